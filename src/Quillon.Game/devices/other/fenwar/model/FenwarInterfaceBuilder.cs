using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.Fenwar.Model.FenwarDimensions;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// The sprite interface that rises over the pad: a wheel of ten alien icons round the vertical axis (36 degrees
/// apart, the front one selected), a light column from the pad, rings above and below and a white selector frame.
/// Hidden at rest: scale zero, 0.45 below where it shows. The interface and wheel stay unrotated, since the
/// wheel's turns are world rotations built from its local angles.
/// </summary>
internal static class FenwarInterfaceBuilder
{
    private const int Stops = 10;
    private const float IconTilt = 35f;   // the icons lean back to face the camera above the front

    public static WheelIconShade Build(Scene scene, Transform device, FenwarDisplayAliensController display)
    {
        var root = Group(scene, "Aliens Interface", device, new Vector3(0, InterfaceRestY, 0));
        root.LocalScale = Vector3.Zero;
        var wheel = Group(scene, "Aliens Wheel", root);
        var icons = Icons(scene, wheel);
        var shade = wheel.GameObject.AddComponent<WheelIconShade>();
        shade.icons = icons;
        shade.baseColor = FenwarPalette.Glow;

        var parts = new List<SpriteRenderer>(icons.Select(i => Backing(scene, i)).Concat(icons))
        {
            Faint(Glow(scene, "Base Ring", root, EffectSprites.GlowRing(1.05f, FenwarPalette.Glow), new Vector3(0, -0.2f, 0), new Vector3(90f, 0, 0)), 0.35f),
            Faint(Glow(scene, "Top Ring", root, EffectSprites.ConcentricRings(1.02f, [0.86f, 0.92f], 0.012f), new Vector3(0, 0.16f, 0), new Vector3(90f, 0, 0)), 0.4f),
            Faint(Glow(scene, "Light Column", root, LightColumn(), new Vector3(0, -0.25f, 0.05f), Vector3.Zero), 0.6f),
        };
        display.aliensInterface = root;
        display.aliensWheel = wheel;
        display.interfaceParts = parts.ToArray();
        display.whiteIcons = Selector(scene, root);
        display.wheelIcons = shade;
        return shade;
    }

    private static SpriteRenderer[] Icons(Scene scene, Transform wheel)
    {
        var icons = new SpriteRenderer[Stops];
        for (int k = 0; k < Stops; k++)
        {
            float a = k * FenwarDisplayAliensController.StopAngle * Mathq.Deg2Rad;
            var outward = new Vector3(MathF.Sin(a), 0, -MathF.Cos(a));
            var icon = Glow(scene, $"Icon {k}", wheel, AlienArt.Icon(k, IconSize), outward * WheelRadius, Vector3.Zero, sortingOrder: 2);
            icon.Transform.LocalRotation = FacingOut(outward);
            icons[k] = icon;
        }
        return icons;
    }

    // Cards show their face toward local −Z: that face looks outward and up by the tilt.
    private static Quaternion FacingOut(Vector3 outward)
    {
        float t = IconTilt * Mathq.Deg2Rad;
        var face = outward * MathF.Cos(t) + Vector3.UnitY * MathF.Sin(t);
        return Mathq.LookRotation(-face, Vector3.UnitY);
    }

    // A dark disc just behind an icon, so the icon reads over the lit screen below.
    private static SpriteRenderer Backing(Scene scene, SpriteRenderer icon)
    {
        var disc = Sprite(scene, "Icon Backing", icon.Transform, EffectSprites.Disc(IconSize * 0.96f), new Color(0.01f, 0.03f, 0.01f, 1f),
            new Vector3(0, 0, 0.004f), sortingOrder: 1);
        return disc;
    }

    // The white frame that marks the front stop; it stays in front while the wheel turns.
    private static SpriteRenderer Selector(Scene scene, Transform root)
    {
        var frame = ArtStore.Sprite("Selector Frame", ["fenwar"], 128, IconSize * 1.4f, () => new SdfCanvas(128)
            .Fill(Sdf.Subtract(Sdf.Box(Vector2.Zero, new Vector2(0.94f), 0.22f), Sdf.Box(Vector2.Zero, new Vector2(0.84f), 0.16f),
                Sdf.Box(Vector2.Zero, new Vector2(0.4f, 1f)), Sdf.Box(Vector2.Zero, new Vector2(1f, 0.4f))), Color.White));
        var outward = new Vector3(0, 0, -1);
        var selector = Glow(scene, "White Icons", root, frame, outward * (WheelRadius + 0.02f), Vector3.Zero, sortingOrder: 3);
        selector.Transform.LocalRotation = FacingOut(outward);
        selector.Color = Color.White;
        return selector;
    }

    /// <summary>A soft upright beam, brightest at its foot.</summary>
    private static Sprite LightColumn() =>
        ArtStore.Sprite("Light Column", ["fenwar"], 128, 0.55f, () => new SdfCanvas(128).Paint(p => MathF.Abs(p.X) - 0.9f, p =>
        {
            float across = MathF.Exp(-p.X * p.X / 0.12f);
            float up = Mathq.Clamp01(0.5f - 0.5f * p.Y);
            return Color.White.WithAlpha(across * up * 0.55f);
        }));

    // Additive parts glow by their colour: a darker tint is a fainter light, and leaves the alpha to the fades.
    private static SpriteRenderer Faint(SpriteRenderer part, float brightness)
    {
        var c = part.Color;
        part.Color = new Color(c.R * brightness, c.G * brightness, c.B * brightness, c.A);
        return part;
    }

    private static SpriteRenderer Glow(Scene scene, string name, Transform parent, Sprite sprite, Vector3 at, Vector3 euler, int sortingOrder = 1)
    {
        var r = Sprite(scene, name, parent, sprite, FenwarPalette.Glow, at, euler, sortingOrder);
        r.Additive = true;
        return r;
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Marrowen.Model.MarrowenDimensions;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>
/// The mobile parts that rise on activation: the hexagonal housing, the ridged amber ring and the screen with its
/// plate, the sliding diamonds, the centre shape, the alien images, the glass's glint and the screen lights.
/// </summary>
internal static class MarrowenDialBuilder
{
    public static void Build(Scene scene, Transform device, MarrowenPalette palette, MarrowenAnimationsController controller,
        AldrenDisplayAliensController display)
    {
        var mobile = Group(scene, "Mobile Parts", device, new Vector3(0, BodyTop, 0));
        controller.mobileParts = mobile;
        var housing = MeshBuilder.Extrude(Profiles.Regular(6, HousingRadius, 0f), HousingHeight, 0.04f);
        Mesh(scene, "Housing", mobile, housing, palette.darkMetal);
        Mesh(scene, "Housing Band", mobile, MeshBuilder.Torus(HousingRadius * 0.9f, 0.026f, 6, 8), palette.whitePlate,
            new Vector3(0, 0.08f, 0), new Vector3(0, 30f, 0));
        controller.ring = SelectionRingKit.Build(scene, mobile, new Vector3(0, RingCentre, 0),
            new SelectionRingShape(RingInner, RingOuter, RingHeight, 12) { RidgeDepth = 0.06f, RidgeWidth = 0.12f },
            palette.amberPlastic, palette.darkMetal, palette.accent);
        var screen = Group(scene, "Screen", mobile, new Vector3(0, ScreenLevel, 0));
        Screen(scene, screen, palette, controller, display);
    }

    private static void Screen(Scene scene, Transform screen, MarrowenPalette palette, MarrowenAnimationsController controller,
        AldrenDisplayAliensController display)
    {
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, ScreenGlassKit.FaceUp);
        controller.screenBackground = Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), MarrowenPalette.DefaultColor);
        var rings = Sprite(scene, "Screen Rings", face, EffectSprites.ConcentricRings(ScreenRadius * 2f, [0.9f, 0.62f], 0.03f),
            new Color(0.2f, 0.08f, 0.01f, 0.5f), new Vector3(0, 0, -0.002f), sortingOrder: 1);
        rings.CastShadows = false;

        controller.diamonds = Diamonds(scene, screen, palette);
        AlienScreenImagesKit.Build(scene, face, display, AlienHeight);
        controller.screenLights = ScreenGlassKit.Build(scene, screen, ScreenRadius, MarrowenPalette.Glow);
    }

    /// <summary>
    /// [0] and [1]: two black wedges on a track scaled so one local unit tucks them under the ring (their rest) and
    /// zero closes them to an hourglass round the alien; [2] the centre shape, a lit rhombus the device scales open.
    /// </summary>
    private static Transform[] Diamonds(Scene scene, Transform screen, MarrowenPalette palette)
    {
        var track = Group(scene, "Diamond Track", screen, new Vector3(0, 0.002f, 0));
        track.LocalScale = new Vector3(DiamondTravel);
        var wedge = Wedge();
        var result = new Transform[3];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var d = Group(scene, i == 0 ? "Diamond Left" : "Diamond Right", track, new Vector3(side, 0, 0));
            Mesh(scene, "Wedge", d, wedge, palette.wedge, Vector3.Zero, new Vector3(0, i == 0 ? 180f : 0f, 0), new Vector3(1f / DiamondTravel));
            result[i] = d;
        }
        var centre = Group(scene, "Centre Shape", screen, new Vector3(0, 0.0005f, 0));
        centre.LocalScale = Vector3.Zero;
        var rhombus = MeshBuilder.Extrude([new(DiamondTip, 0f), new(0f, 0.34f), new(-DiamondTip, 0f), new(0f, -0.34f)], 0.004f);
        Mesh(scene, "Screen Center Diamond", centre, rhombus, palette.centreGlow).CastShadows = false;
        result[2] = centre;
        return result;
    }

    /// <summary>The right wedge when closed: straight sides from a blunt tip near the centre out to the rim (the left is turned half round).</summary>
    private static Mesh Wedge()
    {
        var poly = new List<Vector2> { new(DiamondTip, 0.025f), new(DiamondTip, -0.025f) };
        for (int i = 0; i <= 10; i++)
        {
            float a = Mathq.Lerp(-38f, 38f, i / 10f) * Mathq.Deg2Rad;
            poly.Add(new Vector2(MathF.Cos(a) * (ScreenRadius + 0.02f), MathF.Sin(a) * (ScreenRadius + 0.02f)));
        }
        return MeshBuilder.Extrude(poly, 0.016f, 0.005f);
    }
}

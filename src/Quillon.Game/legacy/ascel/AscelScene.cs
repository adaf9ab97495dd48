using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Ascel;

/// <summary>
/// Ascel: a steel body whose face holds a touch pad over the core; its alien display is a hologram wheel of icons
/// that rises over the pad.
/// </summary>
public static class AscelScene
{
    public const string Name = "Ascel";
    private const float PadLevel = 0.36f, WheelRadius = 0.36f, IconSize = 0.2f;
    /// <summary>The wheel's sprites rest a little translucent, as a projection.</summary>
    public const float WheelAlpha = 0.88f;

    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            BodyHeight = 0.3f,
            BodyRadius = 1.05f,
            FaceRadius = 0.6f,
            ShinyCount = 6,
            Body = new Color(0.24f, 0.26f, 0.28f),
            Trim = new Color(0.78f, 0.8f, 0.82f),
            Ring = new Color(0.1f, 0.12f, 0.13f),
            Grey = new Color(0.16f, 0.17f, 0.18f),
        },
        Position = Vector3.Zero,
        // Small enough that the close view of the raised core still shows the pad slid aside.
        Scale = 0.78f,
        RestOffset = new(2.3f, 2.1f, -1.7f),
    };

    public static void Build(Scene scene)
    {
        var b = new DisplayModelBuilder(scene, Look);
        var s = Look.Style;
        var m = b.Materials;
        var controllers = scene.Create(Name + " Controllers");
        var device = controllers.AddComponent<Animations3>();
        device.Vexlar = b.Root;
        Mesh(scene, "Face", b.Root, MeshBuilder.Cylinder(s.FaceRadius + 0.1f, 0.05f, 64, bevel: 0.015f), m.ring, new Vector3(0, s.BodyTop, 0));
        Mesh(scene, "Face Bezel", b.Root, MeshBuilder.Torus(s.FaceRadius + 0.1f, 0.025f, 64, 8), m.trim, new Vector3(0, s.BodyTop + 0.05f, 0));
        DeviceBodyBuilder.Gems(scene, b.Body, s with { FaceRadius = s.FaceRadius + 0.08f }, m);
        device.core = Core(scene, b.Root, s, m);
        device.touchPad = TouchPad(scene, b.Root, m);
        (device.greenLight, device.greenLight2) = b.Lights("Green Light", "Green Light 2", b.Root, PadLevel + 0.08f);
        (device.mainCamera, _, var post) = b.Stage();
        (device.displayAliens, device.wheel, device.wheelComponent) = IconWheel(scene, b.Root, s);
        var wheel = device.wheel;
        b.Backdrop(device, device.greenLight, FirstGenerationFlashDevice.BackdropPosition, () => SelectedIcon(wheel));
        DisplayStage.Assemble(scene, Name, device, post);
    }

    /// <summary>The alien under the marker: each left turn brings the previous icon under it, each right turn the next.</summary>
    public static int SelectedIcon(Transform wheel)
    {
        int steps = (int)MathF.Round(wheel.LocalEulerAngles.Y / Animations3.WheelStep);
        return ((-steps % WheelIcons) + WheelIcons) % WheelIcons;
    }

    /// <summary>One icon per stop of the wheel: the first aliens, as many as fit round it.</summary>
    public static int WheelIcons => Math.Min(AlienArt.Count, (int)(360f / Animations3.WheelStep));

    // The core waits in a well under the pad: a steel collar round a green gem.
    private static Transform Core(Scene scene, Transform root, VexlarStyle s, VexlarMaterials m)
    {
        var core = Group(scene, "Core", root, new Vector3(0, s.BodyTop + 0.01f, 0));
        Mesh(scene, "Collar", core, MeshBuilder.Cylinder(0.2f, 0.09f, 40, bevel: 0.02f), m.trim);
        Mesh(scene, "Core Gem", core, MeshBuilder.Diamond(0.16f, 0.07f, 0.05f, 10), m.green, new Vector3(0, 0.1f, 0));
        return core;
    }

    // A dark glass pad with a green touch field and a grid; it slides off toward the face's 12 o'clock (−X).
    private static Transform TouchPad(Scene scene, Transform root, VexlarMaterials m)
    {
        var pad = Group(scene, "Touch Pad", root, new Vector3(0, PadLevel, 0));
        Mesh(scene, "Pad", pad, MeshBuilder.RoundedPlate(0.95f, 0.95f, 0.16f, 0.05f, 0.015f), m.grey);
        Mesh(scene, "Touch Field", pad, MeshBuilder.RoundedPlate(0.78f, 0.78f, 0.12f, 0.006f), m.strap, new Vector3(0, 0.052f, 0));
        var line = MeshBuilder.Box(new Vector3(0.74f, 0.004f, 0.01f));
        for (int i = -2; i <= 2; i++)
        {
            Mesh(scene, "Grid", pad, line, m.strapInset, new Vector3(0, 0.059f, i * 0.14f));
            Mesh(scene, "Grid", pad, line, m.strapInset, new Vector3(i * 0.14f, 0.059f, 0), new Vector3(0, 90, 0));
        }
        return pad;
    }

    // The display: a hologram disc, a marker at 12 o'clock and the wheel of icons; hidden (scale 0) until opened.
    private static (Transform display, Transform wheel, SpriteRenderer[] sprites) IconWheel(Scene scene, Transform root, VexlarStyle s)
    {
        var display = Group(scene, "Display Aliens", root, new Vector3(0, PadLevel, 0));
        display.LocalScale = Vector3.Zero;
        var disc = Sprite(scene, "Hologram Disc", display, EffectSprites.GlowRing(1.05f, s.Green), new Color(1, 1, 1, 0.45f), default, new Vector3(90, 0, 0), 3);
        disc.Additive = true;
        var marker = Sprite(scene, "Marker", display, EffectSprites.GlowSphere(0.14f, s.White), new Color(1, 1, 1, 0.9f),
            new Vector3(-(WheelRadius + 0.13f), 0.01f, 0), new Vector3(90, 0, 0), 6);
        marker.Additive = true;
        var wheel = Group(scene, "Wheel", display);
        var sprites = new List<SpriteRenderer> { disc };
        for (int i = 0; i < WheelIcons; i++)
        {
            // Icon i starts i steps round from 12 o'clock (−X), its top pointing outward.
            float a = 180f - Animations3.WheelStep * i;
            float r = a * Mathq.Deg2Rad;
            var icon = Sprite(scene, AlienArt.Names[i] + " Icon", wheel, AlienArt.Icon(i, IconSize), new Color(1, 1, 1, WheelAlpha),
                new Vector3(MathF.Cos(r), 0.02f, MathF.Sin(r)) * WheelRadius, new Vector3(90, 90 - a, 0), 5);
            sprites.Add(icon);
        }
        return (display, wheel, sprites.ToArray());
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Tavrin.Model.TavrinDimensions;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>
/// The fixed half: the strap, the round crimson body with its black face, the glowing core well under two sliding
/// covers, the core light, and the push buttons that stand out of the body front and back.
/// </summary>
internal static class TavrinBodyBuilder
{
    private static readonly WristStrap Strap = new(0.74f, 0.86f, 1.18f) { StripeLift = 0.004f, StripeThickness = 0.024f };

    public static void Build(Scene scene, Transform device, TavrinPalette palette, TavrinRig rig)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.rubber, palette.redTrim);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Shell", body, Shell(), palette.shell);
        Mesh(scene, "Under Ring", body, MeshBuilder.Cylinder(BodyRadius * 0.9f, 0.1f, 64, bevel: 0.03f), palette.shellDeep,
            new Vector3(0, BodyTop - BodyThickness - 0.06f, 0));
        Mesh(scene, "Face", body, MeshBuilder.Cylinder(BodyRadius * 0.8f, 0.03f, 64, WellRadius, bevel: 0.012f), palette.black, new Vector3(0, BodyTop - 0.02f, 0));
        Mesh(scene, "Face Rim", body, MeshBuilder.Torus(BodyRadius * 0.81f, 0.02f, 64, 8), palette.steel, new Vector3(0, BodyTop + 0.005f, 0));
        Vents(scene, body, palette);
        Core(scene, body, palette, rig);
        rig.Device.buttonsB = SlidingCovers(scene, body, palette);
        rig.Device.buttonsA = PushButtons(scene, device, palette);
    }

    // A low dome with a rolled edge, so the body reads round and heavy from every side.
    private static Mesh Shell() => MeshBuilder.Lathe(
    [
        new(0f, BodyTop - BodyThickness), new(BodyRadius - 0.08f, BodyTop - BodyThickness), new(BodyRadius, BodyTop - BodyThickness + 0.08f),
        new(BodyRadius, BodyTop - 0.1f), new(BodyRadius - 0.06f, BodyTop - 0.02f), new(WellRadius, BodyTop - 0.02f),
        new(WellRadius, BodyTop - WellDepth), new(0f, BodyTop - WellDepth),
    ], 72, 30f, "Tavrin Shell");

    /// <summary>The core well in the body's top, closed by the sliding covers.</summary>
    private const float WellRadius = 0.5f, WellDepth = 0.3f;

    /// <summary>Six steel vents round the shell's side, between the buttons.</summary>
    private static void Vents(Scene scene, Transform body, TavrinPalette palette)
    {
        var vent = MeshBuilder.Box(new Vector3(0.05f, 0.12f, 0.22f), 0.015f);
        MeshCopies(scene, "Vents", body, vent, palette.steel, new[] { 30f, 60f, 120f, 150f, 210f, 240f, 300f, 330f }.Select(a =>
        {
            float r = a * Mathq.Deg2Rad;
            var dir = new Vector3(MathF.Cos(r), 0, MathF.Sin(r));
            return (dir * (BodyRadius - 0.005f) + new Vector3(0, BodyTop - BodyThickness / 2f, 0), new Vector3(0, -a, 0));
        }));
    }

    /// <summary>The core in its well: a glowing crown under the covers, steel fins round it, and the core light the device drives.</summary>
    private static void Core(Scene scene, Transform body, TavrinPalette palette, TavrinRig rig)
    {
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop - WellDepth, 0));
        float height = WellDepth - 0.03f;
        Mesh(scene, "Core Column", core, MeshBuilder.Cylinder(0.24f, height, 32, bevel: 0.03f), palette.coreGlow);
        Mesh(scene, "Core Collar", core, MeshBuilder.Cylinder(0.32f, 0.05f, 40, 0.25f, bevel: 0.015f), palette.steel);
        var fin = MeshBuilder.Box(new Vector3(0.03f, height * 0.8f, 0.1f), 0.01f);
        MeshCopies(scene, "Core Fins", core, fin, palette.black, Enumerable.Range(0, 8).Select(i =>
        {
            float a = 45f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            return (dir * 0.36f + new Vector3(0, height * 0.4f, 0), new Vector3(0, -a, 0));
        }));
        // Lights the dial's underside and the well while the parts stand raised.
        rig.Device.coreLight = PointLight(scene, "Core Light", body, new Vector3(0, BodyTop + 0.18f, -0.2f), TavrinPalette.Glow, 0f, 1.6f);
    }

    /// <summary>Two half-moon covers over the core well, [0] at the back and [1] at the front; they slide open along the wrist.</summary>
    private static Transform[] SlidingCovers(Scene scene, Transform body, TavrinPalette palette)
    {
        var covers = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 1f : -1f;
            var socket = Group(scene, i == 0 ? "Back Cover Socket" : "Front Cover Socket", body, new Vector3(0, BodyTop + 0.01f, side * 0.2f));
            covers[i] = Group(scene, i == 0 ? "Back Cover" : "Front Cover", socket);
            Mesh(scene, "Cover Plate", covers[i], HalfMoon(side), palette.shellDeep);
            Mesh(scene, "Cover Grip", covers[i], MeshBuilder.Box(new Vector3(0.42f, 0.03f, 0.04f), 0.01f), palette.steel, new Vector3(0, 0.05f, side * 0.14f));
        }
        return covers;
    }

    // Half of a disc on one side of the X axis, with its straight edge on the centre line.
    private static Mesh HalfMoon(float side)
    {
        var outline = new List<Vector2>();
        const int steps = 20;
        for (int k = 0; k <= steps; k++)
        {
            float a = MathF.PI * k / steps;
            outline.Add(new Vector2(MathF.Cos(a) * 0.7f, side * (MathF.Sin(a) * 0.5f)));
        }
        // Its straight edge sits 0.2 from the socket: the two halves meet over the middle of the well.
        return MeshBuilder.Merge("Half Moon", (MeshBuilder.Extrude(outline, 0.05f, 0.012f), Matrix4x4.CreateTranslation(0, 0, -side * 0.2f)));
    }

    /// <summary>
    /// The two push buttons, front and back, on sockets whose local X runs along the wrist: each rests at local X 0
    /// with its world X on the wrist's centre line, so the press moves it 0.26 into the body and back.
    /// </summary>
    private static Transform[] PushButtons(Scene scene, Transform device, TavrinPalette palette)
    {
        var buttons = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;   // [0] in front (toward the viewer), [1] at the back; outward is local X × side
            var socket = Group(scene, i == 0 ? "Front Button Socket" : "Back Button Socket", device,
                new Vector3(0, BodyTop - BodyThickness / 2f, side * (BodyRadius - 0.04f)), new Vector3(0, -90f, 0));
            Mesh(scene, "Button Sleeve", socket, MeshBuilder.Cylinder(0.12f, 0.06f, 32, 0.09f, bevel: 0.015f), palette.steel,
                new Vector3(side * 0.05f, 0, 0), new Vector3(0, 0, 90f));
            buttons[i] = Group(scene, i == 0 ? "Front Button" : "Back Button", socket);
            Mesh(scene, "Plunger", buttons[i], MeshBuilder.Cylinder(0.08f, 0.22f, 32, bevel: 0.025f), palette.redTrim, new Vector3(side * 0.09f, 0, 0), new Vector3(0, 0, 90f));
            Mesh(scene, "Cap", buttons[i], MeshBuilder.Cylinder(0.095f, 0.04f, 32, bevel: 0.015f), palette.black, new Vector3(side * 0.2f, 0, 0), new Vector3(0, 0, 90f));
        }
        return buttons;
    }
}

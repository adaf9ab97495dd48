/*
 * Assembles the watch body from generated meshes, all parented under the device transform and
 * coloured from one palette. The strap and housing are built and left alone, while the touch pad
 * and the core are handed to the animations controller, which needs both before it can run a
 * sequence. Each of those two hangs inside a fixed outer group that carries its height, so its own
 * local position is zero at rest. Heights are mostly measured from FaceTop and the radii around
 * the core from CoreRadius, so a change to either moves the related parts together.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.Fenwar.Model.FenwarDimensions;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// The fixed half of the device and its two moving parts: the strap, the cushion-square housing with its ridged
/// gold bezel, glow strips and side buttons, the touch pad (whose top is the screen) and the core under it.
/// </summary>
internal static class FenwarBodyBuilder
{
    /// <summary>
    /// The screen material arrives ready-made and is only applied to the pad. The controller must
    /// already exist, because its touchPad and core fields are filled here.
    /// </summary>
    public static void Build(Scene scene, Transform device, FenwarPalette palette, FenwarAnimationsController controller, Material screen)
    {
        Strap(scene, device, palette);
        Housing(scene, device, palette);
        controller.touchPad = TouchPad(scene, device, palette, screen);
        controller.core = Core(scene, device, palette);
    }

    private static void Strap(Scene scene, Transform device, FenwarPalette palette)
    {
        var strap = new WristStrap(StrapInner, StrapOuter, StrapWidth) { Stripes = [-0.3f, 0.3f] }
            .Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.strap, palette.strapInset);
        // Parented to the strap, so the offset counts from the strap's centre at StrapCentreY.
        // With a depth of 0.12 centred 0.03 beyond the outer radius, the clasp sinks 0.03 into the
        // band and leaves no gap.
        Mesh(scene, "Clasp", strap, MeshBuilder.Box(new Vector3(0.32f, 0.46f, 0.12f), 0.04f), palette.gold, new Vector3(0, 0, StrapOuter + 0.03f));
    }

    private static void Housing(Scene scene, Transform device, FenwarPalette palette)
    {
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, MeshBuilder.RoundedPlate(1.36f, 1.22f, 0.34f, 0.3f, 0.07f), palette.housing, new Vector3(0, -0.14f, 0));
        // Olive side panels between the strap lugs, each with two gold vents.
        float[] sides = [-1f, 1f];
        MeshCopies(scene, "Side Panels", body, MeshBuilder.Box(new Vector3(0.04f, 0.16f, 0.62f), 0.015f), palette.olive,
            sides.Select(side => (new Vector3(side * 0.675f, 0.0f, 0), Vector3.Zero)));
        // The panels' outer faces lie at 0.675 + 0.02 = 0.695, so vents centred there stand 0.01
        // proud of them.
        MeshCopies(scene, "Vents", body, MeshBuilder.Box(new Vector3(0.02f, 0.03f, 0.12f), 0.008f), palette.gold,
            sides.SelectMany(side => new[] { -0.2f, 0.2f }.Select(z => (new Vector3(side * 0.695f, 0.0f, z), Vector3.Zero))));
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.2f, 0.24f, 1.0f), 0.08f), palette.darkMetal, new Vector3(0, -0.2f, 0));
        // The inner radius of 0.455 is smaller than the face's 0.47, so the ring overlaps the
        // face's edge and hides the seam.
        Mesh(scene, "Bezel", body, MeshBuilder.RidgedRing(0.455f, 0.58f, 0.08f, 30, 0.018f, 0.04f, 48), palette.gold, new Vector3(0, 0.14f, 0));
        // The hole in the middle is 0.025 wider than the core, which has to pass through it when
        // it rises.
        Mesh(scene, "Face", body, MeshBuilder.Cylinder(0.47f, 0.06f, 64, CoreRadius + 0.025f), palette.face, new Vector3(0, FaceTop - 0.06f, 0));
        Mesh(scene, "Face Ring", body, MeshBuilder.Torus(0.405f, 0.008f, 72, 8), palette.gold, new Vector3(0, FaceTop, 0));
        Mesh(scene, "Well Rim", body, MeshBuilder.Torus(CoreRadius + 0.028f, 0.01f, 48, 8), palette.gold, new Vector3(0, FaceTop, 0));
        MeshCopies(scene, "Face Lamps", body, MeshBuilder.Sphere(0.014f, 12, 6), palette.lamp, Enumerable.Range(0, 16).Select(i =>
        {
            // The half step puts the first lamp at 11.25 degrees and the last at 348.75, so none
            // sits on the X or Z axis.
            float a = (i + 0.5f) * 22.5f * Mathq.Deg2Rad;
            return (new Vector3(MathF.Cos(a) * 0.43f, FaceTop, MathF.Sin(a) * 0.43f), Vector3.Zero);
        }));
        // The bore is CoreRadius + 0.015, which leaves the core that much clearance all round.
        Mesh(scene, "Core Well", body, MeshBuilder.Cylinder(CoreRadius + 0.03f, 0.36f, 48, CoreRadius + 0.015f, caps: true), palette.well,
            new Vector3(0, FaceTop - 0.37f, 0));
        Mesh(scene, "Well Floor", body, MeshBuilder.Cylinder(CoreRadius + 0.02f, 0.02f, 48), palette.well, new Vector3(0, FaceTop - 0.38f, 0));
        // Here the two signs are used along Z: the strips sit at 0.61, half the housing's depth of
        // 1.22.
        MeshCopies(scene, "Glow Strips", body, MeshBuilder.Box(new Vector3(0.62f, 0.035f, 0.03f), 0.01f), palette.glowStrip,
            sides.Select(z => (new Vector3(0, 0.03f, z * 0.61f), Vector3.Zero)));
        foreach (float side in sides)
        {
            // Turning by -90 degrees on the right and +90 on the left points each cylinder's Y
            // axis outward; the cap, 0.04 taller than the pod, then sticks out of it.
            var pod = Group(scene, side < 0 ? "Left Button" : "Right Button", body, new Vector3(side * 0.67f, 0.0f, 0), new Vector3(0, 0, -side * 90f));
            Mesh(scene, "Pod", pod, MeshBuilder.Cylinder(0.13f, 0.08f, 32, bevel: 0.03f), palette.darkMetal);
            Mesh(scene, "Cap", pod, MeshBuilder.Cylinder(0.085f, 0.12f, 32, bevel: 0.025f), palette.gold);
        }
        MeshCopies(scene, "Screws", body, MeshBuilder.Cylinder(0.045f, 0.025f, 20, bevel: 0.01f), palette.gold,
            new[] { (-0.5f, -0.44f), (0.5f, -0.44f), (-0.5f, 0.44f), (0.5f, 0.44f) }.Select(p => (new Vector3(p.Item1, 0.15f, p.Item2), Vector3.Zero)));
    }

    /// <summary>The pad: a bevelled plate whose top shows the screen under a thin glass; at rest at local zero.</summary>
    private static Transform TouchPad(Scene scene, Transform device, FenwarPalette palette, Material screen)
    {
        // The seat holds the height so that the pad can rest at local zero; moving the pad itself
        // instead would break animations that return it there.
        var seat = Group(scene, "Touch Pad Seat", device, new Vector3(0, FaceTop, 0));
        var pad = Group(scene, "Touch Pad", seat);
        Mesh(scene, "Pad Body", pad, MeshBuilder.RoundedPlate(PadSide, PadSide, 0.07f, PadThickness, 0.015f), palette.padBody);
        Mesh(scene, "Pad Trim", pad, MeshBuilder.RoundedPlate(PadSide - 0.02f, PadSide - 0.02f, 0.06f, 0.004f), palette.gold, new Vector3(0, PadThickness - 0.002f, 0));
        // Starts level with the pad body's top and is 0.004 thick, so the glass begins exactly
        // where it ends. Being 0.04 narrower than the trim, it leaves a 0.02 gold border on each
        // side.
        Mesh(scene, "Screen", pad, MeshBuilder.RoundedPlate(PadSide - 0.06f, PadSide - 0.06f, 0.045f, 0.004f), screen, new Vector3(0, PadThickness, 0));
        Mesh(scene, "Glass", pad, MeshBuilder.RoundedPlate(PadSide - 0.05f, PadSide - 0.05f, 0.05f, 0.003f), palette.glass, new Vector3(0, PadThickness + 0.004f, 0));
        return pad;
    }

    /// <summary>The core: a glowing column ringed in gold under a gem-topped cap, hidden (inactive) under the pad at rest.</summary>
    private static GameObject Core(Scene scene, Transform device, FenwarPalette palette)
    {
        // At this depth the cap's top, at local CoreHeight, stops 0.01 below the face, clear of
        // the pad resting above.
        var socket = Group(scene, "Core Socket", device, new Vector3(0, FaceTop - 0.01f - CoreHeight, 0));
        var core = Group(scene, "Core", socket);
        Mesh(scene, "Core Base", core, MeshBuilder.Cylinder(CoreRadius, 0.06f, 40, bevel: 0.01f), palette.darkMetal);
        Mesh(scene, "Core Column", core, MeshBuilder.Cylinder(CoreRadius - 0.012f, CoreHeight - 0.08f, 40), palette.coreGlow, new Vector3(0, 0.05f, 0));
        Mesh(scene, "Core Ring", core, MeshBuilder.Torus(CoreRadius - 0.008f, 0.008f, 40, 8), palette.darkMetal, new Vector3(0, 0.13f, 0));
        Mesh(scene, "Core Cap", core, MeshBuilder.Cylinder(CoreRadius, 0.04f, 40, bevel: 0.012f), palette.gold, new Vector3(0, CoreHeight - 0.04f, 0));
        Mesh(scene, "Core Gem", core, MeshBuilder.Diamond(0.07f, 0.035f, 0.02f, 8), palette.coreGlow, new Vector3(0, CoreHeight + 0.01f, 0));
        // Switching off the group hides all its meshes at once; the core stays unseen until the
        // group is activated again.
        core.GameObject.SetActive(false);
        return core.GameObject;
    }
}

/*
 * Assembles the non-moving parts of the device under one "Body" group, with the strap built
 * directly on the device root. Heights are offsets from BodyTop, the level at which
 * MarrowenDialBuilder seats its moving group, so shifting that constant carries most of both
 * halves along. Build makes the large pieces, hands the repeated details to private helpers that
 * reuse one mesh per shape, and stores the gems and core in the controller.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Marrowen.Model.MarrowenDimensions;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>
/// The fixed half of the device: the strap, the graphite rounded-square body with its white top plate, four
/// amber prongs at the corners, side vents, the indicator gems and the core.
/// </summary>
internal static class MarrowenBodyBuilder
{
    private static readonly WristStrap Strap = new(StrapInner, StrapOuter, StrapWidth) { Clasp = (0.3f, 0.48f) };

    public static void Build(Scene scene, Transform device, MarrowenPalette palette, MarrowenAnimationsController controller)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.strap, palette.strapInset, palette.accent);
        var body = Group(scene, "Body", device);
        // With BodyTop 0.2 and BodyThickness 0.32, the extrusion starts at −0.12 and ends level
        // with BodyTop.
        var shell = MeshBuilder.Extrude(Profiles.RoundedRectangle(BodySide, BodySide, BodyCorner, 8), BodyThickness, 0.07f);
        Mesh(scene, "Housing", body, shell, palette.bodyMetal, new Vector3(0, BodyTop - BodyThickness, 0));
        var plate = MeshBuilder.Extrude(Profiles.RoundedRectangle(BodySide - 0.3f, BodySide - 0.3f, BodyCorner - 0.12f, 8), 0.03f, 0.012f);
        // Sunk 0.012 into the housing so no gap shows; the 0.03 thickness leaves its top at
        // BodyTop + 0.018, the height at which Chevrons places its marks.
        Mesh(scene, "Top Plate", body, plate, palette.whitePlate, new Vector3(0, BodyTop - 0.012f, 0));
        Chevrons(scene, body, palette);
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(HousingRadius + 0.1f, 0.022f, 64, 8), palette.amberPlastic, new Vector3(0, BodyTop + 0.02f, 0));
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.25f, 0.3f, 1.15f), 0.08f), palette.darkMetal, new Vector3(0, -0.13f, 0));
        Prongs(scene, body, palette);
        Vents(scene, body, palette);
        // The gems sit about 0.87 from the centre, outside the trim ring (radius 0.78), and their
        // array order follows these positions: the −Z pair first, left before right.
        controller.shinyParts = LightGemsKit.At(scene, body,
            [new(-0.48f, BodyTop + 0.02f, -0.72f), new(0.48f, BodyTop + 0.02f, -0.72f), new(-0.48f, BodyTop + 0.02f, 0.72f), new(0.48f, BodyTop + 0.02f, 0.72f)],
            palette.accent, palette.greenLightMat, 0.055f / 0.06f);
        // CoreHeight (0.26) stays just below ScreenLevel (0.27), both measured from BodyTop, so
        // check one when changing the other.
        controller.core = CoreColumnKit.Build(scene, body, BodyTop, CoreRadius, CoreHeight, 6, 6, palette.coreGlow, palette.darkMetal,
            palette.amberPlastic, MarrowenPalette.Glow);
    }

    /// <summary>Four amber claws reaching out from the corners, each with a dark groove along its back.</summary>
    private static void Prongs(Scene scene, Transform body, MarrowenPalette palette)
    {
        var claw = MeshBuilder.Extrude([new(0f, -0.2f), new(0.38f, -0.05f), new(0.46f, 0f), new(0.38f, 0.05f), new(0f, 0.2f)], 0.16f, 0.03f);
        var groove = MeshBuilder.Box(new Vector3(0.26f, 0.02f, 0.04f), 0.008f);
        // Gives 0.785, inside the rounded corner at about 1.08, so the claw's root is buried and
        // its 0.46 length shows roughly 0.16 beyond the body.
        float reach = BodySide / 2f - BodyCorner * 0.25f;
        for (int i = 0; i < 4; i++)
        {
            float a = 45f + 90f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            // The yaw is −a because a positive turn about Y swings local +X towards −Z, while dir
            // goes towards +Z; the claw's tip thus points along dir.
            var prong = Group(scene, "Prong", body, dir * reach + new Vector3(0, BodyTop - 0.24f, 0), new Vector3(0, -a, 0));
            Mesh(scene, "Claw", prong, claw, palette.amberPlastic);
            Mesh(scene, "Groove", prong, groove, palette.darkMetal, new Vector3(0.2f, 0.165f, 0));
        }
    }

    /// <summary>Dark chevrons on the top plate, pointing out along the wrist from under the dial.</summary>
    private static void Chevrons(Scene scene, Transform body, MarrowenPalette palette)
    {
        var chevron = MeshBuilder.Extrude([new(-0.22f, 0f), new(0f, 0.12f), new(0.22f, 0f), new(0.22f, 0.05f), new(0f, 0.17f), new(-0.22f, 0.05f)], 0.012f, 0.004f);
        // The half turn at −Z makes both tips point away from the dial.
        foreach (float z in new[] { -1f, 1f })
            Mesh(scene, "Chevron", body, chevron, palette.darkMetal, new Vector3(0, BodyTop + 0.018f, z * 0.6f), new Vector3(0, z < 0 ? 180f : 0f, 0));
    }

    /// <summary>Slotted vents along both sides of the body.</summary>
    private static void Vents(Scene scene, Transform body, MarrowenPalette palette)
    {
        // One slot mesh serves six vents, at Z −0.3, 0 and 0.3 on each side.
        var slot = MeshBuilder.Box(new Vector3(0.05f, 0.05f, 0.22f), 0.015f);
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
                Mesh(scene, "Vent", body, slot, palette.darkMetal, new Vector3(side * (BodySide / 2f + 0.005f), BodyTop - 0.15f, -0.3f + 0.3f * i));
    }
}

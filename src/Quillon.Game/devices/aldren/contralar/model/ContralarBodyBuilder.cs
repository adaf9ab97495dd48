using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Contralar.Model.ContralarDimensions;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>
/// The fixed half of the device: the strap, the long chamfered silver body with a blue inlay, the swept blue
/// fins on both sides, the cyan light strips along the wrist and the core.
/// </summary>
internal static class ContralarBodyBuilder
{
    private static readonly WristStrap Strap = new(StrapInner, StrapOuter, StrapWidth) { Clasp = (0.3f, 0.48f) };

    public static void Build(Scene scene, Transform device, ContralarPalette palette, ContralarAnimationsController controller)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.strap, palette.strapInset, palette.silver);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, MeshBuilder.Extrude(Chamfered(BodyHalfWidth, BodyHalfLength, 0.42f), BodyThickness, 0.06f),
            palette.silver, new Vector3(0, BodyTop - BodyThickness, 0));
        Mesh(scene, "Inlay", body, MeshBuilder.Extrude(Chamfered(BodyHalfWidth - 0.14f, BodyHalfLength - 0.14f, 0.36f), 0.03f, 0.01f),
            palette.bluePlastic, new Vector3(0, BodyTop - 0.015f, 0));
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.2f, 0.3f, 1.05f), 0.08f), palette.darkMetal, new Vector3(0, -0.12f, 0));
        Fins(scene, body, palette);
        LightStrips(scene, body, palette);
        Bolts(scene, body, palette);
        controller.core = CoreColumnKit.Build(scene, body, BodyTop, CoreRadius, CoreHeight, 40, 8, palette.coreGlow, palette.darkMetal,
            palette.silver, ContralarPalette.Glow);
    }

    /// <summary>A rectangle with its corners cut, counter-clockwise seen from above.</summary>
    private static List<Vector2> Chamfered(float hw, float hl, float cut) =>
    [
        new(hw, -hl + cut), new(hw, hl - cut), new(hw - cut, hl), new(-hw + cut, hl),
        new(-hw, hl - cut), new(-hw, -hl + cut), new(-hw + cut, -hl), new(hw - cut, -hl),
    ];

    /// <summary>A blue fin swept back along each side, with a silver edge.</summary>
    private static void Fins(Scene scene, Transform body, ContralarPalette palette)
    {
        var fin = MeshBuilder.Extrude([new(0f, -0.55f), new(0.3f, -0.3f), new(0.34f, 0.35f), new(0f, 0.6f)], 0.14f, 0.03f);
        var edge = MeshBuilder.Box(new Vector3(0.04f, 0.05f, 0.62f), 0.015f);
        foreach (float side in new[] { -1f, 1f })
        {
            var at = Group(scene, side < 0 ? "Left Fin" : "Right Fin", body, new Vector3(side * (BodyHalfWidth - 0.04f), BodyTop - 0.22f, 0),
                new Vector3(0, side < 0 ? 180f : 0f, 0));
            Mesh(scene, "Fin", at, fin, palette.bluePlastic);
            Mesh(scene, "Fin Edge", at, edge, palette.silver, new Vector3(0.33f, 0.1f, 0.02f));
        }
    }

    /// <summary>Silver bolts at the inlay's cut corners, and ribs beside the dial.</summary>
    private static void Bolts(Scene scene, Transform body, ContralarPalette palette)
    {
        var bolt = MeshBuilder.Cylinder(0.045f, 0.035f, 16, bevel: 0.012f);
        foreach (var corner in Chamfered(BodyHalfWidth - 0.3f, BodyHalfLength - 0.3f, 0.2f))
            Mesh(scene, "Bolt", body, bolt, palette.silver, new Vector3(corner.X, BodyTop + 0.01f, corner.Y));
        var rib = MeshBuilder.Box(new Vector3(0.05f, 0.03f, 0.34f), 0.012f);
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
                Mesh(scene, "Rib", body, rib, palette.darkMetal, new Vector3(side * (0.76f + 0.06f * i), BodyTop + 0.01f, 0));
    }

    /// <summary>Two glowing strips in front of and behind the dial, along the wrist.</summary>
    private static void LightStrips(Scene scene, Transform body, ContralarPalette palette)
    {
        var strip = MeshBuilder.Box(new Vector3(0.42f, 0.025f, 0.07f), 0.012f);
        foreach (float z in new[] { -0.88f, 0.88f })
            Mesh(scene, "Light Strip", body, strip, palette.cyanTrim, new Vector3(0, BodyTop + 0.01f, z));
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Devices.Aldren.Aldren.Model.AldrenDimensions;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>The fixed half of the device: the strap looping under the wrist, the octagonal body, its indicator lights and the core.</summary>
internal static class AldrenBodyBuilder
{
    public static void Build(Scene scene, Transform device, AldrenPalette palette, AldrenRig rig)
    {
        Strap(scene, device, palette);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, Meshes.BodyShell(), palette.bodyMetal);
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.3f, 0.3f, 1.1f), 0.08f), palette.darkMetal, new Vector3(0, -0.12f, 0));
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(BodyRadius * 0.86f, 0.025f, 64, 8), palette.accent, new Vector3(0, BodyTop + 0.005f, 0));
        SideButtons(scene, body, palette);
        rig.Device.shinyParts = IndicatorLights(scene, body, palette);
        rig.Device.core = Core(scene, body, palette);
    }

    private static readonly WristStrap Band = new(StrapInner, StrapOuter, StrapWidth)
    {
        Stripes = [-0.36f, 0.36f], StripeThickness = 0.028f, Clasp = (0.3f, 0.5f / StrapWidth),
    };

    // The clasp sits under the wrist, where the strap's ends would meet.
    private static void Strap(Scene scene, Transform device, AldrenPalette palette) =>
        Band.Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.strap, palette.strapInset, palette.accent);

    private static void SideButtons(Scene scene, Transform body, AldrenPalette palette)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var pod = Group(scene, side < 0 ? "Left Button" : "Right Button", body, new Vector3(side * (BodyApothem - 0.02f), 0.02f, 0), new Vector3(0, 0, -side * 90f));
            Mesh(scene, "Pod", pod, MeshBuilder.Cylinder(0.16f, 0.12f, 32, bevel: 0.04f), palette.greenPlastic);
            Mesh(scene, "Cap", pod, MeshBuilder.Cylinder(0.1f, 0.16f, 32, bevel: 0.03f), palette.accent);
        }
    }

    /// <summary>Four indicator gems on the body's top, at the diagonal corners, each in a metal bezel.</summary>
    private static MeshRenderer[] IndicatorLights(Scene scene, Transform body, AldrenPalette palette) =>
        LightGemsKit.Ring(scene, body, 4, 0.86f, BodyTop, 45f, palette.accent, palette.greenLightMat);

    /// <summary>The core: a glowing column in a cage of bars, revealed in the gap when the mobile parts rise.</summary>
    private static GameObject Core(Scene scene, Transform body, AldrenPalette palette) =>
        CoreColumnKit.Build(scene, body, BodyTop, CoreRadius, CoreHeight, 40, 12, palette.coreGlow, palette.darkMetal, palette.accent,
            AldrenPalette.Glow, barRadius: 0.88f);
}

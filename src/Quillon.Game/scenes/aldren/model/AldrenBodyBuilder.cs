using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Scenes.Kit;
using static Quillon.Game.Scenes.Aldren.Model.AldrenDimensions;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>The fixed half of the device: the strap looping under the wrist, the octagonal body, its indicator lights and the core.</summary>
internal static class AldrenBodyBuilder
{
    public static void Build(Scene scene, Transform device, AldrenPalette palette, AldrenRig rig)
    {
        Strap(scene, device, palette);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, Meshes.BodyShell(), palette.bodyMetal);
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.3f, 0.3f, 1.1f), 0.08f), palette.darkMetal, new Vector3(0, -0.12f, 0));
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(BodyRadius * 0.86f, 0.025f, 64, 10), palette.accent, new Vector3(0, BodyTop + 0.005f, 0));
        SideButtons(scene, body, palette);
        rig.Device.shinyParts = IndicatorLights(scene, body, palette);
        rig.Device.core = Core(scene, body, palette);
    }

    private static void Strap(Scene scene, Transform device, AldrenPalette palette)
    {
        var strap = Group(scene, "Strap", device, new Vector3(0, StrapCentreY, 0), new Vector3(90f, 0, 0));
        Mesh(scene, "Band", strap, MeshBuilder.Cylinder(StrapOuter, StrapWidth, 72, StrapInner, caps: true, bevel: 0.03f), palette.strap,
            new Vector3(0, -StrapWidth / 2f, 0));
        foreach (float z in new[] { -0.36f, 0.36f })
            Mesh(scene, "Stripe", strap, MeshBuilder.Torus(StrapOuter + 0.005f, 0.028f, 72, 10), palette.strapInset, new Vector3(0, z, 0));
        // The clasp sits under the wrist, where the strap's ends would meet.
        Mesh(scene, "Clasp", strap, MeshBuilder.Box(new Vector3(0.3f, 0.5f, 0.12f), 0.04f), palette.accent, new Vector3(0, 0, StrapOuter + 0.03f));
    }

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
    private static GameObject Core(Scene scene, Transform body, AldrenPalette palette)
    {
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Glow Column", core, MeshBuilder.Cylinder(CoreRadius * 0.85f, CoreHeight, 40), palette.coreGlow);
        var bar = MeshBuilder.Box(new Vector3(0.05f, CoreHeight, 0.06f), 0.015f);
        for (int i = 0; i < 12; i++)
        {
            float a = 30f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Cage Bar", core, bar, palette.darkMetal, dir * CoreRadius * 0.88f + new Vector3(0, CoreHeight / 2f, 0), new Vector3(0, -a, 0));
        }
        // Lights the underside of the raised dial while the core shows.
        PointLight(scene, "Core Light", core, new Vector3(0, CoreHeight * 0.5f, -0.2f), AldrenPalette.Glow, 30f, 1.3f);
        Mesh(scene, "Base Ring", core, MeshBuilder.Cylinder(CoreRadius + 0.02f, 0.04f, 40, CoreRadius * 0.7f, bevel: 0.01f), palette.accent);
        core.GameObject.SetActive(false);
        return core.GameObject;
    }
}

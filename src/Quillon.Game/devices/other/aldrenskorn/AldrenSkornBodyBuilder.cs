using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.AldrenSkorn.AldrenSkornDimensions;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>
/// The fixed half of the device: strap, the hexagonal body with its side fins, the core, the green and purple
/// glow slits and the purple halo, and the mask that hides the glows until the device wakes.
/// </summary>
internal static class AldrenSkornBodyBuilder
{
    private static readonly WristStrap Strap = new(0.74f, 0.85f, 1.1f) { Stripes = [-0.38f, 0.38f], Clasp = (0.32f, 0.45f) };
    private const float StrapCentreY = -0.8f;

    public static void Build(Scene scene, Transform device, AldrenSkornLook look, AldrenSkornAnimatinosController d)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), look.strap, look.greenPlastic, look.accent);
        var body = Group(scene, "Body", device);
        var plate = MeshBuilder.Extrude(Profiles.Regular(6, BodyRadius, 0f), 0.34f, 0.08f);
        Mesh(scene, "Housing", body, plate, look.body, new Vector3(0, BodyTop - 0.34f, 0));
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.35f, 0.3f, 1.15f), 0.08f), look.darkMetal, new Vector3(0, -0.14f, 0));
        Mesh(scene, "Top Plate", body, MeshBuilder.Extrude(Profiles.Regular(6, BodyRadius * 0.9f, 0f), 0.02f, 0.01f), look.darkMetal,
            new Vector3(0, BodyTop - 0.005f, 0));
        Fins(scene, body, look);
        d.shinyParts = [Slits(scene, body, "Green Glow", look.greenGlow), Slits(scene, body, "Vrask Glow", look.vraskGlow)];
        d.purpleShinyPart = Mesh(scene, "Purple Halo", body, MeshBuilder.Torus(CoreRadius + 0.06f, 0.035f, 64, 8), look.purpleHalo,
            new Vector3(0, BodyTop + 0.02f, 0));
        d.purpleShinyPart.CastShadows = false;
        d.core = Core(scene, body, look, d);
        d.shinyPartsMask = Mask(scene, look);
    }

    // Two angled fins on each side, where the hexagon's points are.
    private static void Fins(Scene scene, Transform body, AldrenSkornLook look)
    {
        var fin = MeshBuilder.Extrude([new(0f, -0.28f), new(0.3f, -0.16f), new(0.3f, 0.16f), new(0f, 0.28f)], 0.16f, 0.03f);
        foreach (float side in new[] { -1f, 1f })
        {
            var at = new Vector3(side * (BodyRadius - 0.05f), BodyTop - 0.26f, 0);
            Mesh(scene, side < 0 ? "Left Fin" : "Right Fin", body, fin, look.greenPlastic, at, new Vector3(0, side < 0 ? 180f : 0f, 0));
            Mesh(scene, "Fin Stud", body, MeshBuilder.Cylinder(0.06f, 0.04f, 20, bevel: 0.012f), look.accent,
                at + new Vector3(side * 0.18f, 0.16f, 0));
        }
    }

    /// <summary>Six light slits on the body's top, between the hexagon's corners, in one glow material.</summary>
    private static GameObject Slits(Scene scene, Transform body, string name, Material glow)
    {
        var group = Group(scene, name, body, new Vector3(0, BodyTop + 0.018f, 0));
        var slit = MeshBuilder.Box(new Vector3(0.3f, 0.012f, 0.05f), 0.006f);
        foreach (var s in RadialKit.Place(scene, group, "Slit", slit, glow, 6, 0.8f, 0f, 30f)) s.CastShadows = false;
        group.GameObject.SetActive(false);
        return group.GameObject;
    }

    /// <summary>The core: a glowing cylinder in a ring of fins, shown in the gap when the block rises.</summary>
    private static GameObject Core(Scene scene, Transform body, AldrenSkornLook look, AldrenSkornAnimatinosController d)
    {
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop, 0));
        d.coreCylinder = Mesh(scene, "Core Cylinder", core, MeshBuilder.Cylinder(CoreRadius * 0.8f, CoreHeight, 40), look.greenLight);
        var fin = MeshBuilder.Box(new Vector3(0.1f, CoreHeight, 0.04f), 0.012f);
        RadialKit.PlaceAsOne(scene, core, "Core Fin", fin, look.darkMetal, 8, CoreRadius * 0.86f, CoreHeight / 2f, 22.5f);
        PointLight(scene, "Core Light", core, new Vector3(0, CoreHeight * 0.5f, -0.25f), AldrenSkornLook.Green, 25f, 1.2f);
        core.GameObject.SetActive(false);
        return core.GameObject;
    }

    /// <summary>An unseen drum at the world origin that hides the glows and the core behind it until it is sent down.
    /// Its top stands under the lowered screen, so the screen is never hidden.</summary>
    private static Transform Mask(Scene scene, AldrenSkornLook look)
    {
        var drum = MeshBuilder.Merge("Glow Mask", (MeshBuilder.Cylinder(BodyRadius * 0.95f, 0.76f, 48), Matrix4x4.CreateTranslation(0, -0.4f, 0)));
        var mask = Mesh(scene, "Shiny Parts Mask", null, drum, look.mask);
        mask.CastShadows = false;
        return mask.Transform;
    }
}

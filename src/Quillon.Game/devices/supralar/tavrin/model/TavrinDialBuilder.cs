/*
 * Builds the dial under one group and stores in the rig the pieces the device drives later. Build
 * makes the housing and both rings, then creates the screen group and passes it to Screen, which
 * fills it; the scan ray is attached last, to that same group. Everything hangs from the moving
 * group, so one change of its height carries it all, and a new part that must rise with the dial
 * belongs under it too.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Tavrin.Model.TavrinDimensions;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>The parts that rise over the core: the black housing, the crimson ring (and the scan ring that stands in for it), the screen and the scan ray.</summary>
internal static class TavrinDialBuilder
{
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    private static readonly ScreenDiamondsShape Diamonds = new(ScreenRadius, Tip: 0.11f, Travel: 0.22f, WedgeHalfAngle: 40f, CentreHalfHeight: 0.18f);

    public static void Build(Scene scene, Transform device, TavrinPalette palette, TavrinRig rig)
    {
        // Rests at Y 0.24 + 0.06 = 0.30, and a rise of PartsTravel (0.55) brings it to 0.85. The
        // device's DropParts subtracts that travel from the current height, so it relies on the
        // dial being up.
        var parts = Group(scene, "Mobile Parts Up", device, new Vector3(0, DialRest, 0));
        rig.Device.mobilePartsUp = parts;
        Mesh(scene, "Housing", parts, MeshBuilder.Cylinder(HousingRadius, HousingHeight, 64, bevel: 0.04f), palette.black);
        Mesh(scene, "Housing Band", parts, MeshBuilder.Torus(HousingRadius + 0.004f, 0.022f, 64, 8), palette.steel, new Vector3(0, 0.05f, 0));
        rig.Device.ring = Ring(scene, parts, "Ring", palette.shell, palette.steel, 10);
        rig.Device.scanRing = Ring(scene, parts, "Scan Ring", palette.scanGlow, palette.black, 20);
        // Both rings have the same centre and dimensions, so this one starts hidden to keep them
        // from overlapping.
        rig.Device.scanRing.GameObject.SetActive(false);
        var screen = Group(scene, "Screen", parts, new Vector3(0, ScreenLevel, 0));
        Screen(scene, screen, palette, rig);
        rig.Device.scanRay = ScanRayKit.Build(scene, screen, palette.ray, new Vector3(-40f, 0, 0));
    }

    /// <summary>A ridged band with steel studs between the ridges.</summary>
    private static Transform Ring(Scene scene, Transform parent, string name, Material band, Material studs, int ridges)
    {
        var ring = Group(scene, name, parent, new Vector3(0, RingCentre, 0));
        // The ridges break the band's outline, so its polygon need not be fine.
        Mesh(scene, name + " Band", ring, MeshBuilder.RidgedRing(RingInner, RingOuter, RingHeight, ridges, 0.05f, 0.16f, 48), band);
        var stud = MeshBuilder.Sphere(0.03f, 12, 6);
        MeshCopies(scene, "Studs", ring, stud, studs, Enumerable.Range(0, ridges).Select(i =>
        {
            // The half step sets each stud midway between multiples of the ridge spacing: 10
            // ridges are 36° apart, so studs sit at 18°, 54° and so on, while 20 ridges give 9°,
            // 27°.
            float a = (360f / ridges * (i + 0.5f)) * Mathq.Deg2Rad;
            return (new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (RingOuter - 0.05f) + new Vector3(0, RingHeight, 0), Vector3.Zero);
        }));
        return ring;
    }

    private static void Screen(Scene scene, Transform screen, TavrinPalette palette, TavrinRig rig)
    {
        Mesh(scene, "Screen Bezel", screen, MeshBuilder.Torus(ScreenRadius + 0.02f, 0.032f, 64, 8), palette.steel, new Vector3(0, -0.01f, 0));
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, FaceUp);
        rig.Device.screenBackgroundSprite = Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), TavrinPalette.ScreenColor);

        var diamonds = ScreenDiamondsKit.Build(scene, screen, Diamonds, palette.wedge, palette.centreLight, TavrinPalette.DiamondColor);
        // The device picks diamonds by index, scaling [2] to zero when it transforms, so their
        // order matters.
        rig.Device.screenDiamondsTransforms = diamonds.transforms;
        rig.Device.screenDiamondsSprites = diamonds.faces;

        ScreenGlassKit.Glint(scene, screen, ScreenRadius, 0.35f, 0.05f);
        PointLight(scene, "Screen Light", screen, new Vector3(0, 0.35f, -0.2f), TavrinPalette.Glow, 16f, 1f);
    }
}

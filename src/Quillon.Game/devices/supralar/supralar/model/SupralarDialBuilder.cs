/*
 * Builds the part of the device that moves, under one group stored as mobilePartsUp, so that
 * shifting that transform carries housing, rings, screen, light and ray together. Build makes the
 * housing itself and leaves the rings and screen to helpers, which return their transforms or
 * write straight into the rig's Device. Heights are local to the group, whose origin rests on the
 * body's top face.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// The mobile parts that rise with the core: the black housing, the silver selection ring (and the glowing scan
/// ring that stands in for it), the screen with its green plate, black diamonds and centre element, and the scan ray.
/// </summary>
internal static class SupralarDialBuilder
{
    /// <summary>
    /// Tips an upright sprite onto its back so that it faces +Y.
    /// </summary>
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    /// <summary>
    /// Takes its radius from ScreenRadius, as the background plate does, so the two keep matching
    /// when the screen is resized.
    /// </summary>
    private static readonly ScreenDiamondsShape Diamonds = new(ScreenRadius, Tip: 0.12f, Travel: 0.24f, WedgeHalfAngle: 48f, CentreHalfHeight: 0.2f);

    /// <summary>The ray's resting tilt: up and out over the wrist.</summary>
    public static readonly Vector3 RayTilt = new(-40f, 0f, 0f);

    public static void Build(Scene scene, Transform device, SupralarPalette palette, SupralarRig rig)
    {
        // Raised by 0.55, the origin goes from 0.22 to 0.77 and the screen to 1.07, the height the
        // camera marks and holograms take as RaisedScreen. Moving this group means moving those
        // too.
        var parts = Group(scene, "Mobile Parts Up", device, new Vector3(0, BodyTop, 0));
        rig.Device.mobilePartsUp = parts;
        Mesh(scene, "Housing", parts, Housing(), palette.black);
        Mesh(scene, "Housing Band", parts, MeshBuilder.Torus(HousingRadius + 0.005f, 0.025f, 64, 8), palette.chrome, new Vector3(0, 0.06f, 0));
        rig.Device.ring = Ring(scene, parts, palette);
        rig.Device.scanRing = ScanRing(scene, parts, palette);
        var screen = Group(scene, "Screen", parts, new Vector3(0, ScreenLevel, 0));
        Screen(scene, screen, palette, rig);
        rig.Device.scanRay = ScanRayKit.Build(scene, screen, palette.ray, RayTilt);
    }

    /// <summary>
    /// The profile lists radius and height from the bottom centre to the top centre; both ends lie
    /// at radius 0, which closes the solid. The middle points cut a small slope at the lower edge
    /// and a wider one at the upper.
    /// </summary>
    private static Mesh Housing() => MeshBuilder.Lathe(
    [
        new(0f, 0f), new(HousingRadius - 0.03f, 0f), new(HousingRadius, 0.03f), new(HousingRadius, HousingHeight - 0.04f),
        new(HousingRadius - 0.05f, HousingHeight), new(0f, HousingHeight),
    ], 64, 35f, "Supralar Housing");

    /// <summary>The selection ring: eight broad silver ridges, a black inlay and four green inserts.</summary>
    private static Transform Ring(Scene scene, Transform parent, SupralarPalette palette)
    {
        // The origin is level with the housing's top, as RingCentre and HousingHeight are both
        // 0.2.
        var ring = Group(scene, "Ring", parent, new Vector3(0, RingCentre, 0));
        Mesh(scene, "Ring Band", ring, MeshBuilder.RidgedRing(RingInner, RingOuter, RingHeight, 8, 0.06f, 0.2f, 48), palette.shell);
        Mesh(scene, "Ring Inlay", ring, MeshBuilder.Torus((RingInner + RingOuter) / 2f, 0.022f, 64, 6), palette.black, new Vector3(0, RingHeight, 0));
        MeshCopies(scene, "Ring Inserts", ring, MeshBuilder.Box(new Vector3(0.14f, 0.025f, 0.06f), 0.01f), palette.greenTrim, Enumerable.Range(0, 4).Select(i =>
        {
            // Inserts sit at 0, 90, 180 and 270 degrees; the -a turn keeps their 0.14 length
            // radial, reaching from 0.69 to 0.83.
            float a = 90f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            return (dir * (RingOuter - 0.04f) + new Vector3(0, RingHeight + 0.004f, 0), new Vector3(0, -a, 0));
        }));
        return ring;
    }

    /// <summary>The scan ring: the same band lit green with sixteen ridges; hidden until the scan.</summary>
    private static Transform ScanRing(Scene scene, Transform parent, SupralarPalette palette)
    {
        // Shares the selection ring's height, radii and thickness, so exchanging the two causes no
        // jump in place or size.
        var ring = Group(scene, "Scan Ring", parent, new Vector3(0, RingCentre, 0));
        Mesh(scene, "Scan Band", ring, MeshBuilder.RidgedRing(RingInner, RingOuter, RingHeight, 16, 0.05f, 0.1f, 48), palette.scanGlow);
        Mesh(scene, "Scan Inlay", ring, MeshBuilder.Torus((RingInner + RingOuter) / 2f, 0.02f, 64, 6), palette.chrome, new Vector3(0, RingHeight, 0));
        ring.GameObject.SetActive(false);
        return ring;
    }

    private static void Screen(Scene scene, Transform screen, SupralarPalette palette, SupralarRig rig)
    {
        Mesh(scene, "Screen Bezel", screen, MeshBuilder.Torus(ScreenRadius + 0.02f, 0.035f, 64, 8), palette.chrome, new Vector3(0, -0.01f, 0));
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, FaceUp);
        // The plate is as wide as the screen's diameter, 1.0.
        rig.Device.screenBackgroundSprite = Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), SupralarPalette.ScreenColor);

        var diamonds = ScreenDiamondsKit.Build(scene, screen, Diamonds, palette.wedge, palette.greenLightMat, SupralarPalette.DiamondColor);
        // Order matters to the device: it shrinks the transform at index 2 to nothing when it
        // switches to the transformed scene, so at least three are needed.
        rig.Device.screenDiamondsTransforms = diamonds.transforms;
        rig.Device.screenDiamondsSprites = diamonds.faces;

        ScreenGlassKit.Glint(scene, screen, ScreenRadius, 0.4f, 0.05f);
        // A child of the screen, so it keeps its 0.35 distance above the plate as the dial rises.
        PointLight(scene, "Screen Light", screen, new Vector3(0, 0.35f, -0.2f), SupralarPalette.Glow, 20f, 1f);
    }
}

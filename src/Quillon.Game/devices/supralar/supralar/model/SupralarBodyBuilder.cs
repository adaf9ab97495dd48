/*
 * Builds the parts of the device that stay put while the dial rises, and hands the ones the device
 * animates to the rig's Device. Build puts the strap under the device's transform and the rest
 * under one Body group, then fills lightParts, badgeChest, badgeSpikes and core. It has to run
 * before the model builder makes the chest badge, whose spikes copy the positions of the
 * badgeSpikes set here.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>The fixed half of the device: the ribbed strap, the rounded silver body with its black face, side clips, corner lights, the front badge and the core.</summary>
internal static class SupralarBodyBuilder
{
    public static void Build(Scene scene, Transform device, SupralarPalette palette, SupralarRig rig)
    {
        Strap(scene, device, palette);
        var body = Group(scene, "Body", device);
        // A plate is placed by its underside, so the shell starts at 0.22 - 0.36 = -0.14 and its
        // top lands on BodyTop.
        Mesh(scene, "Shell", body, MeshBuilder.RoundedPlate(BodyWidth, BodyLength, BodyCorner, BodyThickness, 0.07f), palette.shell,
            new Vector3(0, BodyTop - BodyThickness, 0));
        // Spans -0.22 to -0.10, so its upper 0.04 is sunk into the shell and no gap opens between
        // them.
        Mesh(scene, "Under Plate", body, MeshBuilder.RoundedPlate(BodyWidth - 0.3f, BodyLength - 0.3f, BodyCorner - 0.1f, 0.12f), palette.shellDark,
            new Vector3(0, BodyTop - BodyThickness - 0.08f, 0));
        // Rim and face end at different heights, 0.23 and 0.24, so their tops don't coincide; the
        // face is 0.08 smaller each way, which leaves a 0.04 green border.
        Mesh(scene, "Green Rim", body, MeshBuilder.RoundedPlate(1.74f, 1.6f, 0.42f, 0.02f), palette.greenTrim, new Vector3(0, BodyTop - 0.01f, 0));
        Mesh(scene, "Black Face", body, MeshBuilder.RoundedPlate(1.66f, 1.52f, 0.38f, 0.025f, 0.01f), palette.black, new Vector3(0, BodyTop - 0.005f, 0));
        SideClips(scene, body, palette);
        // The gems start in the same green material the device puts back when SetLightParts turns
        // yellow off.
        rig.Device.lightParts = LightGemsKit.Ring(scene, body, 4, 0.93f, BodyTop + 0.018f, 45f, palette.chrome, palette.greenLightMat, 1.25f);
        rig.Device.badgeChest = SupralarBadgeBuilder.Build(scene, "Badge Chest", body, palette,
            new Vector3(0, BodyTop - BodyThickness / 2f + 0.02f, -BodyLength / 2f - 0.01f), BadgeUnit, out rig.Device.badgeSpikes);
        rig.Device.core = Core(scene, body, palette);
    }

    // Its stripes run near the edges, as edge bands.
    private static readonly WristStrap Band = new(StrapInner, StrapOuter, StrapWidth)
    {
        Bevel = 0.035f, Stripes = [-0.5f, 0.5f], StripeLift = 0.004f, StripeThickness = 0.03f,
    };

    private static void Strap(Scene scene, Transform device, SupralarPalette palette)
    {
        var strap = Band.Build(scene, device, new Vector3(0, StrapCentreY, 0), palette.rubber, palette.shellDark);
        // Ribs across the band, the grip of the strap.
        var rib = MeshBuilder.Box(new Vector3(0.07f, 0.78f, 0.05f), 0.02f, 1);
        MeshCopies(scene, "Strap Ribs", strap, rib, palette.black, Enumerable.Range(0, 28).Select(i =>
        {
            // Ribs sit about 12.86 degrees apart. Turning each by -a points its 0.07 side
            // outwards: at i = 7, a is 90 and the rib lies on +Z. Centred at radius 0.872, it is
            // sunk 0.023 into the band and stands 0.047 proud.
            float a = 360f / 28 * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            return (dir * (StrapOuter + 0.012f), new Vector3(0, -a, 0));
        }));
    }

    /// <summary>A chunky clip on each side, with three grooves and a green slot.</summary>
    private static void SideClips(Scene scene, Transform body, SupralarPalette palette)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying X offsets by side mirrors the clip, keeping grooves and slot on its
            // outer face.
            var clip = Group(scene, side < 0 ? "Left Clip" : "Right Clip", body, new Vector3(side * (BodyWidth / 2f + 0.02f), BodyTop - 0.17f, 0));
            Mesh(scene, "Clip Block", clip, MeshBuilder.Box(new Vector3(0.16f, 0.26f, 0.9f), 0.05f), palette.black);
            MeshCopies(scene, "Clip Grooves", clip, MeshBuilder.Box(new Vector3(0.05f, 0.2f, 0.07f), 0.015f), palette.shellDark,
                new[] { -1, 0, 1 }.Select(i => (new Vector3(side * 0.07f, 0, i * 0.22f), Vector3.Zero)));
            Mesh(scene, "Clip Slot", clip, MeshBuilder.Box(new Vector3(0.03f, 0.05f, 0.62f), 0.01f), palette.greenTrim, new Vector3(side * 0.085f, 0.09f, 0));
        }
    }

    /// <summary>The core: a glowing green column in a cage of black bars, shown in the gap when the mobile parts rise.</summary>
    private static GameObject Core(Scene scene, Transform body, SupralarPalette palette)
    {
        // Parented to the body, not the mobile parts, so it stays in place as they lift; its
        // height equals their travel, so it fills the gap.
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Glow Column", core, MeshBuilder.Cylinder(CoreRadius * 0.8f, RaiseHeight, 40), palette.coreGlow);
        var bar = MeshBuilder.Box(new Vector3(0.06f, RaiseHeight, 0.06f), 0.02f);
        for (int i = 0; i < 8; i++)
        {
            // The half-step offset puts bars at 247.5 and 292.5 degrees, either side of the front
            // (270), so the glow shows between them.
            float a = 45f * i + 22.5f;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Cage Bar", core, bar, palette.black, dir * CoreRadius * 0.86f + new Vector3(0, RaiseHeight / 2f, 0), new Vector3(0, -a, 0));
        }
        foreach (float y in new[] { 0.18f, 0.36f })
            Mesh(scene, "Cage Hoop", core, MeshBuilder.Torus(CoreRadius * 0.86f, 0.025f, 48, 8), palette.chrome, new Vector3(0, y, 0));
        PointLight(scene, "Core Light", core, new Vector3(0, RaiseHeight * 0.5f, -0.25f), SupralarPalette.Glow, 30f, 1.4f);
        // Starts hidden, along with its light; the device activates it before raising the parts.
        core.GameObject.SetActive(false);
        return core.GameObject;
    }
}

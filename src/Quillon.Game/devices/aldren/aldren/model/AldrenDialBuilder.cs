using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Devices.Aldren.Aldren.Model.AldrenDimensions;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>
/// The mobile parts that rise on activation: the housing drum, the ridged selection ring and the screen with its
/// plate, orange rings, sliding diamonds, centre rhombus, alien images, the glass's glint and lights.
/// </summary>
internal static class AldrenDialBuilder
{
    /// <summary>Sprite cards lie face-up under this rotation.</summary>
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);

    public static void Build(Scene scene, Transform device, AldrenPalette palette, AldrenRig rig)
    {
        rig.Device.mobileParts = Group(scene, "Mobile Parts", device, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Housing", rig.Device.mobileParts, Meshes.HousingDrum(), palette.darkMetal);
        Mesh(scene, "Housing Band", rig.Device.mobileParts, MeshBuilder.Torus(HousingRadius, 0.03f, 64, 8), palette.greenPlastic, new Vector3(0, 0.09f, 0));
        rig.Device.ring = Ring(scene, rig.Device.mobileParts, palette);
        rig.Device.screen = Group(scene, "Screen", rig.Device.mobileParts, new Vector3(0, ScreenLevel, 0));
        Screen(scene, rig.Device.screen, palette, rig);
    }

    private static Transform Ring(Scene scene, Transform parent, AldrenPalette palette) =>
        SelectionRingKit.Build(scene, parent, new Vector3(0, RingCentre, 0), new SelectionRingShape(RingInner, RingOuter, RingHeight, 16),
            palette.greenPlastic, palette.darkMetal, palette.accent);

    private static void Screen(Scene scene, Transform screen, AldrenPalette palette, AldrenRig rig)
    {
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, FaceUp);
        rig.Device.screenBackground = Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), AldrenPalette.DefaultColor);

        var mask = Group(scene, "Orange Rings Mask", face, new Vector3(0, 0, -0.001f));
        mask.LocalScale = new Vector3(2f);
        mask.GameObject.AddComponent<SpriteMask>().Sprite = EffectSprites.Disc(ScreenRadius);
        rig.Device.orangeRingsMask = mask;
        // Five rings, one lost at each countdown phase as the mask shrinks past it.
        rig.Device.orangeRingsBackground = Sprite(scene, "Orange Rings", face,
            EffectSprites.ConcentricRings(ScreenRadius * 2f, [0.94f, 0.72f, 0.52f, 0.32f, 0.14f], 0.028f), AldrenPalette.OrangeRings,
            new Vector3(0, 0, -0.002f), sortingOrder: 1);
        rig.Device.orangeRingsBackground.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        rig.Device.diamonds = Diamonds(scene, screen, palette, rig);
        AlienScreenImagesKit.Build(scene, face, rig.Display, AlienHeight);
        rig.Device.screenLights = ScreenGlassKit.Build(scene, screen, ScreenRadius, AldrenPalette.Glow);
    }

    /// <summary>The sliding wedges and the centre shape, a lit rhombus (the screen's centre diamond) that the device scales open.</summary>
    private static Transform[] Diamonds(Scene scene, Transform screen, AldrenPalette palette, AldrenRig rig)
    {
        var diamonds = ScreenDiamondsKit.Build(scene, screen, Meshes.Diamonds, palette.wedge, palette.greenLightMat);
        rig.Device.screenCenterDiamond = diamonds.centre;
        return diamonds.transforms;
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Contralar.Model.ContralarDimensions;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>
/// The mobile parts that rise on activation: the drum housing, the blue ring and the screen: a cyan plate, the
/// two halves of a dark diamond that part to show the alien, the red time-out shape over all, the glint and the
/// screen lights.
/// </summary>
internal static class ContralarDialBuilder
{
    public static void Build(Scene scene, Transform device, ContralarPalette palette, ContralarAnimationsController controller,
        AldrenDisplayAliensController display)
    {
        var mobile = Group(scene, "Mobile Parts", device, new Vector3(0, BodyTop, 0));
        controller.mobileParts = mobile;
        Mesh(scene, "Housing", mobile, MeshBuilder.Lathe(
        [
            new(0f, 0f), new(HousingRadius - 0.04f, 0f), new(HousingRadius, 0.04f), new(HousingRadius, HousingHeight - 0.05f),
            new(HousingRadius - 0.06f, HousingHeight), new(0f, HousingHeight),
        ], 64, 35f, "Contralar Drum"), palette.darkMetal);
        Mesh(scene, "Housing Band", mobile, MeshBuilder.Torus(HousingRadius, 0.025f, 64, 8), palette.cyanTrim, new Vector3(0, 0.08f, 0));
        controller.ring = SelectionRingKit.Build(scene, mobile, new Vector3(0, RingCentre, 0),
            new SelectionRingShape(RingInner, RingOuter, RingHeight, 8) { RidgeDepth = 0.04f, RidgeWidth = 0.16f },
            palette.bluePlastic, palette.silver, palette.silver);
        var screen = Group(scene, "Screen", mobile, new Vector3(0, ScreenLevel, 0));
        Screen(scene, screen, palette, controller, display);
    }

    private static void Screen(Scene scene, Transform screen, ContralarPalette palette, ContralarAnimationsController controller,
        AldrenDisplayAliensController display)
    {
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, ScreenGlassKit.FaceUp);
        Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), ContralarPalette.ScreenColor);
        AlienScreenImagesKit.Build(scene, face, display, AlienHeight);
        controller.diamonds = Diamonds(scene, screen, palette);

        // Over the diamonds and the alien: while it blinks the whole screen reads red.
        var shape = Mesh(scene, "Time Out Screen Shape", screen, MeshBuilder.Cylinder(ScreenRadius, 0.002f, 48), palette.timeOutRed,
            new Vector3(0, 0.03f, 0));
        shape.CastShadows = false;
        shape.SortingOrder = 5;   // over the alien, under the glass's glint
        controller.timeOutScreenShape = shape;

        controller.screenLights = ScreenGlassKit.Build(scene, screen, ScreenRadius, ContralarPalette.Glow);
    }

    /// <summary>The two halves of the dark diamond, closed at local zero; a track scale makes ±0.8 part them past the alien.</summary>
    private static Transform[] Diamonds(Scene scene, Transform screen, ContralarPalette palette)
    {
        var track = Group(scene, "Diamond Track", screen, new Vector3(0, 0.012f, 0));
        track.LocalScale = new Vector3(DiamondTravel);
        var half = MeshBuilder.Extrude([new(0.004f, -DiamondHalfHeight), new(DiamondHalfWidth, 0f), new(0.004f, DiamondHalfHeight)], 0.016f, 0.004f);
        var edge = MeshBuilder.Box(new Vector3(0.02f, 0.012f, DiamondHalfHeight * 2f - 0.06f), 0.004f);
        var result = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            var d = Group(scene, i == 0 ? "Diamond Left" : "Diamond Right", track);
            var shape = Group(scene, "Half", d, Vector3.Zero, new Vector3(0, i == 0 ? 180f : 0f, 0));
            shape.LocalScale = new Vector3(1f / DiamondTravel);
            Mesh(scene, "Glass", shape, half, palette.diamondGlass);
            Mesh(scene, "Seam Light", shape, edge, palette.cyanTrim, new Vector3(0.012f, 0.012f, 0));
            result[i] = d;
        }
        return result;
    }
}

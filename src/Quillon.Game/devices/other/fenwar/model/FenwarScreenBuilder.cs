using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Shell.MenuCanvas;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// The device screen's stage, far from the device and seen only by the screen camera: a lit plate with rings, the
/// two diamond marks, and a canvas of three overlays (scan, randomizer announcement, randomizer spin) with the
/// spinning dial, the scan target and the pulsing marker. The stage and the camera's parent stay unrotated:
/// the scan turns the camera by world rotations built from its local angles.
/// </summary>
internal static class FenwarScreenBuilder
{
    /// <summary>Pixels of the overlay canvas across the screen (its layout is in these).</summary>
    private const int Pixels = 1024;
    /// <summary>
    /// Pixels of the screen's picture: the screen never shows wider than about 400 pixels of a 720-wide window, so
    /// 512 still gives every shown pixel more than one of its own, at a quarter of the cost of 1024.
    /// </summary>
    private const int PicturePixels = 512;
    /// <summary>Canvas pixels per stage unit: the view is two units high.</summary>
    private const float PixelsPerUnit = Pixels / 2f;

    /// <summary>Builds the stage and returns the material that shows its picture on the device.</summary>
    public static Material Build(Scene scene, FenwarAnimationsController controller)
    {
        var stage = Group(scene, "Screen Stage", null, FenwarCameraMarks.ScreenStage);
        var screen = CameraScreen.Build(scene, "Screen Camera", stage, new Vector3(0, 1, -3), 1f, PicturePixels, FenwarPalette.ScreenGround);
        controller.screenCamera = screen.Camera.Transform;
        Ground(scene, stage);
        controller.diamonds = [Diamond(scene, stage, "Diamond Left", -0.179f), Diamond(scene, stage, "Diamond Right", 0.179f)];
        Overlays(scene, stage, controller);
        CameraScreen.OnScreenLayer(stage);
        return screen.Surface;
    }

    private static void Ground(Scene scene, Transform stage)
    {
        Sprite(scene, "Screen Plate", stage, EffectSprites.ScreenPlate(2.1f, 512), new Color(0.16f, 0.34f, 0.1f), new Vector3(0, 1, 1.2f));
        var rings = Sprite(scene, "Screen Rings", stage, EffectSprites.ConcentricRings(2f, [0.42f, 0.66f, 0.9f], 0.008f, 1024),
            FenwarPalette.Glow.WithAlpha(0.3f), new Vector3(0, 1, 1f), sortingOrder: 1);
        rings.Additive = true;
    }

    private static Transform Diamond(Scene scene, Transform stage, string name, float x)
    {
        var shape = ArtStore.Sprite("Diamond Mark", ["fenwar"], 256, 0.56f, () => new SdfCanvas(256)
            .Fill(Sdf.Polygon(new(0, 0.98f), new(-0.6f, 0), new(0, -0.98f), new(0.6f, 0)), FenwarPalette.Glow)
            .Fill(Sdf.Polygon(new(0, 0.7f), new(-0.4f, 0), new(0, -0.7f), new(0.4f, 0)), Color.Lerp(FenwarPalette.Glow, Color.White, 0.55f)));
        var mark = Sprite(scene, name, stage, shape, Color.White, new Vector3(x, 1, 0), sortingOrder: 3);
        var halo = Sprite(scene, "Glow", mark.Transform, EffectSprites.GlowSphere(0.9f, FenwarPalette.Glow), new Color(1, 1, 1, 0.45f),
            new Vector3(0, 0, 0.1f), sortingOrder: 2);
        halo.Additive = true;
        return mark.Transform;
    }

    private static void Overlays(Scene scene, Transform stage, FenwarAnimationsController controller)
    {
        var root = scene.CreateUI("Screen Canvas", stage);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.WorldScale = 1f / PixelsPerUnit;
        var rt = (RectTransform)root.Transform;
        rt.SizeDelta = new Vector2(Pixels, Pixels);
        rt.LocalPosition = new Vector3(0, 1, -0.5f);
        controller.screenItemsGroups = [ScanOverlay(scene, rt, controller), AnnounceOverlay(scene, rt), SpinOverlay(scene, rt, controller)];
    }

    private static CanvasGroup Overlay(Scene scene, string name, Transform canvas)
    {
        var go = UiKit.Fill(scene, name, canvas);
        var group = go.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        return group;
    }

    private static CanvasGroup ScanOverlay(Scene scene, Transform canvas, FenwarAnimationsController controller)
    {
        var group = Overlay(scene, "Scan Overlay", canvas);
        var t = group.Transform;
        UiKit.Panel(scene, "Scan Line H", t, FenwarPalette.Glow.WithAlpha(0.35f)).At(0.5f, 0.5f, 0, 0, 860, 4);
        UiKit.Panel(scene, "Scan Line V", t, FenwarPalette.Glow.WithAlpha(0.35f)).At(0.5f, 0.5f, 0, 0, 4, 860);
        foreach (var (ax, ay) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) }) Corner(scene, t, ax, ay);
        // The screen shows this canvas little more than 150 pixels across: its words are set large and bold.
        UiKit.Label(scene, "Scan Title", t, "SCANNING", 104, color: FenwarPalette.Glow, bold: true).At(0.5f, 1, 0, -100, 900, 120);
        UiKit.Label(scene, "Scan Caption", t, "DNA ANALYSIS", 84, color: FenwarPalette.Amber, bold: true).At(0.5f, 1, 0, -200, 900, 100);

        // A sub-stage in stage units, so the target's slide reads as in the rest of the screen.
        var units = UiKit.Node(scene, "Scan Stage", t).At(0.5f, 0.5f, 0, 0, 2, 2);
        units.LocalScale = new Vector3(PixelsPerUnit, PixelsPerUnit, 1);
        var target = UiKit.Picture(scene, "Scan Target", units, AlienArt.Silhouette(3, 1f, 512), FenwarPalette.Amber);
        controller.scanTarget = target.At(0.5f, 0.5f, 0, -1.5f, 0.95f, 0.95f);
        var marker = UiKit.Picture(scene, "Sprite Scan", units, EffectSprites.GlowRing(1f, Color.White, 512), FenwarPalette.Amber);
        marker.At(0.5f, 0.5f, 0, 0, 0.9f, 0.9f);
        marker.Transform.LocalScale = Vector3.Zero;
        controller.spriteScan = marker.GameObject;
        return group;
    }

    private static void Corner(Scene scene, Transform parent, float ax, float ay)
    {
        float sx = ax < 0.5f ? 1 : -1, sy = ay < 0.5f ? 1 : -1;
        UiKit.Panel(scene, "Bracket", parent, FenwarPalette.Glow).At(ax, ay, sx * 140, sy * 96, 120, 10);
        UiKit.Panel(scene, "Bracket", parent, FenwarPalette.Glow).At(ax, ay, sx * 85, sy * 150, 10, 120);
    }

    private static CanvasGroup AnnounceOverlay(Scene scene, Transform canvas)
    {
        var group = Overlay(scene, "Randomizer Announce", canvas);
        var t = group.Transform;
        UiKit.Panel(scene, "Plate", t, new Color(0.05f, 0.04f, 0.0f, 0.75f), 40).At(0.5f, 0.5f, 0, 0, 900, 360);
        UiKit.Panel(scene, "Rule Top", t, FenwarPalette.Amber).At(0.5f, 0.5f, 0, 150, 820, 8);
        UiKit.Panel(scene, "Rule Bottom", t, FenwarPalette.Amber).At(0.5f, 0.5f, 0, -150, 820, 8);
        UiKit.Label(scene, "Title", t, "RANDOMIZER", 120, color: FenwarPalette.Amber, bold: true).At(0.5f, 0.5f, 0, 30, 880, 150);
        UiKit.Label(scene, "Caption", t, "ACTIVATED", 60, color: FenwarPalette.Glow).At(0.5f, 0.5f, 0, -80, 880, 80);
        return group;
    }

    private static CanvasGroup SpinOverlay(Scene scene, Transform canvas, FenwarAnimationsController controller)
    {
        var group = Overlay(scene, "Randomizer Spin", canvas);
        var t = group.Transform;
        // The dial sits high, so the caption below it stays clear of the icon wheel's brackets in front of the screen.
        controller.sprite4 = UiKit.Picture(scene, "Sprite 4", t, Dial(), FenwarPalette.Amber).At(0.5f, 0.5f, 0, 90, 620, 620);
        UiKit.Label(scene, "Question", t, "?", 280, color: FenwarPalette.Glow, bold: true).At(0.5f, 0.5f, 0, 90, 400, 400);
        UiKit.Label(scene, "Caption", t, "RANDOMIZING", 124, color: FenwarPalette.Amber, bold: true).At(0.5f, 0, 0, 140, 1000, 140);
        return group;
    }

    /// <summary>A ring with twelve ticks and one pointer: what the randomizer spins.</summary>
    private static Sprite Dial() => ArtStore.Sprite("Randomizer Dial", ["fenwar"], 512, 1f, () =>
    {
        var ticks = new List<Func<Vector2, float>> { Sdf.Annulus(Vector2.Zero, 0.8f, 0.035f) };
        for (int i = 0; i < 12; i++)
            ticks.Add(Sdf.Box(Sdf.Rotate(new Vector2(0, 0.9f), i * 30f), new Vector2(0.02f, 0.07f), 0.01f, i * 30f));
        ticks.Add(Sdf.Polygon(new(0, 0.99f), new(-0.08f, 0.86f), new(0.08f, 0.86f)));
        return new SdfCanvas(512).Fill(Sdf.Union(ticks.ToArray()), Color.White);
    });
}

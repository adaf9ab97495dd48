using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Shell;

namespace Quillon.Game.Scenes.Kit;

/// <summary>
/// A count-down overlay over the device view: a dark disc with a ring dial that empties radially and the seconds
/// left in its middle. Built inactive; sits under the flash overlay.
/// </summary>
public static class CountdownCanvasKit
{
    /// <summary>Builds the overlay, <paramref name="size"/> reference pixels wide, its centre <paramref name="fromBottom"/> pixels over the bottom edge.</summary>
    public static CountdownCanvas Build(Scene scene, Color dialColor, float size = 380f, float fromBottom = 300f)
    {
        var root = scene.CreateUI("SelfDestructCanvas");
        root.AddComponent<Canvas>().SortingOrder = 90;
        var plate = root.AddComponent<CanvasGroup>();
        plate.BlocksRaycasts = false;

        var back = UiKit.Picture(scene, "Dial Back", root.Transform, EffectSprites.Disc(1f), new Color(0, 0, 0, 0.55f));
        back.At(0.5f, 0f, 0, fromBottom, size, size);
        var track = UiKit.Picture(scene, "Dial Track", root.Transform, EffectSprites.GlowRing(1f, dialColor), dialColor.WithAlpha(0.25f));
        track.At(0.5f, 0f, 0, fromBottom, size * 0.92f, size * 0.92f);
        var dial = UiKit.Picture(scene, "Self Destruct Counter", root.Transform, EffectSprites.GlowRing(1f, dialColor), Color.White);
        dial.At(0.5f, 0f, 0, fromBottom, size * 0.92f, size * 0.92f);
        dial.FillMethod = ImageFillMethod.Radial360;
        dial.FillAmount = 1f;

        var number = UiKit.Label(scene, "Seconds Left", root.Transform, "10", size * 0.36f, color: dialColor, bold: true);
        number.At(0.5f, 0f, 0, fromBottom, size * 0.7f, size * 0.5f);
        root.SetActive(false);
        return new CountdownCanvas { canvas = root, dial = dial, number = number };
    }
}

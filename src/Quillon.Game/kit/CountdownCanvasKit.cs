using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Kit;

/// <summary>
/// A count-down overlay over the device view: a dark disc with a ring dial that empties radially and the seconds
/// left in its middle. Built inactive; sits under the flash overlay.
/// </summary>
public static class CountdownCanvasKit
{
    /// <summary>Builds the overlay, <paramref name="size"/> reference pixels wide, its centre <paramref name="fromBottom"/> pixels over the bottom edge (or, in a wide window, in from the left edge).</summary>
    public static CountdownCanvas Build(Scene scene, Color dialColor, float size = 380f, float fromBottom = 300f)
    {
        var root = scene.CreateUI("SelfDestructCanvas");
        root.AddComponent<Canvas>().SortingOrder = 90;
        var plate = root.AddComponent<CanvasGroup>();
        plate.BlocksRaycasts = false;

        var holder = scene.CreateUI("Dial", root.Transform);
        holder.At(0.5f, 0f, 0, fromBottom, size, size);
        var placement = root.AddComponent<CountdownPlacement>();
        placement.dial = (RectTransform)holder.Transform;
        placement.inset = fromBottom;

        var back = UiKit.Picture(scene, "Dial Back", holder.Transform, EffectSprites.Disc(1f), new Color(0, 0, 0, 0.55f));
        back.GameObject.Rect().Stretch();
        var track = UiKit.Picture(scene, "Dial Track", holder.Transform, EffectSprites.GlowRing(1f, dialColor), dialColor.WithAlpha(0.25f));
        track.GameObject.Rect().Stretch(size * 0.04f, size * 0.04f, size * 0.04f, size * 0.04f);
        var dial = UiKit.Picture(scene, "Self Destruct Counter", holder.Transform, EffectSprites.GlowRing(1f, dialColor), Color.White);
        dial.GameObject.Rect().Stretch(size * 0.04f, size * 0.04f, size * 0.04f, size * 0.04f);
        dial.FillMethod = ImageFillMethod.Radial360;
        dial.FillAmount = 1f;

        var number = UiKit.Label(scene, "Seconds Left", holder.Transform, "10", size * 0.36f, color: dialColor, bold: true);
        number.GameObject.Rect().Stretch(size * 0.15f, size * 0.25f, size * 0.15f, size * 0.25f);
        root.SetActive(false);
        return new CountdownCanvas { canvas = root, dial = dial, number = number };
    }
}

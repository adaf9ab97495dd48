using Quillon.Engine;

namespace Quillon.Game.Devices;

/// <summary>The colour and light steps that screen devices share: a screen colour change, a flash of lights, a flash of the overlay.</summary>
public static class ColourSteps
{
    /// <summary>Sets the sprite to <paramref name="startColor"/> at once and tweens it to <paramref name="endColor"/>.</summary>
    public static void ColorFromTo(this SpriteRenderer sprite, Color startColor, Color endColor, float duration, Action? then, Ease ease)
    {
        sprite.Color = startColor;
        sprite.TweenColor(endColor, duration).SetEase(ease).Then(then);
    }

    /// <summary>Colours every light, sets its intensity to <paramref name="startValue"/> and flashes it to <paramref name="endValue"/>.</summary>
    public static void FlashIntensity(this Light[] lights, Color color, float startValue, float endValue, float duration)
    {
        foreach (var l in lights) l.Color = color;
        foreach (var l in lights) l.Intensity = startValue;
        foreach (var l in lights) l.TweenIntensity(endValue, duration).SetEase(Ease.Flash);
    }

    /// <summary>Sets the overlay to <paramref name="color"/> (alpha scaled by <paramref name="startValue"/>) and fades it to <paramref name="endValue"/>.</summary>
    public static void FlashFrom(this Graphic overlay, Color color, float startValue, float endValue, float duration, Ease ease, Action? then)
    {
        overlay.Color = color.WithAlpha(color.A * startValue);
        overlay.TweenFade(endValue, duration).SetEase(ease).Then(then);
    }
}

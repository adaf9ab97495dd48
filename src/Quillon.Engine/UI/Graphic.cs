namespace Quillon.Engine;

/// <summary>A drawn UI element with a colour; a raycast target takes pointer hits.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint of the element; its alpha is multiplied by the canvas groups above.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>The colour drawn: as set, or as the flash limiter eases and caps a full-screen overlay.</summary>
    public Color ShownColor => ShownColorOverride ?? Color;
    internal Color? ShownColorOverride { get; set; }
    /// <summary>Whether the element stops the pointer (a panel that swallows taps); texts default to false.</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>The colour's alpha (what fades tween).</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    /// <summary>The element's rectangle (UI objects always have one).</summary>
    public RectTransform RectTransform => (RectTransform)Transform;
}

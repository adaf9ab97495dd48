namespace Quillon.Engine;

/// <summary>A drawn UI element with a colour; a raycast target takes pointer hits.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public RectTransform RectTransform => (RectTransform)Transform;
}

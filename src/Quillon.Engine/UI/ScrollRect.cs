using System.Numerics;

namespace Quillon.Engine;

/// <summary>A view that scrolls its content rectangle by dragging, horizontally and/or vertically.</summary>
public sealed class ScrollRect : Component
{
    public RectTransform? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; }
    /// <summary>0..1 position of the content in the view (0 = start).</summary>
    public Vector2 NormalizedPosition { get; set; }
}

using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// A view that scrolls its content rectangle by dragging (or the mouse wheel), horizontally and/or vertically.
/// The content is kept inside the viewport: it never scrolls past its first or last edge.
/// </summary>
public sealed class ScrollRect : Component
{
    private Vector2 _normalized;

    /// <summary>The rectangle that moves when scrolled; null leaves the view inert.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window that clips the content; when unset, the scroll view's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether dragging moves the content sideways.</summary>
    public bool Horizontal { get; set; } = true;
    /// <summary>Whether dragging moves the content up and down.</summary>
    public bool Vertical { get; set; }

    /// <summary>Reference pixels moved per notch of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>
    /// 0..1 position of the content in the view (0 = start: the left edge, or the top edge). Setting it moves the
    /// content on the next UI pass, when the layout is known.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => _normalized;
        set { _normalized = Vector2.Clamp(value, Vector2.Zero, Vector2.One); PendingNormalized = true; }
    }

    /// <summary>True while a drag moves the content.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Scrolls just enough for <paramref name="item"/> (a rectangle inside the content) to be wholly in view, on the next UI pass.</summary>
    public void Reveal(RectTransform item) => PendingReveal = item;

    internal bool PendingNormalized { get; set; }
    internal RectTransform? PendingReveal { get; set; }
    internal void SetNormalizedFromLayout(Vector2 value) => _normalized = value;
    internal bool CanScroll => Enabled && Content != null && (Horizontal || Vertical);
}

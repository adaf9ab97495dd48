using System.Numerics;
using Quillon.Engine.UI;

namespace Quillon.Engine;

/// <summary>One laid-out UI element of a frame: where it is on the screen and what it shows and answers to.</summary>
public struct UiNode
{
    /// <summary>The element's transform.</summary>
    public RectTransform Rect;
    /// <summary>The canvas the element is under.</summary>
    public Canvas Canvas;
    /// <summary>From the element's own space (origin at its pivot, reference pixels) to screen pixels (origin bottom-left).</summary>
    public Matrix3x2 ToScreen;
    /// <summary>The element's rectangle in its own space.</summary>
    public Rect Local;
    /// <summary>The product of the canvas-group alphas above and on it.</summary>
    public float Alpha;
    /// <summary>False when a canvas group above or on it is not interactable.</summary>
    public bool Interactable;
    /// <summary>False when a canvas group above or on it lets the pointer through.</summary>
    public bool BlocksRaycasts;
    /// <summary>True when the pointer stops here: it blocks, and it has a raycast-target graphic or a control.</summary>
    public bool IsRaycastTarget;
    /// <summary>The screen rectangle it is clipped to (a scroll view's viewport), when <see cref="HasClip"/>.</summary>
    public Rect Clip;
    /// <summary>Whether <see cref="Clip"/> applies.</summary>
    public bool HasClip;
    /// <summary>Index of the parent element in the frame, or -1 for a canvas root.</summary>
    public int Parent;
    /// <summary>The first enabled graphic on the element, if any.</summary>
    public Graphic? Graphic;
    /// <summary>The enabled control on the element, if any.</summary>
    public Selectable? Selectable;
    /// <summary>The enabled scroll view on the element, if any.</summary>
    public ScrollRect? Scroll;

    /// <summary>A point of the element's own space, in screen pixels.</summary>
    public readonly Vector2 ScreenPoint(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>Whether a screen point falls on the element (inside its clip too).</summary>
    public readonly bool Contains(Vector2 screen)
    {
        if (HasClip && !Clip.Contains(screen)) return false;
        return Matrix3x2.Invert(ToScreen, out var inv) && Local.Contains(Vector2.Transform(screen, inv));
    }

    /// <summary>The axis-aligned screen rectangle around the element.</summary>
    public readonly Rect ScreenBounds => UiMath.Bounds(ToScreen, Local);
}

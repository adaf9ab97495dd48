using System.Numerics;

namespace Quillon.Engine;

/// <summary>Moves a scroll view's content within its viewport, in screen pixels, never past its first or last edge.</summary>
internal static class UiScrolling
{
    /// <summary>Drags the content by a screen-pixel movement (only along the axes the view scrolls).</summary>
    public static void ScrollBy(UiFrame frame, ScrollRect sr, Vector2 screenDelta)
    {
        if (!Locate(frame, sr, out int content, out var cb, out var vb)) return;
        float dx = sr.Horizontal ? ClampAxis(cb.X, cb.Width, vb.X, vb.Width, screenDelta.X) : 0;
        // Vertical content starts with its top edge at the viewport's top.
        float dy = sr.Vertical ? -ClampAxis(-cb.YMax, cb.Height, -vb.YMax, vb.Height, -screenDelta.Y) : 0;
        Move(frame, sr, content, new Vector2(dx, dy));
    }

    /// <summary>Scrolls by mouse-wheel notches: wheel away from the user goes back toward the start.</summary>
    public static void Wheel(UiFrame frame, ScrollRect sr, float notches)
    {
        int content = frame.IndexOf(sr.Content!);
        if (content < 0) return;
        int parent = frame[content].Parent;
        float k = sr.ScrollSensitivity * (parent >= 0 ? UiMath.ScaleOf(frame[parent].ToScreen) : 1f) * notches;
        ScrollBy(frame, sr, sr.Vertical ? new Vector2(0, -k) : new Vector2(k, 0));
    }

    /// <summary>Places the content at the scroll view's requested normalized position.</summary>
    public static void ApplyNormalized(UiFrame frame, ScrollRect sr)
    {
        sr.PendingNormalized = false;
        if (!Locate(frame, sr, out int content, out var cb, out var vb)) return;
        var n = sr.NormalizedPosition;
        float dx = sr.Horizontal && cb.Width > vb.Width ? vb.X - n.X * (cb.Width - vb.Width) - cb.X : 0;
        float dy = sr.Vertical && cb.Height > vb.Height ? vb.YMax + n.Y * (cb.Height - vb.Height) - cb.YMax : 0;
        Move(frame, sr, content, new Vector2(dx, dy));
    }

    /// <summary>Scrolls the least distance that puts element <paramref name="item"/> wholly inside the viewport (its start edge when it is wider).</summary>
    public static void Reveal(UiFrame frame, ScrollRect sr, int item)
    {
        if (!Locate(frame, sr, out _, out _, out var vb) || item < 0) return;
        var ib = frame[item].ScreenBounds;
        float dx = sr.Horizontal ? IntoView(ib.X, ib.XMax, vb.X, vb.XMax) : 0;
        float dy = sr.Vertical ? IntoView(ib.Y, ib.YMax, vb.Y, vb.YMax) : 0;
        ScrollBy(frame, sr, new Vector2(dx, dy));
    }

    private static float IntoView(float start, float end, float viewStart, float viewEnd)
    {
        if (start < viewStart || end - start > viewEnd - viewStart) return viewStart - start;
        return end > viewEnd ? viewEnd - end : 0;
    }

    private static bool Locate(UiFrame frame, ScrollRect sr, out int content, out UI.Rect contentBounds, out UI.Rect viewBounds)
    {
        contentBounds = viewBounds = default;
        content = sr.Content == null ? -1 : frame.IndexOf(sr.Content);
        int view = frame.IndexOf(sr.Viewport ?? sr.Transform);
        if (content < 0 || view < 0) return false;
        contentBounds = frame[content].ScreenBounds;
        viewBounds = frame[view].ScreenBounds;
        return true;
    }

    // Along one axis, the content's start edge stays at or before the view's start and its end at or after the view's end.
    private static float ClampAxis(float contentStart, float contentSize, float viewStart, float viewSize, float delta)
    {
        if (contentSize <= viewSize) return 0;
        float start = Math.Clamp(contentStart + delta, viewStart + viewSize - contentSize, viewStart);
        return start - contentStart;
    }

    private static void Move(UiFrame frame, ScrollRect sr, int content, Vector2 screenDelta)
    {
        if (screenDelta != Vector2.Zero)
        {
            int parent = frame[content].Parent;
            var local = screenDelta;
            if (parent >= 0 && Matrix3x2.Invert(frame[parent].ToScreen, out var inv)) local = Vector2.TransformNormal(screenDelta, inv);
            sr.Content!.AnchoredPosition += local;
            frame.Shift(content, screenDelta);
        }
        UpdateNormalized(frame, sr, content);
    }

    private static void UpdateNormalized(UiFrame frame, ScrollRect sr, int content)
    {
        int view = frame.IndexOf(sr.Viewport ?? sr.Transform);
        if (view < 0) return;
        var cb = frame[content].ScreenBounds; var vb = frame[view].ScreenBounds;
        float nx = cb.Width > vb.Width ? (vb.X - cb.X) / (cb.Width - vb.Width) : 0;
        float ny = cb.Height > vb.Height ? (cb.YMax - vb.YMax) / (cb.Height - vb.Height) : 0;
        sr.SetNormalizedFromLayout(Vector2.Clamp(new Vector2(nx, ny), Vector2.Zero, Vector2.One));
    }
}

using Quillon.Engine;
using Rl = Raylib_cs;
using UiRect = Quillon.Engine.UI.Rect;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// The ring round the control with keyboard focus: a bright band with a dark edge on each side, so it shows on the
/// dark panels and over the light theme alike. Drawn just outside the control's screen rectangle; where that
/// would fall outside its clip (a card as tall as its scroll view), that side is drawn just inside the clip instead.
/// </summary>
internal static class FocusRing
{
    /// <summary>Screen pixels of the bright band and of each dark edge, at most screen sizes (they grow on screens over 1080 pixels each way).</summary>
    public const float Band = 5, Edge = 2, Gap = 3;
    public static readonly Rl.Color Bright = new(255, 214, 64, 255), Dark = new(8, 8, 12, 230);

    /// <summary>The ring's three nested outlines (outer edge, band, inner edge) round <paramref name="bounds"/>, as (outside, inside) rectangles.</summary>
    public static IEnumerable<(UiRect Outer, UiRect Inner, Rl.Color Color)> Layers(UiRect bounds, float scale, UiRect? clip = null)
    {
        float gap = Gap * scale, band = Band * scale, edge = Edge * scale;
        var outer = Grow(bounds, gap + edge + band + edge);
        if (clip is { } c) outer = Within(outer, c);
        yield return (outer, Grow(outer, -edge), Dark);
        yield return (Grow(outer, -edge), Grow(outer, -edge - band), Bright);
        yield return (Grow(outer, -edge - band), Grow(outer, -edge - band - edge), Dark);
    }

    private static UiRect Within(UiRect r, UiRect clip)
    {
        float x = Math.Max(r.X, clip.X), y = Math.Max(r.Y, clip.Y);
        return new UiRect(x, y, Math.Max(0, Math.Min(r.XMax, clip.XMax) - x), Math.Max(0, Math.Min(r.YMax, clip.YMax) - y));
    }

    /// <summary>Draws the ring of the focused control of <paramref name="frame"/>, if there is one.</summary>
    public static void Draw(UiPainter painter, UiFrame frame)
    {
        float scale = MathF.Max(1f, MathF.Min(frame.ScreenWidth, frame.ScreenHeight) / 1080f);
        for (int i = 0; i < frame.Count; i++)
        {
            ref readonly var node = ref frame[i];
            if (node.Selectable is not { IsFocused: true } || node.Alpha <= 0) continue;
            painter.Clip(node.HasClip, node.Clip);
            painter.UseTexture();
            foreach (var (outer, inner, color) in Layers(node.ScreenBounds, scale, node.HasClip ? node.Clip : null)) Frame(painter, outer, inner, color);
        }
    }

    // Four bands between two nested rectangles.
    private static void Frame(UiPainter painter, UiRect outer, UiRect inner, Rl.Color color)
    {
        Fill(painter, new UiRect(outer.X, outer.Y, outer.Width, inner.Y - outer.Y), color);
        Fill(painter, new UiRect(outer.X, inner.YMax, outer.Width, outer.YMax - inner.YMax), color);
        Fill(painter, new UiRect(outer.X, inner.Y, inner.X - outer.X, inner.Height), color);
        Fill(painter, new UiRect(inner.XMax, inner.Y, outer.XMax - inner.XMax, inner.Height), color);
    }

    private static void Fill(UiPainter painter, UiRect r, Rl.Color color) =>
        painter.Quad(System.Numerics.Matrix3x2.Identity, r, 0, 0, 1, 1, color, UiPainter.WhiteTexture);

    private static UiRect Grow(UiRect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}

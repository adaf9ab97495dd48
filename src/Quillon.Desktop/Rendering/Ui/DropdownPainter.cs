using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;
using UiRect = Quillon.Engine.UI.Rect;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// A dropdown's own marks (its arrow, and its caption when it has no caption text) and its open option list,
/// drawn over everything where the layout says the list lies, so a row is hit where it shows.
/// </summary>
internal sealed class DropdownPainter
{
    private const float ListRadius = 18f, RowInset = 28f;
    private static readonly Color Shadow = new(0, 0, 0, 0.35f);

    private readonly UiPainter _painter;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public DropdownPainter(UiPainter painter, ImagePainter images, TextPainter texts) { _painter = painter; _images = images; _texts = texts; }

    /// <summary>The arrow at the right end, and the chosen option when no caption text shows it.</summary>
    public void DrawMarks(in UiNode node, Dropdown dropdown)
    {
        var local = node.Local;
        var ink = dropdown.CaptionText?.Color ?? dropdown.ItemTextColor;
        ink = ink.WithAlpha(ink.A * 0.75f * node.Alpha);
        if (dropdown.CaptionText == null)
        {
            var caption = new UiRect(local.X + RowInset, local.Y, local.Width - RowInset - local.Height * 0.5f, local.Height);
            _texts.Draw(node.ToScreen, caption, dropdown.SelectedText, local.Height * 0.42f, TextAnchor.MiddleLeft, false, false,
                RaylibColor.From(dropdown.ItemTextColor.WithAlpha(dropdown.ItemTextColor.A * node.Alpha)));
        }
        float h = local.Height, cx = local.XMax - h * 0.24f, cy = local.Center.Y, w = h * 0.09f;
        _painter.Triangle(node.ScreenPoint(new Vector2(cx - w, cy + w * 0.45f)), node.ScreenPoint(new Vector2(cx + w, cy + w * 0.45f)),
            node.ScreenPoint(new Vector2(cx, cy - w * 0.6f)), RaylibColor.From(ink));
    }

    /// <summary>The open list: a soft shadow, the panel, the chosen and the keyboard's rows marked, one text per row.</summary>
    public void DrawList(UiFrame frame)
    {
        if (frame.OpenDropdown is not { } dd) return;
        int at = frame.IndexOf(dd.Transform);
        if (at < 0) return;
        var geometry = frame.OpenList;
        var m = geometry.ToScreen;
        var list = geometry.List;
        float alpha = frame[at].Alpha;
        var caption = dd.CaptionText;
        float fontSize = caption?.FontSize ?? geometry.RowHeight * 0.42f;
        var anchor = caption?.Alignment ?? TextAnchor.MiddleLeft;

        _painter.Clip(false, default);
        var shadow = new UiRect(list.X - 4, list.Y - 10, list.Width + 8, list.Height + 8);
        _images.Plain(m, shadow, ListRadius + 4, Fade(Shadow, alpha));
        _images.Plain(m, list, ListRadius, Fade(dd.ListColor, alpha));

        _painter.Clip(true, UiMath.Intersect(geometry.ScreenBounds, new UiRect(0, 0, frame.ScreenWidth, frame.ScreenHeight)));
        int first = (int)MathF.Floor(geometry.Scroll), last = Math.Min(geometry.OptionCount - 1, (int)MathF.Ceiling(geometry.Scroll + geometry.Visible));
        for (int i = Math.Max(0, first); i <= last; i++)
        {
            var row = geometry.Row(i);
            if (i == dd.Value) _images.Plain(m, Inset(row, 6), ListRadius - 6, Fade(dd.SelectedItemColor, alpha));
            else if (i == dd.Highlighted) _images.Plain(m, Inset(row, 6), ListRadius - 6, Fade(dd.PressedItemColor, alpha));
            var textRect = new UiRect(row.X + RowInset, row.Y, row.Width - 2 * RowInset, row.Height);
            _texts.Draw(m, textRect, dd.Options[i], fontSize, anchor, i == dd.Value, false, Fade(dd.ItemTextColor, alpha));
        }
        _painter.Clip(false, default);
    }

    private static UiRect Inset(UiRect r, float by) => new(r.X + by, r.Y + by / 2, r.Width - 2 * by, r.Height - by);

    private static Rl.Color Fade(Color c, float alpha) => RaylibColor.From(c.WithAlpha(c.A * alpha));
}

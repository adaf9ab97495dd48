using Quillon.Engine;
using Quillon.Engine.UI;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Breaks a text into lines (at line breaks, and at spaces when a word would pass the rectangle's width) and
/// places the block in its rectangle by its anchor. Widths come from the face that draws it, so what is measured
/// is what is drawn.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// Fills <paramref name="into"/> with the lines of <paramref name="text"/>. <paramref name="advance"/> gives a
    /// character's advance at size 1; a word wider than the whole line is broken between letters.
    /// </summary>
    public static void Lines(string text, float fontSize, float maxWidth, bool wrap, Func<char, float> advance, List<TextLine> into)
    {
        into.Clear();
        int lineStart = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            int end = i > lineStart && text[i - 1] == '\r' ? i - 1 : i;
            if (wrap && maxWidth > 0) Wrap(text, lineStart, end, fontSize, maxWidth, advance, into);
            else into.Add(new TextLine(lineStart, end - lineStart, Measure(text, lineStart, end, fontSize, advance)));
            lineStart = i + 1;
        }
    }

    /// <summary>The width of characters [start, end) without trailing spaces.</summary>
    public static float Measure(string text, int start, int end, float fontSize, Func<char, float> advance)
    {
        while (end > start && text[end - 1] == ' ') end--;
        float w = 0;
        for (int i = start; i < end; i++) w += advance(text[i]) * fontSize;
        return w;
    }

    private static void Wrap(string text, int start, int end, float fontSize, float maxWidth, Func<char, float> advance, List<TextLine> into)
    {
        int lineStart = start, lastBreak = -1;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            float w = advance(c) * fontSize;
            if (c == ' ') { lastBreak = i; width += w; continue; }
            if (width + w > maxWidth && i > lineStart)
            {
                // Break after the last space, or between letters when the word alone is too wide.
                int cut = lastBreak >= lineStart ? lastBreak : i;
                while (cut > lineStart && text[cut - 1] == ' ') cut--;
                into.Add(new TextLine(lineStart, cut - lineStart, Measure(text, lineStart, cut, fontSize, advance)));
                lineStart = lastBreak >= lineStart ? lastBreak + 1 : i;
                while (lineStart < end && text[lineStart] == ' ') lineStart++;
                lastBreak = -1;
                i = lineStart - 1;
                width = 0;
                continue;
            }
            width += w;
        }
        if (lineStart < end || into.Count == 0 || lineStart == start) into.Add(new TextLine(lineStart, end - lineStart, Measure(text, lineStart, end, fontSize, advance)));
    }

    /// <summary>0, 0.5 or 1: where along the width a line of this anchor sits.</summary>
    public static float Horizontal(TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>The top of a block of <paramref name="lines"/> lines in a rectangle, by the anchor's row.</summary>
    public static float BlockTop(Rect rect, TextAnchor anchor, int lines, float lineHeight)
    {
        float block = lines * lineHeight;
        return ((int)anchor / 3) switch
        {
            0 => rect.YMax,
            1 => rect.Y + (rect.Height + block) / 2f,
            _ => rect.Y + block,
        };
    }

    /// <summary>Where a line of <paramref name="width"/> starts in a rectangle, by the anchor's column.</summary>
    public static float LineStart(Rect rect, TextAnchor anchor, float width) => rect.X + (rect.Width - width) * Horizontal(anchor);
}

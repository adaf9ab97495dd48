/*
 * Lays out a string in local units and draws it as one textured quad per visible character. Draw
 * picks the atlas face first, because line widths are measured with that face's advances, then
 * places each line and hands it to DrawLine. Y grows upwards, so lines step down by subtracting.
 */
using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;
using UiRect = Quillon.Engine.UI.Rect;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Draws strings into an element's rectangle: lines broken and aligned as <see cref="TextLayout"/> says, glyphs
/// from an atlas made near the size they show at, upright lines snapped to whole screen pixels.
/// </summary>
internal sealed class TextPainter
{
    private readonly UiPainter _painter;
    private readonly FontLibrary _fonts;
    /// <summary>
    /// Scratch list, cleared and refilled by TextLayout.Lines on each Draw, so its contents hold
    /// for one call only.
    /// </summary>
    private readonly List<TextLine> _lines = new();

    public TextPainter(UiPainter painter, FontLibrary fonts) { _painter = painter; _fonts = fonts; }

    public void Draw(Matrix3x2 toScreen, UiRect rect, string content, float fontSize, TextAnchor anchor, bool bold, bool wrap, Rl.Color color)
    {
        if (content.Length == 0 || color.A == 0 || !(fontSize > 0)) return;
        float scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        if (!(scale > 0)) return;
        var face = _fonts.Face(bold, fontSize * scale);
        TextLayout.Lines(content, fontSize, rect.Width, wrap, face.AdvanceOf, _lines);

        // Local units per atlas pixel. It uses the face's real BaseSize, since the library may
        // return a face of another size: size 20 from a 30 pixel atlas gives 0.667.
        float k = fontSize / face.BaseSize;
        float top = TextLayout.BlockTop(rect, anchor, _lines.Count, fontSize);
        bool upright = toScreen.M12 == 0 && toScreen.M21 == 0;
        _painter.UseTexture();
        foreach (var line in _lines)
        {
            var pen = new Vector2(TextLayout.LineStart(rect, anchor, line.Width), top);
            // Each line is snapped from the unrounded top, so rounding does not add up down the
            // block.
            if (upright) pen = Snap(toScreen, pen);
            DrawLine(toScreen, content, line, pen, k, face, color);
            top -= fontSize;
        }
    }

    private void DrawLine(Matrix3x2 toScreen, string content, TextLine line, Vector2 pen, float k, FontFace face, Rl.Color color)
    {
        var tex = face.Texture;
        float tw = tex.Width, th = tex.Height, pad = face.Padding;
        for (int i = line.Start; i < line.Start + line.Length; i++)
        {
            char c = content[i];
            if (c != ' ')
            {
                var (src, ox, oy) = face.Glyph(c);
                // OffsetY runs down from the line's top, while the quad's Y is its lower edge.
                // With k 1, pad 4, offset 6 and height 20, the quad spans pen.Y - 30 to pen.Y - 2.
                var quad = new UiRect(pen.X + (ox - pad) * k, pen.Y - (oy - pad + src.Height + 2 * pad) * k, (src.Width + 2 * pad) * k, (src.Height + 2 * pad) * k);
                float u0 = (src.X - pad) / tw, u1 = (src.X + src.Width + pad) / tw;
                float vTop = (src.Y - pad) / th, vBottom = (src.Y + src.Height + pad) / th;
                _painter.Quad(toScreen, quad, u0, vBottom, u1, vTop, color, tex.Id);
            }
            // BaseSize * k is fontSize, so the pen moves exactly as TextLayout measured; spaces
            // move it too.
            pen.X += face.Advance(c) * face.BaseSize * k;
        }
    }

    // Moves a line's pen so that it starts on a whole screen pixel; glyph edges then land as the atlas drew them.
    private static Vector2 Snap(Matrix3x2 toScreen, Vector2 local)
    {
        if (toScreen.M11 == 0 || toScreen.M22 == 0) return local;
        var screen = Vector2.Transform(local, toScreen);
        var snapped = new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y));
        // Dividing by the axis scale turns the screen shift back into local units: 10.4 rounds to
        // 10, which at scale 2 moves the pen by -0.2.
        return local + new Vector2((snapped.X - screen.X) / toScreen.M11, (snapped.Y - screen.Y) / toScreen.M22);
    }
}

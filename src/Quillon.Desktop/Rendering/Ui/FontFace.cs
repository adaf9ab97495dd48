using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>One glyph atlas of a font at one pixel size, with its glyphs by character.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly Rl.Font _font;
    private readonly Dictionary<int, int> _index = new();
    private readonly int _fallback;

    public FontFace(Rl.Font font, int pixels)
    {
        _font = font; Pixels = pixels;
        for (int i = 0; i < font.GlyphCount; i++) _index[font.Glyphs[i].Value] = i;
        _fallback = _index.TryGetValue('?', out int q) ? q : 0;
        AdvanceOf = Advance;
        Rl.Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Bilinear);
    }

    /// <summary>The size the atlas was made at: one line is this many atlas pixels tall.</summary>
    public int Pixels { get; }
    public float BaseSize => _font.BaseSize;
    public Rl.Texture2D Texture => _font.Texture;
    public int Padding => _font.GlyphPadding;

    /// <summary>The atlas (grey and alpha per pixel) and the one-byte glyph images kept with the font.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 2L * _font.Texture.Width * _font.Texture.Height;
            for (int i = 0; i < _font.GlyphCount; i++) bytes += (long)_font.Glyphs[i].Image.Width * _font.Glyphs[i].Image.Height;
            return bytes;
        }
    }

    /// <summary><see cref="Advance"/> as one delegate made with the face, so laying out text each frame makes no garbage.</summary>
    public Func<char, float> AdvanceOf { get; }

    /// <summary>A character's advance at size 1 (one line tall).</summary>
    public float Advance(char c)
    {
        int i = IndexOf(c);
        float adv = _font.Glyphs[i].AdvanceX;
        return (adv > 0 ? adv : _font.Recs[i].Width) / BaseSize;
    }

    /// <summary>Where a glyph lies in the atlas and how it is offset from the pen at the line's top (atlas pixels).</summary>
    public (Rl.Rectangle Source, float OffsetX, float OffsetY) Glyph(char c)
    {
        int i = IndexOf(c);
        return (_font.Recs[i], _font.Glyphs[i].OffsetX, _font.Glyphs[i].OffsetY);
    }

    /// <summary>Whether the atlas holds the character's own glyph (others draw as '?').</summary>
    public bool Has(char c) => _index.ContainsKey(c);

    private int IndexOf(char c) => _index.TryGetValue(c, out int i) ? i : _fallback;

    public void Dispose() => Rl.Raylib.UnloadFont(_font);
}

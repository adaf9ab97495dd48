using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// The bundled UI font, regular and bold, as glyph atlases made on demand at the sizes text is drawn at. A few
/// new atlases per frame at most: past that, the nearest one already made stands in until the next frame.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>New atlases allowed per frame (each takes a few milliseconds to rasterize).</summary>
    public const int LoadsPerFrame = 2;
    /// <summary>Atlases kept; the least recently used goes first.</summary>
    public const int Kept = 32;
    /// <summary>How much larger than wanted an atlas already made may be and still be used.</summary>
    public const float Reuse = 1.2f;

    private readonly Dictionary<(bool Bold, int Pixels), (FontFace Face, long Used)> _faces = new();
    private readonly string _regular, _bold;
    private long _frame;
    private int _loadsLeft = LoadsPerFrame;

    public FontLibrary(string? folder = null)
    {
        folder ??= DefaultFolder;
        _regular = Path.Combine(folder, "DejaVuSans.ttf");
        _bold = Path.Combine(folder, "DejaVuSans-Bold.ttf");
        Available = File.Exists(_regular);
    }

    /// <summary>Where the program's fonts are copied beside it.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    /// <summary>False when the font file is missing (the renderer's built-in font is used then).</summary>
    public bool Available { get; }

    public int Count => _faces.Count;

    /// <summary>Bytes of the atlases held: each picture, and the glyph images the font keeps beside it.</summary>
    public long Bytes => _faces.Values.Sum(f => f.Face.Bytes);

    public void BeginFrame() { _frame++; _loadsLeft = LoadsPerFrame; }

    /// <summary>The face for text drawn <paramref name="pixels"/> tall on screen.</summary>
    public FontFace Face(bool bold, float pixels)
    {
        int size = FontBuckets.For(pixels);
        if (_faces.TryGetValue((bold, size), out var hit)) return Touch(bold, size, hit.Face);
        // A slightly larger atlas still draws sharp; while a scale tween sweeps through sizes this keeps loads rare.
        if (Nearest(bold, size, size * Reuse) is { } larger) return Touch(bold, larger.Pixels, larger);
        if (_loadsLeft <= 0 && Nearest(bold, size, null) is { } near) return near;
        _loadsLeft--;
        var face = Touch(bold, size, Load(bold, size));
        Evict();
        return face;
    }

    private FontFace Touch(bool bold, int size, FontFace face)
    {
        _faces[(bold, size)] = (face, _frame);
        return face;
    }

    private FontFace Load(bool bold, int size)
    {
        var path = bold && File.Exists(_bold) ? _bold : _regular;
        if (!Available) return new FontFace(Rl.Raylib.GetFontDefault(), size);
        // The atlas packer warns about tall capitals with accents at every size; the glyphs still draw.
        using (Host.NativeLog.Only(Rl.TraceLogLevel.Error))
            return new FontFace(Rl.Raylib.LoadFontEx(path, size, FontGlyphs.Codepoints, FontGlyphs.Codepoints.Length), size);
    }

    // The loaded face nearest to size: among those from size up to most, or any when most is null.
    private FontFace? Nearest(bool bold, int size, float? most)
    {
        FontFace? best = null;
        foreach (var ((b, px), entry) in _faces)
        {
            if (b != bold || (most is { } m && (px < size || px > m))) continue;
            if (best == null || Math.Abs(px - size) < Math.Abs(best.Pixels - size)) best = entry.Face;
        }
        return best;
    }

    private void Evict()
    {
        while (_faces.Count > Kept)
        {
            var oldest = _faces.MinBy(kv => kv.Value.Used);
            // Glyphs of this frame may still wait in the batch: keep what this frame used.
            if (oldest.Value.Used == _frame) return;
            if (Available) oldest.Value.Face.Dispose();
            _faces.Remove(oldest.Key);
        }
    }

    public void Dispose()
    {
        if (Available) foreach (var (face, _) in _faces.Values) face.Dispose();
        _faces.Clear();
    }
}

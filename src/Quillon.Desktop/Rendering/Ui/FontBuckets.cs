namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// The pixel sizes glyph atlases are made at. Small sizes are exact (hinting matters most there); above that the
/// steps are a few percent apart, so text is drawn at most that much smaller than its atlas and stays sharp
/// while a window resize or a scale tween does not make a new atlas every frame.
/// </summary>
public static class FontBuckets
{
    /// <summary>Sizes up to this many pixels get an atlas each.</summary>
    public const int ExactUpTo = 32;
    /// <summary>The biggest atlas size; taller text is drawn scaled up from it.</summary>
    public const int Largest = 256;
    /// <summary>Ratio between neighbouring buckets above the exact range.</summary>
    public const float Step = 1.08f;

    /// <summary>The atlas size for text drawn <paramref name="pixels"/> tall: the nearest bucket at or above it.</summary>
    public static int For(float pixels)
    {
        if (!(pixels > 0)) return 8;
        if (pixels <= ExactUpTo) return Math.Max(8, (int)MathF.Ceiling(pixels - 0.05f));
        if (pixels >= Largest) return Largest;
        int k = Math.Max(0, (int)MathF.Floor(MathF.Log(pixels / ExactUpTo) / MathF.Log(Step)));
        int size;
        while ((size = Size(k)) < pixels - 0.05f) k++;
        return Math.Min(Largest, size);
    }

    private static int Size(int step) => (int)MathF.Ceiling(ExactUpTo * MathF.Pow(Step, step) - 1e-3f);
}

namespace Quillon.Desktop.Rendering;

/// <summary>A rectangle of a picture in whole pixels, its top row 0.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>True when it holds no pixel.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Grown by <paramref name="margin"/> on every side and kept inside <paramref name="w"/> x <paramref name="h"/> (an empty one stays empty).</summary>
    public PixelRect Grown(int margin, int w, int h)
    {
        if (IsEmpty) return this;
        int x0 = Math.Clamp(X - margin, 0, w), y0 = Math.Clamp(Y - margin, 0, h);
        int x1 = Math.Clamp(X + Width + margin, 0, w), y1 = Math.Clamp(Y + Height + margin, 0, h);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Whether every pixel of <paramref name="other"/> lies in this one (an empty one lies anywhere).</summary>
    public bool Contains(PixelRect other) => other.IsEmpty
        || (other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height);

    /// <summary>The smallest rectangle holding both (an empty one adds nothing).</summary>
    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        int x0 = Math.Min(X, other.X), y0 = Math.Min(Y, other.Y);
        int x1 = Math.Max(X + Width, other.X + other.Width), y1 = Math.Max(Y + Height, other.Y + other.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Whether the two share any pixel.</summary>
    public bool Overlaps(PixelRect other) => !IsEmpty && !other.IsEmpty
        && X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>How many pixels it holds.</summary>
    public long Area => IsEmpty ? 0 : (long)Width * Height;
}

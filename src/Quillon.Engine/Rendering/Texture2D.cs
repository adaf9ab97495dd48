namespace Quillon.Engine;

/// <summary>An RGBA8 picture made in code (procedural sprites, glyphs, masks). Bump <see cref="Version"/> after editing pixels.</summary>
public class Texture2D
{
    /// <summary>A transparent black picture; both sides must be positive.</summary>
    public Texture2D(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width; Height = height; Name = name;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA bytes, row 0 at the bottom.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/>; the renderer re-uploads when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>Draw with bilinear filtering (true) or nearest texels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Writes one texel (row 0 at the bottom); outside the picture it does nothing. Call <see cref="Apply"/> after.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = Color.ToByte(c.R); Pixels[i + 1] = Color.ToByte(c.G); Pixels[i + 2] = Color.ToByte(c.B); Pixels[i + 3] = Color.ToByte(c.A);
    }

    /// <summary>Reads one texel; coordinates outside are clamped to the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1); y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Marks the pixels changed so the renderer uploads them again.</summary>
    public void Apply() => Version++;
}

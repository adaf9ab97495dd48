using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// A square picture drawn from signed-distance shapes in a unit frame (−1..1 on both axes, y up); edges are
/// anti-aliased by turning the distance at each pixel into coverage over one pixel's width.
/// </summary>
public sealed class SdfCanvas
{
    private readonly Color[] _pixels;

    public SdfCanvas(int size)
    {
        Size = size;
        _pixels = new Color[size * size];
    }

    public int Size { get; }

    /// <summary>Width of one pixel in the unit frame.</summary>
    public float PixelWidth => 2f / Size;

    /// <summary>Blends <paramref name="color"/> over the picture where the shape's distance is below zero.</summary>
    public SdfCanvas Fill(Func<Vector2, float> distance, Color color) => Fill(Sample(distance), color);

    /// <summary>Blends <paramref name="color"/> over the picture where the sampled distance is below zero.</summary>
    public SdfCanvas Fill(DistanceField distance, Color color) => Paint(distance, _ => color);

    /// <summary>Blends a colour that varies over the picture, inside the shape.</summary>
    public SdfCanvas Paint(Func<Vector2, float> distance, Func<Vector2, Color> color) => Paint(Sample(distance), color);

    /// <summary>Blends a colour that varies over the picture, inside the sampled shape (sampled at this canvas's size).</summary>
    public SdfCanvas Paint(DistanceField distance, Func<Vector2, Color> color)
    {
        if (distance.Size != Size) throw new ArgumentException("The field is sampled at another size", nameof(distance));
        float pw = PixelWidth;
        var field = distance.Values;
        // One picture runs on one thread; a roster of pictures is drawn side by side (see ArtRows).
        ArtRows.For(Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                float coverage = Mathq.Clamp01(0.5f - field[y * Size + x] / pw);
                if (coverage <= 0f) continue;
                var c = color(PixelCentre(x, y));
                ref var dst = ref _pixels[y * Size + x];
                dst = Over(dst, c.WithAlpha(c.A * coverage));
            }
        });
        return this;
    }

    /// <summary>
    /// The shape's distance sampled once at every pixel centre, exact where it lies between the two levels: for
    /// a shape painted in several passes or cut at more than its outline.
    /// </summary>
    public DistanceField Sample(Func<Vector2, float> distance, float exactFrom = 0f, float exactTo = 0f) =>
        DistanceField.Sample(distance, Size, exactFrom, exactTo);

    private Vector2 PixelCentre(int x, int y) => new((x + 0.5f) * PixelWidth - 1f, (y + 0.5f) * PixelWidth - 1f);

    /// <summary>The picture as a texture (row 0 at the bottom).</summary>
    public Texture2D ToTexture(string name)
    {
        var tex = new Texture2D(Size, Size, name);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++) tex.SetPixel(x, y, _pixels[y * Size + x]);
        tex.Apply();
        return tex;
    }

    /// <summary>The picture as a sprite <paramref name="worldSize"/> units across.</summary>
    public Sprite ToSprite(string name, float worldSize) => new(ToTexture(name), Size / worldSize, name: name);

    /// <summary>Alpha coverage at a pixel (for tests and masks).</summary>
    public Color this[int x, int y] => _pixels[y * Size + x];

    private static Color Over(Color dst, Color src)
    {
        float a = src.A + dst.A * (1f - src.A);
        if (a <= 1e-6f) return Color.Clear;
        float k = dst.A * (1f - src.A);
        return new Color((src.R * src.A + dst.R * k) / a, (src.G * src.A + dst.G * k) / a, (src.B * src.A + dst.B * k) / a, a);
    }
}

using System.Numerics;

namespace Quillon.Game.Aliens;

/// <summary>
/// A shape's signed distance sampled once at every pixel centre of a square −1..1 frame (row 0 at the bottom).
/// Sampling runs coarse to fine: the shape is evaluated on a grid every few pixels, and exactly only in the
/// cells where the distance could come near the levels a picture cuts at (its edges); elsewhere the grid is
/// interpolated, which is all the shading inside or far outside a shape needs. The shapes' distances change no
/// faster than their positions, which bounds how far a cell's pixels can stray from its corners.
/// </summary>
public sealed class DistanceField
{
    private const int Step = 4;
    private const float Lipschitz = 1.25f;   // tapered capsules change a little faster than one unit per unit

    private DistanceField(int size, float[] values) { Size = size; Values = values; }

    public int Size { get; }
    /// <summary>Row-major distances in frame units.</summary>
    public float[] Values { get; }

    public float this[int x, int y] => Values[y * Size + x];

    /// <summary>Width of one pixel in frame units.</summary>
    public float PixelWidth => 2f / Size;

    /// <summary>The pixel centre of (x, y) in the frame.</summary>
    public Vector2 Centre(int x, int y) => new((x + 0.5f) * PixelWidth - 1f, (y + 0.5f) * PixelWidth - 1f);

    /// <summary>
    /// Samples <paramref name="shape"/> at <paramref name="size"/>², exact wherever the distance may lie between
    /// <paramref name="exactFrom"/> and <paramref name="exactTo"/> (0 and 0: exact along the outline).
    /// </summary>
    public static DistanceField Sample(Func<Vector2, float> shape, int size, float exactFrom = 0f, float exactTo = 0f)
    {
        float pw = 2f / size;
        int cells = (size + Step - 1) / Step, nodes = cells + 1;
        var grid = new float[nodes * nodes];
        ArtRows.For(nodes, j =>
        {
            for (int i = 0; i < nodes; i++) grid[j * nodes + i] = shape(At(i * Step, j * Step, pw));
        });

        var values = new float[size * size];
        float margin = Lipschitz * Step * 0.7072f * pw + 1.5f * pw;
        ArtRows.For(cells, cy =>
        {
            for (int cx = 0; cx < cells; cx++)
            {
                float d00 = grid[cy * nodes + cx], d10 = grid[cy * nodes + cx + 1];
                float d01 = grid[(cy + 1) * nodes + cx], d11 = grid[(cy + 1) * nodes + cx + 1];
                float lo = MathF.Min(MathF.Min(d00, d10), MathF.Min(d01, d11));
                float hi = MathF.Max(MathF.Max(d00, d10), MathF.Max(d01, d11));
                bool exact = hi > exactFrom - margin && lo < exactTo + margin;
                int x1 = Math.Min(size, cx * Step + Step), y1 = Math.Min(size, cy * Step + Step);
                for (int y = cy * Step; y < y1; y++)
                {
                    float ty = (y - cy * Step) / (float)Step;
                    for (int x = cx * Step; x < x1; x++)
                    {
                        float tx = (x - cx * Step) / (float)Step;
                        values[y * size + x] = exact
                            ? shape(At(x, y, pw))
                            : (d00 + (d10 - d00) * tx) * (1f - ty) + (d01 + (d11 - d01) * tx) * ty;
                    }
                }
            }
        });
        return new DistanceField(size, values);
    }

    /// <summary>The field moved outward by <paramref name="by"/> (grown shape) or inward for a negative amount.</summary>
    public DistanceField Offset(float by)
    {
        var values = new float[Values.Length];
        for (int i = 0; i < values.Length; i++) values[i] = Values[i] - by;
        return new DistanceField(Size, values);
    }

    /// <summary>Where both fields are inside (the larger distance).</summary>
    public DistanceField Intersect(DistanceField other)
    {
        var values = new float[Values.Length];
        for (int i = 0; i < values.Length; i++) values[i] = MathF.Max(Values[i], other.Values[i]);
        return new DistanceField(Size, values);
    }

    /// <summary>The distance at a frame point, read bilinearly between pixel centres (clamped at the edges).</summary>
    public float At(Vector2 p)
    {
        float fx = (p.X + 1f) / PixelWidth - 0.5f, fy = (p.Y + 1f) / PixelWidth - 0.5f;
        int x0 = Math.Clamp((int)MathF.Floor(fx), 0, Size - 1), y0 = Math.Clamp((int)MathF.Floor(fy), 0, Size - 1);
        int x1 = Math.Min(x0 + 1, Size - 1), y1 = Math.Min(y0 + 1, Size - 1);
        float tx = Math.Clamp(fx - x0, 0f, 1f), ty = Math.Clamp(fy - y0, 0f, 1f);
        float a = this[x0, y0] + (this[x1, y0] - this[x0, y0]) * tx;
        float b = this[x0, y1] + (this[x1, y1] - this[x0, y1]) * tx;
        return a + (b - a) * ty;
    }

    private static Vector2 At(int x, int y, float pw) => new((x + 0.5f) * pw - 1f, (y + 0.5f) * pw - 1f);
}

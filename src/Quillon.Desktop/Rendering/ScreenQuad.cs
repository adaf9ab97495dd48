using System.Numerics;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Where a flat quad falls on the picture: its four corners in normalized device coordinates, in order round the
/// quad; or <see cref="Unbounded"/> when a corner lies behind the eye and its outline on the picture is not known.
/// </summary>
internal readonly struct ScreenQuad
{
    private readonly Vector2 _a, _b, _c, _d;

    private ScreenQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, bool unbounded)
    {
        _a = a; _b = b; _c = c; _d = d; Unbounded = unbounded;
    }

    /// <summary>True when the outline is not known: it may cover any part of the picture.</summary>
    public bool Unbounded { get; }

    /// <summary>The unit quad (-0.5..0.5 in X and Y) through <paramref name="modelViewProjection"/>.</summary>
    public static ScreenQuad OfUnitQuad(Matrix4x4 modelViewProjection)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            // Round the quad: (-,-) (+,-) (+,+) (-,+).
            float x = i is 1 or 2 ? 0.5f : -0.5f, y = i >= 2 ? 0.5f : -0.5f;
            var clip = Vector4.Transform(new Vector4(x, y, 0f, 1f), modelViewProjection);
            if (clip.W <= 1e-5f) return new ScreenQuad(default, default, default, default, unbounded: true);
            p[i] = new Vector2(clip.X, clip.Y) / clip.W;
        }
        return new ScreenQuad(p[0], p[1], p[2], p[3], unbounded: false);
    }

    /// <summary>Adds the quad's corners to <paramref name="area"/> (all of it, when the outline is not known).</summary>
    public void AddTo(ref DrawnArea area)
    {
        if (Unbounded) { area.AddEverywhere(); return; }
        foreach (var p in (ReadOnlySpan<Vector2>)[_a, _b, _c, _d]) area.AddClip(new Vector4(p, 0f, 1f));
    }

    /// <summary>
    /// Whether the two outlines share any point (convex quads: apart only when some edge of one has the other
    /// wholly on its far side).
    /// </summary>
    public bool Overlaps(in ScreenQuad other) => Unbounded || other.Unbounded || (!SeparatedByEdgeOf(this, other) && !SeparatedByEdgeOf(other, this));

    private static bool SeparatedByEdgeOf(in ScreenQuad q, in ScreenQuad other)
    {
        Span<Vector2> mine = [q._a, q._b, q._c, q._d];
        Span<Vector2> theirs = [other._a, other._b, other._c, other._d];
        for (int i = 0; i < 4; i++)
        {
            var edge = mine[(i + 1) % 4] - mine[i];
            var normal = new Vector2(-edge.Y, edge.X);
            if (normal == Vector2.Zero) continue;
            // Projected on the edge's normal, all of this quad lies on one side of the edge line.
            float lo = float.MaxValue, hi = float.MinValue;
            foreach (var p in mine) { float d = Vector2.Dot(p - mine[i], normal); lo = MathF.Min(lo, d); hi = MathF.Max(hi, d); }
            float olo = float.MaxValue, ohi = float.MinValue;
            foreach (var p in theirs) { float d = Vector2.Dot(p - mine[i], normal); olo = MathF.Min(olo, d); ohi = MathF.Max(ohi, d); }
            if (ohi < lo || olo > hi) return true;
        }
        return false;
    }
}

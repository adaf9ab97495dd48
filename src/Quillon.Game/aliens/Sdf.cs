using System.Numerics;

namespace Quillon.Game.Aliens;

/// <summary>Signed distances of basic shapes (negative inside) and ways of combining them.</summary>
public static class Sdf
{
    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    /// <summary>An ellipse (approximate distance, exact on the boundary's sign).</summary>
    public static Func<Vector2, float> Ellipse(Vector2 centre, Vector2 radii, float angleDegrees = 0f) => p =>
    {
        var q = Rotate(p - centre, -angleDegrees);
        var k = q / radii;
        float len = k.Length();
        return (len - 1f) * MathF.Min(radii.X, radii.Y);
    };

    /// <summary>A line segment from a to b with a radius that goes from ra at a to rb at b (a tapered limb).</summary>
    public static Func<Vector2, float> Capsule(Vector2 a, Vector2 b, float ra, float rb) => p =>
    {
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(p - a, ba) / MathF.Max(ba.LengthSquared(), 1e-9f), 0f, 1f);
        return Vector2.Distance(p, a + ba * h) - (ra + (rb - ra) * h);
    };

    public static Func<Vector2, float> Capsule(Vector2 a, Vector2 b, float r) => Capsule(a, b, r, r);

    /// <summary>A box with rounded corners.</summary>
    public static Func<Vector2, float> Box(Vector2 centre, Vector2 half, float radius = 0f, float angleDegrees = 0f) => p =>
    {
        var q = Vector2.Abs(Rotate(p - centre, -angleDegrees)) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A filled polygon (points in order, either way round).</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] v) => p =>
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i]; var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    };

    /// <summary>A ring (annulus) between two radii.</summary>
    public static Func<Vector2, float> Annulus(Vector2 centre, float radius, float thickness) =>
        p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2f;

    /// <summary>The union, with corners blended over <paramref name="k"/> (0 = sharp).</summary>
    public static Func<Vector2, float> Union(float k, params Func<Vector2, float>[] shapes) => p =>
    {
        float d = shapes[0](p);
        for (int i = 1; i < shapes.Length; i++) d = k > 0f ? SmoothMin(d, shapes[i](p), k) : MathF.Min(d, shapes[i](p));
        return d;
    };

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] shapes) => Union(0f, shapes);

    /// <summary>The first shape with the others cut out.</summary>
    public static Func<Vector2, float> Subtract(Func<Vector2, float> shape, params Func<Vector2, float>[] cuts) => p =>
    {
        float d = shape(p);
        foreach (var c in cuts) d = MathF.Max(d, -c(p));
        return d;
    };

    public static Func<Vector2, float> Intersect(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), b(p));

    /// <summary>The shape mirrored across the vertical axis and joined with itself (for symmetric bodies).</summary>
    public static Func<Vector2, float> Mirrored(Func<Vector2, float> shape) => p => MathF.Min(shape(p), shape(new Vector2(-p.X, p.Y)));

    /// <summary>The shape grown (positive) or shrunk by a distance.</summary>
    public static Func<Vector2, float> Offset(Func<Vector2, float> shape, float by) => p => shape(p) - by;

    public static float SmoothMin(float a, float b, float k)
    {
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}

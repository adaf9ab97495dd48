using System.Numerics;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// A rectangle of the picture in normalized device coordinates (-1..1 on both axes), or <see cref="Everywhere"/>
/// when a shape reaches behind the eye and its outline on the picture is not known.
/// </summary>
internal readonly record struct ScreenRect(Vector2 Min, Vector2 Max, bool Unbounded = false)
{
    public static readonly ScreenRect Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));
    public static readonly ScreenRect Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue), true);

    /// <summary>Where the unit quad (-0.5..0.5 in X and Y) falls on the picture through <paramref name="modelViewProjection"/>.</summary>
    public static ScreenRect OfUnitQuad(Matrix4x4 modelViewProjection)
    {
        var rect = Nowhere;
        for (int i = 0; i < 4; i++)
        {
            var clip = Vector4.Transform(new Vector4((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, 0f, 1f), modelViewProjection);
            if (clip.W <= 1e-5f) return Everywhere;
            var p = new Vector2(clip.X, clip.Y) / clip.W;
            rect = new ScreenRect(Vector2.Min(rect.Min, p), Vector2.Max(rect.Max, p));
        }
        return rect;
    }

    /// <summary>The smallest rectangle holding both.</summary>
    public ScreenRect Union(ScreenRect other) =>
        Unbounded || other.Unbounded ? Everywhere : new ScreenRect(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Whether the two share any point.</summary>
    public bool Overlaps(ScreenRect other) =>
        Unbounded || other.Unbounded || (Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y);
}

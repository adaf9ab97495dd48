using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>Ready-made 2D outlines: lathe profiles as (radius, height) and flat polygons as (x, z).</summary>
public static class Profiles
{
    /// <summary>Points on a circular arc about <paramref name="centre"/>, angles in degrees from +X toward +Y, both ends included.</summary>
    public static List<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        steps = Math.Max(1, steps);
        var pts = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float a = Mathq.Lerp(fromDegrees, toDegrees, i / (float)steps) * Mathq.Deg2Rad;
            var p = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            pts.Add(new Vector2(MathF.Max(0f, p.X), p.Y));
        }
        return pts;
    }

    /// <summary>The profile of a cylinder or tube from height 0 up, with optional caps and rounded outer edges.</summary>
    public static List<Vector2> Cylinder(float radius, float height, float innerRadius = 0f, bool caps = true, float bevel = 0f)
    {
        bevel = Math.Clamp(bevel, 0f, MathF.Min(height / 2f, (radius - innerRadius) / 2f));
        var pts = new List<Vector2>();
        if (caps) pts.Add(new Vector2(innerRadius, 0f));
        if (bevel > 0f)
        {
            // Two steps a quarter: the edges are small, and their normals are smoothed across the steps.
            pts.AddRange(Arc(new Vector2(radius - bevel, bevel), bevel, -90f, 0f, 2));
            pts.AddRange(Arc(new Vector2(radius - bevel, height - bevel), bevel, 0f, 90f, 2));
        }
        else
        {
            pts.Add(new Vector2(radius, 0f));
            pts.Add(new Vector2(radius, height));
        }
        if (caps) pts.Add(new Vector2(innerRadius, height));
        if (innerRadius > 0f && caps) pts.Add(new Vector2(innerRadius, 0f));
        return pts;
    }

    /// <summary>The profile of a cut gem: table on top, crown down to the girdle, pavilion down to the point.</summary>
    public static List<Vector2> Gem(float radius, float crownHeight, float pavilionDepth, float tableRatio) =>
    [
        new(0f, -pavilionDepth),
        new(radius, 0f),
        new(radius * (0.5f + tableRatio / 2f), crownHeight * 0.55f),
        new(radius * tableRatio, crownHeight),
        new(0f, crownHeight),
    ];

    /// <summary>A rectangle of <paramref name="width"/> (X) by <paramref name="length"/> (Z) with rounded corners, counter-clockwise seen from above.</summary>
    public static List<Vector2> RoundedRectangle(float width, float length, float cornerRadius, int cornerSegments = 6)
    {
        float hw = width / 2f, hl = length / 2f;
        float r = Math.Clamp(cornerRadius, 0f, MathF.Min(hw, hl));
        var pts = new List<Vector2>();
        (float cx, float cz, float start)[] corners = [(hw - r, hl - r, 0f), (-hw + r, hl - r, 90f), (-hw + r, -hl + r, 180f), (hw - r, -hl + r, 270f)];
        foreach (var (cx, cz, start) in corners)
        {
            if (r <= 0f) { pts.Add(new Vector2(cx, cz)); continue; }
            for (int i = 0; i <= cornerSegments; i++)
            {
                float a = (start + 90f * i / cornerSegments) * Mathq.Deg2Rad;
                pts.Add(new Vector2(cx + r * MathF.Cos(a), cz + r * MathF.Sin(a)));
            }
        }
        return pts;
    }

    /// <summary>A regular polygon (counter-clockwise seen from above), first corner at <paramref name="startDegrees"/>.</summary>
    public static List<Vector2> Regular(int sides, float radius, float startDegrees = 90f)
    {
        var pts = new List<Vector2>(sides);
        for (int i = 0; i < sides; i++)
        {
            float a = (startDegrees + 360f * i / sides) * Mathq.Deg2Rad;
            pts.Add(new Vector2(radius * MathF.Cos(a), radius * MathF.Sin(a)));
        }
        return pts;
    }
}

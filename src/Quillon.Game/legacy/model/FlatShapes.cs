using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Model;

/// <summary>Outlines for the flat parts laid on first-generation faces (extruded up Y), wound the way the extruder wants.</summary>
public static class FlatShapes
{
    /// <summary>The half of a disc on the −X side (the face's 12 o'clock) or, with <paramref name="towardMinusX"/> false, the +X side.</summary>
    public static Mesh HalfDisc(float radius, float thickness, bool towardMinusX, float bevel = 0.008f, int steps = 32)
    {
        float from = towardMinusX ? 90f : -90f;
        var points = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float a = (from + 180f * i / steps) * Mathq.Deg2Rad;
            points.Add(radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        return MeshBuilder.Extrude(Wound(points), thickness, bevel);
    }

    /// <summary>Two triangles meeting at the centre, their bases across the ±X ends: the hourglass.</summary>
    public static Mesh Hourglass(float length, float width, float thickness, float bevel = 0.004f)
    {
        float h = length / 2f, w = width / 2f;
        return MeshBuilder.Merge("Hourglass",
            (MeshBuilder.Extrude(Wound([new(-h, -w), new(-h, w), new(-0.02f * length, 0)]), thickness, bevel), Matrix4x4.Identity),
            (MeshBuilder.Extrude(Wound([new(h, w), new(h, -w), new(0.02f * length, 0)]), thickness, bevel), Matrix4x4.Identity));
    }

    // The extruder takes outlines wound clockwise in (x, z) as plain numbers (counter-clockwise seen from above).
    private static List<Vector2> Wound(List<Vector2> points)
    {
        float area = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area > 0) points.Reverse();
        return points;
    }
}

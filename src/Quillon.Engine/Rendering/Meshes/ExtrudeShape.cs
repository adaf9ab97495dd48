/*
 * Turns a 2D outline into a mesh made of wall bands and flat caps. Build copies the outline and
 * forces it counter-clockwise, because Wall, Inset and the ear clipping take the inside to lie
 * left of an edge. A bevel splits the side into an upright wall and a sloping band ending on the
 * outline from Inset, which the top cap then fills.
 */
using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>A flat (x, z) polygon pushed up Y into a prism, its top edge optionally chamfered inward.</summary>
internal static class ExtrudeShape
{
    public static Mesh Build(IReadOnlyList<Vector2> polygon, float depth, float bevel, bool bottomCap)
    {
        if (polygon.Count < 3) throw new ArgumentException("A polygon needs three points at least", nameof(polygon));
        var poly = polygon.ToList();
        if (Triangulator.SignedArea(poly) < 0f) poly.Reverse();
        bevel = Math.Clamp(bevel, 0f, depth);
        var top = bevel > 0f ? Inset(poly, bevel) : poly;
        float wallTop = depth - bevel;
        var b = new MeshBuilder();
        // Both caps map their texture over the full outline's bounds, so a bevelled top keeps the
        // bottom's scale.
        var (min, max) = Bounds(poly);

        Wall(b, poly, poly, 0f, wallTop, upTilt: 0f);
        if (bevel > 0f) Wall(b, poly, top, wallTop, depth, upTilt: 1f);
        Cap(b, top, depth, Vector3.UnitY, min, max);
        if (bottomCap) Cap(b, poly, 0f, -Vector3.UnitY, min, max);
        return b.ToMesh("Extrusion");
    }

    /// <summary>A band of quads from the outline <paramref name="lower"/> at y0 to <paramref name="upper"/> at y1, hard-edged at corners.</summary>
    private static void Wall(MeshBuilder b, List<Vector2> lower, List<Vector2> upper, float y0, float y1, float upTilt)
    {
        float run = 0f;
        for (int i = 0; i < lower.Count; i++)
        {
            int j = (i + 1) % lower.Count;
            var d = lower[j] - lower[i];
            float len = d.Length();
            if (len < 1e-7f) continue;
            // Right-hand side of the edge: (0,0) to (1,0) gives -Z, away from the interior. It
            // only picks the sign of the cross product below.
            var outward = new Vector3(d.Y / len, upTilt, -d.X / len);
            var p0 = new Vector3(lower[i].X, y0, lower[i].Y); var p1 = new Vector3(lower[j].X, y0, lower[j].Y);
            var p2 = new Vector3(upper[j].X, y1, upper[j].Y); var p3 = new Vector3(upper[i].X, y1, upper[i].Y);
            var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p3 - p0));
            if (Vector3.Dot(n, outward) < 0f) n = -n;
            b.AddQuad(b.AddVertex(p0, n, new(run, y0)), b.AddVertex(p1, n, new(run + len, y0)),
                      b.AddVertex(p2, n, new(run + len, y1)), b.AddVertex(p3, n, new(run, y1)));
            run += len;
        }
    }

    private static void Cap(MeshBuilder b, List<Vector2> poly, float y, Vector3 normal, Vector2 min, Vector2 max)
    {
        // Triangulate returns indices into the polygon, so the points must be added in order right
        // after this offset is read.
        int first = b.VertexCount;
        var size = Vector2.Max(max - min, new Vector2(1e-6f));
        foreach (var p in poly) b.AddVertex(new Vector3(p.X, y, p.Y), normal, (p - min) / size);
        foreach (var (a, c, d) in Triangulator.Triangulate(poly)) b.AddTriangle(first + a, first + c, first + d);
    }

    /// <summary>The outline moved inward by <paramref name="distance"/> (mitred corners, kept short at sharp ones).</summary>
    private static List<Vector2> Inset(List<Vector2> poly, float distance)
    {
        var result = new List<Vector2>(poly.Count);
        for (int i = 0; i < poly.Count; i++)
        {
            var prev = poly[(i + poly.Count - 1) % poly.Count]; var cur = poly[i]; var next = poly[(i + 1) % poly.Count];
            var n0 = InwardNormal(prev, cur); var n1 = InwardNormal(cur, next);
            var miter = n0 + n1;
            // Where the outline doubles back the two normals cancel and leave no bisector to
            // normalize.
            if (miter.LengthSquared() < 1e-10f) { result.Add(cur + n0 * distance); continue; }
            miter = Vector2.Normalize(miter);
            // Dividing by the cosine moves both edges the full distance: a square corner with
            // distance 0.1 shifts 0.141 diagonally, 0.1 per axis. The 0.35 floor caps the shift
            // near 2.86 times the distance.
            float scale = distance / MathF.Max(0.35f, Vector2.Dot(miter, n0));
            result.Add(cur + miter * scale);
        }
        return result;
    }

    private static Vector2 InwardNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return d.LengthSquared() < 1e-14f ? Vector2.Zero : Vector2.Normalize(new Vector2(-d.Y, d.X));
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty list; Build's three-point check rules that out.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(List<Vector2> poly) =>
        (poly.Aggregate(Vector2.Min), poly.Aggregate(Vector2.Max));
}

/*
 * Sweeps a 2D profile around the Y axis, one band of quads per profile segment. Build measures the
 * profile for texture V, skips segments of no length, and asks JointNormal for the normals at both
 * ends of the others. Bands never share vertices, so a joint looks smooth only because both of its
 * bands compute the same blended normal. With flat facets those blended normals go unused and each
 * quad gets its own.
 */
using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>Revolves a (radius, height) profile about Y; smooth across gentle bends, hard at creases.</summary>
internal static class LatheShape
{
    public static Mesh Build(IReadOnlyList<Vector2> profile, int segments, float creaseAngle, string name, bool flatFacets = false)
    {
        if (profile.Count < 2) throw new ArgumentException("A profile needs two points at least", nameof(profile));
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        var lengths = CumulativeLengths(profile);
        float total = MathF.Max(lengths[^1], 1e-6f);
        // A profile that ends where it began, such as a tube's, has a joint there too, which
        // JointNormal handles by wrapping round.
        bool closed = Vector2.DistanceSquared(profile[0], profile[^1]) < 1e-12f;
        float cosCrease = MathF.Cos(creaseAngle * Mathq.Deg2Rad);

        for (int s = 0; s < profile.Count - 1; s++)
        {
            var p0 = profile[s]; var p1 = profile[s + 1];
            // A segment of no length has no direction, and normalizing it would put NaN into the
            // normals.
            if (Vector2.DistanceSquared(p0, p1) < 1e-14f) continue;
            var n = SegmentNormal(p0, p1);
            var n0 = JointNormal(profile, s, n, closed, cosCrease, atStart: true);
            var n1 = JointNormal(profile, s + 1, n, closed, cosCrease, atStart: false);
            float v0 = lengths[s] / total, v1 = lengths[s + 1] / total;
            if (flatFacets) AddFacetedBand(b, p0, p1, segments, v0, v1);
            else AddSmoothBand(b, p0, p1, n0, n1, segments, v0, v1);
        }
        return b.ToMesh(name);
    }

    private static void AddSmoothBand(MeshBuilder b, Vector2 p0, Vector2 p1, Vector2 n0, Vector2 n1, int segments, float v0, float v1)
    {
        int first = b.VertexCount;
        // One column more than there are segments: the last repeats the first position with U = 1,
        // so the texture does not run backwards across the seam. Eight segments give 18 vertices.
        for (int i = 0; i <= segments; i++)
        {
            float u = i / (float)segments, a = u * MathF.Tau;
            float c = MathF.Cos(a), sn = MathF.Sin(a);
            b.AddVertex(Revolve(p0, c, sn), Revolve(n0, c, sn), new Vector2(u, v0));
            b.AddVertex(Revolve(p1, c, sn), Revolve(n1, c, sn), new Vector2(u, v1));
        }
        for (int i = 0; i < segments; i++)
        {
            int k = first + 2 * i;
            b.AddQuad(k, k + 2, k + 3, k + 1);
        }
    }

    private static void AddFacetedBand(MeshBuilder b, Vector2 p0, Vector2 p1, int segments, float v0, float v1)
    {
        for (int i = 0; i < segments; i++)
        {
            float a0 = i / (float)segments * MathF.Tau, a1 = (i + 1) / (float)segments * MathF.Tau;
            var q0 = Revolve(p0, MathF.Cos(a0), MathF.Sin(a0)); var q1 = Revolve(p0, MathF.Cos(a1), MathF.Sin(a1));
            var q2 = Revolve(p1, MathF.Cos(a1), MathF.Sin(a1)); var q3 = Revolve(p1, MathF.Cos(a0), MathF.Sin(a0));
            var mid = Revolve(SegmentNormal(p0, p1), MathF.Cos((a0 + a1) / 2f), MathF.Sin((a0 + a1) / 2f));
            // Summing both triangles' cross products keeps a usable normal when one end lies on
            // the axis and one triangle collapses. If both collapse, the quad is skipped.
            var face = Vector3.Cross(q1 - q0, q2 - q0) + Vector3.Cross(q2 - q0, q3 - q0);
            if (face.LengthSquared() < 1e-14f) continue;
            var n = Vector3.Normalize(face);
            if (Vector3.Dot(n, mid) < 0f) n = -n;
            float u0 = i / (float)segments, u1 = (i + 1) / (float)segments;
            b.AddQuad(b.AddVertex(q0, n, new(u0, v0)), b.AddVertex(q1, n, new(u1, v0)), b.AddVertex(q2, n, new(u1, v1)), b.AddVertex(q3, n, new(u0, v1)));
        }
    }

    private static Vector3 Revolve(Vector2 p, float cos, float sin) => new(p.X * cos, p.Y, p.X * sin);

    /// <summary>Outward normal of a profile segment: the right-hand side of its direction.</summary>
    private static Vector2 SegmentNormal(Vector2 p0, Vector2 p1)
    {
        // A profile must climb on its outer side: (1,0) to (1,2) gives (1,0), pointing away from
        // the axis, while the reverse order would point inward.
        var d = p1 - p0;
        return Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    private static Vector2 JointNormal(IReadOnlyList<Vector2> profile, int index, Vector2 own, bool closed, float cosCrease, bool atStart)
    {
        int last = profile.Count - 1;
        int other = atStart ? index - 1 : index + 1;
        // The last point repeats the first, so wrapping steps over it: with five points, -1
        // becomes 3 and 5 becomes 1.
        if (closed && other < 0) other = last - 1;
        if (closed && other > last) other = 1;
        if (other < 0 || other > last) return own;
        var neighbour = atStart ? SegmentNormal(profile[other], profile[index]) : SegmentNormal(profile[index], profile[other]);
        // NaN from a neighbour of no length would pass the comparison, so it is tested separately.
        // At a crease angle of 30 degrees the limit is 0.866: a 20 degree bend (0.94) is blended,
        // a right angle (0) stays hard.
        if (!float.IsFinite(neighbour.X) || Vector2.Dot(own, neighbour) < cosCrease) return own;
        return Vector2.Normalize(own + neighbour);
    }

    private static float[] CumulativeLengths(IReadOnlyList<Vector2> profile)
    {
        var l = new float[profile.Count];
        for (int i = 1; i < profile.Count; i++) l[i] = l[i - 1] + Vector2.Distance(profile[i - 1], profile[i]);
        return l;
    }
}

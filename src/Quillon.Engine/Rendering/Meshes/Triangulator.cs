/*
 * Cuts a polygon into triangles by repeatedly removing a corner whose triangle holds no other
 * remaining point. Triangulate keeps the indices still in the outline and lets IsEar judge each
 * corner, which relies on counter-clockwise order; callers can check that order with SignedArea.
 */
using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>Ear clipping of a simple polygon into triangles.</summary>
internal static class Triangulator
{
    /// <summary>Twice the signed area: positive when the points run counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> poly)
    {
        float a = 0f;
        for (int i = 0; i < poly.Count; i++)
        {
            var p = poly[i]; var q = poly[(i + 1) % poly.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a;
    }

    /// <summary>Triangles of a counter-clockwise simple polygon as index triples into it.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> poly)
    {
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, poly.Count).ToList();
        int guard = poly.Count * poly.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
                if (!IsEar(poly, left, a, b, c)) continue;
                result.Add((a, b, c));
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        // Emits the last triangle, or fans out whatever remains when no ear was found, so n points
        // give n - 2 triangles either way.
        for (int i = 1; i + 1 < left.Count; i++) result.Add((left[0], left[i], left[i + 1]));
        return result;
    }

    private static bool IsEar(IReadOnlyList<Vector2> poly, List<int> left, int a, int b, int c)
    {
        var pa = poly[a]; var pb = poly[b]; var pc = poly[c];
        // Rejects reflex corners and nearly straight ones, whose triangle would have no area.
        if (Cross(pb - pa, pc - pa) <= 1e-10f) return false;
        foreach (int k in left)
        {
            if (k == a || k == b || k == c) continue;
            var p = poly[k];
            // Points on the border count as inside, so an ear touching another corner is refused.
            if (Cross(pb - pa, p - pa) >= 0f && Cross(pc - pb, p - pb) >= 0f && Cross(pa - pc, p - pc) >= 0f) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}

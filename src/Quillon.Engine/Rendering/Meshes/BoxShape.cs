using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>A box with optionally rounded edges: each face is a grid pulled onto a smaller box's rounded hull.</summary>
internal static class BoxShape
{
    public static Mesh Build(Vector3 size, float bevel, int bevelSegments)
    {
        var half = size / 2f;
        float r = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        int segs = r > 0f ? Math.Max(1, bevelSegments) : 0;
        var inner = half - new Vector3(r);
        var b = new MeshBuilder();
        var axes = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        for (int axis = 0; axis < 3; axis++)
        {
            int ua = (axis + 1) % 3, va = (axis + 2) % 3;
            foreach (float side in new[] { -1f, 1f })
            {
                var us = Coordinates(Component(half, ua), r, segs);
                var vs = Coordinates(Component(half, va), r, segs);
                int first = b.VertexCount;
                for (int j = 0; j < vs.Length; j++)
                    for (int i = 0; i < us.Length; i++)
                    {
                        var p = axes[axis] * side * Component(half, axis) + axes[ua] * us[i] + axes[va] * vs[j];
                        var q = Vector3.Clamp(p, -inner, inner);
                        var n = r > 0f ? Vector3.Normalize(p - q) : axes[axis] * side;
                        var pos = r > 0f ? q + n * r : p;
                        var uv = new Vector2(i / (float)(us.Length - 1), j / (float)(vs.Length - 1));
                        b.AddVertex(pos, n, uv);
                    }
                for (int j = 0; j < vs.Length - 1; j++)
                    for (int i = 0; i < us.Length - 1; i++)
                    {
                        int k = first + j * us.Length + i;
                        b.AddQuad(k, k + 1, k + 1 + us.Length, k + us.Length);
                    }
            }
        }
        return b.ToMesh("Box");
    }

    /// <summary>Grid lines along one axis: the two faces' edges and, in between, samples spaced round the rounded edge.</summary>
    private static float[] Coordinates(float half, float r, int segs)
    {
        var list = new List<float>();
        for (int k = 0; k <= segs; k++) list.Add(-(half - r) - r * MathF.Cos(MathF.PI / 2f * k / Math.Max(1, segs)));
        if (segs == 0) list[0] = -half;
        for (int k = segs; k >= 0; k--) list.Add((half - r) + r * MathF.Cos(MathF.PI / 2f * k / Math.Max(1, segs)));
        if (segs == 0) list[^1] = half;
        return list.Distinct().ToArray();
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}

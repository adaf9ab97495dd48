using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>
/// A box with optionally rounded edges: a smaller box's hull grown by the bevel radius. Each face is one flat
/// quad, each edge a strip bent in <c>bevelSegments</c> steps, each corner an eighth of a sphere in as many rows;
/// patches meet at the same points with the same normals, so the shading runs on without a seam.
/// </summary>
internal static class BoxShape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public static Mesh Build(Vector3 size, float bevel, int bevelSegments)
    {
        var half = size / 2f;
        float r = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var b = new MeshBuilder();
        var box = new Hull(half - new Vector3(r), r, half);
        Faces(b, box);
        if (r > 0f)
        {
            int n = Math.Max(1, bevelSegments);
            Edges(b, box, n);
            Corners(b, box, n);
        }
        return b.ToMesh("Box");
    }

    /// <summary>The inner box, the bevel radius and the outer half size.</summary>
    private readonly record struct Hull(Vector3 Inner, float Radius, Vector3 Half)
    {
        /// <summary>A vertex on the hull: the inner box's point <paramref name="at"/> pushed out along <paramref name="normal"/>.</summary>
        public int Add(MeshBuilder b, Vector3 at, Vector3 normal)
        {
            var p = at + normal * Radius;
            var uv = new Vector2(Half.X > 0 ? (p.X / Half.X + 1f) / 2f : 0.5f, Half.Y > 0 ? (p.Y / Half.Y + 1f) / 2f : 0.5f);
            return b.AddVertex(p, normal, uv);
        }
    }

    private static void Faces(MeshBuilder b, Hull box)
    {
        for (int axis = 0; axis < 3; axis++)
            foreach (float side in (float[])[-1f, 1f])
            {
                var normal = Axes[axis] * side;
                var centre = normal * Component(box.Inner, axis);
                var u = Axes[(axis + 1) % 3] * Component(box.Inner, (axis + 1) % 3);
                var v = Axes[(axis + 2) % 3] * Component(box.Inner, (axis + 2) % 3);
                b.AddQuad(box.Add(b, centre - u - v, normal), box.Add(b, centre + u - v, normal),
                    box.Add(b, centre + u + v, normal), box.Add(b, centre - u + v, normal));
            }
    }

    // Twelve strips, each along one axis between the faces across the other two.
    private static void Edges(MeshBuilder b, Hull box, int n)
    {
        for (int along = 0; along < 3; along++)
        {
            int a1 = (along + 1) % 3, a2 = (along + 2) % 3;
            var length = Axes[along] * Component(box.Inner, along);
            foreach (float s1 in (float[])[-1f, 1f])
                foreach (float s2 in (float[])[-1f, 1f])
                {
                    var corner = Axes[a1] * s1 * Component(box.Inner, a1) + Axes[a2] * s2 * Component(box.Inner, a2);
                    int lastLow = -1, lastHigh = -1;
                    for (int k = 0; k <= n; k++)
                    {
                        float t = MathF.PI / 2f * k / n;
                        var normal = Axes[a1] * s1 * MathF.Cos(t) + Axes[a2] * s2 * MathF.Sin(t);
                        int low = box.Add(b, corner - length, normal), high = box.Add(b, corner + length, normal);
                        if (k > 0) b.AddQuad(lastLow, lastHigh, high, low);
                        lastLow = low; lastHigh = high;
                    }
                }
        }
    }

    // Eight octants of a sphere, n rows each; their rims fall on the edge strips' steps.
    private static void Corners(MeshBuilder b, Hull box, int n)
    {
        foreach (float sx in (float[])[-1f, 1f])
            foreach (float sy in (float[])[-1f, 1f])
                foreach (float sz in (float[])[-1f, 1f])
                {
                    var signs = new Vector3(sx, sy, sz);
                    var at = box.Inner * signs;
                    var index = new int[n + 1, n + 1];
                    for (int i = 0; i <= n; i++)
                        for (int j = 0; i + j <= n; j++)
                        {
                            // Sines of the steps keep each rim's points at the strips' even angles.
                            var d = new Vector3(Step(n - i - j, n), Step(i, n), Step(j, n));
                            index[i, j] = box.Add(b, at, Vector3.Normalize(d) * signs);
                        }
                    for (int i = 0; i < n; i++)
                        for (int j = 0; i + j < n; j++)
                        {
                            b.AddTriangle(index[i, j], index[i + 1, j], index[i, j + 1]);
                            if (i + j < n - 1) b.AddTriangle(index[i + 1, j], index[i + 1, j + 1], index[i, j + 1]);
                        }
                }
    }

    private static float Step(int k, int n) => MathF.Sin(MathF.PI / 2f * k / n);

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}

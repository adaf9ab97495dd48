using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Art;

/// <summary>
/// Turns a flat distance-field outline into a rounded moulded-toy body. The outline is inflated as the union of
/// the balls that fit inside it: every point inside is the centre of a ball as large as its distance to the
/// outline, so a limb comes out as round as it is wide and a broad body as deep as it is broad. The front and
/// back height fields are meshed on a grid, cut along the outline (marching squares) and welded at the rim.
/// </summary>
public sealed class FigureMesher
{
    private readonly Func<Vector2, float> _shape;
    private readonly int _cells;
    private readonly float _step;
    private readonly int _nodes;
    private readonly float[] _distance;
    private readonly float[] _height;

    /// <param name="shape">The outline in the −1..1 frame, negative inside.</param>
    /// <param name="cells">Grid cells across the frame: sets the detail and the triangle count.</param>
    public FigureMesher(Func<Vector2, float> shape, int cells)
    {
        _shape = shape;
        _cells = cells;
        _nodes = cells + 1;
        _step = 2f * Extent / cells;
        _distance = new float[_nodes * _nodes];
        for (int j = 0; j < _nodes; j++)
            for (int i = 0; i < _nodes; i++)
            {
                // The grid's own border always counts as outside, so a part that runs off the frame is cut and closed.
                bool border = i == 0 || j == 0 || i == cells || j == cells;
                float d = shape(Node(i, j));
                _distance[j * _nodes + i] = border ? MathF.Max(d, _step * 0.5f) : d;
            }
        _height = Inflate();
    }

    // The grid reaches a little past the drawing frame, for thickened parts that touch its edge.
    private const float Extent = 1.06f;

    /// <summary>The grid point (i, j) in the frame.</summary>
    private Vector2 Node(int i, int j) => new(-Extent + i * _step, -Extent + j * _step);

    /// <summary>Half the depth of the body at every grid point: the highest ball over it.</summary>
    private float[] Inflate()
    {
        var height = new float[_distance.Length];
        for (int j = 0; j < _nodes; j++)
            for (int i = 0; i < _nodes; i++)
            {
                float r = -_distance[j * _nodes + i];
                if (r <= 0f) continue;
                int reach = (int)MathF.Ceiling(r / _step);
                float r2 = r * r;
                for (int y = Math.Max(0, j - reach); y <= Math.Min(_nodes - 1, j + reach); y++)
                {
                    float dy = (y - j) * _step;
                    for (int x = Math.Max(0, i - reach); x <= Math.Min(_nodes - 1, i + reach); x++)
                    {
                        float dx = (x - i) * _step;
                        float h2 = r2 - dx * dx - dy * dy;
                        if (h2 > 0f && _distance[y * _nodes + x] < 0f)
                        {
                            ref float h = ref height[y * _nodes + x];
                            h = MathF.Max(h, MathF.Sqrt(h2));
                        }
                    }
                }
            }
        return height;
    }

    /// <summary>
    /// The body as a mesh in frame units (x right, y up, the front toward −z, depth scaled by
    /// <paramref name="depth"/> at each point), coloured by <paramref name="front"/> and <paramref name="back"/>.
    /// </summary>
    public Mesh Build(string name, Func<Vector2, float> depth, Func<Vector2, Color> front, Func<Vector2, Color> back)
    {
        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        var frontOf = new int[_distance.Length];
        var backOf = new int[_distance.Length];
        Array.Fill(frontOf, -1); Array.Fill(backOf, -1);
        var rim = new Dictionary<long, int>();

        for (int k = 0; k < _distance.Length; k++)
        {
            if (_distance[k] >= 0f) continue;
            var p = Node(k % _nodes, k / _nodes);
            // Thin parts as deep as they are wide, broad bodies a little flatter, as moulded toys are.
            float h = _height[k] * depth(p) / (1f + 0.8f * _height[k]);
            frontOf[k] = Add(new Vector3(p.X, p.Y, -h), front(p), Vector3.Zero);
            backOf[k] = Add(new Vector3(p.X, p.Y, h), back(p), Vector3.Zero);
        }

        int Add(Vector3 v, Color c, Vector3 n)
        {
            vertices.Add(v); colors.Add(c); normals.Add(n);
            return vertices.Count - 1;
        }

        // A point where the outline crosses the grid edge between two nodes, shared by both faces and both cells.
        int Rim(int a, int b)
        {
            long id = Math.Min(a, b) * (long)_distance.Length + Math.Max(a, b);
            if (rim.TryGetValue(id, out int v)) return v;
            float da = _distance[a], db = _distance[b];
            var pa = Node(a % _nodes, a / _nodes);
            var pb = Node(b % _nodes, b / _nodes);
            var p = Vector2.Lerp(pa, pb, da / (da - db));
            var outward = Gradient(p);
            // The paint is read a little inside, away from the picture's soft edge.
            v = Add(new Vector3(p.X, p.Y, 0f), back(p - outward * 0.02f), new Vector3(outward.X, outward.Y, 0f));
            rim[id] = v;
            return v;
        }

        // Cells of the face (eyes, mouths) are split finer, so the features keep their shape instead of following
        // the grid's steps; their neighbours take the extra points on the shared edge, so the surface stays closed.
        var refined = new bool[_cells * _cells];
        for (int j = 0; j < _cells; j++)
            for (int i = 0; i < _cells; i++) refined[j * _cells + i] = PaintChanges(i, j, front, back);
        bool Refined(int i, int j) => i >= 0 && j >= 0 && i < _cells && j < _cells && refined[j * _cells + i];

        var fine = new Dictionary<long, (int Front, int Back)>();
        (int Front, int Back) Fine(int fx, int fy)
        {
            if (fx % Split == 0 && fy % Split == 0) { int k = fy / Split * _nodes + fx / Split; return (frontOf[k], backOf[k]); }
            long id = (long)fy * (_cells * Split + 1) + fx;
            if (fine.TryGetValue(id, out var v)) return v;
            var p = new Vector2(-Extent + fx * _step / Split, -Extent + fy * _step / Split);
            float raw = HeightBetween(fx, fy);
            float h = raw * depth(p) / (1f + 0.8f * raw);
            v = (Add(new Vector3(p.X, p.Y, -h), front(p), Vector3.Zero), Add(new Vector3(p.X, p.Y, h), back(p), Vector3.Zero));
            fine[id] = v;
            return v;
        }

        var polygon = new List<(int Front, int Back)>(16);
        for (int j = 0; j < _cells; j++)
            for (int i = 0; i < _cells; i++)
            {
                int[] corners = [j * _nodes + i, j * _nodes + i + 1, (j + 1) * _nodes + i + 1, (j + 1) * _nodes + i];
                int inside = 0;
                foreach (int c in corners) if (_distance[c] < 0f) inside++;
                if (inside == 0) continue;
                if (Refined(i, j))
                {
                    for (int b = 0; b < Split; b++)
                        for (int a = 0; a < Split; a++)
                        {
                            int fx = i * Split + a, fy = j * Split + b;
                            polygon.Clear();
                            polygon.Add(Fine(fx, fy)); polygon.Add(Fine(fx + 1, fy)); polygon.Add(Fine(fx + 1, fy + 1)); polygon.Add(Fine(fx, fy + 1));
                            Emit(polygon, indices);
                        }
                    continue;
                }
                bool saddle = inside == 2 && (_distance[corners[0]] < 0f) == (_distance[corners[2]] < 0f);
                if (saddle && _shape(Node(i, j) + new Vector2(_step / 2f)) >= 0f)
                {
                    // Two separate corners of the shape meet in this cell: one triangle each.
                    for (int c = 0; c < 4; c++)
                    {
                        if (_distance[corners[c]] >= 0f) continue;
                        int prev = corners[(c + 3) % 4], next = corners[(c + 1) % 4];
                        polygon.Clear();
                        polygon.Add((frontOf[corners[c]], backOf[corners[c]]));
                        int r1 = Rim(corners[c], next), r0 = Rim(prev, corners[c]);
                        polygon.Add((r1, r1));
                        polygon.Add((r0, r0));
                        Emit(polygon, indices);
                    }
                    continue;
                }
                polygon.Clear();
                bool split = false;
                for (int c = 0; c < 4; c++)
                {
                    int a = corners[c], b = corners[(c + 1) % 4];
                    bool ina = _distance[a] < 0f, inb = _distance[b] < 0f;
                    if (ina) polygon.Add((frontOf[a], backOf[a]));
                    if (ina != inb) { int r = Rim(a, b); polygon.Add((r, r)); }
                    var (ni, nj) = c switch { 0 => (i, j - 1), 1 => (i + 1, j), 2 => (i, j + 1), _ => (i - 1, j) };
                    if (!ina || !inb || !Refined(ni, nj)) continue;
                    split = true;
                    for (int k = 1; k < Split; k++)
                        polygon.Add(c switch
                        {
                            0 => Fine(i * Split + k, j * Split),
                            1 => Fine((i + 1) * Split, j * Split + k),
                            2 => Fine((i + 1) * Split - k, (j + 1) * Split),
                            _ => Fine(i * Split, (j + 1) * Split - k),
                        });
                }
                if (split) EmitAroundCentre(polygon, indices, vertices, colors, normals, front, back);
                else Emit(polygon, indices);
            }

        var vs = vertices.ToArray();
        var ns = SmoothNormals(vs, normals.ToArray(), indices);
        return new Mesh(name, vs, ns, indices.ToArray(), null, colors.ToArray());
    }

    /// <summary>How many finer cells a painted cell is split into along each side.</summary>
    private const int Split = 3;

    /// <summary>
    /// Whether a cell lies wholly inside and holds part of the face: the front's paint differs from the back's
    /// (which leaves the face off) somewhere on a fine grid of samples over it.
    /// </summary>
    private bool PaintChanges(int i, int j, Func<Vector2, Color> front, Func<Vector2, Color> back)
    {
        for (int c = 0; c < 4; c++)
            if (_distance[(j + c / 2) * _nodes + i + c % 2] >= 0f) return false;
        for (int b = 0; b <= Split; b++)
            for (int a = 0; a <= Split; a++)
            {
                var p = Node(i, j) + new Vector2(a, b) * (_step / Split);
                Color f = front(p), k = back(p);
                if (MathF.Abs(f.R - k.R) + MathF.Abs(f.G - k.G) + MathF.Abs(f.B - k.B) > 0.15f) return true;
            }
        return false;
    }

    /// <summary>The inflated height at a point of the fine grid, read bilinearly from the cell it lies in.</summary>
    private float HeightBetween(int fx, int fy)
    {
        int i = Math.Min(fx / Split, _cells - 1), j = Math.Min(fy / Split, _cells - 1);
        float tx = (fx - i * Split) / (float)Split, ty = (fy - j * Split) / (float)Split;
        float h00 = _height[j * _nodes + i], h10 = _height[j * _nodes + i + 1];
        float h01 = _height[(j + 1) * _nodes + i], h11 = _height[(j + 1) * _nodes + i + 1];
        return (h00 + (h10 - h00) * tx) * (1f - ty) + (h01 + (h11 - h01) * tx) * ty;
    }

    /// <summary>A cell polygon with extra points on its edges, as triangles round a new centre point on each face.</summary>
    private static void EmitAroundCentre(List<(int Front, int Back)> polygon, List<int> indices, List<Vector3> vertices, List<Color> colors,
        List<Vector3> normals, Func<Vector2, Color> front, Func<Vector2, Color> back)
    {
        Vector3 f = Vector3.Zero, b = Vector3.Zero;
        foreach (var (pf, pb) in polygon) { f += vertices[pf]; b += vertices[pb]; }
        f /= polygon.Count; b /= polygon.Count;
        int cf = vertices.Count;
        vertices.Add(f); colors.Add(front(new Vector2(f.X, f.Y))); normals.Add(Vector3.Zero);
        vertices.Add(b); colors.Add(back(new Vector2(b.X, b.Y))); normals.Add(Vector3.Zero);
        for (int k = 0; k < polygon.Count; k++)
        {
            var (p, q) = (polygon[k], polygon[(k + 1) % polygon.Count]);
            indices.Add(cf); indices.Add(q.Front); indices.Add(p.Front);
            indices.Add(cf + 1); indices.Add(p.Back); indices.Add(q.Back);
        }
    }

    /// <summary>A convex cell polygon (counter-clockwise in the frame) as a fan, once per face, wound outward.</summary>
    private static void Emit(List<(int Front, int Back)> polygon, List<int> indices)
    {
        // The fan starts at a grid point inside the shape: a triangle of rim points alone would be shared by the
        // front and the back, a sheet of no depth.
        int start = Math.Max(0, polygon.FindIndex(p => p.Front != p.Back));
        if (start > 0)
        {
            var turned = polygon.Skip(start).Concat(polygon.Take(start)).ToList();
            polygon.Clear();
            polygon.AddRange(turned);
        }
        for (int k = 1; k + 1 < polygon.Count; k++)
        {
            // Counter-clockwise in x-y faces +z: the back keeps the order and the front (facing −z) reverses it.
            indices.Add(polygon[0].Front); indices.Add(polygon[k + 1].Front); indices.Add(polygon[k].Front);
            indices.Add(polygon[0].Back); indices.Add(polygon[k].Back); indices.Add(polygon[k + 1].Back);
        }
    }

    /// <summary>Area-weighted face normals summed at each vertex; rim vertices keep the outline's outward direction.</summary>
    private static Vector3[] SmoothNormals(Vector3[] vertices, Vector3[] fixedNormals, List<int> indices)
    {
        var sum = new Vector3[vertices.Length];
        for (int t = 0; t < indices.Count; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sum[a] += n; sum[b] += n; sum[c] += n;
        }
        for (int v = 0; v < sum.Length; v++)
        {
            var n = fixedNormals[v] != Vector3.Zero ? fixedNormals[v] : sum[v];
            sum[v] = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitZ;
        }
        return sum;
    }

    private Vector2 Gradient(Vector2 p)
    {
        const float e = 0.004f;
        var g = new Vector2(_shape(p + new Vector2(e, 0)) - _shape(p - new Vector2(e, 0)), _shape(p + new Vector2(0, e)) - _shape(p - new Vector2(0, e)));
        return g.LengthSquared() > 1e-12f ? Vector2.Normalize(g) : Vector2.UnitY;
    }
}

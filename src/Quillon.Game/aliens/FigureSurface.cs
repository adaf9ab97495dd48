using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// Meshes an inflated outline: a vertex per grid point inside on each face, the two faces cut along the outline
/// (marching squares) and welded where it crosses the grid, the face's cells split finer so eyes and mouths keep
/// their shape, smooth normals. Made once per figure by <see cref="FigureMesher.Build"/>.
/// </summary>
internal sealed class FigureSurface
{
    /// <summary>How many finer cells a cell of the face is split into along each side.</summary>
    private const int Split = 3;

    private readonly FigureMesher _grid;
    private readonly Func<Vector2, float> _depth;
    private readonly Func<Vector2, Color> _front, _back;
    private readonly List<Vector3> _vertices = new();
    private readonly List<Color> _colors = new();
    private readonly List<Vector3> _normals = new();   // zero where the smooth normal is worked out at the end
    private readonly List<int> _indices = new();
    private readonly int[] _frontOf, _backOf;
    private readonly Dictionary<long, int> _rim = new();
    private readonly Dictionary<long, (int Front, int Back)> _fine = new();
    private readonly bool[] _refined;
    private readonly List<(int Front, int Back)> _polygon = new(16);

    public FigureSurface(FigureMesher grid, Func<Vector2, float> depth, Func<Vector2, Color> front, Func<Vector2, Color> back)
    {
        _grid = grid; _depth = depth; _front = front; _back = back;
        int n = grid.Distance.Length;
        _frontOf = new int[n]; _backOf = new int[n];
        Array.Fill(_frontOf, -1); Array.Fill(_backOf, -1);
        for (int k = 0; k < n; k++)
        {
            if (grid.Distance[k] >= 0f) continue;
            (_frontOf[k], _backOf[k]) = Pair(grid.Node(k % grid.Nodes, k / grid.Nodes), grid.Height[k]);
        }
        _refined = new bool[grid.Cells * grid.Cells];
        for (int j = 0; j < grid.Cells; j++)
            for (int i = 0; i < grid.Cells; i++) _refined[j * grid.Cells + i] = HoldsFace(i, j);
    }

    public Mesh Build(string name)
    {
        for (int j = 0; j < _grid.Cells; j++)
            for (int i = 0; i < _grid.Cells; i++) Cell(i, j);
        var vertices = _vertices.ToArray();
        return new Mesh(name, vertices, SmoothNormals(vertices), _indices.ToArray(), null, _colors.ToArray());
    }

    private void Cell(int i, int j)
    {
        int nodes = _grid.Nodes;
        int[] corners = [j * nodes + i, j * nodes + i + 1, (j + 1) * nodes + i + 1, (j + 1) * nodes + i];
        int inside = corners.Count(c => Inside(c));
        if (inside == 0) return;
        if (Refined(i, j)) FineCell(i, j);
        else if (inside == 2 && Inside(corners[0]) == Inside(corners[2]) && _grid.Shape(_grid.Node(i, j) + new Vector2(_grid.Step / 2f)) >= 0f)
            SeparateCorners(corners);
        else PlainCell(i, j, corners);
    }

    /// <summary>A cell of the face: <see cref="Split"/>² small quads on each face.</summary>
    private void FineCell(int i, int j)
    {
        for (int b = 0; b < Split; b++)
            for (int a = 0; a < Split; a++)
            {
                int fx = i * Split + a, fy = j * Split + b;
                _polygon.Clear();
                _polygon.Add(Fine(fx, fy)); _polygon.Add(Fine(fx + 1, fy)); _polygon.Add(Fine(fx + 1, fy + 1)); _polygon.Add(Fine(fx, fy + 1));
                Emit();
            }
    }

    /// <summary>Two opposite corners inside that do not meet within the cell: one triangle each.</summary>
    private void SeparateCorners(int[] corners)
    {
        for (int c = 0; c < 4; c++)
        {
            if (!Inside(corners[c])) continue;
            int prev = corners[(c + 3) % 4], next = corners[(c + 1) % 4];
            _polygon.Clear();
            _polygon.Add((_frontOf[corners[c]], _backOf[corners[c]]));
            int r1 = Rim(corners[c], next), r0 = Rim(prev, corners[c]);
            _polygon.Add((r1, r1));
            _polygon.Add((r0, r0));
            Emit();
        }
    }

    /// <summary>The part of the cell inside the outline; a side shared with a finer cell takes its extra points.</summary>
    private void PlainCell(int i, int j, int[] corners)
    {
        _polygon.Clear();
        bool split = false;
        for (int c = 0; c < 4; c++)
        {
            int a = corners[c], b = corners[(c + 1) % 4];
            if (Inside(a)) _polygon.Add((_frontOf[a], _backOf[a]));
            if (Inside(a) != Inside(b)) { int r = Rim(a, b); _polygon.Add((r, r)); }
            var (ni, nj) = c switch { 0 => (i, j - 1), 1 => (i + 1, j), 2 => (i, j + 1), _ => (i - 1, j) };
            if (!Inside(a) || !Inside(b) || !Refined(ni, nj)) continue;
            split = true;
            for (int k = 1; k < Split; k++)
                _polygon.Add(c switch
                {
                    0 => Fine(i * Split + k, j * Split),
                    1 => Fine((i + 1) * Split, j * Split + k),
                    2 => Fine((i + 1) * Split - k, (j + 1) * Split),
                    _ => Fine(i * Split, (j + 1) * Split - k),
                });
        }
        if (split) EmitAroundCentre();
        else Emit();
    }

    private bool Inside(int node) => _grid.Distance[node] < 0f;

    private bool Refined(int i, int j) => i >= 0 && j >= 0 && i < _grid.Cells && j < _grid.Cells && _refined[j * _grid.Cells + i];

    /// <summary>
    /// Whether a cell lies wholly inside and holds part of the face: the front's paint differs from the back's
    /// (which leaves the face off) somewhere on a fine grid of samples over it.
    /// </summary>
    private bool HoldsFace(int i, int j)
    {
        for (int c = 0; c < 4; c++)
            if (!Inside((j + c / 2) * _grid.Nodes + i + c % 2)) return false;
        for (int b = 0; b <= Split; b++)
            for (int a = 0; a <= Split; a++)
            {
                var p = _grid.Node(i, j) + new Vector2(a, b) * (_grid.Step / Split);
                Color f = _front(p), k = _back(p);
                if (MathF.Abs(f.R - k.R) + MathF.Abs(f.G - k.G) + MathF.Abs(f.B - k.B) > 0.15f) return true;
            }
        return false;
    }

    /// <summary>The front and back vertices over a point inside.</summary>
    private (int Front, int Back) Pair(Vector2 p, float height)
    {
        // Thin parts as deep as they are wide, broad bodies a little flatter, as moulded toys are.
        float h = height * _depth(p) / (1f + 0.8f * height);
        return (Add(new Vector3(p.X, p.Y, -h), _front(p), Vector3.Zero), Add(new Vector3(p.X, p.Y, h), _back(p), Vector3.Zero));
    }

    private int Add(Vector3 v, Color c, Vector3 n)
    {
        _vertices.Add(v); _colors.Add(c); _normals.Add(n);
        return _vertices.Count - 1;
    }

    /// <summary>The point where the outline crosses the grid edge between two points, shared by both faces and both cells.</summary>
    private int Rim(int a, int b)
    {
        long id = Math.Min(a, b) * (long)_grid.Distance.Length + Math.Max(a, b);
        if (_rim.TryGetValue(id, out int v)) return v;
        float da = _grid.Distance[a], db = _grid.Distance[b];
        var pa = _grid.Node(a % _grid.Nodes, a / _grid.Nodes);
        var pb = _grid.Node(b % _grid.Nodes, b / _grid.Nodes);
        var p = Vector2.Lerp(pa, pb, da / (da - db));
        var outward = Gradient(p);
        // The paint is read a little inside, away from the picture's soft edge.
        v = Add(new Vector3(p.X, p.Y, 0f), _back(p - outward * 0.02f), new Vector3(outward.X, outward.Y, 0f));
        _rim[id] = v;
        return v;
    }

    /// <summary>The vertices at a point of the fine grid (<see cref="Split"/> to a cell); grid points are the ones already made.</summary>
    private (int Front, int Back) Fine(int fx, int fy)
    {
        if (fx % Split == 0 && fy % Split == 0) { int k = fy / Split * _grid.Nodes + fx / Split; return (_frontOf[k], _backOf[k]); }
        long id = (long)fy * (_grid.Cells * Split + 1) + fx;
        if (_fine.TryGetValue(id, out var v)) return v;
        var p = new Vector2(-FigureMesher.Extent + fx * _grid.Step / Split, -FigureMesher.Extent + fy * _grid.Step / Split);
        v = Pair(p, HeightBetween(fx, fy));
        _fine[id] = v;
        return v;
    }

    /// <summary>The inflated height at a point of the fine grid, read bilinearly from the cell it lies in.</summary>
    private float HeightBetween(int fx, int fy)
    {
        int nodes = _grid.Nodes;
        int i = Math.Min(fx / Split, _grid.Cells - 1), j = Math.Min(fy / Split, _grid.Cells - 1);
        float tx = (fx - i * Split) / (float)Split, ty = (fy - j * Split) / (float)Split;
        var h = _grid.Height;
        float h00 = h[j * nodes + i], h10 = h[j * nodes + i + 1], h01 = h[(j + 1) * nodes + i], h11 = h[(j + 1) * nodes + i + 1];
        return (h00 + (h10 - h00) * tx) * (1f - ty) + (h01 + (h11 - h01) * tx) * ty;
    }

    /// <summary>The polygon (counter-clockwise in the frame) as a fan, once per face, wound outward.</summary>
    private void Emit()
    {
        // The fan starts at a point inside the shape: a triangle of rim points alone would be shared by the
        // front and the back, a sheet of no depth.
        int start = Math.Max(0, _polygon.FindIndex(p => p.Front != p.Back));
        for (int k = 1; k + 1 < _polygon.Count; k++)
        {
            var (o, p, q) = (_polygon[start], _polygon[(start + k) % _polygon.Count], _polygon[(start + k + 1) % _polygon.Count]);
            // Counter-clockwise in x-y faces +z: the back keeps the order and the front (facing −z) reverses it.
            _indices.Add(o.Front); _indices.Add(q.Front); _indices.Add(p.Front);
            _indices.Add(o.Back); _indices.Add(p.Back); _indices.Add(q.Back);
        }
    }

    /// <summary>The polygon with extra points on its sides, as triangles round a new centre point on each face.</summary>
    private void EmitAroundCentre()
    {
        Vector3 f = Vector3.Zero, b = Vector3.Zero;
        foreach (var (pf, pb) in _polygon) { f += _vertices[pf]; b += _vertices[pb]; }
        f /= _polygon.Count; b /= _polygon.Count;
        int cf = Add(f, _front(new Vector2(f.X, f.Y)), Vector3.Zero), cb = Add(b, _back(new Vector2(b.X, b.Y)), Vector3.Zero);
        for (int k = 0; k < _polygon.Count; k++)
        {
            var (p, q) = (_polygon[k], _polygon[(k + 1) % _polygon.Count]);
            _indices.Add(cf); _indices.Add(q.Front); _indices.Add(p.Front);
            _indices.Add(cb); _indices.Add(p.Back); _indices.Add(q.Back);
        }
    }

    /// <summary>Area-weighted face normals summed at each vertex; rim vertices keep the outline's outward direction.</summary>
    private Vector3[] SmoothNormals(Vector3[] vertices)
    {
        var sum = new Vector3[vertices.Length];
        for (int t = 0; t < _indices.Count; t += 3)
        {
            int a = _indices[t], b = _indices[t + 1], c = _indices[t + 2];
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sum[a] += n; sum[b] += n; sum[c] += n;
        }
        for (int v = 0; v < sum.Length; v++)
        {
            var n = _normals[v] != Vector3.Zero ? _normals[v] : sum[v];
            sum[v] = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitZ;
        }
        return sum;
    }

    private Vector2 Gradient(Vector2 p)
    {
        const float e = 0.004f;
        var shape = _grid.Shape;
        var g = new Vector2(shape(p + new Vector2(e, 0)) - shape(p - new Vector2(e, 0)), shape(p + new Vector2(0, e)) - shape(p - new Vector2(0, e)));
        return g.LengthSquared() > 1e-12f ? Vector2.Normalize(g) : Vector2.UnitY;
    }
}

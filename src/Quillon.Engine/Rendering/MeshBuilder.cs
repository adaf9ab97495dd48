using System.Numerics;
using Quillon.Engine.Meshes;

namespace Quillon.Engine;

/// <summary>
/// Collects triangles into a <see cref="Mesh"/>, and makes the standard procedural shapes. Every triangle is wound
/// so that <c>cross(b - a, c - a)</c> points the same way as its vertex normals (outward on closed shapes).
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _indices = new();

    /// <summary>Vertices added so far.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Adds one vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>
    /// Adds a triangle, turned if needed so that its winding agrees with its vertex normals; slivers of no area
    /// (at poles and on the axis of lathes) are dropped.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
        if (face.LengthSquared() < 1e-14f) return;
        var n = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, n) < 0f) (b, c) = (c, b);
        _indices.Add(a); _indices.Add(b); _indices.Add(c);
    }

    /// <summary>Adds the quad a-b-c-d (in order round its edge) as two triangles.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a copy of <paramref name="mesh"/> moved by <paramref name="matrix"/> (row-vector convention, as transforms use).</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        bool mirrored = matrix.GetDeterminant() < 0f;
        int start = _vertices.Count;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            _vertices.Add(Vector3.Transform(mesh.Vertices[i], matrix));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            _uvs.Add(mesh.Uvs[i]);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = start + mesh.Indices[i], b = start + mesh.Indices[i + 1], c = start + mesh.Indices[i + 2];
            _indices.Add(a);
            if (mirrored) { _indices.Add(c); _indices.Add(b); }
            else { _indices.Add(b); _indices.Add(c); }
        }
        return this;
    }

    /// <summary>Adds a copy of <paramref name="mesh"/> unmoved.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh, Matrix4x4.Identity);

    /// <summary>The collected triangles as a mesh.</summary>
    public Mesh ToMesh(string name) => new(name, _vertices.ToArray(), _normals.ToArray(), _indices.ToArray(), _uvs.ToArray());

    /// <summary>Several meshes merged into one, each moved by its matrix.</summary>
    public static Mesh Merge(string name, params (Mesh Mesh, Matrix4x4 Matrix)[] parts)
    {
        var b = new MeshBuilder();
        foreach (var (mesh, matrix) in parts) b.Append(mesh, matrix);
        return b.ToMesh(name);
    }

    /// <summary>A box of <paramref name="size"/> centred on the origin, its edges rounded by <paramref name="bevel"/>.</summary>
    public static Mesh Box(Vector3 size, float bevel = 0f, int bevelSegments = 2) => BoxShape.Build(size, bevel, bevelSegments);

    /// <summary>A surface of revolution about Y of a profile of (radius, height) points, listed so that the outside is on the right.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 32, float creaseAngle = 40f, string name = "Lathe") =>
        LatheShape.Build(profile, segments, creaseAngle, name);

    /// <summary>A cylinder along Y from 0 to <paramref name="height"/>; hollow (a tube) when <paramref name="innerRadius"/> is above 0; caps optional.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 32, float innerRadius = 0f, bool caps = true, float bevel = 0f) =>
        LatheShape.Build(Profiles.Cylinder(radius, height, innerRadius, caps, bevel), segments, 40f, "Cylinder");

    /// <summary>A sphere of <paramref name="radius"/> at the origin.</summary>
    public static Mesh Sphere(float radius, int segments = 32, int rings = 16) =>
        LatheShape.Build(Profiles.Arc(Vector2.Zero, radius, -90f, 90f, rings), segments, 90f, "Sphere");

    /// <summary>A torus round Y: <paramref name="radius"/> to the tube's centre, <paramref name="tubeRadius"/> across the tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int segments = 48, int sides = 16) =>
        LatheShape.Build(Profiles.Arc(new Vector2(radius, 0f), tubeRadius, -180f, 180f, sides), segments, 90f, "Torus");

    /// <summary>
    /// The part of a torus that stands out of a coaxial cylinder of radius <paramref name="surfaceRadius"/> (a bead
    /// lying on a band): the rest would lie inside the band, never seen. Its tube is drawn in steps about as fine as a
    /// whole torus of <paramref name="sides"/> sides; a torus clear of the cylinder is returned whole.
    /// </summary>
    public static Mesh TorusOutside(float radius, float tubeRadius, float surfaceRadius, int segments = 48, int sides = 16)
    {
        float cut = (surfaceRadius - radius) / tubeRadius;
        if (cut <= -1f) return Torus(radius, tubeRadius, segments, sides);
        float edge = MathF.Acos(Math.Clamp(cut, -1f, 1f)) * Mathq.Rad2Deg;
        // An even count keeps a point at the very top of the tube, its outline's outermost.
        int steps = Math.Max(2, 2 * (int)MathF.Round(sides * edge / 360f));
        return LatheShape.Build(Profiles.Arc(new Vector2(radius, 0f), tubeRadius, -edge, edge, steps), segments, 90f, "Torus Outside");
    }

    /// <summary>A flat polygon in XZ (counter-clockwise seen from above) extruded up Y by <paramref name="depth"/>, its top edge chamfered by <paramref name="bevel"/>.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> polygon, float depth, float bevel = 0f, bool bottomCap = true) =>
        ExtrudeShape.Build(polygon, depth, bevel, bottomCap);

    /// <summary>A plate in XZ with rounded corners, <paramref name="thickness"/> high, its top edge chamfered by <paramref name="bevel"/>.</summary>
    public static Mesh RoundedPlate(float width, float length, float cornerRadius, float thickness, float bevel = 0f, int cornerSegments = 6) =>
        ExtrudeShape.Build(Profiles.RoundedRectangle(width, length, cornerRadius, cornerSegments), thickness, bevel, true);

    /// <summary>A band round Y (tube from <paramref name="innerRadius"/> to <paramref name="outerRadius"/>) with <paramref name="ridges"/> raised ridges on its outside.</summary>
    public static Mesh RidgedRing(float innerRadius, float outerRadius, float height, int ridges, float ridgeDepth, float ridgeWidth, int segments = 64) =>
        RidgedRingShape.Build(innerRadius, outerRadius, height, ridges, ridgeDepth, ridgeWidth, segments);

    /// <summary>A cut gem: a crown and a pavilion meeting at the girdle (radius <paramref name="radius"/>), with flat facets.</summary>
    public static Mesh Diamond(float radius, float crownHeight, float pavilionDepth, int facets = 8, float tableRatio = 0.55f) =>
        LatheShape.Build(Profiles.Gem(radius, crownHeight, pavilionDepth, tableRatio), facets, 10f, "Diamond", flatFacets: true);
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// A mesh's vertex streams in the GL frame, ready to upload: Z mirrored, 16-bit indices (or none, when the mesh has
/// more vertices than 16 bits address), and triangles wound counter-clockwise seen from the side their normals face.
/// </summary>
public sealed class MeshData
{
    /// <summary>xyz per vertex, Z mirrored.</summary>
    public required float[] Positions { get; init; }
    /// <summary>xyz per vertex, Z mirrored.</summary>
    public required float[] Normals { get; init; }
    /// <summary>uv per vertex.</summary>
    public required float[] Uvs { get; init; }
    /// <summary>RGBA bytes per vertex, or null when the mesh has no vertex colours.</summary>
    public byte[]? Colors { get; init; }
    /// <summary>Null when the triangles are listed vertex by vertex.</summary>
    public ushort[]? Indices { get; init; }
    public int VertexCount => Positions.Length / 3;
    public int TriangleCount { get; init; }

    /// <summary>Converts an engine mesh (left-handed, either winding) into GL streams.</summary>
    public static MeshData From(Mesh mesh)
    {
        var tris = (int[])mesh.Indices.Clone();
        // GL culls clockwise faces; whatever winding the builder used, make the side the normals face the front.
        if (!FrontFacesOutwardInGl(mesh)) for (int i = 0; i < tris.Length; i += 3) (tris[i + 1], tris[i + 2]) = (tris[i + 2], tris[i + 1]);
        bool indexed = mesh.Vertices.Length <= ushort.MaxValue;
        IReadOnlyList<int> order = indexed ? Enumerable.Range(0, mesh.Vertices.Length).ToArray() : tris;
        var pos = new float[order.Count * 3];
        var nrm = new float[order.Count * 3];
        var uv = new float[order.Count * 2];
        var col = mesh.Colors == null ? null : new byte[order.Count * 4];
        for (int i = 0; i < order.Count; i++)
        {
            int v = order[i];
            Put3(pos, i, CoordinateFrame.ToRightHanded(mesh.Vertices[v]));
            Put3(nrm, i, CoordinateFrame.ToRightHanded(mesh.Normals[v]));
            uv[i * 2] = mesh.Uvs[v].X; uv[i * 2 + 1] = mesh.Uvs[v].Y;
            if (col != null)
            {
                var (r, g, b, a) = mesh.Colors![v].ToBytes();
                col[i * 4] = r; col[i * 4 + 1] = g; col[i * 4 + 2] = b; col[i * 4 + 3] = a;
            }
        }
        return new MeshData
        {
            Positions = pos, Normals = nrm, Uvs = uv, Colors = col,
            Indices = indexed ? tris.Select(i => (ushort)i).ToArray() : null,
            TriangleCount = tris.Length / 3,
        };
    }

    /// <summary>
    /// True when, after the Z mirror, most triangles wind counter-clockwise seen from the side their normals face
    /// (the GL front face). Meshes wound the other way get their triangles turned over at upload.
    /// </summary>
    public static bool FrontFacesOutwardInGl(Mesh mesh)
    {
        double sum = 0;
        var v = mesh.Vertices; var n = mesh.Normals; var t = mesh.Indices;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            Vector3 a = CoordinateFrame.ToRightHanded(v[t[i]]), b = CoordinateFrame.ToRightHanded(v[t[i + 1]]), c = CoordinateFrame.ToRightHanded(v[t[i + 2]]);
            var normal = CoordinateFrame.ToRightHanded(n[t[i]] + n[t[i + 1]] + n[t[i + 2]]);
            sum += Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
        }
        return sum >= 0;
    }

    private static void Put3(float[] a, int i, Vector3 v) { a[i * 3] = v.X; a[i * 3 + 1] = v.Y; a[i * 3 + 2] = v.Z; }
}

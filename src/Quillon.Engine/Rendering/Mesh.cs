using System.Numerics;

namespace Quillon.Engine;

/// <summary>Triangles with normals (and optional UVs and vertex colours); built with <c>MeshBuilder</c>.</summary>
public sealed class Mesh
{
    /// <summary>A mesh over the given arrays (not copied); one normal per vertex, indices in triangles.</summary>
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] indices, Vector2[]? uvs = null, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length) throw new ArgumentException("One normal per vertex", nameof(normals));
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in triangles", nameof(indices));
        Name = name; Vertices = vertices; Normals = normals; Indices = indices;
        Uvs = uvs ?? new Vector2[vertices.Length]; Colors = colors;
        Min = vertices.Length == 0 ? Vector3.Zero : vertices.Aggregate(Vector3.Min);
        Max = vertices.Length == 0 ? Vector3.Zero : vertices.Aggregate(Vector3.Max);
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector3[] Normals { get; }
    /// <summary>Texture coordinates, one per vertex; all zero when none were given.</summary>
    public Vector2[] Uvs { get; }
    /// <summary>Per-vertex colours, or null for none (white).</summary>
    public Color[]? Colors { get; }
    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices { get; }
    /// <summary>Lower corner of the bounding box, in mesh space.</summary>
    public Vector3 Min { get; }
    /// <summary>Upper corner of the bounding box, in mesh space.</summary>
    public Vector3 Max { get; }
    public int TriangleCount => Indices.Length / 3;
}

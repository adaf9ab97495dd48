using System.Runtime.InteropServices;
using EngineMesh = Quillon.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;
using Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Engine meshes uploaded once, keyed by the mesh object, freed together when the scene changes.</summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, RlMesh> _meshes = new(ReferenceEqualityComparer.Instance);

    public int Count => _meshes.Count;

    /// <summary>Bytes of the vertex and index streams held (the GL's copy; the CPU copy kept beside it is as large again).</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var m in _meshes.Values)
                bytes += (long)m.VertexCount * (3 + 3 + 2) * sizeof(float) + (m.Colors != null ? 4L * m.VertexCount : 0) + (m.Indices != null ? 6L * m.TriangleCount : 0);
            return bytes;
        }
    }

    /// <summary>Whether the mesh is up already.</summary>
    public bool Has(EngineMesh mesh) => _meshes.ContainsKey(mesh);

    /// <summary>Uploads a mesh from streams converted ahead (off the render thread).</summary>
    public void Add(EngineMesh mesh, MeshData streams) => _meshes[mesh] = Upload(streams);

    public RlMesh Get(EngineMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu)) _meshes[mesh] = gpu = Upload(MeshData.From(mesh));
        return gpu;
    }

    /// <summary>Uploads vertex streams; the CPU copies are allocated by Raylib, which frees them with the mesh.</summary>
    public static RlMesh Upload(MeshData data)
    {
        var mesh = new RlMesh
        {
            VertexCount = data.VertexCount,
            TriangleCount = data.TriangleCount,
            Vertices = Copy(data.Positions),
            Normals = Copy(data.Normals),
            TexCoords = Copy(data.Uvs),
            Colors = data.Colors == null ? null : Copy(data.Colors),
            // Raylib draws indexed only while this pointer is set, so the copy stays alive with the mesh.
            Indices = data.Indices == null ? null : Copy(data.Indices),
        };
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static T* Copy<T>(T[] source) where T : unmanaged
    {
        var p = (T*)Raylib.MemAlloc((uint)(Math.Max(1, source.Length) * sizeof(T)));
        source.AsSpan().CopyTo(new Span<T>(p, source.Length));
        return p;
    }

    public void Clear()
    {
        foreach (var m in _meshes.Values) Raylib.UnloadMesh(m);
        _meshes.Clear();
    }

    public void Dispose() => Clear();
}

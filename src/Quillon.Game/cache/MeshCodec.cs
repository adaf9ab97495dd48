/*
 * Packs a mesh into a 9-byte header (vertex count, index count, colour flag) plus its raw arrays,
 * and unpacks it again. Encode and Decode must agree on array order and element sizes, because
 * nothing in the bytes names them.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quillon.Engine;

namespace Quillon.Game.Cache;

/// <summary>A mesh as cache bytes: counts, then positions, normals, UVs, colours and indices as they were.</summary>
public static class MeshCodec
{
    /// <summary>
    /// Only two counts are stored, so normals, UVs and any colours need one entry per vertex.
    /// </summary>
    public static byte[] Encode(Mesh mesh)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(mesh.Vertices.Length);
        writer.Write(mesh.Indices.Length);
        writer.Write(mesh.Colors != null);
        writer.Write(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Normals.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Uvs.AsSpan()));
        if (mesh.Colors != null) writer.Write(MemoryMarshal.AsBytes(mesh.Colors.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()));
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The mesh, or null when the bytes do not hold one (sizes that do not add up, an index out of range).</summary>
    public static Mesh? Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length < 9) return null;
        int vertices = BitConverter.ToInt32(bytes), indices = BitConverter.ToInt32(bytes[4..]);
        bool colored = bytes[8] != 0;
        // The long factors keep huge counts from overflowing. Three uncoloured vertices and three
        // indices give 9 + 3 * 32 + 3 * 4 = 117 bytes.
        long expected = 9L + vertices * (12L + 12L + 8L + (colored ? 16L : 0L)) + indices * 4L;
        if (vertices < 0 || indices < 0 || indices % 3 != 0 || expected != bytes.Length) return null;
        var span = bytes[9..];
        var v = Take<Vector3>(ref span, vertices);
        var n = Take<Vector3>(ref span, vertices);
        var uv = Take<Vector2>(ref span, vertices);
        var c = colored ? Take<Color>(ref span, vertices) : null;
        var i = Take<int>(ref span, indices);
        // The cast turns a negative index into a huge one, so one comparison rejects both ends.
        foreach (int index in i) if ((uint)index >= (uint)vertices) return null;
        return new Mesh(name, v, n, i, uv, c);
    }

    /// <summary>
    /// Moves the caller's span past what it read, so the order of calls is the file layout.
    /// </summary>
    private static T[] Take<T>(ref ReadOnlySpan<byte> span, int count) where T : struct
    {
        int length = count * Marshal.SizeOf<T>();
        var items = MemoryMarshal.Cast<byte, T>(span[..length]).ToArray();
        span = span[length..];
        return items;
    }
}

/*
 * Builds a PNG in memory from a texture or from raw RGBA bytes. Both public overloads lay the
 * pixels out as scanlines with one spare byte ahead of each row, then hand them to a shared step
 * that compresses them and writes the signature and the header, data and end chunks in the order
 * the format demands.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>A texture as a PNG file (8-bit RGBA, top row first), written without a window.</summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(Texture2D texture)
    {
        int w = texture.Width, h = texture.Height, stride = w * 4;
        // The filter bytes are never written: they keep the zero of a new array. For 2 x 2 pixels,
        // stride is 8, raw holds 18 bytes and the rows' pixels start at 1 and 10.
        var raw = new byte[(stride + 1) * h];
        for (int y = 0; y < h; y++)
            // Textures keep row 0 at the bottom; a PNG starts at the top. Each row opens with filter type 0.
            Array.Copy(texture.Pixels, (h - 1 - y) * stride, raw, y * (stride + 1) + 1, stride);
        return EncodeRows(raw, w, h);
    }

    /// <summary>RGBA bytes, top row first, as a PNG file.</summary>
    public static byte[] Encode(byte[] rgba, int w, int h)
    {
        int stride = w * 4;
        // A longer array passes, and its tail is ignored.
        if (rgba.Length < stride * h) throw new ArgumentException("fewer bytes than the picture's pixels", nameof(rgba));
        var raw = new byte[(stride + 1) * h];
        for (int y = 0; y < h; y++) Array.Copy(rgba, y * stride, raw, y * (stride + 1) + 1, stride);
        return EncodeRows(raw, w, h);
    }

    // Rows each led by its filter byte.
    private static byte[] EncodeRows(byte[] raw, int w, int h)
    {
        using var compressed = new MemoryStream();
        // Disposing the compressor writes its last block and checksum, so it must close before the
        // bytes are taken below.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8; header[9] = 6;   // 8 bits a channel, RGBA
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream to, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, while the checksum also covers the type, hence the
        // joined array.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        to.Write(word);
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        to.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        to.Write(word);
    }

    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Bits leave low end first: 128 shifts down to 1 in seven steps, and the eighth gives
            // 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}

using System.Buffers.Binary;
using Quillon.Engine;

namespace Quillon.Game.Cache;

/// <summary>A picture as cache bytes: width, height, smooth flag and the RGBA texels exactly as they were.</summary>
public static class TextureCodec
{
    public static byte[] Encode(Texture2D texture)
    {
        var bytes = new byte[9 + texture.Pixels.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, texture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), texture.Height);
        bytes[8] = texture.Smooth ? (byte)1 : (byte)0;
        texture.Pixels.CopyTo(bytes, 9);
        return bytes;
    }

    /// <summary>The picture, or null when the bytes do not hold one.</summary>
    public static Texture2D? Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length < 9) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(bytes), h = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
        if (w <= 0 || h <= 0 || (long)w * h * 4 != bytes.Length - 9) return null;
        var texture = new Texture2D(w, h, name) { Smooth = bytes[8] != 0 };
        bytes[9..].CopyTo(texture.Pixels);
        texture.Apply();
        return texture;
    }
}

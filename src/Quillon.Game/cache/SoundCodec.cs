using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillon.Game.Cache;

/// <summary>Finished samples as cache bytes: channel count, then the floats bit for bit.</summary>
public static class SoundCodec
{
    public static byte[] Encode(float[] samples, int channels)
    {
        var bytes = new byte[4 + samples.Length * 4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, channels);
        MemoryMarshal.AsBytes(samples.AsSpan()).CopyTo(bytes.AsSpan(4));
        return bytes;
    }

    /// <summary>The samples and channel count, or false when the bytes do not hold a sound.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out float[] samples, out int channels)
    {
        samples = [];
        channels = bytes.Length >= 4 ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;
        if (channels is < 1 or > 2 || (bytes.Length - 4) % (4 * channels) != 0) return false;
        samples = MemoryMarshal.Cast<byte, float>(bytes[4..]).ToArray();
        return true;
    }
}

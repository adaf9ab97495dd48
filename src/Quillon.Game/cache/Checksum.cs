using System.Buffers.Binary;
using System.Numerics;

namespace Quillon.Game.Cache;

/// <summary>A fast 64-bit checksum of a cache file's bytes: it catches truncation and garbage, not tampering.</summary>
public static class Checksum
{
    private const ulong Prime1 = 0x9E3779B185EBCA87UL, Prime2 = 0xC2B2AE3D27D4EB4FUL;

    public static ulong Of(ReadOnlySpan<byte> data)
    {
        // Four independent lanes keep the multiplies in flight side by side.
        ulong a = Prime1, b = Prime2, c = 0x165667B19E3779F9UL, d = 0x27D4EB2F165667C5UL;
        int i = 0;
        for (; i + 32 <= data.Length; i += 32)
        {
            a = Round(a, BinaryPrimitives.ReadUInt64LittleEndian(data[i..]));
            b = Round(b, BinaryPrimitives.ReadUInt64LittleEndian(data[(i + 8)..]));
            c = Round(c, BinaryPrimitives.ReadUInt64LittleEndian(data[(i + 16)..]));
            d = Round(d, BinaryPrimitives.ReadUInt64LittleEndian(data[(i + 24)..]));
        }
        ulong h = BitOperations.RotateLeft(a, 1) + BitOperations.RotateLeft(b, 7) + BitOperations.RotateLeft(c, 12) + BitOperations.RotateLeft(d, 18);
        for (; i < data.Length; i++) h = (h ^ data[i]) * Prime1;
        h ^= (ulong)data.Length;
        h ^= h >> 33; h *= Prime2; h ^= h >> 29;
        return h;
    }

    private static ulong Round(ulong acc, ulong lane) => BitOperations.RotateLeft(acc + lane * Prime2, 31) * Prime1;
}

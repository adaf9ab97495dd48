using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file, the format every player opens.</summary>
public static class WavWriter
{
    /// <summary>Writes the whole file to a stream.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(Stream to, AudioClip clip)
    {
        int bytes = clip.Samples.Length * 2;
        var header = new byte[44];
        var h = header.AsSpan();
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + bytes);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], bytes);
        to.Write(header);

        var body = new byte[bytes];
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // Rounded and held in range, so a full-scale sample never wraps round to the other sign.
            int v = (int)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(2 * i), (short)v);
        }
        to.Write(body);
    }

    /// <summary>Writes the clip to a file, replacing one of the same name.</summary>
    public static void Write(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        Write(file, clip);
    }
}

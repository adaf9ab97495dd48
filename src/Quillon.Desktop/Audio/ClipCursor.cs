using Quillon.Engine;

namespace Quillon.Desktop.Audio;

/// <summary>A read position in a clip's samples that fills output blocks, wrapping round when the source loops.</summary>
public sealed class ClipCursor
{
    private float[] _samples = Array.Empty<float>();

    /// <summary>Next sample (interleaved index) to read.</summary>
    public int Position { get; private set; }

    /// <summary>True once a non-looping clip has been read to its end.</summary>
    public bool AtEnd { get; private set; }

    /// <summary>Points the cursor at the start of <paramref name="clip"/>.</summary>
    public void Restart(AudioClip clip)
    {
        _samples = clip.Samples;
        Position = 0;
        AtEnd = _samples.Length == 0;
    }

    /// <summary>
    /// Fills <paramref name="block"/> from the cursor on; what the clip cannot fill is silence. Returns the number
    /// of clip samples written.
    /// </summary>
    public int Fill(Span<float> block, bool loop)
    {
        int written = 0;
        while (written < block.Length && _samples.Length > 0)
        {
            if (Position >= _samples.Length)
            {
                if (!loop) break;
                Position = 0;
            }
            int n = Math.Min(_samples.Length - Position, block.Length - written);
            _samples.AsSpan(Position, n).CopyTo(block[written..]);
            Position += n;
            written += n;
        }
        block[written..].Clear();
        AtEnd = !loop && Position >= _samples.Length;
        return written;
    }
}

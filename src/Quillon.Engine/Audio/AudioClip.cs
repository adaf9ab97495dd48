namespace Quillon.Engine;

/// <summary>A sound: interleaved float samples in [-1, 1].</summary>
public sealed class AudioClip
{
    /// <summary>A clip over <paramref name="samples"/>, interleaved when stereo; only 1 or 2 channels.</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name; Samples = samples; SampleRate = sampleRate; Channels = channels;
    }

    public string Name { get; }
    /// <summary>Interleaved samples, shared, not copied.</summary>
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)(SampleRate * Channels);

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}

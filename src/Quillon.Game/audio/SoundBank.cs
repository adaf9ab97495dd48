using System.Collections.Concurrent;
using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>The clip of every named sound, made on first request and kept.</summary>
public static class SoundBank
{
    private static readonly HashSet<string> Known = new(SoundNames.All, StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Cache = new(StringComparer.Ordinal);

    /// <summary>Every name the bank can voice.</summary>
    public static IReadOnlyList<string> AllNames => SoundNames.All;

    /// <summary>The clip for a name, or null for a name the game never plays. Thread-safe; made once.</summary>
    public static AudioClip? Get(string name)
    {
        if (!Known.Contains(name)) return null;
        return Cache.GetOrAdd(name, n => new Lazy<AudioClip>(() => Make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>True for the background bed and the other sounds that repeat until stopped.</summary>
    public static bool Loops(string name) => SoundNames.Loops(name);

    private static AudioClip Make(string name)
    {
        const int rate = 44100;
        int index = IndexOf(name);
        double freq = 220 * Math.Pow(2, index % 24 / 12.0);
        int n = rate / 4;
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            double fade = Math.Min(1, Math.Min(i, n - 1 - i) / 400.0);
            samples[i] = (float)(0.89 * fade * Math.Sin(2 * Math.PI * freq * i / rate));
        }
        return new AudioClip(name, samples, rate);
    }

    private static int IndexOf(string name)
    {
        for (int i = 0; i < SoundNames.All.Count; i++)
            if (SoundNames.All[i] == name) return i;
        return 0;
    }
}

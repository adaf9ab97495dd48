using System.Collections.Concurrent;
using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>The clip of every named sound, made on first request and kept.</summary>
public static class SoundBank
{
    private static readonly HashSet<string> Known = new(SoundNames.All, StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip?>> Cache = new(StringComparer.Ordinal);

    /// <summary>Every name the bank can voice.</summary>
    public static IReadOnlyList<string> AllNames => SoundNames.All;

    /// <summary>The clip for a name, or null for a name the game never plays. Thread-safe; each clip is made once.</summary>
    public static AudioClip? Get(string name)
    {
        if (!Known.Contains(name)) return null;
        return Cache.GetOrAdd(name, n => new Lazy<AudioClip?>(() => Make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>True for the background bed and the other sounds that repeat until stopped.</summary>
    public static bool Loops(string name) => SoundNames.Loops(name);

    /// <summary>Makes the named clips ahead of use, spread over the machine's cores.</summary>
    public static void Preload(IEnumerable<string> names) =>
        Parallel.ForEach(names.Distinct(StringComparer.Ordinal), name => Get(name));

    private static AudioClip? Make(string name) =>
        SoundRecipes.Default.TryMake(name, out var sound)
            ? new AudioClip(name, sound.Samples, Osc.Rate, sound.Channels)
            : null;
}

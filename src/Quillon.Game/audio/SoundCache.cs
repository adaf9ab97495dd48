using System.Collections.Concurrent;
using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>Clips made from recipes on first request and kept; safe to fill from several threads at once.</summary>
public sealed class SoundCache
{
    private readonly SoundRecipes _recipes;
    private readonly ConcurrentDictionary<string, Lazy<AudioClip?>> _clips = new(StringComparer.Ordinal);

    public SoundCache(SoundRecipes recipes) => _recipes = recipes;

    /// <summary>The clip for a name, or null when there is no recipe. Each clip is made once; a second caller waits for it.</summary>
    public AudioClip? Get(string name) =>
        _clips.GetOrAdd(name, n => new Lazy<AudioClip?>(() => Make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>True once the clip for a name is made (or known to have no recipe); never waits.</summary>
    public bool TryGetMade(string name, out AudioClip? clip)
    {
        if (_clips.TryGetValue(name, out var lazy) && lazy.IsValueCreated)
        {
            clip = lazy.Value;
            return true;
        }
        clip = null;
        return false;
    }

    /// <summary>Makes the named clips now, spread over the machine's cores, and returns when all are ready.</summary>
    public void Preload(IEnumerable<string> names)
    {
        // The beds first, one name per task: "Theme" takes longest to make and is wanted the moment a scene starts.
        var order = names.Distinct(StringComparer.Ordinal).OrderBy(n => SoundBank.Loops(n) ? 0 : 1).ToArray();
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), name => Get(name));
    }

    /// <summary>Starts making the named clips in the background; <see cref="Get"/> waits only for those not yet done.</summary>
    public Task WarmUp(IEnumerable<string> names)
    {
        var list = names.ToArray();
        return Task.Run(() => Preload(list));
    }

    // A recipe that fails (a damaged voice file) leaves its name without a clip, as a name missing from the list
    // would: the game plays on without that one sound.
    private AudioClip? Make(string name)
    {
        try
        {
            return _recipes.TryMake(name, out var sound) ? new AudioClip(name, sound.Samples, Osc.Rate, sound.Channels) : null;
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}

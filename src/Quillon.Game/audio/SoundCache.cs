using System.Collections.Concurrent;
using Quillon.Engine;
using Quillon.Game.Cache;

namespace Quillon.Game.Audio;

/// <summary>
/// Clips made from recipes on first request and kept; safe to fill from several threads at once. Made samples
/// are also kept in a disk cache (the shared one unless another is given), so a later launch reads them.
/// </summary>
public sealed class SoundCache
{
    private readonly SoundRecipes _recipes;
    private readonly DiskCache? _disk;
    private readonly ConcurrentDictionary<string, Lazy<AudioClip?>> _clips = new(StringComparer.Ordinal);

    /// <param name="recipes">How each sound is made.</param>
    /// <param name="disk">Where made samples are kept; null: for the game's own recipes the shared cache as it stands when a clip is made, else nowhere.</param>
    public SoundCache(SoundRecipes recipes, DiskCache? disk = null)
    {
        _recipes = recipes;
        _disk = disk;
    }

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

    /// <summary>Drops the clips made so far (benchmarks measuring a fresh start; a disk cache keeps its files).</summary>
    public void ForgetMade() => _clips.Clear();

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
        // Only the game's own recipes go to the shared cache: other recipes could use the same names.
        var disk = _disk ?? (ReferenceEquals(_recipes, SoundRecipes.Default) ? DiskCache.Shared : new DiskCache(null));
        string key = CacheKey.For("sound", name, Osc.Rate, SoundMix.KeyOf(name));
        if (disk.TryLoad("sound", key, out var bytes) && SoundCodec.TryDecode(bytes.Span, out var samples, out int channels))
            return new AudioClip(name, samples, Osc.Rate, channels);
        try
        {
            if (!_recipes.TryMake(name, out var sound)) return null;
            DiskCache.NoteMade();
            if (disk.Folder != null) disk.Save("sound", key, SoundCodec.Encode(sound.Samples, sound.Channels));
            return new AudioClip(name, sound.Samples, Osc.Rate, sound.Channels);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}

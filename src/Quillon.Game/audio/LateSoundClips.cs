using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Audio;

/// <summary>
/// Hands clips that were still being made when the scene started to its audio manager, on the main thread, as
/// each one finishes; starts "Theme" when its clip comes late. Switches itself off when none are left.
/// </summary>
public sealed class LateSoundClips : Behaviour
{
    private AudioManager? _manager;
    private SoundCache? _cache;
    private readonly List<Sound> _waiting = new();

    /// <summary>The sounds still waiting for a clip.</summary>
    public int Waiting => _waiting.Count;

    /// <summary>Watches <paramref name="sounds"/> of <paramref name="manager"/> until the cache has made their clips.</summary>
    public void Follow(AudioManager manager, SoundCache cache, IEnumerable<Sound> sounds)
    {
        _manager = manager;
        _cache = cache;
        _waiting.AddRange(sounds);
    }

    protected override void Update()
    {
        if (_manager == null || _cache == null) return;
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var sound = _waiting[i];
            if (!_cache.TryGetMade(sound.name, out var clip)) continue;
            _waiting.RemoveAt(i);
            Hand(sound, clip);
        }
        if (_waiting.Count == 0) Enabled = false;
    }

    private void Hand(Sound sound, AudioClip? clip)
    {
        if (clip == null) return;
        sound.clip = clip;
        if (sound.source != null) sound.source.Clip = clip;
        // The manager asked for the bed when it started, before there was anything to play.
        if (sound.name == "Theme") _manager!.Play("Theme");
    }
}

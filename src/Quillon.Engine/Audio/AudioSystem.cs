namespace Quillon.Engine;

/// <summary>Tracks playing sources so that "is playing" ends with the clip, the same headless and on the desktop.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = new();

    internal AudioSystem(IAudioOutput output) => Output = output;

    /// <summary>Where plays and stops are sent; the host swaps in its device.</summary>
    public IAudioOutput Output { get; set; }

    /// <summary>Master volume, 0..1, applied by the output.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Sources currently playing, in the order they started.</summary>
    public IReadOnlyList<AudioSource> Playing => _playing;

    internal void Play(AudioSource s)
    {
        s.IsPlaying = true;
        s.StartedAt = s.World.Time.RealtimeSinceStartupPrecise;
        if (!_playing.Contains(s)) _playing.Add(s);
        Output.Play(s);
    }

    internal void Stop(AudioSource s)
    {
        s.IsPlaying = false;
        _playing.Remove(s);
        Output.Stop(s);
    }

    internal void Changed(AudioSource s)
    {
        if (s.IsPlaying) Output.Update(s);
    }

    internal void Update()
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var s = _playing[i];
            if (s.IsDestroyed) { _playing.RemoveAt(i); continue; }
            if (s.Loop || s.Clip == null) continue;
            double elapsed = s.World.Time.RealtimeSinceStartupPrecise - s.StartedAt;
            if (elapsed * s.Pitch >= s.Clip.Length) { s.IsPlaying = false; _playing.RemoveAt(i); }
        }
    }
}

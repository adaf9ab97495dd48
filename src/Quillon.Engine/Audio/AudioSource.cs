namespace Quillon.Engine;

/// <summary>Plays one clip at a time on its object: volume, pitch, loop.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f, _pitch = 1f;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }
    /// <summary>Loudness 0..1 (clamped); changes apply to a playing clip at once.</summary>
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); World.Audio.Changed(this); } }
    /// <summary>Playback speed factor 0.05..3 (clamped); also shortens or lengthens the clip.</summary>
    public float Pitch { get => _pitch; set { _pitch = Math.Clamp(value, 0.05f, 3f); World.Audio.Changed(this); } }
    /// <summary>Plays the clip over and over until stopped.</summary>
    public bool Loop { get; set; }
    /// <summary>Silences the source while it keeps playing (and keeps counting as playing).</summary>
    public bool Mute { get; set; }

    /// <summary>True from Play until the clip ends (never, when looping) or Stop.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Seconds into the clip at which it was last started.</summary>
    internal double StartedAt;

    /// <summary>Starts the clip from its beginning (restarts it when already playing).</summary>
    public void Play()
    {
        if (Clip == null || IsDestroyed) return;
        World.Audio.Play(this);
    }

    /// <summary>Stops the clip; nothing happens when it is not playing.</summary>
    public void Stop()
    {
        if (IsDestroyed || !IsPlaying) return;
        World.Audio.Stop(this);
    }

    /// <summary>A removed source must not keep sounding.</summary>
    protected internal override void OnDetached()
    {
        if (IsPlaying) GameObject.World.Audio.Stop(this);
    }
}

namespace Quillon.Engine;

/// <summary>Plays one clip at a time on its object: volume, pitch, loop.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f, _pitch = 1f;

    public AudioClip? Clip { get; set; }
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); World.Audio.Changed(this); } }
    public float Pitch { get => _pitch; set { _pitch = Math.Clamp(value, 0.05f, 3f); World.Audio.Changed(this); } }
    public bool Loop { get; set; }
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

    public void Stop()
    {
        if (IsDestroyed || !IsPlaying) return;
        World.Audio.Stop(this);
    }

    protected internal override void OnDetached()
    {
        if (IsPlaying) GameObject.World.Audio.Stop(this);
    }
}

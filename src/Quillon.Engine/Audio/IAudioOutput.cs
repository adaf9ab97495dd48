namespace Quillon.Engine;

/// <summary>Where sound goes: the desktop's device, or a recorder in tests.</summary>
public interface IAudioOutput
{
    /// <summary>Starts (or restarts) a source's clip from the beginning.</summary>
    void Play(AudioSource source);
    /// <summary>Silences a source at once.</summary>
    void Stop(AudioSource source);
    /// <summary>The source's volume, pitch or mute changed while it plays.</summary>
    void Update(AudioSource source);
}

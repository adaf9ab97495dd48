namespace Quillon.Engine;

/// <summary>The headless output: makes no sound, records every play and stop.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<AudioEvent> _events = new();

    /// <summary>Every play and stop so far, in order.</summary>
    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>Names of the clips played, in order.</summary>
    public IEnumerable<string> Played => _events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip);

    /// <summary>Forgets the recorded events (between steps of a test).</summary>
    public void Clear() => _events.Clear();

    public void Play(AudioSource s) =>
        _events.Add(new AudioEvent(AudioEventKind.Play, s.Clip?.Name ?? "", s.World.Time.TimePrecise, s.Volume, s.Loop));

    public void Stop(AudioSource s) =>
        _events.Add(new AudioEvent(AudioEventKind.Stop, s.Clip?.Name ?? "", s.World.Time.TimePrecise, s.Volume, s.Loop));

    public void Update(AudioSource s) { }
}

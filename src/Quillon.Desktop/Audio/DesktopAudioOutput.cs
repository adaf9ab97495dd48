using Quillon.Desktop.Host;
using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Audio;

/// <summary>
/// Plays the runtime's sources on the sound device, one stream per playing source (pooled by sample format).
/// Without a device it stays silent after one log line. <see cref="Pump"/> runs once a frame and allocates nothing.
/// </summary>
public sealed class DesktopAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Frames per device block: long enough to ride out a slow frame, free of start latency (both blocks are filled before a sound starts).</summary>
    public const int BlockFrames = 4096;

    private readonly Dictionary<AudioSource, Voice> _bySource = new();
    private readonly List<Voice> _playing = new();
    private readonly List<Voice> _idle = new();
    private float _masterVolume = 1f;

    private DesktopAudioOutput(bool ready) => Ready = ready;

    /// <summary>False when no sound device could be opened: every call is then a no-op.</summary>
    public bool Ready { get; }

    /// <summary>Opens the default sound device; logs one line and returns a silent output when there is none.</summary>
    /// <param name="log">Receives the line saying there is no device.</param>
    public static DesktopAudioOutput Open(Action<string> log)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        // The library's own warning would be a second line saying the same.
        using (new QuietNativeErrors())
        using (NativeLog.Only(TraceLogLevel.Error))
            Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new DesktopAudioOutput(true);
        log("audio: no sound device found; running silent");
        return new DesktopAudioOutput(false);
    }

    /// <summary>Starts the source's clip on a voice of the right format, reusing its voice when it fits.</summary>
    public void Play(AudioSource source)
    {
        if (!Ready || source.Clip == null) return;
        if (_bySource.TryGetValue(source, out var voice) && !voice.Fits(source.Clip))
        {
            Release(voice);
            voice = null;
        }
        voice ??= Acquire(source.Clip);
        _bySource[source] = voice;
        voice.Start(source, _masterVolume);
    }

    /// <summary>Silences the source and returns its voice to the pool.</summary>
    public void Stop(AudioSource source)
    {
        if (_bySource.TryGetValue(source, out var voice)) Release(voice);
    }

    /// <summary>Applies a playing source's new volume, pitch or mute.</summary>
    public void Update(AudioSource source)
    {
        if (_bySource.TryGetValue(source, out var voice)) voice.Apply(_masterVolume);
    }

    /// <summary>Feeds the device and returns finished voices to the pool; call once a frame.</summary>
    public void Pump(float masterVolume)
    {
        if (!Ready) return;
        bool volumeChanged = masterVolume != _masterVolume;
        _masterVolume = masterVolume;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var voice = _playing[i];
            if (voice.Source is { IsDestroyed: true }) voice.Halt();
            else
            {
                if (volumeChanged) voice.Apply(masterVolume);
                voice.Pump();
            }
            if (voice.Done) Release(voice);
        }
    }

    /// <summary>Closes every stream and the sound device.</summary>
    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in _playing) { v.Halt(); v.Unload(); }
        foreach (var v in _idle) v.Unload();
        _playing.Clear(); _idle.Clear(); _bySource.Clear();
        Raylib.CloseAudioDevice();
    }

    private Voice Acquire(AudioClip clip)
    {
        for (int i = 0; i < _idle.Count; i++)
        {
            var v = _idle[i];
            if (!v.Fits(clip)) continue;
            _idle.RemoveAt(i);
            _playing.Add(v);
            return v;
        }
        var voice = new Voice(clip.SampleRate, clip.Channels, BlockFrames);
        _playing.Add(voice);
        return voice;
    }

    private void Release(Voice voice)
    {
        if (voice.Source != null && _bySource.TryGetValue(voice.Source, out var v) && v == voice) _bySource.Remove(voice.Source);
        voice.Halt();
        voice.Detach();
        if (_playing.Remove(voice)) _idle.Add(voice);
    }
}

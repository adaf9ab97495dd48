using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Audio;

/// <summary>
/// One device stream that plays one source's clip. Blocks are fed from the main thread as the device frees them;
/// a finished clip is followed by one silent block, then the stream stops and the voice returns to its pool.
/// </summary>
internal sealed unsafe class Voice
{
    private readonly ClipCursor _cursor = new();
    private readonly float[] _block;
    private bool _silenceQueued;

    public Voice(int sampleRate, int channels, int blockFrames)
    {
        SampleRate = sampleRate;
        Channels = channels;
        _block = new float[blockFrames * channels];
        Stream = Raylib.LoadAudioStream((uint)sampleRate, 32, (uint)channels);
    }

    public AudioStream Stream { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public AudioSource? Source { get; private set; }

    /// <summary>True after the clip (and the silence behind it) has been played out.</summary>
    public bool Done { get; private set; }

    public bool Fits(AudioClip clip) => clip.SampleRate == SampleRate && clip.Channels == Channels;

    /// <summary>Starts the source's clip from its beginning, with both device blocks filled before it sounds.</summary>
    public void Start(AudioSource source, float masterVolume)
    {
        Source = source;
        Raylib.StopAudioStream(Stream);
        _cursor.Restart(source.Clip!);
        _silenceQueued = false;
        Done = false;
        Apply(masterVolume);
        Feed();
        Feed();
        Raylib.PlayAudioStream(Stream);
    }

    public void Apply(float masterVolume)
    {
        if (Source == null) return;
        Raylib.SetAudioStreamVolume(Stream, Source.Mute ? 0f : Source.Volume * masterVolume);
        Raylib.SetAudioStreamPitch(Stream, Source.Pitch);
    }

    /// <summary>Refills every block the device has finished with; called once a frame.</summary>
    public void Pump()
    {
        while (!Done && Raylib.IsAudioStreamProcessed(Stream)) Feed();
    }

    public void Halt()
    {
        Raylib.StopAudioStream(Stream);
        Done = true;
    }

    /// <summary>Forgets the source once the voice is back in the pool.</summary>
    public void Detach() => Source = null;

    public void Unload() => Raylib.UnloadAudioStream(Stream);

    private void Feed()
    {
        if (_cursor.AtEnd)
        {
            // The block the device just freed came before our last one: once silence is queued behind the clip's
            // tail and the device frees another block, the tail has been heard.
            if (_silenceQueued) { Halt(); return; }
            _silenceQueued = true;
        }
        _cursor.Fill(_block, Source?.Loop ?? false);
        fixed (float* data = _block) Raylib.UpdateAudioStream(Stream, data, _block.Length / Channels);
    }
}

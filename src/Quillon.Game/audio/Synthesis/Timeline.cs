namespace Quillon.Game.Audio;

/// <summary>
/// A mono timeline that layers parts at their start times. Each part's end is faded as it is laid in (a twentieth
/// of its length, 6 to 60 ms), so a part whose envelope has not quite died by its end never cuts off audibly.
/// </summary>
public sealed class Timeline
{
    /// <summary>The shortest and longest fade laid over the end of a part.</summary>
    public const double MinPartFadeSeconds = 0.006, MaxPartFadeSeconds = 0.06;

    private readonly bool _softEnds;

    public Timeline(double seconds) : this(seconds, softEnds: true) { }

    private Timeline(double seconds, bool softEnds)
    {
        Samples = new float[Osc.Length(seconds)];
        _softEnds = softEnds;
    }

    /// <summary>A canvas for one cycle of a loop: parts that fill the cycle whole keep their ends, so the seam stays closed.</summary>
    public static Timeline ForLoop(double seconds) => new(seconds, softEnds: false);

    public float[] Samples { get; private set; }

    /// <summary>Layers a part at a time offset with a gain; returns the canvas for chaining.</summary>
    public Timeline Add(double atSeconds, float[] part, double gain = 1)
    {
        int fade = _softEnds ? Osc.Length(Math.Clamp(part.Length / (double)Osc.Rate / 20, MinPartFadeSeconds, MaxPartFadeSeconds)) : 0;
        Dsp.AddInto(Samples, part, atSeconds, gain, fade);
        return this;
    }

    /// <summary>Replaces the whole mix by a processed version (filters, reverb, echo).</summary>
    public Timeline Apply(Func<float[], float[]> process)
    {
        Samples = process(Samples);
        return this;
    }
}

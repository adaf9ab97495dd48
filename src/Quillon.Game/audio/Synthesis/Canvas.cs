namespace Quillon.Game.Audio;

/// <summary>A mono timeline that layers parts at their start times.</summary>
public sealed class Canvas
{
    public Canvas(double seconds) => Samples = new float[Osc.Length(seconds)];

    public float[] Samples { get; private set; }

    /// <summary>Layers a part at a time offset with a gain; returns the canvas for chaining.</summary>
    public Canvas Add(double atSeconds, float[] part, double gain = 1)
    {
        Dsp.AddInto(Samples, part, atSeconds, gain);
        return this;
    }

    /// <summary>Replaces the whole mix by a processed version (filters, reverb, echo).</summary>
    public Canvas Apply(Func<float[], float[]> process)
    {
        Samples = process(Samples);
        return this;
    }
}

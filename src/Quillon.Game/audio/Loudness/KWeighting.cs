namespace Quillon.Game.Audio.Loudness;

/// <summary>
/// The loudness meter's ear: a high shelf (+4 dB above about 1.5 kHz, the head's effect) followed by a high-pass
/// near 38 Hz. The two sections are worked out for any sample rate from their analogue prototypes, so at 48 kHz
/// they give the published coefficients.
/// </summary>
public static class KWeighting
{
    /// <summary>The high shelf for a sample rate.</summary>
    public static Biquad Shelf(double rate)
    {
        const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * f0 / rate);
        double vh = Math.Pow(10, gainDb / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The high-pass for a sample rate.</summary>
    public static Biquad HighPass(double rate)
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * f0 / rate);
        double a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The end of a loop played in before it: the filters forget their rest state within milliseconds.</summary>
    public const double LoopPreRollSeconds = 0.5;

    /// <summary>
    /// One channel of interleaved samples, weighted, into <paramref name="y"/> (as long as the channel and any
    /// silence after it). A loop's own end is played in first, so the filters enter it in the state its end leaves
    /// them in; a one-shot starts from rest and its filters ring on into the silence after it.
    /// </summary>
    public static void Weigh(ReadOnlySpan<float> x, int channels, int channel, int rate, bool loop, Span<double> y)
    {
        int frames = x.Length / channels;
        for (int i = 0; i < frames; i++) y[i] = x[i * channels + channel];
        y[frames..].Clear();
        Span<double> shelf = stackalloc double[4], highPass = stackalloc double[4];
        if (loop) Filter(y[..frames][^Math.Min(frames, (int)(LoopPreRollSeconds * rate))..].ToArray(), rate, shelf, highPass);
        Filter(y, rate, shelf, highPass);
    }

    private static void Filter(Span<double> y, int rate, Span<double> shelf, Span<double> highPass)
    {
        Shelf(rate).Run(y, shelf);
        HighPass(rate).Run(y, highPass);
    }
}

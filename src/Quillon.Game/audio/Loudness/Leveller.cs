namespace Quillon.Game.Audio.Loudness;

/// <summary>
/// Sets a finished sound to a loudness: one gain to the target, and where that would push a true peak over the
/// ceiling, the limiter holds it there and the gain is raised again for the loudness the limiting took.
/// </summary>
public static class Leveller
{
    /// <summary>How close to the target the loudness is brought.</summary>
    public const double ToleranceLu = 0.2;

    private const int Tries = 8;

    /// <summary>
    /// A copy of interleaved samples at <paramref name="targetLufs"/> with true peaks under
    /// <paramref name="ceilingDbtp"/>; silence comes back unchanged.
    /// </summary>
    public static float[] Level(float[] samples, int channels, int rate, bool loop, double targetLufs, double ceilingDbtp)
    {
        double loudness = LoudnessMeter.Integrated(samples, channels, rate, loop);
        if (double.IsNegativeInfinity(loudness)) return (float[])samples.Clone();

        // Peaks scale with the gain. Most sounds cannot reach the ceiling even at the worst swing the interpolation
        // allows, and need no peak reading at all; the others have theirs read once, and every try scales them.
        double ceiling = Math.Pow(10, ceilingDbtp / 20), gainDb = targetLufs - loudness, samplePeak = Dsp.Peak(samples);
        double[]? peaks = null;
        float[] y = samples;
        bool limited = false;
        for (int t = 0; t < Tries; t++)
        {
            double gain = Math.Pow(10, gainDb / 20);
            if (peaks == null && samplePeak * TruePeak.MaxSwing * gain > ceiling) peaks = TruePeak.FramePeaks(samples, channels, loop);
            limited = peaks != null && peaks.Max() * gain > ceiling;
            y = limited ? Limited(samples, channels, rate, loop, peaks!, gain, ceiling) : Scaled(samples, gain);

            // Checked even unlimited: blocks near the absolute gate join or leave as the level moves, and the
            // limiter takes some loudness with the peaks.
            double error = targetLufs - LoudnessMeter.Integrated(y, channels, rate, loop);
            if (Math.Abs(error) <= ToleranceLu) break;
            gainDb += error;
        }
        return limited ? UnderCeiling(y, channels, loop, ceiling) : y;
    }

    private static float[] Scaled(float[] x, double gain)
    {
        var y = new float[x.Length];
        for (int i = 0; i < x.Length; i++) y[i] = (float)(x[i] * gain);
        return y;
    }

    private static float[] Limited(float[] x, int channels, int rate, bool loop, double[] peaks, double gain, double ceiling)
    {
        // Holding the source's peaks under the ceiling less the gain holds the scaled ones under the ceiling.
        var y = Scaled(x, gain);
        PeakLimiter.Apply(y, channels, PeakLimiter.Gains(peaks, ceiling / gain, rate, loop));
        return y;
    }

    // The limiter's gain moves a little within the interpolation's reach; what that lets over comes down whole.
    private static float[] UnderCeiling(float[] y, int channels, bool loop, double ceiling)
    {
        double peak = TruePeak.FramePeaks(y, channels, loop).Max();
        if (peak > ceiling) for (int i = 0; i < y.Length; i++) y[i] *= (float)(ceiling / peak);
        return y;
    }
}

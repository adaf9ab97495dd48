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

        // Loudness and peaks both scale with one gain. Most sounds cannot reach the ceiling even at the worst swing
        // the interpolation allows, and need no peak reading at all.
        double ceiling = Math.Pow(10, ceilingDbtp / 20), gainDb = targetLufs - loudness, gain = Math.Pow(10, gainDb / 20);
        if (Dsp.Peak(samples) * TruePeak.MaxSwing * gain <= ceiling) return Scaled(samples, gain);
        var peaks = TruePeak.FramePeaks(samples, channels, loop);
        if (peaks.Max() * gain <= ceiling) return Scaled(samples, gain);

        // The limiter takes some loudness with the peaks: raise the gain by what is missing and limit again.
        float[] y = samples;
        for (int t = 0; t < Tries; t++)
        {
            y = Limited(samples, channels, rate, loop, peaks, Math.Pow(10, gainDb / 20), ceiling);
            double error = targetLufs - LoudnessMeter.Integrated(y, channels, rate, loop);
            if (Math.Abs(error) <= ToleranceLu) break;
            gainDb += error;
        }
        return UnderCeiling(y, channels, loop, ceiling);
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

using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>
/// In-place shaping of sample buffers: gain curves, mixing, filters, drive. The sample loops of the synthesis code
/// each run once per sound, at start-up, so they are compiled fully on first call rather than in the runtime's slow
/// first tier.
/// </summary>
public static class Dsp
{
    private const double Rate = Osc.Rate;

    /// <summary>Multiplies by gainAt(t), read at the control rate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Shape(this float[] x, Func<double, double> gainAt)
    {
        var gain = new Control(gainAt);
        for (int i = 0; i < x.Length; i++) x[i] *= (float)gain.Next(i);
        return x;
    }

    /// <summary>Multiplies by a constant.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Gain(this float[] x, double g)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= (float)g;
        return x;
    }

    /// <summary>
    /// Adds src into dst starting at a time offset, fading src's last <paramref name="fadeOutSamples"/> to zero;
    /// the part past dst's end is dropped.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddInto(float[] dst, float[] src, double atSeconds, double gain, int fadeOutSamples = 0)
    {
        int o = (int)Math.Round(atSeconds * Rate);
        int n = Math.Min(src.Length, dst.Length - o);
        int fadeFrom = src.Length - Math.Min(fadeOutSamples, src.Length);
        for (int i = Math.Max(0, -o); i < n; i++)
        {
            double g = i < fadeFrom ? gain : gain * (src.Length - i) / (double)(src.Length - fadeFrom + 1);
            dst[o + i] += (float)(src[i] * g);
        }
    }

    /// <summary>Multiplies sample by sample (ring modulation, gating).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Times(this float[] x, float[] m)
    {
        for (int i = 0; i < x.Length && i < m.Length; i++) x[i] *= m[i];
        return x;
    }

    /// <summary>Low-pass with a cutoff that may move over time.</summary>
    public static float[] LowPass(this float[] x, Func<double, double> cutoffAt, double q = 0.707) => Filter(x, cutoffAt, q, 0);

    /// <summary>High-pass with a cutoff that may move over time.</summary>
    public static float[] HighPass(this float[] x, Func<double, double> cutoffAt, double q = 0.707) => Filter(x, cutoffAt, q, 1);

    /// <summary>Band-pass (unity at the centre) with a centre that may move over time.</summary>
    public static float[] BandPass(this float[] x, Func<double, double> centreAt, double q = 2) => Filter(x, centreAt, q, 2);

    public static float[] LowPass(this float[] x, double cutoff, double q = 0.707) => Filter(x, _ => cutoff, q, 0);
    public static float[] HighPass(this float[] x, double cutoff, double q = 0.707) => Filter(x, _ => cutoff, q, 1);
    public static float[] BandPass(this float[] x, double centre, double q = 2) => Filter(x, _ => centre, q, 2);

    // A state-variable filter in the trapezoidal form: stays stable while its cutoff sweeps.
    // The cutoff is read once per control block and the coefficients remade only when it moves.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Filter(float[] x, Func<double, double> fcAt, double q, int mode)
    {
        double ic1 = 0, ic2 = 0, k = 1 / q;
        double a1 = 0, a2 = 0, a3 = 0, lastFc = -1;
        for (int i = 0; i < x.Length; i++)
        {
            if (i % Control.Block == 0)
            {
                double fc = Math.Clamp(fcAt(i / Rate), 10, Rate * 0.45);
                if (fc != lastFc)
                {
                    double g = Math.Tan(Math.PI * fc / Rate);
                    a1 = 1 / (1 + g * (g + k)); a2 = g * a1; a3 = g * a2;
                    lastFc = fc;
                }
            }
            double v0 = x[i], v3 = v0 - ic2;
            double v1 = a1 * ic1 + a2 * v3, v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1; ic2 = 2 * v2 - ic2;
            x[i] = (float)(mode switch { 0 => v2, 1 => v0 - k * v1 - v2, _ => k * v1 });
        }
        return x;
    }

    /// <summary>Soft saturation: grit without hard clipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Drive(this float[] x, double amount)
    {
        double norm = Math.Tanh(amount);
        for (int i = 0; i < x.Length; i++) x[i] = (float)(Math.Tanh(x[i] * amount) / norm);
        return x;
    }

    /// <summary>Mixes a feedback echo in; the buffer grows to hold the tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Echo(this float[] x, double delaySeconds, double feedback, double mix, double tailSeconds)
    {
        int d = Math.Max(1, (int)(delaySeconds * Rate));
        var y = new float[x.Length + (int)(tailSeconds * Rate)];
        var line = new float[d];
        for (int i = 0; i < y.Length; i++)
        {
            float dry = i < x.Length ? x[i] : 0f;
            float wet = line[i % d];
            line[i % d] = (float)(dry + wet * feedback);
            y[i] = (float)(dry + wet * mix);
        }
        return y;
    }

    /// <summary>A small room: parallel damped combs into all-passes; the buffer grows by the tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Reverb(this float[] x, double size, double mix, double tailSeconds, int spread = 0)
    {
        var y = new float[x.Length + (int)(tailSeconds * Rate)];
        Array.Copy(x, y, x.Length);
        var wet = new Reverberator(size, spread).Process(y);
        for (int i = 0; i < y.Length; i++) y[i] = (float)(y[i] * (1 - mix * 0.5) + wet[i] * mix);
        return y;
    }

    /// <summary>The loudest absolute sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> x)
    {
        float p = 0;
        foreach (var v in x) p = Math.Max(p, Math.Abs(v));
        return p;
    }
}

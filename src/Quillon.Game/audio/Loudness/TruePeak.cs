using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio.Loudness;

/// <summary>
/// Peaks between the samples, as a converter's output swings: each frame and the three points a quarter, half and
/// three quarters of the way to the next, read by windowed-sinc interpolation (four times oversampling).
/// </summary>
public static class TruePeak
{
    /// <summary>Neighbours on each side of an interpolated point.</summary>
    private const int Half = 32;

    // The Kaiser window's shape: side lobes near −90 dB, a pass band reaching close to the top of the band.
    private const double KaiserBeta = 8.6;

    private const int Phases = 4;

    // Taps[p][k]: the weight of sample n + k − Half + 1 for the point n + p/4. Floats, so a dot product of a
    // point's neighbours runs several taps at once.
    private static readonly float[][] Taps = [.. Enumerable.Range(1, Phases - 1).Select(PhaseTaps)];

    /// <summary>
    /// The most a point between samples can swing past the loudest sample near it: the largest sum of a phase's
    /// weights taken whole. A sound whose loudest sample times this stays under a level has no true peak over it.
    /// </summary>
    public static readonly double MaxSwing = Taps.Max(taps => taps.Sum(t => (double)Math.Abs(t)));

    /// <summary>The loudest true peak in dBTP, over all channels; −∞ for silence.</summary>
    public static double Dbtp(ReadOnlySpan<float> samples, int channels, bool loop)
    {
        double peak = FramePeaks(samples, channels, loop).DefaultIfEmpty(0).Max();
        return peak > 0 ? 20 * Math.Log10(peak) : double.NegativeInfinity;
    }

    /// <summary>
    /// For each frame, the largest swing of any channel from that frame up to the next. A loop's last frame
    /// interpolates on into its start; a one-shot has silence round it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double[] FramePeaks(ReadOnlySpan<float> samples, int channels, bool loop)
    {
        int frames = samples.Length / channels;
        var peaks = new double[frames];
        if (frames == 0) return peaks;
        // Not pooled, as the loudness meter's buffers are not: the shared pool would keep it long after the cache is filled.
        var line = GC.AllocateUninitializedArray<float>(frames + 2 * Half).AsSpan();
        for (int c = 0; c < channels; c++)
        {
            // The channel with Half neighbours either side: wrapped for a loop, silent for a one-shot.
            for (int i = 0; i < line.Length; i++)
            {
                int j = i - Half + 1;
                if (loop) j = ((j % frames) + frames) % frames;
                line[i] = j >= 0 && j < frames ? samples[j * channels + c] : 0;
            }
            for (int n = 0; n < frames; n++)
            {
                double p = Math.Abs(line[n + Half - 1]);
                var around = line.Slice(n, 2 * Half);
                foreach (var taps in Taps) p = Math.Max(p, Math.Abs(Dot(around, taps)));
                peaks[n] = Math.Max(peaks[n], p);
            }
        }
        return peaks;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Dot(ReadOnlySpan<float> x, float[] taps)
    {
        var sum = Vector<float>.Zero;
        int k = 0;
        for (; k <= taps.Length - Vector<float>.Count; k += Vector<float>.Count)
            sum += new Vector<float>(x[k..]) * new Vector<float>(taps, k);
        float v = Vector.Sum(sum);
        for (; k < taps.Length; k++) v += x[k] * taps[k];
        return v;
    }

    // A Kaiser-windowed sinc for the point phase/4 past a sample, summing to one.
    private static float[] PhaseTaps(int phase)
    {
        var taps = new double[2 * Half];
        double frac = phase / (double)Phases;
        for (int k = 0; k < taps.Length; k++)
        {
            double t = k - Half + 1 - frac;
            double u = t / (Half + 1);
            double window = BesselI0(KaiserBeta * Math.Sqrt(1 - u * u)) / BesselI0(KaiserBeta);
            taps[k] = (t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t)) * window;
        }
        double sum = taps.Sum();
        return [.. taps.Select(t => (float)(t / sum))];
    }

    // The modified Bessel function of the first kind, order zero, by its series.
    private static double BesselI0(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; k < 50 && term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}

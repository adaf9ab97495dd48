using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>
/// Tools for sounds that repeat: parts placed on a circle, pitches that fit a whole number of cycles,
/// and filters and reverb run until their state repeats, so the end flows into the start.
/// </summary>
public static class Loop
{
    /// <summary>The pitch nearest f that completes a whole number of cycles in the loop.</summary>
    public static double Fit(double f, double loopSeconds) => Math.Max(1, Math.Round(f * loopSeconds)) / loopSeconds;

    /// <summary>Adds a part at a time offset, wrapping what runs past the end round to the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddWrapped(float[] cycle, float[] part, double atSeconds, double gain)
    {
        int o = (int)Math.Round(atSeconds * Osc.Rate);
        for (int i = 0; i < part.Length; i++)
        {
            int j = ((o + i) % cycle.Length + cycle.Length) % cycle.Length;
            cycle[j] += (float)(part[i] * gain);
        }
    }

    /// <summary>
    /// Runs a process over the cycle with the cycle's own end played in first, so filters and reverb
    /// enter it already in their steady state; returns exactly one cycle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Settle(float[] cycle, Func<float[], float[]> process, double preRollSeconds = 4)
    {
        int pre = Math.Min(Osc.Length(preRollSeconds), cycle.Length * 4);
        var run = new float[pre + cycle.Length];
        for (int i = 0; i < pre; i++) run[i] = cycle[((i - pre) % cycle.Length + cycle.Length) % cycle.Length];
        Array.Copy(cycle, 0, run, pre, cycle.Length);
        // Any tail past the run is dropped: the pre-roll already carries the previous cycle's tail in.
        return process(run).AsSpan(pre, cycle.Length).ToArray();
    }

    /// <summary>Normalizes a mono loop and turns it to start on a rising zero crossing.</summary>
    public static float[] Finish(float[] cycle)
    {
        RemoveMean(cycle);
        Master.Normalize(cycle);
        return Rotate(cycle, QuietestRise(cycle, null));
    }

    /// <summary>Normalizes a stereo loop together and interleaves it, starting where both channels are near zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] FinishStereo(float[] left, float[] right)
    {
        RemoveMean(left); RemoveMean(right);
        float peak = Math.Max(Dsp.Peak(left), Dsp.Peak(right));
        if (peak > 0) { left.Gain(Master.TargetPeak / peak); right.Gain(Master.TargetPeak / peak); }
        int start = QuietestRise(left, right);
        left = Rotate(left, start); right = Rotate(right, start);
        var x = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++) { x[2 * i] = left[i]; x[2 * i + 1] = right[i]; }
        return x;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RemoveMean(float[] x)
    {
        double mean = 0;
        foreach (var v in x) mean += v;
        mean /= x.Length;
        for (int i = 0; i < x.Length; i++) x[i] -= (float)mean;
    }

    // The rising zero crossing of the first channel where the other channel (if any) is also nearest zero.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int QuietestRise(float[] a, float[]? b)
    {
        int best = 0;
        double bestScore = double.MaxValue;
        for (int i = 1; i < a.Length; i++)
        {
            if (!(a[i - 1] < 0 && a[i] >= 0)) continue;
            double score = Math.Abs(a[i]) + (b == null ? 0 : Math.Abs(b[i]));
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return best;
    }

    private static float[] Rotate(float[] x, int start)
    {
        var y = new float[x.Length];
        Array.Copy(x, start, y, 0, x.Length - start);
        Array.Copy(x, 0, y, x.Length - start, start);
        return y;
    }
}

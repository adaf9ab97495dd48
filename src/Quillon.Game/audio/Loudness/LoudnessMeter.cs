using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio.Loudness;

/// <summary>
/// Integrated loudness (LUFS) as broadcast meters take it: K-weighted power in 400 ms blocks that overlap by
/// three quarters, blocks under −70 LUFS left out, then blocks more than 10 LU under the rest left out. Left and
/// right (or a single channel) weigh the same.
/// </summary>
public static class LoudnessMeter
{
    /// <summary>The block length and the step between blocks.</summary>
    public const double BlockSeconds = 0.4, StepSeconds = 0.1;

    /// <summary>The absolute gate and the relative gate's distance under the ungated loudness.</summary>
    public const double AbsoluteGateLufs = -70, RelativeGateLu = -10;

    /// <summary>
    /// Silence after a one-shot when it is measured, so a sound shorter than a block still fills one (the same
    /// second of padding an outside meter needs on an exported file).
    /// </summary>
    public const double OneShotPaddingSeconds = 1;

    /// <summary>
    /// The integrated loudness of interleaved samples, or −∞ for silence. A loop is measured as it plays, over
    /// one whole turn: its blocks run on round the seam into its start.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels, int rate, bool loop)
    {
        var power = WeightedPower(samples, channels, rate, loop);
        var blocks = BlockPowers(power, (int)Math.Round(BlockSeconds * rate), (int)Math.Round(StepSeconds * rate), loop);
        return Gated(blocks);
    }

    /// <summary>The loudness of a mean K-weighted power.</summary>
    public static double Lufs(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;

    // The K-weighted power of each frame, summed over the channels.
    private static double[] WeightedPower(ReadOnlySpan<float> samples, int channels, int rate, bool loop)
    {
        int tail = loop ? 0 : (int)Math.Round(OneShotPaddingSeconds * rate);
        double[]? power = null;
        for (int c = 0; c < channels; c++)
        {
            var y = KWeighting.Weigh(samples, channels, c, rate, loop, tail);
            power ??= new double[y.Length];
            for (int i = 0; i < y.Length; i++) power[i] += y[i] * y[i];
        }
        return power ?? [];
    }

    // The mean power of every block: blocks that fit for a one-shot, one per step round the circle for a loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<double> BlockPowers(double[] power, int block, int step, bool loop)
    {
        int n = power.Length;
        var sum = new double[n + 1];
        for (int i = 0; i < n; i++) sum[i + 1] = sum[i] + power[i];
        var blocks = new List<double>();
        if (n == 0) return blocks;
        if (!loop)
        {
            for (int start = 0; start + block <= n; start += step) blocks.Add((sum[start + block] - sum[start]) / block);
            return blocks;
        }
        for (int start = 0; start < n; start += step) blocks.Add(Circular(sum, start, block) / block);
        return blocks;
    }

    // The sum of `length` frames from `start`, wrapping round the end as often as it needs to.
    private static double Circular(double[] sum, int start, int length)
    {
        int n = sum.Length - 1;
        double total = length / n * sum[n];
        int rest = length % n, end = start + rest;
        total += end <= n ? sum[end] - sum[start] : sum[n] - sum[start] + sum[end - n];
        return total;
    }

    private static double Gated(List<double> blocks)
    {
        var audible = blocks.Where(p => Lufs(p) > AbsoluteGateLufs).ToList();
        if (audible.Count == 0) return double.NegativeInfinity;
        double relativeGate = Lufs(audible.Average()) + RelativeGateLu;
        var kept = audible.Where(p => Lufs(p) > relativeGate).ToList();
        return Lufs(kept.Average());
    }
}

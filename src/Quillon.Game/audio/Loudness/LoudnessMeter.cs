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
    /// Silence after a one-shot when it is measured, so a sound shorter than a block still fills one. It reads the
    /// same as an outside meter on an exported file with a second of silence after it: a block that starts later
    /// holds nothing over the absolute gate.
    /// </summary>
    public const double OneShotPaddingSeconds = BlockSeconds;

    /// <summary>
    /// The integrated loudness of interleaved samples, or −∞ for silence. A loop is measured as it plays, over
    /// one whole turn: its blocks run on round the seam into its start.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels, int rate, bool loop)
    {
        int step = (int)Math.Round(StepSeconds * rate), block = (int)Math.Round(BlockSeconds / StepSeconds) * step;
        int n = samples.Length / channels + (loop ? 0 : (int)Math.Round(OneShotPaddingSeconds * rate));
        // Not from the shared pool: sounds are measured only while a cache is filled, and the pool would hold
        // these seconds-long buffers (one per core and per thread) for a minute or more after.
        var energy = GC.AllocateUninitializedArray<double>(n + 1);
        EnergyBefore(samples, channels, rate, loop, energy);
        return Gated(BlockPowers(energy, block, step, loop));
    }

    /// <summary>The loudness of a mean K-weighted power.</summary>
    public static double Lufs(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;

    // The K-weighted energy, summed over the channels, of all frames before each one (and of the whole at the end):
    // any stretch's energy is then one difference.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void EnergyBefore(ReadOnlySpan<float> samples, int channels, int rate, bool loop, Span<double> energy)
    {
        int n = energy.Length - 1;
        energy.Clear();
        var y = GC.AllocateUninitializedArray<double>(n);
        for (int c = 0; c < channels; c++)
        {
            KWeighting.Weigh(samples, channels, c, rate, loop, y);
            for (int i = 0; i < n; i++) energy[i + 1] += y[i] * y[i];
        }
        for (int i = 0; i < n; i++) energy[i + 1] += energy[i];
    }

    // The mean power of every block: blocks that fit for a one-shot, one per step round the circle for a loop.
    private static List<double> BlockPowers(ReadOnlySpan<double> energy, int block, int step, bool loop)
    {
        int n = energy.Length - 1;
        var blocks = new List<double>();
        if (n == 0) return blocks;
        if (!loop)
        {
            for (int start = 0; start + block <= n; start += step) blocks.Add((energy[start + block] - energy[start]) / block);
            return blocks;
        }
        for (int start = 0; start < n; start += step) blocks.Add(Circular(energy, start, block) / block);
        return blocks;
    }

    // The energy of `length` frames from `start`, wrapping round the end as often as it needs to.
    private static double Circular(ReadOnlySpan<double> energy, int start, int length)
    {
        int n = energy.Length - 1;
        double total = length / n * energy[n];
        int rest = length % n, end = start + rest;
        total += end <= n ? energy[end] - energy[start] : energy[n] - energy[start] + energy[end - n];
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

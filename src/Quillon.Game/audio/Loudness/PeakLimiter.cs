using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio.Loudness;

/// <summary>
/// A look-ahead peak limiter for finished sounds: the gain dips ahead of each peak over the ceiling just enough to
/// hold it there, and comes back up smoothly after. All channels share one gain, so the stereo picture holds.
/// </summary>
public static class PeakLimiter
{
    /// <summary>How far ahead of a peak the gain starts to dip, and how fast it recovers after.</summary>
    public const double AttackSeconds = 0.002, ReleaseSeconds = 0.06;

    /// <summary>
    /// The gain for each frame that keeps <paramref name="peaks"/> (see <see cref="TruePeak.FramePeaks"/>) under
    /// <paramref name="ceiling"/>. A loop's gain runs on round its seam, so the join stays closed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double[] Gains(double[] peaks, double ceiling, int rate, bool loop)
    {
        int n = peaks.Length, attack = Math.Max(1, (int)(AttackSeconds * rate));
        var hold = Enumerable.Repeat(1.0, n).ToArray();
        if (n == 0) return hold;

        // Each peak pulls the gain down over the window round it: whatever is averaged there later stays low enough.
        for (int i = 0; i < n; i++)
        {
            if (peaks[i] <= ceiling) continue;
            double need = ceiling / peaks[i];
            for (int d = -attack; d <= attack; d++)
            {
                int j = At(i + d, n, loop);
                hold[j] = Math.Min(hold[j], need);
            }
        }
        Release(hold, rate, loop);
        return Smooth(hold, attack, loop);
    }

    /// <summary>Multiplies every channel of each frame by its gain.</summary>
    public static void Apply(float[] samples, int channels, double[] gains)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= (float)gains[i / channels];
    }

    // The gain never rises faster than the release allows; a loop goes round twice so its start knows its end.
    private static void Release(double[] g, int rate, bool loop)
    {
        double rise = 1 - Math.Exp(-1 / (ReleaseSeconds * rate));
        int n = g.Length, turns = loop ? 2 : 1;
        double last = loop ? g[n - 1] : 1;
        for (int k = 0; k < turns * n; k++)
        {
            int i = k % n;
            last = Math.Min(g[i], last + (1 - last) * rise);
            g[i] = last;
        }
    }

    // A moving average no wider than the dip round each peak, so the peak itself still gets the gain it needs.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double[] Smooth(double[] g, int half, bool loop)
    {
        int n = g.Length, width = 2 * half + 1;
        var y = new double[n];
        double sum = 0;
        for (int d = -half; d <= half; d++) sum += ValueAt(g, d, loop);
        for (int i = 0; i < n; i++)
        {
            y[i] = sum / width;
            sum += ValueAt(g, i + half + 1, loop) - ValueAt(g, i - half, loop);
        }
        return y;
    }

    private static double ValueAt(double[] g, int i, bool loop) => g[At(i, g.Length, loop)];

    // The frame an index names: wrapped for a loop; off either end of a one-shot, the end itself, so a peak in the
    // first or last frames is averaged with its own dip rather than with full gain.
    private static int At(int i, int n, bool loop) => loop ? ((i % n) + n) % n : Math.Clamp(i, 0, n - 1);
}

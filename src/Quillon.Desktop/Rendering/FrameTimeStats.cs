namespace Quillon.Desktop.Rendering;

/// <summary>Median, 95th and 99th percentile of a set of frame times (nearest-rank).</summary>
public readonly record struct FrameTimeStats(double MedianMs, double P95Ms, int Frames)
{
    /// <summary>The 99th percentile: the slowest frame but one in a hundred.</summary>
    public double P99Ms { get; init; }

    /// <summary>The statistics of frame times in milliseconds; all zero for none.</summary>
    public static FrameTimeStats Of(IReadOnlyCollection<double> frameMs)
    {
        if (frameMs.Count == 0) return new FrameTimeStats(0, 0, 0);
        var sorted = frameMs.OrderBy(x => x).ToArray();
        return new FrameTimeStats(Percentile(sorted, 0.5), Percentile(sorted, 0.95), sorted.Length) { P99Ms = Percentile(sorted, 0.99) };
    }

    private static double Percentile(double[] sorted, double p)
    {
        if (p == 0.5 && sorted.Length % 2 == 0) return (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}

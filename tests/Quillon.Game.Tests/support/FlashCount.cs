namespace Quillon.Game.Tests.Support;

/// <summary>How often a sampled brightness flashes: the flash tests' one measure.</summary>
internal static class FlashCount
{
    /// <summary>
    /// The most flashes in any one second, where a swing counts once the signal has moved a tenth of its whole
    /// range away from the last turning point: any visible change of one element, however small.
    /// </summary>
    public static int MostFlashesInASecond(List<(double T, float V)> samples)
    {
        float range = samples.Max(p => p.V) - samples.Min(p => p.V);
        return range < 1e-4f ? 0 : MostInASecond(Swings(samples, 0.1f * range, darkerBelow: float.PositiveInfinity));
    }

    /// <summary>
    /// The most large flashes in any one second of a sampled relative luminance (0 to 1) of the picture: a swing
    /// counts once it has moved a tenth of full white and its darker side is below 0.8, as the general-flash rule
    /// for photosensitive viewers counts them.
    /// </summary>
    public static int LargeFlashesInASecond(List<(double T, float V)> samples) =>
        MostInASecond(Swings(samples, 0.1f, darkerBelow: 0.8f));

    private static List<double> Swings(List<(double T, float V)> samples, float threshold, float darkerBelow)
    {
        var swings = new List<double>();
        float extreme = samples[0].V;
        int direction = 0;
        foreach (var (t, v) in samples)
        {
            float move = v - extreme;
            if (direction >= 0 && v > extreme || direction <= 0 && v < extreme)
            {
                if (direction == 0 && MathF.Abs(move) >= threshold && MathF.Min(v, extreme) < darkerBelow) { direction = MathF.Sign(move); swings.Add(t); }
                if (direction != 0) extreme = v;
                continue;
            }
            if (MathF.Abs(move) >= threshold && MathF.Min(v, extreme) < darkerBelow) { direction = -direction; extreme = v; swings.Add(t); }
        }
        return swings;
    }

    // A flash is a swing one way and back.
    private static int MostInASecond(List<double> swings)
    {
        int most = 0;
        for (int i = 0; i < swings.Count; i++)
        {
            int j = i;
            while (j < swings.Count && swings[j] - swings[i] < 1.0) j++;
            most = Math.Max(most, j - i);
        }
        return most / 2;
    }
}

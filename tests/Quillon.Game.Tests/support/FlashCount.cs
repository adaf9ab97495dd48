namespace Quillon.Game.Tests.Support;

/// <summary>How often a sampled brightness flashes: the flash tests' one measure.</summary>
internal static class FlashCount
{
    // A flash is a swing one way and back; a swing counts once the signal has moved a tenth of its whole range
    // away from the last turning point.
    public static int MostFlashesInASecond(List<(double T, float V)> samples)
    {
        float range = samples.Max(p => p.V) - samples.Min(p => p.V);
        if (range < 1e-4f) return 0;
        float threshold = 0.1f * range;
        var swings = new List<double>();
        float extreme = samples[0].V;
        int direction = 0;
        foreach (var (t, v) in samples)
        {
            float move = v - extreme;
            if (direction >= 0 && v > extreme || direction <= 0 && v < extreme)
            {
                if (direction == 0 && MathF.Abs(move) >= threshold) { direction = MathF.Sign(move); swings.Add(t); }
                if (direction != 0) extreme = v;
                continue;
            }
            if (MathF.Abs(move) >= threshold) { direction = -direction; extreme = v; swings.Add(t); }
        }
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

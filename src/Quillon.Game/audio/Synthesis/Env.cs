namespace Quillon.Game.Audio;

/// <summary>Gain curves over time (seconds → 0..1).</summary>
public static class Env
{
    /// <summary>A fast rise, then an exponential fall with the given time constant.</summary>
    public static Func<double, double> Perc(double attack, double decay) =>
        t => t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Rise, hold, release; zero before and after.</summary>
    public static Func<double, double> Ahr(double attack, double hold, double release) => t =>
        t < 0 ? 0
        : t < attack ? Smooth(t / attack)
        : t < attack + hold ? 1
        : t < attack + hold + release ? 1 - Smooth((t - attack - hold) / release)
        : 0;

    /// <summary>A slow swell that peaks at the given time and dies away after it.</summary>
    public static Func<double, double> Swell(double peakAt, double decay) =>
        t => t < peakAt ? Math.Pow(t / peakAt, 2) : Math.Exp(-(t - peakAt) / decay);

    /// <summary>A linear ramp from a to b over the given seconds, then held.</summary>
    public static Func<double, double> Ramp(double a, double b, double seconds) =>
        t => a + (b - a) * Math.Clamp(t / seconds, 0, 1);

    /// <summary>An S-curve from 0 to 1.</summary>
    public static double Smooth(double u)
    {
        u = Math.Clamp(u, 0, 1);
        return u * u * (3 - 2 * u);
    }
}

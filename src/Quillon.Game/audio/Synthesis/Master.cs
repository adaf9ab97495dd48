using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>The last stage of every sound: DC removal, click-free ends, peaks at about −1 dBFS.</summary>
public static class Master
{
    /// <summary>Peak target: −1 dBFS.</summary>
    public static readonly float TargetPeak = (float)Math.Pow(10, -1 / 20.0);

    private const double FadeIn = 0.003, FadeOut = 0.02;

    /// <summary>Finishes a one-shot: trims trailing silence, fades both ends, normalizes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] OneShot(float[] x)
    {
        x = TrimTail(x.HighPass(25));
        int fi = Osc.Length(FadeIn), fo = Math.Min(Osc.Length(FadeOut), x.Length / 2);
        for (int i = 0; i < fi && i < x.Length; i++) x[i] *= (float)Env.Smooth(i / (double)fi);
        for (int i = 0; i < fo; i++) x[x.Length - 1 - i] *= (float)Env.Smooth(i / (double)fo);
        x = CentreMean(x);
        x[0] = 0; x[^1] = 0;
        return Normalize(x);
    }

    /// <summary>Scales so the loudest sample sits at the target peak.</summary>
    public static float[] Normalize(float[] x)
    {
        float peak = Dsp.Peak(x);
        if (peak > 0) x.Gain(TargetPeak / peak);
        return x;
    }

    // A short thump keeps a little net offset even after the high-pass. Taking it out as one slow bump that is zero
    // at both ends leaves the mean at zero without lifting the silent ends or adding a step.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] CentreMean(float[] x)
    {
        if (x.Length < 3) return x;
        double sum = 0, bump = 0;
        foreach (var v in x) sum += v;
        for (int i = 0; i < x.Length; i++) bump += Bump(i, x.Length);
        double k = sum / bump;
        for (int i = 0; i < x.Length; i++) x[i] -= (float)(k * Bump(i, x.Length));
        return x;
    }

    private static double Bump(int i, int n) => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1));

    // Reverb and echo tails run long; cut where they fall below about −70 dB of the peak.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] TrimTail(float[] x)
    {
        float floor = Dsp.Peak(x) * 3e-4f;
        int end = x.Length;
        while (end > 1 && Math.Abs(x[end - 1]) < floor) end--;
        end = Math.Min(x.Length, end + Osc.Length(FadeOut));
        return end == x.Length ? x : x[..end];
    }
}

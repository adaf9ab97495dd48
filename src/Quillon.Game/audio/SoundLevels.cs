using System.Runtime.CompilerServices;
using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>
/// What a clip measures: length, loudest sample (dBFS), loudest 0.4 s stretch (RMS in dBFS, the level the ear
/// follows), DC offset, and how far its end jumps back to its start against a typical step (about 1 for a seamless loop).
/// </summary>
public readonly record struct SoundLevels(double Seconds, double PeakDbfs, double LoudnessDbfs, double Dc, double SeamJump)
{
    /// <summary>The span the loudness is taken over.</summary>
    public const double LoudnessWindowSeconds = 0.4;

    // A clip's samples never change once made, and every scene that lists it asks again.
    private static readonly ConditionalWeakTable<AudioClip, StrongBox<SoundLevels>> Measured = new();

    /// <summary>Measures every channel of a clip together (once per clip).</summary>
    public static SoundLevels Of(AudioClip clip) =>
        Measured.GetValue(clip, static c => new StrongBox<SoundLevels>(Measure(c))).Value;

    private static SoundLevels Measure(AudioClip clip)
    {
        var x = clip.Samples;
        int ch = clip.Channels;
        double sum = 0;
        foreach (var v in x) sum += v;
        float peak = Dsp.Peak(x);
        return new SoundLevels(
            clip.Length,
            Db(peak),
            Db(Math.Sqrt(LoudestMeanSquare(x, (int)(LoudnessWindowSeconds * clip.SampleRate) * ch))),
            x.Length == 0 ? 0 : sum / x.Length,
            SeamOf(x, ch));
    }

    private static double Db(double amplitude) => amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    // A running window; a clip shorter than the window counts as that window with silence after it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double LoudestMeanSquare(float[] x, int window)
    {
        double sum = 0, best = 0;
        for (int i = 0; i < x.Length; i++)
        {
            sum += x[i] * (double)x[i];
            if (i >= window) sum -= x[i - window] * (double)x[i - window];
            best = Math.Max(best, sum);
        }
        return Math.Max(0, best) / window;
    }

    // The step from the last frame back to the first, against the typical step between neighbours, per channel:
    // a seamless loop jumps no more at the wrap than anywhere inside.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double SeamOf(float[] x, int ch)
    {
        int frames = x.Length / ch;
        if (frames < 2) return 0;
        double worst = 0;
        for (int c = 0; c < ch; c++)
        {
            double steps = 0;
            for (int i = 1; i < frames; i++) steps += Math.Abs(x[i * ch + c] - x[(i - 1) * ch + c]);
            double typical = steps / (frames - 1);
            double wrap = Math.Abs(x[c] - x[(frames - 1) * ch + c]);
            worst = Math.Max(worst, typical > 0 ? wrap / typical : wrap > 0 ? double.PositiveInfinity : 0);
        }
        return worst;
    }
}

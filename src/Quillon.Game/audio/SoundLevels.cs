using System.Runtime.CompilerServices;
using Quillon.Engine;
using Quillon.Game.Audio.Loudness;

namespace Quillon.Game.Audio;

/// <summary>
/// What a clip measures: length, loudest sample (dBFS), true peak between the samples (dBTP), integrated loudness
/// (LUFS, a loop over one whole turn), DC offset, and how far its end jumps back to its start against a typical
/// step (about 1 for a seamless loop).
/// </summary>
public readonly record struct SoundLevels(double Seconds, double PeakDbfs, double TruePeakDbtp, double Lufs, double Dc, double SeamJump)
{
    // A clip's samples never change once made, and every scene that lists it asks again.
    private static readonly ConditionalWeakTable<AudioClip, StrongBox<SoundLevels>> Measured = new(), MeasuredLoops = new();

    /// <summary>Measures every channel of a clip together (once per clip); a loop as it repeats.</summary>
    public static SoundLevels Of(AudioClip clip, bool loop = false) =>
        (loop ? MeasuredLoops : Measured).GetValue(clip, c => new StrongBox<SoundLevels>(Measure(c, loop))).Value;

    private static SoundLevels Measure(AudioClip clip, bool loop)
    {
        var x = clip.Samples;
        int ch = clip.Channels;
        double sum = 0;
        foreach (var v in x) sum += v;
        return new SoundLevels(
            clip.Length,
            Db(Dsp.Peak(x)),
            TruePeak.Dbtp(x, ch, loop),
            LoudnessMeter.Integrated(x, ch, clip.SampleRate, loop),
            x.Length == 0 ? 0 : sum / x.Length,
            SeamOf(x, ch));
    }

    private static double Db(double amplitude) => amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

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

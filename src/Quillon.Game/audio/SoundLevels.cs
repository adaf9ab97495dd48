using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>What a clip measures: length, loudest sample, DC offset, and for a loop how far its end jumps to its start.</summary>
public readonly record struct SoundLevels(double Seconds, double PeakDbfs, double Rms, double Dc, double SeamJump)
{
    /// <summary>Measures every channel of a clip together.</summary>
    public static SoundLevels Of(AudioClip clip)
    {
        var x = clip.Samples;
        int ch = clip.Channels;
        double sum = 0;
        foreach (var v in x) sum += v;
        float peak = Dsp.Peak(x);
        return new SoundLevels(
            clip.Length,
            peak > 0 ? 20 * Math.Log10(peak) : double.NegativeInfinity,
            Dsp.Rms(x),
            x.Length == 0 ? 0 : sum / x.Length,
            SeamOf(x, ch));
    }

    // The step from the last frame back to the first, against the typical step between neighbours, per channel:
    // a seamless loop jumps no more at the wrap than anywhere inside.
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

using Quillon.Game.Audio;
using Quillon.Game.Audio.Loudness;
using Xunit;

namespace Quillon.Game.Tests.Audio.Loudness;

public class TruePeakTests
{
    // A quarter of the sample rate, an eighth of a turn off: every sample lands 3 dB under the crest, and the last
    // one half a step before a trough.
    private static float[] QuarterRateSine()
    {
        var x = new float[Osc.Rate];
        for (int i = 0; i < x.Length; i++) x[i] = (float)(0.5 * Math.Sin(Math.PI / 2 * i - Math.PI / 4));
        return x;
    }

    [Fact]
    public void A_peak_that_falls_between_samples_is_found()
    {
        var x = QuarterRateSine();
        Assert.InRange(20 * Math.Log10(Dsp.Peak(x)), -9.1, -8.9);
        // Read as a loop: cut off into silence, its ends would swing further still.
        Assert.InRange(TruePeak.Dbtp(x, 1, loop: true), -6.1, -5.9);
    }

    [Fact]
    public void A_loop_is_read_on_round_its_seam_and_a_one_shot_into_silence()
    {
        // The tone fills its loop whole: its last frame still swings to the crest on the way back to the start.
        var x = QuarterRateSine();
        Assert.InRange(TruePeak.FramePeaks(x, 1, loop: true)[^1], 0.49, 0.51);
        Assert.InRange(TruePeak.FramePeaks(x, 1, loop: false)[^1], 0.2, 0.45);
    }

    [Fact]
    public void Silence_has_no_peak() => Assert.Equal(double.NegativeInfinity, TruePeak.Dbtp(new float[100], 1, loop: false));
}

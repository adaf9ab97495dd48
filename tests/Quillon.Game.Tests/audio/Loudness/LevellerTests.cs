/*
 * Checks that `Leveller.Level` brings sounds of very different character to a target loudness
 * while their true peaks stay under a ceiling. The sources are synthesised here: a dense tone,
 * clicks over a hum, and a signal built to move the loudness gates. Results are measured again
 * with the loudness and true-peak meters instead of being compared with stored samples.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Audio.Loudness;
using Xunit;

namespace Quillon.Game.Tests.Audio.Loudness;

public class LevellerTests
{
    private const double Ceiling = -1.2;

    /// <summary>
    /// The number is the target in LUFS. The start of the name also picks the signal in `Source`:
    /// "dense" and "a whisper" have their own, and anything else gets the clicks, so rewording a
    /// name can change what is tested.
    /// </summary>
    public static TheoryData<string, double> Cases => new()
    {
        { "dense tone turned down", -23 },
        { "dense tone turned up", -12 },
        { "hits over a quiet bed, limited", -14 },
        { "hits over a quiet bed, quiet", -30 },
        { "a whisper under the absolute gate until turned up", -12 },
    };

    private static float[] Source(string name) => name switch
    {
        _ when name.StartsWith("dense", StringComparison.Ordinal) => Osc.Tone(1, 440, Wave.Square).Gain(0.3),
        _ when name.StartsWith("a whisper", StringComparison.Ordinal) => Whisper(),
        _ => Hits(),
    };

    // A second at −30 LUFS, two at −46, then ten at −75. Turned up, the last ten pass the absolute gate and pull
    // the relative gate down under the middle two, which then count: one gain worked out from the source misses.
    private static float[] Whisper()
    {
        // A full-scale 997 Hz sine in one channel reads −3.01 LUFS, so adding 3.01 gives the gain
        // in decibels: −30 LUFS needs −26.99 dB, a factor of about 0.045.
        static float[] Part(double seconds, double lufs) => Osc.Tone(seconds, 997).Gain(Math.Pow(10, (lufs + 3.01) / 20));
        return [.. Part(1, -30), .. Part(2, -46), .. Part(10, -75)];
    }

    // Sharp clicks a fifth of a second apart over a hum 30 dB down: far more peak than loudness.
    private static float[] Hits()
    {
        var x = Osc.Tone(2, 110).Gain(0.03);
        for (int k = 0; k < 10; k++) Dsp.AddInto(x, Osc.Noise(0.004, k).Shape(Env.Perc(0.0002, 0.001)), k * 0.2, 0.9);
        return x;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sound_is_brought_to_its_loudness_with_its_peaks_under_the_ceiling(string source, double target)
    {
        var x = Source(source);
        var y = Leveller.Level(x, 1, Osc.Rate, loop: false, target, Ceiling);

        Assert.InRange(LoudnessMeter.Integrated(y, 1, Osc.Rate, loop: false), target - Leveller.ToleranceLu, target + Leveller.ToleranceLu);
        Assert.True(TruePeak.Dbtp(y, 1, loop: false) <= Ceiling + 0.01, $"{source} peaks at {TruePeak.Dbtp(y, 1, false):0.00} dBTP");
        Assert.Equal(x.Length, y.Length);
    }

    [Fact]
    public void A_limited_loop_still_joins_and_a_stereo_pair_keeps_its_balance()
    {
        var hits = Hits();
        var stereo = new float[hits.Length * 2];
        // The right channel is the left at half level, a ratio that survives only if both channels
        // get the same gain at each moment.
        for (int i = 0; i < hits.Length; i++) { stereo[2 * i] = hits[i]; stereo[2 * i + 1] = hits[i] * 0.5f; }
        double seamBefore = SoundLevels.Of(new AudioClip("l", stereo, Osc.Rate, 2), loop: true).SeamJump;

        var y = Leveller.Level(stereo, 2, Osc.Rate, loop: true, -12, Ceiling);

        var levels = SoundLevels.Of(new AudioClip("l", y, Osc.Rate, 2), loop: true);
        Assert.InRange(levels.Lufs, -12.2, -11.8);
        Assert.True(levels.TruePeakDbtp <= Ceiling + 0.01);
        Assert.True(levels.SeamJump < seamBefore + 1, $"the seam jumps {levels.SeamJump:0.0}× a step, {seamBefore:0.0}× before");
        // Looks at every 97th frame, and skips those where the left sample is so near zero that
        // the division would say little.
        for (int i = 0; i < hits.Length; i += 97)
            if (Math.Abs(y[2 * i]) > 1e-4) Assert.Equal(0.5, y[2 * i + 1] / y[2 * i], 3);
    }

    [Fact]
    public void Silence_comes_back_as_it_was()
    {
        // No gain can bring silence to a target. Comparing with 0 also catches a NaN from such an
        // attempt.
        var y = Leveller.Level(new float[500], 1, Osc.Rate, loop: false, -20, Ceiling);
        Assert.All(y, v => Assert.Equal(0f, v));
    }
}

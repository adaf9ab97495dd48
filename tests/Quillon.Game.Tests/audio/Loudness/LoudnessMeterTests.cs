using Quillon.Game.Audio;
using Quillon.Game.Audio.Loudness;
using Xunit;

namespace Quillon.Game.Tests.Audio.Loudness;

public class LoudnessMeterTests
{
    private static float[] Sine(double hz, double seconds, double amplitude) => Osc.Tone(seconds, hz).Gain(amplitude);

    private static double Mono(float[] x, bool loop = false) => LoudnessMeter.Integrated(x, 1, Osc.Rate, loop);

    // Expected readings taken from ffmpeg's ebur128 filter on the same five-second tones with a second of silence
    // after (as the meter takes a one-shot): the K-weighting's bass cut, its treble lift, and the mono channel
    // weighing as one channel of a stereo pair.
    [Theory]
    [InlineData(25, -34.2)]
    [InlineData(100, -25.0)]
    [InlineData(997, -23.1)]
    [InlineData(10000, -19.8)]
    public void A_tone_reads_as_a_reference_meter_reads_it(double hz, double lufs)
    {
        Assert.InRange(Mono(Sine(hz, 5, 0.1)), lufs - 0.1, lufs + 0.1);
    }

    [Fact]
    public void Both_channels_of_a_pair_count()
    {
        var tone = Sine(997, 5, 0.1);
        var stereo = new float[tone.Length * 2];
        for (int i = 0; i < tone.Length; i++) stereo[2 * i] = stereo[2 * i + 1] = tone[i];
        Assert.InRange(LoudnessMeter.Integrated(stereo, 2, Osc.Rate, loop: false), -20.2, -20.0);
    }

    [Fact]
    public void Quiet_stretches_more_than_ten_lu_under_the_rest_are_left_out()
    {
        // Ten seconds at −36 dBFS either side of a minute at −23 dBFS: only the loud minute counts.
        var quiet = Sine(997, 10, 0.01585);
        float[] x = [.. quiet, .. Sine(997, 60, 0.0708), .. quiet];
        Assert.InRange(Mono(x), -26.1, -25.9);
    }

    [Fact]
    public void Silence_has_no_loudness_and_nothing_under_the_absolute_gate_counts()
    {
        Assert.Equal(double.NegativeInfinity, Mono(new float[Osc.Rate]));
        Assert.Equal(double.NegativeInfinity, Mono(Sine(997, 2, 1e-4)));
    }

    [Fact]
    public void A_sound_shorter_than_a_block_is_measured_over_the_block_that_holds_it()
    {
        // A tenth of a second carries a quarter of a block's energy: 6 dB under the same tone held.
        double held = Mono(Sine(997, 5, 0.1));
        Assert.InRange(Mono(Sine(997, 0.1, 0.1)), held - 6.2, held - 5.8);
    }

    [Fact]
    public void A_loop_reads_as_it_sounds_repeated()
    {
        // A short burst in a half-second loop: round the seam the blocks see the burst again.
        var cycle = new float[Osc.Length(0.5)];
        Dsp.AddInto(cycle, Sine(997, 0.1, 0.5), 0.35, 1);
        float[] repeated = [.. Enumerable.Repeat(cycle, 40).SelectMany(c => c)];
        Assert.InRange(Mono(cycle, loop: true), Mono(repeated) - 0.1, Mono(repeated) + 0.1);
    }
}

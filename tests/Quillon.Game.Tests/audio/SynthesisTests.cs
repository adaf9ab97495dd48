/*
 * Checks the synthesis tools on small signals whose right answer can be worked out by hand. The
 * tests cover laying parts on timelines, fitting and filtering loops so that they join, a swept
 * filter, the finishing of one-shots and the writing of WAV files. Seams are judged by `SeamJump`,
 * measured on a clip wrapped round the bare samples.
 */
using System.Buffers.Binary;
using Quillon.Engine;
using Quillon.Game.Audio;
using Xunit;

namespace Quillon.Game.Tests.Audio;

public class SynthesisTests
{
    [Fact]
    public void A_part_laid_on_a_timeline_fades_out_instead_of_stopping_dead()
    {
        // A constant part ends at full level: laid in as is, it would stop with a step.
        var part = Enumerable.Repeat(0.5f, 1000).ToArray();
        var timeline = new Timeline(0.1).Add(0.01, part);
        // One past the part's last sample, so `end - 1` is where the fade must have come down to
        // almost nothing. The sample 400 before the end must still be at full level, which keeps
        // the fade short.
        int end = Osc.Length(0.01) + part.Length;
        Assert.Equal(0.5f, timeline.Samples[end - 400], 3);
        Assert.True(Math.Abs(timeline.Samples[end - 1]) < 0.01);
        // The fade must be applied to a copy, since a caller may lay the same part down again.
        Assert.All(part, v => Assert.Equal(0.5f, v));
    }

    [Fact]
    public void A_loop_canvas_keeps_whole_cycle_parts_intact()
    {
        // 220 Hz over half a second is 110 whole cycles, so the end already meets the start and a
        // fade would only spoil the join.
        var tone = Osc.Tone(0.5, Loop.Fit(220, 0.5));
        var cycle = Timeline.ForLoop(0.5).Add(0, tone).Samples;
        Assert.Equal(tone, cycle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pitch_fitted_to_the_loop_joins_at_the_seam_and_an_unfitted_one_does_not(bool fitted)
    {
        const double seconds = 1;
        // Unfitted, 437.3 Hz runs 437.3 cycles in the second and breaks off 0.3 of a cycle in, far
        // from where the start picks up.
        double hz = fitted ? Loop.Fit(437.3, seconds) : 437.3;
        var cycle = Osc.Tone(seconds, hz);
        double jump = SoundLevels.Of(new AudioClip("t", cycle, Osc.Rate)).SeamJump;
        if (fitted) Assert.True(jump < 2, $"seam jump {jump}");
        else Assert.True(jump > 5, $"seam jump {jump}");
    }

    [Fact]
    public void Filtering_a_loop_in_its_steady_state_leaves_no_seam()
    {
        const double seconds = 0.5;
        var noise = Osc.Noise(seconds, 3);
        // Filtered from cold, the filter's start-up and the cycle's end disagree at the join.
        var settled = Loop.Settle(noise.ToArray(), x => x.LowPass(800, 2), 0.25);
        // Each filter run gets its own copy of the same noise, so the two seams differ only by how
        // the filter was started.
        var cold = noise.ToArray().LowPass(800, 2);
        double Jump(float[] x) => SoundLevels.Of(new AudioClip("n", x, Osc.Rate)).SeamJump;
        Assert.True(Jump(settled) < 3, $"settled seam {Jump(settled)}");
        Assert.True(Jump(cold) > Jump(settled));
    }

    [Fact]
    public void A_swept_filter_stays_stable_and_bounded()
    {
        var x = Osc.Noise(1, 5).LowPass(Osc.Glide(20, 20000, 1), 8);
        Assert.All(x, v => Assert.True(float.IsFinite(v)));
        Assert.True(Dsp.Peak(x) < 20);
    }

    [Fact]
    public void One_shot_finishing_removes_DC_fades_the_ends_and_sets_the_peak()
    {
        // A sine of 0.2 riding on an offset of 0.3 stays between 0.1 and 0.5, so the DC is large
        // and both ends are well off zero.
        var x = Enumerable.Range(0, Osc.Rate / 2).Select(i => 0.3f + 0.2f * MathF.Sin(i * 0.05f)).ToArray();
        var done = Master.OneShot(x);
        Assert.Equal(0f, done[0]);
        Assert.Equal(0f, done[^1]);
        Assert.Equal(Master.TargetPeak, Dsp.Peak(done), 4);
        Assert.True(Math.Abs(done.Skip(done.Length / 4).Average()) < 0.02);
    }

    [Fact]
    public void Wav_files_carry_the_clip_format_and_full_scale_samples_keep_their_sign()
    {
        var clip = new AudioClip("w", [0f, 1f, -1f, 1.5f, -1.5f, 0.5f], 22050, 2);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var b = stream.ToArray();

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        // Bytes per second: 22050 frames of two channels at two bytes each, 88200 in all.
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
        short[] samples = Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i))).ToArray();
        // Samples past full scale are clamped, so 1.5 gives 32767 instead of wrapping to a
        // negative number. Half scale is 16383.5, which rounds to 16384.
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, -32767, 16384 }, samples);
    }
}

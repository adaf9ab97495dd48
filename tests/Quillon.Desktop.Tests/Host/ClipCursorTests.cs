/*
 * Pins how ClipCursor copies a clip's samples into fixed-size blocks: the returned count, the
 * silence after the end, wrapping while looping, and rewinding. Each test fills successive blocks
 * from one cursor, so the position left by one call decides what the next should hold.
 */
using Quillon.Desktop.Audio;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class ClipCursorTests
{
    private static ClipCursor At(params float[] samples)
    {
        var cursor = new ClipCursor();
        cursor.Restart(new AudioClip("c", samples, 8000));
        return cursor;
    }

    [Fact]
    public void A_clip_fills_blocks_in_order_and_ends_with_silence()
    {
        var cursor = At(1, 2, 3, 4, 5);
        var block = new float[4];

        Assert.Equal(4, cursor.Fill(block, loop: false));
        Assert.Equal(new float[] { 1, 2, 3, 4 }, block);
        Assert.False(cursor.AtEnd);

        // Only the 5 is left, so the count is 1, and the tail is zeroed instead of keeping 2, 3, 4
        // from the previous block.
        Assert.Equal(1, cursor.Fill(block, loop: false));
        Assert.Equal(new float[] { 5, 0, 0, 0 }, block);
        Assert.True(cursor.AtEnd);

        Assert.Equal(0, cursor.Fill(block, loop: false));
        Assert.Equal(new float[4], block);
    }

    [Fact]
    public void A_looping_clip_wraps_round_without_a_gap_even_when_shorter_than_a_block()
    {
        var cursor = At(1, 2, 3);
        var block = new float[8];

        Assert.Equal(8, cursor.Fill(block, loop: true));
        Assert.Equal(new float[] { 1, 2, 3, 1, 2, 3, 1, 2 }, block);
        // Eight samples are two full rounds of three plus two, so this block must resume at 3.
        cursor.Fill(block, loop: true);
        Assert.Equal(new float[] { 3, 1, 2, 3, 1, 2, 3, 1 }, block);
        Assert.False(cursor.AtEnd);
    }

    [Fact]
    public void Turning_the_loop_off_lets_the_clip_run_out_and_restart_rewinds()
    {
        var clip = new AudioClip("c", new float[] { 1, 2, 3 }, 8000);
        var cursor = new ClipCursor();
        cursor.Restart(clip);
        var block = new float[2];

        // Looping takes 1 and 2; the next call, with looping off, finds only 3 and pads with
        // silence.
        cursor.Fill(block, loop: true);
        cursor.Fill(block, loop: false);
        Assert.Equal(new float[] { 3, 0 }, block);
        Assert.True(cursor.AtEnd);

        cursor.Restart(clip);
        cursor.Fill(block, loop: false);
        Assert.Equal(new float[] { 1, 2 }, block);
    }

    [Fact]
    public void An_empty_looping_clip_gives_silence_instead_of_spinning()
    {
        var cursor = At();
        // Starts with nonzero values, so the zeros expected below must have been written by Fill.
        var block = new float[] { 9, 9 };

        Assert.Equal(0, cursor.Fill(block, loop: true));
        Assert.Equal(new float[2], block);
    }
}

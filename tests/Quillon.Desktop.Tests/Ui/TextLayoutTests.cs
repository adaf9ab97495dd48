/*
 * Checks text layout as plain arithmetic, without a window or a font. The Lines helper gives
 * TextLayout a fixed character width, so that break points and line widths can be worked out by
 * hand. The last test sweeps FontBuckets, which picks the atlas size for a text size.
 */
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;
using Quillon.Engine.UI;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

public sealed class TextLayoutTests
{
    // Every character half a line wide: at size 10 each is 5 units.
    private static string[] Lines(string text, float maxWidth, bool wrap = true)
    {
        var lines = new List<TextLine>();
        TextLayout.Lines(text, 10, maxWidth, wrap, _ => 0.5f, lines);
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    /// <summary>
    /// At 5 units a character, "hello world" is 55 wide and breaks at 30, while "abcd" at exactly
    /// 20 still fits in 20. An empty line between two breaks is kept, and "\r\n" is one break.
    /// </summary>
    [Theory]
    [InlineData("hello world", 100, true, "hello world")]
    [InlineData("hello world", 30, true, "hello|world")]
    [InlineData("hello   big world", 40, true, "hello|big|world")]
    [InlineData("abcdefgh", 20, true, "abcd|efgh")]
    [InlineData("Olá\n\nçõ", 100, true, "Olá||çõ")]
    [InlineData("one\r\ntwo", 100, true, "one|two")]
    [InlineData("hello world", 30, false, "hello world")]
    [InlineData("", 30, true, "")]
    public void Lines_break_at_line_breaks_and_at_spaces_before_the_width_and_inside_words_too_long(string text, float width, bool wrap, string expected)
    {
        Assert.Equal(expected, string.Join("|", Lines(text, width, wrap)));
    }

    [Fact]
    public void Line_widths_leave_out_trailing_spaces_so_centred_lines_sit_in_the_middle()
    {
        var lines = new List<TextLine>();
        TextLayout.Lines("ab  \ncd", 10, 100, true, _ => 0.5f, lines);
        Assert.Equal(new[] { 10f, 10f }, lines.Select(l => l.Width));
    }

    /// <summary>
    /// Y runs upwards and the block is 20 high, so centred its top is at 50 + 10 = 60, and its
    /// 10-wide lines start at (100 - 10) / 2 = 45.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 100)]
    [InlineData(TextAnchor.MiddleCenter, 45, 60)]
    [InlineData(TextAnchor.LowerRight, 90, 20)]
    public void A_block_of_lines_is_placed_by_its_anchor(TextAnchor anchor, float x, float top)
    {
        // Two 10-unit lines of width 10 in a 100 x 100 rectangle at the origin.
        var rect = new Rect(0, 0, 100, 100);
        Assert.Equal(top, TextLayout.BlockTop(rect, anchor, 2, 10));
        Assert.Equal(x, TextLayout.LineStart(rect, anchor, 10));
    }

    [Fact]
    public void Atlas_sizes_are_exact_when_small_a_few_percent_above_when_large_and_capped()
    {
        int previous = 0;
        for (float px = 1; px < 400; px += 0.37f)
        {
            int size = FontBuckets.For(px);
            Assert.True(size >= previous, $"sizes must not shrink as text grows ({px})");
            // Above the largest atlas the size is capped, so larger text has to be scaled up and
            // this check no longer applies.
            if (px <= FontBuckets.Largest) Assert.True(size >= px - 0.05f, $"{px} px drawn from a smaller atlas {size}");
            if (px > 8 && px <= FontBuckets.ExactUpTo) Assert.True(size - px < 1, $"{px} px should be near exact, got {size}");
            if (px > FontBuckets.ExactUpTo && px < FontBuckets.Largest / FontBuckets.Step) Assert.True(size <= px * FontBuckets.Step + 1, $"{px} px from a much larger atlas {size}");
            previous = size;
        }
        Assert.Equal(FontBuckets.Largest, FontBuckets.For(1000));
    }
}

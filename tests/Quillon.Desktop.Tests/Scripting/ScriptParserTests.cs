/*
 * Feeds script text to `ScriptParser.Parse`, which returns the commands it understood together
 * with a list of errors instead of throwing. One test parses a script of valid commands and
 * spot-checks arguments and line numbers; the other puts a single bad line between two good ones.
 */
using Quillon.Desktop.Scripting;
using Xunit;

namespace Quillon.Desktop.Tests.Scripting;

public class ScriptParserTests
{
    [Fact]
    public void Every_command_parses_with_comments_and_blank_lines()
    {
        const string script = """
            # start-up
            wait 1.5
            frames 10
            tap
            tap 100 200   # a point
            swipe left
            swipe right 60
            drag 10 10 200 10 0.5
            pinch -80
            wheel 2
            key space
            press MenuController.SwitchScene:Supralar
            choose COPPASetter.dropdownYear 1990
            toggle PostToggle
            buttons
            orientation landscape-left
            today 2024-06-15
            load Aldren
            ads skip
            pref CurrentScene int 2
            pref Name text hello
            pref unlock3 delete
            snapshot
            snapshot Ring
            """;
        var (commands, errors) = ScriptParser.Parse(script);
        Assert.Empty(errors);
        Assert.Equal(23, commands.Count);
        Assert.Equal(new[] { "100", "200" }, commands[3].Args);
        Assert.Equal(5, commands[3].Line);
        Assert.Equal("1990", commands[11].Arg(1));
    }

    /// <summary>
    /// Each message is only a fragment that the error must contain. The frame limit is a day at 60
    /// frames a second: 86400 x 60 = 5184000, so 5184001 is the first count refused.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command")]
    [InlineData("wait", "takes 1")]
    [InlineData("wait -1", "must not be negative")]
    [InlineData("wait soon", "not a number")]
    [InlineData("frames 1.5", "whole number")]
    [InlineData("tap 100", "both X and Y")]
    [InlineData("swipe sideways", "not one of")]
    [InlineData("key hyperspace", "unknown key")]
    [InlineData("orientation flat", "not one of")]
    [InlineData("today 15/06/2024", "not a date")]
    [InlineData("ads maybe", "not one of")]
    [InlineData("pref K int x", "whole number")]
    [InlineData("pref K float 1", "int, text or delete")]
    [InlineData("pref K delete now", "takes no value")]
    [InlineData("drag 1 2 3 4", "takes 5")]
    // Lengths of time stop at a day, so a slip of the exponent cannot run for hours in silence.
    [InlineData("wait 86401", "more than a day")]
    [InlineData("drag 0 0 10 10 1e9", "more than a day")]
    [InlineData("frames 5184001", "more than a day")]
    public void Malformed_lines_are_errors_with_their_line_number(string line, string message)
    {
        // The bad line is always the second. Both waits must survive, which shows that parsing
        // goes on after an error and that the bad line adds no command of its own.
        var (commands, errors) = ScriptParser.Parse("wait 1\n" + line + "\nwait 2");
        Assert.Equal(2, commands.Count);
        var e = Assert.Single(errors);
        Assert.Equal(2, e.Line);
        Assert.Contains(message, e.Message);
    }
}

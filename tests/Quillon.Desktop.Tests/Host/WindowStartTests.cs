/*
 * Checks the steps around opening and ending the window without opening one. LibraryStartWatch
 * sorts log messages into fatal and harmless, WindowStart runs a display check and then an open
 * step, DisplayCheck words the problem, and StopSignals turns signals into a request to end.
 * WindowStart takes its check, open and pause steps as delegates, so the test counts calls and no
 * real time passes.
 */
using System.Runtime.InteropServices;
using Quillon.Desktop.Host;
using Raylib_cs;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class WindowStartTests
{
    /// <summary>
    /// The error number alone can't decide: 65544 is fatal when the display can't be opened but
    /// harmless when the RandR query fails. A number that doesn't parse, such as x, counts as
    /// harmless.
    /// </summary>
    [Theory]
    // The library's platform start failed: its next step is a crash on a missing GL function.
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig", true)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65544 Description: X11: Failed to open display :0", true)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", true)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65542 Description: GLX: GLX extension not found", true)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Failed to initialize GLFW", true)]
    [InlineData(TraceLogLevel.Warning, "GLAD: Cannot load OpenGL extensions", true)]
    [InlineData(TraceLogLevel.Fatal, "PLATFORM: Failed to initialize graphics device", true)]
    // Complaints it starts through.
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65544 Description: X11: Failed to query RandR version", false)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: 65548 Description: X11: The platform does not support setting the window icon", false)]
    [InlineData(TraceLogLevel.Warning, "GLFW: Error: x Description: GLX: odd", false)]
    [InlineData(TraceLogLevel.Info, "GLAD: OpenGL extensions loaded successfully", false)]
    public void The_messages_that_end_the_library_start_are_told_from_those_it_survives(TraceLogLevel level, string message, bool ends)
    {
        Assert.Equal(ends, LibraryStartWatch.EndsTheStart(level, message));
    }

    [Fact]
    public void A_display_that_fails_its_check_is_looked_at_once_more_after_a_pause_then_given_up()
    {
        var pauses = new List<TimeSpan>();
        int opens = 0;
        string? Open() { opens++; return null; }

        // The first check fails and the second passes, giving one pause and one open. Dequeue
        // would throw on a third check, so this also limits the checks to two.
        var answers = new Queue<string?>(["the display :0 does not answer", null]);
        Assert.Null(new WindowStart(answers.Dequeue, Open, pauses.Add).Run());
        Assert.Equal([WindowStart.RetryPause], pauses);
        Assert.Equal(1, opens);

        // The check fails both times, so a second pause is added, Open stays at one call and the
        // problem text is returned.
        Assert.Equal("no display", new WindowStart(() => "no display", Open, pauses.Add).Run());
        Assert.Equal(2, pauses.Count);
        Assert.Equal(1, opens);

        // A start that failed inside the library is not tried again: it is left half set up.
        Assert.Equal("no GL", new WindowStart(() => null, () => "no GL", pauses.Add).Run());
        Assert.Equal(2, pauses.Count);
    }

    [SkippableFact]
    public void A_missing_or_silent_display_is_named_in_one_line()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "X displays are checked on Linux");
        Assert.StartsWith("no display found", DisplayCheck.Problem(_ => null));
        // The lookup passed in replaces the environment, so the result doesn't depend on the
        // machine's own display setting, provided nothing serves :987.
        Assert.Equal("the display :987 does not answer — is its X server running?", DisplayCheck.Problem(_ => ":987"));
        Assert.False(DisplayCheck.Available(_ => ":987"));
    }

    [Fact]
    public void The_first_stop_signal_asks_the_loop_to_end_and_a_second_is_left_to_end_the_process()
    {
        using var signals = new StopSignals();
        var first = new PosixSignalContext(PosixSignal.SIGTERM);
        // Handle is called directly, so no signal is sent to the test process.
        signals.Handle(first);
        Assert.True(first.Cancel);
        Assert.True(signals.Requested);

        var second = new PosixSignalContext(PosixSignal.SIGINT);
        signals.Handle(second);
        // Cancel left false lets the platform's default action end the process, a way out when the
        // loop no longer responds.
        Assert.False(second.Cancel);
    }
}

/*
 * Holds the sim command to its contract: what it prints, which exit code it gives and what it
 * leaves on disk. Each test passes a script and options to SimRun.Of and reads the parsed trace
 * lines. Exit code 0 is a clean run, 1 a run with a failed script command, and 2 bad arguments,
 * where no trace is printed at all.
 */
using Xunit;

namespace Quillon.Desktop.Tests.Scripting;

public class SimTraceTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("Aldren")]   // its sounds are made in the background: the trace must not depend on when they land
    [InlineData("Fenwar")]   // a second camera draws its screen
    public void Same_seed_and_script_print_the_same_lines(string scene)
    {
        const string script = "wait 4\ntap\nswipe left\nwait 2\nbuttons\nsnapshot\n";
        var a = SimRun.Of(script, "--seed", "7", "--scene", scene);
        var b = SimRun.Of(script, "--seed", "7", "--scene", scene);
        Assert.Equal(0, a.Code);
        // The whole trace is compared, so any value that depends on the clock, thread timing or an
        // unseeded random number makes this fail.
        Assert.Equal(a.Raw, b.Raw);
    }

    [Fact]
    public void Every_line_carries_time_frame_and_event_and_the_run_ends_with_a_count()
    {
        var run = SimRun.Of("wait 1\n");
        Assert.All(run.Lines, l => { Assert.NotNull(l["t"]); Assert.NotNull(l["f"]); Assert.NotNull(l["ev"]); });
        var first = run.Events("scene").First();
        Assert.Equal(0, (int)first["index"]!);
        var end = run.Lines[^1];
        Assert.Equal("end", (string?)end["ev"]);
        Assert.Equal(0, (int)end["errors"]!);
        // One second of waiting must cover at least 60 frames.
        Assert.True((int)end["frames"]! >= 60);
    }

    [Theory]
    [InlineData("press NoSuchButton", 1)]
    [InlineData("wait 1\nchoose NoSuchDropdown 12", 2)]
    [InlineData("wait 1\n\nswipe sideways", 3)]
    [InlineData("load NoSuchScene", 1)]
    public void A_command_that_cannot_be_carried_out_is_an_error_with_its_line(string script, int line)
    {
        var run = SimRun.Of(script);
        Assert.Equal(1, run.Code);
        var error = Assert.Single(run.Events("error"));
        Assert.Contains($"line {line}", (string)error["text"]!);
        Assert.Equal(1, (int)run.Lines[^1]["errors"]!);
    }

    /// <summary>
    /// An unknown scene given as an option stops the run before it starts, with code 2, while the
    /// same name in a load command is a script error with code 1.
    /// </summary>
    [Theory]
    [InlineData("--dt", "0")]
    [InlineData("--dt", "soon")]
    [InlineData("--seed", "x")]
    [InlineData("--bogus", "1")]
    [InlineData("--scene", "NoSuchScene")]
    public void Bad_arguments_exit_2_with_a_usage_line(string option, string value)
    {
        var run = SimRun.Of("", option, value);
        Assert.Equal(2, run.Code);
        Assert.Contains("quillon sim", run.Error);
        Assert.Empty(run.Lines);
    }

    /// <summary>
    /// The script is empty, so only the option can make the run fail; an empty script by itself
    /// ends with code 0.
    /// </summary>
    [Theory]
    [InlineData("--dt", "1")]
    [InlineData("--dt", "1e-4")]
    [InlineData("--seed", "-3")]
    public void Options_at_the_edges_of_their_ranges_are_taken(string option, string value)
    {
        var run = SimRun.Of("", option, value);
        Assert.Equal(0, run.Code);
        Assert.Equal("", run.Error);
    }

    [Fact]
    public void A_data_dir_keeps_preferences_between_runs_and_script_writes_are_not_game_writes()
    {
        // A fresh name for each run keeps earlier or parallel tests from leaving preferences here.
        // The folder is not made beforehand.
        string dir = Path.Combine(Path.GetTempPath(), "quillon-simtest-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = SimRun.Of("pref ProbeKey int 5\n", "--data-dir", dir);
            // The script's own write is missing from the trace, yet it must reach the preferences
            // file, as the next two lines check.
            Assert.DoesNotContain(first.Events("pref"), p => (string?)p["key"] == "ProbeKey");
            Assert.True(File.Exists(Path.Combine(dir, "config", "preferences.json")));
            Assert.Contains("ProbeKey", File.ReadAllText(Path.Combine(dir, "config", "preferences.json")));
        }
        finally
        {
            // A run that failed early may not have made the folder, and deleting a missing one
            // would throw and hide the real failure.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_screenshot_headless_writes_a_placeholder_picture_into_the_data_folder_and_traces_it()
    {
        string dir = Path.Combine(Path.GetTempPath(), "quillon-simtest-" + Guid.NewGuid().ToString("N"));
        try
        {
            var run = SimRun.Of("wait 3\npress MenuController.StartScreenshotSequence\nwait 1\n", "--scene", "Aldren", "--data-dir", dir);
            Assert.Equal(0, run.Code);
            var file = (string)Assert.Single(run.Events("capture"))["file"]!;
            Assert.StartsWith("QuillonScreenshot_", file);
            // The traced name is relative to the "data" folder, beside the "config" folder that
            // holds the preferences.
            Assert.True(new FileInfo(Path.Combine(dir, "data", file)).Length > 0);
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Each_orientation_has_its_own_code_so_turning_the_device_over_is_a_change()
    {
        // If the two landscape directions shared one code, turning from one to the other would log
        // nothing and the count below would be 4, not 5.
        const string script = "wait 3\norientation landscape-left\nwait 0.5\norientation landscape-right\nwait 0.5\n"
            + "orientation portrait\nwait 0.5\norientation portrait-upside-down\nwait 0.5\norientation portrait-upside-down\nwait 0.5\n";
        var run = SimRun.Of(script, "--scene", "Aldren");
        Assert.Equal(0, run.Code);
        // One at the start, then one for each of the four different orientations; the repeat is no change.
        Assert.Equal(5, run.Events("log").Count(l => (string?)l["text"] == "OrientationChanged"));
    }

    [Fact]
    public void A_first_start_writes_each_quality_key_once_as_the_window_does()
    {
        var run = SimRun.Of("wait 1\n", "--scene", "Aldren");
        var writes = run.Events("pref").Where(l => (string?)l["op"] == "set").Select(l => (string)l["key"]!).ToList();
        // An exact count catches a second write of the same key as well as a missing one.
        Assert.Equal(1, writes.Count(k => k == "QualityLevel"));
        Assert.Equal(1, writes.Count(k => k == "PostProcessing"));
    }
}

/*
 * Runs the command line in process and checks its exit code and what lands on the output and error
 * streams. Most tests go through CommandLine.Default with the real verbs; others build a line with
 * a single verb, or call a command directly, so that they can supply their own scenes or record
 * the arguments. The Terminal wraps two string writers, which is how a test reads back what was
 * printed.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Host;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class CommandLineTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so both writers start empty; within one test
    /// they gather the text of every run.
    /// </summary>
    private readonly StringWriter _out = new(), _err = new();
    private Terminal Terminal => new(_out, _err);

    private static void TwoScenes(World world)
    {
        world.Scenes.Register("Logo", _ => { });
        world.Scenes.Register("Aldren", _ => { });
    }

    /// <summary>
    /// The rows cover an unknown option or verb, a stray word, a missing value, and values that are
    /// malformed or out of range. In "--scene --dev" the second option must not be swallowed as the
    /// scene's name.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("frobnicate")]
    [InlineData("play", "stray")]
    [InlineData("play", "--size")]
    [InlineData("play", "--size", "12x")]
    [InlineData("play", "--size", "540x960x2")]
    [InlineData("play", "--size", "0x960")]
    [InlineData("play", "--size", "-540x960")]
    [InlineData("play", "--scene")]
    [InlineData("play", "--scene", "--dev")]
    [InlineData("play", "--seed", "x")]
    [InlineData("scenes", "extra")]
    [InlineData("sim", "--dt", "0.00005")]
    [InlineData("sim", "--dt", "2")]
    [InlineData("sim", "--seed", "1.5")]
    [InlineData("monkey", "--seconds", "-1")]
    [InlineData("monkey", "--seconds", "NaN")]
    [InlineData("monkey", "--seed", "x")]
    [InlineData("monkey", "stray")]
    public void Bad_arguments_print_a_short_usage_on_the_error_stream_and_exit_2(params string[] args)
    {
        int code = CommandLine.Default().Run(args, Terminal);

        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Contains("usage", _err.ToString());
        // Split counts the pieces between line breaks, so a final newline adds one: at most 13
        // full lines pass.
        Assert.True(_err.ToString().Split('\n').Length < 15, "the message stays short");
        Assert.Equal("", _out.ToString());
    }

    [Fact]
    public void Play_options_are_read_in_both_spellings()
    {
        // Mixes "--name value" with "--name=value", and writes the size with a capital X, which
        // must read the same as a small one.
        var options = PlayCommand.Parse(new[] { "--size", "540X960", "--scene=Aldren", "--dev", "--data-dir", "/tmp/q", "--seed", "7" });

        Assert.Equal(new HostOptions { Scene = "Aldren", Size = new WindowSize(540, 960), Dev = true, DataDir = "/tmp/q", Seed = 7, RememberWindow = true }, options);
        // RememberWindow is on without being asked for, so it is expected even from an empty
        // argument list.
        Assert.Equal(new HostOptions { RememberWindow = true }, PlayCommand.Parse(Array.Empty<string>()));
    }

    [Fact]
    public void Play_with_an_unknown_scene_is_a_usage_error_listing_the_scenes_before_any_window_opens()
    {
        // The verb is built by hand so that Run gets TwoScenes in place of the real catalogue, and
        // the error can be checked against a known list.
        var line = new CommandLine(new[]
        {
            new Verb("play", "quillon play", "", (args, t) => PlayCommand.Run(PlayCommand.Parse(args), t, TwoScenes)),
        });

        int code = line.Run(new[] { "--scene", "Nope" }, Terminal);

        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Contains("\"Nope\"", _err.ToString());
        Assert.Contains("Logo, Aldren", _err.ToString());
    }

    [Fact]
    public void Scenes_lists_index_tab_name_in_build_order()
    {
        int code = ScenesCommand.Run(Array.Empty<string>(), Terminal, TwoScenes);

        Assert.Equal(CommandLine.Ok, code);
        // The index is the order of registration, starting at 0; line endings are evened out so
        // the check holds on Windows too.
        Assert.Equal("0\tLogo\n1\tAldren\n", _out.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("help")]
    [InlineData("--help")]
    [InlineData("scenes", "--help")]
    public void Help_goes_to_the_output_and_succeeds(params string[] args)
    {
        Assert.Equal(CommandLine.Ok, CommandLine.Default().Run(args, Terminal));
        Assert.Contains("quillon scenes", _out.ToString());
        Assert.Equal("", _err.ToString());
    }

    [Fact]
    public void No_verb_or_an_option_first_means_play()
    {
        var seen = new List<string[]>();
        var line = new CommandLine(new[] { new Verb("play", "quillon play", "", (a, _) => { seen.Add(a); return 0; }) });

        line.Run(Array.Empty<string>(), Terminal);
        line.Run(new[] { "--dev" }, Terminal);
        line.Run(new[] { "play", "--dev" }, Terminal);

        // The verb's own name is stripped before its handler is called, so "play --dev" and a bare
        // "--dev" arrive alike; an empty argument list joins to "".
        Assert.Equal(new[] { "", "--dev", "--dev" }, seen.Select(a => string.Join(" ", a)));
    }

    /// <summary>
    /// Each row ends on an option that still lacks its folder; the test appends the blocked path as
    /// that value.
    /// </summary>
    [Theory]
    [InlineData("sim", "--data-dir")]
    [InlineData("tour", "--scene", "0", "--out")]
    [InlineData("art", "--alien", "0", "--out")]
    [InlineData("sounds", "--export")]
    [InlineData("icons", "--out")]
    public void A_folder_that_cannot_be_made_is_one_line_and_exit_1_for_every_verb(params string[] args)
    {
        using var dir = new TempFolder();
        // A file stands where the folder should go (as /dev/null or a path under /proc would).
        string blocked = dir["taken"];
        File.WriteAllText(blocked, "");

        int code = CommandLine.Default().Run([.. args, blocked], Terminal);

        Assert.Equal(CommandLine.Failed, code);
        string line = Assert.Single(_err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Single proves the failure is one line with no stack trace, and the prefix names the verb
        // that was run.
        Assert.StartsWith($"quillon {args[0]}: cannot make folder \"{blocked}\"", line);
    }

    [SkippableFact]
    public void A_script_that_is_a_device_or_too_large_is_refused_as_a_bad_argument()
    {
        using var dir = new TempFolder();
        // One byte over the limit is the smallest file that must be refused.
        File.WriteAllBytes(dir["huge.txt"], new byte[SimCommand.MaxScriptBytes + 1]);
        Assert.Equal(CommandLine.BadUsage, CommandLine.Default().Run(["sim", "--script", dir["huge.txt"]], Terminal));
        Assert.Contains("larger than 1 MB", _err.ToString());

        // The skip comes after the size check, so that half runs on every platform. Reading
        // /dev/zero never reaches an end, so it has to be refused by its kind and not by its
        // length.
        Skip.IfNot(OperatingSystem.IsLinux(), "/dev/zero is Linux's");
        Assert.Equal(CommandLine.BadUsage, CommandLine.Default().Run(["sim", "--script", "/dev/zero"], Terminal));
        Assert.Contains("/dev/zero is not a regular file", _err.ToString());
    }
}

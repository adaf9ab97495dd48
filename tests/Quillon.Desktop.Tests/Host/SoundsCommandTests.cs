/*
 * Runs the sounds command through a CommandLine dispatcher, then checks the exit code and the text
 * left in two string writers. xUnit builds a new instance of the class for each test, so the
 * writers start empty and what they hold comes from that test's own call to Run. Expected values
 * are read from SoundBank, SoundCategories and SoundMix, so a new sound is covered without a
 * change here.
 */
using System.Globalization;
using Quillon.Desktop.Commands;
using Quillon.Game.Audio;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class SoundsCommandTests
{
    private readonly StringWriter _out = new(), _err = new();
    private Terminal Terminal => new(_out, _err);

    // The real command behind the dispatcher, so usage mistakes take the program's own path to exit code 2.
    private int Run(params string[] args) =>
        new CommandLine([new Verb("sounds", SoundsCommand.Usage, "", SoundsCommand.Run)]).Run(["sounds", .. args], Terminal);

    [Fact]
    public void Lists_one_line_per_name_with_category_seconds_peaks_loudness_and_loop_flag()
    {
        Assert.Equal(CommandLine.Ok, Run());

        var lines = _out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("name\tcategory\tseconds\tpeak dBFS\ttrue peak dBTP\tLUFS\tplays", lines[0]);
        // Assert.Equal compares sequences item by item, so the rows must also keep the order of
        // AllNames.
        Assert.Equal(SoundBank.AllNames, lines.Skip(1).Select(l => l.Split('\t')[0]));
        foreach (var line in lines.Skip(1))
        {
            var f = line.Split('\t');
            double Number(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
            Assert.Equal(7, f.Length);
            var category = SoundCategories.Of(f[0]);
            Assert.Equal(category.ToString().ToLowerInvariant(), f[1]);
            Assert.InRange(Number(2), 0.05, 20);
            // A true peak also counts the wave between samples, so it can't be below the sample
            // peak; the row itself is the failure message.
            Assert.True(Number(3) <= Number(4) && Number(4) < -1, line);
            Assert.InRange(Number(5), SoundMix.TargetLufs(category) - SoundMix.WindowLu, SoundMix.TargetLufs(category) + SoundMix.WindowLu);
            Assert.Equal(SoundBank.Loops(f[0]) ? "loop" : "once", f[6]);
        }
        Assert.Equal("", _err.ToString());
    }

    [Fact]
    public void Export_makes_the_folder_and_writes_every_sound_as_a_wav_of_its_length()
    {
        using var temp = new TempFolder();
        // Neither level exists yet, so the command has to make the parent as well.
        string dir = temp["listen/here"];

        Assert.Equal(CommandLine.Ok, Run("--export", dir));

        // Both sides are sorted because GetFiles promises no order; equality also rules out stray
        // extra files.
        Assert.Equal(SoundBank.AllNames.Select(n => n + ".wav").Order(), Directory.GetFiles(dir).Select(Path.GetFileName).Order());
        var theme = SoundBank.Get("Theme")!;
        var bytes = File.ReadAllBytes(Path.Combine(dir, "Theme.wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // A 44-byte header, then two bytes for each sample: 1000 samples would give 2044 bytes.
        Assert.Equal(44 + theme.Samples.Length * 2, bytes.Length);
    }

    [Theory]
    [InlineData("--export")]
    [InlineData("--export", "--loud")]
    [InlineData("--loud")]
    [InlineData("stray")]
    public void Bad_arguments_exit_2_with_the_usage(params string[] args)
    {
        Assert.Equal(CommandLine.BadUsage, Run(args));
        Assert.Contains(SoundsCommand.Usage, _err.ToString());
        Assert.Equal("", _out.ToString());
    }

    [Fact]
    public void An_export_folder_that_cannot_be_made_fails_with_a_message()
    {
        using var temp = new TempFolder();
        // A file already holding the name stops a folder from being made there.
        File.WriteAllText(temp["taken"], "a file, not a folder");

        Assert.Equal(CommandLine.Failed, Run("--export", temp["taken"]));
        Assert.Contains("cannot make folder", _err.ToString());
    }
}

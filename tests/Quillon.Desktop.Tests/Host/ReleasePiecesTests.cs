/*
 * Runs the version verb through the real command table, inspects the icon as a flat pixel array,
 * and checks the desktop entry's text and paths. No test touches the disk: output goes to a
 * StringWriter, and the environment is a lookup function passed to DataHome.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Platform;
using Quillon.Game.Scenes.Flow;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

/// <summary>The version verb, the drawn icon and the desktop entry.</summary>
public class ReleasePiecesTests
{
    [Fact]
    public void The_version_verb_prints_the_one_version_of_the_build()
    {
        var output = new StringWriter();
        Assert.Equal(CommandLine.Ok, CommandLine.Default().Run(["--version"], new Terminal(output, new StringWriter())));
        Assert.Equal("quillon " + AppVersion.Text, output.ToString().Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+", AppVersion.Text);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_plate_with_the_green_emblem(int size)
    {
        var pixels = QuillonIcon.Pixels(size);
        Assert.Equal(size * size, pixels.Length);
        Assert.Equal(0f, pixels[0].A);                                  // the rounded corner is clear
        // Pixels are stored row by row, so the index is y * size + x: for size 16 it is 8 * 16 + 2
        // = 130, on the middle row near the left edge.
        Assert.Equal(1f, pixels[size / 2 * size + size / 8].A, 2);      // the plate is opaque
        Assert.Contains(pixels, p => p.G > 0.8f && p.R < 0.5f);         // the emblem's green
    }

    [Fact]
    public void The_desktop_entry_names_the_game_its_icon_and_a_quoted_command_where_the_path_needs_it()
    {
        var text = DesktopEntry.Text("/opt/quillon/quillon");
        Assert.StartsWith("[Desktop Entry]\n", text);
        // The newline added to each line pins its end, and this plain path must appear without
        // quotes.
        foreach (var line in new[] { "Type=Application", "Name=Quillon", "Exec=/opt/quillon/quillon", "Icon=quillon", "Categories=Game;Simulation;" })
            Assert.Contains(line + "\n", text);
        // The entry holds two backslashes before the dollar sign; removing them keeps the expected
        // line readable.
        Assert.Contains("Exec=\"/home/a b/$x/quillon\"\n", DesktopEntry.Text("/home/a b/$x/quillon").Replace("\\\\$", "$"));
        Assert.Equal("/d/icons/hicolor/48x48/apps/quillon.png", DesktopEntry.IconPath("/d", 48));
        Assert.Equal("/x/share", DesktopEntry.DataHome(v => v == "XDG_DATA_HOME" ? "/x/share" : null));
        // A relative XDG_DATA_HOME is ignored in favour of the default folder.
        Assert.EndsWith(Path.Combine(".local", "share"), DesktopEntry.DataHome(_ => "relative/ignored"));
    }
}

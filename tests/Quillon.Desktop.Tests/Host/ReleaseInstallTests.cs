/*
 * Checks what a released build shows and installs: its version, its Linux desktop entry, its
 * icons, and their removal. The text tests call DesktopEntry.Text alone and touch no disk. The
 * install tests pass a made-up executable path and a temporary folder as the data root, then use a
 * DesktopEntry on that same root to find the files written. The icon test draws the art directly
 * and samples its pixels.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Host;
using Quillon.Desktop.Install;
using Quillon.Game.Flow.Logo;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class ReleaseInstallTests
{
    private readonly StringWriter _out = new(), _err = new();
    private Terminal Terminal => new(_out, _err);

    [Fact]
    public void Version_is_the_build_number_printed_alone()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", AppVersion.Current);
        Assert.Equal(CommandLine.Ok, CommandLine.Default().Run(["--version"], Terminal));
        Assert.Equal($"quillon {AppVersion.Current}\n", _out.ToString().Replace("\r", ""));
        Assert.Contains(AppVersion.Current, GameWindow.Title);
    }

    [Theory]
    [InlineData("/opt/quillon/quillon", "Exec=\"/opt/quillon/quillon\"")]
    [InlineData("/home/a b/quillon", "Exec=\"/home/a b/quillon\"")]
    // Shell and field-code characters stay inside the one quoted argument: escaped ", $, ` and \ (a backslash is
    // doubled again as a string value), and % doubled.
    [InlineData("/tmp/x\"; rm -rf ~; \"/quillon", "Exec=\"/tmp/x\\\\\"; rm -rf ~; \\\\\"/quillon\"")]
    [InlineData("/tmp/$HOME/`id`/quillon", "Exec=\"/tmp/\\\\$HOME/\\\\`id\\\\`/quillon\"")]
    [InlineData("/tmp/100%u/quillon", "Exec=\"/tmp/100%%u/quillon\"")]
    public void The_entry_runs_exactly_the_executable_it_names(string executable, string execLine)
    {
        // Contains compares whole lines here, so anything extra before or after the quoted path
        // would fail.
        var lines = DesktopEntry.Text(executable).Split('\n');
        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains(execLine, lines);
        Assert.Contains("Icon=quillon", lines);
        Assert.Contains("Type=Application", lines);
    }

    [Fact]
    public void A_line_break_in_the_path_cannot_add_a_key()
    {
        var text = DesktopEntry.Text("/tmp/a\nTerminal=true/quillon");
        Assert.DoesNotContain("\nTerminal=true/", text);
        // The entry has a Terminal key of its own, so exactly one such line must remain; a second
        // would mean the path had broken out of its value.
        Assert.Single(text.Split('\n'), l => l.StartsWith("Terminal="));
    }

    [SkippableFact]
    public void Install_writes_the_entry_and_every_icon_and_uninstall_takes_them_away()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "desktop entries are a Linux desktop's");
        using var home = new TempFolder();
        Assert.Equal(CommandLine.Ok, InstallCommands.Install([], Terminal, "/opt/quillon/quillon", home.Root));

        var entry = new DesktopEntry(home.Root);
        Assert.Contains("Exec=\"/opt/quillon/quillon\"", File.ReadAllText(entry.EntryPath));
        foreach (int size in AppIconArt.StandardSizes)
        {
            var png = File.ReadAllBytes(entry.IconPath(size));
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        }

        Assert.Equal(CommandLine.Ok, InstallCommands.Uninstall([], Terminal, home.Root));
        // GetFiles lists files and not folders, so uninstalling may leave empty folders behind.
        Assert.Empty(Directory.GetFiles(home.Root, "*", SearchOption.AllDirectories));
    }

    [SkippableFact]
    public void A_path_a_launcher_would_refuse_is_started_through_a_link_in_the_data_folder()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "desktop entries are a Linux desktop's");
        using var home = new TempFolder();
        // A percent sign starts a field code in an Exec line, so this path needs the link; the
        // space does not, as the NeedsLink check below shows.
        const string executable = "/opt/100%u quillon/quillon";
        Assert.Equal(CommandLine.Ok, InstallCommands.Install([], Terminal, executable, home.Root));

        var entry = new DesktopEntry(home.Root);
        // LinkTarget reads the link itself without following it, so the executable need not exist.
        Assert.Equal(executable, new FileInfo(entry.LinkPath).LinkTarget);
        var lines = File.ReadAllLines(entry.EntryPath);
        Assert.Contains($"Exec=\"{entry.LinkPath}\"", lines);
        // Even a doubled %% would fail here: the entry must name the link and not the path behind
        // it.
        Assert.DoesNotContain(lines, l => l.Contains('%'));
        Assert.False(DesktopEntry.NeedsLink("/opt/quillon 1.0/quillon"));

        Assert.Equal(CommandLine.Ok, InstallCommands.Uninstall([], Terminal, home.Root));
        Assert.Empty(Directory.GetFiles(home.Root, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// When the program runs through the shared dotnet host, the process path is dotnet's own, and
    /// an entry for it would start dotnet without the program. The refusal must come before
    /// anything is written.
    /// </summary>
    [Fact]
    public void Install_through_the_dotnet_host_refuses_rather_than_writing_an_entry_for_dotnet()
    {
        using var home = new TempFolder();
        Assert.Equal(CommandLine.Failed, InstallCommands.Install([], Terminal, "/usr/share/dotnet/dotnet", home.Root));
        Assert.Empty(Directory.GetFiles(home.Root, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Three sizes are tried because the sample points scale with the icon. At 16, the tile is read
    /// at (8, 2) and the emblem searched for in column 8, rows 8 to 15; taking the brightest of
    /// that half column lets the ring fall on any row.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(256)]
    public void Icon_is_a_rounded_tile_with_the_bright_emblem_in_it(int size)
    {
        var icon = AppIconArt.Draw(size);
        Assert.Equal(size, icon.Width);
        Assert.Equal(0f, icon.GetPixel(0, 0).A);                       // rounded corners are see-through
        Assert.Equal(1f, icon.GetPixel(size / 2, size / 8).A, 2);       // the tile is solid inside
        // The emblem's ring crosses the vertical middle line above the centre: brighter there than the tile.
        float brightest = Enumerable.Range(size / 2, size / 2).Max(y => icon.GetPixel(size / 2, y).G);
        Assert.True(brightest > 0.8f, $"emblem green {brightest}");
        Assert.True(icon.GetPixel(size / 2, size / 8).G < 0.4f);
    }
}

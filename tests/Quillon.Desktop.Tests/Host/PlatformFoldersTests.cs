/*
 * Checks where DesktopPaths puts the data, config and pictures folders, and how FolderGallery
 * handles good, refused and failing copies. Every test gets its own TempFolder, which xunit
 * removes by disposing the class instance afterwards. The gallery reports through _log, so its
 * length tells how many saves went wrong. Environment variables are passed in as a lookup
 * function, which leaves the real ones of the process alone.
 */
using Quillon.Desktop.Platform;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class PlatformFoldersTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly List<string> _log = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Data_dir_roots_data_config_and_pictures_under_one_folder()
    {
        var paths = DesktopPaths.UnderRoot(_dir.Root);

        Assert.Equal(_dir["data"], paths.DataFolder);
        Assert.Equal(_dir["config"], paths.ConfigFolder);
        Assert.Equal(_dir["Pictures"], paths.PicturesFolder);
        Assert.Equal(Path.Combine(_dir["config"], "preferences.json"), paths.PreferencesFile);
    }

    [SkippableFact]
    public void On_linux_the_base_folders_follow_the_environment_only_when_absolute()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the XDG base folders apply on Linux only");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        var set = DesktopPaths.ForUser(v => v switch { "XDG_DATA_HOME" => "/d", "XDG_CONFIG_HOME" => "/c", _ => null });
        // A relative value and an empty one both count as unset, so "rel/d" gives way to
        // ~/.local/share and "" to ~/.config.
        var relative = DesktopPaths.ForUser(v => v switch { "XDG_DATA_HOME" => "rel/d", "XDG_CONFIG_HOME" => "", _ => null });

        Assert.Equal("/d/Quillon", set.DataFolder);
        Assert.Equal("/c/Quillon/preferences.json", set.PreferencesFile);
        Assert.Equal(Path.Combine(home, ".local", "share", "Quillon"), relative.DataFolder);
        Assert.Equal(Path.Combine(home, ".config", "Quillon"), relative.ConfigFolder);
    }

    [Fact]
    public void The_gallery_copies_into_the_album_subfolder()
    {
        string source = _dir["shot.png"];
        File.WriteAllBytes(source, new byte[] { 1, 2, 3 });
        var gallery = new FolderGallery(_dir["Pictures"], _log.Add);

        string? saved = gallery.SaveImage(source, "Quillon", "QuillonScreenshot_01-02-2026-10-11-12.png");
        // A second save under the same name succeeds and returns the same path, rather than
        // failing or picking a numbered name.
        string? again = gallery.SaveImage(source, "Quillon", "QuillonScreenshot_01-02-2026-10-11-12.png");

        Assert.Equal(Path.Combine(_dir["Pictures"], "Quillon", "QuillonScreenshot_01-02-2026-10-11-12.png"), saved);
        Assert.Equal(saved, again);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(saved!));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("..", "a.png")]
    [InlineData("../outside", "a.png")]
    [InlineData("a/b", "a.png")]
    [InlineData("a\\b", "a.png")]
    [InlineData("", "a.png")]
    [InlineData("Quillon", "../a.png")]
    [InlineData("Quillon", "/etc/a.png")]
    [InlineData("Quillon", "..")]
    [InlineData("Quillon", "a\n.png")]
    [InlineData("Quillon", " a.png")]
    public void Names_that_would_leave_the_pictures_folder_are_refused_and_logged(string album, string fileName)
    {
        string source = _dir["shot.png"];
        File.WriteAllBytes(source, new byte[] { 1 });
        var gallery = new FolderGallery(_dir["Pictures"], _log.Add);

        Assert.Null(gallery.SaveImage(source, album, fileName));
        Assert.Single(_log);
        // The search starts at the temp root, not at Pictures: a copy for "../outside" would land
        // beside Pictures and still be found here.
        Assert.Equal(new[] { source }, Directory.GetFiles(_dir.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_missing_source_or_an_unwritable_album_is_logged_not_thrown()
    {
        // A plain file sits where the second gallery expects its pictures folder, so making the
        // album beneath it fails whatever rights the user has.
        File.WriteAllText(_dir["blocker"], "");
        string source = _dir["shot.png"];
        File.WriteAllBytes(source, new byte[] { 1 });

        Assert.Null(new FolderGallery(_dir["Pictures"], _log.Add).SaveImage(_dir["missing.png"], "Quillon", "a.png"));
        Assert.Null(new FolderGallery(_dir["blocker"], _log.Add).SaveImage(source, "Quillon", "a.png"));
        // One message from each of the two failures: the missing source and the blocked album.
        Assert.Equal(2, _log.Count);
    }
}

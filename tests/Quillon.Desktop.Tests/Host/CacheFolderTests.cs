/*
 * Checks which folder the cache resolves to, that the test run stays out of the user's own cache,
 * and what the art verb writes there and to its output folder. The folder rules are tested with a
 * made-up environment, while the other tests use the process's real one, which CacheIsolation
 * prepares before they run.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Platform;
using Quillon.Desktop.Rendering;
using Quillon.Game.Cache;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class CacheFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder, and Dispose ends its
    /// use.
    /// </summary>
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [SkippableFact]
    public void The_cache_goes_under_the_data_dir_else_where_the_variable_says_else_in_the_xdg_cache()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the XDG cache folder applies on Linux only");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Stands in for the environment, so precedence is tested without changing variables that
        // the whole process shares.
        Func<string, string?> env(string? variable, string? xdg) => v => v switch { CacheFolder.Variable => variable, "XDG_CACHE_HOME" => xdg, _ => null };

        Assert.Equal(_dir["cache"], CacheFolder.For(_dir.Root, env("/elsewhere", "/x")));
        Assert.Equal("/elsewhere", CacheFolder.For(null, env("/elsewhere", "/x")));
        Assert.Null(CacheFolder.For(null, env("", "/x")));   // set but empty: nothing on disk
        Assert.Equal("/x/quillon", CacheFolder.For(null, env(null, "/x")));
        // A relative XDG path is ignored, and the result falls back to .cache under the home
        // folder.
        Assert.Equal(Path.Combine(home, ".cache", "quillon"), CacheFolder.For(null, env(null, "relative/x")));
    }

    [Fact]
    public void Tests_never_use_the_real_user_cache()
    {
        string? folder = CacheFolder.For(null);
        Assert.NotNull(folder);
        Assert.StartsWith(Path.GetFullPath(Path.GetTempPath()), folder);
    }

    [Fact]
    public void The_art_verb_writes_every_form_and_says_when_the_renders_need_a_display()
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = CommandLine.Default().Run(["art", "--out", _dir.Root, "--alien", "geckit", "--data-dir", _dir["profile"]], new Terminal(stdout, stderr));

        Assert.Equal(_dir["profile/cache"], DiskCache.Shared.Root);
        var flat = new[] { "1-geckit-silhouette.png", "1-geckit-portrait.png", "1-geckit-icon.png" };
        // These four bytes open the PNG signature. The flat images are checked before the display
        // test because they must exist either way.
        foreach (var f in flat) Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(_dir[f])[..4]);
        if (OffscreenWindow.TryOpen(out _))
        {
            Assert.Equal(0, code);
            Assert.True(File.Exists(_dir["1-geckit-figure.png"]));
            Assert.True(File.Exists(_dir["1-geckit-hologram.png"]));
        }
        else
        {
            Assert.Equal(1, code);
            Assert.Contains("need a display", stderr.ToString());
        }
        // An unknown name is a usage error, 2, distinct from the 1 given when renders lack a
        // display.
        Assert.Equal(2, CommandLine.Default().Run(["art", "--out", _dir.Root, "--alien", "nobody"], new Terminal(stdout, stderr)));
    }
}

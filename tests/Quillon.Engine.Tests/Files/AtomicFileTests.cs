/*
 * Checks that a file is replaced whole or not at all, using real files in a temporary folder. Each
 * test writes through AtomicFile or plants files by hand, then looks at what is left on disk.
 * xUnit builds a new instance for each test and disposes it afterwards, so the tests share no
 * folder.
 */
using Quillon.Engine.Files;
using Quillon.Engine.Tests.Preferences;
using Xunit;

namespace Quillon.Engine.Tests.Files;

public class AtomicFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Bare names in sorted order, because the order in which a folder lists its files is not
    /// guaranteed.
    /// </summary>
    private string[] Files() => Directory.GetFiles(_dir.Root).Select(Path.GetFileName).Order().ToArray()!;

    [Fact]
    public void A_write_that_fails_half_way_keeps_the_old_file_and_leaves_no_temporary()
    {
        string path = _dir.File("window.json");
        AtomicFile.Write(path, s => s.Write("old"u8));

        Assert.Throws<IOException>(() => AtomicFile.Write(path, s =>
        {
            // These two bytes go out before the throw, so a write made straight onto the target
            // would leave "ne" where "old" was.
            s.Write("ne"u8);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["window.json"], Files());
    }

    [Fact]
    public void Temporary_names_are_unique_and_keep_the_extension_an_exporter_goes_by()
    {
        string path = _dir.File("shot.png");
        Assert.NotEqual(AtomicFile.TemporaryFor(path), AtomicFile.TemporaryFor(path));
        Assert.EndsWith(".tmp.png", AtomicFile.TemporaryFor(path, keepExtension: true));

        Assert.True(AtomicFile.WriteByName(path, p => { File.WriteAllText(p, "png"); return p != path; }));
        // An exporter that fails after writing part of its file leaves nothing behind.
        Assert.False(AtomicFile.WriteByName(_dir.File("half.png"), p => { File.WriteAllText(p, "p"); return false; }));
        Assert.Equal(["shot.png"], Files());
    }

    [Fact]
    public void Only_temporaries_old_enough_to_be_left_by_a_killed_writer_are_removed()
    {
        string path = _dir.File("preferences.json");
        File.WriteAllText(path, "{}");
        // other is made as old as stale but belongs to other.json, so age alone must not get a
        // file removed.
        string stale = AtomicFile.TemporaryFor(path), fresh = AtomicFile.TemporaryFor(path), other = _dir.File("other.json.1.tmp");
        foreach (var f in new[] { stale, fresh, other }) File.WriteAllText(f, "");
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
        File.SetLastWriteTimeUtc(other, DateTime.UtcNow.AddHours(-1));

        AtomicFile.RemoveStale(path, TimeSpan.FromMinutes(1));

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh) && File.Exists(other) && File.Exists(path));
    }
}

/*
 * Checks that preferences reach the disk on each change and that damaged files or failed writes
 * cost as little as possible. The usual path is to open a store on PrefsPath, change it, and open
 * a second store on the same path, which can know only what the first one wrote. Other tests plant
 * a bad file or block a path before opening or writing, then look at the values, the files left in
 * the folder and the log. Persisting tells whether the last change reached the disk.
 */
using Quillon.Engine.Tests.Files;
using Xunit;

namespace Quillon.Engine.Tests.Preferences;

public class FilePreferencesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    /// <summary>
    /// Collects the lines of every store a test opens, so Assert.Empty and Assert.Single on it
    /// speak for all of them together.
    /// </summary>
    private readonly List<string> _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The config folder does not exist at first. Tests that plant a file create it themselves; the
    /// others leave that to the store's first write.
    /// </summary>
    private string PrefsPath => _dir.File("config/preferences.json");

    private FilePreferences Open(string? path = null) => new(path ?? PrefsPath, _log.Add);

    [Fact]
    public void Values_survive_into_a_new_instance_with_their_types()
    {
        var first = Open();
        first.SetInt("CurrentScene", 3);
        first.SetInt("Negative", int.MinValue);
        first.SetString("ContextualAds", "false");
        first.SetString("Quoted", "a \"b\"\n\u00e9");
        first.SetString("LooksLikeNumber", "12");
        first.SetInt("Gone", 1);
        first.DeleteKey("Gone");

        var second = Open();
        Assert.Equal(3, second.GetInt("CurrentScene"));
        Assert.Equal(int.MinValue, second.GetInt("Negative"));
        Assert.Equal("false", second.GetString("ContextualAds"));
        Assert.Equal("a \"b\"\n\u00e9", second.GetString("Quoted"));
        Assert.Equal("12", second.GetString("LooksLikeNumber"));
        // GetInt gives 0 for a text value and does not parse the "12", so the file has to keep
        // numbers and text apart.
        Assert.Equal(0, second.GetInt("LooksLikeNumber"));
        Assert.False(second.HasKey("Gone"));
        Assert.Empty(_log);
    }

    [Fact]
    public void Delete_all_is_written_through()
    {
        var first = Open();
        first.SetInt("unlock3", 1);
        first.DeleteAll();
        // Nothing closes or flushes first, so DeleteAll itself must have reached the disk.
        Assert.False(Open().HasKey("unlock3"));
    }

    /// <summary>
    /// The array is valid JSON with the wrong root, so a file that merely parses is not yet a good
    /// one.
    /// </summary>
    [Theory]
    [InlineData("{ \"CurrentScene\": 3, ")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_corrupt_file_is_moved_aside_logged_and_replaced_by_an_empty_store(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PrefsPath)!);
        File.WriteAllText(PrefsPath, content);

        var prefs = Open();

        Assert.Empty(prefs.Snapshot);
        var aside = Assert.Single(Directory.GetFiles(_dir.File("config"), "preferences.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log, l => l.Contains(aside));

        // The bad file must not block its old path: the next change writes a new file there, which
        // a fresh store can read.
        prefs.SetInt("CurrentScene", 4);
        Assert.Equal(4, Open().GetInt("CurrentScene"));
    }

    [Fact]
    public void A_file_with_a_value_of_the_wrong_kind_keeps_its_good_values_and_the_original_aside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PrefsPath)!);
        const string content = "{ \"CurrentScene\": 5, \"LightTheme\": 1.5, \"ContextualAds\": \"true\", \"x\": null }";
        File.WriteAllText(PrefsPath, content);

        var prefs = Open();

        Assert.Equal(5, prefs.GetInt("CurrentScene"));
        Assert.Equal("true", prefs.GetString("ContextualAds"));
        Assert.False(prefs.HasKey("LightTheme"));
        // The file holds both a 1.5 and a null, yet the log gets one line in all.
        Assert.Single(_log);
        var aside = Assert.Single(Directory.GetFiles(_dir.File("config"), "preferences.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // No key was set since the damaged file was opened, yet a new store finds 5 at the path
        // itself and not just in the copy put aside.
        Assert.Equal(5, Open().GetInt("CurrentScene"));
    }

    [Fact]
    public void An_unwritable_folder_keeps_working_in_memory_and_logs_once()
    {
        // A regular file where the folder should be: no user (root included) can create the folder.
        File.WriteAllText(_dir.File("blocker"), "");
        var prefs = Open(Path.Combine(_dir.File("blocker"), "preferences.json"));

        // None of these four changes can reach the disk. They must still add up in memory, and
        // together they may log only one line.
        prefs.SetInt("CurrentScene", 2);
        prefs.SetString("ContextualAds", "true");
        prefs.DeleteKey("CurrentScene");
        prefs.SetInt("LightTheme", 1);

        Assert.False(prefs.Persisting);
        Assert.Equal(1, prefs.GetInt("LightTheme"));
        Assert.Equal("true", prefs.GetString("ContextualAds"));
        Assert.Single(_log);
    }

    [Fact]
    public void A_leftover_or_truncated_temp_file_never_replaces_the_real_file()
    {
        var first = Open();
        first.SetInt("CurrentScene", 7);

        // A run killed half-way through a write leaves only its temp file behind.
        File.WriteAllText(first.TempPath, "{ \"CurrentScene\": 9, \"Lig");

        var second = Open();
        Assert.Equal(7, second.GetInt("CurrentScene"));
        Assert.Empty(_log);

        // This write must neither pick up the 9 from the leftover nor lose the 7 read from the
        // real file.
        second.SetInt("LightTheme", 1);
        var third = Open();
        Assert.Equal(7, third.GetInt("CurrentScene"));
        Assert.Equal(1, third.GetInt("LightTheme"));
    }

    [Fact]
    public void A_write_that_fails_before_the_replace_leaves_the_previous_file_whole()
    {
        var first = Open();
        first.SetInt("CurrentScene", 7);
        string before = File.ReadAllText(first.Path);

        // The temp file cannot be created (a folder stands in its way), as if the write died before the move.
        Directory.CreateDirectory(first.TempPath);
        first.SetInt("CurrentScene", 8);

        // Disk and memory part here: the file still says 7 while the store answers 8.
        Assert.Equal(before, File.ReadAllText(first.Path));
        Assert.Equal(8, first.GetInt("CurrentScene"));
        Assert.False(first.Persisting);
        Assert.Single(_log);

        // Once the way is clear again the next change lands on disk.
        Directory.Delete(first.TempPath);
        // Only LightTheme changes, yet the 8 that failed to land earlier arrives with it. A write
        // therefore has to carry the whole store, not just the changed key.
        first.SetInt("LightTheme", 0);
        Assert.True(first.Persisting);
        Assert.Equal(8, Open().GetInt("CurrentScene"));
    }

    [SkippableFact]
    public void A_store_too_large_or_not_a_file_is_moved_aside_whole_and_the_game_starts_clean()
    {
        // Fifty megabytes rewritten with a flush on every change would slow every change to a crawl.
        Directory.CreateDirectory(Path.GetDirectoryName(PrefsPath)!);
        // One byte past the limit, the smallest size that must be refused.
        var huge = new byte[FilePreferences.MaxBytes + 1];
        // Spaces after the closing brace are still valid JSON, so only the size can be the reason
        // for refusing the file. If it were read after all, CurrentScene would be 4 and not 0.
        huge.AsSpan().Fill((byte)' ');
        "{\"CurrentScene\": 4}"u8.CopyTo(huge);
        File.WriteAllBytes(PrefsPath, huge);

        var prefs = Open();
        Assert.Equal(0, prefs.GetInt("CurrentScene"));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(PrefsPath)!, "preferences.json.corrupt-*"));
        Assert.Equal(huge, File.ReadAllBytes(aside));
        Assert.Contains("larger than 4 MB", Assert.Single(_log));

        // A pipe in its place would hang the start; it is moved aside the same way.
        Skip.IfNot(OperatingSystem.IsLinux(), "pipes are made on Linux");
        // mkfifo fails on a path that exists, so the way is cleared first. File.Delete does
        // nothing if the file is already gone.
        File.Delete(PrefsPath);
        Fifo.Make(PrefsPath);
        // Opened in a task, so a store that blocks on the pipe fails the test after ten seconds
        // instead of hanging the run.
        var opened = Task.Run(() => Open());
        Assert.True(opened.Wait(TimeSpan.FromSeconds(10)), "the pipe blocked the start");
        Assert.Contains("not a regular file", _log[^1]);
        opened.Result.SetInt("CurrentScene", 2);
        Assert.Equal(2, Open().GetInt("CurrentScene"));
    }

    [Fact]
    public void Two_stores_on_one_file_write_through_temporaries_of_their_own_and_a_failed_write_leaves_none()
    {
        var first = Open();
        var second = Open();
        Assert.NotEqual(first.TempPath, second.TempPath);
        first.SetInt("CurrentScene", 1);
        second.SetInt("LightTheme", 1);

        // The rename cannot land (a folder took the file's place): the write fails and cleans up after itself.
        File.Delete(PrefsPath);
        Directory.CreateDirectory(PrefsPath);
        // The temporary can still be created beside the folder, so this write fails at its last
        // step, when there is a temporary to clean up.
        first.SetInt("CurrentScene", 5);
        Assert.False(first.Persisting);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(PrefsPath)!, "*.tmp"));
    }
}

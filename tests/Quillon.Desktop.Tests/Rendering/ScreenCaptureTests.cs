/*
 * Queues three screenshots, saves them with a writer that can be made to fail, and checks what
 * reaches the disk, the `Captured` event and the log. One name is good, one climbs out of the data
 * folder and one meets a failing write.
 */
using Quillon.Desktop.Host;
using Quillon.Desktop.Tests.Host;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

public class ScreenCaptureTests
{
    [Fact]
    public void Pending_captures_land_in_the_data_folder_are_reported_and_bad_names_or_failed_writes_are_logged()
    {
        using var temp = new TempFolder();
        var world = new World(new WorldOptions { Platform = new PlatformServices { PersistentDataPath = temp["data"] } });
        var reported = new List<string>();
        world.Platform.Captured += reported.Add;
        var written = new List<string>();
        // The full disk writes half a file and then fails.
        bool Write(string path)
        {
            // Recorded before the outcome is known, so the list shows which captures got as far as
            // the writer.
            written.Add(path);
            File.WriteAllText(path, "png");
            // Returning false reports failure although the file exists by now, so the saver has
            // something to clean up.
            return !Path.GetFileName(path).StartsWith("full.", StringComparison.Ordinal);
        }

        foreach (var name in new[] { "QuillonScreenshot_01-02-2026-10-00-00.png", "../escape.png", "full.png" })
            world.Platform.CaptureScreenshot(name);
        ScreenCapture.SavePending(world.Platform, world.Log, Write);

        string good = Path.Combine(temp["data"], "QuillonScreenshot_01-02-2026-10-00-00.png");
        Assert.Equal(new[] { good }, reported);
        Assert.True(File.Exists(good));
        // Each picture is written under a temporary name and renamed; the failed one leaves nothing behind.
        Assert.Equal(2, written.Count);
        Assert.All(written, w => Assert.EndsWith(".tmp.png", w));
        Assert.Equal(new[] { good }, Directory.GetFiles(temp["data"]));
        Assert.False(File.Exists(temp["escape.png"]));
        // One warning for the refused name and one for the failed write.
        Assert.Equal(2, world.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("capture:")));
        // Failed captures leave the queue as well, so they are not tried again.
        Assert.Empty(world.Platform.PendingCaptures);
    }
}

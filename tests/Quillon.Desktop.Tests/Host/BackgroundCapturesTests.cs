/*
 * Queues three screenshots on a world's platform and follows them through BackgroundCaptures:
 * SavePending takes the queue and one frame, Finish waits for the writing, and Report raises the
 * Captured event or logs a warning. One name is good and two must fail, so a single run covers
 * both outcomes. The order matters, since the outcomes are checked only after Finish and Report.
 */
using System.Buffers.Binary;
using Quillon.Desktop.Host;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class BackgroundCapturesTests
{
    [Fact]
    public void The_frame_is_read_once_written_as_a_png_off_the_thread_and_reported_later_and_failures_are_logged()
    {
        using var temp = new TempFolder();
        var world = new World(new WorldOptions { Platform = new PlatformServices { PersistentDataPath = temp["data"] } });
        var reported = new List<string>();
        world.Platform.Captured += reported.Add;
        // A folder already holds the name of one picture: writing it fails.
        Directory.CreateDirectory(Path.Combine(temp["data"], "taken.png"));
        foreach (var name in new[] { "QuillonScreenshot_01-02-2026-10-00-00.png", "../escape.png", "taken.png" })
            world.Platform.CaptureScreenshot(name);
        int reads = 0;
        // A 3 by 2 picture at four bytes a pixel is 24 bytes; the largest value, 23 * 10 = 230,
        // still fits in a byte.
        var frame = new FramePixels(Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 10)).ToArray(), 3, 2);
        var captures = new BackgroundCaptures();

        captures.SavePending(world.Platform, world.Log, () => { reads++; return frame; });
        Assert.Empty(world.Platform.PendingCaptures);
        captures.Finish(TimeSpan.FromSeconds(10));
        captures.Report(world.Platform, world.Log);

        // Three captures were waiting, yet the frame is fetched once and shared between them.
        Assert.Equal(1, reads);
        string good = Path.Combine(temp["data"], "QuillonScreenshot_01-02-2026-10-00-00.png");
        Assert.Equal(new[] { good }, reported);
        var png = File.ReadAllBytes(good);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        // A PNG keeps its width at byte 16 and its height at byte 20, both big-endian, after the
        // signature and the header chunk's length and type.
        Assert.Equal((3, 2), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        // No temporary file is left beside the pictures, and nothing landed outside the folder.
        Assert.Equal(new[] { good }, Directory.GetFiles(temp["data"]));
        Assert.False(File.Exists(temp["escape.png"]));
        var warnings = world.Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.StartsWith("capture:")).Select(e => e.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("taken.png") && w.Contains("could not write"));
        Assert.Equal(0, captures.Unreported);
    }
}

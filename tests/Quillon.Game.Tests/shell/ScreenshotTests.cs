/*
 * Runs the menu's screenshot sequence against a recording gallery and checks each stage at its
 * moment. The capture is requested inside the starting call, and the rest follows as the test
 * steps the world. The theory runs once with a working gallery and once with one that throws, and
 * both must end in the same state.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>The screenshot sequence: file name, timeline, and a gallery that fails.</summary>
public class ScreenshotTests
{
    /// <summary>
    /// Notes the call before throwing, so the time and paths can be checked for a failing save too.
    /// </summary>
    private sealed class RecordingGallery(bool throws) : IGallery
    {
        public readonly List<(double Time, string Source, string Album, string Name)> Saves = new();
        public Func<double> Clock = () => 0;

        public string? SaveImage(string sourceFile, string album, string fileName)
        {
            Saves.Add((Clock(), sourceFile, album, fileName));
            if (throws) throw new IOException("disk full");
            return null;
        }
    }

    [Fact]
    public void The_file_name_is_the_local_time_day_first()
    {
        // 5 March gives 05-03, then the year and a 24-hour time, each part padded to two digits.
        Assert.Equal("QuillonScreenshot_05-03-2024-14-07-09.png", MenuController.ScreenshotFileName(new DateTime(2024, 3, 5, 14, 7, 9)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Capture_and_flash_at_once_message_at_a_quarter_second_save_at_2_s_buttons_back_at_4_s(bool galleryThrows)
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var gallery = new RecordingGallery(galleryThrows) { Clock = () => w.Now };
        w.World.Platform.Gallery = gallery;
        var menu = w.Rig.Menu;
        var captures = new List<string>();
        double start = w.Now;

        menu.StartScreenshotSequence();
        // Copied before the first step, while the request is still pending.
        captures.AddRange(w.World.Platform.PendingCaptures);
        Assert.All(menu.screenshotButtons, b => Assert.False(b.Interactable));
        Assert.All(menu.screenshotHideElements, g => Assert.Equal(0f, g.Alpha));
        Assert.Equal(new[] { "QuillonScreenshot_15-06-2024-12-00-00.png" }, captures);

        w.Step();
        Assert.True(menu.screenshotFlash.GameObject.ActiveSelf);
        w.Run(0.3f);
        Assert.False(menu.screenshotFlash.GameObject.ActiveSelf);
        Assert.True(menu.savingScreenshotText.ActiveSelf);
        Assert.All(menu.screenshotHideElements, g => Assert.Equal(1f, g.Alpha));

        w.Run(1.8f);
        var save = Assert.Single(gallery.Saves);
        // The save happens on a frame, so the time is checked as a range around 2 s.
        Assert.InRange(save.Time - start, 1.99, 2.05);
        Assert.Equal((Path.Combine(w.World.Platform.PersistentDataPath, captures[0]), "Quillon", captures[0]), (save.Source, save.Album, save.Name));
        // A throwing gallery must leave a warning in the log, and the checks after it show that
        // the sequence still finishes.
        Assert.Equal(galleryThrows, w.World.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("disk full")));

        // The runs now add up to 3.95 s plus one step, just short of the end; the next 0.1 s
        // crosses 4 s.
        w.Run(1.85f);
        Assert.True(menu.savingScreenshotText.ActiveSelf);
        Assert.False(menu.screenshotButtons[0].Interactable);
        w.Run(0.1f);
        Assert.False(menu.savingScreenshotText.ActiveSelf);
        Assert.All(menu.screenshotButtons, b => Assert.True(b.Interactable));
    }
}

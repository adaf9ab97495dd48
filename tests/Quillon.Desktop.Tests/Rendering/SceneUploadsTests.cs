using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Rendering.Ui;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>A new scene's GPU objects put up over several frames: none of it shows until then, and then all of it.</summary>
public class SceneUploadsTests
{
    [SkippableFact]
    public void A_spreading_drawer_shows_the_scene_only_once_it_is_up_and_then_the_same_picture_as_drawing_it_whole()
    {
        Skip.IfNot(OffscreenWindow.TryOpen(out var reason), "needs a display to draw: " + reason);
        var (first, last, whole) = OffscreenWindow.Invoke(() =>
        {
            using var spreading = new SceneFrameDrawer(FrameComposer.Attach, spreadUploads: true);
            var (world, _) = SmokeScene.Load();
            var first = Picture.Draw(spreading, world, 320, 240, frames: 1);
            var last = Picture.Draw(spreading, world, 320, 240, frames: SceneUploads.MaxFrames);

            using var whole = new SceneFrameDrawer(FrameComposer.Attach);
            var (again, _) = SmokeScene.Load();
            return (first, last, Picture.Draw(whole, again, 320, 240, frames: SceneUploads.MaxFrames + 1));
        });

        // The scene's glowing core sits in the middle of the view; the overlay alone leaves it dark.
        Assert.True(first.MeanLuminance(0.45f, 0.45f, 0.55f, 0.55f) < 5, "the first frame should show nothing of the scene");
        Assert.True(whole.MeanLuminance(0.45f, 0.45f, 0.55f, 0.55f) > 40);
        Assert.Equal(whole.MeanLuminance(), last.MeanLuminance(), precision: 0);
    }
}

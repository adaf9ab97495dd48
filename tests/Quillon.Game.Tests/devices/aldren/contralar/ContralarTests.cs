/*
 * Drives the Contralar scene by taps and ring turns and checks the device's status, sounds, poses,
 * camera and input lock. Each test gets a scene of its own from Ready, which waits out the intro,
 * and then steps through the cycle normal, activated, transformed and back to normal, mostly with
 * TapAndTime. Sound checks note the number of calls before an action and read only the names
 * played after it. Times come from the scene's clock, with a few frames of slack.
 */
using System.Numerics;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Contralar;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Contralar;

public class ContralarTests
{
    /// <summary>
    /// One step at 60 frames a second, the unit of slack in the time ranges; 4 * Frame is about
    /// 0.067 s.
    /// </summary>
    private const double Frame = 1.0 / 60;

    private static DeviceSceneDriver<ContralarAnimationsController> Ready()
    {
        var d = new DeviceSceneDriver<ContralarAnimationsController>("Contralar");
        d.RunUntilControls();
        return d;
    }

    /// <summary>
    /// The start is an index into SoundCalls, so take the count before the action. Order and
    /// repeats are kept, so a comparison checks the whole sequence.
    /// </summary>
    private static string[] PlayedSince(DeviceSceneDriver<ContralarAnimationsController> d, int from) =>
        d.SoundCalls.Skip(from).Where(c => c.Op == "play").Select(c => c.Name).ToArray();

    /// <summary>
    /// The clock is read before the tap, so scene time that passes inside Tap counts too.
    /// </summary>
    private static double TapAndTime(DeviceSceneDriver<ContralarAnimationsController> d)
    {
        double start = d.Now;
        d.Tap();
        d.RunUntilControls();
        return d.Now - start;
    }

    private static float ShapeAlpha(DeviceSceneDriver<ContralarAnimationsController> d) => d.Device.timeOutScreenShape.Material.Alpha;

    [Fact]
    public void Activation_parts_the_diamonds_shows_the_alien_and_gives_input_back_once_the_camera_is_close()
    {
        var d = Ready();
        Assert.Equal(0f, ShapeAlpha(d));
        // Read before the tap, because the rise of 0.34 is checked relative to this height.
        float restY = d.Device.mobileParts.Position.Y;
        int mark = d.SoundCalls.Count;
        double back = TapAndTime(d);
        Assert.Equal("activated", d.Status);
        Assert.InRange(back, 1.85, 1.85 + 4 * Frame);   // the zoom ends 0.5 s after the alien shows
        Assert.Equal(["CoreUp", "Beep"], PlayedSince(d, mark));
        Assert.True(d.Device.core.ActiveSelf);
        Assert.Equal(restY + 0.34f, d.Device.mobileParts.Position.Y, 3);
        Assert.Equal(-0.8f, d.Device.diamonds[0].LocalPosition.X, 3);
        Assert.Equal(0.8f, d.Device.diamonds[1].LocalPosition.X, 3);
        // Compared by distance rather than equality, so a rounding error at the end of the
        // camera's move does not fail the test.
        Assert.True(Vector3.Distance(d.Device.cameraPositions[2].Position, d.Device.defaultCameraHolder.Position) < 1e-3f);
    }

    [Fact]
    public void A_ring_turn_beeps_as_it_ends_and_steps_the_display_crosswise()
    {
        var d = Ready();
        TapAndTime(d);
        var display = d.Device.aldrenDisplayAliensController;
        int mark = d.SoundCalls.Count;
        d.Left();
        Assert.Empty(PlayedSince(d, mark));   // nothing as the turn starts
        d.RunUntilControls();
        Assert.Equal(1, display.currentAlienIndex);
        d.Right();
        d.RunUntilControls();
        d.Right();
        d.RunUntilControls();
        // The left turn went from 0 to 1; the two right turns go back to 0 and then wrap to the
        // last alien.
        Assert.Equal(display.aliensImages.Length - 1, display.currentAlienIndex);
        Assert.Equal(["Beep", "Beep", "Beep"], PlayedSince(d, mark));
        Assert.Equal("activated", d.Status);
    }

    [Fact]
    public void The_time_out_blinks_red_four_times_flashes_back_to_rest_and_keeps_input_locked_until_the_end()
    {
        var d = Ready();
        TapAndTime(d);
        int mark = d.SoundCalls.Count;
        Assert.InRange(TapAndTime(d), 0.75, 0.75 + 4 * Frame);
        Assert.Equal("transformed", d.Status);
        Assert.Equal(["Transform", "Push"], PlayedSince(d, mark));
        Assert.True(d.Device.transformationScene.ActiveSelf);
        Assert.True(Vector3.Distance(d.Device.cameraPositions[3].Position, d.Device.defaultCameraHolder.Position) < 1e-3f);
        Assert.Equal(Vector3.Zero, d.Device.diamonds[0].LocalPosition);

        // A fresh mark keeps the transformation's sounds out of the time-out's list.
        mark = d.SoundCalls.Count;
        double start = d.Now;
        d.Tap();
        Assert.Equal("normal", d.Status);   // at once
        // Each blink sets the shape opaque at once and fades it; the flash sets it once more.
        int flashes = ShapeAlpha(d) >= 0.999f ? 1 : 0;
        // Last frame's alpha. A flash counts only when alpha rises through 0.999, so a shape that
        // stays opaque for several frames counts once.
        float last = ShapeAlpha(d);
        bool tapped = false;
        // The limit of 5 s makes a lock that never ends fail the checks below instead of hanging
        // the run.
        while (!d.Controls && d.Now - start < 5)
        {
            if (!tapped && d.Now - start > 1)
            {
                d.Tap();   // during the blinks: dropped, though the status is already "normal"
                Assert.Equal("normal", d.Status);
                Assert.False(d.Controls);
                Assert.False(d.Device.core.ActiveSelf);
                tapped = true;
            }
            else d.Host.Step();
            if (ShapeAlpha(d) >= 0.999f && last < 0.999f) flashes++;
            last = ShapeAlpha(d);
        }
        // Four blinks and the closing flash; a second time-out started by the dropped tap would
        // add more.
        Assert.Equal(5, flashes);
        Assert.InRange(d.Now - start, 2.75, 2.75 + 4 * Frame);
        Assert.Equal(["Beep", "Beep", "Beep", "Beep", "Transform"], PlayedSince(d, mark));
        Assert.Equal(0f, ShapeAlpha(d));
        Assert.False(d.Device.transformationScene.ActiveSelf);
        Assert.True(Vector3.Distance(d.Device.cameraPositions[1].Position, d.Device.defaultCameraHolder.Position) < 1e-3f);
        Assert.All(d.Device.flashLights, l => Assert.Equal(0f, l.Intensity));
        Assert.Equal(0f, d.Device.flashScreen.Color.A, 3);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Three_taps_bring_it_back_and_the_fourth_activates_it_again()
    {
        var d = Ready();
        float restY = d.Device.mobileParts.Position.Y;
        // The second round shows that the first left nothing behind: a block that had not come
        // down would now stand at 0.68 above rest instead of 0.34.
        for (int round = 0; round < 2; round++)
        {
            TapAndTime(d);
            Assert.Equal("activated", d.Status);
            Assert.True(d.Device.core.ActiveSelf);
            Assert.Equal(restY + 0.34f, d.Device.mobileParts.Position.Y, 3);
            TapAndTime(d);
            TapAndTime(d);
            Assert.Equal("normal", d.Status);
            Assert.Equal(restY, d.Device.mobileParts.Position.Y, 3);
            Assert.Equal(0f, ShapeAlpha(d));
        }
    }

    [Fact]
    public void A_tap_as_soon_as_input_is_back_transforms_onto_the_backdrop_view()
    {
        var d = Ready();
        TapAndTime(d);
        d.Tap();
        d.RunUntilControls();
        // Gives any camera move left over from the activation time to play out; it must not pull
        // the holder back to position 2.
        d.Run(1f);
        Assert.Equal("transformed", d.Status);
        Assert.True(Vector3.Distance(d.Device.cameraPositions[3].Position, d.Device.defaultCameraHolder.Position) < 1e-3f);
    }

    [Fact]
    public void The_time_out_shape_fades_on_its_own_copy_of_the_material()
    {
        var d = Ready();
        var shape = d.Device.timeOutScreenShape;
        // The blinks change this material's alpha, so on a shared material any other renderer
        // using it would fade along.
        Assert.True(shape.Material.IsInstance);
        Assert.NotSame(d.Find<ContralarAnimationsController>().timeOutScreenShape.SharedMaterial, null);
    }
}

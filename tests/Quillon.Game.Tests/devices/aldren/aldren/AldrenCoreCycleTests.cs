/*
 * Walks the device through its cycle of normal, activated, transformed, timeOut and back to
 * normal, checking the status, the timing and the final poses of each sequence. The status changes
 * as soon as a tap is accepted, while controls come back only when the sequence ends, so tests
 * tap, read the status, then call RunUntilControls before the next gesture. A gesture made earlier
 * is dropped, which would leave a test one state behind. Durations are measured on the world's
 * clock, not in real time.
 */
using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

public class AldrenCoreCycleTests
{
    /// <summary>
    /// One step at the fixture's default rate. Sequences end on whole frames, so the time windows
    /// are widened by a few of these.
    /// </summary>
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Intro_drops_input_then_opens_at_the_resting_view_after_two_seconds()
    {
        var f = new AldrenFixture();
        f.Run(1f);
        f.Tap(); f.Left(); f.Right();
        Assert.Equal("normal", f.Status);
        Assert.Equal("", f.Device.secretCode);

        // The left operand is read first, so this is the clock time before the wait plus the
        // length of the wait: the moment controls came back.
        double opened = f.Now + f.RunUntilControls();
        Assert.InRange(opened, 2.0 - 2 * Frame, 2.0 + 3 * Frame);
        Assert.False(f.Device.CameraFollowWatch);
        AssertNear(f.Device.cameraPositions[1].Position, f.Device.defaultCameraHolder.Position);
        // It kept looking at the follow point on the way.
        var toPoint = Vector3.Normalize(f.Device.cameraFollowPoint.Position - f.Device.defaultCameraHolder.Position);
        Assert.True(Vector3.Dot(toPoint, f.Device.defaultCameraHolder.Forward) > 0.999f);
    }

    [Fact]
    public void Activation_sets_the_status_at_once_and_gives_input_back_after_1_8_seconds()
    {
        var f = new AldrenFixture();
        f.RunUntilControls();
        f.Tap();
        Assert.Equal("activated", f.Status);
        Assert.False(f.Controls);
        Assert.True(f.Device.core.ActiveSelf);

        f.Run(1f);
        f.Tap();   // a second tap while it runs is dropped
        Assert.Equal("activated", f.Status);

        // The second already run counts towards the 1.8, so it is added to the rest of the wait.
        double back = 1f + f.RunUntilControls();
        Assert.InRange(back, 1.8 - Frame, 1.8 + 4 * Frame);
        // The first recorded sound is skipped, so the comparison begins with the activation's own.
        Assert.Equal(["Activated", "Preparing", "Prepared", "Waiting"], f.Played.Skip(1));
        AssertNear(f.Device.cameraPositions[2].Position, f.Device.defaultCameraHolder.Position);
        // The fixture starts the mobile parts at height 0.5, the first diamond at x -1 and the
        // third at scale 0, so these values show that the opening movements ran to their ends.
        Assert.Equal(0.84f, f.Device.mobileParts.Position.Y, 3);
        Assert.Equal(0f, f.Device.diamonds[0].LocalPosition.X, 3);
        Assert.Equal(1f, f.Device.diamonds[2].LocalScale.X, 3);
        Assert.Equal(1f, Tint(f.Display.displayingAlien).A, 3);
    }

    [Fact]
    public void Left_turn_shows_the_next_alien_and_right_the_previous_with_wrap_round()
    {
        var f = new AldrenFixture(aliens: 3).Activated();
        // Left adds one and right takes one away, modulo three: 0 to 1, 2 and 0, then back to 2
        // and 1. The code grows by one letter a turn, whichever way the index wraps.
        var steps = new (Action Turn, int Index, string Code)[]
        {
            (f.Left, 1, "L"), (f.Left, 2, "LL"), (f.Left, 0, "LLL"), (f.Right, 2, "LLLR"), (f.Right, 1, "LLLRR"),
        };
        foreach (var (turn, index, code) in steps)
        {
            f.RunUntilControls();
            turn();
            Assert.False(f.Controls);
            Assert.Equal(code, f.Device.secretCode);   // recorded when the turn starts
            Assert.InRange(f.RunUntilControls(), 0.25 - Frame, 0.25 + 3 * Frame);
            Assert.Equal(index, f.Display.currentAlienIndex);
            Assert.Same(f.Display.aliensImages[index], f.Display.displayingAlien);
            // The ring turns during the step but must end unrotated, or the turns would add up.
            Assert.Equal(Quaternion.Identity, f.Device.ring.LocalRotation);
        }
        Assert.Equal(5, f.CountPlayed("Dial"));
        // Select1 to Select3 count alike on the next line, so the test doesn't depend on which of
        // them a turn plays.
        Assert.Equal(5, f.Played.Count(n => n.StartsWith("Select")));
        Assert.Equal("activated", f.Status);
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("transformed")]
    [InlineData("timeOut")]
    public void Swipes_outside_activated_do_nothing(string status)
    {
        var f = new AldrenFixture();
        f.RunUntilControls();
        // One tap per state on the way, each waited out; timeOut, for example, takes three.
        foreach (var _ in StepsTo(status)) { f.Tap(); f.RunUntilControls(); }
        Assert.Equal(status, f.Status);
        f.Left(); f.Right();
        // Controls still on shows that the swipes started no sequence at all.
        Assert.True(f.Controls);
        Assert.Equal("", f.Device.secretCode);
        Assert.Equal(0, f.Display.currentAlienIndex);
    }

    [Fact]
    public void While_the_menu_is_open_taps_and_swipes_change_nothing()
    {
        var f = new AldrenFixture().Activated();
        f.OpenMenu();
        f.Tap(); f.Left(); f.Right();
        Assert.Equal("activated", f.Status);
        // Controls stay on while the menu is open, so it is the menu's gate, not a running
        // sequence, that holds the gestures back.
        Assert.True(f.Controls);
        Assert.Equal("", f.Device.secretCode);
        Assert.Equal(0, f.Display.currentAlienIndex);

        f.OpenMenu();   // closes; the gate lifts a frame later
        f.Host.Step(); f.Host.Step();
        f.Left();
        Assert.Equal("L", f.Device.secretCode);
    }

    [Fact]
    public void Transformation_flashes_into_the_backdrop_and_releases_after_one_second()
    {
        var f = new AldrenFixture().Activated();
        f.Tap();
        Assert.Equal("transformed", f.Status);
        f.Run(0.45f);
        // At 0.45 seconds the flash hasn't peaked yet, so the backdrop must still be hidden.
        Assert.False(f.Device.transformationScene.ActiveSelf);
        Assert.InRange(0.45 + f.RunUntilControls(), 1.0 - Frame, 1.0 + 4 * Frame);
        Assert.True(f.Device.transformationScene.ActiveSelf);
        Assert.False(f.Device.core.ActiveSelf);
        Assert.Equal(0.5f, f.Device.mobileParts.Position.Y, 3);
        AssertNear(f.Device.cameraPositions[3].Position, f.Device.defaultCameraHolder.Position);
        Assert.Equal(AldrenFixture.Transformed, f.Device.screenBackground.Color);
        Assert.Equal(0f, f.Device.flashScreen.Color.A, 3);
        Assert.Equal(0f, Tint(f.Display.displayingAlien).A, 3);
        Assert.Contains(f.SoundCalls, c => c is { Op: "stop", Name: "Waiting" });
    }

    [Fact]
    public void Time_out_blinks_five_times_before_the_flash_again_after_a_reset()
    {
        var f = new AldrenFixture().Activated();
        // The second round shows that a reset leaves nothing behind that would shorten or skip the
        // blinks.
        for (int round = 0; round < 2; round++)
        {
            f.Tap(); f.RunUntilControls();                      // transformed
            f.Tap();                                             // time-out
            Assert.Equal("timeOut", f.Status);
            Assert.All(f.Device.shinyParts, r => Assert.Same(f.Device.redLightMat, r.SharedMaterial));
            // Four blinks of 0.5 and a fifth of 1 lead to the flash, which switches back at its peak.
            double start = f.Now;
            while (f.Device.transformationScene.ActiveSelf) f.Host.Step();
            // The blinks take 4 * 0.5 + 1 = 3 seconds and the switch comes half a second into the
            // flash, at 3.5; the fade back ends at 4.
            Assert.InRange(f.Now - start, 3.5 - Frame, 3.5 + 6 * Frame);
            Assert.InRange(f.Now - start + f.RunUntilControls(), 4.0 - Frame, 4.0 + 8 * Frame);
            AssertNear(f.Device.cameraPositions[1].Position, f.Device.defaultCameraHolder.Position);
            Assert.Equal(AldrenFixture.TimeOutColor, f.Device.screenBackground.Color);

            f.Tap();                                             // reset
            Assert.Equal("normal", f.Status);
            f.Host.Step();
            Assert.True(f.Controls);
            Assert.All(f.Device.shinyParts, r => Assert.Same(f.Device.greenLightMat, r.SharedMaterial));
            // The round has to end activated, because the next one opens with the tap that
            // transforms.
            f.Tap(); f.RunUntilControls();                       // activated again, zoomed from mark 1
            AssertNear(f.Device.cameraPositions[2].Position, f.Device.defaultCameraHolder.Position);
        }
    }

    [Fact]
    public void Poses_and_colours_return_to_the_start_after_full_cycles()
    {
        var f = new AldrenFixture();
        f.RunUntilControls();
        // Taken after the intro, since the camera is still moving before that.
        var start = PoseSnapshot.Of(f);
        for (int cycle = 0; cycle < 3; cycle++)
        {
            // One cycle is activate, turn, transform, time out and reset; comparing after each
            // cycle catches drift that builds up slowly.
            f.Tap(); f.RunUntilControls();
            f.Left(); f.RunUntilControls();
            f.Tap(); f.RunUntilControls();
            f.Tap(); f.RunUntilControls();
            f.Tap(); f.RunUntilControls();
            f.Run(0.6f);   // let the reset's zero-length tweens land
            Assert.Equal("normal", f.Status);
            PoseSnapshot.Of(f).AssertSameAs(start);
        }
    }

    [Fact]
    public void A_scene_without_an_audio_manager_still_runs_every_step()
    {
        var f = new AldrenFixture(withAudio: false);
        f.RunUntilControls();
        foreach (var expected in new[] { "activated", "transformed", "timeOut", "normal" })
        {
            f.Tap();
            Assert.Equal(expected, f.Status);
            // RunUntilControls gives up at the limit and then returns at least 10, so a lower
            // value means input came back.
            Assert.True(f.RunUntilControls(10) < 10, $"input never came back in {expected}");
        }
        Assert.DoesNotContain(f.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Yields as many elements as there are taps from normal to the status; the caller ignores
    /// their values.
    /// </summary>
    private static IEnumerable<int> StepsTo(string status) => Enumerable.Range(0, status switch
    {
        "normal" => 0, "activated" => 1, "transformed" => 2, "timeOut" => 3, _ => throw new ArgumentException(status),
    });

    internal static Color Tint(GameObject image) => image.GetComponent<SpriteRenderer>()!.Color;

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}

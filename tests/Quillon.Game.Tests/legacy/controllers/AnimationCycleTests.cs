/*
 * Takes the Animation device through its states, from "start" to "green1", "green2", "white",
 * "red" and back to "green1", and checks when each gate opens and how the scene looks on the way.
 * Every test builds its own driver, which supplies taps, swipes, keys, the simulated clock Now and
 * the list of played sounds. A test first runs to a known point, by waiting on a state or a flag
 * or through ToCharged and ToTransformed, then acts and measures from there. Times are checked as
 * ranges because the clock moves in whole frames.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Controllers;

/// <summary>The first-generation cycle on the Orvel and Lissara scenes: the intro, every gate, the blinks and the recharge.</summary>
public class AnimationCycleTests
{
    /// <summary>
    /// Returns a new driver at each call, so a test can leave its device in any state without
    /// touching the next test.
    /// </summary>
    private static FirstGenerationDriver<Animation> Orvel() => new("Orvel");

    [Fact]
    public void The_camera_flies_in_from_the_fixed_pose_aiming_at_the_device_and_taps_do_nothing_until_it_lands()
    {
        var d = Orvel();
        var cam = d.Device.mainCamera;
        Assert.Equal("start", d.State);
        // Read before the first Run, because the fly-in moves the camera away from this pose.
        Assert.True(Vector3.Distance(FirstGenerationCycle.IntroPosition, cam.Position) < 1e-3f);
        // The scene opens black and clears as the fly-in starts.
        var opening = d.Find<OpeningTransition>().GameObject;
        Assert.True(opening.ActiveSelf);

        // Two seconds falls inside the fly-in, which lands at about 3 s. Activated is checked
        // besides the state, so a tap that was half taken would also show.
        d.Run(2.0f);
        d.Tap();
        Assert.Equal("start", d.State);
        Assert.False(d.Device.Activated);
        // Aiming at the device all the way in.
        var toDevice = Vector3.Normalize(d.Device.Vexlar.Position - cam.Position);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.999
        // allows the aim to be off by about 2.6 degrees.
        Assert.True(Vector3.Dot(cam.Forward, toDevice) > 0.999f);

        d.RunUntil(() => d.State == "green1");
        Assert.False(opening.ActiveSelf);
        Assert.InRange(d.Now, 2.95, 3.1);
        Assert.True(Vector3.Distance(d.Device.mainCameraOriginalPos, cam.Position) < 1e-3f);
    }

    [Fact]
    public void Each_state_takes_its_tap_only_once_its_gate_opens()
    {
        var d = Orvel();
        d.RunUntil(() => d.State == "green1");

        d.Tap();
        Assert.Equal("green2", d.State);
        d.Tap();   // "green1" no longer: the second tap finds the push not yet allowed
        Assert.Equal("green2", d.State);
        Assert.Equal(1, d.Played.Count(n => n == "Activated"));

        d.RunUntil(() => d.Device.CanRotate);
        // CanRotate opens with the silhouette and CanPush a second later, so the time is taken
        // between the two flags.
        double shownAt = d.Now;
        d.Tap();   // within a second of the silhouette
        Assert.Equal("green2", d.State);
        d.RunUntil(() => d.Device.CanPush);
        Assert.InRange(d.Now - shownAt, 0.95, 1.05);

        // The same tap is tried during the turn and again once CanRotate is back; only the second
        // may reach "white".
        d.Swipe(-60);   // a turn in progress blocks the push
        Assert.False(d.Device.CanRotate);
        d.Tap();
        Assert.Equal("green2", d.State);
        d.RunUntil(() => d.Device.CanRotate);

        d.Tap();
        Assert.Equal("white", d.State);
        Assert.False(d.Device.CanRotate || d.Device.CanPush);
        d.Tap();   // before the green flash has faded
        Assert.Equal("white", d.State);
        // Charged turns false when the green flash has faded, and that is what lets the next tap
        // start the time-out.
        d.RunUntil(() => !d.Device.Charged);
        Assert.True(d.Device.transformationScene.ActiveSelf);

        d.Tap();
        Assert.Equal("red", d.State);
        d.Run(1);
        d.Tap();   // before the red flash has faded
        Assert.Equal("red", d.State);
        d.RunUntil(() => d.Device.CanReset);
        Assert.False(d.Device.transformationScene.ActiveSelf);

        d.Tap();
        Assert.Equal("green1", d.State);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void The_silhouette_shows_about_1_3_s_after_the_activating_tap_with_its_sounds()
    {
        var d = Orvel();
        d.RunUntil(() => d.State == "green1");
        d.Tap();
        double tapped = d.Now;
        d.RunUntil(() => d.Device.CanRotate);
        Assert.InRange(d.Now - tapped, 1.25, 1.4);
        // The theme is filtered out because it is no part of the activation. The other names must
        // match in this order, with nothing extra in between.
        Assert.Equal(new[] { "Activated", "Preparing", "Prepared", "Waiting" }, d.Played.Where(n => n != "Theme"));
        d.RunUntil(() => d.Device.CanPush);
        Assert.True(Vector3.Distance(new Vector3(0.3f, 5, 0), d.Device.mainCamera.Position) < 1e-3f);
    }

    [Fact]
    public void The_time_out_blinks_four_times_quickly_and_once_slowly_then_flashes_red_and_discharges()
    {
        var d = Orvel();
        d.ToTransformed();
        var red = d.Device.redLight;
        d.Tap();
        double start = d.Now;
        var blinks = new List<double>();
        int last = 0;
        float peakAfterFifth = 0;
        // Steps one frame at a time because a blink shows only as a change of BlinkCounter. The
        // tap's own blink is recorded on the first step, near 0 s, and the others near 0.5, 1.0,
        // 1.5 and 2.0 s.
        while (d.Now - start < 2.95)
        {
            d.Step();
            if (d.Device.BlinkCounter != last) { blinks.Add(d.Now - start); last = d.Device.BlinkCounter; }
            // Overwritten on each frame of the window, so it ends as the last reading before 2.95
            // s, not as a maximum. The fifth blink starts at 2.0 s, so about 5 - 5 × 0.95 = 0.25
            // is left by then.
            if (last == 5 && d.Now - start > 2.9) peakAfterFifth = red.Intensity;
        }
        Assert.Equal(5, blinks.Count);
        for (int i = 0; i < 5; i++) Assert.InRange(blinks[i], 0.5 * i - 0.02, 0.5 * i + 0.04);
        // The fifth fades slowly (5 a second from 5): dark just before the flash, and no sixth blink.
        Assert.InRange(peakAfterFifth, 0f, 0.5f);
        Assert.Equal(5, d.Device.BlinkCounter);

        d.RunUntil(() => d.Device.CanReset);
        Assert.InRange(d.Now - start, 3.95, 4.1);
        Assert.Equal(5, d.Device.BlinkCounter);
        Assert.Equal(1.5f, red.Intensity, 3);
        // The flash leaves the red light where the green one stood at first, so the position is
        // checked as well as the brightness.
        Assert.Equal(d.Device.greenLightOriginalPos, red.Transform.Position);
        Assert.Same(d.Device.redLightMat, d.Device.background.SharedMaterial);
        Assert.All(d.Device.ShinyParts, p => Assert.Same(d.Device.redLightMat, p.SharedMaterial));
        Assert.True(Vector3.Distance(d.Device.mainCameraOriginalPos, d.Device.mainCamera.Position) < 1e-3f);
    }

    [Fact]
    public void The_quick_blinks_fade_out_within_a_third_of_a_second_and_never_below_dark()
    {
        var d = Orvel();
        d.ToTransformed();
        d.Tap();
        // Just over a third of a second, and still short of the second blink at 0.5 s, so the
        // counter must read 1. The exact zero fails if the fade runs on into negative values.
        d.Run(0.34f);
        Assert.Equal(0f, d.Device.redLight.Intensity);
        Assert.Equal(1, d.Device.BlinkCounter);
    }

    [Fact]
    public void The_recharge_restores_the_charged_look_and_the_flags_and_the_next_cycle_plays_the_same()
    {
        var d = Orvel();
        // Taken before the cycle changes the green light, since the recharge has to bring back
        // this same value.
        float greenRest = d.Device.greenLight.Intensity;
        d.ToTransformed();
        d.Tap();
        d.RunUntil(() => d.Device.CanReset);
        d.Tap();

        var dev = d.Device;
        Assert.Equal("green1", d.State);
        Assert.Equal("Recharge", d.Played.Last());
        Assert.Equal(0f, dev.redLight.Intensity);
        Assert.Equal(greenRest, dev.greenLight.Intensity);
        // The flash had moved the red light to the green light's place; the recharge puts it back
        // with the white one.
        Assert.Equal(dev.whiteLight.Transform.Position, dev.redLight.Transform.Position);
        Assert.Same(dev.greenLightMat, dev.background.SharedMaterial);
        Assert.All(dev.ShinyParts, p => Assert.Same(dev.greenLightMat, p.SharedMaterial));
        Assert.False(dev.Activated || dev.CanRotate || dev.CanPush || dev.CanReset);
        Assert.True(dev.Charged);
        Assert.Equal(0, dev.BlinkCounter);

        // A second cycle on the same driver shows that the cleared flags and the zeroed counter
        // really allow a full repeat.
        d.ToTransformed();
        d.Tap();
        d.RunUntil(() => dev.CanReset);
        Assert.Equal(5, dev.BlinkCounter);
    }

    [Fact]
    public void Every_grey_panel_the_charge_moves_is_back_in_place_after_the_transformation()
    {
        // Lissara has four panels: the two beyond the first pair move too, and come back too.
        var d = new FirstGenerationDriver<Animation>("Lissara");
        var panels = d.Device.graySquares;
        Assert.Equal(4, panels.Length);
        // ToArray copies the positions now. A lazy Select would read them again at the comparison,
        // after the panels had moved.
        var rest = panels.Select(p => p.Position).ToArray();
        d.ToCharged();
        d.Run(1.5f);
        // With the charge done, all four panels have met at X = 0, so the return checked below is
        // a real movement.
        Assert.All(panels, p => Assert.Equal(0f, p.Position.X, 3));
        d.Tap();
        d.RunUntil(() => !d.Device.Charged);
        for (int i = 0; i < panels.Length; i++) Assert.True(Vector3.Distance(rest[i], panels[i].Position) < 1e-4f, $"panel {i}");
        Assert.Equal(Vector3.Zero, d.Device.greenSquare.LocalScale);
        Assert.Same(d.Device.whiteLightMat, d.Device.background.SharedMaterial);
        // The saved resting places of the first pair must come through the cycle unchanged, as
        // they record where those panels belong.
        Assert.Equal(rest[0], d.Device.grayPos1);
        Assert.Equal(rest[1], d.Device.grayPos2);
    }

    /// <summary>
    /// The sign of the swipe gives the direction: negative pixels turn left, positive ones turn
    /// right.
    /// </summary>
    [Theory]
    [InlineData(-60, "left")]
    [InlineData(60, "right")]
    public void Swipes_and_arrow_keys_turn_the_ring_a_quarter_and_step_the_silhouette_with_wrapping(float pixels, string way)
    {
        var d = Orvel();
        var display = d.Find<DisplayAliens>();
        int count = display.aliensImages.Length;
        d.ToCharged();
        var ring = d.Device.ring;

        // From the first alien a left turn wraps to the last; from the last a right turn wraps to the first.
        if (way == "right")
        {
            // Takes count - 1 right turns to get from the first alien to the last. Each one waits
            // for CanRotate, since a key pressed during a turn would be dropped.
            for (int i = 0; i < count - 1; i++)
            {
                float from = ring.LocalEulerAngles.Y;
                d.Key(Key.RightArrow);
                d.RunUntil(() => d.Device.CanRotate);
                // Every turn goes the same way round, wherever the ring stands.
                Assert.Equal(90f, ((ring.LocalEulerAngles.Y - from) % 360 + 540) % 360 - 180, 1);
            }
            Assert.Equal(count - 1, display.currentAlien);
        }
        int before = display.currentAlien;
        float y0 = ring.LocalEulerAngles.Y;
        d.Swipe(pixels);
        d.RunUntil(() => d.Device.CanRotate);
        int expected = way == "left" ? (before == 0 ? count - 1 : before - 1) : (before == count - 1 ? 0 : before + 1);
        Assert.Equal(expected, display.currentAlien);
        Assert.Same(display.aliensImages[expected], display.displayingAlien);
        Assert.Single(display.aliensImages, g => g.ActiveSelf);
        float turned = ((ring.LocalEulerAngles.Y - y0) % 360 + 540) % 360 - 180;
        Assert.Equal(MathF.Sign(pixels) * 90f, turned, 1);
        // Any of the three selection sounds will do, so the check does not depend on which one is
        // picked.
        Assert.Contains(d.Played.Last(), new[] { "Select1", "Select2", "Select3" });
    }

    [Fact]
    public void With_the_menu_open_taps_and_swipes_do_nothing_in_any_state()
    {
        var d = Orvel();
        d.RunUntil(() => d.State == "green1");
        var menu = d.Menu;
        // Both ways in are tried with the menu open: the direct call to act() and the Space key.
        menu.OpenCloseMenu();
        d.Device.act();
        d.Key(Key.Space);
        Assert.Equal("green1", d.State);
        menu.OpenCloseMenu();
        d.Step();
        d.Step();
        d.Tap();
        d.RunUntil(() => d.Device.CanPush);

        menu.OpenCloseMenu();
        // An accepted turn would have closed CanRotate, so finding it still open at the end shows
        // that the turn was refused as well as the push.
        d.Device.rotateLeft();
        d.Device.act();
        Assert.Equal("green2", d.State);
        Assert.True(d.Device.CanRotate);
    }
}

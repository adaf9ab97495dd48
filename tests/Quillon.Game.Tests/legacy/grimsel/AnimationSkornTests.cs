/*
 * Takes AnimationSKORN through its cycle on the Grimsel scene and checks its gates, its sounds,
 * its carousel of silhouettes and its lights. The tests tap through "green1", "green2", "white"
 * and "red", after which the device comes back to "green1" on a timer, with no tap. Heard lists
 * the sounds started since a mark, which a test takes from the length of the sound log just before
 * it acts. Transform shortens the way to "white" for the tests about the time-out.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Grimsel;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Grimsel;

/// <summary>AnimationSKORN on the Grimsel scene: its slow intro, its gates, the carousel, and the cycle that returns by itself.</summary>
public class AnimationSkornTests
{
    private static FirstGenerationDriver<AnimationSKORN> Grimsel() => new("Grimsel");

    /// <summary>
    /// Positions that end a movement are compared within a thousandth of a unit, not exactly.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    /// <summary>
    /// The log also holds calls that stop sounds, so only "play" entries count, and the theme is
    /// left out. The query is lazy and reads the live log at each assertion, so the same mark can
    /// be used again as more sounds arrive.
    /// </summary>
    private static IEnumerable<string> Heard(FirstGenerationDriver<AnimationSKORN> d, int from) =>
        d.SoundCalls.Skip(from).Where(c => c.Op == "play" && c.Name != "Theme").Select(c => c.Name);

    /// <summary>From "green1" to "white" with the flash faded.</summary>
    private static void Transform(FirstGenerationDriver<AnimationSKORN> d)
    {
        // Ends at once if the device is already in "green1", so this works for a first cycle and
        // for a later one. The wait for CanPush is needed because an earlier tap would be refused.
        d.RunUntil(() => d.State == "green1");
        d.Tap();
        d.RunUntil(() => d.Device.CanPush);
        d.Tap();
        d.RunUntil(() => !d.Device.Charged);
    }

    [Fact]
    public void The_intro_glides_for_5_s_from_its_own_pose_with_every_shining_part_on()
    {
        var d = Grimsel();
        var dev = d.Device;
        Assert.True(Near(AnimationSKORN.StartPosition, dev.mainCamera.Position));
        Assert.All(dev.shiningParts, p => Assert.True(p.ActiveSelf));
        // Three seconds lies well inside the intro, so the tap must leave the state alone.
        d.Run(3f);
        d.Tap();
        Assert.Equal("start", d.State);
        d.RunUntil(() => d.State == "green1");
        Assert.InRange(d.Now, 6.45, 6.6);
        Assert.True(Near(dev.mainCameraOriginalPos, dev.mainCamera.Position));
    }

    [Fact]
    public void The_activation_runs_all_at_once_and_turns_and_the_push_open_together_a_second_after_the_silhouette()
    {
        var d = Grimsel();
        var dev = d.Device;
        var display = d.Find<DisplayAliensSKORN>();
        d.RunUntil(() => d.State == "green1");
        int mark = d.SoundCalls.Count;
        d.Tap();
        double tapped = d.Now;
        Assert.Equal(new[] { "Activated" }, Heard(d, mark));
        Assert.Equal(0f, dev.redLight.Intensity);

        // Just past the 0.4 s at which the silhouette starts to fade in, so only a little of its
        // opacity can be asked for.
        d.Run(0.45f);
        Assert.True(display.displayingAlien.GetComponent<SpriteRenderer>()!.Color.A > 0.1f, "the silhouette fades in 0.4 s after the tap");
        Assert.True(dev.shinePartsMask.Position.Y < dev.maskUpPos.Position.Y - 0.01f);
        Assert.True(dev.reverseWhiteDiamond.ActiveSelf);
        int alien = display.currentAlien;
        d.Left();   // refused: turns open only a second after the silhouette
        d.Tap();
        Assert.Equal(alien, display.currentAlien);
        Assert.Equal("green2", d.State);

        d.RunUntil(() => dev.CanRotate);
        // The 0.4 s before the silhouette and the second after it make about 1.4 s.
        Assert.InRange(d.Now - tapped, 1.37, 1.45);
        // CanPush is read at the very moment CanRotate opens, which shows that the two gates open
        // together.
        Assert.True(dev.CanPush);
        Assert.Equal(new[] { "Activated" }, Heard(d, mark));   // no charging or display sound
        // The camera and the core light are still moving when the gates open, so they get more
        // time before their final values are checked.
        d.Run(0.7f);
        Assert.True(Near(AnimationSKORN.CloseViewPosition, dev.mainCamera.Position));
        Assert.True(dev.coreLight.Intensity >= 25f - 1e-3f);
    }

    [Fact]
    public void A_turn_slides_the_carousel_at_once_plays_Ring_then_Select_and_refuses_a_second_swipe_until_the_ring_stops()
    {
        var d = Grimsel();
        var dev = d.Device;
        var display = d.Find<DisplayAliensSKORN>();
        var refs = display.aliensRefPos;
        int count = display.aliensImages.Length;
        d.RunUntil(() => d.State == "green1");
        d.Tap();
        d.RunUntil(() => dev.CanRotate);

        // Each row names a swipe, the reference place where the old silhouette leaves and the one
        // where the new silhouette comes in; index 1 is the middle. The second row starts from
        // wherever the first one ended.
        foreach (var (swipe, exit, entry) in new (Action Swipe, int Exit, int Entry)[] { (d.Left, 0, 2), (d.Right, 2, 0) })
        {
            int before = display.currentAlien;
            var leaving = display.displayingAlien;
            int mark = d.SoundCalls.Count;
            swipe();
            // A silhouette that enters at place 2 belongs to a left turn, so the index goes back
            // by one; otherwise it goes forward. Both wrap.
            int expected = entry == 2 ? (before + count - 1) % count : (before + 1) % count;
            Assert.Equal(expected, display.currentAlien);   // switched as the turn starts
            Assert.Equal(new[] { "Ring" }, Heard(d, mark));
            // Checked to one decimal only, since the new silhouette may already have started to
            // slide in.
            Assert.Equal(refs[entry].Position.X, display.displayingAlien.Transform.Position.X, 1);
            d.Run(0.2f);
            swipe();   // the ring is still turning
            Assert.Equal(expected, display.currentAlien);
            d.RunUntil(() => dev.CanRotate);
            d.Step();
            Assert.Equal(new[] { "Ring", "Select" }, Heard(d, mark));
            Assert.Equal(refs[1].Position.X, display.displayingAlien.Transform.Position.X, 3);
            Assert.Equal(refs[exit].Position.X, leaving.Transform.Position.X, 3);
            // Silhouettes that slide out stay active, so being off to the side is what sets them
            // apart from the shown one.
            Assert.All(display.aliensImages, a => Assert.True(a.ActiveSelf));
        }
    }

    [Fact]
    public void Wrapping_round_the_carousel_both_ways()
    {
        var d = Grimsel();
        var display = d.Find<DisplayAliensSKORN>();
        int last = display.aliensImages.Length - 1;
        // The index and the shown image are set as a pair, and the display is called directly,
        // without the device's gates. A pause separates the two changes so that the first slide
        // can run.
        display.currentAlien = 0;
        display.displayingAlien = display.aliensImages[0];
        display.changeAlienLeft();
        Assert.Equal(last, display.currentAlien);
        d.Run(0.6f);
        display.changeAlienRight();
        Assert.Equal(0, display.currentAlien);
        Assert.Same(display.aliensImages[0], display.displayingAlien);
    }

    [Fact]
    public void The_push_and_the_time_out_play_their_own_business_and_the_cycle_is_back_at_green1_by_itself()
    {
        var d = Grimsel();
        var dev = d.Device;
        d.RunUntil(() => d.State == "green1");
        d.Tap();
        d.RunUntil(() => dev.CanPush);
        int mark = d.SoundCalls.Count;
        d.Tap();
        Assert.Equal(new[] { "Push", "Transform" }, Heard(d, mark));
        // The push only adds sounds: nothing that was playing gets stopped.
        Assert.DoesNotContain(d.SoundCalls.Skip(mark), c => c.Op == "stop");
        d.Run(0.45f);
        Assert.True(dev.coreLight.Intensity > 150f, "the green flash drives the core up");
        d.RunUntil(() => !dev.Charged);
        Assert.False(dev.reverseWhiteDiamond.ActiveSelf);
        Assert.Same(dev.whiteLightMat2, dev.whiteQuad1.SharedMaterial);
        Assert.Same(dev.whiteLightMat2, dev.whiteQuad2.SharedMaterial);

        mark = d.SoundCalls.Count;
        d.Tap();
        double start = d.Now;
        Assert.Equal("red", d.State);
        Assert.Equal(new[] { "TimeOut" }, Heard(d, mark));
        Assert.Equal(0f, dev.coreLight.Intensity);
        Assert.Equal(0f, dev.lightScreen.Intensity);
        var blinks = new List<double>();
        float peak = 0;
        // Read after the tap, whose own blink is already counted. The loop therefore records three
        // further blinks, near 0.2, 0.4 and 0.6 s, while the counter ends at 4.
        int seen = dev.BlinkCounter;
        // Stops at 0.75 s so that the flash at 0.8 s cannot disturb the readings.
        while (d.Now - start < 0.75)
        {
            d.Step();
            if (dev.BlinkCounter != seen) { blinks.Add(d.Now - start); seen = dev.BlinkCounter; }
            peak = MathF.Max(peak, dev.redLight.Intensity);
        }
        // At once (with the tap) and then every 0.2 s, each at 8 and dark again within the 0.2 s (40 a second).
        Assert.Equal(3, blinks.Count);
        Assert.Equal(4, dev.BlinkCounter);
        for (int i = 0; i < blinks.Count; i++) Assert.InRange(blinks[i], 0.2 * (i + 1) - 0.02, 0.2 * (i + 1) + 0.03);
        // A frame can pass between a blink and its reading, and the light loses 40 a second, so
        // the highest value seen may lie somewhat under 8.
        Assert.InRange(peak, 7f, 8f);
        // Carries the clock over 0.8 s, where the flash brings its own sound.
        d.Run(0.1f);
        Assert.Contains("Transform2", Heard(d, mark));

        d.RunUntil(() => dev.CanReset);
        double back = d.Now - start;
        // The sum is 0.8 + 0.5 + 0.5 = 1.8 s.
        Assert.InRange(back, 1.75, 1.9);   // the flash at 0.8 s, 0.5 s up, then the overlay's 0.5 s fade
        Assert.False(dev.transformationScene.ActiveSelf);
        Assert.True(Near(dev.mainCameraOriginalPos, dev.mainCamera.Position));
        Assert.Same(dev.whiteLightMat, dev.whiteQuad1.SharedMaterial);
        Assert.Same(dev.greenLightMat, dev.background.SharedMaterial);
        Assert.Equal(AnimationSKORN.LightScreenRest, dev.lightScreen.Intensity);
        // The display looks restored and the reset gate is open, but the state stays "red" until
        // the timer ends.
        Assert.Equal("red", d.State);

        d.RunUntil(() => d.State == "green1");
        // The flash is fully up at 0.8 + 0.5 = 1.3 s, and 2.5 s more gives 3.8 s.
        Assert.InRange(d.Now - start, 3.75, 3.9);   // 2.5 s after the flash, with no tap
        Assert.Equal(Vector3.Zero, dev.greenSquare.LocalScale);
        Assert.Equal(dev.grayPos1.X, dev.graySquares[0].Position.X, 3);
        Assert.Equal(dev.grayPos2.X, dev.graySquares[1].Position.X, 3);
        Assert.DoesNotContain("Recharge", d.Played);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Over_two_cycles_the_reset_gate_the_blinks_and_the_dark_red_light_end_with_their_own_cycle()
    {
        var d = Grimsel();
        var dev = d.Device;
        var red = dev.redLight;
        // Two rounds on one device, because a flag or a blink left over from the first would show
        // only in the second.
        for (int cycle = 1; cycle <= 2; cycle++)
        {
            Transform(d);
            d.Tap();
            double start = d.Now;
            Assert.Equal("red", d.State);

            // Mid-blinks: the recharging tap of the cycle before is no longer open.
            d.Run(0.3f);
            Assert.False(dev.CanReset, $"cycle {cycle}: the reset gate is open during the blinks");
            // Blinks come every 0.2 s, so the tap at about 0.3 s falls between two of them and the
            // count must not change. The next 0.25 s contains the blink at 0.4 s, which proves
            // that the tap did not stop the series.
            int blinks = dev.BlinkCounter;
            d.Tap();
            Assert.False(dev.Charged, $"cycle {cycle}: a tap in the blinks reset the device");
            Assert.Equal(blinks, dev.BlinkCounter);
            d.Run(0.25f);
            Assert.True(dev.BlinkCounter > blinks, $"cycle {cycle}: the blinks stopped after a tap");

            // Back on the display: the reset has put the red light out, the fade-off brings it to the discharged
            // glow and holds it there; no blink writes it again.
            d.RunUntil(() => d.Now - start > 1.9);
            Assert.Equal(1.5f, red.Intensity, 3);
            var after = new List<float>();
            // Collects the intensity on every frame up to "green1", so even a blink that lit the
            // light for one frame would be caught.
            while (d.State != "green1")
            {
                d.Step();
                after.Add(red.Intensity);
            }
            Assert.All(after, i => Assert.Equal(1.5f, i, 3));
            Assert.Equal(0, dev.BlinkCounter);
            d.Run(1f);   // no blink keeps writing the red light once the time-out is over
            Assert.Equal(1.5f, red.Intensity, 3);
            Assert.Equal(0, dev.BlinkCounter);
            // The gate has to be shut again before the next round, which checks it in the middle
            // of the blinks.
            Assert.False(dev.CanReset);
        }
    }

    [Fact]
    public void A_tap_in_red_once_the_flash_has_faded_only_runs_the_reset_again()
    {
        var d = Grimsel();
        var dev = d.Device;
        Transform(d);
        d.Tap();
        d.RunUntil(() => dev.CanReset);
        // Marked after the gate opens, so a sound started by the extra tap would be the only thing
        // in the list.
        int mark = d.SoundCalls.Count;
        d.Tap();
        Assert.Equal("red", d.State);
        Assert.False(dev.CanReset);
        Assert.Empty(Heard(d, mark));
        // The timer still brings the device back after the extra reset, and the tap that follows
        // starts a normal activation.
        d.RunUntil(() => d.State == "green1");
        d.Tap();
        Assert.Equal("green2", d.State);   // the next cycle starts as usual
    }
}

/*
 * Checks the modes that a device starts when the last six swipes since its activation spell a
 * known code of L and R. Each test begins with an activated device and swipes a code through
 * EnterCode, which returns at the last swipe so that times can be counted from there. The tests
 * then wait for a status, a sound or a visible part and compare the elapsed time with the expected
 * one. Master control, scan and DNA repair end in normal, while self-destruct ends in destroyed
 * and needs a tap to recover.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Devices.Supralar.Supralar;
using Quillon.Game.Tests.Support;
using Xunit;
using static Quillon.Game.Tests.Devices.Supralar.Supralar.SupralarDriver;

namespace Quillon.Game.Tests.Devices.Supralar;

public class SupralarCommandModeTests
{
    /// <summary>
    /// Seconds allowed on either side of an expected time: 8.61 accepts 8.55 to 8.67.
    /// </summary>
    private const double Slack = 0.06;

    /// <summary>Enters a code and returns once the swipe that completes it has been taken.</summary>
    private static void EnterCode(DeviceSceneDriver<SupralarAnimationsController> d, string code)
    {
        // "RRRRLR" is entered as "RRRRL", then a wait for input, then a single right swipe. The
        // wait matters because a swipe made while input is off would be dropped and the code left
        // incomplete. The code needs at least one letter, and a last letter other than L counts as
        // right.
        d.Enter(code[..^1]);
        d.RunUntilControls();
        if (code[^1] == 'L') d.Left(); else d.Right();
    }

    [Theory]
    [InlineData("RRRRLR", "MasterControlUnlocked", 8.61)]
    [InlineData("RRRLLL", "ScanCompleted", 13.75)]
    public void Master_control_and_scan_end_normal_at_rest_with_input_back_on_time(string code, string sound, double back)
    {
        var d = Activated();
        EnterCode(d, code);
        Assert.Equal("command", d.Status);
        Assert.False(d.Controls);
        d.Tap();   // ignored while the mode plays
        Assert.InRange(d.RunUntilControls(), back - Slack, back + Slack);

        Assert.Equal("normal", d.Status);
        Assert.False(d.Device.core.ActiveSelf);
        Assert.Equal(0, d.Device.animationsCounter);
        Assert.Equal(1, d.CountPlayed(sound));
        Assert.Equal(1, d.CountPlayed("CommandAccepted"));
        Assert.Equal(code, d.Device.secretCode);   // kept until the next activation
        AssertAtMark(d, 1);
        Assert.Empty(d.MissingSounds);

        // The finished mode left the device in normal, so this tap is a plain activation, and that
        // is what empties the code.
        d.Tap();
        Assert.Equal("activated", d.Status);
        d.RunUntilControls();
        Assert.Equal("", d.Device.secretCode);
    }

    [Fact]
    public void Master_control_beeps_six_cycles_and_the_matching_swipe_only_blinks_the_alien_out()
    {
        var d = Activated();
        var display = d.Display();
        int index = display.currentAlienIndex;
        EnterCode(d, "RRRRLR");
        // Stops at the first beep, while the mode is still playing, because the alien is expected
        // to be hidden at that moment. From index 0 the five turns give 4 - 1 = 3; a sixth step
        // would have made it 4.
        d.RunUntil(() => d.CountPlayed("Beep5") == 1);
        // Five plain turns stepped (four right, one left); the sixth did not.
        Assert.Equal((index + 3) % display.aliensModels.Length, display.currentAlienIndex);
        Assert.False(display.currentAlien.ActiveSelf);
        d.RunUntilControls();
        Assert.Equal(6, d.CountPlayed("Beep5"));
        Assert.Equal(1, d.CountPlayed("SamplesAvailable"));
        // The sixth swipe plays its dial sound like the others, although it does not change the
        // alien.
        Assert.Equal(6, d.CountPlayed("Dial"));
    }

    [Fact]
    public void Scan_spins_the_ring_out_and_back_opens_and_sweeps_the_ray_and_leaves_the_lights_green()
    {
        var d = Activated();
        var device = d.Device;
        EnterCode(d, "RRRLLL");
        // The scan shows a separate ring in place of the usual one, so exactly one of the two is
        // active now, and the other way round after the mode.
        d.RunUntil(() => device.scanRing.GameObject.ActiveSelf);
        Assert.False(device.ring.GameObject.ActiveSelf);
        Assert.All(device.lightParts, r => Assert.Same(device.yellowLightMat, r.SharedMaterial));
        d.RunUntil(() => d.CountPlayed("DnaAcquired") == 1);
        // The ray's width is read at the moment DnaAcquired plays, when it is fully open; by the
        // end its X and Z scales are back to zero.
        Assert.Equal(CommandModesController.RayOpen, device.scanRay.LocalScale.X, 0.01f);
        d.RunUntilControls();

        Assert.True(device.ring.GameObject.ActiveSelf);
        Assert.False(device.scanRing.GameObject.ActiveSelf);
        Assert.Equal(0f, device.scanRay.LocalScale.X, 0.001f);
        Assert.Equal(0f, device.scanRay.LocalScale.Z, 0.001f);
        Assert.All(device.lightParts, r => Assert.Same(device.greenLightMat, r.SharedMaterial));
        Assert.Equal(4, d.CountPlayed("DnaDetected") + d.CountPlayed("ScanRay") + d.CountPlayed("DnaAcquired") + d.CountPlayed("ScanCompleted"));
    }

    [Fact]
    public void Self_destruct_counts_down_explodes_to_destroyed_and_a_tap_reactivates()
    {
        var d = Activated();
        var device = d.Device;
        // The colour is read before the code is entered, so that the look after the reactivation
        // can be compared with it.
        var screen = device.screenBackgroundSprite!.Color;
        EnterCode(d, "LLLRRR");
        d.RunUntil(() => device.selfDestructCanvas.ActiveSelf);
        double countdown = d.Now;
        Assert.Equal(1, d.CountPlayed("Detonation"));
        // Beep1 may have played before the countdown came up, so the nine beeps expected next are
        // counted from this figure and not from zero.
        int beeps = d.CountPlayed("Beep1");

        Assert.InRange(d.RunUntil(() => d.CountPlayed("Beep3") == 1), 9.98 - Slack, 9.98 + Slack);
        Assert.Equal(beeps + 9, d.CountPlayed("Beep1"));
        Assert.Equal(1, d.CountPlayed("CountDown"));

        d.RunUntil(() => d.Status == "destroyed");
        // Measured from the moment the countdown appeared, not from the last wait: Beep3 comes at
        // about 9.98 s and the explosion at about 11.98 s, two seconds later.
        Assert.InRange(d.Now - countdown, 11.98 - Slack, 11.98 + Slack);
        Assert.False(device.core.ActiveSelf);
        Assert.False(device.selfDestructCanvas.ActiveSelf);
        Assert.True(device.explosionSmoke.IsPlaying);
        d.Tap();   // during the flash-out: ignored
        Assert.InRange(d.RunUntilControls(), 2.5 - Slack, 2.5 + Slack);
        Assert.Equal("destroyed", d.Status);
        // Eight swaps (an even number) leave the diamonds in their normal colour.
        Assert.All(device.screenDiamondsSprites, s => Assert.Equal(Color.Black, s.Color));

        // From destroyed a tap leads to normal and not to activated; the recovery takes about one
        // second and puts the screen colour back.
        d.Tap();
        Assert.Equal("normal", d.Status);
        Assert.InRange(d.RunUntilControls(), 1.0 - Slack, 1.0 + Slack);
        Assert.False(device.explosionSmoke.IsPlaying);
        Assert.Equal(screen, device.screenBackgroundSprite!.Color);
        Assert.Equal(1, d.CountPlayed("Reactivate"));
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Dna_repair_waits_blinking_for_a_tap_then_pulses_and_hands_back()
    {
        var d = Activated();
        EnterCode(d, "RLLLLR");
        double code = d.Now;
        d.RunUntil(() => d.Status == "repairDna");
        // Both times count from the last swipe: the status changes at 2.5 s but input returns at
        // 5.75 s, so the device is already waiting in repairDna for about 3.25 s before it can
        // take the tap.
        Assert.InRange(d.Now - code, 2.5 - Slack, 2.5 + Slack);
        d.RunUntilControls();
        Assert.InRange(d.Now - code, 5.75 - Slack, 5.75 + Slack);
        d.Left();   // swipes are ignored while it waits
        Assert.Equal("repairDna", d.Status);
        d.Run(2.5f);
        Assert.InRange(d.CountPlayed("Beep4"), 3, 4);

        d.Tap();
        Assert.Equal("normal", d.Status);
        // The status turns normal at once, while input stays off for about six more seconds. The
        // count taken here must not grow during that time.
        int beeps = d.CountPlayed("Beep4");
        Assert.InRange(d.RunUntilControls(), 6.0 - Slack, 6.0 + Slack);
        Assert.Equal(beeps, d.CountPlayed("Beep4"));   // the beeping stopped with the tap
        Assert.Equal(1, d.CountPlayed("GeneticDamageRepaired"));
        Assert.Equal(0, d.Device.animationsCounter);
        Assert.Equal(0f, d.Device.flashScreen.Color.A, 0.001f);
        Assert.Empty(d.MissingSounds);
    }

    [Theory]
    [InlineData("LRRRRLR", "command")]   // a stray swipe first: the last six match
    [InlineData("RRRRL", "activated")]   // five swipes never match
    [InlineData("LRLRLR", "activated")]  // six swipes spelling no code
    public void Only_the_last_six_swipes_since_the_activation_count(string swipes, string status)
    {
        var d = Activated(frame: 1f / 60);
        EnterCode(d, swipes);
        Assert.Equal(status, d.Status);
        // The buffer holds at most six letters and drops the oldest: "LRRRRLR" becomes "RRRRLR"
        // and matches, whereas the five letters of "RRRRL" are kept as they are and match nothing.
        Assert.Equal(swipes.Length > 6 ? swipes[^6..] : swipes, d.Device.secretCode);
    }

    [Fact]
    public void After_a_mode_the_code_has_to_be_swiped_again_in_full()
    {
        var d = Activated(frame: 1f / 60);
        EnterCode(d, "RRRRLR");
        d.RunUntilControls();
        d.Tap();
        d.RunUntilControls();
        d.Right();   // one swipe after "RRRRLR" would spell "RRRLRR" anyway; the buffer starts empty
        d.RunUntilControls();
        Assert.Equal("R", d.Device.secretCode);
        Assert.Equal("activated", d.Status);
    }

    private static void AssertAtMark(DeviceSceneDriver<SupralarAnimationsController> d, int mark)
    {
        // The camera's holder must be less than 0.01 units from the mark; an exact comparison
        // could fail on rounding at the end of a move.
        var holder = d.Device.defaultCameraHolder;
        Assert.True(System.Numerics.Vector3.Distance(holder.Position, d.Device.cameraPositions[mark].Position) < 0.01f);
    }
}

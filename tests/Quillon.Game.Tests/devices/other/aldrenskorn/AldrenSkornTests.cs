/*
 * Checks the AldrenSkorn device: activation, the sliding alien silhouettes, the Vrask mode that
 * belongs to one alien, the transformation and the blinking time-out. The nested Driver adds the
 * display and a few chained steps to the shared device driver, so a test can start from an
 * activated scene or from the Vrask alien. Most tests save resting poses before the first tap,
 * act, wait for input and compare. Some looks go on changing after input is back, so these tests
 * run a little longer before they check.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.AldrenSkorn;

public class AldrenSkornTests
{
    /// <summary>
    /// Its steps return the driver itself, so a test can write new
    /// Driver().Activated().OnVraskAlien() in one go.
    /// </summary>
    private sealed class Driver : OtherDeviceDriver<AldrenSkornAnimatinosController>
    {
        public Driver() : base("AldrenSkorn") { }
        public AldrenSkornDisplayAliensController Display => Find<AldrenSkornDisplayAliensController>();
        public int Count => Display.aliensSprites.Length;
        /// <summary>
        /// Follows the current index, so it can be read only while that index lies inside the list.
        /// </summary>
        public Color Silhouette => Display.aliensSprites[Display.currentAlienIndex].Color;

        public Driver Activated()
        {
            Activate();
            return this;
        }

        /// <summary>Turns right until the Vrask alien is current (right steps to the previous alien).</summary>
        public Driver OnVraskAlien()
        {
            // The index falls by one with each turn and wraps from 0 to the last, so with eleven
            // aliens a single turn gets from 0 to 10. The list must hold that alien, or the loop
            // would not end.
            while (Display.currentAlienIndex != AldrenSkornAnimatinosController.VraskAlien) { Right(); RunUntilControls(); }
            // Lets the colour and glow changes that outlast the turn finish, so that checks see
            // settled values.
            Run(0.6f);
            return this;
        }
    }

    [Fact]
    public void Activation_raises_the_block_opens_the_screen_shows_the_silhouette_and_gives_input_back_after_two_seconds()
    {
        var d = new Driver();
        d.RunUntilControls();
        // Saved before the tap, because the diamonds should part along X and keep their height.
        var d0 = d.Device.diamonds[0].LocalPosition;
        float blockY = d.Device.mobileParts.Position.Y;
        d.Tap();
        Assert.Equal("activated", d.Status);
        Assert.True(d.Device.core.ActiveSelf);
        Assert.True(d.Device.shinyParts[0].ActiveSelf);
        Assert.True(d.Device.backgroundParticles.IsPlaying);
        Near.Seconds(2.0, d.RunUntilControls());

        Assert.Equal(blockY + d.Device.mobilePartsUpHeight, d.Device.mobileParts.Position.Y, 3);
        Assert.Equal(1.65f, d.Device.diamonds[0].LocalPosition.X, 3);
        Assert.Equal(-1.65f, d.Device.diamonds[1].LocalPosition.X, 3);
        Assert.Equal(d0.Y, d.Device.diamonds[0].LocalPosition.Y, 4);
        Assert.Equal(1f, d.Device.diamonds[2].LocalScale.X, 3);
        Assert.Equal(1f, d.Silhouette.A, 3);
        Assert.False(d.Device.shinyPartsMask.GameObject.ActiveSelf);
        Assert.Equal(-3f, d.Device.shinyPartsMask.Position.Y, 3);
        Near.Equal(d.Device.cameraPositions[2].Position, d.Device.defaultCameraHolder.Position);
        Assert.False(d.Device.VraskMode);
        // The whole list, so an extra sound fails too; Played already leaves the theme out.
        Assert.Equal(["Activated"], d.Played);
    }

    [Fact]
    public void Turns_slide_the_silhouettes_between_the_reference_points_and_wrap_round()
    {
        var d = new Driver().Activated();
        var refs = d.Display.aliensRefPos;
        int n = d.Count;
        Assert.True(n >= 11, "the Vrask alien needs at least eleven aliens");
        // Right goes to the previous alien and left to the next, so from 0 the indexes run n - 1,
        // 0, 1, 0. ExitRef is the reference point where the outgoing silhouette ends: 0 after a
        // right turn, 2 after a left one. Point 1 is the place of the current alien.
        var steps = new (Action Turn, int Index, int ExitRef)[] { (d.Right, n - 1, 0), (d.Left, 0, 2), (d.Left, 1, 2), (d.Right, 0, 0) };
        foreach (var (turn, index, exitRef) in steps)
        {
            // Read before the turn, which changes the index, to find the silhouette that slid out.
            int before = d.Display.currentAlienIndex;
            turn();
            Assert.False(d.Controls);
            Near.SecondsAfterSwipe(0.5, d.RunUntilControls());
            // A few frames more, so the slides have come to rest before positions are compared to
            // three decimals.
            d.Run(0.05f);
            Assert.Equal(index, d.Display.currentAlienIndex);
            Assert.Equal(refs[1].Position.X, d.Display.aliensTransform[index].Position.X, 3);
            Assert.Equal(refs[exitRef].Position.X, d.Display.aliensTransform[before].Position.X, 3);
            Assert.Equal(refs[1].Position.Y, d.Display.aliensTransform[index].Position.Y, 3);
        }
        Assert.Equal(4, d.CountPlayed("Dial"));
        Assert.Equal(4, d.CountPlayed("Select"));
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Turns_are_ignored_outside_activated_and_taps_during_a_sequence_are_dropped()
    {
        var d = new Driver();
        d.RunUntilControls();
        d.Left(); d.Right();
        // Input still being on shows that neither turn started a sequence.
        Assert.True(d.Controls);
        Assert.Equal(0, d.Display.currentAlienIndex);
        d.Tap();
        // Halfway through the two-second activation, so the tap and the turn below meet locked
        // input; a tap that got through would give "transformed".
        d.Run(1f);
        d.Tap(); d.Left();
        Assert.Equal("activated", d.Status);
        Assert.Equal(0, d.Display.currentAlienIndex);
    }

    [Fact]
    public void The_Vrask_mode_follows_alien_ten_on_and_off()
    {
        var d = new Driver().Activated().OnVraskAlien();
        var dev = d.Device;
        Assert.True(dev.VraskMode);
        // Materials are compared by reference, so this checks that the renderer was given the
        // device's purple material itself.
        Assert.Same(dev.purpleLightMat, dev.coreCylinder.SharedMaterial);
        Assert.Same(dev.screenPurpleParticles, dev.backgroundParticlesRenderer.SharedMaterial);
        Assert.Equal(dev.vraskColor, dev.aliensBackgroud.Color);
        Assert.Equal(dev.vraskColor, dev.screenBackground.Color);
        Assert.All(dev.flashLights, l => Assert.Equal(dev.vraskColor, l.Color));
        Assert.Equal(1f, dev.purpleShinyPart.Material.Alpha, 3);
        Assert.False(dev.shinyParts[0].ActiveSelf);
        Assert.True(dev.shinyParts[1].ActiveSelf);

        // Steps from alien 10 to 9, which has to undo each change checked above.
        d.Right();
        d.RunUntilControls();
        d.Run(0.6f);
        Assert.False(dev.VraskMode);
        Assert.Same(dev.greenLightMat, dev.coreCylinder.SharedMaterial);
        Assert.Same(dev.screenGreenParticles, dev.backgroundParticlesRenderer.SharedMaterial);
        Assert.Equal(dev.defaultColor, dev.aliensBackgroud.Color);
        Assert.Equal(dev.defaultColor, dev.screenBackground.Color);
        Assert.Equal(0f, dev.purpleShinyPart.Material.Alpha, 3);
        Assert.True(dev.shinyParts[0].ActiveSelf);
        Assert.False(dev.shinyParts[1].ActiveSelf);
    }

    [Fact]
    public void A_turn_between_two_other_aliens_flashes_the_screen_back_from_the_Vrask_colour()
    {
        var d = new Driver().Activated();
        // Goes from alien 0 to 1, neither of which is the Vrask alien.
        d.Left();
        d.Host.Step();
        // One frame in, the flash has only begun to fade, so the screen is not yet back to its
        // default colour.
        Assert.NotEqual(d.Device.defaultColor, d.Device.screenBackground.Color);
        d.RunUntilControls();
        d.Run(0.1f);
        Assert.Equal(d.Device.defaultColor, d.Device.screenBackground.Color);
        Assert.False(d.Device.VraskMode);
    }

    [Fact]
    public void Activating_on_alien_ten_turns_the_Vrask_mode_on_and_the_transformation_flashes_in_its_colour()
    {
        var d = new Driver();
        // Set directly, before the first tap, so it is the activation and not a turn that has to
        // switch the mode on.
        d.Display.currentAlienIndex = AldrenSkornAnimatinosController.VraskAlien;
        d.RunUntilControls();
        d.Tap();
        Assert.True(d.Device.VraskMode);
        d.RunUntilControls();
        d.Tap();
        d.Run(0.3f);
        // The flash is still fading at this moment, so both alphas are set to 0 and only the
        // colour itself is compared.
        Assert.Equal(d.Device.vraskColor.WithAlpha(0), d.Device.flashScreen.Color.WithAlpha(0));
        Assert.All(d.Device.flashLights, l => Assert.Equal(d.Device.vraskColor, l.Color));
    }

    [Fact]
    public void Transformation_flashes_into_the_backdrop_and_puts_the_screen_and_mask_back_after_one_second()
    {
        var d = new Driver();
        d.RunUntilControls();
        // World positions from before the activation; the transformation has to bring the parted
        // diamonds back to them.
        var rest0 = d.Device.diamonds[0].Position;
        var rest1 = d.Device.diamonds[1].Position;
        float blockY = d.Device.mobileParts.Position.Y;
        d.Tap();
        d.RunUntilControls();
        d.Tap();
        Assert.Equal("transformed", d.Status);
        Near.Seconds(1.0, d.RunUntilControls());

        var dev = d.Device;
        Assert.True(dev.transformationScene.ActiveSelf);
        Assert.False(dev.core.ActiveSelf);
        Assert.Equal(blockY, dev.mobileParts.Position.Y, 3);
        Near.Equal(rest0, dev.diamonds[0].Position);
        Near.Equal(rest1, dev.diamonds[1].Position);
        Assert.Equal(Vector3.Zero, dev.diamonds[2].LocalScale);
        Assert.All(dev.diamondsMeshes, m => Assert.Same(dev.grayMat, m.SharedMaterial));
        Assert.True(dev.shinyPartsMask.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, dev.shinyPartsMask.Position);
        Assert.All(dev.shinyParts, p => Assert.False(p.ActiveSelf));
        Assert.Equal(dev.transformedColor, dev.screenBackground.Color);
        Assert.Equal(0f, d.Silhouette.A, 3);
        Assert.Equal(0f, dev.flashScreen.Color.A, 3);
        // The first screen light is dimmed to 20 for the backdrop and returns to 35 with the
        // time-out; the second ends at 43 in both cases.
        Assert.Equal(20f, dev.screenLights[0].Intensity, 2);
        Assert.Equal(43f, dev.screenLights[1].Intensity, 2);
        Near.Equal(dev.cameraPositions[3].Position, dev.defaultCameraHolder.Position);
        Assert.Contains("Push", d.Played);
        Assert.Contains("Transform", d.Played);
    }

    [Fact]
    public void Time_out_blinks_six_times_flashes_and_closes_the_screen_at_its_resting_height_after_2_8_seconds()
    {
        var d = new Driver();
        d.RunUntilControls();
        // Only the first two diamonds move; the third opens and closes by its scale.
        var rest = d.Device.diamonds.Take(2).Select(t => t.LocalPosition).ToArray();
        d.Tap(); d.RunUntilControls();
        d.Tap(); d.RunUntilControls();
        d.Tap();
        Assert.Equal("normal", d.Status);

        var blinks = new List<(double T, int B)>();
        double start = d.Now;
        // Steps frame by frame and notes the time of each change in the blink count. The limit of
        // 5 s turns a lock that never ends into a failed check.
        while (!d.Controls && d.Now - start < 5)
        {
            d.Host.Step();
            if (blinks.Count == 0 || blinks[^1].B != d.Device.TimeOutBlinks) blinks.Add((d.Now - start, d.Device.TimeOutBlinks));
        }
        Near.Seconds(2.8, d.Now - start);
        // Starts with 1, so the first blink must be counted by the first step after the tap; the
        // closing 0 is the reset after the sixth.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0], blinks.Select(b => b.B));
        // Entry 5 is the sixth blink: five gaps of 0.15 s after the first make 0.75 s.
        Assert.InRange(blinks[5].T, 0.75 - Near.Frame, 0.75 + 5 * Near.Frame);

        var dev = d.Device;
        for (int i = 0; i < 2; i++)
        {
            // X closes to the middle, while height and depth must match the resting values almost
            // exactly.
            var p = dev.diamonds[i].LocalPosition;
            Assert.Equal(0f, p.X, 3);
            Assert.Equal(rest[i].Y, p.Y, 5);
            Assert.Equal(rest[i].Z, p.Z, 5);
        }
        Assert.Equal(0f, dev.diamonds[2].LocalScale.X, 3);
        Assert.All(dev.diamondsMeshes, m => Assert.Same(dev.whiteMat, m.SharedMaterial));
        Assert.False(dev.transformationScene.ActiveSelf);
        Assert.False(dev.backgroundParticles.IsPlaying);
        Assert.Equal(dev.defaultColor, dev.screenBackground.Color);
        Assert.Equal(0f, d.Silhouette.A, 3);
        Assert.Equal(35f, dev.screenLights[0].Intensity, 2);
        Assert.Equal(43f, dev.screenLights[1].Intensity, 2);
        Assert.All(dev.flashLights, l => Assert.Equal(0f, l.Intensity, 2));
        Near.Equal(dev.cameraPositions[1].Position, dev.defaultCameraHolder.Position);
        Assert.Equal(1, d.CountPlayed("TimeOut"));
        Assert.Equal(1, d.CountPlayed("Transform2"));

        // The next time-out counts its blinks from the start again.
        d.Tap(); d.RunUntilControls();
        d.Tap(); d.RunUntilControls();
        d.Tap();
        // Only the first blink fits into 0.05 s. A count carried over from the last time-out would
        // not be 1 here.
        d.Run(0.05f);
        Assert.Equal(1, dev.TimeOutBlinks);
    }

    [Fact]
    public void A_time_out_on_alien_ten_leaves_the_Vrask_mode_and_its_normal_glow_on_under_the_mask()
    {
        var d = new Driver().Activated().OnVraskAlien();
        d.Tap(); d.RunUntilControls();
        d.Tap(); d.RunUntilControls();
        // Waits for fades that may outlast the input lock before the glow and materials are
        // checked.
        d.Run(0.6f);
        var dev = d.Device;
        Assert.False(dev.VraskMode);
        Assert.True(dev.shinyParts[0].ActiveSelf);
        Assert.False(dev.shinyParts[1].ActiveSelf);
        Assert.True(dev.shinyPartsMask.GameObject.ActiveSelf);
        Assert.Same(dev.greenLightMat, dev.coreCylinder.SharedMaterial);
    }

    [Fact]
    public void A_current_index_outside_the_list_changes_nothing_on_a_switch()
    {
        var d = new Driver().Activated();
        var poses = d.Display.aliensTransform.Select(t => t.Position).ToArray();
        // The two values just outside the list, one at each end. Turns wrap and never reach them,
        // so the index is set by hand.
        foreach (int bad in new[] { -1, d.Count })
        {
            d.Display.currentAlienIndex = bad;
            d.Display.SwitchAlienRight();
            d.Display.SwitchAlienLeft();
            d.Display.ShowAlien();
            // Longer than the half second a turn takes, so a slide started by mistake would show
            // in the positions.
            d.Run(0.6f);
            Assert.Equal(bad, d.Display.currentAlienIndex);
            Assert.Equal(poses, d.Display.aliensTransform.Select(t => t.Position));
            Assert.False(d.Device.VraskMode);
        }
        // A real switch plays this sound, so its absence shows that none of the calls above got
        // that far.
        Assert.DoesNotContain("Select", d.Played);
    }
}

/*
 * Enters six-letter swipe codes on the activated "Fenwar" device and follows the two modes they
 * start: LLLRRR, the randomizer, which ends in "transformed", and RRRLLL, the scan, which ends in
 * "normal". Every swipe adds a letter to a buffer of the last six, and the buffer is acted on when
 * the wheel's turn ends. Input then stays closed until the mode is over, so the tests either step
 * through it with Run and check moments along the way, or wait for input with RunUntilControls.
 * The later tests compare whole runs by seed and match the sounds heard with the scene's list.
 */
using System.Numerics;
using Quillon.Game.Audio;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.Fenwar;

/// <summary>The swipe-code buffer and the two hidden modes, each from its code to its end.</summary>
public class FenwarModeTests
{
    [Fact]
    public void Seven_swipes_keep_the_last_six_and_start_the_code_they_spell_when_the_seventh_turn_ends()
    {
        var f = new FenwarDriver().Activated();
        f.Scene.Enter("RLLLRRR");
        // When Enter returns, the seventh turn is still under way, so the buffer already spells
        // the code but nothing has been accepted yet.
        Assert.Equal("LLLRRR", f.Device.secretCode);   // the first swipe dropped
        Assert.DoesNotContain("CodeAccepted", f.Played);
        f.Scene.Run(0.3f);
        // Accepting the code empties the buffer, so the same letters cannot start the mode again,
        // while the status remains "activated".
        Assert.Equal("", f.Device.secretCode);
        Assert.Contains("CodeAccepted", f.Played);
        Assert.False(f.Controls);
        Assert.Equal("activated", f.Status);
    }

    [Fact]
    public void A_buffer_that_spells_no_code_gives_input_back_when_the_turn_ends_and_stays()
    {
        var f = new FenwarDriver().Activated();
        f.Scene.Enter("LLRRLR");
        // The wait is that of one ordinary turn, which shows that no mode has begun. The letters
        // remain, and a further swipe would push out the oldest.
        Assert.InRange(f.Scene.RunUntilControls(), 0.1, 0.25);
        Assert.Equal("LLRRLR", f.Device.secretCode);
        Assert.DoesNotContain("CodeAccepted", f.Played);
    }

    [Fact]
    public void The_randomizer_spins_sprite_and_wheel_nine_times_then_transforms_with_the_wheel_back_at_its_start()
    {
        var f = new FenwarDriver().Activated();
        var d = f.Device;
        // Recorded before the code is entered, since the spins must bring the sprite back to this
        // rotation.
        var sprite4AtStart = d.sprite4.Rotation;
        f.Scene.Enter("LLLRRR");
        f.Scene.Run(0.25f + 1f);   // the last turn, then the command view
        Assert.Equal("activated", f.Status);
        Assert.Contains("Beep5", f.Played);

        f.Scene.Run(2.1f);   // the announcement, the interface risen again, the first spin under way
        Assert.Equal(1f, d.screenItemsGroups[2].Alpha, 2);
        Assert.Equal(0f, d.screenItemsGroups[1].Alpha, 2);
        Assert.Equal(Vector3.One, f.Display.aliensInterface.LocalScale);
        Assert.False(f.Controls);   // the interface rose with input kept off
        // Both inputs must be lost: a tap taken here would select and change the status in the
        // middle of the mode.
        f.Scene.Tap();
        f.Scene.Left();
        Assert.Equal("activated", f.Status);

        // The mode lasts about 9.9 s from the command view, and 2.1 s of it has run, which leaves
        // about 7.8 s.
        Assert.InRange(f.Scene.RunUntilControls(), 6.5, 8.0);
        Assert.Equal("transformed", f.Status);
        Assert.True(d.transformationScene.ActiveSelf);
        Assert.Equal(d.cameraPositions[4].Position, d.defaultCameraHolder.Position);
        Assert.True(FenwarDriver.Same(f.WheelAtStart, f.Display.aliensWheel.Rotation));
        Assert.True(FenwarDriver.Same(sprite4AtStart, d.sprite4.Rotation));
        Assert.Equal(new Vector3(-0.179f, 1, 0), d.diamonds[0].LocalPosition);
        Assert.Equal(new Vector3(0.179f, 1, 0), d.diamonds[1].LocalPosition);
        Assert.Equal(0f, d.screenItemsGroups[2].Alpha);
        Assert.Equal(0, d.rotations);
        Assert.Equal(Vector3.Zero, f.Display.aliensInterface.LocalScale);

        var sounds = f.Played.ToList();
        // The swipes of the code play "Dial" too, so it is left out and only the order of the
        // mode's other sounds is compared.
        Assert.Equal(["CodeAccepted", "Beep5", "RandomizerActivated", "Beep1", "Activation", "DisplayAliens", "StartRandom", "Randomizing", "Beep4", "Transformation"],
            sounds.Where(n => n != "Dial"));
        Assert.Contains(f.Scene.SoundCalls, c => c is { Op: "stop", Name: "Randomizing" });

        f.Scene.Tap();   // the next tap times out as usual
        Assert.Equal("normal", f.Status);
    }

    [Fact]
    public void The_randomizer_takes_about_ten_seconds_from_the_command_view_to_input_back()
    {
        var f = new FenwarDriver().Activated();
        f.Scene.Enter("LLLRRR");
        f.Scene.Run(0.25f + 1f);
        // The terms add up to 9.89 s; eight of the nine spins are counted at 0.7 s each.
        Assert.InRange(f.Scene.RunUntilControls(), 9.7, 10.1);   // 0.44 + 0.3 + 1 + 0.25 + 1.3 + 8 × 0.7 + 0.5 + 0.5
        Assert.Equal("transformed", f.Status);
    }

    [Fact]
    public void The_scan_turns_the_screen_full_circle_pulses_five_times_and_returns_to_rest_in_normal()
    {
        var f = new FenwarDriver().Activated();
        var d = f.Device;
        float targetRest = d.scanTarget.LocalPosition.Y;
        Assert.Equal(-1.5f, targetRest);
        f.Scene.Enter("RRRLLL");
        f.Scene.Run(0.25f + 1f);
        Assert.Equal(["Beep4", "Beep9"], f.Played.SkipWhile(n => n != "Beep4").Take(2));

        f.Scene.Run(1f);   // two quarter turns under way
        Assert.False(FenwarDriver.Same(f.ScreenCameraAtStart, d.screenCamera.Rotation));
        Assert.Contains("NewLifeFormIdentified", f.Played);
        f.Scene.Run(1.9f);   // four turns done, the diamonds opened, the overlay shown, the first pulse
        // Four quarter turns make 360 degrees. A full circle can end on the negated quaternion,
        // which is the same orientation, and Same allows for that by taking the absolute value of
        // the dot product.
        Assert.True(FenwarDriver.Same(f.ScreenCameraAtStart, d.screenCamera.Rotation));
        Assert.Equal(1f, d.screenItemsGroups[0].Alpha, 2);
        Assert.Equal(-1f, d.diamonds[0].LocalPosition.X, 2);
        Assert.Equal(1f, d.diamonds[1].LocalPosition.X, 2);
        Assert.Contains("DetectingDna", f.Played);
        // Input stays closed during the scan, so neither the tap nor the swipe may have an effect;
        // the status shows that the tap was dropped.
        f.Scene.Tap();
        f.Scene.Right();
        Assert.Equal("activated", f.Status);

        f.Scene.Run(5.2f);   // five pulses, the target in, the final flare
        Assert.Equal(0f, d.scanTarget.LocalPosition.Y, 2);
        Assert.Equal(5, f.Scene.CountPlayed("Beep1"));
        Assert.Equal(new Vector3(1.5f), d.spriteScan.Transform.LocalScale);
        Assert.Contains("NewLifeFormAnalized", f.Played);

        double left = f.Scene.RunUntilControls();
        // The closing steps add up to 4.45 s, and the range leaves room for the part already
        // covered by the run above.
        Assert.InRange(left, 3.9, 4.7);   // 2.2 + 1.25 + 1, less what has run
        Assert.Equal("normal", f.Status);
        Assert.True(Vector3.Distance(d.cameraPositions[1].Position, d.defaultCameraHolder.Position) < 1e-3f);
        Assert.True(FenwarDriver.Same(d.cameraPositions[1].Rotation, d.defaultCameraHolder.Rotation));
        // Target, overlay, diamonds and turn counter must all be back where they began, or a
        // second scan would start from the end of this one.
        Assert.Equal(targetRest, d.scanTarget.LocalPosition.Y, 3);
        Assert.Equal(0f, d.screenItemsGroups[0].Alpha, 3);
        Assert.Equal(-0.179f, d.diamonds[0].LocalPosition.X, 3);
        Assert.Equal(0, d.rotations);
        Assert.Equal("", d.secretCode);
        // The list runs from "Beep6" to the last sound played, so an extra sound at the end would
        // fail as well.
        Assert.Equal(["Beep6", "NewLifeFormAnalized", "AcquisitionCompleted", "Beep10"],
            f.Played.SkipWhile(n => n != "Beep6"));

        f.Scene.SoundCalls.Clear();
        f.Scene.Tap();   // from rest, with the full activation
        Assert.Equal("activated", f.Status);
        f.Scene.RunUntilControls();
        Assert.Equal(f.InterfaceRest.Y + 0.45f, f.Display.aliensInterface.Position.Y, 3);
        Assert.Equal(["Activation", "DisplayAliens"], f.Played);
    }

    [Fact]
    public void The_marker_pulses_from_its_start_colour_at_a_faint_alpha()
    {
        var f = new FenwarDriver().Activated();
        var start = f.Device.OriginalSpriteScanColor;
        f.Scene.Enter("RRRLLL");
        // The waits total 4.15 s after the last swipe, the moment at which the scan test above
        // also finds the first pulse.
        f.Scene.Run(0.25f + 1f + 2f + 0.35f + 0.35f + 0.15f + 0.05f);
        var image = f.Device.spriteScan.GetComponent<Quillon.Engine.Image>()!;
        var (r, g, b, a) = image.Color.ToBytes();
        Assert.Equal((start.R, start.G, start.B), (r, g, b));
        // The lower bound demands that the marker is not fully transparent, the upper one keeps it
        // below about 30 percent of 255.
        Assert.InRange(a, 1, 75);
    }

    [Theory]
    [InlineData("LLLRRR")]
    [InlineData("RRRLLL")]
    public void A_seeded_run_through_a_mode_repeats_exactly_and_every_seed_leaves_the_device_the_same(string code)
    {
        static (string Trace, string Status, float Wheel) Play(int seed, string code)
        {
            // The extra L in front makes seven swipes, so the code is recognised only once the
            // buffer has dropped that first letter. Play waits the mode out before returning.
            var f = new FenwarDriver(seed).Activated().Play("L" + code);
            // Puts the time, kind and name of each sound call into one string, so a shift of a
            // millisecond or a change of order between two runs shows up as a difference.
            var trace = string.Join(";", f.Scene.SoundCalls.Select(c => $"{c.Time:F3} {c.Op} {c.Name}"));
            return (trace, f.Status, f.WheelTurn());
        }

        var first = Play(7, code);
        Assert.Equal(first, Play(7, code));
        var other = Play(8, code);
        // The trace is left out here, since only the final status and wheel position have to agree
        // between seeds.
        Assert.Equal((first.Status, first.Wheel), (other.Status, other.Wheel));
    }

    [Fact]
    public void After_the_randomizer_the_backdrop_shows_an_alien_drawn_from_the_seed_and_the_next_cycle_the_front_icon()
    {
        static (int Random, int Next) Play(int seed)
        {
            var f = new FenwarDriver(seed).Activated().Play("LLLRRR");
            int random = Array.IndexOf(f.Backdrop.portraits, f.Backdrop.alien.Sprite);
            // The randomizer ends in "transformed", so the first T times out and the second
            // activates; R then moves one stop before the last two taps select and transform.
            f.Play("TT" + "RTT");   // time-out, activation, one stop right, select, transform
            return (random, Array.IndexOf(f.Backdrop.portraits, f.Backdrop.alien.Sprite));
        }

        var picks = Enumerable.Range(1, 6).Select(Play).ToList();
        Assert.Equal(picks[0], Play(1));   // the same seed, the same alien
        // One seed proves nothing about chance, so six are run and at least two of them must pick
        // different aliens.
        Assert.True(picks.Select(p => p.Random).Distinct().Count() > 1, "every seed drew the same alien");
        Assert.All(picks, p => Assert.InRange(p.Random, 0, 9));
        Assert.All(picks, p => Assert.Equal(9, p.Next));   // the wheel was back at its start: one stop right shows the last icon
    }

    [Fact]
    public void Every_sound_of_the_cycle_and_both_modes_is_in_the_scene_list()
    {
        // Randomizer, time-out, activation, scan, then select, transformation and time-out.
        var f = new FenwarDriver().Activated().Play("LLLRRR" + "TT" + "RRRLLL" + "TTTT");
        // The randomizer ends in "transformed", two taps lead to "activated", the scan ends in
        // "normal", and the last four taps make one full cycle back to "normal".
        Assert.Equal("normal", f.Status);
        Assert.Empty(f.Scene.MissingSounds);
        // and the list holds nothing the device never plays
        var heard = f.Scene.SoundCalls.Select(c => c.Name).Where(n => n != "Theme").ToHashSet();
        // Both sides are sorted, so order does not matter but the names must match exactly. The
        // heard names form a set, so a name listed twice in the scene list would fail too.
        Assert.Equal(SceneSoundLists.For("Fenwar").Where(n => n != "Theme").Order(), heard.Order());
    }
}

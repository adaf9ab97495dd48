using Quillon.Engine;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

public class AldrenSwipeCodeTests
{
    private const double Frame = 1.0 / 60;
    // Each chained step can start up to a frame late; fine frames keep the long timelines to their nominal length.
    private const float Fine = 1f / 1000;

    [Theory]
    [InlineData("L", "L")]
    [InlineData("RRRRL", "RRRRL")]
    [InlineData("RLRLRL", "RLRLRL")]
    [InlineData("LRRRRLR", "RRRRLR")]
    [InlineData("LLLLLLLLRR", "LLLLRR")]
    public void The_buffer_keeps_the_last_six_moves(string moves, string expected)
    {
        var f = new AldrenFixture();
        foreach (char c in moves) f.Device.UpdateSecretCode(c.ToString());
        Assert.Equal(expected, f.Device.secretCode);
    }

    [Fact]
    public void Five_turns_never_start_a_mode_and_a_seventh_move_completing_a_code_does()
    {
        var f = new AldrenFixture().Activated();
        f.Enter("LRRRR");   // five letters of "RRRRLR" after a stray first move
        Assert.InRange(f.RunUntilControls(), 0.25 - Frame, 0.25 + 3 * Frame);
        f.Enter("L");
        Assert.True(f.RunUntilControls() < 0.5, "six letters spelling no code release like a plain turn");
        f.Enter("R");       // buffer now "RRRRLR"
        f.Run(0.5f);
        Assert.False(f.Controls);
        Assert.Equal(1, f.CountPlayed("MasterControl"));
    }

    [Fact]
    public void Master_control_ends_transformed_twenty_aliens_back()
    {
        var f = new AldrenFixture(aliens: 3).Activated();
        f.Enter("RRRRLR");
        f.Run(0.3f);        // the sixth turn ends, its step and selection sound come first
        int selected = f.Display.currentAlienIndex;
        Assert.Equal(1, f.CountPlayed("MasterControl"));
        Assert.Equal("activated", f.Status);

        f.Tap(); f.Left();  // dropped while it runs
        double back = f.RunUntilControls();
        Assert.Equal("transformed", f.Status);
        Assert.True(f.Device.transformationScene.ActiveSelf);
        Assert.Equal(((selected - 20) % 3 + 3) % 3, f.Display.currentAlienIndex);
        // Twenty quick steps after about two seconds, then the transformation flash of one second.
        Assert.InRange(back, 9.0, 10.3);
        Assert.Contains(f.SoundCalls, c => c is { Op: "stop", Name: "MasterControl" });

        f.Tap();
        Assert.Equal("timeOut", f.Status);
    }

    [Fact]
    public void Master_control_from_index_0_of_three_ends_at_index_1()
    {
        var f = new AldrenFixture(aliens: 3).Activated();
        // The code's own turns step the display by -1 in all (five right, one left): start at 1 to begin at 0.
        f.Enter("L");
        f.RunUntilControls();
        Assert.Equal(1, f.Display.currentAlienIndex);
        f.Enter("RRRRLR");
        f.Run(0.3f);
        Assert.Equal(0, f.Display.currentAlienIndex);
        f.RunUntilControls();
        Assert.Equal(1, f.Display.currentAlienIndex);
    }

    [Fact]
    public void Scan_mode_spins_and_returns_to_activated_with_the_same_alien_and_an_empty_buffer()
    {
        var f = new AldrenFixture(aliens: 4, frameSeconds: Fine).Activated();
        f.Enter("RRRLLL");
        f.Run(0.25f);
        int selected = f.Display.currentAlienIndex;
        Assert.InRange(f.RunUntilControls(), 9.05 - 0.01, 9.05 + 0.03);   // timed from the last turn's end
        Assert.Equal("activated", f.Status);
        Assert.Equal(selected, f.Display.currentAlienIndex);
        Assert.Equal("", f.Device.secretCode);
        AssertTurnedWhole(f.Device.ring);
        AssertTurnedWhole(f.Device.screen);
        Assert.All(f.Device.shinyParts, r => Assert.Same(f.Device.greenLightMat, r.SharedMaterial));
        Assert.Same(f.Device.greenLightMat, f.Device.screenCenterDiamond.SharedMaterial);
        Assert.Equal(1, f.CountPlayed("Scanning"));
        Assert.Equal(1, f.CountPlayed("NewAlien"));
        Assert.Equal(1f, AldrenCoreCycleTests.Tint(f.Display.displayingAlien).A, 3);

        // The emptied buffer means one more "L" does not spell the code again.
        f.Left();
        Assert.True(f.RunUntilControls() < 0.5);
        Assert.Equal(1, f.CountPlayed("Scanning"));
        f.Tap();
        Assert.Equal("transformed", f.Status);
    }

    [Fact]
    public void Self_destruct_beeps_fifteen_times_and_ends_timed_out()
    {
        var f = new AldrenFixture(frameSeconds: Fine).Activated();
        f.Enter("LLLRRR");
        f.Run(0.25f);
        Assert.True(f.Device.selfDestructElements.ActiveSelf);
        // 1.05 to the first beep, 4 x 1.825 + 1.675 to the explosion, 2 + 3.5 to the return, 2 of flash.
        Assert.InRange(f.RunUntilControls(), 17.525 - 0.01, 17.525 + 0.03);
        Assert.Equal("timeOut", f.Status);
        Assert.Equal(15, f.CountPlayed("SelfDestructBeep"));
        Assert.Equal(0f, f.Device.orangeRingsMask.LocalScale.X, 3);
        Assert.False(f.Device.selfDestructElements.ActiveSelf);
        Assert.Equal(0f, f.Device.energyRing.LocalScale.X);
        Assert.Equal(1f, f.Device.orangeRingsBackground.Color.A);
        Assert.Equal(0.5f, f.Device.mobileParts.Position.Y, 3);
        AldrenCoreCycleTests.AssertNear(f.Device.cameraPositions[1].Position, f.Device.defaultCameraHolder.Position);

        // The flicker has stopped: the rings stay visible.
        f.Run(1f);
        Assert.Equal(1f, f.Device.orangeRingsBackground.Color.A);

        f.Left(); f.Right();
        Assert.Equal("timeOut", f.Status);
        f.Tap();
        Assert.Equal("normal", f.Status);
        Assert.Equal(2f, f.Device.orangeRingsMask.LocalScale.X);
        Assert.Equal(1f, f.Device.energyRing.GetComponent<SpriteRenderer>()!.Color.A);
        f.Host.Step();
        f.Tap();
        Assert.Equal("activated", f.Status);
    }

    [Fact]
    public void Recalibration_refuses_taps_and_ends_in_normal_after_four_turns_twice_over()
    {
        var f = new AldrenFixture(frameSeconds: Fine).Activated();
        for (int round = 0; round < 2; round++)
        {
            if (round == 1) { f.Tap(); f.RunUntilControls(); }   // activate again after the reset
            f.Enter("RLLLLR");
            f.Run(0.25f);
            Assert.Equal("recalibration", f.Status);
            int selected = f.Display.currentAlienIndex;
            f.Tap(); f.Right();   // dropped during the entry
            Assert.InRange(f.RunUntilControls(), 7.7 - 0.01, 7.7 + 0.04);
            Assert.Equal(8 * (round + 1), f.CountPlayed("RecalibrationModeBeep"));
            Assert.False(f.Device.core.ActiveSelf);

            f.Tap();
            Assert.Equal("recalibration", f.Status);
            Assert.Equal(round + 1, f.CountPlayed("RecalibrationModeDisabled"));
            Assert.InRange(f.RunUntilControls(), 1 - 0.01, 1 + 0.01);

            foreach (var turn in new Action[] { f.Left, f.Right, f.Right })
            {
                turn();
                f.Run(0.4f);
                f.Right(); f.Tap();   // dropped during the turn's 0.8: neither counts nor is refused
                Assert.InRange(f.RunUntilControls(), 0.4 - 0.01, 0.4 + 0.01);
                Assert.Equal("recalibration", f.Status);
            }
            Assert.Equal(round + 1, f.CountPlayed("RecalibrationModeDisabled"));
            f.Left();
            Assert.InRange(f.RunUntilControls(), 5.0 - 0.01, 5.0 + 0.02);
            Assert.Equal("normal", f.Status);
            Assert.Equal(selected, f.Display.currentAlienIndex);
            Assert.Equal("", f.Device.secretCode);
            AldrenCoreCycleTests.AssertNear(f.Device.cameraPositions[1].Position, f.Device.defaultCameraHolder.Position);
        }
    }

    // Each mode, then the taps that lead back to "normal": the device is at rest again, but for what the mode keeps
    // on purpose (self-destruct never hides the core; recalibration leaves the ring where its last turn put it).
    [Theory]
    // Self-destruct also at 60 frames a second, where its 3.5 s wait and the sphere's 3.5 s growth end in one frame.
    [InlineData("RRRRLR", 2, new string[0], 1000)]
    [InlineData("RRRLLL", 3, new string[0], 1000)]
    [InlineData("LLLRRR", 1, new[] { "core" }, 1000)]
    [InlineData("LLLRRR", 1, new[] { "core" }, 60)]
    [InlineData("RLLLLR", 0, new[] { "ring.forward.x", "ring.forward.z", "ring.up.x", "ring.up.z" }, 1000)]
    public void Each_mode_and_the_taps_after_it_leave_the_resting_pose(string code, int tapsToNormal, string[] kept, int framesPerSecond)
    {
        var f = new AldrenFixture(frameSeconds: 1f / framesPerSecond);
        f.RunUntilControls();
        var rest = PoseSnapshot.Of(f);
        f.Tap(); f.RunUntilControls();
        f.Enter(code);
        f.Run(0.3f);
        f.RunUntilControls();
        if (code == "RLLLLR") f.Enter("LLRR");
        for (int i = 0; i < tapsToNormal; i++) { f.RunUntilControls(); f.Tap(); }
        f.RunUntilControls();
        f.Run(0.6f);   // the reset's zero-length tweens land, stray fades end
        Assert.Equal("normal", f.Status);
        PoseSnapshot.Of(f).AssertSameAs(rest, except: kept);
    }

    private static void AssertTurnedWhole(Transform t)
    {
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(t.LocalRotation, System.Numerics.Quaternion.Identity)) > 0.9999f,
            $"{t.GameObject.Name} ended at {t.LocalEulerAngles}");
    }
}

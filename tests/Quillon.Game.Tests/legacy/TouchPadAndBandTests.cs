/*
 * Drives a touch-pad device and a band device by taps and arrow keys, and checks that each stage
 * takes input only once its flag is set. The touch-pad device goes from "normal" through
 * "displaying" and "prepared" to "transformed", waiting in turn for CanRotate, CanPush and
 * CanReturn; the band device needs one tap. Taps sent too early are part of the tests: they must
 * leave the state alone. Both returns must bring the moved parts back to the pose they started
 * from.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Ascel;
using Quillon.Game.Legacy.Vexmund;
using Xunit;

namespace Quillon.Game.Tests.Legacy;

/// <summary>The touch-pad device's stages and wheel, the band device's single tap, and both returns.</summary>
public class TouchPadAndBandTests
{
    /// <summary>
    /// Used as the margin on both sides of an expected time: 0.75 s passes from 0.70 to 0.80.
    /// </summary>
    private const double Frame = 0.05;

    /// <summary>
    /// Rounding comes before the remainder, so an angle of 359.999 becomes 360 and then 0 instead
    /// of failing a comparison with 0.
    /// </summary>
    private static float WheelTurn(Animations3 d) => MathF.Round(d.wheel.LocalEulerAngles.Y, 2) % 360f;

    [Fact]
    public void The_touch_pad_device_opens_the_wheel_turns_it_a_tenth_at_a_time_and_takes_each_stage_only_when_ready()
    {
        var d = new FlashDeviceDriver<Animations3>("Ascel");
        var dev = d.Device;
        d.ToNormal();
        Assert.InRange(d.Now, 2.95, 3.1);

        d.Tap();
        Assert.Equal("displaying", d.State);
        double opened = d.Now;
        // The display is still opening here, so neither the turn nor the tap may do anything; the
        // wheel has to stay at 0.
        d.Left();
        d.Tap();
        Assert.Equal("displaying", d.State);
        Assert.Equal(0, WheelTurn(dev));
        // The camera's half-second turn, then the display's quarter-second rise.
        d.RunUntil(() => dev.CanRotate);
        Assert.InRange(d.Now - opened, 0.75 - Frame, 0.75 + Frame);
        Assert.Equal(0.45f, dev.displayAliens.Position.Y, 3);
        Assert.Equal(Vector3.One, dev.displayAliens.LocalScale);

        // A left turn adds 36 degrees and a right turn takes 36 away. The last turn right goes
        // below zero: 0 - 36 is read as 324.
        foreach (var (turn, expected) in new (Action, float)[] { (d.Left, 36), (d.Left, 72), (d.Right, 36), (d.Right, 0), (d.Right, 324) })
        {
            turn();
            // CanRotate drops as soon as the turn starts; otherwise the wait on the next line
            // would end at once with the wheel still moving.
            Assert.False(dev.CanRotate);
            d.RunUntil(() => dev.CanRotate);
            Assert.Equal(expected, WheelTurn(dev), 1);
        }
        Assert.Equal(1, AscelScene.SelectedIcon(dev.wheel));

        d.Tap();
        Assert.Equal("prepared", d.State);
        double prepared = d.Now;
        // Sent before CanPush: the state must not move on, and the angle of 324 checked below
        // shows that the wheel no longer turns in this stage.
        d.Left();
        d.Tap();
        Assert.Equal("prepared", d.State);
        d.RunUntil(() => dev.CanPush);
        // Pad up 0.2 s, aside and tilted 0.2 s, the core up 0.25 s.
        Assert.InRange(d.Now - prepared, 0.65 - Frame, 0.65 + Frame);
        Assert.Equal(324, WheelTurn(dev), 1);
        Assert.Equal(dev.coreOriginalPos.Y + 0.2f, dev.core.Position.Y, 3);
        Assert.Equal(dev.touchPadPosition.X - 0.78f, dev.touchPad.Position.X, 3);
        Assert.Equal(16.3f, dev.touchPad.EulerAngles.Z, 1);
        Assert.All(dev.wheelComponent, s => Assert.Equal(0, s.Color.A, 3));

        d.Tap();
        Assert.Equal("transformed", d.State);
        Assert.Contains("Transformation", d.Played);
        d.RunUntil(() => dev.Transformed);
        double faded = d.Now;
        // Transformed comes about a second before CanReturn, and a tap between the two is ignored.
        d.Tap();
        Assert.Equal("transformed", d.State);
        d.RunUntil(() => dev.CanReturn);
        Assert.InRange(d.Now - faded, 1 - Frame, 1 + Frame);
    }

    [Fact]
    public void The_return_blinks_twice_fades_a_third_flashes_again_and_puts_pad_and_core_back_exactly()
    {
        var d = new FlashDeviceDriver<Animations3>("Ascel");
        var dev = d.Device;
        d.ToNormal();
        d.Tap();
        d.RunUntil(() => dev.CanRotate);
        d.Tap();
        d.RunUntil(() => dev.CanPush);
        d.Tap();
        d.RunUntil(() => dev.CanReturn);

        d.Tap();
        // The state is "normal" from the very tap that starts the return, so it can't show that
        // the return is over; Activated does that.
        Assert.Equal("normal", d.State);
        Assert.Equal(1, dev.BlinkCounter);
        d.Run(0.4f);
        Assert.InRange(dev.greenLight.Intensity, 0, 0.01f);
        d.Run(0.7f);
        // 1.1 s after the tap, the first blink having been counted on the tap itself.
        Assert.Equal(3, dev.BlinkCounter);
        // The third blink fades slowly until the flash.
        Assert.InRange(dev.greenLight.Intensity, 1.5f, 2.9f);
        d.Run(1.2f);
        Assert.Equal(3, dev.BlinkCounter);
        Assert.True(Vector3.Distance(dev.touchPadPosition, dev.touchPad.Position) < 1e-5f);
        Assert.True(Quaternion.Dot(dev.touchPadRotation, dev.touchPad.Rotation) > 0.99999f);
        Assert.True(Vector3.Distance(dev.coreOriginalPos, dev.core.Position) < 1e-5f);
        Assert.Equal(Vector3.Zero, dev.displayAliens.LocalScale);
        Assert.True(Vector3.Distance(dev.mainCameraOriginalPos, dev.mainCamera.Position) < 1e-4f);

        // 2.3 s in, pad and core are back, but Activated is still set and the tap must have no
        // effect.
        d.Tap();
        Assert.Equal("normal", d.State);
        d.RunUntil(() => !dev.Activated);
        Assert.Equal(0, dev.BlinkCounter);
        // The wheel's parts were faded out for the push and need a moment to regain their alpha.
        d.Run(0.3f);
        Assert.All(dev.wheelComponent, s => Assert.Equal(AscelScene.WheelAlpha, s.Color.A, 2));
        d.Tap();
        Assert.Equal("displaying", d.State);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void One_tap_crosses_the_bands_and_transforms_and_the_return_takes_one_tap_and_ends_at_the_saved_pose()
    {
        var d = new FlashDeviceDriver<Animations8>("Vexmund");
        var dev = d.Device;
        // Saved before anything moves. The tuple holds copies of the values, so it stays at the
        // rest pose while the bands travel.
        var rest = (dev.band1.Position, dev.band2.Position, dev.band1.Rotation, dev.band2.Rotation);
        d.ToNormal();

        d.Tap();
        Assert.Equal("transformed", d.State);
        d.Run(0.52f);
        Assert.True(Vector3.Distance(dev.preTransformBand1Position, dev.band1.Position) < 1e-4f);
        Assert.True(Vector3.Distance(dev.preTransformBand2Position, dev.band2.Position) < 1e-4f);
        Assert.Equal(dev.preTransformBand1Rotation.Y, dev.band1.EulerAngles.Y, 1);
        Assert.Contains("Transformation", d.Played);
        d.RunUntil(() => dev.CanReturn);

        d.Tap();
        double returned = d.Now;
        Assert.False(dev.CanReturn);
        d.Run(0.5f);
        // A second tap during the return; the single "TimeOut" shows that it didn't start another
        // one.
        d.Tap();
        Assert.Equal(1, d.Played.Count(n => n == "TimeOut"));
        // Unlike the touch-pad device, this one becomes "normal" only at the end of its return, so
        // the state can be used for timing: 1.35 + 0.5 + 2 = 3.85 s.
        d.RunUntil(() => d.State == "normal");
        // 1.35 s of blinks, the 0.5 s flash, then two seconds.
        Assert.InRange(d.Now - returned, 3.85 - Frame, 3.85 + Frame);
        Assert.True(Vector3.Distance(rest.Item1, dev.band1.Position) < 1e-5f);
        Assert.True(Vector3.Distance(rest.Item2, dev.band2.Position) < 1e-5f);
        // For unit quaternions a dot product close to 1 means the same rotation, which avoids
        // comparing Euler angles.
        Assert.True(Quaternion.Dot(rest.Item3, dev.band1.Rotation) > 0.99999f);
        Assert.True(Quaternion.Dot(rest.Item4, dev.band2.Rotation) > 0.99999f);
        d.Tap();
        Assert.Equal("transformed", d.State);
        Assert.Empty(d.MissingSounds);
    }
}

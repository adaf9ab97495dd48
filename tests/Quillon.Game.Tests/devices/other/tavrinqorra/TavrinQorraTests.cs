/*
 * Checks a device that raises a block and grows a hologram on activation, changes the hologram's
 * model by swipes, transforms, and times out to normal. The nested driver adds shortcuts to the
 * display controller, the free camera and the group whose scale shows or hides the hologram. Scale
 * and active flag are separate here: a model can be active while its group is shrunk to zero, so
 * the tests look at both. Times are measured from the tap or swipe until input is back.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.TavrinQorra;
using Quillon.Game.Shell;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.TavrinQorra;

public class TavrinQorraTests
{
    private sealed class Driver : OtherDeviceDriver<TavrinQorraAnimationsController>
    {
        public Driver() : base("TavrinQorra") { }
        public TavrinQorraDisplayAliensController Display => Find<TavrinQorraDisplayAliensController>();
        public FreeCameraController FreeCamera => Find<FreeCameraController>();
        public Transform Group => Display.aliensGroup.Transform;
        public int ActiveModels => Display.aliensModels.Count(m => m.ActiveSelf);
    }

    [Fact]
    public void Activation_closes_in_raises_the_block_slides_the_buttons_and_grows_the_hologram_in_0_8_seconds()
    {
        var d = new Driver();
        d.RunUntilControls();
        var dev = d.Device;
        float blockY = dev.mobilePartsUp.Position.Y;
        // The buttons' starting depths are kept because the later checks are relative: one button
        // moves by +0.15 and the other by -0.15, so they slide in opposite directions.
        float z0 = dev.buttonsB[0].Position.Z, z1 = dev.buttonsB[1].Position.Z;
        Assert.Equal(Vector3.Zero, d.Group.LocalScale);
        d.Tap();
        Assert.Equal("activated", d.Status);
        // The free camera's holder is already at its second position right after the tap, while
        // the scene's own camera is still to make its move.
        Assert.Equal(d.FreeCamera.freeCameraHolderPositions[1].Position, d.FreeCamera.freeCameraHolder.Position);
        d.Run(0.2f);
        Assert.False(dev.core.ActiveSelf);   // the block waits a quarter second for the camera
        // The 0.2 s already run and these 0.6 s make the 0.8 s of the whole activation.
        Near.Seconds(0.6, d.RunUntilControls());

        Assert.True(dev.core.ActiveSelf);
        Assert.Equal(blockY + 0.55f, dev.mobilePartsUp.Position.Y, 3);
        Assert.Equal(z0 + 0.15f, dev.buttonsB[0].Position.Z, 3);
        Assert.Equal(z1 - 0.15f, dev.buttonsB[1].Position.Z, 3);
        Assert.Equal(1.75f, dev.diamond.LocalScale.X, 3);
        Assert.Equal(Vector3.One, d.Group.LocalScale);
        Assert.All(dev.shinyParts, r => Assert.Same(dev.greenLightMat, r.SharedMaterial));
        Assert.Equal(20f, dev.coreLight.Intensity, 2);
        Assert.All(dev.flashLights, l => Assert.Equal(35f, l.Intensity, 2));
        Near.Equal(dev.cameraPositions[2].Position, dev.defaultCameraHolder.Position);
        Assert.Equal(["CoreUp", "DisplayHologram0", "DisplayHologram1"], d.Played);
    }

    [Fact]
    public void Each_turn_swaps_the_model_behind_a_shrink_and_growth_and_wraps_round()
    {
        var d = new Driver();
        d.Activate();
        int n = d.Display.aliensModels.Length;
        // Starting at index 0, left wraps to n - 1, right wraps back to 0, right goes on to 1 and
        // left returns to 0. Both ends of the list are thus crossed, and each turn starts from
        // where the last one stopped.
        foreach (var (turn, index) in new (Action, int)[] { (d.Left, n - 1), (d.Right, 0), (d.Right, 1), (d.Left, 0) })
        {
            turn();
            Assert.False(d.Controls);
            d.Host.Step();
            d.Right();   // dropped while the swap runs
            // The step and the dropped swipe above used up frames before this run began; six
            // frames are added so that the time counts from the turn.
            Near.SecondsAfterSwipe(0.45, d.RunUntilControls() + 6 * Near.Frame);
            Assert.Equal(index, d.Display.currentAlienIndex);
            Assert.Same(d.Display.aliensModels[index], d.Display.currentAlien);
            Assert.True(d.Display.currentAlien.ActiveSelf);
            Assert.Equal(1, d.ActiveModels);
            Assert.Equal(Vector3.One, d.Group.LocalScale);
        }
        // Four turns give four Dial0 sounds, so the four dropped swipes were silent. The second
        // sound of a turn may be Dial1 or Dial2, which is why those two are counted together.
        Assert.Equal(4, d.CountPlayed("Dial0"));
        Assert.Equal(4, d.CountPlayed("Dial1") + d.CountPlayed("Dial2"));
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void A_switch_in_a_direction_it_does_not_know_swaps_nothing_and_gives_input_back()
    {
        var d = new Driver();
        d.Activate();
        // With input turned off first, finding it on after the call proves that SwitchAlien itself
        // restored it. No frame is run in between, so this must happen at once.
        d.Device.EnableControls(false);
        d.Display.SwitchAlien("up");
        Assert.True(d.Controls);
        Assert.Equal(0, d.Display.currentAlienIndex);
        Assert.Equal(Vector3.One, d.Group.LocalScale);
    }

    [Fact]
    public void A_current_index_outside_the_list_switches_no_model_and_the_hologram_grows_back()
    {
        var d = new Driver();
        d.Activate();
        var current = d.Display.currentAlien;
        // An index of n + 2 lies outside the list and remains so after one step either way, so the
        // swipe cannot land on a valid model by accident.
        d.Display.currentAlienIndex = d.Display.aliensModels.Length + 2;
        d.Left();
        d.RunUntilControls();
        Assert.Same(current, d.Display.currentAlien);
        Assert.True(current.ActiveSelf);
        Assert.Equal(1, d.ActiveModels);
        Assert.Equal(d.Display.aliensModels.Length + 2, d.Display.currentAlienIndex);
        // The swipe still plays its animation though there is no model to swap, so the group has
        // to come back to full size or the hologram would stay hidden.
        Assert.Equal(Vector3.One, d.Group.LocalScale);
    }

    [Fact]
    public void The_push_transforms_after_one_second_and_the_time_out_flashes_back_after_1_3()
    {
        var d = new Driver();
        d.Activate();
        var dev = d.Device;
        d.Tap();
        Assert.Equal("transformed", d.Status);
        Assert.Equal(d.FreeCamera.freeCameraHolderPositions[0].Position, d.FreeCamera.freeCameraHolder.Position);
        Near.Seconds(1.0, d.RunUntilControls());
        Assert.True(dev.transformationScene.ActiveSelf);
        Assert.False(dev.core.ActiveSelf);
        // The hologram is hidden by scaling its group to zero; the diamond shrinks too, and the
        // buttons return to the origin of their parents.
        Assert.Equal(Vector3.Zero, d.Group.LocalScale);
        Assert.Equal(Vector3.Zero, dev.diamond.LocalScale);
        Assert.All(dev.buttonsB, b => Near.Equal(Vector3.Zero, b.LocalPosition));
        Assert.All(dev.shinyParts, r => Assert.Same(dev.ogShinyPartsMat, r.SharedMaterial));
        // The second flash light takes another colour for the transformation and gets the first
        // one back in the time-out.
        Assert.Equal(dev.lightColors[1], dev.flashLights[1].Color);
        Assert.Equal(0f, dev.coreLight.Intensity, 2);
        Assert.All(dev.flashLights, l => Assert.Equal(10f, l.Intensity, 2));
        Near.Equal(dev.cameraPositions[3].Position, dev.defaultCameraHolder.Position);

        d.Tap();
        Assert.Equal("normal", d.Status);
        Near.Seconds(1.3, d.RunUntilControls());
        Assert.False(dev.transformationScene.ActiveSelf);
        Assert.Equal(dev.lightColors[0], dev.flashLights[1].Color);
        Assert.All(dev.flashLights, l => Assert.Equal(0f, l.Intensity, 2));
        Assert.Equal(0f, dev.greenScreen.Color.A, 3);
        Near.Equal(dev.cameraPositions[1].Position, dev.defaultCameraHolder.Position);
        // Zero is also the scale found before the first activation, so the next one can grow the
        // hologram from the same start.
        Assert.Equal(Vector3.Zero, d.Group.LocalScale);   // hidden until the next activation
        Assert.Equal(["Push", "Transform0", "Transform1"], d.Played.SkipWhile(n => n != "Push"));
    }
}

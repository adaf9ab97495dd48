/*
 * Checks a device whose activated state shows a hologram of one model out of a list. The tests
 * reach the device through a nested driver: taps move it between normal, activated and
 * transformed, and swipes change the model while it is activated. Two tests bypass the swipes and
 * call the display controller directly, to set up an index or direction of their own. The display
 * keeps an index and a model reference side by side, and the tests check both along with the
 * number of models showing.
 */
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.Predalar;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.Predalar;

public class PredalarTests
{
    private sealed class Driver : OtherDeviceDriver<PredalarAnimationsController>
    {
        public Driver() : base("Predalar") { }
        public PredalarDisplayAliensController Display => Find<PredalarDisplayAliensController>();
        /// <summary>
        /// Counting the active models catches an old model left on beside the new one, which a look
        /// at currentAlien alone would miss.
        /// </summary>
        public int ActiveModels => Display.aliensModels.Count(m => m.ActiveSelf);
    }

    [Fact]
    public void Activation_closes_in_and_flickers_the_hologram_on_giving_input_back_after_0_65_seconds()
    {
        var d = new Driver();
        d.RunUntilControls();
        Assert.False(d.Display.currentAlien.ActiveSelf);
        d.Tap();
        Assert.Equal("activated", d.Status);
        Near.Seconds(0.65, d.RunUntilControls());
        Assert.True(d.Display.currentAlien.ActiveSelf);
        Near.Equal(d.Device.cameraPositions[2].Position, d.Device.defaultCameraHolder.Position);
        Assert.Equal(["Activated"], d.Played);
    }

    [Fact]
    public void A_switch_flickers_the_model_out_swaps_half_a_second_later_and_flickers_the_new_one_in()
    {
        var d = new Driver();
        d.Activate();
        int n = d.Display.aliensModels.Length;
        var old = d.Display.currentAlien;
        d.Left();
        var states = new List<bool>();
        double start = d.Now;
        // Steps frame by frame and records the old model's state after each one; a flicker shows
        // as both true and false in the list, where a single check could hit either.
        while (d.Now - start < 0.14) { d.Host.Step(); states.Add(old.ActiveSelf); }
        Assert.Contains(true, states);
        Assert.Contains(false, states);   // it flickers
        d.Run(0.1f);
        Assert.False(old.ActiveSelf);       // and ends out
        // About 0.24 s after the swipe the old model is out and the new one is not yet in, so the
        // count is zero until the swap.
        Assert.Equal(0, d.ActiveModels);
        d.Right();                          // dropped while the switch runs
        d.RunUntilControls();
        Near.SecondsAfterSwipe(0.65, d.Now - start);
        // One step left from index 0 wraps to the last model. Had the swipe to the right been
        // taken as well, the index would not have stayed at n - 1.
        Assert.Equal(n - 1, d.Display.currentAlienIndex);
        Assert.True(d.Display.currentAlien.ActiveSelf);
        Assert.Equal(1, d.ActiveModels);
        Assert.Equal(["DisplayAlien", "Dial", "DisplayAlien2"], d.Played.SkipWhile(s => s != "DisplayAlien"));
        Assert.Empty(d.MissingSounds);
    }

    [Theory]
    [InlineData("right", 0, 1)]
    [InlineData("left", 0, -1)]
    [InlineData("right", -1, 0)]
    [InlineData("sideways", 3, 3)]
    public void Switches_wrap_round_and_an_unknown_direction_switches_nothing_but_gives_input_back(string direction, int from, int to)
    {
        var d = new Driver();
        d.Activate();
        int n = d.Display.aliensModels.Length;
        // The remainder in C# keeps the sign of its left operand, hence the added n: with n = 10,
        // -1 gives -1, then 9, then 9, while 10 gives 0.
        int Wrap(int i) => (i % n + n) % n;
        d.Display.SwitchAlienRight();
        // The current model is switched off and index and reference are then moved together, so
        // the model found showing at the end was turned on by the call under test.
        d.Display.currentAlien.SetActive(false);
        d.Display.currentAlienIndex = Wrap(from);
        d.Display.currentAlien = d.Display.aliensModels[Wrap(from)];
        // Input is turned off by hand, as SwitchAlien is called without a swipe; finding it on
        // afterwards proves that the call gave it back, even for "sideways".
        d.Device.EnableControls(false);
        d.Display.SwitchAlien(direction);
        d.RunUntilControls(2);
        Assert.True(d.Controls);
        Assert.Equal(Wrap(to), d.Display.currentAlienIndex);
        Assert.True(d.Display.currentAlien.ActiveSelf);
        Assert.Equal(1, d.ActiveModels);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_current_index_outside_the_list_changes_nothing_at_all(int bad)
    {
        var d = new Driver();
        d.Activate();
        var current = d.Display.currentAlien;
        // Only the index is spoilt, while the model reference stays valid. Both directions must
        // leave the bad index as it is, neither wrapping nor clamping it, and keep the same model
        // showing.
        d.Display.currentAlienIndex = bad;
        d.Display.SwitchAlienLeft();
        d.Display.SwitchAlienRight();
        Assert.Equal(bad, d.Display.currentAlienIndex);
        Assert.Same(current, d.Display.currentAlien);
        Assert.True(current.ActiveSelf);
        Assert.Equal(1, d.ActiveModels);
    }

    [Fact]
    public void Transformation_hides_the_model_behind_the_flash_and_the_time_out_flashes_back_in_0_7_seconds()
    {
        var d = new Driver();
        d.Activate();
        var dev = d.Device;
        d.Tap();
        Near.Seconds(1.0, d.RunUntilControls());
        Assert.Equal("transformed", d.Status);
        Assert.True(dev.transformationScene.ActiveSelf);
        Assert.False(d.Display.currentAlien.ActiveSelf);
        Assert.All(dev.flashLights, l => Assert.Equal(10f, l.Intensity, 2));
        Near.Equal(dev.cameraPositions[3].Position, dev.defaultCameraHolder.Position);

        d.Tap();
        Near.Seconds(0.7, d.RunUntilControls());
        Assert.Equal("normal", d.Status);
        Assert.False(dev.transformationScene.ActiveSelf);
        // The time-out does not bring the model back: it stays hidden in the normal status until
        // the next activation, which the end of this test plays.
        Assert.False(d.Display.currentAlien.ActiveSelf);
        Assert.All(dev.flashLights, l => Assert.Equal(0f, l.Intensity, 2));
        Assert.Equal(0f, dev.greenScreen.Color.A, 3);
        Near.Equal(dev.cameraPositions[1].Position, dev.defaultCameraHolder.Position);
        Assert.Equal(["Transform", "Untransform"], d.Played.SkipWhile(s => s != "Transform"));

        d.Tap();   // the next activation flickers it back on
        d.RunUntilControls();
        Assert.True(d.Display.currentAlien.ActiveSelf);
    }
}

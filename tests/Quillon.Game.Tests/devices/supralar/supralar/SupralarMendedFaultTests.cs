using Quillon.Game.Devices.Supralar;
using Quillon.Game.Tests.Support;
using Xunit;
using static Quillon.Game.Tests.Devices.Supralar.Supralar.SupralarDriver;

namespace Quillon.Game.Tests.Devices.Supralar.Supralar;

// Two faults of the device as first described, mended: reading an ultimate flag past the list, and colouring a
// screen background the scene may not have. Neither may leave input locked.
public class SupralarMendedFaultTests
{
    [Fact]
    public void An_alien_without_a_flag_counts_as_unable_and_the_turn_still_hands_input_back()
    {
        var d = Activated(frame: 1f / 60);
        var display = d.Display();
        display.aliensCanUltimate = [true];   // fewer flags than aliens
        d.Right();
        Assert.True(d.RunUntilControls(5) < 1.5, "input comes back after the turn");
        Assert.Equal(1, display.currentAlienIndex);
        Assert.False(d.Device.currentAlienCanUltimate);
        Assert.DoesNotContain(d.World.Log.Entries, e => e.IsException);
        d.Tap();
        d.RunUntilControls();
        d.Tap();
        Assert.Equal("normal", d.Status);   // timed out, not ultimate
    }

    [Fact]
    public void An_index_outside_the_list_keeps_the_selection_and_the_turn_still_hands_input_back()
    {
        var d = Activated(frame: 1f / 60);
        var display = d.Display();
        display.currentAlienIndex = 99;
        d.Left();
        Assert.True(d.RunUntilControls(5) < 1.5, "input comes back after the turn");
        Assert.Equal(99, display.currentAlienIndex);
        Assert.False(d.Device.currentAlienCanUltimate);
    }

    [Theory]
    [InlineData("RRRRLR")]
    [InlineData("RRRLLL")]
    [InlineData("LLLRRR")]
    [InlineData("RLLLLR")]
    public void Every_mode_hands_input_back_on_a_screen_without_a_background(string code)
    {
        var d = Activated(frame: 1f / 60);
        d.Device.screenBackgroundSprite = null;
        d.Enter(code);
        d.Run(0.1f);
        Assert.Equal("command", d.Status);
        Assert.True(d.RunUntilControls(40) < 40, "the mode's first release");
        if (d.Status is "destroyed" or "repairDna")
        {
            d.Tap();
            Assert.True(d.RunUntilControls(10) < 10, "the release after the waiting tap");
        }
        Assert.Equal("normal", d.Status);
        Assert.DoesNotContain(d.World.Log.Entries, e => e.IsException);
    }
}

/*
 * Checks how the display picks, shows and fades alien images, using the device fixture only as a
 * way to get a wired display. Each test sets the number of images, the start index or the flags
 * through the fixture's constructor, calls the display directly, then reads its index, its flag
 * and the sprites' colours.
 */
using Quillon.Engine;
using Quillon.Game.Tests.Devices.Aldren.Aldren;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren;

public class AldrenDisplayAliensControllerTests
{
    /// <summary>
    /// From 2 of 3, a step right wraps to 0, and from 0 a step left wraps to 2; with a single image
    /// both directions land on 0 again.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true, 0)]
    [InlineData(3, 0, false, 2)]
    [InlineData(3, 1, true, 2)]
    [InlineData(3, 1, false, 0)]
    [InlineData(1, 0, true, 0)]
    [InlineData(1, 0, false, 0)]
    public void Steps_wrap_round_and_leave_exactly_the_selected_image_active(int count, int start, bool forward, int expected)
    {
        var f = new AldrenFixture(aliens: count, startIndex: start);
        var d = f.Display;
        if (forward) d.SwitchAlienRight(); else d.SwitchAlienLeft();
        Assert.Equal(expected, d.currentAlienIndex);
        Assert.Same(d.aliensImages[expected], d.displayingAlien);
        Assert.Equal([expected], Enumerable.Range(0, count).Where(i => d.aliensImages[i].ActiveSelf));
    }

    [Fact]
    public void The_transform_flag_follows_the_selected_alien_and_a_missing_flag_counts_as_false()
    {
        var flags = new[] { true, false, true };   // the fourth alien has none
        var f = new AldrenFixture(aliens: 4, canTransform: flags);
        var d = f.Display;
        Assert.True(d.currentAlienCanTransform);
        var seen = new List<bool>();
        for (int i = 0; i < 6; i++)
        {
            d.SwitchAlienRight();
            seen.Add(d.currentAlienCanTransform);
        }
        // The steps visit 1, 2, 3, 0, 1, 2: index 3 lies past the end of the flags and reads
        // false, and six steps over four aliens end at 2.
        Assert.Equal([false, true, false, true, false, true], seen);
        Assert.Equal(2, d.currentAlienIndex);
    }

    [Fact]
    public void The_start_image_is_hidden_and_fades_touch_only_the_current_image()
    {
        var f = new AldrenFixture(aliens: 3);
        var d = f.Display;
        Assert.Equal(Color.Clear, Tint(d.aliensImages[0]));
        d.ShowAlien();
        f.Run(0.3f);
        Assert.Equal(Color.Black, Tint(d.aliensImages[0]));

        d.HideAlien();
        d.SwitchAlienRight();   // mid-fade: the fade stays on the old image
        f.Run(0.3f);
        Assert.Equal(0f, Tint(d.aliensImages[0]).A, 3);
        // Still the black the fixture gave it, so the running fade didn't move over to the new
        // image.
        Assert.Equal(Color.Black, Tint(d.aliensImages[1]));
    }

    [Fact]
    public void A_display_without_images_ignores_every_operation()
    {
        var f = new AldrenFixture(aliens: 0);
        var d = f.Display;
        d.SwitchAlienRight(); d.SwitchAlienLeft(); d.ShowAlien(); d.HideAlien();
        Assert.Equal(0, d.currentAlienIndex);
        Assert.DoesNotContain(f.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    private static Color Tint(GameObject image) => image.GetComponent<SpriteRenderer>()!.Color;
}

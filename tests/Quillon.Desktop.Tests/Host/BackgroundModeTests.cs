using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class BackgroundModeTests
{
    [Theory]
    // focused, minimised, keep playing -> drawn, frame cap, silent
    [InlineData(true, false, false, true, 0, false)]
    [InlineData(false, false, false, true, BackgroundMode.BackgroundFps, false)]
    [InlineData(false, true, false, false, BackgroundMode.BackgroundFps, true)]
    [InlineData(false, true, true, false, BackgroundMode.BackgroundFps, false)]
    // A minimised window that still reports focus (some window managers do) is minimised all the same.
    [InlineData(true, true, false, false, BackgroundMode.BackgroundFps, true)]
    public void The_window_draws_slowly_out_of_focus_and_not_at_all_minimised_where_sound_follows_the_setting(
        bool focused, bool minimised, bool keepPlaying, bool draw, int cap, bool silent)
    {
        Assert.Equal(new BackgroundMode(draw, cap, silent), BackgroundMode.For(focused, minimised, keepPlaying));
    }
}

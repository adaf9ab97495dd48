/*
 * Checks the arithmetic behind the window: fitting a portrait shape to a monitor, turning it to
 * landscape and back, and choosing sync and frame rate. The functions take plain numbers and
 * return values, so no window or monitor is needed.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class WindowSizingTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(3840, 2160)]
    [InlineData(800, 600)]
    [InlineData(1080, 1920)]
    public void The_portrait_window_is_9_by_16_fits_the_monitor_and_turns_back_and_forth(int monitorW, int monitorH)
    {
        var portrait = WindowShape.FitPortrait(monitorW, monitorH);
        var landscape = WindowShape.Rotate(portrait, monitorW, monitorH);

        Assert.Equal(9f / 16f, portrait.Width / (float)portrait.Height, 2);
        Assert.True(portrait.Width <= monitorW && portrait.Height <= monitorH);
        // Either side may be the one that limits the size, so filling most of one is enough.
        Assert.True(portrait.Height >= monitorH * 0.8 || portrait.Width >= monitorW * 0.85, "uses most of the monitor");
        Assert.True(landscape.Width > landscape.Height);
        Assert.True(landscape.Width <= monitorW && landscape.Height <= monitorH);
        Assert.Equal(16f / 9f, landscape.Width / (float)landscape.Height, 1);
        // Turning twice must return the same size, or the window would shrink a little with each
        // turn.
        Assert.Equal(landscape, WindowShape.Rotate(WindowShape.Rotate(landscape, monitorW, monitorH), monitorW, monitorH));
    }

    [Fact]
    public void An_unknown_monitor_gives_the_fallback_and_a_plain_swap()
    {
        Assert.Equal(WindowShape.Fallback, WindowShape.FitPortrait(0, 0));
        // Zero stands for an unknown monitor, so there is nothing to clamp to and the sides just
        // swap.
        Assert.Equal(new WindowSize(960, 540), WindowShape.Rotate(new WindowSize(540, 960), 0, 0));
    }

    [Theory]
    [InlineData(1, -1, 60, true, 60)]
    [InlineData(2, -1, 60, true, 30)]
    [InlineData(1, 30, 144, true, 144)]
    [InlineData(0, 60, 144, false, 60)]
    [InlineData(0, -1, 144, false, 144)]
    [InlineData(0, 0, 0, false, 60)]
    [InlineData(1, -1, 0, true, 60)]
    public void Frame_pacing_follows_sync_first_then_the_target_rate(int vSync, int target, int refresh, bool expectSync, int expectFps)
    {
        // With sync on, the refresh rate is divided by vSync, 60 / 2 = 30, and a target of 30 is
        // ignored at 144. With sync off, a positive target wins, then the refresh rate, then 60.
        Assert.Equal(new FramePacing(expectSync, expectFps), FramePacing.Resolve(vSync, target, refresh));
    }
}

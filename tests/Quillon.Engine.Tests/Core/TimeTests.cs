/*
 * Checks how game time and unscaled time part ways when the time scale is lowered, set to zero, or
 * a single frame takes very long.
 */
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Core;

public class TimeTests
{
    [Fact]
    public void Unscaled_time_runs_beside_scaled_game_time()
    {
        var w = new TestWorld();
        var t = w.World.Time;
        t.TimeScale = 0.25f;
        for (int i = 0; i < 60; i++) w.Host.Step(1f / 60);
        // Sixty frames of 1/60 s make one unscaled second, of which a scale of 0.25 lets 0.25 s
        // through.
        Assert.Equal(0.25, t.TimePrecise, 4);
        Assert.Equal(1.0, t.RealtimeSinceStartupPrecise, 4);
        Assert.Equal(1f / 60, t.UnscaledDeltaTime, 5);
        Assert.Equal(0.25f / 60, t.DeltaTime, 5);
    }

    [Fact]
    public void Headless_run_with_time_stopped_ends_after_that_much_unscaled_time()
    {
        var w = new TestWorld();
        w.World.Time.TimeScale = 0f;
        // The run has to count unscaled time: game time stands still here and would never reach
        // 0.5 s.
        w.Run(0.5f);
        Assert.Equal(0.0, w.Now);
        Assert.Equal(0.5, w.World.Time.RealtimeSinceStartupPrecise, 2);
    }

    [Fact]
    public void A_stalled_frame_is_clamped_so_sequences_and_tweens_do_not_skip_ahead()
    {
        var w = new TestWorld();
        w.Host.Step(5f);
        Assert.Equal(w.World.Time.MaximumDeltaTime, w.World.Time.DeltaTime);
        // The unscaled clock stays real: a frame-rate readout shows the stall.
        Assert.Equal(5f, w.World.Time.UnscaledDeltaTime);
        Assert.Equal(5.0, w.World.Time.RealtimeSinceStartupPrecise, 4);
    }
}

/*
 * Steps two device scenes through two float periods without a tap, recording the hologram's height
 * after each step to check both its reach and its timing.
 */
using Quillon.Game.Devices;
using Quillon.Game.Devices.Other;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other;

public class LevitationTests
{
    [Theory]
    [InlineData("TavrinQorra")]
    [InlineData("Predalar")]
    public void The_hologram_floats_down_0_2_and_back_up_every_six_seconds_from_the_scene_start(string scene)
    {
        var d = new DeviceSceneDriver<DeviceAnimationsController>(scene);
        var display = d.Find<HologramDisplayController>();
        var group = display.aliensGroup.Transform;
        float top = group.Position.Y;
        float low = top, high = top;
        var samples = new List<(double T, float Y)>();
        double start = d.Now;
        // Runs just past two periods of six seconds, so that a sample at or after 12 s exists.
        while (d.Now - start < 12.05)
        {
            d.Host.Step();
            low = MathF.Min(low, group.Position.Y);
            high = MathF.Max(high, group.Position.Y);
            samples.Add((d.Now - start, group.Position.Y));
        }
        Assert.Equal(top - HologramDisplayController.LevitationReach, low, 2);
        Assert.Equal(top, high, 2);
        // The low points fall half a period in. The 1e-6 accepts a sample that rounding left just
        // short of t, such as 2.9999999.
        foreach (double t in new[] { 3.0, 9.0 })
            Assert.Equal(top - 0.2f, samples.First(s => s.T >= t - 1e-6).Y, 2);
        foreach (double t in new[] { 6.0, 12.0 })
            Assert.Equal(top, samples.First(s => s.T >= t - 1e-6).Y, 2);
    }
}

/*
 * Checks the scene driver on one real catalogue scene: the tap waits until the intro returns
 * control, then status, played sounds and missing sound names are read back.
 */
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Aldren;
using Xunit;

namespace Quillon.Game.Tests.Support;

public class DeviceSceneDriverTests
{
    [Fact]
    public void Drives_a_catalogue_scene_through_its_intro_and_a_tap()
    {
        var d = new DeviceSceneDriver<AldrenAnimationsController>("Aldren");
        d.RunUntilControls();
        Assert.Equal("normal", d.Status);
        d.Tap();
        Assert.Equal("activated", d.Status);
        d.RunUntilControls();
        Assert.Contains("Activated", d.Played);
        Assert.Empty(d.MissingSounds);
    }
}

/*
 * Clicks the strip button that leads from one device scene to the next, waits for the new scene
 * and taps its device to prove that it plays.
 */
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Shell;

public class DeviceStripTests
{
    [Theory]
    [InlineData("AldrenSkorn", "TavrinQorra")]
    [InlineData("TavrinQorra", "Predalar")]
    [InlineData("Predalar", "AldrenSkorn")]
    public void The_strip_button_of_each_device_opens_its_scene_which_plays(string from, string to)
    {
        var d = new DeviceSceneDriver<DeviceAnimationsController>(from);
        var button = d.World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Device_" + to);
        Assert.True(button.Interactable);
        button.Click();
        // Both waits count from the click: 2 s for the scene, 5 s for its controls. Neither loop
        // fails by itself; the checks after them do.
        double start = d.Now;
        while (d.World.Scene.Name != to && d.Now - start < 2) d.Host.Step();
        Assert.Equal(to, d.World.Scene.Name);
        d.Host.Step();
        var device = d.World.Scene.FindObjectOfType<DeviceAnimationsController>()!;
        while (!device.ControlsEnabled && d.Now - start < 5) d.Host.Step();
        device.Act();
        Assert.Equal("activated", device.WatchStatus);
    }
}

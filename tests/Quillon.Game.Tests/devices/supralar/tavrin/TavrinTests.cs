using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Supralar.Tavrin;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Supralar.Tavrin;

public class TavrinTests
{
    private static DeviceSceneDriver<TavrinAnimationsController> Activated()
    {
        var d = new DeviceSceneDriver<TavrinAnimationsController>(TavrinScene.Name);
        d.RunUntilControls();
        d.Tap();
        d.RunUntilControls();
        return d;
    }

    private static double FirstPlay(DeviceSceneDriver<TavrinAnimationsController> d, string name, double after) =>
        d.SoundCalls.First(c => c.Op == "play" && c.Name == name && c.Time >= after).Time - after;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Activation_presses_the_buttons_then_raises_the_parts_opens_the_covers_and_lights_the_core()
    {
        var d = new DeviceSceneDriver<TavrinAnimationsController>(TavrinScene.Name);
        d.RunUntilControls();
        var device = d.Device;
        var covers = device.buttonsB.Select(b => b.Position).ToArray();
        float partsY = device.mobilePartsUp.Position.Y;
        double t0 = d.Now;
        d.Tap();
        Assert.InRange(d.RunUntilControls(), 0.76, 0.84);
        Assert.InRange(FirstPlay(d, "CoreUp", t0), 0.38, 0.44);
        Assert.InRange(FirstPlay(d, "DisplayHologram0", t0), 0.63, 0.69);
        Assert.Equal(partsY + TavrinAnimationsController.PartsTravel, device.mobilePartsUp.Position.Y, 3);
        Assert.Equal(20f, device.coreLight.Intensity, 2);
        Assert.Equal(covers[0].Z + 0.25f, device.buttonsB[0].Position.Z, 3);
        Assert.Equal(covers[1].Z - 0.25f, device.buttonsB[1].Position.Z, 3);
        Assert.All(device.buttonsA, b => Assert.Equal(0f, b.LocalPosition.X, 3));
        AssertNear(device.cameraPositions[2].Position, device.defaultCameraHolder.Position);
        Assert.True(d.Find<TavrinDisplayAliensController>().currentAlien.ActiveSelf);
    }

    [Fact]
    public void A_turn_speaks_in_hologram_sounds_and_steps_the_alien()
    {
        var d = Activated();
        var display = d.Find<TavrinDisplayAliensController>();
        double before = d.Now;
        d.Left();
        d.RunUntilControls();
        // Timed from the turn's start, when "Dial" plays (the swipe itself takes a few frames to finish).
        double t0 = d.SoundCalls.First(c => c.Name == "Dial" && c.Time >= before).Time;
        Assert.InRange(d.Now - t0, 0.86, 0.95);
        Assert.InRange(FirstPlay(d, "LoadingHologram", t0), 0.23, 0.28);
        Assert.InRange(FirstPlay(d, "DisplayHologram1", t0), 0.73, 0.78);
        Assert.Equal(display.aliensModels.Length - 1, display.currentAlienIndex);
    }

    [Fact]
    public void Every_tap_while_transformed_times_out_and_the_core_light_keeps_its_stage()
    {
        var d = Activated();
        d.Tap();
        Assert.Equal("transformed", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.95, 1.05);
        Assert.Equal(7f, d.Device.coreLight.Intensity, 2);
        Assert.All(d.Device.buttonsB, b => AssertNear(Vector3.Zero, b.LocalPosition));
        d.Tap();
        Assert.Equal("normal", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.65, 0.75);
        Assert.Equal(7f, d.Device.coreLight.Intensity, 2);
        Assert.DoesNotContain("UltimateTransformation", d.Played);
        // The covers stay home until the next activation opens them.
        Assert.All(d.Device.buttonsB, b => AssertNear(Vector3.Zero, b.LocalPosition));
        d.Tap();
        d.RunUntilControls();
        Assert.Equal(20f, d.Device.coreLight.Intensity, 2);
    }

    [Theory]
    [InlineData("RRRRLR", 7f)]    // master control
    [InlineData("RRRLLL", 20f)]   // scan: the core light stays where the activation left it
    public void An_accepted_code_glides_to_the_command_view_and_its_mode_returns_to_normal(string code, float coreLightAfter)
    {
        var d = Activated();
        d.Enter(code);
        Assert.Equal("command", d.Status);
        d.Run(2f);
        AssertNear(d.Device.cameraPositions[4].Position, d.Device.defaultCameraHolder.Position);
        d.RunUntilControls(40);
        Assert.Equal("normal", d.Status);
        Assert.True(d.Controls);
        Assert.Equal(coreLightAfter, d.Device.coreLight.Intensity, 2);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Self_destruct_drops_the_parts_and_puts_the_core_out_until_the_reactivation()
    {
        var d = Activated();
        d.Enter("LLLRRR");
        d.RunUntilControls(40);
        Assert.Equal("destroyed", d.Status);
        Assert.Equal(0f, d.Device.coreLight.Intensity, 2);
        d.Tap();
        Assert.Equal("normal", d.Status);
        d.RunUntilControls();
        Assert.Equal(7f, d.Device.coreLight.Intensity, 2);
        Assert.Contains("Reactivate", d.Played);
    }

    [Fact]
    public void The_m_key_blinks_through_every_status_until_a_finished_repair_stops_it()
    {
        var d = new DeviceSceneDriver<TavrinAnimationsController>(TavrinScene.Name);
        d.RunUntilControls();
        d.Key(Key.M);
        d.Key(Key.M);   // a second series on top of the first
        d.Run(0.3f);
        Assert.True(d.Device.coreLight.Intensity > 0f, "a blink has started");
        d.Tap();
        d.RunUntilControls();
        d.Run(2f);
        Assert.True(BlinksWithin(d, 1f));   // still blinking while activated

        d.Enter("RLLLLR");
        d.RunUntilControls(30);
        Assert.Equal("repairDna", d.Status);
        d.Tap();
        d.RunUntilControls(30);
        Assert.Equal("normal", d.Status);
        d.Run(1f);
        Assert.False(BlinksWithin(d, 2f));
        Assert.Equal(0f, d.Device.coreLight.Intensity, 2);
    }

    // Whether the core light is lit at any frame within the next seconds.
    private static bool BlinksWithin(DeviceSceneDriver<TavrinAnimationsController> d, float seconds)
    {
        double end = d.Now + seconds;
        bool lit = false;
        while (d.Now < end) { d.Host.Step(); lit |= d.Device.coreLight.Intensity > 0.5f; }
        return lit;
    }
}

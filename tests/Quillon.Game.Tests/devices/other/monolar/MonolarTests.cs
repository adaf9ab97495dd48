/*
 * Plays one device scene through taps on a simulated clock and checks status, timing, materials,
 * lights and sounds at chosen moments. The path is normal, activated, transformed and back to
 * normal, one tap for each step. A test gets a tap accepted by first running until input is back,
 * or taps early on purpose to show that the tap is dropped. Rest() turns the visible state into
 * text, so that the look after a cycle can be compared with the look before it.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.Monolar;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.Monolar;

/// <summary>The "Monolar" scene played by taps: activation, the transformation that runs by itself, the time-out.</summary>
public class MonolarTests
{
    private static DeviceSceneDriver<MonolarAnimationsController> Scene() => new("Monolar");

    /// <summary>
    /// The background goes in by name and alpha, because the time-out leaves a different copy of
    /// its material: a comparison by reference would tell two equal looks apart.
    /// </summary>
    private static DeviceState Rest(DeviceSceneDriver<MonolarAnimationsController> s)
    {
        var d = s.Device;
        return new DeviceState()
            .Add("status", d.WatchStatus)
            .Add("block", d.mobileParts.Position)
            .Add("camera", d.defaultCameraHolder)
            .Add("background", d.coreBackground.SharedMaterial!.Name)
            .Add("background.alpha", d.coreBackground.SharedMaterial.Alpha)
            .Add("circuits", d.coreCircuits.SharedMaterial)
            .Add("shiny", d.shinyParts.ActiveSelf)
            .Add("flash", d.greenScreen.Color.A);
    }

    [Fact]
    public void A_cycle_activates_transforms_by_itself_under_the_flash_and_times_out_to_the_starting_look()
    {
        var s = Scene();
        var d = s.Device;
        s.Tap();   // during the intro: dropped
        Assert.InRange(s.RunUntilControls(), 1.95, 2.1);
        Assert.Equal("normal", s.Status);
        var glow = d.coreBackground.SharedMaterial!;
        Assert.NotSame(d.grenLight, glow);   // the renderer's own copy, dark
        Assert.Equal(0f, glow.Alpha);
        Assert.Same(d.circuitsOn, d.coreCircuits.SharedMaterial);
        Assert.False(d.shinyParts.ActiveSelf);
        float restY = d.mobileParts.Position.Y;
        var rest = Rest(s).ToString();

        s.Tap();
        Assert.Equal("activated", s.Status);
        Assert.InRange(s.RunUntilControls(), 0.63, 0.7);
        s.Run(0.05f);   // the block's rise, begun 0.25 s in, ends with the camera
        Assert.Equal(restY + MonolarAnimationsController.MobilePartsTravel, d.mobileParts.Position.Y, 3);
        Assert.Equal(d.cameraPositions[2].Position, d.defaultCameraHolder.Position);

        s.Tap();
        Assert.Equal("transformed", s.Status);
        s.Run(1.5f);
        s.Tap();   // during the slow camera move: dropped
        Assert.Equal("transformed", s.Status);
        // The activation raised the block by MobilePartsTravel; 1.5 s into the transformation it
        // is already back down at restY.
        Assert.Equal(restY, d.mobileParts.Position.Y, 3);
        Assert.InRange(glow.Alpha, 0.6f, 0.9f);   // the core's glow coming up (eased out)
        Assert.Equal(0f, d.greenScreen.Color.A);
        s.Run(1.4f);   // 2.9 s: the flash nearly full, the look not yet changed
        Assert.InRange(d.greenScreen.Color.A, 0.2f, 1f);
        Assert.Same(glow, d.coreBackground.SharedMaterial);
        Assert.False(d.shinyParts.ActiveSelf);
        s.Run(0.15f);  // past the peak, 3 s after the tap
        Assert.Same(d.metalCore, d.coreBackground.SharedMaterial);
        Assert.Same(d.circuitsOff, d.coreCircuits.SharedMaterial);
        Assert.True(d.shinyParts.ActiveSelf);
        Assert.False(s.Controls);
        // RunUntilControls counts from its own call, so the 1.5 + 1.4 + 0.15 = 3.05 s already run
        // are added to get the time since the tap. Input thus returns 0.65 to 0.75 s after this
        // point.
        Assert.InRange(s.RunUntilControls() + 3.05, 3.7, 3.8);
        Assert.Equal(d.cameraPositions[3].Position, d.defaultCameraHolder.Position);
        Assert.Equal(0f, d.greenScreen.Color.A);

        s.Tap();
        Assert.Equal("normal", s.Status);
        Assert.InRange(s.RunUntilControls(), 1.7, 1.8);
        Assert.NotSame(glow, d.coreBackground.SharedMaterial);   // a fresh copy of the glow, dark again
        Assert.Equal(1f, d.grenLight.Alpha);                      // the shared material itself never changes
        Assert.Equal(rest, Rest(s).ToString());
        // The list covers the whole cycle in order, so it also shows that the two dropped taps
        // played nothing.
        Assert.Equal(["CoreUp", "Push", "Transform2", "Transform0"], s.Played.Where(n => n != "Theme"));
        Assert.Empty(s.MissingSounds);
    }

    [Fact]
    public void The_rest_after_two_cycles_with_taps_as_soon_as_input_is_back_equals_the_first()
    {
        var s = Scene();
        s.RunUntilControls();
        var first = Rest(s).ToString();
        // Three taps make one cycle: normal to activated, to transformed, to normal. The next tap
        // comes the moment input is back, when the block may still be finishing its rise, so an
        // error left by overlapping motions would show in the final state.
        for (int cycle = 0; cycle < 2; cycle++)
            for (int tap = 0; tap < 3; tap++)
            {
                s.Tap();
                s.RunUntilControls();
            }
        // Lets motion that outlasts the return of input come to rest before the two states are
        // compared.
        s.Run(0.5f);
        Assert.Equal(first, Rest(s).ToString());
        Assert.Equal(2, s.CountPlayed("Transform0"));
    }

    [Fact]
    public void A_tap_in_a_status_it_does_not_know_does_nothing_and_logs_nothing()
    {
        var s = Scene();
        s.RunUntilControls();
        // The status is set from outside, so the tap meets a value it has no case for. One second
        // later the status must be unchanged, input still on and no sound played.
        DeviceState.ForceStatus(s.Device, "timeOut");
        s.Tap();
        s.Run(1f);
        Assert.Equal("timeOut", s.Status);
        Assert.True(s.Controls);
        Assert.DoesNotContain(s.World.Log.Entries, e => e.Message == "Invalid Status");
        Assert.DoesNotContain(s.Played, n => n != "Theme");
    }
}

/*
 * Plays the built "Duolar" scene in simulated time and compares transforms, lights, materials and
 * sounds with the values expected at chosen moments. Each test builds its own scene, so nothing
 * carries over, and first runs until input opens, since a tap before that would not count. A tap
 * then moves the status between "normal" and "transformed", and the device must finish its
 * animation before it accepts the next one. RunUntilControls returns the seconds it took, which is
 * how the tests measure durations.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.Duolar;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.Duolar;

/// <summary>The "Duolar" scene played by taps: the one-tap transformation to the backdrop, the three blinks of the time-out.</summary>
public class DuolarTests
{
    private static DeviceSceneDriver<DuolarAnimationsController> Scene() => new("Duolar");

    /// <summary>
    /// Gathers the values that must agree whenever the device is idle in the same status. The
    /// caller compares the text of two such states, so a property is covered only if it is added
    /// here, and the labels carry an index to tell the two devices apart.
    /// </summary>
    private static DeviceState Rest(DeviceSceneDriver<DuolarAnimationsController> s)
    {
        var d = s.Device;
        var state = new DeviceState()
            .Add("status", d.WatchStatus)
            .Add("camera", d.defaultCameraHolder)
            .Add("backdrop", d.transformationScene.ActiveSelf)
            .Add("screenLight", d.screenLight.Intensity)
            .Add("flash", d.greenScreen.Color.A);
        for (int i = 0; i < 2; i++)
            state.Add($"duolar{i}", d.duolars[i])
                .Add($"screen{i}", d.shinyScreens[i].GameObject.ActiveSelf)
                .Add($"screen{i}.alpha", d.shinyScreens[i].SharedMaterial!.Alpha);
        for (int i = 0; i < d.flashLights.Length; i++) state.Add($"flashLight{i}", d.flashLights[i].Intensity);
        return state;
    }

    [Fact]
    public void One_tap_flies_both_devices_lights_their_screens_and_switches_to_the_backdrop()
    {
        var s = Scene();
        var d = s.Device;
        Assert.InRange(s.RunUntilControls(), 1.45, 1.6);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(DuolarAnimationsController.RestPositions[i], d.duolars[i].LocalPosition);
            Assert.NotSame(d.shinyScreens[0].SharedMaterial, d.shinyScreens[1].SharedMaterial);   // each screen fades its own copy
        }

        s.Tap();
        Assert.Equal("transformed", s.Status);   // no state in between
        Assert.False(s.Controls);
        // Just over half a second after the tap the flight has landed and the camera already
        // stands at position 2, while the screens are only starting to fade in.
        s.Run(0.52f);
        for (int i = 0; i < 2; i++)
        {
            var pose = d.duolarsActivationPositions[i];
            Assert.True((pose.Position - d.duolars[i].Position).Length() < 1e-3f, $"duolar {i} at its activation pose");
            Assert.True(d.shinyScreens[i].GameObject.ActiveSelf);
        }
        Assert.Equal(d.cameraPositions[2].Position, d.defaultCameraHolder.Position);
        s.Tap();   // dropped
        // This makes 0.77 s since the tap, in the middle of the fade, so alpha and intensity are
        // checked against ranges that exclude both ends.
        s.Run(0.25f);
        Assert.InRange(d.shinyScreens[0].SharedMaterial!.Alpha, 0.5f, 0.95f);
        Assert.InRange(d.screenLight.Intensity, 50f, 97f);
        Assert.False(d.transformationScene.ActiveSelf);

        s.Run(0.3f);   // past the full flash, a second after the tap
        Assert.True(d.transformationScene.ActiveSelf);
        Assert.Equal(d.cameraPositions[3].Position, d.defaultCameraHolder.Position);
        Assert.All(d.shinyScreens, r => Assert.False(r.GameObject.ActiveSelf));
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(DuolarAnimationsController.RestPositions[i], d.duolars[i].LocalPosition);
            Assert.Equal(Quaternion.Identity, d.duolars[i].LocalRotation);
        }
        // The runs above add up to 0.52 + 0.25 + 0.3 = 1.07 s, added back here so that the range
        // measures the whole transformation from the tap.
        Assert.InRange(s.RunUntilControls() + 1.07, 1.45, 1.6);
        Assert.Equal("transformed", s.Status);
        Assert.Equal(40f, d.screenLight.Intensity, 2);
        Assert.Equal([0f, 0f, 5f], d.flashLights.Select(l => MathF.Round(l.Intensity, 2)));
        Assert.Equal(0f, d.greenScreen.Color.A);
        Assert.Equal(["Activation", "Transformation"], s.Played.Where(n => n != "Theme"));
    }

    [Fact]
    public void The_time_out_blinks_three_times_flashes_back_and_gives_input_back_after_2_1_seconds()
    {
        var s = Scene();
        var d = s.Device;
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();

        // Starts from the resting intensity, which is below 60, so that the first rise is seen as
        // a blink.
        float last = d.screenLight.Intensity;
        s.Tap();
        Assert.Equal("normal", s.Status);
        var blinks = new List<double>();
        double start = s.Now;
        // The five-second limit ends the loop if input never returns; the duration check below
        // then fails instead of the test hanging.
        while (!s.Controls && s.Now - start < 5)
        {
            s.Run(1f / 120);
            float now = d.screenLight.Intensity;
            // Counts only the step in which the light climbs through 60, so a blink that stays
            // bright over many steps of 1/120 s is recorded once, with its time.
            if (now > 60f && last < 60f) blinks.Add(s.Now - start);
            last = now;
            if (s.Now - start is > 1.2 and < 1.3) s.Tap();   // dropped
        }
        Assert.Equal(3, blinks.Count);
        Assert.InRange(blinks[1] - blinks[0], 0.43, 0.47);
        Assert.InRange(blinks[2] - blinks[1], 0.43, 0.47);
        Assert.InRange(s.Now - start, 2.05, 2.15);
        Assert.False(d.transformationScene.ActiveSelf);
        Assert.Equal(d.cameraPositions[1].Position, d.defaultCameraHolder.Position);
        Assert.Equal(35f, d.screenLight.Intensity, 2);   // the last blink's level
        Assert.All(d.flashLights, l => Assert.Equal(0f, l.Intensity, 2));
        Assert.Equal("normal", s.Status);
        Assert.Equal(1, s.CountPlayed("TimeOut"));
        Assert.Empty(s.MissingSounds);
    }

    [Fact]
    public void The_rest_after_two_cycles_equals_the_first()
    {
        var s = Scene();
        s.RunUntilControls();
        var first = Rest(s).ToString();
        // Two taps make a cycle, there and back, so the count must be even for the device to end
        // in the status in which the first snapshot was taken.
        for (int tap = 0; tap < 4; tap++)
        {
            s.Tap();
            s.RunUntilControls();
        }
        Assert.Equal(first, Rest(s).ToString());
    }

    [Fact]
    public void A_tap_in_a_status_it_does_not_know_logs_invalid_status_and_changes_nothing()
    {
        var s = Scene();
        s.RunUntilControls();
        // Taps cannot lead this device to "activated", so the status is forced to reach the branch
        // for unknown values.
        DeviceState.ForceStatus(s.Device, "activated");
        s.Tap();
        Assert.Equal("activated", s.Status);
        Assert.True(s.Controls);
        Assert.Contains(s.World.Log.Entries, e => e.Message == "Invalid Status");
    }
}

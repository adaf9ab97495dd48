/*
 * Checks a device that assembles itself from parts in a long intro, then goes by taps from normal
 * to activated and transformed, with an extra ultimate status for some aliens. Most tests start
 * from AfterIntro, since input is dropped until the intro ends. The poses are arrays that run
 * parallel to the parts, so part j is compared with entry j of the pose expected at that stage.
 * The last test builds its own world with one of these arrays cut short, to check that the device
 * reports it and goes on.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Devices.Supralar.Corvasine;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Supralar.Corvasine;

public class CorvasineTests
{
    private static DeviceSceneDriver<CorvasineAnimations> AfterIntro()
    {
        var d = new DeviceSceneDriver<CorvasineAnimations>(CorvasineScene.Name);
        d.RunUntilControls();
        return d;
    }

    /// <summary>
    /// Passes when the distance between the two points is strictly below the tolerance, so small
    /// differences on several axes count together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_intro_assembles_the_artefact_and_takes_no_input_for_its_seven_and_three_quarter_seconds()
    {
        var d = new DeviceSceneDriver<CorvasineAnimations>(CorvasineScene.Name);
        var device = d.Device;
        Assert.False(device.corvasine.ActiveSelf);
        // The tap and swipe fall three seconds into the intro and must have no effect. The time
        // range below uses d.Now, the time since the scene began, because took holds just the rest
        // of the intro.
        d.Run(3f);
        d.Tap();
        d.Left();
        Assert.Equal("normal", d.Status);
        double took = d.RunUntilControls();
        Assert.InRange(d.Now, 7.70, 7.85);
        Assert.True(took > 0);
        Assert.True(device.corvasine.ActiveSelf);
        Assert.Equal(45f, device.screenLight.Intensity, 2);
        for (int j = 0; j < device.parts.Length; j++) AssertNear(device.partsPos2[j].Position, device.parts[j].Position);
        // The last part is already in its place but stays hidden until the first transformation.
        Assert.False(device.parts[5].GameObject.ActiveSelf);
        // The theme may start again when its music arrives from the background maker, at no fixed frame.
        Assert.Equal(["DisplayHologram", "MustCompleteC", "CorvasineCharging", "FastChop", "Activation1", "FastChop"], d.Played.Where(n => n != "Theme"));
        AssertNear(device.cameraPositions[2].Position, device.defaultCameraHolder.Position);
    }

    [Fact]
    public void Activation_shows_the_alien_then_zooms_and_a_turn_steps_the_alien_without_a_zoom()
    {
        var d = AfterIntro();
        d.Tap();
        Assert.Equal("activated", d.Status);
        Assert.InRange(d.RunUntilControls(), 1.36, 1.45);
        AssertNear(d.Device.cameraPositions[3].Position, d.Device.defaultCameraHolder.Position);
        Assert.Equal(1.75f, d.Device.diamond.LocalScale.X, 3);
        Assert.Contains("DisplayAlien", d.Played);
        var display = d.Find<SupralarDisplayAliensController>();
        Assert.True(display.currentAlien.ActiveSelf);

        // The ring's angle is kept as a baseline, so the test does not depend on where the ring
        // stands after the activation.
        float yaw = d.Device.ring.EulerAngles.Y;
        d.Right();
        // A turn takes about half a second less than the activation, whose time also covers the
        // zoom.
        Assert.InRange(d.RunUntilControls(), 0.85, 0.95);
        d.Right();
        d.RunUntilControls();
        // Turns add up from wherever the ring stands: two quarter turns make a half.
        Assert.Equal(180f, MathF.Abs(Mathq.DeltaAngle(yaw, d.Device.ring.EulerAngles.Y)), 1);
        Assert.Equal(2, display.currentAlienIndex);
        Assert.Equal("activated", d.Status);
    }

    [Fact]
    public void Transformation_poses_the_artefact_and_shows_the_last_part_for_good()
    {
        var d = AfterIntro();
        d.Tap();
        d.RunUntilControls();
        d.Tap();
        Assert.Equal("transformed", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.95, 1.05);
        var device = d.Device;
        Assert.True(device.transformationScene.ActiveSelf);
        Assert.Equal(Vector3.Zero, device.diamond.LocalScale);
        Assert.True(device.parts[5].GameObject.ActiveSelf);
        for (int j = 0; j < device.parts.Length; j++)
        {
            AssertNear(device.partsPos4[j].Position, device.parts[j].Position);
            // The transformed pose sets scale as well as position, so both are compared for every
            // part.
            AssertNear(device.partsPos4[j].LocalScale, device.parts[j].LocalScale);
        }

        // The starting alien has no ultimate form: the tap times out, back to the rest pose and view [2].
        Assert.False(device.currentAlienCanUltimate);
        d.Tap();
        Assert.Equal("normal", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.65, 0.75);
        Assert.False(device.transformationScene.ActiveSelf);
        AssertNear(device.cameraPositions[2].Position, device.defaultCameraHolder.Position);
        for (int j = 0; j < device.parts.Length; j++) AssertNear(device.partsPos2[j].Position, device.parts[j].Position);
        // The time-out returns the parts to their rest positions but does not hide this one again,
        // unlike the state right after the intro.
        Assert.True(device.parts[5].GameObject.ActiveSelf);

        // The time-out clears the zoom: the next activation zooms again.
        d.Tap();
        Assert.InRange(d.RunUntilControls(), 1.36, 1.45);
        AssertNear(device.cameraPositions[3].Position, device.defaultCameraHolder.Position);
    }

    [Fact]
    public void An_alien_with_an_ultimate_form_draws_the_spikes_in_and_flashes_again_and_the_next_tap_times_out()
    {
        var d = AfterIntro();
        d.Tap();
        d.RunUntilControls();
        // One step to the right reaches an alien that has an ultimate form, which the starting one
        // lacks. This flag decides where the second tap after the turn leads: to ultimate here, to
        // normal for the starting alien.
        d.Right();
        d.RunUntilControls();
        Assert.True(d.Device.currentAlienCanUltimate);
        d.Tap();
        d.RunUntilControls();
        d.Tap();
        Assert.Equal("ultimate", d.Status);
        Assert.InRange(d.RunUntilControls(), 2.15, 2.25);
        Assert.Contains("Transformation3", d.Played);
        Assert.All(d.Device.badgeSpikes, s => Assert.Equal(Vector3.Zero, s.LocalPosition));

        d.Tap();
        Assert.Equal("normal", d.Status);
        d.RunUntilControls();
        // The spikes were drawn in to the local origin; the time-out has to put each one back at
        // its own entry in SpikeRest.
        for (int i = 0; i < 4; i++) Assert.Equal(CorvasineAnimations.SpikeRest[i], d.Device.badgeSpikes[i].LocalPosition);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Part_arrays_shorter_than_the_parts_are_reported_once_and_the_device_still_plays()
    {
        var world = new World();
        // The normal scene is built first and partsPos3 is then cut to its first two entries,
        // fewer than there are parts, before the host plays the scene.
        world.Scenes.Register("Short", scene =>
        {
            CorvasineScene.Build(scene);
            var device = scene.FindObjectOfType<CorvasineAnimations>()!;
            device.partsPos3 = device.partsPos3[..2];
        });
        var logs = new List<string>();
        // Subscribed before the scene is loaded, so that messages written during loading are
        // caught too.
        world.Log.Written += e => logs.Add(e.Message);
        var host = new HeadlessHost(world);
        host.Load("Short");
        var d = world.Scene.FindObjectOfType<CorvasineAnimations>()!;
        // Eight seconds outlast the intro of about 7.75 s, so input must be back by now in spite
        // of the short array.
        host.Run(8f);
        Assert.True(d.ControlsEnabled);
        d.Act();
        host.Run(2f);
        Assert.Equal("activated", d.WatchStatus);
        Assert.True(d.ControlsEnabled);
        // The log covers loading, intro and activation together, so a warning repeated at every
        // use of the array would fail here.
        Assert.Single(logs, l => l.Contains("partsPos3", StringComparison.Ordinal));
        Assert.DoesNotContain(logs, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}

/*
 * Takes the model-display devices through "start", "normal", "activated" and "transformed", with
 * "ultimate" added on one of them, and back to "normal". Gates such as CanPush, CanRotate and
 * CanReturn decide whether a tap or a turn is accepted, and Activated clears last, which holds
 * back the next activation. The tests reach a gate with the driver's RunUntil, whose result is the
 * time it took, and compare that with the sum of the device's waits. One test builds a bare scene
 * by hand, because it needs side buttons at chosen depths.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Boostar;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Halvane;
using Quillon.Game.Legacy.UmbrelSupralar;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Display;

/// <summary>The model-display devices' shared state machine and each one's own steps, on their scenes.</summary>
public class ModelDisplayTests
{
    /// <summary>
    /// The tolerance in seconds for a measured wait. A wait ends on a frame, so a chain of several
    /// can run slightly past the sum of its parts.
    /// </summary>
    private const double Frame = 0.05;

    [Fact]
    public void The_shared_cycle_opens_each_gate_on_time_and_drops_taps_and_swipes_meanwhile()
    {
        var d = new FlashDeviceDriver<Animations2>("UmbrelVexlar");
        var display = d.Device.displayAliensScript;
        // Two seconds is still before the landing at about 3 s, so this tap must be lost.
        d.Run(2f);
        d.Tap();
        Assert.Equal("start", d.State);
        d.RunUntil(() => d.State == "normal");
        Assert.InRange(d.Now, 2.95, 3.1);

        d.Tap();
        Assert.Equal("activated", d.State);
        d.Tap();
        Assert.Equal("activated", d.State);
        // Buttons pressed after 0.25 s, the top up 0.4 s later, the gates a second after that.
        Assert.InRange(d.RunUntil(() => d.Device.CanPush), 1.65 - Frame, 1.65 + Frame);
        Assert.True(d.Device.CanRotate);
        Assert.True(d.Device.aliensModels.ActiveSelf);

        int first = display.currentAlien;
        d.Left();
        double turned = d.Now;
        Assert.False(d.Device.CanRotate);
        // This second turn and the tap after it come while the first turn is running. Had the turn
        // been accepted, the index checked below would be two places away instead of one.
        d.Left();
        d.Tap();
        Assert.Equal("activated", d.State);
        // The ring turn, the half-second wait and the 0.15 s after the switch.
        d.RunUntil(() => d.Device.CanRotate);
        Assert.InRange(d.Now - turned, 0.9 - Frame, 0.9 + Frame);
        // Adding Count - 1 steps back by one without the remainder turning negative: from 0 it
        // gives the last index.
        Assert.Equal((first + AlienArt.Count - 1) % AlienArt.Count, display.currentAlien);
        Assert.True(display.displayingAlien.ActiveSelf);
        Assert.True(d.Device.aliensModels.ActiveSelf);

        d.Tap();
        Assert.Equal("transformed", d.State);
        d.Tap();
        Assert.Equal("transformed", d.State);
        Assert.InRange(d.RunUntil(() => d.Device.CanReturn), 1.0 - Frame, 1.0 + Frame);
        Assert.True(d.Device.transformationScene.ActiveSelf);
        Assert.False(d.Device.aliensModels.ActiveSelf);

        d.Tap();
        Assert.Equal("normal", d.State);
        // The state already reads "normal", but Activated is still set, so this tap must not start
        // a new activation.
        d.Tap();
        Assert.Equal("normal", d.State);
        // The next activation waits for the flags to clear, two seconds after the return flash.
        Assert.InRange(d.RunUntil(() => !d.Device.Activated), 2.2 - Frame, 2.2 + Frame);
        Assert.True(Vector3.Distance(d.Device.mainCameraOriginalPos, d.Device.mainCamera.Position) < 1e-3f);
        d.Tap();
        Assert.Equal("activated", d.State);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Each_side_button_returns_to_its_own_resting_place_even_when_they_rest_at_different_depths()
    {
        // The fixed seed keeps any random choice in the world the same from run to run.
        var bench = new World(new WorldOptions { Seed = 1 });
        Animations2 device = null!;
        bench.Scenes.Register("Bench", scene => device = Bench(scene));
        var host = new HeadlessHost(bench);
        host.Load("Bench");
        // Taken before the device runs, so these are the resting places the buttons must come back
        // to.
        var first = device.button1a.Position;
        var second = device.button1b.Position;

        // The waits are chosen to pass each gate: the landing at about 3 s, the activation's 1.65
        // s and the return gate's 1 s. There is no driver here, so act() is called directly and
        // would do nothing if called early.
        host.Run(3.2f);
        device.act();
        host.Run(2f);
        // Pressed in by one unit from its own rest: from -0.5 to -1.5.
        Assert.Equal(first.Z - 1, device.button1a.Position.Z, 3);
        device.act();
        host.Run(1.2f);
        device.act();
        host.Run(0.5f);

        Assert.Equal("normal", device.CurrentState);
        // The two rests are 1.2 apart in depth, so sending both buttons back to one shared depth
        // would fail on one of these lines.
        Assert.True(Vector3.Distance(first, device.button1a.Position) < 1e-4f);
        Assert.True(Vector3.Distance(second, device.button1b.Position) < 1e-4f);
    }

    // The least scene an Animations2 runs in: bare transforms, lights and an overlay; the side buttons at different depths.
    private static Animations2 Bench(Scene scene)
    {
        var go = scene.Create("Device");
        var display = go.AddComponent<DisplayAliens2>();
        var d = go.AddComponent<Animations2>();
        // Makes an empty object at the given place and returns its transform, which is enough for
        // parts the device only moves or turns.
        Transform At(string name, Vector3 p)
        {
            var t = scene.Create(name).Transform;
            t.Position = p;
            return t;
        }
        d.mainCamera = At("Camera", new Vector3(0, 20, -30));
        d.Vexlar = At("Body", Vector3.Zero);
        d.mobilePartsUp = At("Top", Vector3.Zero);
        d.ring = At("Ring", Vector3.Zero);
        d.greenDiamond = At("Diamond", Vector3.Zero);
        d.button1a = At("Button 1a", new Vector3(0, 0, -0.5f));
        d.button1b = At("Button 1b", new Vector3(0, 0, 0.7f));
        d.button2a = At("Button 2a", new Vector3(-1, 0, 0));
        d.button2b = At("Button 2b", new Vector3(1, 0, 0));
        d.greenLight = scene.Create("Green Light").AddComponent<Light>();
        d.whiteLight = scene.Create("White Light").AddComponent<Light>();
        d.transformationScene = scene.Create("Backdrop");
        var models = scene.Create("Models");
        d.aliensModels = models;
        // Two models are enough to turn between. They hang under one parent, so switching
        // aliensModels shows or hides both together, and the one on display has to be set by hand.
        display.aliensModels = [scene.Create("A", models.Transform), scene.Create("B", models.Transform)];
        display.displayingAlien = display.aliensModels[0];
        d.displayAliensScript = display;
        d.greenScreen = scene.Create("Overlay").AddComponent<Image>();
        return d;
    }

    [Fact]
    public void The_ultimate_waits_for_the_fade_off_shoots_the_spikes_out_and_returns_only_after_three_seconds()
    {
        var d = new FlashDeviceDriver<Animations4>("UmbrelSupralar");
        var dev = d.Device;
        var spikes = new[] { dev.spike1, dev.spike2, dev.spike3, dev.spike4 };
        // Kept in the same order as the spikes, because the check during the ultimate compares the
        // two arrays index by index.
        var saved = new[] { dev.spike1Pos, dev.spike2Pos, dev.spike3Pos, dev.spike4Pos };
        d.ToNormal();
        // The spikes begin folded in at the chest badge, and must be back there at the end.
        Assert.All(spikes, s => Assert.True(Vector3.Distance(dev.ChestBadge.Position, s.Position) < 1e-4f));
        d.Tap();
        // No buttons: the activation animation after 0.25 s, the display on the light's 0.2 s flare, the gates a second later.
        Assert.InRange(d.RunUntil(() => dev.CanPush), 1.45 - Frame, 1.45 + Frame);
        d.Tap();
        Assert.Equal("transformed", d.State);
        d.Tap();
        Assert.Equal("transformed", d.State);
        Assert.InRange(d.RunUntil(() => dev.CanUltimate), 1.0 - Frame, 1.0 + Frame);
        Assert.True(dev.mainCameraSettings.Orthographic);
        // CanReturn is still closed while CanUltimate is open, so the next tap can only lead to
        // the ultimate.
        Assert.False(dev.CanReturn);

        d.Tap();
        Assert.Equal("ultimate", d.State);
        double ultimate = d.Now;
        Assert.Contains("Transformation3", d.Played);
        // By now the spikes must have arrived at their saved places, while the return gate is
        // still shut, as the next tap shows.
        d.Run(1.25f);
        for (int i = 0; i < 4; i++) Assert.True(Vector3.Distance(saved[i], spikes[i].Position) < 1e-3f);
        d.Tap();
        Assert.Equal("ultimate", d.State);
        d.RunUntil(() => dev.CanReturn);
        // Counted from the tap that started the ultimate, with the 1.25 s above included.
        Assert.InRange(d.Now - ultimate, 3 - Frame, 3 + Frame);

        d.Tap();
        Assert.Equal("normal", d.State);
        d.Run(0.3f);
        Assert.False(dev.mainCameraSettings.Orthographic);
        d.RunUntil(() => !dev.Activated);
        Assert.False(dev.CanUltimate);
        Assert.All(spikes, s => Assert.True(Vector3.Distance(dev.ChestBadge.Position, s.Position) < 1e-4f));
        // "Transformation3" belongs to the ultimate and is checked above; leaving it out lets this
        // line check the order of the other two.
        Assert.Equal(["Transformation", "Transformation2"], d.Played.Where(n => n.StartsWith("Transformation") && n != "Transformation3").Take(2));
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void The_second_ultimate_device_flies_in_slower_and_lights_its_internal_cylinder_when_it_lands()
    {
        var d = new FlashDeviceDriver<Animations5>("UmbrelSupralar2");
        Assert.False(d.Device.internalCylinder.ActiveSelf);
        d.ToNormal();
        // Half a second later than the landing at about 3 s in the shared cycle.
        Assert.InRange(d.Now, 3.45, 3.6);
        Assert.True(d.Device.internalCylinder.ActiveSelf);
        d.Tap();
        d.Run(0.55f);
        Assert.True(Vector3.Distance(Animations5.ActivatedPosition5, d.Device.mainCamera.Position) < 1e-3f);
    }

    [Fact]
    public void QORRA_swaps_models_by_shrinking_the_old_before_growing_the_new_and_wraps_from_the_first_to_the_last()
    {
        var d = new FlashDeviceDriver<AnimationsQORRA>("Halvane");
        var display = d.Device.displayAliensScript;
        d.ToNormal();
        Assert.InRange(d.Now, 5.45, 5.6);
        d.Tap();
        d.RunUntil(() => d.Device.CanPush);
        Assert.Same(d.Device.greenLightMat, d.Device.lightButton1.SharedMaterial);
        Assert.Same(d.Device.greenLightMat, d.Device.lightButton2.SharedMaterial);

        // Puts the display on the first alien so that one left turn has to wrap. The index, the
        // shown model and its scale are set together, since the swap shrinks whatever
        // displayingAlien refers to.
        display.currentAlien = 0;
        var shown = display.displayingAlien = display.aliensModels[0];
        shown.Transform.LocalScale = Vector3.One;
        d.Left();
        var last = display.aliensModels[^1];
        // The index and the shown model change at once; only the scales take time.
        Assert.Equal(AlienArt.Count - 1, display.currentAlien);
        Assert.Same(last, display.displayingAlien);
        d.Run(0.1f);
        // The old model is still shrinking at this point, so the new one must not have begun to
        // grow.
        Assert.Equal(0, last.Transform.LocalScale.X, 3);
        // The wait needs a scale of exactly zero, so the shrink has to finish on that value and
        // not merely near it.
        d.RunUntil(() => shown.Transform.LocalScale.X == 0);
        d.Run(0.35f);
        Assert.Equal(1, last.Transform.LocalScale.X, 3);
        Assert.True(d.World.Log.Contains("A"));
        // Models are hidden by their scale alone, so all of them stay active.
        Assert.All(display.aliensModels, m => Assert.True(m.ActiveSelf));
        Assert.True(d.Device.CanRotate);

        d.Tap();
        d.RunUntil(() => d.Device.CanReturn);
        Assert.Equal(0, last.Transform.LocalScale.X, 3);
        d.Tap();
        d.Run(1f);
        // On the return each button light gets back its own material in place of the shared green
        // one.
        Assert.Same(d.Device.lightButton1Mat, d.Device.lightButton1.SharedMaterial);
        Assert.Same(d.Device.lightButton2Mat, d.Device.lightButton2.SharedMaterial);
        Assert.Contains("Transform2", d.Played);
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Boostar_takes_its_own_input_names_and_its_silhouettes_blink_out_and_back_in_on_a_turn()
    {
        var d = new FlashDeviceDriver<Animations9>("Boostar");
        var silhouettes = d.Device.aliensSilhouettes;
        d.ToNormal();
        d.Tap();
        Assert.Equal("activated", d.State);
        Assert.InRange(d.RunUntil(() => d.Device.CanPush), 1 - Frame, 1 + Frame);
        Assert.True(silhouettes.ActiveSelf);

        d.Right();
        d.Run(0.2f);
        Assert.False(silhouettes.ActiveSelf);
        // The 0.2 s already run is added back, so the range applies to the whole turn of about
        // 0.65 s. The upper limit allows two frames because the time is measured in two pieces.
        Assert.InRange(d.RunUntil(() => d.Device.CanRotate) + 0.2, 0.65 - Frame, 0.65 + 2 * Frame);
        Assert.True(silhouettes.ActiveSelf);

        d.Tap();
        d.RunUntil(() => d.Device.CanReturn);
        // The transformation hides the silhouettes, and the return tap that follows does not show
        // them again.
        Assert.False(silhouettes.ActiveSelf);
        d.Tap();
        Assert.Contains("Untransform", d.Played);
        d.RunUntil(() => !d.Device.Activated);
        // Nothing but the activation's blink brings them back.
        d.Tap();
        d.Run(0.3f);
        Assert.True(silhouettes.ActiveSelf);
        Assert.Empty(d.MissingSounds);
    }
}

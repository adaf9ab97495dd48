/*
 * Takes the "Fenwar" device through its whole cycle by touch and checks poses, lights, sounds and
 * timings at each stage. A tap moves the status from "normal" to "activated", "activated2",
 * "transformed" and back to "normal", while swipes turn the wheel and fill the code buffer only in
 * "activated". FenwarDriver builds the scene, records the start poses that relative checks need,
 * and offers AtRest, Activated and Play to reach a stage. AtRest and Activated also clear the
 * recorded sounds, so the lists compared afterwards begin at the action under test.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Scenes;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Devices.Other.Fenwar;

/// <summary>The Fenwar scene's ordinary cycle, played through touches: intro, activation, turns, select, transformation, time-out.</summary>
public class FenwarCycleTests
{
    [Fact]
    public void The_scene_is_in_the_catalogue()
    {
        var world = SceneCatalog.RegisterAll(new World());
        // A missing scene would give -1, so this single comparison checks both that the scene is
        // registered and that it comes after the first three.
        Assert.True(world.Scenes.IndexOf("Fenwar") > 2);
    }

    [Fact]
    public void The_parts_turned_by_world_rotations_built_from_local_angles_stand_under_unrotated_parents()
    {
        var f = new FenwarDriver();
        // Walks from each part up to the root. An unrotated chain of parents makes local and world
        // rotation equal, which the code that turns these parts relies on; rotating a parent in
        // the scene would make them turn about the wrong axes.
        foreach (var part in new[] { f.Display.aliensWheel, f.Device.screenCamera, f.Device.touchPad, f.Device.core.Transform })
            for (var parent = part.Parent; parent != null; parent = parent.Parent)
                Assert.True(FenwarDriver.Same(Quaternion.Identity, parent.LocalRotation), $"{parent.GameObject.Name} turns {part.GameObject.Name}'s frame");
    }

    [Fact]
    public void The_intro_glides_to_the_resting_view_in_a_second_and_a_half_and_drops_an_early_tap()
    {
        var f = new FenwarDriver();
        var d = f.Device;
        Assert.False(f.Controls);
        Assert.True(d.CameraFollowWatch);
        // Input is still closed during the intro, so this tap must be lost rather than kept and
        // acted on once the glide ends.
        f.Scene.Tap();
        Assert.Equal("normal", f.Status);
        Assert.InRange(f.Scene.RunUntilControls(), 1.4, 1.6);
        Assert.False(d.CameraFollowWatch);
        Assert.True(Vector3.Distance(d.cameraPositions[1].Position, d.defaultCameraHolder.Position) < 1e-3f);
        Assert.False(d.transformationScene.ActiveSelf);
        Assert.False(d.core.ActiveSelf);
        Assert.Equal(Vector3.Zero, f.Display.aliensInterface.LocalScale);
    }

    [Fact]
    public void Activation_zooms_in_then_raises_the_interface_and_opens_input_when_it_is_up()
    {
        var f = new FenwarDriver().AtRest();
        f.Scene.Tap();
        Assert.Equal("activated", f.Status);   // at once, before the animation ends
        Assert.False(f.Controls);
        Assert.InRange(f.Scene.RunUntilControls(), 0.72, 0.8);
        var d = f.Device;
        Assert.True(Vector3.Distance(d.cameraPositions[2].Position, d.defaultCameraHolder.Position) < 1e-3f);
        Assert.True(FenwarDriver.Same(d.cameraPositions[2].Rotation, d.defaultCameraHolder.Rotation));
        Assert.Equal(Vector3.One, f.Display.aliensInterface.LocalScale);
        // The rise is measured from the position the driver recorded when the scene was built,
        // before anything moved.
        Assert.Equal(f.InterfaceRest.Y + 0.45f, f.Display.aliensInterface.Position.Y, 3);
        Assert.Equal(["Activation", "DisplayAliens"], f.Played);
        Assert.All(f.Display.interfaceParts, p => Assert.Equal(0.784f, p.Color.A, 3));
    }

    [Fact]
    public void A_swipe_turns_the_wheel_one_stop_of_36_degrees_records_its_letter_and_drops_swipes_meanwhile()
    {
        var f = new FenwarDriver().Activated();
        f.Scene.Left();
        Assert.False(f.Controls);
        // Were this swipe accepted, the wheel would end at 0 instead of 36 degrees and the buffer
        // would read "LR".
        f.Scene.Right();   // while the wheel turns: dropped
        Assert.InRange(f.Scene.RunUntilControls(), 0.1, 0.25);
        Assert.Equal(36f, f.WheelTurn(), 1);
        Assert.Equal("L", f.Device.secretCode);

        f.Scene.Right();
        f.Scene.RunUntilControls();
        f.Scene.Right();
        f.Scene.RunUntilControls();
        // A left swipe adds 36 degrees and a right one takes 36 away, so the turns run 36, 0, -36,
        // while the buffer keeps all three letters in order.
        Assert.Equal(-36f, f.WheelTurn(), 1);
        Assert.Equal("LRR", f.Device.secretCode);
        Assert.Equal(3, f.Scene.CountPlayed("Dial"));
        Assert.Equal("activated", f.Status);
    }

    [Fact]
    public void Swipes_outside_activated_turn_nothing_and_record_nothing()
    {
        // In "normal", then "activated2", then "transformed".
        var f = new FenwarDriver().AtRest().Play("LTTRTL");
        // The taps between the letters move the status on: L in "normal", T to "activated", T to
        // "activated2", R there, T to "transformed", L there. No swipe falls in "activated", the
        // one status that would accept it.
        Assert.Equal("", f.Device.secretCode);
        Assert.Equal(0f, f.WheelTurn(), 1);
        Assert.Equal(0, f.Scene.CountPlayed("Dial"));
    }

    [Fact]
    public void Select_slides_the_pad_aside_raises_the_core_and_hides_the_interface_to_its_rest_pose()
    {
        var f = new FenwarDriver().Activated();
        var d = f.Device;
        // Read before the tap, because the core's rise of 0.2 is checked relative to where it
        // stood.
        float coreRest = d.core.Transform.Position.Y;
        f.Scene.Tap();
        Assert.Equal("activated2", f.Status);
        Assert.True(d.core.ActiveSelf);
        // Input comes back before the interface has finished hiding, which is why the checks on
        // the interface below need further running time.
        Assert.InRange(f.Scene.RunUntilControls(), 0.62, 0.7);
        Assert.Equal(-0.565f, d.touchPad.LocalPosition.X, 3);
        Assert.Equal(0.04f, d.touchPad.LocalPosition.Y, 3);
        Assert.Equal(16.3f, d.touchPad.EulerAngles.Z, 1);
        Assert.Equal(coreRest + 0.2f, d.core.Transform.Position.Y, 3);
        Assert.Equal(["CoreUp", "Waiting"], f.Played);

        f.Scene.Run(0.3f);   // the interface has grown, faded and dropped back
        Assert.Equal(Vector3.Zero, f.Display.aliensInterface.LocalScale);
        Assert.Equal(f.InterfaceRest.Y, f.Display.aliensInterface.Position.Y, 3);
        Assert.True(Vector3.Distance(d.cameraPositions[3].Position, d.defaultCameraHolder.Position) < 1e-3f);
        f.Scene.Run(0.3f);   // colours restored for the next showing
        Assert.All(f.Display.interfaceParts, p => Assert.Equal(0.784f, p.Color.A, 3));
    }

    [Fact]
    public void Transformation_pushes_the_core_down_behind_a_flash_and_shows_the_backdrop_with_the_pad_reset()
    {
        var f = new FenwarDriver().Activated();
        var d = f.Device;
        f.Scene.Tap();
        f.Scene.RunUntilControls();
        // Drops the sounds of the select step, so that the list below holds what the second tap
        // starts.
        f.Scene.SoundCalls.Clear();
        f.Scene.Tap();
        Assert.Equal("transformed", f.Status);
        Assert.Contains(f.Scene.SoundCalls, c => c is { Op: "stop", Name: "Waiting" });
        Assert.Equal(["Transformation"], f.Played);
        f.Scene.Run(0.45f);
        Assert.False(d.transformationScene.ActiveSelf);   // still behind the rising flash
        // With the 0.45 s already run, the transformation takes about one second in all.
        Assert.InRange(f.Scene.RunUntilControls(), 0.5, 0.6);
        Assert.True(d.transformationScene.ActiveSelf);
        Assert.False(d.core.ActiveSelf);
        // Core and pad return to their local origin while the backdrop is up, so that the next
        // select starts from the same poses as this one.
        Assert.Equal(Vector3.Zero, d.core.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, d.touchPad.LocalPosition);
        Assert.True(FenwarDriver.Same(Quaternion.Identity, d.touchPad.LocalRotation));
        Assert.Equal(d.cameraPositions[4].Position, d.defaultCameraHolder.Position);
        Assert.Equal(0f, d.flashScreen.Color.A, 3);
        Assert.Equal(40f, d.screenLights[0].Intensity, 2);
        Assert.Equal(0f, d.flashLights[0].Intensity, 2);
        Assert.Equal(5f, d.flashLights[1].Intensity, 2);
    }

    [Fact]
    public void Time_out_blinks_three_times_flashes_back_to_rest_clears_the_buffer_and_the_next_activation_repeats()
    {
        // Two stops to the left, then select and transformation, which leaves the device in
        // "transformed" with two letters in the buffer.
        var f = new FenwarDriver().Activated().Play("LLTT");
        var d = f.Device;
        Assert.Equal("LL", d.secretCode);   // select and transformation keep the buffer

        f.Scene.SoundCalls.Clear();
        f.Scene.Tap();
        Assert.Equal("normal", f.Status);
        Assert.Equal("", d.secretCode);
        f.Scene.Run(0.05f);
        Assert.InRange(d.screenLights[0].Intensity, 60f, 70f);   // the first blink
        // The steps add up to 2.1 s, of which 0.05 s has already run, leaving about 2.05 s.
        Assert.InRange(f.Scene.RunUntilControls(), 2.0, 2.1);   // 0.45 + 0.45 + 0.5 + 0.2 + 0.5
        Assert.Equal(["TimeOut"], f.Played);
        Assert.False(d.transformationScene.ActiveSelf);
        Assert.Equal(d.cameraPositions[1].Position, d.defaultCameraHolder.Position);
        Assert.Equal(40f, d.screenLights[1].Intensity, 2);
        Assert.Equal(0f, d.flashScreen.Color.A, 3);

        f.Scene.SoundCalls.Clear();
        f.Scene.Tap();
        Assert.Equal("activated", f.Status);
        Assert.InRange(f.Scene.RunUntilControls(), 0.72, 0.8);
        // The same height as after the first activation: had the hiding or the time-out left the
        // interface raised, a second rise would end above it.
        Assert.Equal(f.InterfaceRest.Y + 0.45f, f.Display.aliensInterface.Position.Y, 3);
        Assert.Equal(["Activation", "DisplayAliens"], f.Played);
    }

    [Fact]
    public void The_backdrop_shows_the_alien_whose_icon_faces_the_front()
    {
        var f = new FenwarDriver().Activated().Play("LLTT");
        // Two stops of +36 degrees bring the icon 72 degrees round to the front.
        int index = 2;
        // Each stop is 36 degrees, so 72 / 36 = 2 gives the index. The comparison is by reference:
        // the backdrop must show that very portrait object.
        Assert.Same(f.Backdrop.portraits[index], f.Backdrop.alien.Sprite);
    }

    [Fact]
    public void Each_turn_names_the_alien_it_brings_to_the_front_the_one_the_backdrop_then_shows()
    {
        var f = new FenwarDriver().Activated();
        var captions = f.Scene.Find<CaptionController>();
        Assert.Equal(-1, f.Display.SelectedAlien);   // nothing chosen yet, so nothing named
        f.Play("R");
        f.Scene.Step();
        // The ten icons form a ring, so one stop to the right of index 0 wraps round to 9.
        Assert.Equal((AlienArt.Names[9], 1f), (captions.alienCaption.Content, captions.alienGroup.Alpha));
        f.Play("LLL");
        f.Scene.Step();
        // Three stops to the left from 9 give 12, which wraps to 2.
        Assert.Equal(AlienArt.Names[2], captions.alienCaption.Content);
        f.Play("TT");
        Assert.Same(f.Backdrop.portraits[2], f.Backdrop.alien.Sprite);
    }
}

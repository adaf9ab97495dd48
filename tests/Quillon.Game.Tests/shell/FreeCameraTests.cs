/*
 * Feeds touches, wheel and keys to the free camera and checks its holders after each run of
 * frames. On opens a scene and switches the mode on; Frames sends one input per step; Finger makes
 * the touches. The turn and pitch are read from the outer holder and the zoom from the local Z of
 * the inner one, to which the camera is attached while the mode is on. EnableFreeCamera is a
 * toggle, so a second call switches the mode off again.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>The orbit camera: holders, texts, the one-frame gate, pitch and zoom bounds, and what the menu blocks.</summary>
public class FreeCameraTests
{
    private static (ShellWorld W, FreeCameraController Cam) On()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        w.Rig.FreeCamera.EnableFreeCamera();
        return (w, w.Rig.FreeCamera);
    }

    /// <summary>
    /// NextInput is set again before every step, so the same drag or scroll arrives in each of the
    /// frames.
    /// </summary>
    private static void Frames(ShellWorld w, int count, Action<Input> input)
    {
        for (int i = 0; i < count; i++) { w.Host.NextInput = input; w.Step(); }
    }

    /// <summary>
    /// A moved touch whose travel is given by its delta; its position stays the same from frame to
    /// frame. The id shifts it 100 to the right, so finger 1 always lies to the right of finger 0.
    /// </summary>
    private static Touch Finger(int id, float dx, float dy) => new(id, TouchPhase.Moved, new Vector2(400 + 100 * id, 900), new Vector2(dx, dy));

    [Fact]
    public void Turning_on_and_off_moves_the_camera_swaps_the_texts_and_keeps_the_gate_one_more_frame()
    {
        var (w, cam) = On();
        var camera = cam.mainCamera.Transform;
        Assert.Same(cam.freeCameraHolder2, camera.Parent);
        Assert.Equal(FreeCameraController.FreeCameraControlsText, w.Rig.Languaje.controls.Content);
        Assert.Equal(w.Rig.Menu.UIColors[1], w.Rig.Menu.freeCamButtonsBackgrounds[0].Color);

        w.Rig.Languaje.SetSpanish();
        // The second call turns the mode off. The camera is back at its default holder at once,
        // but the flag stays true until the next step.
        cam.EnableFreeCamera();
        Assert.Same(cam.defaultCameraHolder, camera.Parent);
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
        Assert.True(cam.freeCameraMode);
        w.Step();
        Assert.False(cam.freeCameraMode);
        // The help follows the menu's language, so a Spanish menu gets the Spanish device help back.
        Assert.Equal("Toca el reloj para interactuar\nDesliza para cambiar Alien", w.Rig.Languaje.controls.Content);
        Assert.Equal(w.Rig.Menu.UIColors[0], w.Rig.Menu.freeCamButtonsBackgrounds[0].Color);
    }

    [Theory]
    [InlineData(40f, FreeCameraController.MinPitch)]
    [InlineData(-40f, FreeCameraController.MaxPitch)]
    public void Repeated_drags_stop_the_pitch_at_its_bounds(float dy, float bound)
    {
        var (w, cam) = On();
        // 240 frames of 40 are far more than the pitch range needs, so the value has to stop at
        // the bound and stay there.
        Frames(w, 240, i => i.AddTouch(Finger(0, 0, dy)));
        Assert.Equal(bound, cam.verticalRotationDegrees);
        // The angle is read back from the holder's rotation, hence two decimals, where the
        // controller's own value is compared exactly.
        Assert.Equal(bound, NormalisedPitch(cam.freeCameraHolder), 2);
    }

    /// <summary>
    /// Euler angles above 180 stand for negative pitches: 350 becomes -10, so that it can be
    /// compared with a bound below zero.
    /// </summary>
    private static float NormalisedPitch(Transform t) => t.EulerAngles.X > 180 ? t.EulerAngles.X - 360 : t.EulerAngles.X;

    [Fact]
    public void A_drag_across_the_window_turns_about_half_a_circle()
    {
        var (w, cam) = On();
        float before = cam.freeCameraHolder.EulerAngles.Y;
        int width = w.World.Platform.Screen.Width;
        // 60 frames of a sixtieth of the width add up to one drag across the whole window,
        // whatever its size.
        Frames(w, 60, i => i.AddTouch(Finger(0, width / 60f, 0)));
        w.Step();
        // Adding 360 before the remainder handles the wrap: from 350 to 170 gives -180 + 360 =
        // 180.
        float turned = (cam.freeCameraHolder.EulerAngles.Y - before + 360) % 360;
        Assert.InRange(turned, 150, 210);
    }

    [Theory]
    [InlineData(5f, -4f)]
    [InlineData(-5f, -12f)]
    public void The_wheel_and_pinches_stop_the_zoom_exactly_at_its_bounds(float wheel, float bound)
    {
        var (w, cam) = On();
        Frames(w, 3, i => i.Scroll(wheel));
        // Z is negative and grows towards the pivot, so -4 is the near bound and -12 the far one.
        Assert.Equal(bound, cam.freeCameraHolder2.LocalPosition.Z);

        float spread = wheel > 0 ? 60 : -60; // the two fingers move apart (nearer) or together
        // Each finger moves 30 per frame in opposite directions, so their gap changes by 60. The
        // zoom is already at its bound and must not pass it.
        Frames(w, 10, i => { i.AddTouch(Finger(0, -spread / 2, 0)); i.AddTouch(Finger(1, spread / 2, 0)); });
        Assert.Equal(bound, cam.freeCameraHolder2.LocalPosition.Z);
    }

    [Theory]
    [InlineData(1 / 240f)]   // several frames between two physics steps
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]    // several physics steps in one frame
    public void Each_wheel_notch_is_one_step_of_zoom_at_any_frame_rate(float frameSeconds)
    {
        var (w, cam) = On();
        w.Host.Step(0.1f);
        float start = cam.freeCameraHolder2.LocalPosition.Z;
        for (int notch = 0; notch < 4; notch++)
        {
            w.Host.NextInput = i => i.Scroll(1);
            w.Host.Step(frameSeconds);
        }
        // Idle frames let notches that arrived between physics steps take effect, about 0.04 s
        // even at the highest rate. They would also expose a notch counted more than once.
        for (int i = 0; i < 10; i++) w.Host.Step(frameSeconds);
        Assert.Equal(start + 4 * FreeCameraController.ZoomPerNotch, cam.freeCameraHolder2.LocalPosition.Z, 3);
    }

    [Fact]
    public void The_open_menu_three_fingers_and_the_mode_off_block_every_turn_and_zoom()
    {
        var (w, cam) = On();
        // Taken before any input and compared exactly at the end, so the slightest turn or zoom in
        // between fails.
        var pose = (cam.freeCameraHolder.Rotation, cam.freeCameraHolder2.LocalPosition, cam.verticalRotationDegrees);
        Frames(w, 5, i => { for (int f = 0; f < 3; f++) i.AddTouch(Finger(f, 30, 30)); });

        w.Rig.Menu.OpenCloseMenu();
        Frames(w, 5, i => i.AddTouch(Finger(0, 30, 30)));
        // Pinch and wheel come in the same frames, so that both ways of zooming are tried against
        // the open menu.
        Frames(w, 5, i => { i.AddTouch(Finger(0, -50, 0)); i.AddTouch(Finger(1, 50, 0)); i.Scroll(1); });
        Assert.Equal(pose, (cam.freeCameraHolder.Rotation, cam.freeCameraHolder2.LocalPosition, cam.verticalRotationDegrees));
    }

    [Fact]
    public void Moving_the_pivot_keeps_its_rotation_pitch_and_zoom()
    {
        var (w, cam) = On();
        var rotation = cam.freeCameraHolder.Rotation;
        cam.MoveFreeCamera(1);
        Assert.Equal(cam.freeCameraHolderPositions[1].Position, cam.freeCameraHolder.Position);
        // Only the position may come from the mark; taking over its rotation would throw away the
        // player's turn.
        Assert.Equal(rotation, cam.freeCameraHolder.Rotation);
        cam.MoveFreeCamera(0);
        Assert.Equal(cam.freeCameraHolderPositions[0].Position, cam.freeCameraHolder.Position);
    }

    [Fact]
    public void Reset_by_key_or_button_brings_back_the_starting_turn_pitch_and_zoom_and_the_button_shows_only_in_the_mode()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var cam = w.Rig.FreeCamera;
        // Exactly one reset button may have an active parent. For that one its own active flag
        // decides whether it shows.
        var reset = Assert.Single(cam.resetButtons, b => b.Transform.Parent!.GameObject.ActiveInHierarchy);
        Assert.False(reset.ActiveSelf);
        cam.EnableFreeCamera();
        Assert.True(reset.ActiveSelf);
        var (rotation, zoom) = (cam.freeCameraHolder.Rotation, cam.freeCameraHolder2.LocalPosition.Z);

        // Each way of resetting gets its own drag and zoom first, so the second cannot pass on the
        // work of the first.
        foreach (var press in new Action[] { () => Frames(w, 1, i => i.PressKey(Key.R)), () => reset.GetComponent<Button>()!.Activate() })
        {
            Frames(w, 10, i => i.AddTouch(Finger(0, 30, 20)));
            Frames(w, 3, i => i.Scroll(1));
            // Proves that the wheel did move the zoom; otherwise the reset would have nothing to
            // undo.
            Assert.NotEqual(zoom, cam.freeCameraHolder2.LocalPosition.Z);
            press();
            Assert.Equal((FreeCameraController.StartPitch, zoom), (cam.verticalRotationDegrees, cam.freeCameraHolder2.LocalPosition.Z));
            // The dot product is the cosine of half the angle between the two rotations, so 0.9999
            // allows about 1.6 degrees.
            Assert.True(Quaternion.Dot(rotation, cam.freeCameraHolder.Rotation) > 0.9999f);
        }
    }
}

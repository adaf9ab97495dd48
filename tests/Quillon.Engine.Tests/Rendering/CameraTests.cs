/*
 * Tests how a camera maps world points into its picture, which cameras draw and in what order, and
 * which one counts as the main camera. Each test builds a fresh TestWorld, so no state passes
 * between them. The quarter-turn test relies on running frames: its behaviour samples a marker,
 * starts a tween and is called again by that tween's completion, and the test reads the collected
 * samples afterwards. Viewport points have their middle at 0.5, so positions are judged by their
 * offset from it.
 */
using System.Numerics;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>Turns a screen camera about its Z axis in quarter turns, each from the completion of the last, then puts it back.</summary>
    private sealed class QuarterTurns : Behaviour
    {
        public Transform screenCamera = null!;
        public Vector3 marker;
        public readonly List<Vector2> seen = new();
        private Quaternion _original;
        private int _rotations;

        protected internal override void Start()
        {
            // Kept as a quaternion so the end of the run can restore the exact value; four added
            // quarter turns would only come back to it within rounding.
            _original = screenCamera.Rotation;
            Turn();
        }

        /// <summary>
        /// Samples first and turns afterwards, so four turns give five samples: one before the
        /// first turn and one after each.
        /// </summary>
        private void Turn()
        {
            var view = screenCamera.GetComponent<Camera>()!.WorldToViewportPoint(marker);
            seen.Add(new Vector2(view.X - 0.5f, view.Y - 0.5f));
            // The counter is 4 on the fifth call, which has taken its sample already and ends the
            // chain by starting no further tween.
            if (_rotations > 3)
            {
                screenCamera.Rotation = _original;
                return;
            }
            _rotations++;
            // The target is built from the angles as they stand now, so each turn adds 90 degrees
            // to where the last one ended. Passing Turn as the completion is what keeps the chain
            // going.
            screenCamera.TweenRotate(screenCamera.LocalEulerAngles + new Vector3(0, 0, 90), 0.5f).SetEase(Ease.Flash).OnComplete(Turn);
        }
    }

    private static void Toward(Vector2 direction, Vector2 offset)
    {
        // Checked before normalizing, because a zero offset has no direction and would turn into
        // NaN.
        Assert.True(offset.Length() > 0.05f, $"the marker sits in the middle: {offset}");
        // A dot product of unit vectors above 0.999 allows about 2.5 degrees of error.
        Assert.True(Vector2.Dot(Vector2.Normalize(offset), direction) > 0.999f, $"expected toward {direction}, saw {offset}");
    }

    [Fact]
    public void Render_target_camera_turned_in_quarter_turns_turns_the_picture_it_draws_and_comes_back_exactly()
    {
        // These are filled in by the build callback, which runs inside the TestWorld constructor,
        // so they can be used as soon as it returns.
        QuarterTurns scan = null!;
        Camera screenCamera = null!;
        Material screen = null!;
        var w = new TestWorld(s =>
        {
            var picture = new RenderTexture(256, 256, "Screen");
            // The camera looks straight down at the screen's content, under the device.
            var device = s.Create("Device");
            var cam = s.Create("ScreenCamera", device.Transform);
            cam.Transform.Position = new Vector3(0, 5, 0);
            cam.Transform.EulerAngles = new Vector3(90, 0, 0);
            screenCamera = cam.AddComponent(new Camera { TargetTexture = picture, Orthographic = true, OrthographicSize = 2 });
            screen = new Material("Screen", Color.White, ShaderKind.Unlit) { RenderTexture = picture };
            s.Create("ScreenQuad", device.Transform).AddComponent(new MeshRenderer { SharedMaterial = screen });
            // With a half-height of 2 and a square picture, a marker 1 unit to the side lies 1 /
            // (2 x 2) = 0.25 from the middle, well beyond the 0.05 that Toward demands.
            scan = s.Create("Controller").AddComponent(new QuarterTurns { screenCamera = cam.Transform, marker = new Vector3(1, 0, 0) });
        });
        var start = screenCamera.Transform.Rotation;
        // Four turns of 0.5 s take 2 s; the rest is slack for completions that land on frame
        // boundaries.
        w.Run(2.6f);

        // The camera's right starts at the marker; each +90 degree roll moves the marker a quarter turn clockwise in the picture.
        Assert.Equal(5, scan.seen.Count);
        Toward(new Vector2(1, 0), scan.seen[0]);
        Toward(new Vector2(0, -1), scan.seen[1]);
        Toward(new Vector2(-1, 0), scan.seen[2]);
        Toward(new Vector2(0, 1), scan.seen[3]);
        Toward(new Vector2(1, 0), scan.seen[4]);
        // Exact equality, which holds because the saved rotation is put back after the last
        // sample.
        Assert.Equal(start, screenCamera.Transform.Rotation);
        Assert.Same(screenCamera.TargetTexture, screen.RenderTexture);
        // The aspect comes from the 256 x 256 target.
        Assert.Equal(1f, screenCamera.Aspect);
    }

    [Fact]
    public void Orthographic_picture_ignores_distance_and_switching_back_restores_perspective()
    {
        var w = new TestWorld();
        // Twice as wide as high, which makes the orthographic half-width below twice the
        // half-height.
        w.World.Platform.Screen.Width = 1000;
        w.World.Platform.Screen.Height = 500;
        var go = w.Scene.Create("Backdrop camera");
        go.Transform.Position = new Vector3(-5, 0, -25);
        var cam = go.AddComponent(new Camera { FieldOfView = 60 });
        var point = new Vector3(-4, 1, 0);
        var near = cam.WorldToViewportPoint(point);

        go.Transform.Position = new Vector3(-5, 0, -40);
        var far = cam.WorldToViewportPoint(point);
        // The point is 1 unit above the axis. At 60 degrees the half-height is about 14.4 at
        // distance 25 and 23.1 at 40, so the offset shrinks from about 0.035 to 0.022.
        Assert.True(far.Y - 0.5f < near.Y - 0.5f, "in perspective a farther point looks closer to the middle");

        cam.Orthographic = true;
        cam.OrthographicSize = 2;
        var orthoFar = cam.WorldToViewportPoint(point);
        go.Transform.Position = new Vector3(-5, 0, -25);
        var orthoNear = cam.WorldToViewportPoint(point);
        Assert.Equal(orthoFar.X, orthoNear.X, 5);
        Assert.Equal(orthoFar.Y, orthoNear.Y, 5);
        Assert.Equal(0.75f, orthoNear.Y, 5);          // 1 unit up of a half-height of 2
        Assert.Equal(0.5f + 0.5f / 4f, orthoNear.X, 5); // 1 unit right of a half-width of 2 x 2

        cam.Orthographic = false;
        // Exact equality needs the camera back at z -25, where the step before left it, and a
        // field of view that outlived the orthographic spell.
        Assert.Equal(near, cam.WorldToViewportPoint(point));
    }

    [Fact]
    public void Cameras_draw_texture_targets_first_then_the_screen_each_by_depth_and_only_their_layers()
    {
        var w = new TestWorld();
        // A mask of -1 has every bit set, so a camera draws all layers unless told otherwise.
        Camera Add(string name, float depth, bool toTexture, int mask = -1) =>
            w.Scene.Create(name).AddComponent(new Camera { Depth = depth, CullingMask = mask, TargetTexture = toTexture ? new RenderTexture(64, 64) : null });
        var ui = Add("UI", 5, false, 1 << 5);
        var main = Add("Main", 0, false, ~(1 << 5));
        var screen = Add("Screen", 3, true, 1 << 8);
        var backdrop = Add("Backdrop", -1, false);
        var mirror = Add("Mirror", -2, true);
        // This one and the hidden one have the lowest depth, so they would lead the screen cameras
        // if they were not left out.
        var off = Add("Off", -5, false);
        off.Enabled = false;
        var hidden = Add("Hidden", -5, false);
        hidden.GameObject.SetActive(false);

        var order = new List<Camera>();
        Camera.GetDrawOrder(w.Scene, order);
        Assert.Equal(new[] { mirror, screen, backdrop, main, ui }, order);

        var device = w.Scene.Create("Device");
        var hologram = w.Scene.Create("Hologram");
        hologram.Layer = 8;
        var overlay = w.Scene.Create("Overlay");
        overlay.Layer = 5;
        // Device keeps its default layer, which the main mask includes and the single-layer screen
        // mask does not.
        Assert.Equal((true, false, false), (main.Draws(device), main.Draws(overlay), screen.Draws(device)));
        Assert.Equal((true, true, true), (screen.Draws(hologram), ui.Draws(overlay), backdrop.Draws(hologram)));
        // C# takes an int shift count modulo 32, so a bare 1 << 40 equals 1 << 8, a bit this mask
        // has set. The layer's range must be checked for the answer to be false.
        Assert.False(main.Draws(40)); // no such layer
    }

    [Fact]
    public void Main_camera_is_the_enabled_tagged_one_with_the_first_screen_camera_as_a_fallback()
    {
        var w = new TestWorld();
        Assert.Null(Camera.Main(w.World));
        // Created first, so it would be the fallback if cameras that draw to a texture qualified.
        w.Scene.Create("ScreenCam").AddComponent(new Camera { TargetTexture = new RenderTexture(8, 8) });
        var plain = w.Scene.Create("Plain").AddComponent<Camera>();
        Assert.Same(plain, Camera.Main(w.World));

        var old = w.Scene.Create("Old");
        old.Tag = Camera.MainCameraTag;
        // Tagged and created before the enabled one, so a search by tag alone would stop here.
        old.AddComponent<Camera>().Enabled = false;
        var main = w.Scene.Create("Main");
        main.Tag = Camera.MainCameraTag;
        var cam = main.AddComponent<Camera>();
        Assert.Same(cam, Camera.Main(w.World));

        // The camera found is the one a zoom drives.
        Camera.Main(w.World)!.TweenFieldOfView(30, 0.2f);
        w.Run(0.3f);
        Assert.Equal(30f, cam.FieldOfView);
    }
}

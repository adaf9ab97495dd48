/*
 * Takes a hand-built scene through the device's intro, its taps and its gates, and checks camera,
 * top, overlay and status after timed runs. Build registers the scene, loads it and returns a
 * Stand, which holds host, device and menu together with the helpers that run time and compare
 * poses. Each test builds its own Stand, so no state passes between tests. The device refuses taps
 * until its intro has ended, so RunUntilControls has to come before the first Act that should
 * count.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Torvik;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Torvik;

/// <summary>The first-generation Monolar on a small stand of camera, top, overlay, menu and four camera poses.</summary>
public class AnimationsMonolarTests
{
    /// <summary>
    /// The height Build gives the top. A raised top is expected at this plus TopTravel, and a
    /// lowered one at exactly this again.
    /// </summary>
    private const float TopRest = 0.2f;

    private sealed record Stand(HeadlessHost Host, AnimationsMonolar Device, MenuManagement Menu)
    {
        public Transform Camera => Device.mainCamera.Transform;

        public void Run(float seconds) => Host.Run(seconds);

        /// <summary>
        /// Steps the world until the device takes input and returns the world seconds that took, or
        /// 0 if it already did. Reaching the limit does not throw: the loop just ends, so the
        /// caller's range or its next check has to catch a device that stays locked.
        /// </summary>
        public double RunUntilControls(float limit = 10)
        {
            var world = Host.World;
            double start = world.Time.TimePrecise;
            while (!Device.ControlsEnabled && world.Time.TimePrecise - start < limit) Host.Step();
            return world.Time.TimePrecise - start;
        }

        public void AssertCameraAt(Vector3 position, Vector3 forward)
        {
            // The length of the difference is compared, so an error on any axis counts, and tiny
            // rounding left by a tween does not.
            Assert.True((Camera.Position - position).Length() < 1e-3f, $"camera at {Camera.Position}, not {position}");
            Assert.True((Camera.Forward - forward).Length() < 1e-3f, $"camera facing {Camera.Forward}, not {forward}");
        }

        public void AssertCameraAt(int mark) => AssertCameraAt(Device.cameraPositions[mark].Position, Device.cameraPositions[mark].Forward);

        /// <summary>The look at rest, as text, to compare two moments.</summary>
        public string Rest() => FormattableString.Invariant(
            $"{Device.WatchStatus} top={Device.mobileParts.Position.Y:0.000} cam={Camera.Position} fwd={Camera.Forward} flash={Device.greenScreen.Color.A:0.000}");
    }

    private static Stand Build()
    {
        var world = new World();
        // Both are assigned inside the scene callback, so they are null until the scene has
        // loaded. The Stand must therefore be made after Load.
        AnimationsMonolar device = null!;
        MenuManagement menu = null!;
        world.Scenes.Register("Torvik", scene =>
        {
            // The index is what matters: 0 is where the intro starts, 1 the rest view, 2 gives the
            // facing of the zoom, 3 the transformed view. Reordering the entries breaks the checks
            // by mark.
            var poses = new (Vector3 At, Vector3 Euler)[]
            {
                (new(5, 3, -8), new(15, -30, 0)), (new(0, 3, -4), new(30, 0, 0)), (new(0, 4, -3), new(35, 0, 0)), (new(2, 2, -2), new(25, -40, 0)),
            };
            var marks = poses.Select((p, i) =>
            {
                var t = scene.Create($"Camera Position {i}").Transform;
                t.Position = p.At;
                t.EulerAngles = p.Euler;
                return t;
            }).ToArray();
            var canvas = scene.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            var overlay = scene.CreateUI("Green Screen", canvas.Transform).AddComponent<Image>();
            overlay.Color = new Color(0.4f, 1f, 0.4f, 0f);
            menu = scene.Create("Menu").AddComponent<MenuManagement>();
            menu.menuPanel = scene.CreateUI("Menu Panel", canvas.Transform);
            // The panel starts closed, because an open menu makes Act do nothing.
            menu.menuPanel.SetActive(false);
            menu.scrollRect = menu.menuPanel.AddComponent<ScrollRect>();
            var top = scene.Create("Top").Transform;
            top.Position = new Vector3(0, TopRest, 0);

            // The component's references are filled in straight after it is added, before the
            // first step below can run its update.
            device = scene.Create("Device").AddComponent<AnimationsMonolar>();
            device.menuManagement = menu;
            device.mainCamera = scene.Create("Main Camera").AddComponent<Camera>();
            device.mobileParts = top;
            device.greenScreen = overlay;
            device.cameraPositions = marks;
        });
        var host = new HeadlessHost(world);
        host.Load("Torvik");
        host.Step();
        return new Stand(host, device, menu);
    }

    [Fact]
    public void The_intro_waits_then_glides_to_the_rest_pose_and_only_then_takes_taps()
    {
        var s = Build();
        // 1.4 s still lies within the 1.5 s wait, so this tap is refused although nothing is
        // moving yet.
        s.Run(1.4f);
        s.Device.Act();
        Assert.Equal("normal", s.Device.WatchStatus);
        s.Run(0.2f);   // the intro has begun at the start pose
        Assert.True((s.Camera.Position - s.Device.cameraPositions[0].Position).Length() < 1f);
        // 1.6 is the time already run, 1.4 + 0.2. Wait and glide together take 1.5 + 2 = 3.5 s,
        // which the range encloses.
        Assert.InRange(s.RunUntilControls() + 1.6, 3.45, 3.6);
        s.AssertCameraAt(1);
    }

    [Fact]
    public void A_cycle_zooms_and_raises_the_top_pushes_it_down_behind_the_flash_and_flashes_back_to_rest()
    {
        var s = Build();
        s.RunUntilControls();
        // Taken as text once the intro is over. Height and alpha are rounded to three decimals but
        // the camera's vectors are not, so the camera has to come back to the very same values.
        var rest = s.Rest();

        s.Device.Act();
        Assert.Equal("activated", s.Device.WatchStatus);
        s.Run(0.3f);
        s.Device.Act();   // refused during the zoom
        Assert.Equal("activated", s.Device.WatchStatus);
        Assert.InRange(s.RunUntilControls() + 0.3, 0.68, 0.75);   // the zoom, then the top's rise
        // The position comes from the device's own constant; only the facing is taken from mark 2.
        s.AssertCameraAt(AnimationsMonolar.ZoomPosition, s.Device.cameraPositions[2].Forward);
        Assert.Equal(TopRest + AnimationsMonolar.TopTravel, s.Device.mobileParts.Position.Y, 3);

        s.Device.Act();
        Assert.Equal("transformed", s.Device.WatchStatus);
        s.Run(0.2f);
        // The top is down within the first 0.2 s, well before the flash lets the camera cut.
        Assert.Equal(TopRest, s.Device.mobileParts.Position.Y, 3);
        s.AssertCameraAt(2);   // not yet cut: the flash is still coming up
        Assert.InRange(s.RunUntilControls() + 0.2, 0.98, 1.05);
        s.AssertCameraAt(3);
        Assert.Equal(0f, s.Device.greenScreen.Color.A);

        s.Device.Act();
        Assert.Equal("normal", s.Device.WatchStatus);
        // Just past the middle of a step of about 1 s: the cut has happened and the overlay is
        // still at least half opaque.
        s.Run(0.55f);
        s.AssertCameraAt(1);   // cut under the full overlay
        Assert.InRange(s.Device.greenScreen.Color.A, 0.5f, 1f);
        s.RunUntilControls();
        Assert.Equal(rest, s.Rest());

        // Three taps make one more full cycle, which shows that nothing drifts from one round to
        // the next.
        for (int tap = 0; tap < 3; tap++)
        {
            s.Device.Act();
            s.RunUntilControls();
        }
        Assert.Equal(rest, s.Rest());
    }

    [Fact]
    public void The_gates_and_the_operations_the_scene_may_bind()
    {
        var s = Build();
        s.RunUntilControls();

        s.Menu.OpenCloseMenu();
        s.Device.Act();
        Assert.Equal("normal", s.Device.WatchStatus);
        s.Menu.OpenCloseMenu();
        // Frames pass after the menu closes, so that the refusal below is owed to EnableControls
        // and not to the menu.
        s.Host.Step();
        s.Host.Step();

        s.Device.EnableControls(false);
        s.Device.Act();
        Assert.Equal("normal", s.Device.WatchStatus);
        s.Device.EnableControls(true);

        // The flash alone: it cuts to the view of the status it finds, and changes no status.
        s.Device.SwitchStatus("transformed");
        s.Device.TimeOutAnim();
        // Longer than the flash of about 1 s, so the cut is over when the view is checked.
        s.Run(1.1f);
        Assert.Equal("transformed", s.Device.WatchStatus);
        s.AssertCameraAt(3);

        s.Device.SwitchStatus("lost");
        s.Device.Act();   // a status it does not know: nothing happens
        s.Run(1f);
        Assert.Equal("lost", s.Device.WatchStatus);
        // An Act that locked input before looking at the status would leave it locked here, as no
        // tween would follow to release it.
        Assert.True(s.Device.ControlsEnabled);
        s.AssertCameraAt(3);
    }
}

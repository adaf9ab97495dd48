/*
 * Checks how taps, swipes and keys reach a device. Most tests build a Bench, a small world whose
 * input behaviours are bound to a StandInDevice; its counters show which inputs got through. Input
 * is handed to the host as a callback for the next step, so a tap takes two frames and a closed
 * menu needs one more before it lets taps pass. The last test uses a full catalogue scene instead
 * and follows a drag from the screen to the changed alien, then past a scene load.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Shell;
using Quillon.Game.Tests.Shell;
using Xunit;

namespace Quillon.Game.Tests.Legacy;

/// <summary>Tap, swipe and keyboard input of the first generation, on a bare object and in a scene.</summary>
public class FirstGenerationInputTests
{
    /// <summary>An object with the three input behaviours bound to a counting device, and optional gates beside them.</summary>
    private sealed class Bench
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly StandInDevice Device;
        public readonly MenuManagement? Menu;
        public Bench(bool menu = true)
        {
            // The scene must be registered before Host.Load asks for it by name; the lookups of
            // Device and Menu come after the load because their objects belong to the loaded
            // scene.
            World.Scenes.Register("Bench", scene =>
            {
                var go = scene.Create("Shell");
                if (menu)
                {
                    // OpenCloseMenu switches both the panel and the scroll rect, so a menu built
                    // by hand needs the two filled in. The panel starts inactive to match a closed
                    // menu.
                    var m = go.AddComponent<MenuManagement>();
                    m.menuPanel = scene.Create("Panel", go.Transform);
                    m.menuPanel.SetActive(false);
                    m.scrollRect = scene.CreateUI("Scroll").AddComponent<ScrollRect>();
                }
                var tap = go.AddComponent<TapInput>();
                var swipe = go.AddComponent<SwipeInput>();
                var keys = go.AddComponent<KeyboardInput>();
                var device = scene.Create("Device").AddComponent<StandInDevice>();
                // Taps and the keyboard share the device's Act, swipes and the keyboard share the
                // turns, so the counters alone don't tell which behaviour fired; each test sends
                // input of one kind.
                tap.ActFunction.Add(device, "Act");
                keys.ActFunction.Add(device, "Act");
                swipe.rotateLeftFunciton.Add(device, "RotateLeft");
                keys.rotateLeftFunciton.Add(device, "RotateLeft");
                swipe.rotateRightFunciton.Add(device, "RotateRight");
                keys.rotateRightFunciton.Add(device, "RotateRight");
            });
            Host = new HeadlessHost(World);
            Host.Load("Bench");
            Host.Step();
            Device = World.Scene.FindObjectOfType<StandInDevice>()!;
            Menu = World.Scene.FindObjectOfType<MenuManagement>();
        }

        public void Frame(Action<Input> input) { Host.NextInput = input; Host.Step(); }

        /// <summary>
        /// The finger lands in one frame and lifts in the next, moved by moveBy: (5.1, 0) lifts it
        /// at (305.1, 500). The second finger ends 200 pixels across and 90 along Y from where it
        /// landed, far outside the tap limit, so reading it by mistake would show.
        /// </summary>
        public void Tap(Vector2 moveBy, bool secondFinger = false)
        {
            var at = new Vector2(300, 500);
            Frame(i =>
            {
                i.AddTouch(new Touch(0, TouchPhase.Began, at, default));
                if (secondFinger) i.AddTouch(new Touch(1, TouchPhase.Began, at + new Vector2(200, 0), default));
            });
            Frame(i =>
            {
                i.AddTouch(new Touch(0, TouchPhase.Ended, at + moveBy, default));
                if (secondFinger) i.AddTouch(new Touch(1, TouchPhase.Moved, at + new Vector2(400, 90), default));
            });
        }
    }

    /// <summary>
    /// The limit is inclusive and taken per axis: (5, 5) counts although the distance is about
    /// 7.07, while 5.1 on a single axis doesn't. The negative rows show that the sign is
    /// irrelevant.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, true)]
    [InlineData(-5f, -5f, true)]
    [InlineData(5.1f, 0f, false)]
    [InlineData(0f, -5.1f, false)]
    public void A_tap_counts_within_five_pixels_on_each_axis(float dx, float dy, bool counts)
    {
        var b = new Bench();
        b.Tap(new Vector2(dx, dy));
        Assert.Equal(counts ? 1 : 0, b.Device.Acts);
    }

    [Fact]
    public void Only_the_first_finger_is_read()
    {
        var b = new Bench();
        b.Tap(Vector2.Zero, secondFinger: true);
        Assert.Equal(1, b.Device.Acts);
    }

    [Fact]
    public void A_tap_is_ignored_while_the_menu_is_open_and_a_scene_without_a_free_camera_or_menu_has_no_such_gate()
    {
        var b = new Bench();
        var tap = b.World.Scene.FindObjectOfType<TapInput>()!;
        Assert.Null(tap.freeCameraController);
        b.Menu!.OpenCloseMenu();
        b.Tap(Vector2.Zero);
        Assert.Equal(0, b.Device.Acts);
        b.Menu.OpenCloseMenu();
        // The menu still counts as open in the frame in which it closes, so one step has to pass
        // before the next tap can reach the device.
        b.Host.Step();
        b.Tap(Vector2.Zero);
        Assert.Equal(1, b.Device.Acts);

        var bare = new Bench(menu: false);
        Assert.Null(bare.World.Scene.FindObjectOfType<TapInput>()!.menuController);
        bare.Tap(Vector2.Zero);
        Assert.Equal(1, bare.Device.Acts);
    }

    [Fact]
    public void Keys_fire_in_one_frame_space_first_with_no_gate_of_their_own()
    {
        var b = new Bench();
        var order = new List<string>();
        var keys = b.World.Scene.FindObjectOfType<KeyboardInput>()!;
        // These delegates join the device's bindings in the same lists, so the sequence is
        // recorded while the device goes on counting.
        keys.ActFunction.Add(() => order.Add("act"));
        keys.rotateRightFunciton.Add(() => order.Add("right"));
        b.Menu!.OpenCloseMenu();   // the device's own gate is what holds input back, not the keys'
        // The right arrow is pressed first on purpose: the expected "act" before "right" then
        // shows that the order of pressing doesn't decide.
        b.Frame(i => { i.PressKey(Key.RightArrow); i.PressKey(Key.Space); });
        Assert.Equal(new[] { "act", "right" }, order);
        Assert.Equal((1, 1, 0), (b.Device.Acts, b.Device.Rights, b.Device.Lefts));
    }

    [Fact]
    public void Finished_swipes_left_and_right_reach_the_lists_and_up_and_down_do_nothing()
    {
        var b = new Bench();
        var swipe = b.World.Scene.FindObjectOfType<SwipeInput>()!;
        // The handler is called directly, which leaves gesture detection out; the empty positions
        // don't matter because the direction picks the list.
        swipe.SwipeDetector_OnSwipe(new SwipeData(default, default, SwipeDirection.Left));
        swipe.SwipeDetector_OnSwipe(new SwipeData(default, default, SwipeDirection.Right));
        swipe.SwipeDetector_OnSwipe(new SwipeData(default, default, SwipeDirection.Up));
        swipe.SwipeDetector_OnSwipe(new SwipeData(default, default, SwipeDirection.Down));
        Assert.Equal((1, 1), (b.Device.Lefts, b.Device.Rights));
    }

    [Fact]
    public void In_a_scene_one_drag_turns_the_device_once_on_release_and_a_dead_scene_no_longer_listens()
    {
        var d = new FirstGenerationDriver<Animation>("Orvel");
        d.ToCharged();
        var display = d.Find<DisplayAliens>();
        int before = display.currentAlien;
        d.Swipe(-120);
        d.RunUntil(() => d.Device.CanRotate);
        Assert.NotEqual(before, display.currentAlien);
        // A drag spans several frames, so a single "Select" sound shows that it caused one turn
        // and not one per frame.
        Assert.Equal(1, d.Played.Count(n => n.StartsWith("Select", StringComparison.Ordinal)));

        // The reference is kept across the load, because the point is what a behaviour does when
        // it is called after its scene is gone.
        var old = d.Find<SwipeInput>();
        d.Host.Load("Lissara");
        d.Step();
        Assert.True(old.IsDestroyed);
        old.SwipeDetector_OnSwipe(new SwipeData(default, default, SwipeDirection.Left));   // ignored, no error
    }
}

/*
 * Checks which gestures the Aldren scene's input controllers make of raw touch phases and key
 * presses. RecordGestures gives a list that fills with "act", "left" and "right" as they are
 * passed on, and each test compares it with the expected order. Recording starts after
 * RunUntilControls, since the fade-in covers the screen until then. The later tests add the menu
 * and the free camera, which block input while they are on.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;
using Xunit;
using static Quillon.Engine.TouchPhase;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>What taps, drags and keys on the Aldren scene become, as its input controllers pass them on.</summary>
public class GestureTests
{
    private static readonly Vector2 Start = new(270, 480);

    /// <summary>
    /// Offsets are in pixels from Start, with positive dx to the right.
    /// </summary>
    private static Vector2 At(float dx, float dy) => Start + new Vector2(dx, dy);

    /// <summary>
    /// The rows sit on either side of the limits: a tap may end 5 pixels off but not 6, a swipe
    /// needs more than 20. Each swipe measures the next from where it fired: in the long drag, 25
    /// and then 50 each give one, but 60 is only 10 further. A tap is measured from the begin, so a
    /// drag that returns there still ends in one.
    /// </summary>
    public static TheoryData<string, (TouchPhase, Vector2)[], string[]> Paths => new()
    {
        { "ends 5 px off in both axes: a tap", [(Began, Start), (Ended, At(5, -5))], ["act"] },
        { "ends 6 px off in one axis: nothing", [(Began, Start), (Ended, At(6, 0))], [] },
        { "20 px across: nothing", [(Began, Start), (Moved, At(20, 0)), (Ended, At(20, 0))], [] },
        { "21 px right: a right swipe while moving", [(Began, Start), (Moved, At(21, 0)), (Ended, At(21, 0))], ["right"] },
        { "21 px left, on release only", [(Began, Start), (Stationary, Start), (Ended, At(-21, 0))], ["left"] },
        { "equal diagonal: horizontal", [(Began, Start), (Moved, At(-30, 30)), (Ended, At(-30, 30))], ["left"] },
        { "vertical: nothing", [(Began, Start), (Moved, At(3, 40)), (Ended, At(3, 40))], [] },
        { "25 px right and back: right, left, tap", [(Began, Start), (Moved, At(25, 0)), (Ended, Start)], ["right", "left", "act"] },
        { "a long drag: one swipe per further 20 px", [(Began, Start), (Moved, At(25, 0)), (Moved, At(50, 0)), (Moved, At(60, 0)), (Ended, At(60, 0))], ["right", "right"] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_touch_path_becomes_taps_and_horizontal_swipes(string path, (TouchPhase, Vector2)[] touches, string[] expected)
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();   // past the scene's fade-in, which covers the screen
        var seen = s.RecordGestures();
        s.Touches(touches);
        Assert.True(expected.SequenceEqual(seen), $"{path}: got [{string.Join(", ", seen)}]");
    }

    /// <summary>
    /// The tap test and the swipe test keep separate starting points: a begin under an open menu is
    /// missed by the first but still moves the second.
    /// </summary>
    [Fact]
    public void A_touch_begun_while_the_menu_was_open_measures_its_tap_from_the_last_begin_seen()
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        var seen = s.RecordGestures();
        var menu = s.World.Scene.FindObjectOfType<MenuController>()!;
        s.Touches((Began, Start), (Ended, Start));   // a tap: its begin is the one kept
        menu.OpenCloseMenu();
        s.Host.Step();
        s.Touches((Began, At(100, 0)));              // unseen by the tap test
        menu.OpenCloseMenu();
        s.Run(0.1f);
        s.Touches((Ended, At(100, 0)));              // 100 px from the kept begin: no tap
        // This begin becomes the one kept for the tap. The release at (1, 1) is 2 pixels from it
        // on each axis, yet 99 pixels left of the later begin, so one release gives both "left"
        // and "act".
        s.Touches((Began, At(3, 3)));
        menu.OpenCloseMenu();
        s.Host.Step();
        s.Touches((Began, At(100, 0)));
        menu.OpenCloseMenu();
        s.Run(0.1f);
        s.Touches((Ended, At(1, 1)));                // near the kept begin: a tap; and 99 px left of where it went down
        Assert.Equal(["act", "left", "act"], seen);
    }

    [Fact]
    public void Keys_act_once_per_press_however_long_they_are_held()
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        var seen = s.RecordGestures();
        s.HoldKey(Key.Space, 20);
        s.HoldKey(Key.LeftArrow, 5);
        s.HoldKey(Key.RightArrow, 1);
        // The up arrow has no gesture, so it must add nothing to the list.
        s.HoldKey(Key.UpArrow, 1);
        Assert.Equal(["act", "left", "right"], seen);
    }

    /// <summary>
    /// Sends the same set of inputs under each blocker in turn, then one tap with both off, which
    /// shows that the empty list came from the blocking and not from dead input.
    /// </summary>
    [Fact]
    public void With_the_menu_open_or_the_free_camera_on_nothing_reaches_the_device()
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        var seen = s.RecordGestures();
        var menu = s.World.Scene.FindObjectOfType<MenuController>()!;
        var freeCamera = s.World.Scene.FindObjectOfType<FreeCameraController>()!;
        void Everything()
        {
            s.Tap();
            s.Left();
            s.Key(Key.Space);
            s.Key(Key.RightArrow);
        }

        menu.OpenCloseMenu();
        s.Host.Step();
        Everything();
        menu.OpenCloseMenu();
        s.Run(0.1f);
        freeCamera.EnableFreeCamera();
        s.Host.Step();
        Everything();
        Assert.Empty(seen);
        Assert.Equal("normal", s.Status);

        // The same call switches the free camera off again, just as OpenCloseMenu both opens and
        // closes.
        freeCamera.EnableFreeCamera();
        s.Run(0.1f);
        s.Tap();
        Assert.Equal(["act"], seen);
        Assert.Equal("activated", s.Status);
    }
}

/*
 * Drives the gallery by keys, pad, swipes, arrows, icons and wheel, and checks which alien is
 * shown afterwards. Each test opens its own GallerySceneDriver, feeds it input and reads
 * CurrentAlien, the stand's heading or the zoom. A second driver over the same preferences stands
 * for a later visit. Stepping wraps at both ends of the roster, while a stored number outside it
 * falls back to alien 0.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Flow;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryStepTests
{
    private static readonly int Last = AlienArt.Count - 1;

    /// <summary>
    /// Swiping left steps forward and swiping right steps back, the reverse of the arrow keys'
    /// directions. Last is derived from the roster, so the wrapping cases stay right when its size
    /// changes.
    /// </summary>
    public static TheoryData<string, int, int> Steps() => new()
    {
        // way, from, expected
        { "key-right", 0, 1 }, { "key-right", Last, 0 }, { "key-left", 0, Last }, { "key-left", 5, 4 },
        { "pad-right", Last, 0 }, { "pad-left", 0, Last },
        { "swipe-left", Last, 0 }, { "swipe-right", 0, Last },
        { "arrow-next", Last, 0 }, { "arrow-previous", 0, Last },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Every_way_of_stepping_moves_one_alien_and_wraps_round_the_roster(string way, int from, int expected)
    {
        var d = new GallerySceneDriver();
        d.Gallery.Show(from);
        switch (way)
        {
            case "key-right": d.Key(Key.RightArrow); break;
            case "key-left": d.Key(Key.LeftArrow); break;
            // Press and release are given as separate frames so that the button does not stay held
            // into later steps.
            case "pad-right": d.Frames(i => i.PressButton(PadButton.DpadRight), i => i.ReleaseButton(PadButton.DpadRight)); break;
            case "pad-left": d.Frames(i => i.PressButton(PadButton.DpadLeft), i => i.ReleaseButton(PadButton.DpadLeft)); break;
            case "swipe-left": d.Swipe(-90); break;
            case "swipe-right": d.Swipe(90); break;
            case "arrow-next": d.Button("NextAlien").Click(); break;
            case "arrow-previous": d.Button("PreviousAlien").Click(); break;
        }
        d.Step();
        Assert.Equal(expected, d.Gallery.CurrentAlien);
        Assert.Equal(AlienArt.Names[expected], d.Gallery.alienName.Content);
    }

    [Fact]
    public void A_slow_drag_turns_the_stand_without_stepping_and_an_open_menu_keeps_both_from_the_stand()
    {
        var d = new GallerySceneDriver();
        var turntable = d.Find<Quillon.Game.Gallery.Turntable>();
        float before = turntable.Heading;
        // 120 pixels over a second: far enough for a flick, far too slow for one.
        var step = new System.Numerics.Vector2(2, 0);
        var frames = new List<Action<Input>> { i => i.AddTouch(new Touch(0, TouchPhase.Began, SceneDriverCentre, default)) };
        for (int k = 1; k <= 60; k++)
        {
            // The lambda runs after the loop has ended, and a for variable is shared by its
            // passes. Capturing k itself would put each touch at k = 61; the local keeps each
            // frame's own position.
            var at = SceneDriverCentre + step * k;
            frames.Add(i => i.AddTouch(new Touch(0, TouchPhase.Moved, at, step)));
        }
        frames.Add(i => i.AddTouch(new Touch(0, TouchPhase.Ended, SceneDriverCentre + step * 60, default)));
        d.Frames(frames.ToArray());
        Assert.Equal(0, d.Gallery.CurrentAlien);
        // 120 of 540 pixels is 80 degrees of drag; the turn by itself rests meanwhile.
        Assert.InRange(Near(turntable.Heading - before), 70f, 90f);

        // With the menu open, a swipe and a key that would each step the gallery must both leave
        // alien 0 in place.
        d.Gallery.menuController.OpenCloseMenu();
        d.Step();
        d.Swipe(-90);
        d.Key(Key.RightArrow);
        Assert.Equal(0, d.Gallery.CurrentAlien);
    }

    private static readonly System.Numerics.Vector2 SceneDriverCentre = Support.SceneDriver.Centre;

    /// <summary>
    /// Brings a difference of headings into the range from -180 up to but not including 180, so a
    /// turn past 360 still reads as a small angle. From 350 to 70 the difference is -280; adding
    /// 540 gives 260, and taking 180 away leaves the true turn of 80.
    /// </summary>
    private static float Near(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    [Fact]
    public void The_icon_strip_jumps_straight_to_an_alien_and_the_shown_alien_is_remembered_for_the_next_visit()
    {
        var d = new GallerySceneDriver();
        d.Button("Alien_" + AlienArt.Names[11]).Click();
        Assert.Equal(11, d.Gallery.CurrentAlien);
        // The choice is stored on the click, without a step or leaving the scene.
        Assert.Equal(11, d.World.Preferences.GetInt(PrefKeys.GalleryAlien));

        var again = new GallerySceneDriver(d.World.Preferences);
        Assert.Equal(11, again.Gallery.CurrentAlien);
        Assert.Equal(AlienArt.Names[11], again.Gallery.alienName.Content);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    [InlineData(999)]
    public void A_stored_alien_outside_the_roster_starts_at_the_first(int stored)
    {
        // The number must be stored before the driver is built, since its constructor opens the
        // gallery. The cases cover both sides of the valid range.
        var prefs = new MemoryPreferences();
        prefs.SetInt(PrefKeys.GalleryAlien, stored);
        Assert.Equal(0, new GallerySceneDriver(prefs).Gallery.CurrentAlien);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits()
    {
        // In landscape the header stands beside the figure, so nothing but the limits stops the zoom.
        var d = new GallerySceneDriver(landscape: true);
        var zoom = d.Find<Quillon.Game.Gallery.GalleryZoom>();
        // Both scrolls are meant to overshoot, so the zoom must land exactly on its limit; the
        // second is twice as large because it starts from the near end.
        d.Frames(i => i.Scroll(40));
        Assert.Equal(zoom.nearest, zoom.Zoom);
        d.Frames(i => i.Scroll(-80));
        Assert.Equal(zoom.farthest, zoom.Zoom);
    }
}

/*
 * Drives the shell's device strip in a headless world, using five window sizes and five ways of
 * scrolling. For each target card the test opens the menu, brings the card into view, presses it
 * and waits for that card's scene, from which the next pass starts. Input goes through Frame1, one
 * action per frame, and positions are read back from the UI system's current frame. Wheel and Drag
 * steer by where the card lies on screen, while Arrows, Tab and Gamepad steer by which control has
 * focus.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.UI;
using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Game.Tests.Shell.MenuCanvas;

/// <summary>
/// Every card of the device strip can be brought into view and pressed, at phone and desktop window sizes in both
/// orientations, by each way a player scrolls; and the strip opens at the card of the device on show.
/// </summary>
public class DeviceStripReachTests
{
    public enum Way { Wheel, Drag, Arrows, Tab, Gamepad }

    public static TheoryData<int, int, Way> Cases()
    {
        // Five sizes times five ways gives 25 cases.
        var data = new TheoryData<int, int, Way>();
        foreach (var (w, h) in new[] { (540, 960), (612, 1088), (960, 540), (1280, 720), (1080, 1920) })
            foreach (var way in Enum.GetValues<Way>()) data.Add(w, h, way);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_card_is_reached_and_pressed(int width, int height, Way way)
    {
        var store = new MemoryPreferences();
        // Every unlock key is set before the world opens, so the scenes are built with the unlocks
        // already in the store.
        foreach (var key in PrefKeys.UnlockKeys) store.SetInt(key, 1);
        var w = new ShellWorld(store, width: width, height: height, everyStripScene: true).Open("Aldren");
        w.Run(1);
        int n = DeviceStripEntry.All.Count;
        // Far ends first, then inwards, so the strip is crossed both ways over its whole length.
        var order = Enumerable.Range(0, n).Select(i => i % 2 == 0 ? n - 1 - i / 2 : i / 2);
        // With six cards the order is 5, 0, 4, 1, 3, 2: even steps count down from the end, odd
        // ones up from the start.
        foreach (int target in order)
        {
            var entry = DeviceStripEntry.All[target];
            OpenMenu(w, way);
            Assert.True(InView(w, w.Rig.DeviceButtons[w.SceneName]), $"{w.SceneName}'s own card is not in view when the menu opens");
            // Looked up on each pass, because building a device scene replaces the rig and its
            // buttons.
            var card = w.Rig.DeviceButtons[entry.SceneName];
            Bring(w, card, way);
            Assert.True(InView(w, card), $"{entry.Title} not brought into view by {way}");
            Press(w, card, way);
            // The wait also ends after 2 seconds without the scene, so the assertion below
            // decides.
            w.RunUntilScene(entry.SceneName, 2);
            Assert.Equal(entry.SceneName, w.SceneName);
            w.Run(0.6f);
        }
    }

    private static UiFrame Frame(ShellWorld w) => ((UiSystem)w.World.UiSystem!).Frame;

    private static Rect Bounds(ShellWorld w, Transform t)
    {
        var f = Frame(w);
        return f[f.IndexOf(t)].ScreenBounds;
    }

    private static Rect View(ShellWorld w) => Bounds(w, w.Rig.Menu.scrollRect.Transform);

    private static bool InView(ShellWorld w, Button card)
    {
        var (c, v) = (Bounds(w, card.Transform), View(w));
        // Only the horizontal extent counts, with half a pixel of slack for rounding at either
        // edge.
        return c.X >= v.X - 0.5f && c.XMax <= v.XMax + 0.5f;
    }

    private static void OpenMenu(ShellWorld w, Way way)
    {
        if (way == Way.Gamepad) Frame1(w, i => i.PressButton(PadButton.Start));
        else w.Rig.Menu.OpenCloseMenu();
        w.Step();
        // Arrows and Tab need a focused control to start from, so one Tab supplies it when the
        // menu opened without any.
        if (way is Way.Arrows or Way.Tab && w.World.UiSystem!.Focused == null) Frame1(w, i => i.PressKey(Key.Tab));
    }

    // Toward the card: +1 when it lies past the view's end, -1 before its start.
    private static int Toward(ShellWorld w, Button card)
    {
        var (c, v) = (Bounds(w, card.Transform), View(w));
        return c.XMax > v.XMax ? 1 : c.X < v.X ? -1 : 0;
    }

    /// <summary>
    /// Gives up silently after 200 tries, leaving failure to the caller's assertions. Focus ways
    /// stop once the card has focus, so the caller's view check also proves that focus scrolled the
    /// strip.
    /// </summary>
    private static void Bring(ShellWorld w, Button card, Way way)
    {
        for (int tries = 0; tries < 200; tries++)
        {
            if (way is Way.Wheel or Way.Drag ? InView(w, card) : w.World.UiSystem!.Focused == card) return;
            int dir = way is Way.Wheel or Way.Drag ? Toward(w, card) : FocusToward(w, card);
            var centre = View(w).Center;
            switch (way)
            {
                case Way.Wheel:
                    Frame1(w, i => { i.SetPointer(centre); i.Scroll(-dir); });
                    break;
                case Way.Drag:
                    // The finger moves against the direction wanted, an eighth of the view per
                    // frame: over a 400 pixel view, four moves of 50 drag 200.
                    var step = new Vector2(-dir * View(w).Width / 8, 0);
                    Frame1(w, i => i.AddTouch(new Touch(0, TouchPhase.Began, centre, Vector2.Zero)));
                    for (int k = 1; k <= 4; k++) { int kk = k; Frame1(w, i => i.AddTouch(new Touch(0, TouchPhase.Moved, centre + kk * step, step))); }
                    Frame1(w, i => i.AddTouch(new Touch(0, TouchPhase.Ended, centre + 4 * step, Vector2.Zero)));
                    break;
                case Way.Arrows:
                    Frame1(w, i => i.PressKey(dir > 0 ? Key.RightArrow : Key.LeftArrow));
                    break;
                case Way.Tab:
                    Frame1(w, i => { if (dir < 0) i.PressKey(Key.LeftShift); i.PressKey(Key.Tab); });
                    // Shift is let go in a frame of its own, so it is not still held when a later
                    // Tab should go forward.
                    Frame1(w, i => i.ReleaseKey(Key.LeftShift));
                    break;
                case Way.Gamepad:
                    Frame1(w, i => i.PressButton(dir > 0 ? PadButton.DpadRight : PadButton.DpadLeft));
                    break;
            }
        }
    }

    // Keys walk the controls in draw order: forward from anything before the card, back from anything after it.
    private static int FocusToward(ShellWorld w, Button card)
    {
        var f = Frame(w);
        var focused = w.World.UiSystem!.Focused;
        return focused != null && f.IndexOf(focused.Transform) > f.IndexOf(card.Transform) ? -1 : 1;
    }

    /// <summary>
    /// South and Return carry no position and act on the focused control, so Bring must have run
    /// first; a touch aims at the card's centre as it lies after scrolling.
    /// </summary>
    private static void Press(ShellWorld w, Button card, Way way)
    {
        switch (way)
        {
            case Way.Wheel or Way.Drag:
                var at = Bounds(w, card.Transform).Center;
                Frame1(w, i => i.AddTouch(new Touch(0, TouchPhase.Began, at, Vector2.Zero)));
                Frame1(w, i => i.AddTouch(new Touch(0, TouchPhase.Ended, at, Vector2.Zero)));
                break;
            case Way.Gamepad:
                Frame1(w, i => i.PressButton(PadButton.South));
                break;
            default:
                Frame1(w, i => i.PressKey(Key.Return));
                break;
        }
    }

    private static void Frame1(ShellWorld w, Action<Input> input)
    {
        w.Host.NextInput = input;
        w.Step();
    }
}

/*
 * Checks how touches are shared between the UI and gameplay, and when a button counts a click.
 * Tests place elements at known offsets from the screen centre, send touches through UiFixture,
 * and read two results: the click log filled by the button callbacks, and GameTouches, the touches
 * gameplay saw in the last frame. GameTouches covers just that one frame, so it has to be read
 * straight after the step in question. Where a touch begins decides who owns the finger until it
 * is lifted.
 */
using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class UiRoutingTests
{
    /// <summary>
    /// Centred on the screen, this reaches 100 pixels to each side and 50 up and down, so an offset
    /// of (10, 5) is inside and (400, 0) is well outside.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(200, 100);

    [Fact]
    public void A_touch_that_begins_on_a_button_is_hidden_from_gameplay_and_clicks_only_when_released_over_it()
    {
        var clicks = new List<string>();
        var f = new UiFixture((fx, s) => UiFixture.NewButton(s, "Play", UiFixture.NewCanvas(s).Transform, Vector2.Zero, ButtonSize, clicks));

        f.Touch(TouchPhase.Began, UiFixture.At(0, 0));
        Assert.Empty(f.GameTouches);
        Assert.True(f.Scene.Find("Play")!.GetComponent<Button>()!.IsPressed);
        f.Touch(TouchPhase.Moved, UiFixture.At(10, 5), new Vector2(10, 5));
        Assert.Empty(f.GameTouches);
        f.Touch(TouchPhase.Ended, UiFixture.At(10, 5));
        Assert.Equal(new[] { "Play" }, clicks);
        Assert.False(f.Scene.Find("Play")!.GetComponent<Button>()!.IsPressed);

        // Slide off and release outside: no click, and gameplay still never sees that finger.
        f.Touch(TouchPhase.Began, UiFixture.At(0, 0));
        f.Touch(TouchPhase.Moved, UiFixture.At(400, 0), new Vector2(400, 0));
        // Sliding off clears the pressed state while the finger is still down, but the UI keeps
        // the finger.
        Assert.False(f.Scene.Find("Play")!.GetComponent<Button>()!.IsPressed);
        Assert.Empty(f.GameTouches);
        f.Touch(TouchPhase.Ended, UiFixture.At(400, 0));
        Assert.Empty(f.GameTouches);
        Assert.Single(clicks);

        // A press that begins elsewhere is gameplay's, even when it ends over the button.
        f.Touch(TouchPhase.Began, UiFixture.At(400, 0));
        Assert.Single(f.GameTouches);
        f.Touch(TouchPhase.Ended, UiFixture.At(0, 0));
        Assert.Single(f.GameTouches);
        Assert.Single(clicks);
    }

    /// <summary>
    /// The change is applied to a button inside a group; the first bool says whether the UI claims
    /// the touch, the second whether the release clicks. The two differ for disabled controls,
    /// which claim the touch without clicking.
    /// </summary>
    public static TheoryData<string, Action<GameObject, CanvasGroup, Button>, bool, bool> Blockers => new()
    {
        // A disabled button still stops the tap: a greyed-out button must not fire the device behind it.
        { "not interactable", (_, _, b) => b.Interactable = false, true, false },
        { "group not interactable", (_, g, _) => g.Interactable = false, true, false },
        // Invisible but blocking: the screenshot sequence fades UI to alpha 0, which must keep its taps.
        { "alpha 0, blocking", (_, g, _) => g.Alpha = 0, true, true },
        { "alpha 0, not blocking", (_, g, _) => { g.Alpha = 0; g.BlocksRaycasts = false; }, false, false },
        { "object inactive", (go, _, _) => go.SetActive(false), false, false },
        { "button and image disabled", (go, _, b) => { b.Enabled = false; go.GetComponent<Image>()!.Enabled = false; }, false, false },
        { "image not a raycast target, button still one", (go, _, _) => go.GetComponent<Image>()!.RaycastTarget = false, true, true },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Who_stops_a_tap(string _, Action<GameObject, CanvasGroup, Button> change, bool claimed, bool clicks)
    {
        var log = new List<string>();
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            var group = s.CreateUI("Group", canvas.Transform).AddComponent<CanvasGroup>();
            ((RectTransform)group.Transform).Stretch();
            var b = UiFixture.NewButton(s, "B", group.Transform, Vector2.Zero, ButtonSize, log);
            // Runs last in the build, once group, button and image all exist, and before the first
            // tap.
            change(b.GameObject, group, b);
        });

        f.Touch(TouchPhase.Began, UiFixture.At(0, 0));
        // A claimed touch is removed from gameplay's list in the very frame it begins.
        Assert.Equal(claimed ? 0 : 1, f.GameTouches.Count);
        f.Touch(TouchPhase.Ended, UiFixture.At(0, 0));
        Assert.Equal(clicks ? 1 : 0, log.Count);
    }

    [Fact]
    public void A_panel_blocks_what_lies_under_it_and_the_topmost_canvas_takes_the_press()
    {
        var clicks = new List<string>();
        var f = new UiFixture((fx, s) =>
        {
            var low = UiFixture.NewCanvas(s, "Low", order: 0);
            UiFixture.NewButton(s, "Under", low.Transform, Vector2.Zero, ButtonSize, clicks);
            // The canvases are created in the order 0, 2, 1, so stacking by creation would put
            // Below over Over and fail the click check.
            var high = UiFixture.NewCanvas(s, "High", order: 2);
            UiFixture.NewButton(s, "Over", high.Transform, new Vector2(300, 0), ButtonSize, clicks);
            var mid = UiFixture.NewCanvas(s, "Mid", order: 1);
            // An image with no button: it takes the touch and does nothing with it, which keeps
            // the Hidden button under it from clicking.
            UiFixture.Box(s, "Panel", mid.Transform, new Vector2(-300, 0), ButtonSize).AddComponent<Image>();
            UiFixture.NewButton(s, "Hidden", low.Transform, new Vector2(-300, 0), ButtonSize, clicks);
            UiFixture.NewButton(s, "Below", mid.Transform, new Vector2(300, 0), ButtonSize, clicks);
        });

        f.Tap(UiFixture.At(0, 0));
        f.Tap(UiFixture.At(300, 0));
        f.Tap(UiFixture.At(-300, 0));
        Assert.Equal(new[] { "Under", "Over" }, clicks);
        // Only the last frame is visible here, the release on the panel at -300.
        Assert.Empty(f.GameTouches);
    }

    [Fact]
    public void A_press_on_a_label_presses_the_button_it_belongs_to_and_two_fingers_route_separately()
    {
        var clicks = new List<string>();
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            var b = UiFixture.NewButton(s, "B", canvas.Transform, Vector2.Zero, ButtonSize, clicks);
            var label = UiFixture.Box(s, "Label", b.Transform, Vector2.Zero, new Vector2(100, 50)).AddComponent<Text>();
            // The label lies over the middle of the button and is made a touch target, so the
            // press hits the label first and must be passed up to its parent.
            label.RaycastTarget = true;
        });

        // The Touch helper steps a frame for each touch, so two fingers in one frame need the
        // input set directly.
        f.Host.NextInput = i => { i.AddTouch(new Touch(0, TouchPhase.Began, UiFixture.At(0, 0), default)); i.AddTouch(new Touch(1, TouchPhase.Began, UiFixture.At(0, 500), default)); };
        f.Host.Step();
        Assert.Equal(1, Assert.Single(f.GameTouches).FingerId);
        // Both fingers lift over the button, but finger 1 began on empty screen, so only finger 0
        // clicks.
        f.Host.NextInput = i => { i.AddTouch(new Touch(0, TouchPhase.Ended, UiFixture.At(0, 0), default)); i.AddTouch(new Touch(1, TouchPhase.Ended, UiFixture.At(0, 0), default)); };
        f.Host.Step();
        Assert.Equal(new[] { "B" }, clicks);
    }

    [Fact]
    public void Clicking_a_button_that_hides_itself_does_not_click_again_or_leak_the_finger()
    {
        int clicks = 0;
        var f = new UiFixture((fx, s) =>
        {
            var b = UiFixture.NewButton(s, "B", UiFixture.NewCanvas(s).Transform, Vector2.Zero, ButtonSize);
            // The button goes inactive inside its own click callback, while the release is still
            // being handled.
            b.OnClickActions.Add(() => { clicks++; b.GameObject.SetActive(false); });
        });

        f.Tap(UiFixture.At(0, 0));
        f.Tap(UiFixture.At(0, 0));
        Assert.Equal(1, clicks);
        // The second tap finds no button there, so its release reaches gameplay.
        Assert.Single(f.GameTouches);
    }
}

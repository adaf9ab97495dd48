/*
 * Checks moving through the UI and working it by keyboard alone. Each test builds a canvas of
 * controls through UiFixture, then sends keys with Keys, which spends one frame on the press and
 * one on the release. Shift+Tab is fed through NextInput instead, because both keys must go down
 * in the same frame. Results are read from the focus, the dropdown state and the lists the
 * callbacks fill.
 */
using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class UiKeyboardTests
{
    [Fact]
    public void Tab_focuses_the_controls_in_order_arrows_step_a_dropdown_and_enter_picks_from_its_list()
    {
        var changes = new List<string>();
        var clicks = new List<string>();
        Dropdown? day = null, month = null;
        // The builder has run by the time the constructor returns, so day and month are set before
        // the first key.
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s).Transform;
            Dropdown Make(string name, float y)
            {
                var go = UiFixture.Box(s, name, canvas, new Vector2(0, y), new Vector2(300, 100));
                go.AddComponent<Image>();
                var dd = go.AddComponent<Dropdown>();
                for (int i = 1; i <= 12; i++) dd.Options.Add(i.ToString());
                dd.OnValueChanged.Add(v => changes.Add($"{name}={v}"));
                return dd;
            }
            day = Make("Day", 600);
            month = Make("Month", 400);
            UiFixture.NewButton(s, "Continue", canvas, new Vector2(0, -600), new Vector2(300, 100), clicks);
        });

        // Arrows do nothing before anything has focus (they are gameplay keys elsewhere).
        f.Keys(Key.DownArrow);
        Assert.Empty(changes);

        f.Keys(Key.Tab);
        Assert.True(day!.IsFocused);
        // The list is closed, so each press changes the value at once and reports it: Day=1, then
        // Day=2.
        f.Keys(Key.DownArrow);
        f.Keys(Key.DownArrow);
        f.Keys(Key.Tab);
        Assert.False(day.IsFocused);
        f.Keys(Key.Return);
        Assert.True(month!.IsExpanded);
        // With the list open the arrows move only the highlight. The value is reported once, on
        // Return, so changes holds Month=3 but no Month=1 or Month=2.
        f.Keys(Key.DownArrow);
        f.Keys(Key.DownArrow);
        f.Keys(Key.DownArrow);
        Assert.Equal(3, month.Highlighted);
        f.Keys(Key.Return);
        Assert.False(month.IsExpanded);
        // Closing the list leaves the focus on Month, so one Tab reaches Continue and Return
        // clicks it.
        f.Keys(Key.Tab);
        f.Keys(Key.Return);
        Assert.Equal(new[] { "Day=1", "Day=2", "Month=3" }, changes);
        Assert.Equal(new[] { "Continue" }, clicks);

        // Shift+Tab goes back; a touch drops the focus.
        f.Host.NextInput = i => { i.PressKey(Key.LeftShift); i.PressKey(Key.Tab); };
        f.Host.Step();
        Assert.True(month.IsFocused);
        // 900 below the centre is clear of the controls; the lowest, Continue, ends at 650.
        f.Tap(UiFixture.At(0, -900));
        Assert.False(month.IsFocused);
    }

    [Fact]
    public void A_usable_start_control_takes_the_first_tab_or_arrow_and_an_unusable_one_is_passed_over()
    {
        Button? first = null, start = null;
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s).Transform;
            first = UiFixture.NewButton(s, "First", canvas, new Vector2(0, 600), new Vector2(300, 100));
            UiFixture.NewButton(s, "Second", canvas, new Vector2(0, 300), new Vector2(300, 100));
            start = UiFixture.NewButton(s, "Start", canvas, new Vector2(0, 0), new Vector2(300, 100));
        });
        var ui = f.World.UiSystem!;
        ui.FocusStart = start;
        foreach (var key in new[] { Key.Tab, Key.LeftArrow, Key.DownArrow })
        {
            f.Keys(key);
            Assert.Same(start, ui.Focused);
            Assert.False(f.World.Input.GetKeyDown(key) && key != Key.Tab, "the arrow also reached the game");
            // Clears the focus so that the next key again starts from none.
            ui.Focus(null);
        }
        f.Host.NextInput = i => { i.PressKey(Key.LeftShift); i.PressKey(Key.Tab); };
        f.Host.Step();
        // Backwards from no focus also lands on the start control, not on the last one.
        Assert.Same(start, ui.Focused);
        // Both keys are let go by hand, or they would still be down when the next keys are tried.
        f.Host.NextInput = i => { i.ReleaseKey(Key.LeftShift); i.ReleaseKey(Key.Tab); };
        f.Host.Step();
        ui.Focus(null);

        // Disabled or hidden, it is as if there were none: Tab starts at the first control, arrows wait.
        start!.Interactable = false;
        f.Keys(Key.RightArrow);
        Assert.Null(ui.Focused);
        f.Keys(Key.Tab);
        Assert.Same(first, ui.Focused);
        ui.Focus(null);
        // Usable again, so that hiding it is the only reason left to pass it over.
        start.Interactable = true;
        start.GameObject.SetActive(false);
        f.Keys(Key.Tab);
        Assert.Same(first, ui.Focused);
    }
}

/*
 * Drives dropdowns and a toggle through simulated taps, drags and wheel input, and checks their
 * state and the changes they raise. UiFixture builds the scene in a callback, so the controls are
 * assigned there and used afterwards. Listeners append to a changes list, which grows over the
 * whole test, so each comparison covers everything raised so far. Tap positions depend on the box
 * placed by NewDropdown and on Row, which must agree.
 */
using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class UiControlTests
{
    /// <summary>
    /// Options read "2000", "2001" and so on, but the listener receives the index. Position and
    /// size are fixed because Row is worked out from them.
    /// </summary>
    private static Dropdown NewDropdown(Scene s, Transform parent, int options, List<int> changes)
    {
        var go = UiFixture.Box(s, "Year", parent, new Vector2(0, 500), new Vector2(300, 100));
        go.AddComponent<Image>();
        var dd = go.AddComponent<Dropdown>();
        for (int i = 0; i < options; i++) dd.Options.Add((2000 + i).ToString());
        dd.OnValueChanged.Add(changes.Add);
        return dd;
    }

    // The open list hangs under the dropdown (centre y 500, 100 tall): option k's row is centred 100·(k+1) lower.
    private static Vector2 Row(int visibleRow) => UiFixture.At(0, 450 - 50 - 100 * visibleRow);

    [Fact]
    public void Dropdown_opens_on_click_picks_a_row_once_and_closes_on_a_touch_elsewhere()
    {
        var changes = new List<int>();
        var gameTaps = 0;
        Dropdown? dd = null;
        var f = new UiFixture((fx, s) => dd = NewDropdown(s, UiFixture.NewCanvas(s).Transform, 5, changes));

        f.Tap(UiFixture.At(0, 500));
        Assert.True(dd!.IsExpanded);
        Assert.Equal(5, f.Ui.Frame.OpenList.Visible);
        // Row(2) is centred at 450 - 50 - 200 = 200, the third row, so the value becomes index 2.
        f.Tap(Row(2));
        Assert.False(dd.IsExpanded);
        Assert.Equal(2, dd.Value);
        Assert.Equal(new[] { 2 }, changes);

        // Picking the chosen option again raises nothing.
        f.Tap(UiFixture.At(0, 500));
        f.Tap(Row(2));
        Assert.Equal(new[] { 2 }, changes);

        // A touch outside the open list only closes it: it changes nothing and gameplay never sees it.
        f.Tap(UiFixture.At(0, 500));
        // Began and Ended are sent separately, so that the touches passed on to the game can be
        // counted in the frame where the press arrives.
        f.Touch(TouchPhase.Began, UiFixture.At(400, -800));
        gameTaps += f.GameTouches.Count;
        f.Touch(TouchPhase.Ended, UiFixture.At(400, -800));
        Assert.False(dd.IsExpanded);
        Assert.Equal(0, gameTaps);
        Assert.Equal(new[] { 2 }, changes);

        // Setting the value from code raises once per real change.
        dd.Value = 4; dd.Value = 4; dd.SetValueWithoutNotify(1);
        // Only the first assignment of 4 adds an entry. The second changes nothing, and
        // SetValueWithoutNotify changes the value silently.
        Assert.Equal(new[] { 2, 4 }, changes);
    }

    [Fact]
    public void A_long_option_list_scrolls_by_drag_and_wheel_and_a_drag_picks_nothing()
    {
        var changes = new List<int>();
        Dropdown? dd = null;
        var f = new UiFixture((fx, s) => dd = NewDropdown(s, UiFixture.NewCanvas(s).Transform, 100, changes));

        f.Tap(UiFixture.At(0, 500));
        var list = f.Ui.Frame.OpenList;
        // Only seven of the 100 rows show at once, so Row takes 0 to 6 here and the option hit is
        // the scroll offset plus the row.
        Assert.Equal(7, list.Visible);
        Assert.Equal(0, list.Scroll);

        // Drag the rows up by three rows' height: the list now starts at option 3.
        f.Drag(Row(5), Row(2), steps: 3);
        Assert.True(dd!.IsExpanded);
        Assert.Empty(changes);
        Assert.Equal(3, dd.ListScroll, 0.01f);
        // The top row at offset 3 is option 3.
        f.Tap(Row(0));
        Assert.Equal(new[] { 3 }, changes);

        // Reopened, the list shows the chosen option; the wheel scrolls it, and never past the last row.
        f.Tap(UiFixture.At(0, 500));
        // Puts the pointer over the list in the same frame as the wheel movement. The large amount
        // overshoots, and the offset stops at 100 - 7 = 93.
        f.Host.NextInput = i => { i.SetPointer(Row(1)); i.Scroll(-500); };
        f.Host.Step();
        Assert.Equal(93, dd.ListScroll);
        // The last visible row at offset 93 is option 99.
        f.Tap(Row(6));
        Assert.Equal(99, dd.Value);
    }

    [Fact]
    public void A_dropdown_hidden_while_open_closes_and_another_opening_closes_the_first()
    {
        var changes = new List<int>();
        Dropdown? a = null, b = null;
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s).Transform;
            a = NewDropdown(s, canvas, 3, changes);
            b = NewDropdown(s, canvas, 3, changes);
            ((RectTransform)b.Transform).AnchoredPosition = new Vector2(0, -500);
        });

        f.Tap(UiFixture.At(0, 500));
        Assert.True(a!.IsExpanded);
        a.GameObject.SetActive(false);
        // A step passes while the object is hidden, so the dropdown can close. Showing it again
        // must not bring the open list back.
        f.Host.Step();
        a.GameObject.SetActive(true);
        f.Host.Step();
        Assert.False(a.IsExpanded);

        a.Show();
        // Opened from code, since only one list may be open: b takes over and a has to report
        // itself closed.
        b!.Show();
        f.Host.Step();
        f.Host.Step();
        Assert.False(a.IsExpanded);
        Assert.Same(b, f.Ui.Frame.OpenDropdown);
    }

    [Fact]
    public void Toggle_flips_on_tap_raises_its_change_and_shows_its_checkmark_only_when_on()
    {
        var changes = new List<bool>();
        Toggle? toggle = null;
        var f = new UiFixture((fx, s) =>
        {
            var go = UiFixture.Box(s, "PostProcessing", UiFixture.NewCanvas(s).Transform, Vector2.Zero, new Vector2(100, 100));
            go.AddComponent<Image>();
            toggle = go.AddComponent<Toggle>();
            toggle.Checkmark = UiFixture.Box(s, "Check", go.Transform, Vector2.Zero, new Vector2(60, 60)).AddComponent<Image>();
            toggle.OnValueChanged.Add(changes.Add);
        });

        // The toggle starts off, so its checkmark must be hidden before any input.
        Assert.False(toggle!.Checkmark!.Enabled);
        f.Tap(UiFixture.At(0, 0));
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark.Enabled);
        f.Tap(UiFixture.At(0, 0));
        // Two taps left the toggle off. This turns it on silently: the checkmark follows, but no
        // third change is raised.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, changes);
        Assert.True(toggle.Checkmark.Enabled);
    }
}

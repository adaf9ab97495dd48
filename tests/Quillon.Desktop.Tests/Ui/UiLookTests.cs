/*
 * Plays the age gate and the shell menu in a headless host at four screen sizes, then checks them
 * by near-white pixel counts and by the rectangles the UI laid out. Each test follows the same
 * path: Start builds the scene, the host runs or steps so that a change takes effect, and only
 * then is the result drawn or measured. The drawing tests need a window and may be skipped, while
 * the dialog test reads the layout alone and runs anywhere.
 */
using Quillon.Engine;
using Quillon.Engine.UI;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>The game's screens drawn with the UI, portrait and landscape; pictures land in the temp folder to look at.</summary>
public sealed class UiLookTests
{
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 960, 540 }, { 720, 1280 }, { 1080, 1920 } };

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Age_gate_draws_its_texts_over_the_card(int w, int h)
    {
        UiScenes.RequireDisplay();
        var (world, host) = UiScenes.Start(w, h, UiScenes.Gate);
        host.Run(2.5f);
        var pixels = UiScenes.Draw(world, w, h, $"gate-{w}x{h}.png");
        // Only the texts are near white on this dark screen.
        Assert.True(CountBright(pixels) > 400, "the age gate's texts left no light pixels");

        var year = world.Scene.Find("DropdownYear")!.GetComponent<Dropdown>()!;
        year.Show();
        host.Step();
        UiScenes.Draw(world, w, h, $"gate-year-open-{w}x{h}.png");

        // By keyboard: focus the day, open its list and walk two rows down, so the focus and the walked row show.
        year.Hide();
        foreach (var key in new[] { Key.Tab, Key.Return, Key.DownArrow, Key.DownArrow }) Press(host, key);
        // Two steps down from row 0 give 2, so this also shows that Return opened the list at its
        // first row.
        Assert.Equal(2, world.Scene.Find("DropdownDay")!.GetComponent<Dropdown>()!.Highlighted);
        UiScenes.Draw(world, w, h, $"gate-day-keyboard-{w}x{h}.png");
    }

    /// <summary>
    /// Press and release go into separate frames, so the same key twice in a row, as with
    /// DownArrow, arrives as two presses.
    /// </summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.NextInput = i => i.PressKey(key);
        host.Step();
        host.NextInput = i => i.ReleaseKey(key);
        host.Step();
    }

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Shell_menu_and_settings_draw(int w, int h)
    {
        UiScenes.RequireDisplay();
        ShellRig? rig = null;
        // The callback fills rig while Start loads the scene, so it is set by the time Start
        // returns.
        var (world, host) = UiScenes.Start(w, h, UiScenes.Shell(r => rig = r));
        host.Run(1f);
        rig!.Menu.OpenCloseMenu();
        host.Run(1f);
        // What is drawn is where the pointer pass hits: the same elements at the same places.
        UiScenes.Draw(world, w, h, $"shell-menu-{w}x{h}.png", overlay =>
        {
            var drawn = overlay.Frame;
            var hit = ((UiSystem)world.UiSystem!).Frame;
            // Comparing the counts first keeps the loop inside both lists. Elements are then
            // matched by index, so a different order fails as well.
            Assert.Equal(hit.Count, drawn.Count);
            for (int i = 0; i < hit.Count; i++)
            {
                Assert.Same(hit[i].Rect, drawn[i].Rect);
                Assert.Equal(hit[i].ScreenBounds, drawn[i].ScreenBounds);
            }
        });

        rig.SettingsPanel.SetActive(true);
        host.Step();
        UiScenes.Draw(world, w, h, $"shell-settings-closed-{w}x{h}.png");
        var dropdown = rig.SettingsPanel.GetComponentInChildren<Dropdown>()!;
        dropdown.Show();
        host.Step();
        var pixels = UiScenes.Draw(world, w, h, $"shell-settings-{w}x{h}.png");
        Assert.True(CountBright(pixels) > 400, "the settings panel's texts left no light pixels");
    }

    // Layout only, so no window is needed: a dialog never half-covers a button, never reaches past the screen and keeps
    // clear of the sheet's heading; on a locked card the title, "coming soon" and the advert hint never meet.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Shell_dialogs_and_locked_cards_keep_their_parts_apart(int w, int h)
    {
        ShellRig? rig = null;
        var (world, host) = UiScenes.Start(w, h, UiScenes.Shell(r => rig = r));
        host.Run(1f);
        rig!.Menu.OpenCloseMenu();
        host.Step();
        // Fetched once but read again after later steps, so Bounds depends on the UI system
        // refreshing this same object in place.
        var frame = ((UiSystem)world.UiSystem!).Frame;
        Rect Bounds(Transform t)
        {
            int i = frame.IndexOf(t);
            Assert.True(i >= 0, t.GameObject.Name + " is not laid out");
            return frame[i].ScreenBounds;
        }

        foreach (var cover in rig.Menu.locks)
        {
            var card = cover.Transform.Parent!;
            var parts = new[] { card.Find("Title")!, card.Find("ComingSoon")!, cover.Transform.Find("HintPill")! }.Select(Bounds).ToArray();
            // Visits each pair once: 0-1, 0-2 and 1-2. An overlap under one square pixel passes,
            // so parts may touch.
            for (int a = 0; a < parts.Length; a++)
            for (int b = a + 1; b < parts.Length; b++)
                Assert.True(Area(UiMath.Intersect(parts[a], parts[b])) < 1, $"{cover.Name}: parts {a} and {b} overlap");
        }

        var all = new List<Button>();
        rig.Canvas.GetComponentsInChildren(all);
        // The name test applies together with the whole list of parents, and a button without a
        // parent drops out. The second filter keeps only buttons laid out now, before any dialog
        // opens.
        var buttons = all.Where(b => b.GameObject.Name.EndsWith("Button", StringComparison.Ordinal) && b.Transform.Parent?.GameObject.Name is "Overlay" or "MenuPanel" or "PortraitTools" or "LandscapeTools" or "LandscapeExtraButtons")
            .Where(b => frame.IndexOf(b.Transform) >= 0).ToList();
        // Without this an empty list would let the coverage check below pass without testing
        // anything.
        Assert.NotEmpty(buttons);
        // Each dialog is closed again at the end of its turn, so the next one is measured alone.
        foreach (var dialog in new[] { rig.SettingsPanel, rig.Menu.adMessagePanel, rig.Menu.moreAppsPanel! })
        {
            dialog.SetActive(true);
            host.Step();
            var panel = Bounds(dialog.Transform);
            Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.XMax <= w && panel.YMax <= h, $"{dialog.Name} reaches past the screen: {panel}");
            foreach (var b in buttons)
            {
                var button = Bounds(b.Transform);
                float covered = Area(UiMath.Intersect(panel, button));
                // A button of 100 x 40 may be covered by 0 or by all 4000 square pixels, give or
                // take one; 2000 fails.
                Assert.True(covered < 1 || covered > Area(button) - 1, $"{dialog.Name} half covers {b.GameObject.Name}");
            }
            Assert.True(Area(UiMath.Intersect(panel, Bounds(rig.Menu.menuPanel.Transform.Find("SelectWatch")!))) < 1,
                $"{dialog.Name} covers the sheet's heading");
            dialog.SetActive(false);
        }
    }

    private static float Area(Rect r) => r.Width * r.Height;

    private static int CountBright(byte[] rgba)
    {
        int n = 0;
        // All three channels must pass 200, so a strong single colour such as pure red is not
        // counted; alpha is ignored.
        for (int i = 0; i < rgba.Length; i += 4) if (rgba[i] > 200 && rgba[i + 1] > 200 && rgba[i + 2] > 200) n++;
        return n;
    }
}

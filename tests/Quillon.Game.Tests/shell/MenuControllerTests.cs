/*
 * Drives a shell scene's menu through its public methods, simulated input and stepped frames, then
 * reads back panels, colours, focus, log entries and stored preferences. Each test builds its own
 * ShellWorld, and a store is handed in only where preferences must be seeded before the scene
 * opens. Input goes into w.Host.NextInput first and w.Step() then plays the frame that sees it, so
 * swapping the two would test the wrong frame. Checks placed before and after a step tell what a
 * call changes at once from what waits for the next frame.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>The menu gate, layouts, theme, scene switch and the screenshot sequence on a stand-in device scene.</summary>
public class MenuControllerTests
{
    /// <summary>
    /// The default size is portrait; passing 1920 by 1080 opens the same scene in landscape.
    /// </summary>
    private static ShellWorld Aldren(IPreferences? store = null, int width = 1080, int height = 1920) =>
        new ShellWorld(store, width: width, height: height).Open(SceneNames.Aldren);

    [Fact]
    public void The_menu_gate_holds_for_one_frame_after_the_close_and_the_colours_follow_it()
    {
        // Within the opening call the panel, the scrolling and the colour all change, with
        // UIColors[1] for open and UIColors[0] for closed.
        var w = Aldren();
        var menu = w.Rig.Menu;
        var background = menu.menuButtonsBackgrounds[0];

        menu.OpenCloseMenu();
        Assert.True(menu.menuOpen && menu.menuPanel.ActiveSelf && menu.scrollRect.Horizontal);
        Assert.Equal(menu.UIColors[1], background.Color);
        w.Step();
        menu.OpenCloseMenu();

        // The second call hides the panel and stops the scrolling at once, but menuOpen and the
        // colour wait for the next frame, so input in the closing frame still finds the gate set.
        Assert.False(menu.menuPanel.ActiveSelf);
        Assert.False(menu.scrollRect.Horizontal);
        Assert.True(menu.menuOpen);
        Assert.Equal(menu.UIColors[1], background.Color);
        w.Step();
        Assert.False(menu.menuOpen);
        Assert.Equal(menu.UIColors[0], background.Color);
    }

    [Fact]
    public void Taps_and_keys_reach_the_device_only_while_neither_gate_is_set()
    {
        var w = Aldren();
        // The opening fade covers the screen and takes the taps until it has gone.
        w.Run(OpeningTransition.HoldSeconds + OpeningTransition.FadeSeconds + 0.1f);
        // No release is sent, so the counts below rely on each PressKey registering as a new
        // press.
        void Key() { w.Host.NextInput = i => i.PressKey(Engine.Key.Space); w.Step(); }
        void Tap()
        {
            // The finger lifts 2 and 1 units away from where it landed, so a tap has to tolerate a
            // little drift.
            w.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Began, new(500, 900), default)); w.Step();
            w.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Ended, new(502, 901), default)); w.Step();
        }

        // One act from the key and one from the tap make 2; that figure must hold until both gates
        // are clear.
        Key(); Tap();
        Assert.Equal(2, w.Device.Acts);

        w.Rig.Menu.OpenCloseMenu();
        Key(); Tap();
        // The free camera goes on before the menu closes, so one gate takes over from the other
        // with no frame left open between them.
        w.Rig.FreeCamera.EnableFreeCamera();
        w.Rig.Menu.OpenCloseMenu();
        w.Host.NextInput = i => i.PressKey(Engine.Key.Space); // the frame the menu closes, free camera still on
        w.Step();
        Key(); Tap();
        Assert.Equal(2, w.Device.Acts);

        // The same call toggles the free camera off. A press in that very frame is still held back
        // and only the next one counts, which takes Acts from 2 to 3.
        w.Rig.FreeCamera.EnableFreeCamera();
        w.Host.NextInput = i => i.PressKey(Engine.Key.Space); // the frame the free camera turns off
        w.Step();
        Key();
        Assert.Equal(3, w.Device.Acts);
    }

    /// <summary>
    /// Tab and both arrows behave alike here: the first press only places the focus on the card and
    /// does not move past it.
    /// </summary>
    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.RightArrow)]
    [InlineData(Key.LeftArrow)]
    public void In_a_menu_opened_with_the_pointer_the_first_key_starts_on_the_current_devices_card(Key first)
    {
        var w = new ShellWorld(everyStripScene: true).Open("Marrowen");
        w.Run(OpeningTransition.HoldSeconds + OpeningTransition.FadeSeconds + 0.1f);
        var ui = w.World.UiSystem!;
        var card = w.Rig.DeviceButtons["Marrowen"];
        // The release gets a frame of its own, so a second Press of the same key is a fresh press.
        void Press(Key key) { w.Host.NextInput = i => i.PressKey(key); w.Step(); w.Host.NextInput = i => i.ReleaseKey(key); w.Step(); }

        w.Rig.Menu.OpenCloseMenu();
        w.Step();
        // Opening through the method, with no key involved, leaves nothing focused; the first key
        // has to choose the starting point.
        Assert.Null(ui.Focused);
        Press(first);
        Assert.Same(card, ui.Focused);
        // The arrow was spent on the menu, so the device behind it must not have turned.
        Assert.Equal((0, 0), (w.Device.Lefts, w.Device.Rights));
        Press(Key.Tab); // and goes on from there
        Assert.NotSame(card, ui.Focused);

        // Closed, the menu leaves the arrows to the device and Tab to its first control.
        w.Rig.Menu.OpenCloseMenu();
        // A touch drops the focus, as a player leaving the keys would.
        w.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Began, new(540, 900), default)); w.Step();
        w.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Ended, new(540, 900), default)); w.Step();
        w.Run(0.2f);
        Assert.Null(ui.Focused);
        // With the menu closed and no focus, the same arrow that placed the focus earlier now
        // turns the device once.
        Press(Key.RightArrow);
        Assert.Equal(1, w.Device.Rights);
        Press(Key.Tab);
        Assert.NotSame(card, ui.Focused);
    }

    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1920, 1080, true)]
    public void The_layout_follows_the_orientation_and_a_change_is_logged(int width, int height, bool landscape)
    {
        var w = Aldren(width: width, height: height);
        var menu = w.Rig.Menu;
        Assert.Equal(landscape, menu.landscapeMenuElements.All(o => o.ActiveSelf));
        Assert.Equal(!landscape, menu.portraitMenuElements.All(o => o.ActiveSelf));
        // Opening the scene already logs one entry, so the single change below must bring the
        // count to 2.
        Assert.Single(w.World.Log.Entries, e => e.Message == "OrientationChanged");

        // Both sides are swapped in one assignment, 1080 by 1920 becoming 1920 by 1080, and the
        // step gives the menu a frame in which to notice.
        var screen = w.World.Platform.Screen;
        (screen.Width, screen.Height) = (height, width);
        w.Step();
        Assert.Equal(2, w.World.Log.Entries.Count(e => e.Message == "OrientationChanged"));
        Assert.Equal(!landscape, menu.landscapeMenuElements.All(o => o.ActiveSelf));
        Assert.Equal(landscape, menu.portraitMenuElements.All(o => o.ActiveSelf));
    }

    /// <summary>
    /// Traced for 7: the camera starts with colour 0 because only 1 counts as light, the 7 stays
    /// stored until the button is pressed, and the press then writes 1. With 1 stored, the press
    /// writes 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(7, 1)]
    public void The_theme_button_swaps_the_stored_theme_and_only_1_is_light(int? stored, int after)
    {
        var store = new MemoryPreferences();
        if (stored is { } s) store.SetInt(PrefKeys.LightTheme, s);
        var w = Aldren(store);
        var menu = w.Rig.Menu;
        var camera = Camera.Main(w.World)!;
        Assert.Equal(stored ?? 0, store.GetInt(PrefKeys.LightTheme)); // a first start writes 0
        Assert.Equal(menu.cameraBackgroundColors[stored == 1 ? 1 : 0], camera.BackgroundColor);

        menu.ChangeBackgroundThemeButton();

        Assert.Equal(after, store.GetInt(PrefKeys.LightTheme));
        Assert.Equal(menu.cameraBackgroundColors[after], camera.BackgroundColor);
        Assert.Equal(menu.UIColors[after], menu.themeButtonsBackgrounds[0].Color);
    }

    [Fact]
    public void A_scene_switch_fades_then_loads_and_the_new_scene_records_itself()
    {
        var w = Aldren();
        Assert.Equal(w.World.Scenes.IndexOf(SceneNames.Aldren), w.Store.GetInt(PrefKeys.CurrentScene));
        var opening = w.Rig.Menu.openingTransition;
        w.Run(0.6f);
        Assert.False(opening.GameObject.ActiveSelf); // the fade-in hid itself

        w.Rig.Menu.SwitchScene("Marrowen");
        // Shortly after the call the old scene is still running and its index is still stored,
        // which shows that the switch itself does not write the new index.
        w.Run(0.2f);
        Assert.Equal(SceneNames.Aldren, w.SceneName);
        Assert.Equal(w.World.Scenes.IndexOf(SceneNames.Aldren), w.Store.GetInt(PrefKeys.CurrentScene));
        w.RunUntilScene("Marrowen", 0.2f);
        // One more frame lets the new scene start up before its stored index is read.
        w.Step();
        Assert.Equal("Marrowen", w.SceneName);
        Assert.Equal(w.World.Scenes.IndexOf("Marrowen"), w.Store.GetInt(PrefKeys.CurrentScene));
    }

    [Fact]
    public void The_device_strip_switches_only_to_scenes_in_the_build()
    {
        var w = Aldren();
        // A card is usable only when its scene is registered in this world; Duolar has a card but
        // no scene to load.
        Assert.True(w.Rig.DeviceButtons["Marrowen"].Interactable);
        Assert.False(w.Rig.DeviceButtons["Duolar"].Interactable);
        Assert.Equal(PrefKeys.LockCount, w.Rig.Menu.locks.Count);
    }

    [Fact]
    public void Escape_closes_the_open_list_then_the_topmost_panel_then_the_menu_one_a_press()
    {
        var w = Aldren();
        var menu = w.Rig.Menu;
        menu.OpenCloseMenu();
        // Settings opens before the advert panel, so the advert counts as topmost and has to close
        // first. PrepareToUnlock(2) also turns on icon pack 2, which is checked at the end.
        menu.EnableDisablePanel(menu.settingsPanel!);
        menu.PrepareToUnlock(2);
        menu.EnableDisablePanel(menu.adMessagePanel);
        var list = w.Rig.Quality.qualityDropdown;
        list.Show();
        w.Step();

        // Each entry is the state after one full press and release. Four layers are open, so four
        // presses peel them off one by one: list, advert, settings, menu.
        var seen = new List<(bool List, bool Ad, bool Settings, bool Menu)>();
        for (int i = 0; i < 4; i++)
        {
            w.Host.NextInput = input => input.PressKey(Key.Escape);
            w.Step();
            // Without the release the next pass would not be a separate press.
            w.Host.NextInput = input => input.ReleaseKey(Key.Escape);
            w.Step();
            seen.Add((list.IsExpanded, menu.adMessagePanel.ActiveSelf, menu.settingsPanel!.ActiveSelf, menu.menuPanel.ActiveSelf));
        }
        Assert.Equal(new[] { (false, true, true, true), (false, false, true, true), (false, false, false, true), (false, false, false, false) }, seen);
        Assert.False(menu.adMessageIconPacks[2].ActiveSelf); // closed as Back closes it
        Assert.False(menu.menuOpen);
    }
}

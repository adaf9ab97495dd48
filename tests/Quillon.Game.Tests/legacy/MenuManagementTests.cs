/*
 * Checks the first-generation menu and the dialogs, locks, languages and quality settings that
 * hang on it, and the links between its scenes and the current ones. Each test builds its own
 * headless world, mostly through Orvel, and hands in a MemoryPreferences when it needs to see what
 * gets stored. Buttons are looked up by object name, inactive ones included, and clicked directly
 * instead of through screen positions. Where a test asks what outlives a visit, it reloads the
 * scene through the host and looks its objects up again, since the earlier ones belong to the old
 * scene.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.MenuCanvas;
using Quillon.Game.Shell.MenuCanvas;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Legacy;

/// <summary>The first-generation menu: its gate, the scene switch, locks that are not stored, ad messages, languages, quality.</summary>
public class MenuManagementTests
{
    /// <summary>
    /// Pass a store to inspect it afterwards; without one the driver's base class decides what is
    /// used.
    /// </summary>
    private static FirstGenerationDriver<Animation> Orvel(IPreferences? prefs = null) => new("Orvel", prefs: prefs);

    [Fact]
    public void The_menu_gate_holds_one_frame_past_the_close_and_the_list_scrolls_only_while_open()
    {
        var d = Orvel();
        var menu = d.Menu;
        Assert.False(menu.scrollRect.Horizontal);
        menu.OpenCloseMenu();
        Assert.True(menu.menuOpen && menu.menuPanel.ActiveSelf && menu.scrollRect.Horizontal);
        d.Step();
        menu.OpenCloseMenu();
        Assert.False(menu.menuPanel.ActiveSelf || menu.scrollRect.Horizontal);
        // Closing works in two steps: panel and scrolling go off at once, while menuOpen holds
        // until the next frame. TapInput is gated by the menu, so a tap in the closing frame is
        // still kept from the device.
        Assert.True(menu.menuOpen);
        d.Step();
        Assert.False(menu.menuOpen);
    }

    [Fact]
    public void Two_device_buttons_pressed_within_the_fade_load_the_second_scene()
    {
        var d = Orvel();
        d.Run(0.5f);
        d.Menu.OpenCloseMenu();
        var selection = d.Find<VexlarSelection>();
        selection.Lissara();
        d.Run(0.1f);
        // The load waits for the fade, so 0.1 s after the press the old scene is still there and a
        // second press can replace the target.
        Assert.Equal("Orvel", d.World.Scene.Name);
        // This asks for the scene that is already showing. Its name can't tell a reload from a
        // press that was dropped, hence the comparison of device instances further down.
        selection.Orvel();
        d.Run(0.3f);
        Assert.Equal("Orvel", d.World.Scene.Name);
        Assert.NotSame(d.Device, d.World.Scene.FindObjectOfType<Animation>());   // reloaded, not left alone

        var d2 = Orvel();
        // The last request wins even when the two come from different objects, here the menu and
        // then the selection.
        d2.Find<MenuManagement>().ChangeScene("Aldren");
        d2.Run(0.1f);
        d2.Find<VexlarSelection>().Lissara();
        d2.Run(0.3f);
        Assert.Equal("Lissara", d2.World.Scene.Name);
    }

    [Fact]
    public void The_device_buttons_open_their_scenes_by_name_and_those_not_in_the_build_say_coming_soon()
    {
        var d = Orvel();
        var shellButtons = d.World.Scene.FindObjectsOfType<Button>(includeInactive: true)
            .Where(b => b.GameObject.Name.StartsWith("Vexlar_", StringComparison.Ordinal)).ToList();
        // The range cuts off the prefix, so "Vexlar_Lissara" gives "Lissara". The comparison
        // covers order as well: buttons must stand in the order of SceneNames.
        Assert.Equal(VexlarSelection.SceneNames, shellButtons.Select(b => b.GameObject.Name["Vexlar_".Length..]));
        foreach (var b in shellButtons)
        {
            string scene = b.GameObject.Name["Vexlar_".Length..];
            // A negative index means that the scene isn't registered. Such a button must be
            // disabled and carry a "ComingSoon" child; the others must call the selection method
            // named after their scene.
            bool exists = d.World.Scenes.IndexOf(scene) >= 0;
            Assert.Equal(exists, b.Interactable);
            if (exists) Assert.Equal(new[] { "VexlarSelection." + scene }, b.OnClickActions.Describe());
            else Assert.Contains(b.GameObject.Transform.Children, c => c.GameObject.Name == "ComingSoon");
        }
        // The loop accepts either case for each button, so it would also pass if every one were
        // disabled; this names one that must work.
        Assert.True(shellButtons.Single(b => b.GameObject.Name == "Vexlar_Lissara").Interactable);
    }

    [Fact]
    public void A_removed_lock_is_back_after_a_reload_and_nothing_is_stored()
    {
        var prefs = new MemoryPreferences();
        var d = Orvel(prefs);
        var menu = d.Menu;
        Assert.Equal(FirstGenerationCanvasBuilder.LockCount, menu.lockButtons.Count);
        // The two lists run in parallel: lock n and message n belong together, and
        // DisableLockAndMessage uses one index for both.
        Assert.Equal(menu.lockButtons.Count, menu.adMessages.Count);
        // Taken after the scene has started, because starting already writes defaults such as the
        // quality settings. The later comparison is about key names, so a newly stored lock would
        // show up as an extra key.
        var keys = prefs.Snapshot.Keys.Order().ToArray();

        menu.DisableLockAndMessage(3);
        Assert.False(menu.lockButtons[3].ActiveSelf);
        Assert.False(menu.adMessages[3].ActiveSelf);
        Assert.True(menu.lockButtons[2].ActiveSelf);
        menu.DisableLockAndMessage(99);   // no such lock: nothing happens
        Assert.Equal(keys, prefs.Snapshot.Keys.Order().ToArray());

        d.Host.Load("Orvel");
        d.Step();
        // The menu is looked up afresh here; the variable from before still points into the scene
        // that was replaced.
        Assert.True(d.Find<MenuManagement>().lockButtons[3].ActiveSelf);
    }

    [Fact]
    public void A_lock_shows_its_message_and_the_back_button_hides_it_by_scale_keeping_it_active()
    {
        var d = Orvel();
        var menu = d.Menu;
        var ads = d.Find<EnableAdMessage>();
        var lock2 = menu.lockButtons[2].GetComponent<Button>()!;
        lock2.Click();
        // Lists count from zero and the fields from one, so lock 2, adMessages[2] and ad3Message
        // are the same dialog.
        var message = ads.ad3Message!;
        Assert.Same(menu.adMessages[2], message);
        Assert.True(message.ActiveSelf);
        Assert.Equal(Vector3.One, message.Transform.LocalScale);

        menu.HideAdMessage((RectTransform)message.Transform);
        Assert.True(message.ActiveSelf);
        // A message hidden this way has scale zero but is still active, so ActiveSelf alone
        // doesn't tell whether it can be seen. ShowAdMessage undoes the scale, whereas
        // disableMessage below really deactivates the object.
        Assert.Equal(Vector3.Zero, message.Transform.LocalScale);
        menu.ShowAdMessage((RectTransform)message.Transform);
        Assert.Equal(Vector3.One, message.Transform.LocalScale);

        message.GetComponent<disableAdMessage>()!.disableMessage();
        Assert.False(message.ActiveSelf);

        // "Watch" removes this lock for the visit.
        lock2.Click();
        // The lock is gone right after the click, without a frame in between.
        message.Transform.Find("WatchAd")!.GameObject.GetComponent<Button>()!.Click();
        Assert.False(menu.lockButtons[2].ActiveSelf);
    }

    /// <summary>
    /// Each row gives a button inside the menu and the dialog it opens; the quality, language, apps
    /// and ad dialogs must all obey the same rule.
    /// </summary>
    [Theory]
    [InlineData("LanguageButton", "LanguagePanel")]
    [InlineData("QualityButton", "QualityPanel")]
    [InlineData("MoreAppsButton", "MoreAppsPanel")]
    [InlineData("Lock0", "AdMessage0")]
    public void A_dialog_closes_with_the_menu_so_no_tap_reaches_the_device_while_it_shows(string opener, string dialog)
    {
        var d = Orvel();
        d.RunUntil(() => d.State == "green1");
        var beside = new Vector2(270, 60);
        // Inactive buttons are included because those inside a closed menu are hidden. Single
        // makes the test fail when a name is missing or used twice.
        Button Control(string name) => d.World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);
        var menuButton = Control("MenuButton");
        menuButton.Click();
        Control(opener).Click();
        var panel = d.World.Scene.Find(dialog)!;
        // ActiveInHierarchy also takes the parents into account, so it tells whether the dialog is
        // really showing, whichever object was switched off.
        Assert.True(panel.ActiveInHierarchy);
        menuButton.Click();
        // Without this step the menu would still count as open and the tap below would be
        // swallowed.
        d.Step();
        Assert.False(panel.ActiveInHierarchy);

        // The spot beside the dialog does reach the device, now that nothing shows there.
        d.Tap(beside);
        Assert.Equal("green2", d.State);
        // Reopening the menu does not bring the dialog back.
        menuButton.Click();
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void The_languages_set_every_text_and_the_credit_names_the_project()
    {
        var d = Orvel();
        var lang = d.Find<LanguageControl>();
        Assert.Contains("Quillon project", lang.credit.Content);

        lang.setTextSpanish();
        Assert.Equal("SELECCIONA UN VEXLAR", lang.VexlarSelection.Content);
        // Assert.All passes on an empty list. For the first message line, the watch buttons and
        // the back buttons, the counts at the end show that there were texts to check.
        Assert.All(lang.unlockVexlar, t => Assert.Equal("DESBLOQUEAR ESTOS VEXLAR'S", t.Content));
        Assert.All(lang.AdsMessage1, t => Assert.Equal("¡MIRA UN ANUNCIO PARA\nDESBLOQUEAR ESTOS VEXLAR'S!", t.Content));
        Assert.All(lang.AdsMessage2, t => Assert.Equal("(REQUIERE INTERNET)", t.Content));
        Assert.All(lang.AdsMessage3, t => Assert.Equal("(ESTO ME AYUDA A MEJORAR ESTA APP Y A CREAR NUEVAS)", t.Content));
        Assert.All(lang.backButtons, t => Assert.Equal("ATRÁS", t.Content));
        Assert.All(lang.watchAdButtons, t => Assert.Equal("MIRAR UN\nANUNCIO", t.Content));
        Assert.Equal("CONTROLES:\nTOCA EL VEXLAR PARA INTERACTUAR,\nDESLIZA PARA CAMBIAR DE ALIEN", lang.controls.Content);
        Assert.Contains("proyecto Quillon", lang.credit.Content);

        // Switches straight from Spanish, so a text that this method forgot would still be Spanish
        // and fail its check.
        lang.SetTextPortuguese();
        Assert.Equal("SELECIONE UM VEXLAR", lang.VexlarSelection.Content);
        Assert.All(lang.unlockVexlar, t => Assert.Equal("DESBLOQUEIE ESTES VEXLAR'S", t.Content));
        Assert.All(lang.AdsMessage1, t => Assert.Equal("ASSISTA A UM ANÚNCIO PARA\nDESBLOQUEAR ESSES VEXLAR!", t.Content));
        Assert.All(lang.AdsMessage2, t => Assert.Equal("(INTERNET NECESSÁRIA)", t.Content));
        Assert.All(lang.AdsMessage3, t => Assert.Equal("(ISSO ME AJUDA A MELHORAR ESTE APLICATIVO E A CRIAR NOVOS)", t.Content));
        Assert.All(lang.backButtons, t => Assert.Equal("RETORNAR", t.Content));
        Assert.All(lang.watchAdButtons, t => Assert.Equal("VEJA UM\nANÚNCIO", t.Content));
        Assert.Equal("CONTROLES:\nTOQUE NO VEXLAR PARA INTERAGIR,\nDESLIZE PARA ESCOLHER ALIEN", lang.controls.Content);
        Assert.Contains("projeto Quillon", lang.credit.Content);

        // Every ad message's three lines and both its buttons are in the lists.
        Assert.Equal(FirstGenerationCanvasBuilder.LockCount, lang.AdsMessage1.Count);
        Assert.Equal(FirstGenerationCanvasBuilder.LockCount, lang.watchAdButtons.Count);
        // One more back button than there are locks, so one of them sits outside the ad messages.
        Assert.Equal(FirstGenerationCanvasBuilder.LockCount + 1, lang.backButtons.Count);
        // Not stored: a reload is in English again.
        d.Host.Load("Orvel");
        d.Step();
        Assert.Equal("SELECT A VEXLAR", d.Find<LanguageControl>().VexlarSelection.Content);
    }

    [Fact]
    public void The_quality_panel_writes_its_defaults_and_stores_and_applies_each_choice()
    {
        var prefs = new MemoryPreferences();
        var d = Orvel(prefs);
        var q = d.Find<QualitySelector>();
        Assert.Equal(0, prefs.GetInt("PostProcessing"));
        Assert.Equal(1, prefs.GetInt("QualityLevel"));
        Assert.False(q.postProcessingObj.ActiveSelf);

        // Setting the property is enough to run the panel's handler: the choice is stored as 1 and
        // the effect object switched on within the same call.
        q.postProcessingToggle.IsOn = true;
        Assert.Equal(1, prefs.GetInt("PostProcessing"));
        Assert.True(q.postProcessingObj.ActiveSelf);
        q.qualityDropdown.Value = 2;
        Assert.Equal(2, prefs.GetInt("QualityLevel"));
        // The dropdown index is the quality level itself: 2 is stored as 2 and reaches the
        // platform as 2.
        Assert.Equal(2, d.World.Platform.Quality.Level);
    }

    [Fact]
    public void The_way_back_opens_the_current_devices_and_the_current_strip_opens_the_first_generation()
    {
        var d = Orvel();
        var back = d.World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "BackToCurrent");
        // Describe writes an action as type, method and, after a colon, its argument, so this
        // checks the target scene without loading it.
        Assert.Equal(new[] { "MenuManagement.ChangeScene:Aldren" }, back.OnClickActions.Describe());

        var entries = DeviceStripEntry.All;
        // After the locked entries, which keep their numbers: lock 10 still covers Duolar.
        int classicAt = entries.ToList().FindIndex(e => (e.SceneName, e.Title) == ("Orvel", "Classic"));
        // EntryOfLock turns a lock number into a position in the strip, and LockCount - 1 is the
        // last lock. An entry put in before that position would move later locks onto other
        // devices, which is why the classic entry has to come after it.
        Assert.True(classicAt > DeviceStripEntry.EntryOfLock(PrefKeys.LockCount - 1));
        Assert.Equal("Duolar", entries[DeviceStripEntry.EntryOfLock(10)].SceneName);

        var aldren = new DeviceSceneDriver<AldrenAnimationsController>("Aldren");
        var classic = aldren.World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Device_Orvel");
        Assert.True(classic.Interactable);
        Assert.Equal(new[] { "MenuController.SwitchScene:Orvel" }, classic.OnClickActions.Describe());
        classic.Click();
        // The switch isn't immediate; 0.4 s leaves enough time for it to finish.
        aldren.Run(0.4f);
        Assert.Equal("Orvel", aldren.World.Scene.Name);
    }
}

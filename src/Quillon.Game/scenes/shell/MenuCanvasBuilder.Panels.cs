using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Scenes.Shell;

// The dialog panels: settings, more apps and the rewarded-advert message.
internal sealed partial class MenuCanvasBuilder
{
    /// <summary>The panels span the portrait width inside the margins and hang just below the top row of buttons from
    /// the right margin: in portrait that is the whole width above the sheet, in landscape the side under the tools, so
    /// they keep clear of the top buttons and of the sheet's heading in both orientations.</summary>
    public const float PanelWidth = 1080 - 2 * Margin, PanelTop = Margin + ButtonSize + 20;
    public const float SettingsHeight = 890, AdPanelHeight = 860;
    // Tops of the settings rows from the panel's top edge; each heading sits just above its row. Short enough to end
    // above the bottom of a landscape window.
    private const float LanguageRow = 180, QualityRow = 346, EffectsRow = 458, FlashingRow = 550, BackgroundRow = 642, VolumeRow = 782, HeadingAbove = 64;
    // Height of the rows of a label and a switch, a little under their spacing so the switches stand apart.
    private const float SwitchRow = 88;

    /// <summary>The settings panel (language, quality, effects).</summary>
    public GameObject SettingsPanel { get; private set; } = null!;

    /// <summary>The post-processing toggle and quality dropdown of the settings panel.</summary>
    public Toggle PostProcessingToggle { get; private set; } = null!;
    public Dropdown QualityDropdown { get; private set; } = null!;

    private GameObject DialogPanel(string name, float height, string title) => DialogPanel(name, height, title, out _);

    private GameObject DialogPanel(string name, float height, string title, out Button close)
    {
        var panel = UiKit.Panel(_scene, name, _overlay, UiKit.Sheet, 44);
        panel.At(1, 1, -Margin, -PanelTop, PanelWidth, height, 1, 1);
        if (title.Length > 0) UiKit.Label(_scene, "Title", panel.Transform, title, 56, bold: true).At(0.5f, 1, 0, -36, PanelWidth - 220, 80, 0.5f, 1);
        close = UiKit.IconButton(_scene, "Close", panel.Transform, ShellIcons.Close, out _, out _);
        close.At(1, 1, -28, -28, 100, 100, 1, 1);
        close.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel.GameObject);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private void BuildSettingsPanel()
    {
        var panel = SettingsPanel = DialogPanel("SettingsPanel", SettingsHeight, "Settings");
        var t = panel.Transform;

        UiKit.Label(_scene, "LanguageHeading", t, "Language", 40, TextAnchor.MiddleLeft, UiKit.Muted).At(0, 1, 60, -LanguageRow + HeadingAbove, 700, 60, 0, 1);
        const float languageWidth = (PanelWidth - 120 - 40) / 2;
        UiKit.TextButton(_scene, "Spanish", t, "Español", UiKit.Card, out _).At(0, 1, 60, -LanguageRow, languageWidth, 110, 0, 1)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_languaje, nameof(LanguajeController.SetSpanish));
        UiKit.TextButton(_scene, "Portuguese", t, "Português", UiKit.Card, out _).At(1, 1, -60, -LanguageRow, languageWidth, 110, 1, 1)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_languaje, nameof(LanguajeController.SetPortugese));

        _languaje.SelectQuality = UiKit.Label(_scene, "SelectQuality", t, "Select quality", 40, TextAnchor.MiddleLeft, UiKit.Muted);
        _languaje.SelectQuality.At(0, 1, 60, -QualityRow + HeadingAbove, 700, 60, 0, 1);
        QualityDropdown = BuildDropdown(t);

        _languaje.effects = UiKit.Label(_scene, "Effects", t, "Effects (bloom and vignette)", 40, TextAnchor.MiddleLeft);
        _languaje.effects.At(0, 1, 60, -EffectsRow, PanelWidth - 300, SwitchRow, 0, 1);
        PostProcessingToggle = BuildToggle(t);

        BuildComfortRows(t);
        BuildBackgroundRow(t);

        _quality.qualityDropdown = QualityDropdown;
        _quality.postProcessingToggle = PostProcessingToggle;
        QualityDropdown.OnValueChanged.Add(_ => _quality.QualityDropdown());
        PostProcessingToggle.OnValueChanged.Add(_ => _quality.PostProcessingToggle());
        foreach (var b in _settingsButtons) b.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
    }

    // Reduce flashing, then the volume (down, a bar, up) with the mute switch at the end of its row.
    private void BuildComfortRows(Transform t)
    {
        _languaje.reduceFlashing = UiKit.Label(_scene, "ReduceFlashingLabel", t, "Reduce flashing", 40, TextAnchor.MiddleLeft);
        _languaje.reduceFlashing.At(0, 1, 60, -FlashingRow, PanelWidth - 300, SwitchRow, 0, 1);
        var flashing = _player.reduceFlashingToggle = SwitchBox(t, "ReduceFlashingToggle", FlashingRow, side: SwitchRow);
        flashing.OnValueChanged.Add(_ => _player.ReduceFlashingToggle());

        _languaje.volume = UiKit.Label(_scene, "VolumeHeading", t, "Volume", 40, TextAnchor.MiddleLeft, UiKit.Muted);
        _languaje.volume.At(0, 1, 60, -VolumeRow + HeadingAbove, 500, 60, 0, 1);
        UiKit.TextButton(_scene, "VolumeDown", t, "-", UiKit.Card, out _, 56).At(0, 1, 60, -VolumeRow, 100, 100, 0, 1)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_player, nameof(PlayerSettingsController.VolumeDown));
        var track = UiKit.Panel(_scene, "VolumeBar", t, UiKit.Card, 16);
        track.At(0, 1, 180, -VolumeRow - 26, 320, 32, 0, 1);
        track.RaycastTarget = false;
        var fill = UiKit.Panel(_scene, "Fill", track.Transform, UiKit.Accent, 16);
        fill.GameObject.Rect().Stretch();
        fill.RaycastTarget = false;
        fill.FillMethod = ImageFillMethod.Horizontal;
        _player.volumeFill = fill;
        _player.volumeValue = UiKit.Label(_scene, "VolumeValue", track.Transform, "100%", 28, color: UiKit.Muted);
        _player.volumeValue.At(0.5f, 0, 0, -6, 320, 40, 0.5f, 1);
        UiKit.TextButton(_scene, "VolumeUp", t, "+", UiKit.Card, out _, 56).At(0, 1, 520, -VolumeRow, 100, 100, 0, 1)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_player, nameof(PlayerSettingsController.VolumeUp));

        _languaje.mute = UiKit.Label(_scene, "MuteLabel", t, "Mute", 40, TextAnchor.MiddleRight);
        _languaje.mute.At(1, 1, -180, -VolumeRow, 200, 100, 1, 1);
        var mute = _player.muteToggle = SwitchBox(t, "MuteToggle", VolumeRow);
        mute.OnValueChanged.Add(_ => _player.MuteToggle());
    }

    // Sound while the window is minimised: off by default, as desktop programs go quiet there.
    private void BuildBackgroundRow(Transform t)
    {
        _languaje.keepPlaying = UiKit.Label(_scene, "KeepPlayingLabel", t, "Keep playing in the background", 40, TextAnchor.MiddleLeft);
        _languaje.keepPlaying.At(0, 1, 60, -BackgroundRow, PanelWidth - 300, SwitchRow, 0, 1);
        var keepPlaying = _player.keepPlayingToggle = SwitchBox(t, "KeepPlayingToggle", BackgroundRow, side: SwitchRow);
        keepPlaying.OnValueChanged.Add(_ => _player.KeepPlayingToggle());
    }

    // The dropdown starts at the level in force, so a first start with a differing stored level applies it.
    private Dropdown BuildDropdown(Transform parent)
    {
        var dropdown = UiKit.QualityDropdown(_scene, parent);
        dropdown.At(0, 1, 60, -QualityRow, PanelWidth - 120, 110, 0, 1);
        return dropdown;
    }

    // The toggle starts as the effects object does, so a differing stored choice is applied at start.
    private Toggle BuildToggle(Transform parent) => SwitchBox(parent, "PostProcessingToggle", EffectsRow, _quality.postProcessingObj.ActiveSelf, SwitchRow);

    // A check box at the right end of a settings row.
    private Toggle SwitchBox(Transform parent, string name, float row, bool isOn = false, float side = 100)
    {
        var toggle = UiKit.CheckBox(_scene, name, parent, isOn);
        toggle.At(1, 1, -60, -row, side, side, 1, 1);
        return toggle;
    }

    private void BuildMoreAppsPanel()
    {
        var panel = DialogPanel("MoreAppsPanel", 440, "");
        _languaje.alsoTry = UiKit.Label(_scene, "AlsoTry", panel.Transform, "Also try", 52, bold: true);
        _languaje.alsoTry.At(0.5f, 1, 0, -40, PanelWidth - 240, 80, 0.5f, 1);
        _languaje.zornLabMesssage = UiKit.Label(_scene, "ZornLabMessage", panel.Transform,
            "Zorn Lab: mix alien DNA and build a hero of your own.\nComing soon from the Quillon makers.", 38);
        _languaje.zornLabMesssage.At(0.5f, 0.5f, 0, -40, PanelWidth - 100, 200);
        _moreAppsButton.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
        _menu.moreAppsPanel = panel;
    }

    private void BuildAdPanel()
    {
        var panel = DialogPanel("AdMessagePanel", AdPanelHeight, "", out var close);
        var t = panel.Transform;
        _menu.adMessagePanel = panel;
        close.OnClickActions.Add(_menu, nameof(MenuController.DisableIconPacks));

        // Kept clear of the close button in the top corner.
        _languaje.watchAdMessage = UiKit.Label(_scene, "WatchAdMessage", t, "Watch a short video\nto unlock this watch for good", 42, bold: true);
        _languaje.watchAdMessage.At(0.5f, 1, 0, -110, PanelWidth - 240, 120, 0.5f, 1);
        BuildIconPacks(t);
        _languaje.requiresInternet = UiKit.Label(_scene, "RequiresInternet", t, "Requires an internet connection", 34, color: UiKit.Muted);
        _languaje.requiresInternet.At(0.5f, 1, 0, -578, PanelWidth - 80, 56);
        _languaje.thisHelps = UiKit.Label(_scene, "ThisHelps", t, "Adverts help keep Quillon free. Thank you!", 34, color: UiKit.Muted);
        _languaje.thisHelps.At(0.5f, 1, 0, -626, PanelWidth - 80, 56);
        _menu.adMessages.AddRange(new[] { _languaje.watchAdMessage.GameObject, _languaje.requiresInternet.GameObject, _languaje.thisHelps.GameObject });

        var adButton = UiKit.TextButton(_scene, "AdButton", t, "Watch an ad", UiKit.Accent, out _languaje.watchAnAd, 46);
        adButton.At(0.5f, 0, 170, 120, 480, 120);
        _languaje.watchAnAd.Color = UiKit.Card;
        _languaje.watchAnAd.GameObject.Rect().Stretch(84, 6, 84, 6); // centred once loaded, clear of the wheel while loading
        adButton.Interactable = false;
        adButton.OnClickActions.Add(_ads, nameof(RewardedAdsController.ShowAd), AdsSettings.RewardedPlacementId);
        _menu.adButton = adButton;

        var wheel = UiKit.Picture(_scene, "LoadingWheel", adButton.Transform, ShellIcons.Wheel, UiKit.Card);
        wheel.At(0, 0.5f, 14, 0, 70, 70, 0, 0.5f);
        wheel.GameObject.AddComponent<Quillon.Game.Legacy.RotateAnimIcon>();
        _menu.loadingWheel = wheel.GameObject;

        var back = UiKit.TextButton(_scene, "BackButton", t, "Back", UiKit.Card, out _languaje.backAd, 46);
        back.At(0.5f, 0, -230, 120, 280, 120);
        back.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
        back.OnClickActions.Add(_menu, nameof(MenuController.DisableIconPacks));

        var debug = UiKit.Label(_scene, "DebugText", t, "", 26, color: UiKit.Muted.WithAlpha(0.7f));
        debug.At(0.5f, 0, 0, 34, PanelWidth - 80, 44);
        _ads.debugText = debug;

        foreach (var b in _lockButtons) b.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
    }

    // One pack per lock: the watch the advert unlocks, shown while its lock is chosen.
    private void BuildIconPacks(Transform panel)
    {
        for (int lockId = 0; lockId < Game.Flow.PrefKeys.LockCount; lockId++)
        {
            var entry = DeviceStripEntry.All[DeviceStripEntry.EntryOfLock(lockId)];
            var pack = UiKit.Node(_scene, "IconPack" + lockId, panel);
            pack.At(0.5f, 1, 0, -240, 400, 300, 0.5f, 1);
            UiKit.Picture(_scene, "Swatch", pack.Transform, ShellIcons.Dot, entry.Color).At(0.5f, 1, 0, 0, 200, 200, 0.5f, 1);
            UiKit.Picture(_scene, "Lock", pack.Transform, ShellIcons.Lock, UiKit.Ink).At(0.5f, 1, 0, -50, 100, 100, 0.5f, 1);
            UiKit.Label(_scene, "Title", pack.Transform, entry.Title, 44, bold: true).At(0.5f, 0, 0, 30, 400, 60, 0.5f, 0.5f);
            pack.SetActive(false);
            _menu.adMessageIconPacks.Add(pack);
        }
    }
}

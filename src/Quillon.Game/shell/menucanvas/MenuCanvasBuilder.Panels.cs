using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy.Decorations;

namespace Quillon.Game.Shell.MenuCanvas;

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
    // Reduce flashing and Show names share a row, one switch on each half.
    private const float HalfRow = PanelWidth / 2, HalfLabel = HalfRow - 60 - 130;

    /// <summary>The settings panel (language, quality, effects).</summary>
    public GameObject SettingsPanel { get; private set; } = null!;

    /// <summary>The post-processing toggle and quality dropdown of the settings panel.</summary>
    public Toggle PostProcessingToggle { get; private set; } = null!;
    public Dropdown QualityDropdown { get; private set; } = null!;

    private GameObject DialogPanel(string name, float height, ShellText? title) => DialogPanel(name, height, title, out _);

    private GameObject DialogPanel(string name, float height, ShellText? title, out Button close)
    {
        var panel = UiKit.Panel(_scene, name, _overlay, UiKit.Sheet, 44);
        panel.At(1, 1, -Margin, -PanelTop, PanelWidth, height, 1, 1);
        if (title != null) Label(panel.Transform, "Title", title, 56, bold: true).At(0.5f, 1, 0, -36, PanelWidth - 220, 80, 0.5f, 1);
        close = UiKit.IconButton(_scene, "Close", panel.Transform, ShellIcons.Close, out _, out _);
        close.At(1, 1, -28, -28, 100, 100, 1, 1);
        close.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel.GameObject);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private void BuildSettingsPanel()
    {
        var panel = SettingsPanel = DialogPanel("SettingsPanel", SettingsHeight, ShellTexts.Settings);
        _menu.settingsPanel = panel;
        var t = panel.Transform;

        Label(t, "LanguageHeading", ShellTexts.Language, 40, TextAnchor.MiddleLeft, UiKit.Muted).At(0, 1, 60, -LanguageRow + HeadingAbove, 700, 60, 0, 1);
        // Each language by its own name, so a player who cannot read the current one still finds theirs.
        const float languageWidth = (PanelWidth - 120 - 2 * 30) / 3;
        var languages = new[] { ("English", "English", nameof(LanguajeController.SetEnglish)), ("Spanish", "Español", nameof(LanguajeController.SetSpanish)),
            ("Portuguese", "Português", nameof(LanguajeController.SetPortugese)) };
        for (int i = 0; i < languages.Length; i++)
        {
            var (name, label, operation) = languages[i];
            var button = UiKit.TextButton(_scene, name, t, label, UiKit.Card, out _);
            button.At(0, 1, 60 + i * (languageWidth + 30), -LanguageRow, languageWidth, 110, 0, 1);
            button.OnClickActions.Add(_languaje, operation);
            _languaje.languageButtons.Add(button);
        }
        // The chosen language reads as the accent buttons do, dark on green, so it stands out in either theme.
        _languaje.languageColors = new ChoiceColors(UiKit.Card, UiKit.Ink, UiKit.Accent, UiKit.Card);

        _languaje.SelectQuality = Label(t, "SelectQuality", ShellTexts.SelectQuality, 40, TextAnchor.MiddleLeft, UiKit.Muted);
        _languaje.SelectQuality.At(0, 1, 60, -QualityRow + HeadingAbove, 700, 60, 0, 1);
        QualityDropdown = BuildDropdown(t);

        _languaje.effects = Label(t, "Effects", ShellTexts.Effects, 40, TextAnchor.MiddleLeft);
        _languaje.effects.At(0, 1, 60, -EffectsRow, PanelWidth - 300, SwitchRow, 0, 1);
        PostProcessingToggle = BuildToggle(t);

        BuildComfortRows(t);
        BuildBackgroundRow(t);

        _quality.qualityDropdown = QualityDropdown;
        _languaje.qualityDropdown = QualityDropdown;
        _quality.postProcessingToggle = PostProcessingToggle;
        QualityDropdown.OnValueChanged.Add(_ => _quality.QualityDropdown());
        PostProcessingToggle.OnValueChanged.Add(_ => _quality.PostProcessingToggle());
        foreach (var b in _settingsButtons) b.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
    }

    // Reduce flashing, then the volume (down, a bar, up) with the mute switch at the end of its row.
    private void BuildComfortRows(Transform t)
    {
        _languaje.reduceFlashing = Label(t, "ReduceFlashingLabel", ShellTexts.ReduceFlashing, 40, TextAnchor.MiddleLeft);
        _languaje.reduceFlashing.At(0, 1, 60, -FlashingRow, HalfLabel, SwitchRow, 0, 1);
        var flashing = _player.reduceFlashingToggle = SwitchBox(t, "ReduceFlashingToggle", FlashingRow, side: SwitchRow);
        flashing.GameObject.Rect().AnchoredPosition = new System.Numerics.Vector2(-HalfRow - 10, -FlashingRow);
        flashing.OnValueChanged.Add(_ => _player.ReduceFlashingToggle());
        BuildShowNamesRow(t, FlashingRow);

        _languaje.volume = Label(t, "VolumeHeading", ShellTexts.Volume, 40, TextAnchor.MiddleLeft, UiKit.Muted);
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

        _languaje.mute = Label(t, "MuteLabel", ShellTexts.Mute, 40, TextAnchor.MiddleRight);
        _languaje.mute.At(1, 1, -180, -VolumeRow, 200, 100, 1, 1);
        var mute = _player.muteToggle = SwitchBox(t, "MuteToggle", VolumeRow);
        mute.OnValueChanged.Add(_ => _player.MuteToggle());
    }

    // Sound while the window is minimised: off by default, as desktop programs go quiet there.
    private void BuildBackgroundRow(Transform t)
    {
        Label(t, "KeepPlayingLabel", ShellTexts.KeepPlaying, 40, TextAnchor.MiddleLeft).At(0, 1, 60, -BackgroundRow, PanelWidth - 300, SwitchRow, 0, 1);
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
        var panel = DialogPanel("MoreAppsPanel", 440, null);
        _languaje.alsoTry = Label(panel.Transform, "AlsoTry", ShellTexts.AlsoTry, 52, bold: true);
        _languaje.alsoTry.At(0.5f, 1, 0, -40, PanelWidth - 240, 80, 0.5f, 1);
        _languaje.zornLabMesssage = Label(panel.Transform, "ZornLabMessage", ShellTexts.ZornLab, 38);
        _languaje.zornLabMesssage.At(0.5f, 0.5f, 0, -40, PanelWidth - 100, 200);
        _moreAppsButton.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
        _menu.moreAppsPanel = panel;
    }

    private void BuildAdPanel()
    {
        var panel = DialogPanel("AdMessagePanel", AdPanelHeight, null, out var close);
        var t = panel.Transform;
        _menu.adMessagePanel = panel;
        close.OnClickActions.Add(_menu, nameof(MenuController.DisableIconPacks));

        // Kept clear of the close button in the top corner.
        _languaje.watchAdMessage = Label(t, "WatchAdMessage", ShellTexts.WatchAdMessage, 42, bold: true);
        _languaje.watchAdMessage.At(0.5f, 1, 0, -110, PanelWidth - 240, 120, 0.5f, 1);
        BuildIconPacks(t);
        // The desktop's adverts are local cards, so the panel says so instead of asking for a connection.
        _languaje.requiresInternet = Label(t, "RequiresInternet", ShellTexts.LocalAdverts, 32, color: UiKit.Muted);
        _languaje.requiresInternet.At(0.5f, 1, 0, -566, PanelWidth - 80, 90);
        _languaje.thisHelps = Label(t, "ThisHelps", ShellTexts.ThisHelps, 34, color: UiKit.Muted);
        _languaje.thisHelps.At(0.5f, 1, 0, -650, PanelWidth - 80, 56);
        _menu.adMessages.AddRange(new[] { _languaje.watchAdMessage.GameObject, _languaje.requiresInternet.GameObject, _languaje.thisHelps.GameObject });

        // Wide enough that "Ver un anuncio" stays on one line between the wheel's inset and its mirror.
        var adButton = UiKit.TextButton(_scene, "AdButton", t, "Watch an ad", UiKit.Accent, out _languaje.watchAnAd, 42);
        adButton.At(0.5f, 0, 170, 120, 560, 120);
        _languaje.watchAnAd.Color = UiKit.Card;
        _languaje.Bind(_languaje.watchAnAd, ShellTexts.WatchAnAd);
        _languaje.watchAnAd.GameObject.Rect().Stretch(84, 6, 84, 6); // centred once loaded, clear of the wheel while loading
        adButton.Interactable = false;
        adButton.OnClickActions.Add(_ads, nameof(RewardedAdsController.ShowAd), AdsSettings.RewardedPlacementId);
        _menu.adButton = adButton;

        var wheel = UiKit.Picture(_scene, "LoadingWheel", adButton.Transform, ShellIcons.Wheel, UiKit.Card);
        wheel.At(0, 0.5f, 14, 0, 70, 70, 0, 0.5f);
        wheel.GameObject.AddComponent<RotateAnimIcon>();
        _menu.loadingWheel = wheel.GameObject;

        var back = UiKit.TextButton(_scene, "BackButton", t, "Back", UiKit.Card, out _languaje.backAd, 46);
        back.At(0.5f, 0, -270, 120, 280, 120);
        _languaje.Bind(_languaje.backAd, ShellTexts.Back);
        back.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
        back.OnClickActions.Add(_menu, nameof(MenuController.DisableIconPacks));

        // The service's status line is for the log only; the player never sees it.
        _ads.debugText = null;

        foreach (var b in _lockButtons) b.OnClickActions.Add(_menu, nameof(MenuController.EnableDisablePanel), panel);
    }

    private Text Label(Transform parent, string name, ShellText text, float size, TextAnchor anchor = TextAnchor.MiddleCenter,
        Color? color = null, bool bold = false)
    {
        var label = UiKit.Label(_scene, name, parent, text.En, size, anchor, color, bold);
        _languaje.Bind(label, text);
        return label;
    }

    // One pack per lock: the watch the advert unlocks, shown while its lock is chosen.
    private void BuildIconPacks(Transform panel)
    {
        for (int lockId = 0; lockId < PrefKeys.LockCount; lockId++)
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

/*
 * Builds the panels that open over the menu, each starting inactive, and wires their buttons to
 * the menu behaviours by method name. It must run after BuildSheet, which fills _lockCovers for
 * the ad messages and _sheetRow for the buttons that open the other panels. Texts that change with
 * the language are handed to _language as they are made.
 */
using Quillon.Engine;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Legacy.MenuCanvas;

// The ad messages, one per lock, and the language, quality and more-apps panels.
internal sealed partial class FirstGenerationCanvasBuilder
{
    public const float MessageWidth = 960, MessageHeight = 640, PanelWidth = 900;

    private void BuildAdMessages()
    {
        // The position in this array is the lock id, so lock 0 fills ad1Message and lock 5 fills
        // ad6Message.
        var enables = new Action<GameObject>[]
        {
            m => _adMessages.ad1Message = m, m => _adMessages.ad2Message = m, m => _adMessages.ad3Message = m,
            m => _adMessages.ad4Message = m, m => _adMessages.ad5Message = m, m => _adMessages.ad6Message = m,
        };
        for (int lockId = 0; lockId < LockCount; lockId++)
        {
            var message = AdMessage(lockId);
            if (lockId < enables.Length) enables[lockId](message);
            var lockButton = _lockCovers[lockId].GameObject.GetComponent<Button>()!;
            // Lock ids count from zero and the method names from one, so lock 0 calls
            // enableAd1Message. The name is put together as text, so the compiler won't catch a
            // renamed method.
            lockButton.OnClickActions.Add(_adMessages, $"enableAd{lockId + 1}Message");
            lockButton.OnClickActions.Add(_menu, nameof(MenuManagement.ShowAdMessage), message.Transform);
        }
    }

    // Hidden by scale until its lock is pressed; "watch" removes the lock for this visit, "back" puts it away.
    private GameObject AdMessage(int lockId)
    {
        var panel = UiKit.Panel(_scene, "AdMessage" + lockId, _root, UiKit.Sheet, 44);
        panel.At(0.5f, 0.5f, 0, 120, MessageWidth, MessageHeight);
        var t = panel.Transform;
        Line(t, "AdsMessage1", "WATCH AN AD TO\nUNLOCK THESE VEXLAR'S!", 46, -60, 150, UiKit.Ink, _language.AdsMessage1);
        Line(t, "AdsMessage2", "(REQUIRES INTERNET)", 32, -220, 50, UiKit.Muted, _language.AdsMessage2);
        Line(t, "AdsMessage3", "(THIS HELPS ME IMPROVE THIS APP AND MAKE NEW ONES)", 30, -280, 90, UiKit.Muted, _language.AdsMessage3);

        var watch = UiKit.TextButton(_scene, "WatchAd", t, "WATCH AN\nAD", UiKit.Accent, out var watchText, 34);
        watchText.Color = UiKit.Card;
        watch.At(0.5f, 0, 180, 60, 340, 130, 0.5f, 0);
        // The id matches the order in which this builder appends covers to _menu.lockButtons and
        // panels to _menu.adMessages, so both must be filled in ascending lock order.
        watch.OnClickActions.Add(_menu, nameof(MenuManagement.DisableLockAndMessage), lockId);
        _language.watchAdButtons.Add(watchText);

        var back = UiKit.TextButton(_scene, "Back", t, "BACK", UiKit.Card, out var backText, 34);
        back.At(0.5f, 0, -180, 60, 340, 130, 0.5f, 0);
        back.OnClickActions.Add(_menu, nameof(MenuManagement.HideAdMessage), panel.Transform);
        back.OnClickActions.Add(panel.GameObject.AddComponent<disableAdMessage>(), nameof(disableAdMessage.disableMessage));
        _language.backButtons.Add(backText);

        _menu.adMessages.Add(panel.GameObject);
        // The panel starts switched off as well; its scale is not touched here.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Sizes above 40 are bold, so of the three lines only the 46 heading is. The top offset is
    /// negative because it runs down from the panel's upper edge, and the list collects the text
    /// for the language switch.
    /// </summary>
    private void Line(Transform parent, string name, string content, float size, float top, float height, Color color, List<Text> into)
    {
        var text = UiKit.Label(_scene, name, parent, content, size, color: color, bold: size > 40);
        text.At(0.5f, 1, 0, top, MessageWidth - 100, height, 0.5f, 1);
        into.Add(text);
    }

    private void BuildLanguagePanel()
    {
        var panel = Dialog("LanguagePanel", PanelWidth, 420, "LANGUAGE", out _);
        // Two buttons of 370 with 60 at each edge leave a gap of 40: 60 + 370 + 40 + 370 + 60 =
        // 900.
        const float width = (PanelWidth - 160) / 2;
        UiKit.TextButton(_scene, "Spanish", panel.Transform, "ESPAÑOL", UiKit.Card, out _).At(0, 0, 60, 70, width, 120, 0, 0)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_language, nameof(LanguageControl.setTextSpanish));
        UiKit.TextButton(_scene, "Portuguese", panel.Transform, "PORTUGUÊS", UiKit.Card, out _).At(1, 0, -60, 70, width, 120, 1, 0)
            .GameObject.GetComponent<Button>()!.OnClickActions.Add(_language, nameof(LanguageControl.SetTextPortuguese));
        // The row's buttons are 230 wide and start every 250: BACK at 0, then this one, QUALITY at
        // 500 and MORE APPS at 750.
        Opener(_sheetRow, "LanguageButton", "LANGUAGE", panel, out _).At(0, 0.5f, 250, 0, 230, 92, 0, 0.5f);
    }

    private void BuildQualityPanel()
    {
        var panel = Dialog("QualityPanel", PanelWidth, 520, "QUALITY", out _);
        var t = panel.Transform;

        var dropdown = UiKit.QualityDropdown(_scene, t);
        dropdown.At(0, 1, 60, -150, PanelWidth - 120, 110, 0, 1);
        UiKit.Label(_scene, "Effects", t, "EFFECTS (BLOOM)", 40, TextAnchor.MiddleLeft).At(0, 0, 60, 70, PanelWidth - 300, 100, 0, 0);
        // Starts as the effects object does, so a differing stored choice is applied at start.
        var toggle = UiKit.CheckBox(_scene, "PostProcessingToggle", t, _quality.postProcessingObj.ActiveSelf);
        toggle.At(1, 0, -60, 70, 100, 100, 1, 0);

        _quality.qualityDropdown = dropdown;
        _quality.postProcessingToggle = toggle;
        // The listeners go on after the controls have their starting values and _quality holds
        // both, so building the panel triggers neither handler. They drop the value passed to
        // them; the handlers take no argument.
        dropdown.OnValueChanged.Add(_ => _quality.QualityDropdown());
        toggle.OnValueChanged.Add(_ => _quality.PostProcessingToggle());
        Opener(_sheetRow, "QualityButton", "QUALITY", panel, out _).At(0, 0.5f, 500, 0, 230, 92, 0, 0.5f);
    }

    private void BuildMoreAppsPanel()
    {
        var panel = Dialog("MoreAppsPanel", PanelWidth, 420, "MORE APPS", out _);
        UiKit.Label(_scene, "Message", panel.Transform, "More Quillon toys are on the way.", 38).At(0.5f, 0.5f, 0, -30, PanelWidth - 100, 160);
        _menu.moreAppsPanel = panel;
        var open = UiKit.TextButton(_scene, "MoreAppsButton", _sheetRow, "MORE APPS", UiKit.Card, out _, 34);
        open.At(0, 0.5f, 750, 0, 230, 92, 0, 0.5f);
        // This button goes through the menu, which holds the panel in moreAppsPanel, instead of
        // switching the panel on directly as Opener does.
        open.OnClickActions.Add(_menu, nameof(MenuManagement.EnableDisableMoreAppsPanel), true);
    }
}

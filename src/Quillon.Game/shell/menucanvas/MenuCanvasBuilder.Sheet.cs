using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell.MenuCanvas;

// The slide-out sheet: heading, the scrolling device strip with its locks, the controls help and "More apps".
internal sealed partial class MenuCanvasBuilder
{
    public const float SheetHeight = 640, CardWidth = 270, CardHeight = 340, CardStep = 290;
    private const float SwatchTop = 26, SwatchSize = 140;
    // Text lines of a card from its bottom edge: title, "coming soon", then the lock's advert pill below both.
    private const float TitleLine = 124, ComingSoonLine = 80, HintHeight = 46, HintBottom = 16;

    /// <summary>The strip's buttons by scene name.</summary>
    public Dictionary<string, Button> DeviceButtons { get; } = new();

    private Button _moreAppsButton = null!;

    private void BuildSheet()
    {
        var sheet = UiKit.Panel(_scene, "MenuPanel", _overlay, UiKit.Sheet, 44);
        var rect = sheet.GameObject.Rect();
        rect.AnchorMin = Vector2.Zero; rect.AnchorMax = new Vector2(1, 0); rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-2 * 20, SheetHeight);
        rect.AnchoredPosition = new Vector2(0, 20);
        _menu.menuPanel = sheet.GameObject;
        _menu.background = sheet;

        _languaje.selectWatch = UiKit.Label(_scene, "SelectWatch", sheet.Transform, "Select a watch", 52, TextAnchor.MiddleLeft, bold: true);
        _languaje.selectWatch.At(0, 1, 40, -28, 640, 72, 0, 1); // as wide as its longest language
        _languaje.Bind(_languaje.selectWatch, ShellTexts.SelectWatch);

        BuildStrip(sheet.Transform);

        _languaje.controls = UiKit.Label(_scene, "Controls", sheet.Transform, _languaje.controlsHelp.En, 30,
            TextAnchor.MiddleLeft, UiKit.Muted);
        _languaje.controls.At(0, 0, 40, 20, 620, 124, 0, 0);
        _freeCamera.controlsTexts.Add(_languaje.controls);
        _languaje.freeCamera = _freeCamera;

        _moreAppsButton = UiKit.TextButton(_scene, "MoreAppsButton", sheet.Transform, "More apps", UiKit.Card, out _languaje.moreApps, 36);
        _moreAppsButton.At(1, 0, -40, 36, 300, 92, 1, 0);
        _languaje.Bind(_languaje.moreApps, ShellTexts.MoreApps);
        sheet.GameObject.SetActive(false);
    }

    private void BuildStrip(Transform sheet)
    {
        var view = UiKit.Node(_scene, "DeviceStrip", sheet);
        var viewRect = view.Rect();
        viewRect.AnchorMin = new Vector2(0, 1); viewRect.AnchorMax = new Vector2(1, 1); viewRect.Pivot = new Vector2(0.5f, 1);
        viewRect.SizeDelta = new Vector2(-40, CardHeight + 20);
        viewRect.AnchoredPosition = new Vector2(0, -116);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Vertical = false;
        _menu.scrollRect = scroll;

        var entries = DeviceStripEntry.All;
        var content = UiKit.Node(_scene, "Content", view.Transform);
        content.At(0, 0.5f, 0, 0, 20 + entries.Count * CardStep, CardHeight + 20, 0, 0.5f);
        scroll.Content = content.Rect();

        for (int i = 0; i < entries.Count; i++) BuildCard(content.Transform, entries[i], i);
        for (int lockId = 0; lockId < PrefKeys.LockCount; lockId++)
        {
            var owner = entries[DeviceStripEntry.EntryOfLock(lockId)];
            var cover = BuildLock(DeviceButtons[owner.SceneName].Transform, lockId);
            _menu.locks.Add(cover);
            // A second scene of the same device carries a copy of the lock that goes when the lock goes.
            foreach (var sharer in DeviceStripEntry.SharersOf(owner))
            {
                var card = DeviceButtons[sharer.SceneName].GameObject;
                var mirror = card.AddComponent<LockMirror>();
                mirror.source = cover;
                mirror.cover = BuildLock(card.Transform, lockId);
            }
        }
        // Drawn over the lock's dimming so a locked card still says it is coming soon; texts take no touches.
        foreach (var label in _comingSoonLabels) label.Transform.SetAsLastSibling();
    }

    private void BuildCard(Transform content, DeviceStripEntry entry, int index)
    {
        bool exists = _scene.World.Scenes.IndexOf(entry.SceneName) >= 0;
        bool current = _scene.Name == entry.SceneName;
        var plate = UiKit.Panel(_scene, "Device_" + entry.SceneName, content, current ? UiKit.Accent.WithAlpha(0.35f) : UiKit.Card, 28);
        plate.At(0, 0.5f, 20 + index * CardStep, 0, CardWidth, CardHeight, 0, 0.5f);
        var button = plate.GameObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Colors = UiKit.Tints;
        DeviceButtons[entry.SceneName] = button;
        if (current) MarkCurrent(plate.Transform, button);

        var swatch = UiKit.Picture(_scene, "Swatch", plate.Transform, ShellIcons.Dot, exists ? entry.Color : entry.Color.WithAlpha(0.35f));
        swatch.At(0.5f, 1, 0, -SwatchTop, SwatchSize, SwatchSize, 0.5f, 1);
        var ring = UiKit.Picture(_scene, "Ring", swatch.Transform, ShellIcons.FreeCamera, new Color(0, 0, 0, 0.35f));
        ring.GameObject.Rect().Stretch(30, 30, 30, 30);
        UiKit.Label(_scene, "Title", plate.Transform, entry.Title, 36, bold: true).At(0.5f, 0, 0, TitleLine, CardWidth - 16, 52, 0.5f, 0.5f);

        if (exists)
        {
            button.OnClickActions.Add(_menu, nameof(MenuController.SwitchScene), entry.SceneName);
            return;
        }
        // Scenes not in this build show as coming soon and do not switch.
        button.Interactable = false;
        var soon = UiKit.Label(_scene, "ComingSoon", plate.Transform, "coming soon", 26, color: UiKit.Muted);
        soon.At(0.5f, 0, 0, ComingSoonLine, CardWidth - 16, 32, 0.5f, 0.5f);
        _languaje.Bind(soon, ShellTexts.ComingSoon);
        _comingSoonLabels.Add(soon);
    }

    private readonly List<Text> _comingSoonLabels = new();

    // The card of the device on show: an accent bar along its top edge, and the one the strip opens at.
    private void MarkCurrent(Transform plate, Button button)
    {
        var bar = UiKit.Panel(_scene, "CurrentMark", plate, UiKit.Accent, 6);
        bar.RaycastTarget = false;
        bar.At(0.5f, 1, 0, -8, CardWidth - 80, 12, 0.5f, 1);
        _menu.currentDeviceCard = button;
    }

    private GameObject BuildLock(Transform card, int lockId)
    {
        var cover = UiKit.Panel(_scene, "Lock" + lockId, card, new Color(0.02f, 0.02f, 0.04f, 0.62f), 28);
        cover.GameObject.Rect().Stretch();
        var button = cover.GameObject.AddComponent<Button>();
        button.TargetGraphic = cover;
        button.OnClickActions.Add(_menu, nameof(MenuController.PrepareToUnlock), lockId);
        // The lock sits on the swatch; the advert hint is a pill of its own along the bottom edge.
        UiKit.Picture(_scene, "LockIcon", cover.Transform, ShellIcons.Lock, UiKit.Ink).At(0.5f, 1, 0, -SwatchTop - SwatchSize / 2, 110, 110);
        var pill = UiKit.Panel(_scene, "HintPill", cover.Transform, UiKit.Accent.WithAlpha(0.18f), HintHeight / 2);
        pill.RaycastTarget = false;
        pill.At(0.5f, 0, 0, HintBottom, CardWidth - 60, HintHeight, 0.5f, 0);
        var hint = UiKit.Label(_scene, "Hint", pill.Transform, "Watch an ad", 26, color: UiKit.Accent, bold: true);
        hint.GameObject.Rect().Stretch();
        _languaje.Bind(hint, ShellTexts.WatchAnAd);
        _lockButtons.Add(button);
        return cover.GameObject;
    }

    // Lock buttons also open the advert panel, bound once that panel exists.
    private readonly List<Button> _lockButtons = new();
}

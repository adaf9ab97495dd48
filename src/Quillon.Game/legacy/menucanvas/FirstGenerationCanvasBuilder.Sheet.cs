/*
 * Lays out the menu sheet along the bottom of the canvas and fills the menu and language
 * behaviours with its parts. BuildSheet makes the frame, then BuildStrip adds a card per device,
 * the gallery card and the locks, and BuildSheetButtons adds the row under them. Card positions,
 * lock positions and the strip's width all come from CardStep, so they move together. The
 * _lockCovers and _sheetRow set here are used later by the panel builders.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy.Decorations;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Legacy.MenuCanvas;

// The menu sheet: the heading, the sixteen device buttons in a scroll view with their locks, the controls text, the
// way back, the panel buttons and the credit line.
internal sealed partial class FirstGenerationCanvasBuilder
{
    public const float SheetHeight = 780, CardWidth = 230, CardHeight = 290, CardStep = 250, StripTop = 112;
    /// <summary>The buttons free from the start; the rest sit in pairs under one lock each.</summary>
    public const int FreeButtons = 4, ButtonsPerLock = 2;
    /// <summary>
    /// Sixteen devices give (16 - 4) / 2 = 6 locks. The division drops a remainder, so a
    /// seventeenth device would have no lock over it.
    /// </summary>
    public static int LockCount => (VexlarSelection.SceneNames.Count - FreeButtons) / ButtonsPerLock;

    private static readonly Color[] CardColors =
    [
        new(0.3f, 0.95f, 0.4f), new(0.9f, 0.3f, 0.3f), new(0.95f, 0.7f, 0.2f), new(0.4f, 0.6f, 0.95f),
    ];

    private Transform _sheet = null!;
    private readonly List<Transform> _lockCovers = new();

    private void BuildSheet()
    {
        var sheet = UiKit.Panel(_scene, "MenuPanel", _root, UiKit.Sheet, 44);
        var rect = sheet.GameObject.Rect();
        // Anchored to the bottom edge and stretched across the canvas: a width delta of -40 leaves
        // 20 on each side, matching the 20 below.
        rect.AnchorMin = Vector2.Zero; rect.AnchorMax = new Vector2(1, 0); rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-40, SheetHeight);
        rect.AnchoredPosition = new Vector2(0, 20);
        _sheet = sheet.Transform;
        _menu.menuPanel = sheet.GameObject;
        _menu.background = sheet;

        _language.VexlarSelection = UiKit.Label(_scene, "VexlarSelection", _sheet, "SELECT A VEXLAR", 50, TextAnchor.MiddleLeft, bold: true);
        _language.VexlarSelection.At(0, 1, 40, -24, 640, 72, 0, 1);
        var fps = UiKit.Label(_scene, "FpsCounter", _sheet, "", 26, TextAnchor.MiddleRight, UiKit.Muted);
        fps.At(1, 1, -40, -24, 220, 72, 1, 1);
        fps.GameObject.AddComponent<fpsCounter>()._fpsText = fps;

        BuildStrip();

        _language.controls = UiKit.Label(_scene, "Controls", _sheet,
            "CONTROLS:\nTAP THE VEXLAR TO INTERACT,\nSWIPE TO CHANGE ALIEN", 30, TextAnchor.MiddleLeft, UiKit.Muted);
        _language.controls.At(0, 0, 40, 196, 700, 130, 0, 0);
        BuildSheetButtons();
        _language.credit = UiKit.Label(_scene, "Credit", _sheet, LanguageControl.EnglishCredit, 26, TextAnchor.MiddleLeft, UiKit.Muted.WithAlpha(0.8f));
        _language.credit.At(0, 0, 40, 18, 1000, 40, 0, 0);
        // Switched off only once built; the menu holds the sheet in menuPanel.
        sheet.GameObject.SetActive(false);
    }

    private void BuildStrip()
    {
        var view = UiKit.Node(_scene, "VexlarList", _sheet);
        var viewRect = view.Rect();
        viewRect.AnchorMin = new Vector2(0, 1); viewRect.AnchorMax = new Vector2(1, 1); viewRect.Pivot = new Vector2(0.5f, 1);
        viewRect.SizeDelta = new Vector2(-40, CardHeight + 20);
        viewRect.AnchoredPosition = new Vector2(0, -StripTop);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;   // scrolls only while the menu is open
        scroll.Vertical = false;
        _menu.scrollRect = scroll;

        var names = VexlarSelection.SceneNames;
        var content = UiKit.Node(_scene, "Content", view.Transform);
        // One more card after the devices: the alien gallery.
        content.At(0, 0.5f, 0, 0, 20 + (names.Count + 1) * CardStep, CardHeight + 20, 0, 0.5f);
        scroll.Content = content.Rect();
        for (int i = 0; i < names.Count; i++) BuildCard(content.Transform, names[i], i);
        BuildGalleryCard(content.Transform, names.Count);
        // The locks come after the cards so that they lie on top of them.
        for (int lockId = 0; lockId < LockCount; lockId++) BuildLock(content.Transform, lockId);
    }

    private void BuildCard(Transform content, string sceneName, int index)
    {
        // A device whose scene isn't registered still gets its card, dimmed, disabled and marked
        // as coming soon, so card positions never depend on which scenes exist.
        bool exists = _scene.World.Scenes.IndexOf(sceneName) >= 0;
        bool current = _scene.Name == sceneName;
        var plate = UiKit.Panel(_scene, "Vexlar_" + sceneName, content, current ? UiKit.Accent.WithAlpha(0.35f) : UiKit.Card, 28);
        plate.At(0, 0.5f, 20 + index * CardStep, 0, CardWidth, CardHeight, 0, 0.5f);
        var button = plate.GameObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Colors = UiKit.Tints;
        // Cards without a scene are entered too, so a button found here may not be clickable.
        DeviceButtons[sceneName] = button;

        var color = CardColors[index % CardColors.Length];
        var face = UiKit.Picture(_scene, "Face", plate.Transform, ShellIcons.Dot, exists ? color : color.WithAlpha(0.3f));
        face.At(0.5f, 1, 0, -24, 130, 130, 0.5f, 1);
        UiKit.Picture(_scene, "Ring", face.Transform, ShellIcons.FreeCamera, new Color(0, 0, 0, 0.4f)).GameObject.Rect().Stretch(26, 26, 26, 26);
        UiKit.Label(_scene, "Title", plate.Transform, Title(sceneName), 30, bold: true).At(0.5f, 0, 0, 96, CardWidth - 12, 70, 0.5f, 0.5f);

        if (exists)
        {
            // The scene name doubles as the name of the method called on _selection, so each
            // registered device needs a method there spelled exactly like its scene.
            button.OnClickActions.Add(_selection, sceneName);
            return;
        }
        button.Interactable = false;
        UiKit.Label(_scene, "ComingSoon", plate.Transform, "coming soon", 24, color: UiKit.Muted).At(0.5f, 0, 0, 40, CardWidth - 12, 32, 0.5f, 0.5f);
    }

    /// <summary>A scene name as a card title: words split where a capital or a digit follows a small letter.</summary>
    public static string Title(string sceneName)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < sceneName.Length; i++)
        {
            char c = sceneName[i];
            // Only a small letter before the capital or digit splits: "RedFox" breaks into two
            // lines, "Fox2" becomes "Fox 2" on one line, and "Fox3" breaks before the 3. In
            // "Fox12" the break falls before the 1 alone, because the 2 follows a digit.
            if (i > 0 && char.IsLower(sceneName[i - 1]) && (char.IsUpper(c) || char.IsDigit(c))) sb.Append(c == '2' ? ' ' : '\n');
            sb.Append(c);
        }
        return sb.ToString();
    }

    // One lock over each pair of cards after the free ones; it opens its ad message.
    private void BuildLock(Transform content, int lockId)
    {
        // Lock 0 starts at card 4 and covers cards 4 and 5; lock 5 starts at card 14.
        int first = FreeButtons + lockId * ButtonsPerLock;
        var cover = UiKit.Panel(_scene, "Lock" + lockId, content, new Color(0.02f, 0.02f, 0.04f, 0.7f), 28);
        // The width is one step plus one card, 250 + 230 = 480, so the cover also closes the gap
        // between its two cards.
        cover.At(0, 0.5f, 20 + first * CardStep, 0, (ButtonsPerLock - 1) * CardStep + CardWidth, CardHeight, 0, 0.5f);
        var button = cover.GameObject.AddComponent<Button>();
        button.TargetGraphic = cover;
        UiKit.Picture(_scene, "LockIcon", cover.Transform, ShellIcons.Lock, UiKit.Ink).At(0.5f, 1, 0, -40, 110, 110, 0.5f, 1);
        var label = UiKit.Label(_scene, "UnlockVexlar", cover.Transform, "UNLOCK THESE VEXLAR'S", 28, color: UiKit.Accent, bold: true);
        label.At(0.5f, 0, 0, 14, CardStep + CardWidth - 60, 44, 0.5f, 0);
        _language.unlockVexlar.Add(label);
        _menu.lockButtons.Add(cover.GameObject);
        // BuildAdMessages looks covers up by lock id, so they must be added in id order.
        _lockCovers.Add(cover.Transform);
    }

    private void BuildSheetButtons()
    {
        var row = UiKit.Node(_scene, "SheetButtons", _sheet);
        row.At(0, 0, 40, 78, 1000, 92, 0, 0);
        var back = UiKit.TextButton(_scene, "BackToCurrent", row.Transform, "BACK", UiKit.Accent, out var backText, 34);
        backText.Color = UiKit.Card;
        back.At(0, 0.5f, 0, 0, 230, 92, 0, 0.5f);
        // BACK doesn't close the sheet: it leaves this scene for the Aldren one.
        back.OnClickActions.Add(_menu, nameof(MenuManagement.ChangeScene), SceneNames.Aldren);
        _language.backButtons.Add(backText);
        // Kept for the language, quality and more-apps builders, which add their buttons to this
        // row from 250 onwards.
        _sheetRow = row.Transform;
    }

    private Transform _sheetRow = null!;
}

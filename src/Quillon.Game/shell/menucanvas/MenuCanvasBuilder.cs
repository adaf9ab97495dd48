using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>
/// Builds the shell's overlay canvas and fills the menu, language, quality and ad controllers' scene fields.
/// Everything is placed by anchors, so the same tree lays out in portrait and landscape.
/// </summary>
internal sealed partial class MenuCanvasBuilder
{
    public const float ButtonSize = 132, ButtonStep = 152, Margin = 36;

    private readonly Scene _scene;
    private readonly MenuController _menu;
    private readonly FreeCameraController _freeCamera;
    private readonly RewardedAdsController _ads;
    private readonly LanguajeController _languaje;
    private readonly QualityController _quality;
    private readonly PlayerSettingsController _player;
    private Transform _overlay = null!;

    public MenuCanvasBuilder(Scene scene, MenuController menu, FreeCameraController freeCamera, RewardedAdsController ads,
        LanguajeController languaje, QualityController quality, PlayerSettingsController player, CaptionController? captions = null)
    {
        _scene = scene; _menu = menu; _freeCamera = freeCamera; _ads = ads; _languaje = languaje; _quality = quality; _player = player;
        _captions = captions;
    }

    /// <summary>Whether the tools start with the free-camera button.</summary>
    public bool WithFreeCamera { get; init; } = true;
    private readonly CaptionController? _captions;

    /// <summary>The canvas root object.</summary>
    public GameObject Root { get; private set; } = null!;

    public GameObject Build()
    {
        Root = _scene.CreateUI("ShellCanvas");
        Root.Rect().Stretch();
        Root.AddComponent<Canvas>().SortingOrder = 100;
        _menu.UIColors = new List<Color> { UiKit.Card, UiKit.Accent };

        // Everything the screenshot must not show sits under one canvas group.
        var overlay = UiKit.Fill(_scene, "Overlay", Root.Transform);
        _overlay = overlay.Transform;
        _menu.screenshotHideElements.Add(overlay.AddComponent<CanvasGroup>());

        BuildCaptions();
        BuildMenuButton();
        BuildPortraitTools();
        BuildLandscapeTools();
        BuildSheet();
        BuildSettingsPanel();
        BuildMoreAppsPanel();
        BuildAdPanel();
        BuildScreenCovers();
        return Root;
    }

    private void BuildMenuButton()
    {
        var button = UiKit.IconButton(_scene, "MenuButton", _overlay, ShellIcons.Menu, out var back, out var icon);
        button.At(0, 1, Margin, -Margin, ButtonSize, ButtonSize, 0, 1);
        button.OnClickActions.Add(_menu, nameof(MenuController.OpenCloseMenu));
        _menu.menuButtonsBackgrounds.Add(back);
        _menu.menuButtonsIcons.Add(icon);
    }

    // Portrait: a column down the right edge, always shown.
    private void BuildPortraitTools()
    {
        var column = UiKit.Node(_scene, "PortraitTools", _overlay);
        column.At(1, 1, -Margin, -Margin, ButtonSize, ButtonStep * 5, 1, 1);
        AddTools(column.Transform, vertical: true, 0, Tools(FreeCameraButton, ThemeButton, ScreenshotButton, SettingsButton, ResetViewButton));
        _menu.portraitMenuElements.Add(column);
    }

    // Landscape: a row along the top; theme and settings join it only while the menu is open.
    private void BuildLandscapeTools()
    {
        var row = UiKit.Node(_scene, "LandscapeTools", _overlay);
        row.At(1, 1, -Margin, -Margin, ButtonStep * 5, ButtonSize, 1, 1);
        var always = Tools(FreeCameraButton, ScreenshotButton);
        AddTools(row.Transform, vertical: false, 0, always);
        var extra = UiKit.Node(_scene, "LandscapeExtraButtons", row.Transform);
        extra.Rect().Stretch();
        AddTools(extra.Transform, vertical: false, always.Length, ThemeButton, SettingsButton);
        AddTools(row.Transform, vertical: false, always.Length + 2, Tools(ResetViewButton));
        extra.SetActive(false);
        _menu.extraLandscapeButtons.Add(extra);
        _menu.landscapeMenuElements.Add(row);
    }

    // The tools in order, the free camera's buttons left out (and the others closing up) where the scene has none.
    private Func<Transform, Button>[] Tools(params Func<Transform, Button>[] tools) =>
        WithFreeCamera ? tools : tools.Where(t => t != FreeCameraButton && t != ResetViewButton).ToArray();

    private void AddTools(Transform parent, bool vertical, int first, params Func<Transform, Button>[] tools)
    {
        for (int i = 0; i < tools.Length; i++)
        {
            var b = tools[i](parent);
            int slot = first + i;
            if (vertical) b.At(0.5f, 1, 0, -slot * ButtonStep, ButtonSize, ButtonSize, 0.5f, 1);
            else b.At(1, 0.5f, -slot * ButtonStep, 0, ButtonSize, ButtonSize, 1, 0.5f);
        }
    }

    private Button FreeCameraButton(Transform parent) =>
        ToggleStyleButton(parent, "FreeCameraButton", ShellIcons.FreeCamera, _freeCamera, nameof(FreeCameraController.EnableFreeCamera),
            _menu.freeCamButtonsBackgrounds, _menu.freeCamButtonsIcons);

    private Button ThemeButton(Transform parent) =>
        ToggleStyleButton(parent, "ThemeButton", ShellIcons.Theme, _menu, nameof(MenuController.ChangeBackgroundThemeButton),
            _menu.themeButtonsBackgrounds, _menu.themeButtonsIcons);

    // A button whose background and icon colours the menu swaps while its mode is on.
    private Button ToggleStyleButton(Transform parent, string name, Sprite sprite, Behaviour target, string operation,
        List<Image> backgrounds, List<Image> icons)
    {
        var b = UiKit.IconButton(_scene, name, parent, sprite, out var back, out var icon);
        b.OnClickActions.Add(target, operation);
        backgrounds.Add(back);
        icons.Add(icon);
        return b;
    }

    // Shown by the free camera while it is on: back to the view it began with.
    private Button ResetViewButton(Transform parent)
    {
        var b = UiKit.IconButton(_scene, "ResetViewButton", parent, ShellIcons.Wheel, out _, out var icon);
        icon.Color = UiKit.Accent;
        b.OnClickActions.Add(_freeCamera, nameof(FreeCameraController.ResetView));
        _freeCamera.resetButtons.Add(b.GameObject);
        return b;
    }

    private Button ScreenshotButton(Transform parent)
    {
        var b = UiKit.IconButton(_scene, "ScreenshotButton", parent, ShellIcons.Screenshot, out _, out var icon);
        icon.Color = UiKit.Accent;
        b.OnClickActions.Add(_menu, nameof(MenuController.StartScreenshotSequence));
        _menu.screenshotButtons.Add(b);
        return b;
    }

    private Button SettingsButton(Transform parent)
    {
        var b = UiKit.IconButton(_scene, "SettingsButton", parent, ShellIcons.Settings, out _, out var icon);
        icon.Color = UiKit.Accent;
        _settingsButtons.Add(b);
        return b;
    }

    private readonly List<Button> _settingsButtons = new();

    // Fades, the flash and the saving message stay outside the hidden group.
    private void BuildScreenCovers()
    {
        // In line with the top buttons, between the menu button and the tools, so an open sheet never hides it.
        var saving = UiKit.Panel(_scene, "SavingScreenshotText", Root.Transform, new Color(0, 0, 0, 0.78f), 40);
        saving.At(0.5f, 1, 0, -Margin - (ButtonSize - 100) / 2, 600, 100, 0.5f, 1);
        Label(saving.Transform, "Label", ShellTexts.SavingScreenshot, 42).GameObject.Rect().Stretch();
        saving.GameObject.SetActive(false);
        _menu.savingScreenshotText = saving.GameObject;

        _menu.screenshotFlash = Cover("ScreenshotFlash", Color.White, active: false);
        _menu.openingTransition = Cover("OpeningTransition", Color.Black, active: true);
        _menu.endingTransition = Cover("EndingTransition", Color.Black.WithAlpha(0), active: false);
    }

    private Image Cover(string name, Color color, bool active)
    {
        var image = UiKit.Panel(_scene, name, Root.Transform, color);
        image.GameObject.Rect().Stretch();
        image.RaycastTarget = active;
        image.GameObject.SetActive(active);
        return image;
    }
}

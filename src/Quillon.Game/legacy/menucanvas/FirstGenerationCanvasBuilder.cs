using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Legacy.MenuCanvas;

/// <summary>
/// Builds the first-generation canvas with the current shell's UI kit and fills the menu, selection, ad-message,
/// language and quality behaviours' scene fields. Placed by anchors, so one tree lays out in portrait and landscape.
/// </summary>
internal sealed partial class FirstGenerationCanvasBuilder
{
    public const float Margin = 36, ButtonSize = 132;

    private readonly Scene _scene;
    private readonly MenuManagement _menu;
    private readonly VexlarSelection _selection;
    private readonly EnableAdMessage _adMessages;
    private readonly LanguageControl _language;
    private readonly QualitySelector _quality;
    private Transform _root = null!;

    public FirstGenerationCanvasBuilder(Scene scene, MenuManagement menu, VexlarSelection selection, EnableAdMessage adMessages,
        LanguageControl language, QualitySelector quality)
    {
        _scene = scene; _menu = menu; _selection = selection; _adMessages = adMessages; _language = language; _quality = quality;
    }

    public Image GreenScreen { get; private set; } = null!;
    public Image RedScreen { get; private set; } = null!;
    public Dictionary<string, Button> DeviceButtons { get; } = new();

    public GameObject Build()
    {
        var root = _scene.CreateUI("FirstGenerationCanvas");
        root.Rect().Stretch();
        root.AddComponent<Canvas>().SortingOrder = 100;
        _root = root.Transform;

        // The flashes cover the device view, under the menu.
        GreenScreen = Cover("GreenScreen", new Color(0.45f, 1f, 0.5f, 0f));
        RedScreen = Cover("RedScreen", new Color(1f, 0.18f, 0.14f, 0f));

        var menuButton = UiKit.IconButton(_scene, "MenuButton", _root, ShellIcons.Menu, out _, out _);
        menuButton.At(0, 1, Margin, -Margin, ButtonSize, ButtonSize, 0, 1);
        menuButton.OnClickActions.Add(_menu, nameof(MenuManagement.OpenCloseMenu));

        BuildSheet();
        BuildAdMessages();
        BuildLanguagePanel();
        BuildQualityPanel();
        BuildMoreAppsPanel();
        BuildOpeningTransition();
        BuildEndingTransition();
        return root;
    }

    private Image Cover(string name, Color color)
    {
        var image = UiKit.Panel(_scene, name, _root, color);
        image.GameObject.Rect().Stretch();
        image.RaycastTarget = false;
        return image;
    }

    // The scene opens black and clears as the camera starts its fly-in.
    private void BuildOpeningTransition()
    {
        var fade = UiKit.Panel(_scene, "OpeningTransition", _root, Color.Black);
        fade.GameObject.Rect().Stretch();
        fade.GameObject.AddComponent<OpeningTransition>();
    }

    private void BuildEndingTransition()
    {
        var fade = UiKit.Panel(_scene, "EndingTransition", _root, Color.Black.WithAlpha(0));
        fade.GameObject.Rect().Stretch();
        fade.GameObject.AddComponent<EndingTransition>();
        fade.GameObject.SetActive(false);
        _menu.endingTransition = fade.GameObject;
        _selection.endingTransition = fade.GameObject;
    }

    /// <summary>A dialog over the middle of the screen with a close button; inactive, and closed with the menu.</summary>
    private GameObject Dialog(string name, float width, float height, string title, out Text titleText)
    {
        var panel = UiKit.Panel(_scene, name, _root, UiKit.Sheet, 44);
        panel.At(0.5f, 0.5f, 0, 120, width, height);
        titleText = UiKit.Label(_scene, "Title", panel.Transform, title, 50, bold: true);
        titleText.At(0.5f, 1, 0, -36, width - 240, 80, 0.5f, 1);
        var close = UiKit.IconButton(_scene, "Close", panel.Transform, ShellIcons.Close, out _, out _);
        close.At(1, 1, -28, -28, 100, 100, 1, 1);
        close.OnClickActions.Add(panel.GameObject, nameof(GameObject.SetActive), false);
        panel.GameObject.SetActive(false);
        _menu.dialogs.Add(panel.GameObject);
        return panel.GameObject;
    }

    /// <summary>A text button that shows <paramref name="panel"/>.</summary>
    private Button Opener(Transform parent, string name, string label, GameObject panel, out Text text)
    {
        var b = UiKit.TextButton(_scene, name, parent, label, UiKit.Card, out text, 34);
        b.OnClickActions.Add(panel, nameof(GameObject.SetActive), true);
        return b;
    }
}

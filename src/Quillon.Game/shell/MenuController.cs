using System.Collections;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>
/// The overlay of a device scene: the slide-out menu and its gate <see cref="menuOpen"/>, the portrait or
/// landscape layout, the background theme, the scene fades, the screenshot sequence and the locks.
/// </summary>
public sealed partial class MenuController : Behaviour
{
    /// <summary>True while the menu is open and for one frame after it closes.</summary>
    public bool menuOpen { get; private set; }
    public int lockToDisable;
    public GameObject? vexlarPanel;
    public GameObject menuPanel = null!;
    public GameObject adMessagePanel = null!;
    public GameObject? moreAppsPanel;
    public Image? background;
    public ScrollRect scrollRect = null!;
    public List<GameObject> locks = new();
    public List<GameObject> adMessages = new();
    public List<GameObject> adMessageIconPacks = new();
    public List<Color> UIColors = new();
    public Button adButton = null!;
    public List<Button> screenshotButtons = new();
    public GameObject loadingWheel = null!;
    public List<Image> menuButtonsBackgrounds = new(), menuButtonsIcons = new();
    public List<Image> freeCamButtonsBackgrounds = new(), freeCamButtonsIcons = new();
    public List<Image> themeButtonsBackgrounds = new(), themeButtonsIcons = new();
    public Image openingTransition = null!;
    public Image endingTransition = null!;
    public Image screenshotFlash = null!;
    public GameObject savingScreenshotText = null!;
    public List<GameObject> portraitMenuElements = new(), landscapeMenuElements = new();
    public List<CanvasGroup> screenshotHideElements = new();
    public List<GameObject> extraLandscapeButtons = new();
    public List<Color> cameraBackgroundColors = new();
    /// <summary>Off in scenes that are not devices (the gallery), so a launch still returns to the last device.</summary>
    public bool recordsCurrentScene = true;
    /// <summary>The strip's card of this scene's device, brought into view whenever the menu opens.</summary>
    public Button? currentDeviceCard;
    /// <summary>The settings panel, closed by Escape like the other panels.</summary>
    public GameObject? settingsPanel;

    /// <summary>The lock keys, parallel to <see cref="locks"/>.</summary>
    public IReadOnlyList<string> lockPrefKeys { get; } = PrefKeys.UnlockKeys;

    /// <summary>The last orientation seen (0 = none yet, so the first frame counts as a change).</summary>
    public int currentScreenOrientation { get; private set; }

    private IPreferences Prefs => World.Preferences;

    protected override void Start()
    {
        SceneFadeIn();
        DisableLocksAsPrefs();
        UpdateMenuElements();
        UpdateBackgroundTheme();
        UpdateCurrentScenePref();
    }

    protected override void Update()
    {
        CheckIfOrientationChanged();
        if (Input.GetKeyDown(Key.Delete) && World.Platform.IsEditor) Prefs.DeleteAll();
        if (Input.GetKeyDown(Key.Escape)) CloseTopmost();
    }

    /// <summary>Escape: closes the topmost open panel, else the open menu (an open list was closed before this by the UI).</summary>
    public void CloseTopmost()
    {
        foreach (var panel in new[] { adMessagePanel, moreAppsPanel, settingsPanel, vexlarPanel })
        {
            if (panel is not { ActiveInHierarchy: true }) continue;
            panel.SetActive(false);
            if (panel == adMessagePanel) DisableIconPacks();
            return;
        }
        if (menuPanel.ActiveInHierarchy) OpenCloseMenu();
    }

    private void SceneFadeIn()
    {
        openingTransition.GameObject.SetActive(true);
        openingTransition.TweenFade(0f, 0.5f).OnComplete(() => EnableDisablePanel(openingTransition.GameObject));
    }

    private void UpdateCurrentScenePref()
    {
        if (recordsCurrentScene) Prefs.SetInt(PrefKeys.CurrentScene, GameObject.Scene.BuildIndex);
    }

    private void CheckIfOrientationChanged()
    {
        if ((int)World.Platform.Screen.Orientation == currentScreenOrientation) return;
        Log.Info("OrientationChanged");
        UpdateMenuElements();
        currentScreenOrientation = (int)World.Platform.Screen.Orientation;
    }

    private void UpdateMenuElements()
    {
        bool landscape = World.Platform.Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        var (show, hide) = landscape ? (landscapeMenuElements, portraitMenuElements) : (portraitMenuElements, landscapeMenuElements);
        SetAllActive(show, true);
        SetAllActive(hide, false);
    }

    /// <summary>Opens the menu, or closes it (the gate lifts one frame later).</summary>
    public void OpenCloseMenu()
    {
        if (!menuPanel.ActiveInHierarchy)
        {
            menuOpen = true;
            menuPanel.SetActive(true);
            SetAllActive(extraLandscapeButtons, true);
            scrollRect.Horizontal = true;
            ChangeMenuButtonsColors(true);
            ShowCurrentCard();
        }
        else
        {
            menuPanel.SetActive(false);
            SetAllActive(extraLandscapeButtons, false);
            scrollRect.Horizontal = false;
            if (World.UiSystem is { } ui && ui.FocusStart == currentDeviceCard) ui.FocusStart = null;
            StartCoroutine(WaitOneFrame());
        }
    }

    // The strip opens at this scene's card; a player on keys or a gamepad (something already has focus) starts there,
    // and so does the first Tab or arrow of one who opened the menu with the pointer.
    private void ShowCurrentCard()
    {
        if (currentDeviceCard == null) return;
        scrollRect.Reveal((RectTransform)currentDeviceCard.Transform);
        if (World.UiSystem != null) World.UiSystem.FocusStart = currentDeviceCard;
        if (World.UiSystem is { Focused: not null } || Input.PadNavigatesUi || Input.GetButtonDown(PadButton.Start))
            World.UiSystem?.Focus(currentDeviceCard);
    }

    // The closing tap must not also reach the device, so the gate holds for the rest of this frame.
    private IEnumerator WaitOneFrame()
    {
        yield return null;
        menuOpen = false;
        ChangeMenuButtonsColors(false);
    }

    /// <summary>Fades out, then loads the scene <paramref name="name"/>.</summary>
    public void SwitchScene(string name)
    {
        // What the next scene needs is made while this one fades out.
        World.Scenes.Prepare(name);
        endingTransition.GameObject.SetActive(true);
        endingTransition.TweenFade(1f, 0.25f).OnComplete(() => World.Scenes.Load(name));
    }

    /// <summary>Shows <paramref name="panel"/> if it is hidden, hides it otherwise.</summary>
    public void EnableDisablePanel(GameObject panel) => panel.SetActive(!panel.ActiveInHierarchy);

    public void ChangeMenuButtonsColors(bool flag) => SwapColors(menuButtonsBackgrounds, menuButtonsIcons, flag);

    public void ChangeFreeCamButtonsColors(bool freeCamEnabled) => SwapColors(freeCamButtonsBackgrounds, freeCamButtonsIcons, freeCamEnabled);

    public void ChangeThemeButtonsColors(bool flag) => SwapColors(themeButtonsBackgrounds, themeButtonsIcons, flag);

    private void SwapColors(List<Image> backgrounds, List<Image> icons, bool flag)
    {
        Color back = UIColors[flag ? 1 : 0], icon = UIColors[flag ? 0 : 1];
        foreach (var i in backgrounds) i.Color = back;
        foreach (var i in icons) i.Color = icon;
    }

    private void UpdateBackgroundTheme()
    {
        if (!Prefs.HasKey(PrefKeys.LightTheme)) Prefs.SetInt(PrefKeys.LightTheme, 0);
        bool light = Prefs.GetInt(PrefKeys.LightTheme) == 1;
        var cam = Camera.Main(World);
        if (cam != null) cam.BackgroundColor = cameraBackgroundColors[light ? 1 : 0];
        ChangeThemeButtonsColors(light);
    }

    /// <summary>Swaps the stored theme between dark and light and applies it.</summary>
    public void ChangeBackgroundThemeButton()
    {
        Prefs.SetInt(PrefKeys.LightTheme, Prefs.GetInt(PrefKeys.LightTheme) == 1 ? 0 : 1);
        UpdateBackgroundTheme();
    }

    private static void SetAllActive(List<GameObject> objects, bool active)
    {
        foreach (var o in objects) o.SetActive(active);
    }
}

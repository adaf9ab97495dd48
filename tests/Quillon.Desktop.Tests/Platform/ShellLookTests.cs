/*
 * Draws the logo scene and the Aldren shell in portrait and landscape and saves a picture of each
 * state for a person to look at. Start builds the world and loads the scene, the tests drive the
 * menu through its own methods, and UiScenes.Draw writes the PNG and returns the pixels. A few
 * pictures are also checked by counting bright pixels with Coloured; the others fail only if
 * drawing itself throws. The states follow on from one another, so moving a step changes the later
 * pictures.
 */
using Quillon.Desktop.Platform.Ads;
using Quillon.Desktop.Tests.Ui;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Flow.Logo;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Desktop.Tests.Platform;

/// <summary>The logo, the shell's dialogs in each language, free camera, the light theme, the saving message and the local advert, drawn.</summary>
public sealed class ShellLookTests
{
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 960, 540 } };

    private static (World World, HeadlessHost Host) Start(int w, int h, string name, Action<Scene> build)
    {
        // Screen size, UiSystem and advert service are set before the load, so the scene is built
        // with them in place.
        var world = new World();
        (world.Platform.Screen.Width, world.Platform.Screen.Height) = (w, h);
        world.UiSystem = new UiSystem();
        world.Platform.Ads = new LocalAdsService(world);
        world.Scenes.Register(name, build);
        var host = new HeadlessHost(world);
        host.Load(name);
        host.Step();
        return (world, host);
    }

    /// <summary>
    /// Counts pixels whose strongest colour channel is above 120, ignoring alpha. (0, 130, 0)
    /// counts and (120, 120, 120) doesn't; white counts too, so this measures brightness rather
    /// than hue.
    /// </summary>
    private static int Coloured(byte[] rgba) =>
        Enumerable.Range(0, rgba.Length / 4).Count(i => Math.Max(rgba[4 * i], Math.Max(rgba[4 * i + 1], rgba[4 * i + 2])) > 120);

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void The_logo_shows_its_emblem_and_name(int w, int h)
    {
        UiScenes.RequireDisplay();
        var (world, host) = Start(w, h, SceneNames.BrandLogo, BrandLogoScene.Build);
        // The three pictures fall at about 0.3, 1.5 and 3.1 seconds; the middle one, with the logo
        // fully shown, is the one checked.
        host.Run(0.3f);
        UiScenes.Draw(world, w, h, $"logo-fading-in-{w}x{h}.png");
        host.Run(1.2f);
        Assert.True(Coloured(UiScenes.Draw(world, w, h, $"logo-{w}x{h}.png")) > 2000, "the logo left the screen dark");
        host.Run(1.6f);
        UiScenes.Draw(world, w, h, $"logo-fading-out-{w}x{h}.png");
    }

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Advert_panel_light_theme_saving_message_and_the_advert_draw(int w, int h)
    {
        UiScenes.RequireDisplay();
        var (world, host) = Start(w, h, SceneNames.Aldren, AldrenScene.Build);
        host.Run(2.5f);
        var menu = world.Scene.FindObjectOfType<MenuController>()!;

        menu.OpenCloseMenu();
        // Names lock 3 as the one the advert will open, without a click on the lock; the
        // preference checked after the skip has to use the same number.
        menu.PrepareToUnlock(3);
        menu.EnableDisablePanel(menu.adMessagePanel);
        host.Step();
        UiScenes.Draw(world, w, h, $"ad-panel-{w}x{h}.png");

        menu.adButton.Click();
        // Time for the click to bring up the advert before it is drawn.
        host.Run(2f);
        // Both sizes have 518,400 pixels, so 20,000 is just under 4 percent of the picture.
        Assert.True(Coloured(UiScenes.Draw(world, w, h, $"advert-{w}x{h}.png")) > 20000, "the advert's card did not draw");
        ((LocalAdsService)world.Platform.Ads!).SkipShowing();
        host.Step();
        Assert.True(world.Preferences.HasKey(PrefKeys.Unlock(3)));

        menu.OpenCloseMenu();
        menu.ChangeBackgroundThemeButton();
        menu.StartScreenshotSequence();
        // Long enough for the saving message to be on screen when the picture is taken.
        host.Run(0.5f);
        UiScenes.Draw(world, w, h, $"light-saving-{w}x{h}.png");
    }

    // The languages empty most labels and lengthen others; the panels must still read. Free camera and the light
    // theme change the buttons' colours and the help text while the menu is open.
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Languages_free_camera_and_light_theme_draw_over_the_open_menu(int w, int h)
    {
        UiScenes.RequireDisplay();
        var (world, host) = Start(w, h, SceneNames.Aldren, AldrenScene.Build);
        host.Run(1f);
        var menu = world.Scene.FindObjectOfType<MenuController>()!;
        var languaje = world.Scene.FindObjectOfType<LanguajeController>()!;
        var settings = world.Scene.Find("SettingsPanel")!;
        menu.OpenCloseMenu();
        menu.EnableDisablePanel(menu.moreAppsPanel!);
        host.Step();
        UiScenes.Draw(world, w, h, $"more-apps-{w}x{h}.png");
        // The call that opened the panel also closes it, so it doesn't cover the Spanish pictures.
        menu.EnableDisablePanel(menu.moreAppsPanel!);

        languaje.SetSpanish();
        settings.SetActive(true);
        host.Step();
        UiScenes.Draw(world, w, h, $"spanish-settings-{w}x{h}.png");
        // Hidden again so that the advert panel is drawn without the settings over or under it.
        settings.SetActive(false);
        menu.PrepareToUnlock(0);
        // Switched on directly after PrepareToUnlock, then put back by ResetAdMessagePanel before
        // the next language.
        menu.adMessagePanel.SetActive(true);
        host.Step();
        UiScenes.Draw(world, w, h, $"spanish-ad-panel-{w}x{h}.png");
        menu.ResetAdMessagePanel();

        languaje.SetPortugese();
        world.Scene.FindObjectOfType<FreeCameraController>()!.EnableFreeCamera();
        host.Run(0.5f);
        UiScenes.Draw(world, w, h, $"portuguese-free-camera-{w}x{h}.png");

        menu.ChangeBackgroundThemeButton();
        host.Step();
        var pixels = UiScenes.Draw(world, w, h, $"light-menu-{w}x{h}.png");
        // A third of the picture is 172,800 pixels at either size, far more than the buttons and
        // text over a dark backdrop would be expected to light.
        Assert.True(Coloured(pixels) > w * h / 3, "the light theme left the screen dark");
    }
}

using Xunit;
using Quillon.Engine;
using Quillon.Game.Scenes.Shell;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>The game's screens drawn with the UI, portrait and landscape; pictures land in the temp folder to look at.</summary>
public sealed class UiLookTests
{
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 960, 540 }, { 1080, 1920 } };

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Age_gate_draws_its_texts_over_the_card(int w, int h)
    {
        UiScenes.RequireDisplay();
        var (world, host) = UiScenes.Start(w, h, UiScenes.Gate);
        host.Run(2.5f);
        var pixels = UiScenes.Draw(world, w, h, $"gate-{w}x{h}.png");
        // Only the texts are near white on this dark screen.
        Assert.True(CountBright(pixels) > 400, "the age gate's texts left no light pixels");

        world.Scene.Find("DropdownYear")!.GetComponent<Dropdown>()!.Show();
        host.Step();
        UiScenes.Draw(world, w, h, $"gate-year-open-{w}x{h}.png");
    }

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Shell_menu_and_settings_draw(int w, int h)
    {
        UiScenes.RequireDisplay();
        ShellRig? rig = null;
        var (world, host) = UiScenes.Start(w, h, UiScenes.Shell(r => rig = r));
        host.Run(1f);
        rig!.Menu.OpenCloseMenu();
        host.Run(1f);
        // What is drawn is where the pointer pass hits: the same elements at the same places.
        UiScenes.Draw(world, w, h, $"shell-menu-{w}x{h}.png", overlay =>
        {
            var drawn = overlay.Frame;
            var hit = ((UiSystem)world.UiSystem!).Frame;
            Assert.Equal(hit.Count, drawn.Count);
            for (int i = 0; i < hit.Count; i++)
            {
                Assert.Same(hit[i].Rect, drawn[i].Rect);
                Assert.Equal(hit[i].ScreenBounds, drawn[i].ScreenBounds);
            }
        });

        rig.SettingsPanel.SetActive(true);
        host.Step();
        UiScenes.Draw(world, w, h, $"shell-settings-closed-{w}x{h}.png");
        var dropdown = rig.SettingsPanel.GetComponentInChildren<Dropdown>()!;
        dropdown.Show();
        host.Step();
        var pixels = UiScenes.Draw(world, w, h, $"shell-settings-{w}x{h}.png");
        Assert.True(CountBright(pixels) > 400, "the settings panel's texts left no light pixels");
    }

    private static int CountBright(byte[] rgba)
    {
        int n = 0;
        for (int i = 0; i < rgba.Length; i += 4) if (rgba[i] > 200 && rgba[i + 1] > 200 && rgba[i + 2] > 200) n++;
        return n;
    }
}

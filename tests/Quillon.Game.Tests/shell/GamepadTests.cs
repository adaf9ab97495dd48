using Quillon.Engine;
using Quillon.Game.Flow;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>The gamepad through the same action lists as the keys: south acts, d-pad and shoulders turn, Start and the menu.</summary>
public class GamepadTests
{
    private static void Press(ShellWorld w, PadButton button)
    {
        w.Host.NextInput = i => i.PressButton(button);
        w.Step();
        w.Host.NextInput = i => i.ReleaseButton(button);
        w.Step();
    }

    [Fact]
    public void South_taps_the_d_pad_and_shoulders_turn_and_Start_opens_and_closes_the_menu()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        w.Run(0.5f);
        Press(w, PadButton.South);
        foreach (var b in new[] { PadButton.DpadLeft, PadButton.LeftShoulder }) Press(w, b);
        foreach (var b in new[] { PadButton.DpadRight, PadButton.RightShoulder }) Press(w, b);
        Assert.Equal((1, 2, 2), (w.Device.Acts, w.Device.Lefts, w.Device.Rights));

        Press(w, PadButton.Start);
        Assert.True(w.Rig.Menu.menuOpen);
        // The strip's card of this device takes the focus, so south would use it; shoulders still reach no device.
        Assert.Same(w.Rig.DeviceButtons[SceneNames.Aldren], w.World.UiSystem!.Focused);
        Press(w, PadButton.LeftShoulder);
        Assert.Equal((1, 2), (w.Device.Acts, w.Device.Lefts));
        w.Run(1f);
        Press(w, PadButton.Start);
        Assert.False(w.Rig.Menu.menuOpen);
    }

    [Fact]
    public void In_the_open_menu_the_d_pad_walks_the_controls_and_south_uses_the_focused_one()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        w.Run(0.5f);
        Press(w, PadButton.Start);
        w.Run(1f);
        Press(w, PadButton.DpadDown);
        var first = Focused(w);
        Assert.NotNull(first);
        Press(w, PadButton.DpadDown);
        var second = Focused(w);
        Assert.NotSame(first, second);
        Press(w, PadButton.DpadUp);
        Assert.Same(first, Focused(w));

        // Walk to the settings button and open the panel with south.
        for (int i = 0; i < 60 && Focused(w)?.GameObject.Name != "SettingsButton"; i++) Press(w, PadButton.DpadRight);
        Assert.Equal("SettingsButton", Focused(w)?.GameObject.Name);
        Press(w, PadButton.South);
        Assert.True(w.Rig.SettingsPanel.ActiveSelf);
    }

    private static Selectable? Focused(ShellWorld w) => w.World.Scene.FindObjectsOfType<Selectable>().FirstOrDefault(s => s.IsFocused);
}

/*
 * Runs each listed scene in portrait and landscape and checks that an open menu blocks tap, space
 * and swipe. The device is first brought to its normal state, so both that state and the camera's
 * resting position can show whether anything started.
 */
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Xunit;

namespace Quillon.Game.Tests.Legacy;

/// <summary>Every model-display, touch-pad and band scene refuses taps and swipes while its menu is open, in either orientation.</summary>
public class FirstGenerationDisplayGateTests
{
    /// <summary>
    /// Seven scenes in two orientations give 14 cases.
    /// </summary>
    public static TheoryData<string, bool> Scenes()
    {
        var data = new TheoryData<string, bool>();
        foreach (var scene in new[] { "UmbrelVexlar", "UmbrelSupralar", "UmbrelSupralar2", "Halvane", "Boostar", "Ascel", "Vexmund" })
        {
            data.Add(scene, false);
            data.Add(scene, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Taps_and_swipes_do_nothing_while_the_menu_is_open_and_work_once_it_closes(string scene, bool landscape)
    {
        var d = new FlashDeviceDriver<FirstGenerationFlashDevice>(scene, landscape);
        d.ToNormal();
        var rest = d.Device.mainCamera.Position;
        d.OpenCloseMenu();
        d.Run(0.2f);
        d.Tap();
        d.Key(Key.Space);
        d.Left();
        d.Run(1f);
        Assert.Equal("normal", d.State);
        // Nothing started: every device's first step moves the camera.
        Assert.Equal(rest, d.Device.mainCamera.Position);

        // The same call now closes the menu. The tap that follows proves the device does respond,
        // so the silence before was the menu's doing.
        d.OpenCloseMenu();
        d.Run(0.2f);
        d.Tap();
        Assert.NotEqual("normal", d.State);
        Assert.DoesNotContain(d.World.Log.Entries, e => e.Level == LogLevel.Error);
    }
}

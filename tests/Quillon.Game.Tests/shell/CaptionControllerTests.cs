/*
 * Checks the captions that name a device and its aliens: when they show, when they fade, how the
 * names switch hides them and where the alien plate sits. The first test plays a device scene
 * through its driver; the others open a ShellWorld and reach the captions through its Rig.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Shell;

public class CaptionControllerTests
{
    [Fact]
    public void The_device_is_named_when_its_scene_opens_and_the_alien_a_turn_selects_then_both_fade()
    {
        var d = new DeviceSceneDriver<AldrenAnimationsController>("Aldren");
        var c = d.Find<CaptionController>();
        Assert.Equal(("Aldren", 1f), (c.deviceCaption.Content, c.deviceGroup.Alpha));
        d.RunUntilControls();
        d.Tap();
        d.RunUntilControls();
        d.Right();
        d.Run(0.3f);
        // The caption's text is turned back into its index in the names list and compared with the
        // selection. A text that is not in the list gives -1.
        Assert.Equal(d.Find<AldrenDisplayAliensController>().SelectedAlien, Quillon.Game.Aliens.AlienArt.Names.ToList().IndexOf(c.alienCaption.Content));
        Assert.Equal(1f, c.alienGroup.Alpha);
        Assert.Equal(0f, c.deviceGroup.Alpha);
        // 0.3 s have already run since the turn, so hold plus fade is sure to reach the end.
        d.Run(CaptionController.AlienHold + CaptionController.Fade);
        Assert.Equal(0f, c.alienGroup.Alpha);
    }

    [Fact]
    public void Show_names_off_hides_the_captions_is_kept_and_still_lets_notes_through()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var c = w.Rig.Captions;
        Assert.True(c.showNamesToggle!.IsOn);
        c.showNamesToggle.IsOn = false;
        // Switching names off stores 1, as the key records hiding, and clears the device caption
        // without a step in between.
        Assert.Equal((1, 0f), (w.Store.GetInt(PrefKeys.HideCaptions), c.deviceGroup.Alpha));
        c.ShowAlien("Quadrax");
        w.Step();
        Assert.Equal(0f, c.alienGroup.Alpha);

        w.Rig.Menu.lockToDisable = 3;
        w.Rig.Menu.SetUnlockPref();
        w.Step();
        // The unlock note uses the same label and group as the alien names, yet shows while those
        // are held back.
        Assert.Equal(("Tavrin unlocked", 1f), (c.alienCaption.Content, c.alienGroup.Alpha));

        w.Open("Marrowen");
        Assert.False(w.Rig.Captions.showNamesToggle!.IsOn);
    }

    [Fact]
    public void The_alien_caption_sits_under_the_device_in_portrait_and_in_the_corner_in_landscape_where_views_reach_the_foot()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var plate = w.Rig.Captions.alienPlate!;
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0), plate.AnchorMin);
        var screen = w.World.Platform.Screen;
        // The plate starts at 0.5, so landscape comes first to force a change and portrait then
        // has to bring it back.
        foreach (var (width, height, anchor) in new[] { (1920, 1080, 0f), (1080, 1920, 0.5f) })
        {
            (screen.Width, screen.Height) = (width, height);
            w.Step();
            Assert.Equal(new System.Numerics.Vector2(anchor, 0), plate.AnchorMin);
            Assert.Equal(new System.Numerics.Vector2(anchor, 0), plate.Pivot);
        }
    }
}

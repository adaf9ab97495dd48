/*
 * Checks that the gallery and the device scenes agree on which aliens each device holds and which
 * one is selected after a jump from the gallery. GalleryDevices.All drives the tests, so a device
 * added there is covered without a change here. The tests reach a scene through
 * GallerySceneDriver, either by its card or by loading it directly, and then read the display
 * found there. Three kinds of display keep their selection differently, and SelectedAlien brings
 * them to one roster index.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Gallery;
using Quillon.Game.Kit;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryDeviceTests
{
    public static TheoryData<string> Devices()
    {
        var data = new TheoryData<string>();
        foreach (var d in GalleryDevices.All) data.Add(d.SceneName);
        return data;
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_device_button_opens_its_scene_with_the_shown_alien_selected_and_the_device_plays(string scene)
    {
        const int alien = 7;   // past the first, and on every ring
        var d = new GallerySceneDriver();
        d.Gallery.Show(alien);
        var button = d.Button("Open_" + scene);
        Assert.True(button.GameObject.ActiveInHierarchy && button.Interactable);
        d.ClickInto(button, scene);
        Assert.Equal(scene, d.World.Scene.Name);

        // A device without a Preselect has no roster alien to compare. For the others the
        // selection is read twice, so that activating the device is also shown to leave it alone.
        if (GalleryDevices.Of(scene)!.Preselect != null) Assert.Equal(alien, SelectedAlien(d.World.Scene));
        var device = d.World.Scene.FindObjectOfType<DeviceAnimationsController>()!;
        // The device does not take commands straight after loading; Act waits until the controls
        // are enabled, for at most 10 s.
        d.RunUntil(() => device.ControlsEnabled, 10);
        device.Act();
        Assert.Equal("activated", device.WatchStatus);
        if (GalleryDevices.Of(scene)!.Preselect != null) Assert.Equal(alien, SelectedAlien(d.World.Scene));
    }

    // The roster alien a device scene has selected, read the way each display keeps it.
    private static int SelectedAlien(Scene scene)
    {
        // Inactive objects are searched as well, because a display may be hidden while the device
        // is at rest. The asserts check that the index matches what is shown, so a stale index
        // fails here and not in the caller.
        if (scene.FindObjectOfType<AldrenDisplayAliensController>(includeInactive: true) is { } screen)
        {
            Assert.Same(screen.aliensImages[screen.currentAlienIndex], screen.displayingAlien);
            Assert.Single(screen.aliensImages, i => i.ActiveSelf);
            return screen.currentAlienIndex;
        }
        if (scene.FindObjectOfType<HologramDisplayController>(includeInactive: true) is { } models)
        {
            Assert.Same(models.aliensModels[models.currentAlienIndex], models.currentAlien);
            Assert.All(models.aliensModels.Where(m => m != models.currentAlien), m => Assert.False(m.ActiveSelf));
            // A floating display counts along its own ring, so its index is translated to the
            // roster; the other model displays use roster indexes directly.
            return models is FloatingAliensDisplay ? FloatingAliensKit.AlienAt(models.currentAlienIndex) : models.currentAlienIndex;
        }
        var sliding = scene.FindObjectOfType<AldrenSkornDisplayAliensController>(includeInactive: true)!;
        // This display keeps its aliens in a row and slides them. The selected one stands at the X
        // of reference position 1, and the count below makes sure no second alien shares that
        // place.
        Assert.Equal(sliding.aliensRefPos[1].Position.X, sliding.aliensTransform[sliding.currentAlienIndex].Position.X, 3);
        Assert.Equal(1, sliding.aliensTransform.Count(t => MathF.Abs(t.Position.X - sliding.aliensRefPos[1].Position.X) < 1e-3f));
        return sliding.currentAlienIndex;
    }

    [Fact]
    public void Only_the_devices_that_hold_the_alien_are_offered_and_locked_ones_stay_shut()
    {
        var d = new GallerySceneDriver(unlocked: false);
        // The two ends of the roster are tried because a device with a shorter ring holds the
        // first alien but may lack the last.
        foreach (int alien in new[] { 0, AlienArt.Count - 1 })
        {
            d.Gallery.Show(alien);
            foreach (var device in GalleryDevices.All)
            {
                var button = d.Button("Open_" + device.SceneName);
                Assert.Equal(device.Holds(alien), button.GameObject.ActiveSelf);
                // Aldren is the free device; every other's card waits for its advert.
                Assert.Equal(device.SceneName == "Aldren", button.Interactable);
            }
        }
        // Guards the loop above: if every device held the last alien, a hidden card would never
        // have been tested.
        Assert.Contains(GalleryDevices.All, dev => !dev.Holds(AlienArt.Count - 1));
    }

    [Fact]
    public void The_rings_hold_the_aliens_the_gallery_says_they_do()
    {
        foreach (var device in GalleryDevices.All.Where(x => x.Preselect != null))
        {
            var d = new GallerySceneDriver();
            d.World.Scenes.Load(device.SceneName);
            d.Step();
            var scene = d.World.Scene;
            // The first display type found supplies the count, in the same order as SelectedAlien;
            // the sliding one is the last resort, so its absence ends in an exception.
            int held = scene.FindObjectOfType<AldrenDisplayAliensController>(includeInactive: true)?.aliensImages.Length
                ?? scene.FindObjectOfType<HologramDisplayController>(includeInactive: true)?.aliensModels.Length
                ?? scene.FindObjectOfType<AldrenSkornDisplayAliensController>(includeInactive: true)!.aliensSprites.Length;
            Assert.True(held == device.Aliens, $"{device.SceneName} holds {held}, the gallery says {device.Aliens}");
        }
    }
}

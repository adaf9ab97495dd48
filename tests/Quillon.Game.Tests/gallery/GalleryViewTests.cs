/*
 * Checks that the gallery's name, icon, strip and two views keep showing the same alien. Show and
 * Next pick the alien, while the switch, the space key and a tap change only between figure and
 * hologram.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryViewTests
{
    [Fact]
    public void Each_alien_is_shown_with_its_own_figure_name_and_icon()
    {
        var d = new GallerySceneDriver();
        var names = new HashSet<string>();
        for (int i = 0; i < AlienArt.Count; i++)
        {
            d.Gallery.Show(i);
            d.Step();
            Assert.Equal(AlienArt.Names[i], d.Gallery.alienName.Content);
            Assert.Same(AlienFigures.Figure(i), d.Gallery.figure.Mesh);
            Assert.Same(AlienArt.Icon(i).Texture, d.Gallery.alienIcon.Sprite!.Texture);
            // The next plate round the strip is not the selected one, so its colour serves as the
            // unlit one; for the last alien this wraps to plate 0. Exactly plate i may differ from
            // it.
            var unlit = d.Gallery.stripPlates[(i + 1) % AlienArt.Count].Color;
            Assert.Equal([i], Enumerable.Range(0, AlienArt.Count).Where(k => d.Gallery.stripPlates[k].Color != unlit));
            names.Add(d.Gallery.alienName.Content);
        }
        Assert.Equal(AlienArt.Count, names.Count);
    }

    [Fact]
    public void The_switch_space_and_a_tap_each_swap_figure_and_hologram_of_the_same_alien()
    {
        var d = new GallerySceneDriver();
        d.Gallery.Show(3);
        // The view flag, the switch and both objects must agree, whichever way the view was
        // changed.
        void Shows(bool hologram)
        {
            Assert.Equal(hologram, d.Gallery.HologramView);
            Assert.Equal(hologram, d.Gallery.hologramSwitch.IsOn);
            Assert.Equal(!hologram, d.Gallery.figure.GameObject.ActiveInHierarchy);
            Assert.Equal(hologram, d.Gallery.hologram.GameObject.ActiveInHierarchy);
        }
        Shows(false);
        d.Gallery.hologramSwitch.IsOn = true;
        Shows(true);
        Assert.Same(AlienFigures.Figure(3), d.Gallery.hologram.Mesh);
        Assert.Equal(ShaderKind.Hologram, d.Gallery.hologram.SharedMaterial!.Shader);
        // Stepping from alien 3 to 4 must keep the hologram view.
        d.Gallery.Next();
        Shows(true);
        Assert.Same(AlienFigures.Figure(4), d.Gallery.hologram.Mesh);
        d.Key(Key.Space);
        Shows(false);
        d.Tap();
        Shows(true);
    }
}

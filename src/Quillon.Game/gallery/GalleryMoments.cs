using Quillon.Game.Scenes;

namespace Quillon.Game.Gallery;

/// <summary>
/// The gallery's tour: the first alien, more by every way of stepping, the hologram, zoomed in and out. The tour
/// draws at its window's size, so the landscape pictures are these moments again with <c>--size 960x540</c>.
/// </summary>
public static class GalleryMoments
{
    private const string Settle = "wait 1.2";

    public static readonly SceneMoments.Moment[] All =
    [
        new("first", "pref GalleryAlien int 0\nload Gallery\n" + Settle),
        new("next-by-key", "key right\n" + Settle),
        new("previous-by-swipe", "swipe right\n" + Settle),
        new("jump-by-icon", "press GalleryController.Show:8\n" + Settle),
        new("hologram", "toggle HologramSwitch\n" + Settle),
        new("hologram-next", "press GalleryController.Next\n" + Settle),
        new("figure-again", "key space\npress GalleryController.Show:14\n" + Settle),
        new("zoomed-in", "wheel 5\n" + Settle),
        new("zoomed-out", "wheel -10\n" + Settle),
        new("menu-es", "pref Language text es\nload Gallery\n" + Settle + "\npress MenuButton\nwait 0.8"),
    ];
}

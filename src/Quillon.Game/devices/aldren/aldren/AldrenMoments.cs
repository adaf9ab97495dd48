using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Aldren.Aldren;

/// <summary>The key moments of the Aldren scene, for the tour: its cycle, the menu, its four hidden modes, the free camera and its zoom bounds, and the shell in Spanish and the light theme.</summary>
internal static class AldrenMoments
{
    private const string Settle = "wait 2.6";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.6"),
        new("rest", Settle),
        new("activated", "tap\nwait 2.5"),
        new("next-alien", "swipe left\nwait 1.2"),
        new("transformed", "tap\nwait 3"),
        new("timed-out", "tap\nwait 4.5"),
        new("recharged", "wait 4.7\ntap\nwait 3"),
        new("menu-open", "press MenuController.OpenCloseMenu\nwait 1"),
        // Tab starts on Aldren's card; going back passes the tools and the menu button, then wraps round to More apps
        // and the strip's last card.
        new("menu-tab", "key tab\nwait 0.3"),
        new("menu-strip-end", "key left\nkey left\nkey left\nkey left\nkey left\nkey left\nkey left\nwait 0.6"),
        new("master-control", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRRLR") + "wait 4"),
        new("scan", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRLLL") + "wait 4"),
        new("scan-spin", "wait 0.2"),
        new("self-destruct", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("LLLRRR") + "wait 6"),
        new("energy-ring", "wait 5"),
        new("explosion", "wait 2.4"),
        new("recalibration", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RLLLLR") + "wait 8"),
        new("free-camera", "load Aldren\n" + Settle + "\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
        new("free-camera-farthest", "wheel -40\nwait 0.5"),
        new("free-camera-nearest", "wheel 40\nwait 0.5"),
        // The shell in Spanish, then in the light theme; last, since both choices are kept for the moments after.
        // In landscape the settings button shows only while the menu is open, so the menu opens first.
        new("settings-es", "load Aldren\n" + Settle + "\npress MenuButton\nwait 0.6\npress SettingsButton\npress Spanish\nwait 0.5"),
        new("menu-es", "key escape\nwait 0.5"),
        new("advert-es", "press Lock1\nwait 0.5"),
        new("advert-es-light", "key escape\npress ThemeButton\npress Lock1\nwait 0.5"),
        new("settings-es-light", "key escape\npress SettingsButton\nwait 0.5"),
        new("caption-light", "load Aldren\n" + Settle + "\ntap\nwait 2.5\nswipe right\nwait 1.2"),
    ];
}

using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Aldren.Aldren;

/// <summary>The key moments of the Aldren scene, for the tour: its cycle, the menu, its four hidden modes and the free camera.</summary>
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
        new("master-control", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRRLR") + "wait 4"),
        new("scan", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRLLL") + "wait 4"),
        new("scan-spin", "wait 0.2"),
        new("self-destruct", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("LLLRRR") + "wait 6"),
        new("energy-ring", "wait 5"),
        new("explosion", "wait 2.4"),
        new("recalibration", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RLLLLR") + "wait 8"),
        new("free-camera", "load Aldren\n" + Settle + "\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];
}

using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Supralar.Supralar;

/// <summary>The Supralar scene's key moments: the ordinary cycle with the ultimate form, then each command mode from a fresh load.</summary>
public static class SupralarMoments
{
    private const string Settle = "wait 2.6";
    private const string Activate = "load Supralar\n" + Settle + "\ntap\nwait 1.2\n";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", Settle),
        new("activated", "tap\nwait 1.2"),
        // A right swipe from the starting alien finds one with an ultimate form.
        new("next-alien", "swipe right\nwait 1.3"),
        new("transformed", "tap\nwait 1.4"),
        new("ultimate", "tap\nwait 2.4"),
        new("timed-out", "tap\nwait 1.2"),
        new("free-camera", "tap\nwait 1.2\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
        new("master-control", Activate + Code("RRRRLR") + "wait 3.4"),
        new("scan", Activate + Code("RRRLLL") + "wait 8.2"),
        new("self-destruct", Activate + Code("LLLRRR") + "wait 9"),
        new("destroyed", "wait 11.5"),
        new("reactivated", "tap\nwait 1.5"),
        new("repair-dna", Activate + Code("RLLLLR") + "wait 5.2"),
        new("repaired", "tap\nwait 2.2"),
    ];

    private static string Code(string code) => SceneMoments.Code(code, 1f);
}

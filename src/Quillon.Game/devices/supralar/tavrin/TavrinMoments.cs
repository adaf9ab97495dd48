using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Supralar.Tavrin;

/// <summary>The Tavrin's key moments: the ordinary cycle, then each command mode from a fresh load, and the M key's blinking.</summary>
public static class TavrinMoments
{
    private const string Settle = "wait 2.6";
    private const string Activate = "load Tavrin\n" + Settle + "\ntap\nwait 1.2\n";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", Settle),
        new("buttons-pressed", "tap\nwait 0.33"),
        new("activated", "wait 1"),
        new("next-alien", "swipe right\nwait 1.3"),
        new("transformed", "tap\nwait 1.4"),
        new("timed-out", "tap\nwait 1.2"),
        new("master-control", Activate + Code("RRRRLR") + "wait 3.4"),
        new("scan", Activate + Code("RRRLLL") + "wait 8.2"),
        new("self-destruct", Activate + Code("LLLRRR") + "wait 9"),
        new("destroyed", "wait 11.5"),
        new("reactivated", "tap\nwait 1.5"),
        new("repair-dna", Activate + Code("RLLLLR") + "wait 5.2"),
        new("repaired", "tap\nwait 2.2"),
        new("m-key-blink", "key m\nwait 0.1"),
    ];

    private static string Code(string code) => SceneMoments.Code(code, 1f);
}

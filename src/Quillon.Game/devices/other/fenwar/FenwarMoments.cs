using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.Fenwar;

/// <summary>The Fenwar scene's key moments for the tour: the cycle, then each hidden mode from a fresh start.</summary>
internal static class FenwarMoments
{
    private const string Settle = "wait 2";
    private const string Activate = Settle + "\ntap\nwait 1.2\n";

    public static readonly SceneMoments.Moment[] All =
    [
        new("intro", "wait 0.5"),
        new("rest", Settle),
        new("activated", "tap\nwait 1.2"),
        new("wheel-turned", "swipe left\nwait 0.6\nswipe left\nwait 0.8"),
        new("activated2", "tap\nwait 1.2"),
        new("transformed", "tap\nwait 1.6"),
        new("timed-out", "tap\nwait 3.5"),
        new("randomizer-announce", "load Fenwar\n" + Activate + Code("LLLRRR") + "wait 1.9"),
        new("randomizer", "wait 2.6"),
        new("randomizer-transformed", "wait 7"),
        new("scan-turning", "load Fenwar\n" + Activate + Code("RRRLLL") + "wait 1.8"),
        new("scan", "wait 4.2"),
        new("scan-identified", "wait 3.2"),
        new("scan-done", "wait 5"),
    ];

    // R = right swipe, L = left swipe, each given time for the wheel to turn.
    private static string Code(string code) => SceneMoments.Code(code, 0.4f);
}

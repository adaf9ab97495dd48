using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>The Predalar scene's tour: the cycle, with a switch caught while the hologram is out.</summary>
internal static class PredalarMoments
{
    private const string Settle = "wait 2.6";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.6"),
        new("rest", Settle),
        new("activated", "tap\nwait 1.2"),
        // A right swipe steps on to the next model.
        new("switching", "swipe right\nwait 0.35"),
        new("next-hologram", "wait 0.8"),
        new("transformed", "tap\nwait 1.5"),
        new("timed-out", "tap\nwait 1.2"),
        new("reactivated", "tap\nwait 1.2"),
    ];
}

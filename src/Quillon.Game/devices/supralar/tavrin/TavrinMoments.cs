using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Supralar.Tavrin;

/// <summary>The Tavrin's key moments: the ordinary cycle, then each command mode from a fresh load, and the M key's blinking.</summary>
public static class TavrinMoments
{
    public static readonly Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", CommandModeMoments.Settle),
        new("buttons-pressed", "tap\nwait 0.33"),
        new("activated", "wait 1"),
        new("next-alien", "swipe right\nwait 1.3"),
        new("transformed", "tap\nwait 1.4"),
        new("timed-out", "tap\nwait 1.2"),
        .. CommandModeMoments.For("Tavrin"),
        new("m-key-blink", "key m\nwait 0.1"),
    ];
}

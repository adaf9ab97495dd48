using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>The TavrinQorra scene's tour: the cycle, a hologram swap caught half way, and the free camera round the active device.</summary>
internal static class TavrinQorraMoments
{
    private const string Settle = "wait 2.6";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.6"),
        new("rest", Settle),
        new("activated", "tap\nwait 1.5"),
        // A right swipe steps on to the next model, a left one back: two back from the next is the one before the first.
        new("swapping", "swipe right\nwait 0.15"),
        new("next-hologram", "wait 1"),
        new("previous-hologram", "swipe left\nwait 0.6\nswipe left\nwait 1"),
        new("transformed", "tap\nwait 2"),
        new("time-out-flash", "tap\nwait 0.6"),
        new("timed-out", "wait 2"),
        new("free-camera", "tap\nwait 1.5\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];
}

using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Supralar.Supralar;

/// <summary>The Supralar scene's key moments: the ordinary cycle with the ultimate form, then each command mode from a fresh load.</summary>
public static class SupralarMoments
{
    public static readonly Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", CommandModeMoments.Settle),
        new("activated", "tap\nwait 1.2"),
        // A right swipe from the starting alien finds one with an ultimate form.
        new("next-alien", "swipe right\nwait 1.3"),
        new("transformed", "tap\nwait 1.4"),
        new("ultimate", "tap\nwait 2.4"),
        new("timed-out", "tap\nwait 1.2"),
        new("free-camera", "tap\nwait 1.2\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
        .. CommandModeMoments.For("Supralar"),
    ];
}

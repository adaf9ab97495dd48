using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.Monolar;

/// <summary>The Monolar scene's key moments for the tour, in order from its start.</summary>
internal static class MonolarMoments
{
    public static readonly SceneMoments.Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", "wait 2"),
        new("activated", "tap\nwait 1"),
        new("core-glowing", "tap\nwait 1.8"),
        new("flash", "wait 1"),
        new("transformed", "wait 1.2"),
        new("time-out-flash", "tap\nwait 0.95"),
        new("rest-again", "wait 1.2"),
        new("free-camera", "press FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];
}

using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.Duolar;

/// <summary>The Duolar scene's key moments for the tour, in order from its start.</summary>
internal static class DuolarMoments
{
    public static readonly SceneMoments.Moment[] All =
    [
        new("intro", "wait 0.6"),
        new("rest", "wait 1.5"),
        new("flying", "tap\nwait 0.35"),
        new("screens-lit", "wait 0.55"),
        new("transformed", "wait 1"),
        new("blink", "tap\nwait 0.05"),
        new("time-out-flash", "wait 1.55"),
        new("rest-again", "wait 1"),
        new("free-camera", "press FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];
}

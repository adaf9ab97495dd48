using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>The AldrenSkorn scene's tour: the cycle, a slide between silhouettes, and the Vrask mode on its own alien.</summary>
internal static class AldrenSkornMoments
{
    private const string Settle = "wait 2.6";

    public static readonly Moment[] All =
    [
        new("intro", "wait 0.6"),
        new("rest", Settle),
        new("activating", "tap\nwait 0.45"),
        new("activated", "wait 2.2"),
        new("sliding", "swipe left\nwait 0.25"),
        new("next-alien", "wait 0.8"),
        new("transformed", "tap\nwait 2"),
        new("time-out-blinks", "tap\nwait 0.5"),
        new("timed-out", "wait 3"),
        new("vrask", "load AldrenSkorn\n" + Settle + "\ntap\nwait 2.3\n" + ToVraskAlien() + "wait 0.3"),
        new("vrask-transformed", "tap\nwait 2"),
        new("vrask-timed-out", "tap\nwait 3.5"),
        new("free-camera", "load AldrenSkorn\n" + Settle + "\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
        new("free-camera-active", "press FreeCameraController.EnableFreeCamera\nwait 0.5\ntap\nwait 2.3\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];

    /// <summary>
    /// The swipes from the first alien to the Vrask alien, the shorter way round the roster: a left swipe slides the
    /// next alien in, a right one the previous.
    /// </summary>
    private static string ToVraskAlien()
    {
        int n = AlienArt.Count;
        int ahead = ((AldrenSkornAnimatinosController.VraskAlien - AldrenSkornDialBuilder.FirstAlien) % n + n) % n;
        return ahead <= n - ahead ? Code(new string('L', ahead), 0.7f) : Code(new string('R', n - ahead), 0.7f);
    }
}

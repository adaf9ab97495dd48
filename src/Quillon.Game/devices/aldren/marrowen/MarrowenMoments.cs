using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Aldren.Marrowen;

/// <summary>The key moments of the two Marrowen scenes, for the tour.</summary>
internal static class MarrowenMoments
{
    private const string Settle = "wait 2.6";
    private const string Activate = "tap\nwait 2";

    /// <summary>The ordinary cycle, then the enhanced form on its way and done, then an alien without the form.</summary>
    public static readonly Moment[] Enhanced =
    [
        new("intro", "wait 0.6"),
        new("rest", Settle),
        new("activated", Activate),
        new("transformed", "tap\nwait 1.5"),
        new("enhancing", "tap\nwait 1.3"),
        new("enhanced", "wait 2.9"),
        new("timed-out", "tap\nwait 1.5"),
        new("recharged", "tap\nwait 1"),
        new("no-form", "load Marrowen\n" + Settle + "\n" + Activate + "\nswipe left\nwait 0.6\ntap\nwait 1.5\ntap\nwait 1.5"),
        new("free-camera", "load Marrowen\n" + Settle + "\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
    ];

    /// <summary>The brakk armour assembling and whole, the time-out, and a second armour in the same run.</summary>
    public static readonly Moment[] Brakk =
    [
        new("rest", "wait 3.2"),
        new("transformed", Activate + "\ntap\nwait 1.5"),
        new("screen-turned", "tap\nwait 0.75"),
        new("assembling", "wait 1.1"),
        new("armour", "wait 3"),
        new("timed-out", "tap\nwait 1.5"),
        new("armour-again", "tap\nwait 0.5\n" + Activate + "\ntap\nwait 1.5\ntap\nwait 5"),
        new("no-form", "load MarrowenBrakk\n" + Settle + "\n" + Activate + "\nswipe left\nwait 0.6\ntap\nwait 1.5\ntap\nwait 1.5"),
    ];
}

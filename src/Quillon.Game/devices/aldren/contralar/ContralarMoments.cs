/*
 * Scripts a tour through one full cycle of the device, then activates it again.
 */
using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Aldren.Contralar;

/// <summary>The key moments of the Contralar scene, for the tour.</summary>
internal static class ContralarMoments
{
    /// <summary>
    /// Order matters, as each entry continues from the last: four 0.5 s blinks take 2 s, so
    /// "timing-out", 0.04 + 2.06 = 2.1 s after its tap, lands in the 0.25 s flash.
    /// </summary>
    public static readonly Moment[] All =
    [
        new("intro", "wait 0.8"),
        new("rest", "wait 2.4"),
        new("activated", "tap\nwait 2"),
        new("next-alien", "swipe left\nwait 0.8"),
        new("transformed", "tap\nwait 1.5"),
        new("red-blink", "tap\nwait 0.04"),
        new("timing-out", "wait 2.06"),
        new("back-to-rest", "wait 1.5"),
        new("again", "tap\nwait 2"),
    ];
}

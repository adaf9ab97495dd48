/*
 * Scripted tour steps that build on one another: a tap activates, transforms, goes ultimate or
 * times out depending on the status earlier entries left, so moving or dropping one changes what
 * later taps do.
 */
using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Supralar.Corvasine;

/// <summary>The Corvasine's tour moments, from the scene's start.</summary>
internal static class CorvasineMoments
{
    public static readonly SceneMoments.Moment[] All =
    [
        new("intro-appear", "wait 4.2"),
        new("intro-assembled", "wait 1.6"),
        new("rest", "wait 2.4"),
        new("activated", "tap\nwait 1.8"),
        new("next-alien", "swipe right\nwait 1.2"),
        new("transformed", "tap\nwait 1.5"),
        new("ultimate", "tap\nwait 2.6"),
        new("timed-out", "tap\nwait 1.2"),
        new("activated-again", "tap\nwait 1.8"),
    ];
}

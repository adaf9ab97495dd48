using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Legacy;

/// <summary>The key moments of an <c>Animation</c>-cycle first-generation scene, for the tour.</summary>
public static class FirstGenerationMoments
{
    /// <summary>Intro, rest, charged, a turn, transformed, time-out blinks, discharged, recharged, and the open menu.</summary>
    public static readonly Moment[] Cycle =
    [
        new("intro", "wait 2.2"),
        new("rest", "wait 1.2"),
        new("activating", "tap\nwait 0.9"),
        new("charged", "wait 1.6"),
        new("next-alien", "swipe left\nwait 0.6"),
        new("transformed", "tap\nwait 1.6"),
        new("time-out", "tap\nwait 0.03"),
        new("discharged", "wait 4"),
        new("recharged", "tap\nwait 0.5"),
        new("menu-open", "press MenuManagement.OpenCloseMenu\nwait 0.5"),
        new("ad-message", "press Lock0\nwait 0.3"),
        new("quality", "press Back\nwait 0.1\npress QualityButton\nwait 0.3"),
    ];

    /// <summary>
    /// The cycle of a device that flies in slowly and returns to its display by itself after the red flash: intro,
    /// rest, charged, a turn, transformed, time-out, back on the display, closed again, and the open menu.
    /// </summary>
    public static readonly Moment[] SelfReturningCycle =
    [
        new("intro", "wait 2.2"),
        new("rest", "wait 4.6"),
        new("activating", "tap\nwait 0.6"),
        new("charged", "wait 1.9"),
        new("next-alien", "swipe left\nwait 0.3"),
        new("next-alien-settled", "wait 0.5"),
        new("transformed", "tap\nwait 1.6"),
        new("time-out", "tap\nwait 0.3"),
        new("back-on-display", "wait 1.4"),
        new("closed", "wait 2.4"),
        new("menu-open", "press MenuManagement.OpenCloseMenu\nwait 0.5"),
    ];

    /// <summary>The three-tap device: intro, rest, activated, transformed, under the flash back, at rest again, and the open menu.</summary>
    public static readonly Moment[] Monolar =
    [
        new("intro", "wait 2.2"),
        new("rest", "wait 1.8"),
        new("activated", "tap\nwait 1"),
        new("transformed", "tap\nwait 1.3"),
        new("flash-back", "tap\nwait 0.5"),
        new("rest-again", "wait 1"),
        new("menu-open", "press MenuManagement.OpenCloseMenu\nwait 0.5"),
    ];
}

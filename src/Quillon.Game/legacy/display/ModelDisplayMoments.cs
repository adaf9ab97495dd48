using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Legacy.Display;

/// <summary>The key moments of the first-generation model-display, touch-pad and band scenes, for the tour.</summary>
public static class ModelDisplayMoments
{
    // The intro picture catches the camera still flying in; the rest one after it has landed.
    private static Moment[] Opening(float intro = 1.9f, float rest = 2.6f) =>
    [
        new("intro", "wait " + Seconds(intro)),
        new("rest", "wait " + Seconds(rest)),
    ];

    private static string Seconds(float s) => s.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly Moment MenuOpen = new("menu-open", "press MenuManagement.OpenCloseMenu\nwait 0.5");

    /// <summary>Activation, the floating alien, a turn, the transformation and the return.</summary>
    public static readonly Moment[] Display = DisplayAfter(Opening());

    /// <summary>As <see cref="Display"/>, after a longer fly-in.</summary>
    public static readonly Moment[] SlowDisplay = DisplayAfter(Opening(rest: 4.4f));

    /// <summary>
    /// As <see cref="Display"/>, for a fly-in from high above: the intro picture waits until the device is near
    /// enough to be seen coming (earlier it is a dot), and the rest picture keeps its time. Its activation is over in
    /// half a second, so that picture comes sooner too.
    /// </summary>
    public static readonly Moment[] HighDisplay = DisplayAfter(Opening(intro: 2.7f, rest: 1.8f), activating: 0.25f);

    // The activating picture catches the camera on its way in; the displaying one keeps its time after the tap.
    private static Moment[] DisplayAfter(Moment[] opening, float activating = 0.65f) =>
    [
        .. opening,
        new("activating", "tap\nwait " + Seconds(activating)),
        new("displaying", "wait " + Seconds(2.25f - activating)),
        new("next-alien", "swipe left\nwait 1"),
        new("transformed", "tap\nwait 1.4"),
        new("returning", "tap\nwait 0.12"),
        new("returned", "wait 2.5"),
        MenuOpen,
    ];

    /// <summary>As <see cref="Display"/>, with the ultimate's spikes and second flash before the return.</summary>
    public static readonly Moment[] Ultimate =
    [
        .. Opening(),
        new("activating", "tap\nwait 0.9"),
        new("displaying", "wait 1.6"),
        new("next-alien", "swipe right\nwait 1"),
        new("transformed", "tap\nwait 1.4"),
        new("spikes", "tap\nwait 1.15"),
        new("ultimate", "wait 1.4"),
        new("returning", "wait 0.7\ntap\nwait 0.12"),
        new("returned", "wait 2.5"),
        MenuOpen,
    ];

    /// <summary>The wheel display, a wheel turn, the pad aside with the core up, the push, the blinks and the return.</summary>
    public static readonly Moment[] TouchPad =
    [
        .. Opening(),
        new("wheel", "tap\nwait 1.1"),
        new("wheel-turned", "swipe left\nwait 0.5"),
        new("prepared", "tap\nwait 1.1"),
        new("transformed", "tap\nwait 1.4"),
        new("time-out", "wait 1\ntap\nwait 1.1"),
        new("returned", "wait 1.2"),
        MenuOpen,
    ];

    /// <summary>The bands crossing, the transformation, the blinks and the return.</summary>
    public static readonly Moment[] Bands =
    [
        .. Opening(),
        new("crossing", "tap\nwait 0.3"),
        new("crossed", "wait 0.18"),
        new("transformed", "wait 1.4"),
        new("time-out", "wait 1\ntap\nwait 1.1"),
        new("returned", "wait 1.2"),
        MenuOpen,
    ];
}

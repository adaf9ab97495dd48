using Quillon.Engine;

namespace Quillon.Game.Flow.AgeGate;

/// <summary>
/// The photosensitivity notice of the first launch: one line on the age gate with the "Reduce flashing" switch
/// beside it. Shown until the gate is first answered; after that it never shows again.
/// </summary>
public sealed class FlashingNotice : Behaviour
{
    /// <summary>The switch beside the notice: on while flashing is reduced.</summary>
    public Toggle reduceFlashingToggle = null!;

    private IPreferences Prefs => World.Preferences;

    /// <summary>Whether the notice still has to be shown (no answer has been given with it on screen).</summary>
    public static bool Due(IPreferences prefs) => prefs.GetInt(PrefKeys.FlashingNoticeSeen) != 1;

    /// <summary>Bound to the switch: stores the choice the device scenes read.</summary>
    public void ReduceFlashingToggle() => Prefs.SetInt(PrefKeys.ReduceFlashing, reduceFlashingToggle.IsOn ? 1 : 0);

    /// <summary>The gate was answered with the notice in view: it is not shown again.</summary>
    public void MarkSeen() => Prefs.SetInt(PrefKeys.FlashingNoticeSeen, 1);
}

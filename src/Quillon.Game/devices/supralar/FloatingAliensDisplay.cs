using System.Collections;
using Quillon.Engine;
using Quillon.Game.Devices.Other;

namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// The floating displays of the Supralar family: on top of the shared models, group and levitation, the 0.15 s
/// flicker that blinks the selected model in or out. Each display decides what happens once a model has blinked
/// in and when a switch selects the next alien.
/// </summary>
public abstract class FloatingAliensDisplay : HologramDisplayController
{
    /// <summary>The selected alien has blinked in (not as part of a switch).</summary>
    protected abstract void OnBlinkedIn();

    /// <summary>Selects the previous alien, wrapping to the last; an index outside the list changes nothing.</summary>
    public virtual void SwitchAlienLeft() => StepModel(-1);

    /// <summary>Selects the next alien, wrapping to the first; an index outside the list changes nothing.</summary>
    public virtual void SwitchAlienRight() => StepModel(1);

    /// <summary>Blinks the selected alien in.</summary>
    public void DisplayAliens() => BlinkAlienModel(false);

    /// <summary>Flickers the selected alien every 0.05 s for 0.15 s, then leaves it out (switching) or hands on to <see cref="OnBlinkedIn"/>.</summary>
    protected void BlinkAlienModel(bool isSwitching)
    {
        InvokeRepeating(nameof(OnOffModel), 0, 0.05f);
        StartCoroutine(WaitToStopBlink(isSwitching));
    }

    private void OnOffModel()
    {
        if (currentAlien != null) currentAlien.SetActive(!currentAlien.ActiveInHierarchy);
    }

    private IEnumerator WaitToStopBlink(bool isSwitching)
    {
        yield return new WaitForSeconds(0.15f);
        CancelInvoke(nameof(OnOffModel));
        if (isSwitching) currentAlien?.SetActive(false);
        else OnBlinkedIn();
    }
}

using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>
/// The Predalar hologram: flickers the current model on or off (a toggle every 0.05 s for 0.15 s, ending in a
/// known state), swaps models half a second into a switch, and levitates for as long as the scene runs.
/// </summary>
public sealed class PredalarDisplayAliensController : HologramDisplayController
{
    /// <summary>The device on the same object, found at start.</summary>
    public PredalarAnimationsController predalarAnimationsController = null!;

    protected override void FindDevice() => predalarAnimationsController = GameObject.GetComponent<PredalarAnimationsController>()!;

    /// <summary>Flickers the current model for 0.15 s; it ends inactive when <paramref name="isSwitching"/>, otherwise
    /// active with input given back.</summary>
    public void BlinkAlienModel(bool isSwitching)
    {
        InvokeRepeating(nameof(OnOffModel), 0, 0.05f);
        StartCoroutine(WaitToStopBlink(isSwitching));
    }

    private IEnumerator WaitToStopBlink(bool isSwitching)
    {
        yield return new WaitForSeconds(0.15f);
        CancelInvoke(nameof(OnOffModel));
        if (isSwitching)
        {
            currentAlien.SetActive(false);
            yield break;
        }
        currentAlien.SetActive(true);
        predalarAnimationsController.EnableControls(true);
    }

    /// <summary>One flicker: the current model on if it is off, off if it is on.</summary>
    public void OnOffModel() => currentAlien.SetActive(!currentAlien.ActiveInHierarchy);

    /// <summary>Flickers the model out, and half a second later the previous ("left") or next ("right") one in.
    /// Any other direction switches nothing, but the flicker still runs and input comes back.</summary>
    public void SwitchAlien(string direction)
    {
        BlinkAlienModel(true);
        PlaySound("DisplayAlien");
        StartCoroutine(SwitchAlienA(direction));
    }

    private IEnumerator SwitchAlienA(string direction)
    {
        yield return new WaitForSeconds(0.5f);
        if (direction == "left") SwitchAlienLeft();
        else if (direction == "right") SwitchAlienRight();
        BlinkAlienModel(false);
        PlaySound("DisplayAlien2");
    }

    /// <summary>Makes the previous model current and active, wrapping to the last.</summary>
    public void SwitchAlienLeft() => StepModel(-1);

    /// <summary>Makes the next model current and active, wrapping to the first.</summary>
    public void SwitchAlienRight() => StepModel(1);

    /// <summary>Flickers the current model on (for scene bindings; the device does the same itself).</summary>
    public void DisplayAliens() => BlinkAlienModel(false);
}

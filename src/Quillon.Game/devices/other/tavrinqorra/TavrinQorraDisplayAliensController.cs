using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>
/// The TavrinQorra hologram: the group grows in to show the current model and shrinks to nothing to hide it; a
/// switch shrinks it, swaps the model and grows it back. The group levitates for as long as the scene runs.
/// </summary>
public sealed class TavrinQorraDisplayAliensController : HologramDisplayController
{
    /// <summary>The device on the same object, found at start.</summary>
    public TavrinQorraAnimationsController tavrinQorraAnimationsController = null!;

    protected override void FindDevice() => tavrinQorraAnimationsController = GameObject.GetComponent<TavrinQorraAnimationsController>()!;

    /// <summary>Grows the group in over 0.3 s; input comes back when it has.</summary>
    public void ShowAlien()
    {
        aliensGroup.Transform.TweenScale(Vector3.One, 0.3f).OnComplete(() => tavrinQorraAnimationsController.EnableControls(true));
        PlaySound("DisplayHologram1");
    }

    /// <summary>Shrinks the group to nothing over 0.15 s, then runs <paramref name="onCompleteCallback"/>.</summary>
    public void HideAlien(Action? onCompleteCallback) =>
        aliensGroup.Transform.TweenScale(Vector3.Zero, 0.15f).SetEase(Ease.Flash).Then(onCompleteCallback);

    /// <summary>Swaps to the previous ("left") or next ("right") model behind a shrink and a growth. Any other
    /// direction swaps nothing and gives input straight back, so the device is not left locked.</summary>
    public void SwitchAlien(string direction)
    {
        if (direction == "left") HideAlien(SwitchAlienLeft);
        else if (direction == "right") HideAlien(SwitchAlienRight);
        else tavrinQorraAnimationsController.EnableControls(true);
    }

    // An index outside the list steps nothing; the group still grows back, so input returns.

    /// <summary>Makes the previous model current (wrapping to the last) and grows it in.</summary>
    public void SwitchAlienLeft()
    {
        StepModel(-1);
        ShowAlien();
    }

    /// <summary>Makes the next model current (wrapping to the first) and grows it in.</summary>
    public void SwitchAlienRight()
    {
        StepModel(1);
        ShowAlien();
    }
}

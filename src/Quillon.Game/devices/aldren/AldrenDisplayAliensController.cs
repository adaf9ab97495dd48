using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren;

/// <summary>
/// Which alien an Aldren-family device has selected, in a circular list of images of which one is active; fades
/// the current image in and out, and keeps whether the selected alien may take the extra transformation.
/// </summary>
public sealed class AldrenDisplayAliensController : Behaviour, IAlienSelection
{
    private static readonly Color Shown = new(0, 0, 0, 1);
    private static readonly Color Hidden = new(0, 0, 0, 0);

    /// <summary>One image per alien, in selection order; each tinted black by its sprite renderer.</summary>
    public GameObject[] aliensImages = [];
    /// <summary>The image shown: always <c>aliensImages[currentAlienIndex]</c>.</summary>
    public GameObject displayingAlien = null!;
    /// <summary>The selected alien; the editor sets the starting one.</summary>
    public int currentAlienIndex;
    /// <inheritdoc/>
    public int SelectedAlien => currentAlienIndex;
    /// <summary>Per alien, whether it may take the device's extra transformation.</summary>
    public bool[] aliensCanTransform = [];
    /// <summary>The flag of the selected alien, refreshed at start and after every step.</summary>
    public bool currentAlienCanTransform;

    protected override void Start()
    {
        CheckIfCanUltimate();
        // Nothing shows until the device presents its aliens.
        if (Tint(displayingAlien) is { } tint) tint.Color = Hidden;
    }

    /// <summary>Copies the selected alien's flag; an alien without a flag counts as unable.</summary>
    public void CheckIfCanUltimate() =>
        currentAlienCanTransform = (uint)currentAlienIndex < (uint)aliensCanTransform.Length && aliensCanTransform[currentAlienIndex];

    /// <summary>Fades the current image in to opaque black.</summary>
    public void ShowAlien() => Tint(displayingAlien)?.TweenColor(Shown, 0.25f).SetEase(Ease.Flash);

    /// <summary>Fades the current image out to transparent black.</summary>
    public void HideAlien() => Tint(displayingAlien)?.TweenColor(Hidden, 0.25f).SetEase(Ease.Flash);

    /// <summary>Steps to the next alien, wrapping to the first.</summary>
    public void SwitchAlienRight() => StepTo(currentAlienIndex < aliensImages.Length - 1 ? currentAlienIndex + 1 : 0);

    /// <summary>Steps to the previous alien, wrapping to the last.</summary>
    public void SwitchAlienLeft() => StepTo(currentAlienIndex > 0 ? currentAlienIndex - 1 : aliensImages.Length - 1);

    // Changes only which image is active: the new one keeps whatever colour it had.
    private void StepTo(int index)
    {
        if (aliensImages.Length == 0) return;   // nothing to select; keeps the device's step from failing
        displayingAlien?.SetActive(false);
        currentAlienIndex = index;
        aliensImages[index].SetActive(true);
        displayingAlien = aliensImages[index];
        CheckIfCanUltimate();
    }

    private static SpriteRenderer? Tint(GameObject? image) => image?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
}

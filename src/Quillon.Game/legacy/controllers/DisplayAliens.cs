using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The silhouettes of a first-generation device, of which only the chosen one is active; fades it in and out as a
/// black shape, and steps the choice round the list.
/// </summary>
public sealed class DisplayAliens : Behaviour, IAlienSilhouettes
{
    private static readonly Color Shown = new(0, 0, 0, 1);
    private static readonly Color Hidden = new(0, 0, 0, 0);

    /// <summary>One silhouette per alien, each with a sprite renderer.</summary>
    public GameObject[] aliensImages = [];
    /// <summary>The shown one: always <c>aliensImages[currentAlien]</c>.</summary>
    public GameObject displayingAlien = null!;
    public int currentAlien;

    protected override void Start()
    {
        if (Tint(displayingAlien) is { } tint) tint.Color = Hidden;
    }

    public void ShowAlien() => Tint(displayingAlien)?.TweenColor(Shown, 0.25f).SetEase(Ease.Flash);

    public void HideAlien() => Tint(displayingAlien)?.TweenColor(Hidden, 0.25f).SetEase(Ease.Flash);

    /// <summary>The previous silhouette, wrapping from the first to the last.</summary>
    public void SwitchAlienLeft() => StepTo(currentAlien > 0 ? currentAlien - 1 : aliensImages.Length - 1);

    /// <summary>The next silhouette, wrapping from the last to the first.</summary>
    public void SwitchAlienRight() => StepTo(currentAlien < aliensImages.Length - 1 ? currentAlien + 1 : 0);

    // Only which object is active changes: the new silhouette keeps the colour it has.
    private void StepTo(int index)
    {
        if (aliensImages.Length == 0) return;
        displayingAlien?.SetActive(false);
        currentAlien = index;
        displayingAlien = aliensImages[index];
        displayingAlien.SetActive(true);
    }

    private static SpriteRenderer? Tint(GameObject? image) => image?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
}

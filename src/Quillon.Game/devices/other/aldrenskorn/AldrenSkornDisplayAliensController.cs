using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>
/// The AldrenSkorn silhouettes: which alien is current, sliding it out and the next or previous one in between
/// three reference points behind the screen's window, fading the current one in and out, and telling the device
/// whether the Vrask alien has come up.
/// </summary>
public sealed class AldrenSkornDisplayAliensController : Behaviour, IAlienSelection
{
    private static readonly Color Shown = new(0, 0, 0, 1);
    private static readonly Color Hidden = new(0, 0, 0, 0);

    /// <summary>One silhouette transform per alien, parallel to <see cref="aliensSprites"/>.</summary>
    public Transform[] aliensTransform = [];
    /// <summary>One silhouette per alien, in selection order: their number is the number of aliens.</summary>
    public SpriteRenderer[] aliensSprites = [];
    /// <summary>The current alien; the editor sets the starting one.</summary>
    public int currentAlienIndex;
    /// <inheritdoc/>
    public int SelectedAlien => currentAlienIndex;
    /// <summary>[0] and [2] the sides silhouettes enter and leave by, [1] where the shown one stands.</summary>
    public Transform[] aliensRefPos = [];
    /// <summary>The device on the same object, found at start.</summary>
    public AldrenSkornAnimatinosController aldrenSkornAnimatinosController = null!;

    protected override void Start()
    {
        if ((uint)currentAlienIndex < (uint)aliensSprites.Length) aliensSprites[currentAlienIndex].Color = Hidden;
        aldrenSkornAnimatinosController = GameObject.GetComponent<AldrenSkornAnimatinosController>()!;
    }

    /// <summary>Slides the current silhouette out to the right and the next one in from the left.</summary>
    public void SwitchAlienRight() => Slide(+1, exitRef: 2, entryRef: 0);

    /// <summary>Slides the current silhouette out to the left and the previous one in from the right.</summary>
    public void SwitchAlienLeft() => Slide(-1, exitRef: 0, entryRef: 2);

    /// <summary>Fades the current silhouette in to opaque black.</summary>
    public void ShowAlien() => Tint(Shown);

    /// <summary>Fades the current silhouette out to transparent black.</summary>
    public void HideAlien() => Tint(Hidden);

    private void Slide(int step, int exitRef, int entryRef)
    {
        int n = aliensSprites.Length;
        if ((uint)currentAlienIndex >= (uint)n) return;   // an index set outside the list changes nothing
        SlideX(aliensTransform[currentAlienIndex], exitRef);
        currentAlienIndex = ((currentAlienIndex + step) % n + n) % n;
        var entering = aliensTransform[currentAlienIndex];
        var entry = aliensRefPos[entryRef].Position;
        entering.Position = entering.Position with { X = entry.X, Y = entry.Y };
        SlideX(entering, 1).OnComplete(() => PlaySound("Select"));
        if (currentAlienIndex == AldrenSkornAnimatinosController.VraskAlien) aldrenSkornAnimatinosController.EnableVraskMode();
        else aldrenSkornAnimatinosController.DisableVraskMode();
    }

    private Tween SlideX(Transform alien, int refIndex) =>
        alien.TweenMoveX(aliensRefPos[refIndex].Position.X, 0.5f).SetEase(Ease.Flash);

    private void Tint(Color color)
    {
        if ((uint)currentAlienIndex < (uint)aliensSprites.Length)
            aliensSprites[currentAlienIndex].TweenColor(color, 0.2f).SetEase(Ease.Flash);
    }

    private void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);
}

using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Grimsel;

/// <summary>
/// A sliding carousel of silhouettes seen through a window: every silhouette stays active, the shown one sits at the
/// centre mark, and a change slides it out to one side while the next slides in from the other.
/// </summary>
public sealed class DisplayAliensSKORN : Behaviour, IAlienSilhouettes
{
    private const float SlideSeconds = 0.5f;
    private static readonly Color Shown = new(0, 0, 0, 1);
    private static readonly Color Hidden = new(0, 0, 0, 0);

    /// <summary>One silhouette per alien, each with a sprite renderer; all active.</summary>
    public GameObject[] aliensImages = [];
    /// <summary>The shown one: always <c>aliensImages[currentAlien]</c>.</summary>
    public GameObject displayingAlien = null!;
    public int currentAlien;
    /// <summary>[0] one side of the window, [1] its centre, [2] the other side.</summary>
    public Transform[] aliensRefPos = [];

    protected override void Start()
    {
        if (Tint(displayingAlien) is { } tint) tint.Color = Hidden;
    }

    public void showAlien() => Tint(displayingAlien)?.TweenColor(Shown, 0.25f).SetEase(Ease.Flash);

    public void hideAlien() => Tint(displayingAlien)?.TweenColor(Hidden, 0.25f).SetEase(Ease.Flash);

    /// <summary>The shown silhouette slides out toward [0]; the previous one (wrapping) slides in from [2].</summary>
    public void changeAlienLeft() => Slide(0, 2, currentAlien > 0 ? currentAlien - 1 : aliensImages.Length - 1);

    /// <summary>The shown silhouette slides out toward [2]; the next one (wrapping) slides in from [0].</summary>
    public void changeAlienRight() => Slide(2, 0, currentAlien < aliensImages.Length - 1 ? currentAlien + 1 : 0);

    private void Slide(int exit, int entry, int next)
    {
        if (aliensImages.Length == 0 || aliensRefPos.Length < 3) return;
        displayingAlien.Transform.TweenMoveX(aliensRefPos[exit].Position.X, SlideSeconds).SetEase(Ease.Flash);
        currentAlien = next;
        displayingAlien = aliensImages[next];
        var t = displayingAlien.Transform;
        var start = aliensRefPos[entry].Position;
        t.Position = t.Position with { X = start.X, Y = start.Y };
        t.TweenMoveX(aliensRefPos[1].Position.X, SlideSeconds).SetEase(Ease.Flash).OnComplete(() => PlaySound("Select"));
    }

    private void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);

    void IAlienSilhouettes.ShowAlien() => showAlien();
    void IAlienSilhouettes.HideAlien() => hideAlien();
    void IAlienSilhouettes.SwitchAlienLeft() => changeAlienLeft();
    void IAlienSilhouettes.SwitchAlienRight() => changeAlienRight();

    private static SpriteRenderer? Tint(GameObject? image) => image?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// A model-display device with a rising top, a selection ring and a glowing diamond: the top rises and sinks, the
/// diamond grows on activation and vanishes when transformed, and swipes turn the ring a quarter turn.
/// </summary>
public abstract class RingedModelDisplay : ModelDisplayDevice
{
    /// <summary>The top, raised on activation and lowered on the push.</summary>
    public Transform mobilePartsUp = null!;
    /// <summary>The selection ring.</summary>
    public Transform ring = null!;
    /// <summary>The glowing diamond: grown on activation, gone when transformed.</summary>
    public Transform greenDiamond = null!;
    /// <summary>The main light.</summary>
    public Light greenLight = null!;
    /// <summary>The parent of all alien models; it floats and blinks as a whole.</summary>
    public GameObject aliensModels = null!;

    protected override Light MainLight => greenLight;
    protected override GameObject Models => aliensModels;

    /// <summary>How far the top rises and sinks.</summary>
    protected virtual float RiseHeight => 2f;

    public void act() => Tap();

    public void rotateLeft() => Swipe(left: true);

    public void rotateRight() => Swipe(left: false);

    /// <summary>The top rises over 0.25 s; <paramref name="risen"/> runs at the top.</summary>
    protected Tween RaiseTop() => mobilePartsUp.TweenMoveYBy(RiseHeight, 0.25f).SetEase(Ease.Flash);

    /// <summary>The top sinks on the push.</summary>
    protected void LowerTop() => mobilePartsUp.TweenMoveYBy(-RiseHeight, 0.1f).SetEase(Ease.Flash);

    protected void GrowDiamond() => greenDiamond.TweenScale(new Vector3(5), 0.25f).SetEase(Ease.Flash);

    /// <summary>The ring's quarter turn: left turns it back, right forward.</summary>
    protected Tween TurnRing(bool left)
    {
        var e = ring.LocalEulerAngles;
        return ring.TweenLocalRotate(new Vector3(e.X, e.Y + (left ? -90 : 90), e.Z), 0.25f).SetEase(Ease.Flash);
    }

    protected override void TransformedStep()
    {
        base.TransformedStep();
        greenDiamond.LocalScale = Vector3.Zero;
    }
}

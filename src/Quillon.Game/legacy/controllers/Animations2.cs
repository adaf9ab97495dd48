using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The model-display device: two buttons are pressed, the top rises and the side buttons slide apart, the diamond
/// glows and the chosen alien's model appears floating above it; swipes turn the ring and swap the model.
/// </summary>
public class Animations2 : RingedModelDisplay
{
    /// <summary>Side buttons that slide apart in Z on activation.</summary>
    public Transform button1a = null!, button1b = null!;
    /// <summary>Side buttons that are pressed in X.</summary>
    public Transform button2a = null!, button2b = null!;
    public Light greenLight2 = null!;
    public DisplayAliens2 displayAliensScript = null!;

    private Vector3 _button1aRest, _button1bRest;

    /// <summary>The activation's close view.</summary>
    public static readonly Vector3 ActivatedPosition = new(15.45f, 26.18f, -25.02f);
    public static readonly Vector3 ActivatedEuler = new(23.72f, 328.37f, 0);

    protected override IModelDisplay Display => displayAliensScript;

    /// <summary>How far the pressed buttons go in X, and the side buttons in Z.</summary>
    protected virtual float PressDepth => 0.8f;
    protected virtual float SlideDistance => 1f;

    protected override void Awake()
    {
        base.Awake();
        _button1aRest = button1a.Position;
        _button1bRest = button1b.Position;
    }

    // ---- activation ----

    protected override void Activate()
    {
        StartCoroutine(PressButtons());
        CameraTo(ActivatedPosition, ActivatedEuler, 0.5f);
    }

    private IEnumerator PressButtons()
    {
        yield return new WaitForSeconds(0.25f);
        button2a.TweenMoveXBy(PressDepth, 0.15f).OnComplete(ActivationAnim);
        button2b.TweenMoveXBy(-PressDepth, 0.15f);
    }

    /// <summary>The top rises (then the display), the light flares, the side buttons slide apart and the pressed ones come back.</summary>
    protected virtual void ActivationAnim()
    {
        RaiseTop().OnComplete(DisplayStep);
        greenLight.TweenIntensity(15, 0.2f).SetEase(Ease.Flash);
        SlideSideButtons();
        button2a.TweenMoveXBy(-PressDepth, 0.15f);
        button2b.TweenMoveXBy(PressDepth, 0.15f);
        GrowDiamond();
        ActivationSounds();
    }

    protected virtual void ActivationSounds() => PlaySound("Activation1");

    /// <summary>The first side button goes out; the second goes one slide beyond the first one's place.</summary>
    protected void SlideSideButtons()
    {
        float firstZ = button1a.Position.Z;
        button1a.TweenMoveZBy(-SlideDistance, 0.25f);
        button1b.TweenMoveZ(firstZ + SlideDistance, 0.25f);
    }

    /// <summary>The model appears with a blink; a second later it stays on and swipes and the push open.</summary>
    protected virtual void DisplayStep()
    {
        PlaySound("Activation2");
        StartCoroutine(After(1, () =>
        {
            aliensModels.SetActive(true);
            OpenGates();
        }));
        Blink();
    }

    // ---- turns ----

    protected override void Turn(bool left)
    {
        TurnRing(left).OnComplete(() => RingTurned(left));
        PlaySound("Dial");
    }

    protected virtual void RingTurned(bool left)
    {
        Blink();
        PlaySound("DisplayAlien");
        StartCoroutine(SwitchAfterBlink(left, "DisplayAlien2", forceShown: true));
    }

    // ---- transformation and return ----

    protected override void Push()
    {
        LowerTop();
        GreenFlash(TransformedStep);
        PushSounds();
        canPush = false;
    }

    protected virtual void PushSounds() => PlaySound("Transformation");

    // Each side button goes back to where it rested (not one slide off the other's place).
    protected override void PutBackParts()
    {
        button1a.Position = _button1aRest;
        button1b.Position = _button1bRest;
    }
}

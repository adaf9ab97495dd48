using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Ascel;

/// <summary>
/// The touch-pad device: a tap opens the icon wheel's display, swipes turn the wheel, a second tap pops the touch
/// pad up, slides and tilts it aside and raises the core, and a third pushes the core and transforms.
/// </summary>
public class Animations3 : TimeOutFlashDevice
{
    /// <summary>The pad that pops up, slides and tilts.</summary>
    public Transform touchPad = null!;
    /// <summary>The core, raised and pushed down.</summary>
    public Transform core = null!;
    /// <summary>The alien display, scaled in and out.</summary>
    public Transform displayAliens = null!;
    /// <summary>The icon wheel, turned a tenth of a turn per swipe.</summary>
    public Transform wheel = null!;
    public SpriteRenderer[] wheelComponent = [];
    /// <summary>The camera aims at it during the intro.</summary>
    public Transform Vexlar = null!;
    public Vector3 coreOriginalPos, touchPadPosition;
    public Quaternion touchPadRotation;

    protected bool canRotate;

    public const float WheelStep = 36f;
    public static readonly Vector3 DisplayPosition = new(0.5f, 4, 0);
    public static readonly Vector3 DisplayEuler = new(83, 270, 0);
    public static readonly Vector3 PreparedPosition = new(1.55f, 3.03f, -1.28f);
    public static readonly Vector3 PreparedEuler = new(58, 309, 0);
    /// <summary>The pad's tilt once slid aside.</summary>
    public static readonly Vector3 PadTilt = new(0, 0, 16.3f);

    public bool CanRotate => canRotate;

    protected override Transform AimPoint => Vexlar;

    protected override void Awake()
    {
        base.Awake();
        coreOriginalPos = core.Position;
        touchPadPosition = touchPad.Position;
        touchPadRotation = touchPad.Rotation;
    }

    public void act()
    {
        if (MenuOpen) return;
        switch (currentState)
        {
            case "normal" when !activated:
                OpenDisplay();
                currentState = "displaying";
                break;
            case "displaying" when canRotate:
                Prepare();
                currentState = "prepared";
                break;
            case "prepared" when canPush:
                canRotate = false;
                PushCore();
                currentState = "transformed";
                break;
            case "transformed" when canReturn:
                timeOutAnim();
                currentState = "normal";
                break;
        }
    }

    public void rotateLeft() => TurnWheel(WheelStep);

    public void rotateRight() => TurnWheel(-WheelStep);

    // ---- the display ----

    /// <summary>The camera looks down on the face, and the display rises out of it.</summary>
    private void OpenDisplay()
    {
        CameraTo(DisplayPosition, DisplayEuler, 0.5f).OnComplete(RaiseDisplay);
        activated = true;
    }

    private void RaiseDisplay()
    {
        PlaySound("Activation");
        displayAliens.TweenScale(Vector3.One, 0.25f);
        displayAliens.TweenMoveY(0.45f, 0.25f).OnComplete(() => canRotate = true);
        StartCoroutine(After(0.2f, () => PlaySound("DisplayAliens")));
    }

    private void TurnWheel(float degrees)
    {
        if (!canRotate || MenuOpen) return;
        canRotate = false;
        PlaySound("Dial");
        var e = wheel.LocalEulerAngles;
        wheel.TweenLocalRotate(new Vector3(e.X, e.Y + degrees, e.Z), 0.25f).OnComplete(() => canRotate = true);
    }

    // ---- prepared: the pad moves aside and the core rises ----

    private void Prepare()
    {
        CameraTo(PreparedPosition, PreparedEuler, 0.75f);
        touchPad.TweenMoveYBy(0.11f, 0.2f).OnComplete(SlidePadAside);
        PlaySound("PopUpCore");
        FadeWheel(0);
        displayAliens.TweenScale(new Vector3(2), 0.25f);
        canRotate = false;
    }

    private void SlidePadAside()
    {
        touchPad.TweenMoveXBy(-0.78f, 0.2f);
        touchPad.TweenMoveYBy(-0.06f, 0.2f);
        touchPad.TweenRotate(PadTilt, 0.2f).SetEase(Ease.InQuad).OnComplete(RaiseCore);
    }

    private void RaiseCore()
    {
        core.TweenMoveYBy(0.2f, 0.25f).OnComplete(() => canPush = true);
        PlaySound("Waiting");
    }

    private void PushCore()
    {
        core.TweenMoveYBy(-0.327f, 0.25f);
        StopSound("Waiting");
        PlaySound("Transformation");
        TransformFlash();
    }

    private void FadeWheel(float alpha)
    {
        foreach (var sprite in wheelComponent) sprite.TweenFade(alpha, 0.25f);
    }

    // ---- back at the device ----

    protected override void ResetPositions()
    {
        core.Position = coreOriginalPos;
        RestoreCamera(light: true);
        FadeBack(0.5f);
        touchPad.SetPositionAndRotation(touchPadPosition, touchPadRotation);
        StartCoroutine(After(2, ClearFlags));
        displayAliens.LocalScale = Vector3.Zero;
        FadeWheel(0.88f);
    }

    protected override void ClearFlags()
    {
        base.ClearFlags();
        canRotate = false;
    }
}

using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Supralar.Tavrin;

/// <summary>
/// The Tavrin device: two push buttons pressed before every activation, two sliding parts that open with it, a core
/// light whose glow marks each stage, and the four command modes of its family. It has no ultimate form: every tap
/// while transformed times out. The M key starts the repair's green blinking at any time, until a repair ends it.
/// </summary>
public sealed class TavrinAnimationsController : CommandModesController
{
    /// <summary>How far the moving parts rise and sink.</summary>
    public const float PartsTravel = 0.55f;
    /// <summary>How far each sliding part opens along world Z.</summary>
    public const float SlideTravel = 0.25f;

    public FreeCameraController? freeCameraController;
    /// <summary>The two push buttons, resting at local X 0.</summary>
    public Transform[] buttonsA = [];
    /// <summary>The two sliding parts, resting at local (0, 0, 0).</summary>
    public Transform[] buttonsB = [];
    /// <summary>The core's glow: 20 activated, 7 transformed and after master control, 0 after the explosion.</summary>
    public Light coreLight = null!;

    private TavrinDisplayAliensController tavrinDisplayAliensController = null!;

    protected override void Start()
    {
        tavrinDisplayAliensController = GameObject.GetComponent<TavrinDisplayAliensController>()!;
        StartDevice();
    }

    protected override void Update()
    {
        // Each press adds one more series; only a finished repair cancels them, under the blink's own name.
        if (Input.GetKeyDown(Key.M)) InvokeRepeating(nameof(RepairDnaBlink), 0, 0.75f);
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Activate, "activated"),
        "activated" => Advance(Transformation, "transformed"),
        "transformed" => Advance(TimeOut, "normal"),
        _ => CommandModeActStep(status),
    };

    protected override Action? RotateLeftStep(string status) => RingTurnStep(status, left: true);

    protected override Action? RotateRightStep(string status) => RingTurnStep(status, left: false);

    protected override int CommandView => 4;

    // ---- activation ("normal" → "activated") ----

    private void Activate()
    {
        freeCameraController?.MoveFreeCamera(1);
        CameraMoveTo(2, 0.5f, Ease.Default, Ease.Default);
        StartCoroutine(WaitToButtonsAnim());
    }

    private IEnumerator WaitToButtonsAnim()
    {
        yield return new WaitForSeconds(0.25f);
        PressButtonsAnim();
    }

    /// <summary>Both push buttons go in; the first one's end starts the activation, the second's brings them back out.</summary>
    public void PressButtonsAnim()
    {
        // The target is measured from the button's world X but set as its local X, as the device has always done.
        buttonsA[0].TweenLocalMoveX(buttonsA[0].Position.X + 0.26f, 0.15f).OnComplete(ActivationAnim);
        buttonsA[1].TweenLocalMoveX(buttonsA[1].Position.X - 0.26f, 0.15f).OnComplete(ReturnButtonsAnim);
    }

    private void ReturnButtonsAnim()
    {
        foreach (var b in buttonsA) b.TweenLocalMoveX(0, 0.15f);
    }

    private void ActivationAnim()
    {
        secretCode = "";
        MoveParts(PartsTravel, 0.25f).OnComplete(DisplayAliens);
        coreLight.TweenIntensity(20, 0.2f).SetEase(Ease.Flash);
        foreach (var l in flashLights) l.TweenIntensity(35, 0.2f).SetEase(Ease.Flash);
        buttonsB[0].TweenMoveZ(buttonsB[0].Position.Z + SlideTravel, 0.25f);
        buttonsB[1].TweenMoveZ(buttonsB[1].Position.Z - SlideTravel, 0.25f);
        PlaySound("CoreUp");
        ScreenActivationAnim();
    }

    /// <summary>The parts are up: the selected hologram flickers in, and input comes back when it shows.</summary>
    public void DisplayAliens()
    {
        PlaySound("DisplayHologram0");
        tavrinDisplayAliensController.DisplayAliens();
    }

    // ---- transformation ("activated" → "transformed") ----

    private void Transformation()
    {
        freeCameraController?.MoveFreeCamera(0);
        MoveParts(-PartsTravel, 0.1f);
        StartFlash(0.5f, SwitchToTransformedScene);
        PlaySound("Transformation");
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        coreLight.TweenIntensity(7, 0.2f).SetEase(Ease.Flash);
        screenDiamondsTransforms[2].LocalScale = Vector3.Zero;
        ButtonsBHome();
        HideCurrentAlien();
        CameraSnap(3);
        EndFlash(0.5f, Release);
    }

    // ---- time-out ("transformed" → "normal") ----

    private void TimeOut()
    {
        StartFlash(0.2f, SwitchToNormalScene);
        PlaySound("TimeOut");
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    // ---- the command modes' parts ----

    protected override void HideCurrentAlien() => tavrinDisplayAliensController.currentAlien?.SetActive(false);

    protected override void SwitchAlienOnDisplay(string direction) => tavrinDisplayAliensController.SwitchAlien(direction);

    protected override void SinkParts(float duration) => MoveParts(-PartsTravel, duration);

    protected override void RiseParts(float duration) => MoveParts(PartsTravel, duration);

    protected override void DropParts()
    {
        mobilePartsUp.Position = mobilePartsUp.Position with { Y = mobilePartsUp.Position.Y - PartsTravel };
        coreLight.Intensity = 0;
        ButtonsBHome();
    }

    protected override IReadOnlyList<string> MasterControlPushSounds => ["Transformation"];

    protected override void OnMasterControlFlashed()
    {
        coreLight.TweenIntensity(7, 0.2f);
        ButtonsBHome();
    }

    protected override void OnScanStarted() => ButtonsBClose();

    protected override void OnRepairStarted()
    {
        ButtonsBClose();
        coreLight.TweenIntensity(7, 0.5f);
    }

    protected override void ReactivateWatch()
    {
        CameraMoveTo(1, 1f, Ease.Default, Ease.Default);
        explosionSmoke.Stop();
        ColorBackground(screenColor, 1f);
        coreLight.TweenIntensity(7, 1f).OnComplete(Release);
        PlaySound("Reactivate");
    }

    /// <summary>One repair blink: the core light flickers from 10 to nothing as the screen fades from the repair tint.</summary>
    protected override void RepairDnaBlink()
    {
        coreLight.Intensity = 10;
        coreLight.TweenIntensity(0, 0.5f).SetEase(Ease.Flash);
        SetBackground(RepairTint);
        ColorBackground(screenColor, 0.5f, Ease.Flash);
    }

    private void ButtonsBClose()
    {
        buttonsB[0].TweenMoveZ(buttonsB[0].Position.Z - SlideTravel, 0.5f);
        buttonsB[1].TweenMoveZ(buttonsB[1].Position.Z + SlideTravel, 0.5f);
    }

    private void ButtonsBHome()
    {
        foreach (var b in buttonsB) b.TweenLocalMove(Vector3.Zero, 0.5f);
    }
}

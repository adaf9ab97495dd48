using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Supralar.Supralar;

/// <summary>
/// The Supralar device: the camera intro, activation (the core rises, the screen opens, an alien hologram blinks
/// in), alien selection by ring turns, transformation behind a flash, the ultimate form for aliens that have one
/// (the badge spikes close in) and the time-out; its four command modes come from <see cref="CommandModesController"/>.
/// </summary>
public sealed class SupralarAnimationsController : CommandModesController, ISupralarDisplayHost
{
    /// <summary>Where the four badge spikes rest; the ultimate form pulls all four to the centre.</summary>
    public static readonly Vector3[] SpikeRest = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    public FreeCameraController? freeCameraController;
    /// <summary>The badge body (scene dressing; no step reads it).</summary>
    public Transform badgeChest = null!;
    /// <summary>The four badge spikes, resting at <see cref="SpikeRest"/>.</summary>
    public Transform[] badgeSpikes = [];
    /// <summary>The core, active while raised.</summary>
    public GameObject core = null!;
    /// <summary>Lights that the scan turns yellow.</summary>
    public MeshRenderer[] lightParts = [];
    public Material yellowLightMat = null!;
    public Material greenLightMat = null!;
    /// <summary>How far the moving parts rise and sink.</summary>
    public float coreHeight = 0.55f;
    /// <summary>Whether the selected alien has an ultimate form; written by the display after every switch.</summary>
    public bool currentAlienCanUltimate;

    private SupralarDisplayAliensController? supralarDisplayAliensController;

    bool ISupralarDisplayHost.TakesNextAlien => watchStatus == "activated";

    bool ISupralarDisplayHost.CurrentAlienCanUltimate { set => currentAlienCanUltimate = value; }

    bool ISupralarDisplayHost.AlienShown()
    {
        if (watchStatus != "activated") return false;
        EnableControls(true);
        return true;
    }

    protected override void Start()
    {
        supralarDisplayAliensController = GameObject.GetComponent<SupralarDisplayAliensController>();
        StartDevice();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Activate, "activated"),
        "activated" => Advance(Transformation, "transformed"),
        "transformed" when currentAlienCanUltimate => Advance(GoUltimate, "ultimate"),
        "transformed" or "ultimate" => Advance(TimeOut, "normal"),
        _ => CommandModeActStep(status),
    };

    protected override Action? RotateLeftStep(string status) => RingTurnStep(status, left: true);

    protected override Action? RotateRightStep(string status) => RingTurnStep(status, left: false);

    // ---- activation ("normal" → "activated") ----

    private void Activate()
    {
        freeCameraController?.MoveFreeCamera(1);
        CameraZoom();
        StartCoroutine(WaitToActivationAnim());
    }

    private void CameraZoom() => CameraMoveTo(2, 1f, Ease.Default, Ease.Default);

    private IEnumerator WaitToActivationAnim()
    {
        yield return new WaitForSeconds(0.25f);
        ActivationAnim();
    }

    private void ActivationAnim()
    {
        core.SetActive(true);
        secretCode = "";
        MoveParts(coreHeight, 0.25f).OnComplete(DisplayAliens);
        foreach (var l in flashLights) l.TweenIntensity(35, 0.2f).SetEase(Ease.Flash);
        PlaySound("CoreUp");
        ScreenActivationAnim();
    }

    /// <summary>The core is up: the selected alien blinks in, and input comes back when it shows.</summary>
    public void DisplayAliens()
    {
        PlaySound("DisplayAlien");
        supralarDisplayAliensController?.DisplayAliens();
        if (supralarDisplayAliensController == null) Release();   // no display to hand input back
    }

    // ---- transformation ("activated" → "transformed") ----

    private void Transformation()
    {
        freeCameraController?.MoveFreeCamera(0);
        PushAnim();
    }

    private void PushAnim()
    {
        SinkParts(0.1f);
        StartTransformFlash();
        PlaySound("Transformation");
        PlaySound("Push");
    }

    private void StartTransformFlash() => StartFlash(0.5f, SwitchToTransformedScene);

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        screenDiamondsTransforms[2].LocalScale = Vector3.Zero;
        HideCurrentAlien();
        CameraSnap(3);
        EndFlash(0.5f, Release);
    }

    // ---- ultimate ("transformed" → "ultimate") ----

    private void GoUltimate()
    {
        PlaySound("UltimateTransformation");
        StartCoroutine(WaitToUltimateAnim());
    }

    private IEnumerator WaitToUltimateAnim()
    {
        yield return new WaitForSeconds(0.75f);
        UltimateAnim();
    }

    private void UltimateAnim()
    {
        for (int i = 0; i < 3; i++) badgeSpikes[i].TweenLocalMove(Vector3.Zero, 0.2f);
        badgeSpikes[3].TweenLocalMove(Vector3.Zero, 0.2f).OnComplete(StartTransformFlash);
    }

    // ---- time-out ("transformed" or "ultimate" → "normal") ----

    private void TimeOut()
    {
        PlaySound("TimeOut");
        StartFlash(0.2f, SwitchToNormalScene);
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        for (int i = 0; i < badgeSpikes.Length && i < SpikeRest.Length; i++) badgeSpikes[i].LocalPosition = SpikeRest[i];
        EndTimeOutFlash();
    }

    // ---- the command modes' parts ----

    protected override void HideCurrentAlien() => supralarDisplayAliensController?.currentAlien?.SetActive(false);

    protected override void SwitchAlienOnDisplay(string direction)
    {
        if (supralarDisplayAliensController != null) supralarDisplayAliensController.SwitchAlien(direction);
        else if (watchStatus == "activated") Release();   // no display to hand input back
    }

    protected override void SinkParts(float duration) => MoveParts(-coreHeight, duration).OnComplete(() => core.SetActive(false));

    protected override void RiseParts(float duration)
    {
        core.SetActive(true);
        MoveParts(coreHeight, duration);
    }

    protected override void DropParts()
    {
        mobilePartsUp.Position = mobilePartsUp.Position with { Y = mobilePartsUp.Position.Y - coreHeight };
        core.SetActive(false);
    }

    protected override void SetLightParts(bool yellow)
    {
        foreach (var r in lightParts) r.SharedMaterial = yellow ? yellowLightMat : greenLightMat;
    }
}

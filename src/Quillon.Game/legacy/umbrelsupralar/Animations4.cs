using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.UmbrelSupralar;

/// <summary>
/// The model-display device with an ultimate form: after the transformation a further tap shoots four spikes out
/// of the chest badge behind a second green flash; the backdrop is seen through an orthographic camera.
/// </summary>
public class Animations4 : RingedModelDisplay
{
    /// <summary>The camera, switched to orthographic in the backdrop.</summary>
    public Camera mainCameraSettings = null!;
    public DisplayAliens2 displayAliensScript = null!;
    /// <summary>The badge the spikes hide in until the ultimate.</summary>
    public Transform ChestBadge = null!;
    public Transform spike1 = null!, spike2 = null!, spike3 = null!, spike4 = null!;
    /// <summary>Where the spikes stand in the ultimate form, saved at creation.</summary>
    public Vector3 spike1Pos, spike2Pos, spike3Pos, spike4Pos;

    protected bool canUltimate;

    public static readonly Vector3 ActivatedPosition = new(27.52f, 28.74f, 34);
    public static readonly Vector3 ActivatedEuler = new(20.6f, 222.6f, 0);
    /// <summary>The backdrop pose, further back than the other devices' for the ultimate's spikes.</summary>
    public static readonly Vector3 BackdropFarPosition = new(-5, 0, -40);

    public bool CanUltimate => canUltimate;

    protected override IModelDisplay Display => displayAliensScript;
    protected override bool HasUltimate => true;
    protected override bool UltimateAllowed => canUltimate;
    protected override Vector3 TransformedCamera => BackdropFarPosition;

    /// <summary>The close view on activation, and how long the camera takes to get there.</summary>
    protected virtual Vector3 ActivatedCamera => ActivatedPosition;
    protected virtual Vector3 ActivatedCameraEuler => ActivatedEuler;
    protected virtual float ActivatedCameraSeconds => 1f;

    private Transform[] Spikes => [spike1, spike2, spike3, spike4];

    protected override void Awake()
    {
        base.Awake();
        (spike1Pos, spike2Pos, spike3Pos, spike4Pos) = (spike1.Position, spike2.Position, spike3.Position, spike4.Position);
    }

    protected override void SceneStarted()
    {
        base.SceneStarted();
        HideSpikes();
    }

    private void HideSpikes()
    {
        foreach (var spike in Spikes) spike.Position = ChestBadge.Position;
    }

    // ---- activation ----

    protected override void Activate()
    {
        StartCoroutine(After(0.25f, ActivationAnim));
        CameraTo(ActivatedCamera, ActivatedCameraEuler, ActivatedCameraSeconds);
    }

    /// <summary>The top rises, the diamond grows and the light flares; the display follows the flare.</summary>
    protected virtual void ActivationAnim()
    {
        RaiseTop();
        greenLight.TweenIntensity(15, 0.2f).SetEase(Ease.Flash).OnComplete(DisplayStep);
        GrowDiamond();
        PlaySound("Activation1");
    }

    protected virtual void DisplayStep()
    {
        PlaySound("DisplayAlien");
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
        TurnRing(left).OnComplete(() =>
        {
            Blink();
            StartCoroutine(SwitchAfterBlink(left, "DisplayAlien", forceShown: true));
        });
        PlaySound("Dial");
    }

    // ---- transformation, ultimate and return ----

    protected override void Push()
    {
        LowerTop();
        GreenFlash(TransformedStep);
        PlaySound("Transformation");
        PlaySound("Transformation2");
        canPush = false;
    }

    protected override void TransformedStep()
    {
        base.TransformedStep();
        mainCameraSettings.Orthographic = true;
    }

    protected override void FadedOff() => canUltimate = true;

    protected override void Ultimate()
    {
        PlaySound("Transformation3");
        currentState = "ultimate";
        StartCoroutine(UltimateForm());
    }

    private IEnumerator UltimateForm()
    {
        yield return new WaitForSeconds(1);
        StartCoroutine(After(2, () => canReturn = true));
        spike1.TweenMove(spike1Pos, 0.2f);
        spike2.TweenMove(spike2Pos, 0.2f);
        spike3.TweenMove(spike3Pos, 0.2f);
        spike4.TweenMove(spike4Pos, 0.2f).OnComplete(() => GreenFlash(TransformedStep));
    }

    protected override void Returned()
    {
        base.Returned();
        mainCameraSettings.Orthographic = false;
    }

    protected override void ClearFlags()
    {
        base.ClearFlags();
        canUltimate = false;
        HideSpikes();
    }
}

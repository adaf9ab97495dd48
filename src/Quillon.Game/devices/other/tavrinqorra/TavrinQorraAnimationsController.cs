using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>
/// The TavrinQorra device: a tap closes the camera in, raises the block over the core light, slides the two
/// buttons out and grows the hologram; swipes turn the ring a quarter and swap the hologram; a second tap pushes
/// the block down and transforms behind the green flash; a third ends it in one long flash.
/// </summary>
public sealed class TavrinQorraAnimationsController : GreenScreenDeviceController
{
    /// <summary>How far (world Y) the block rises on activation.</summary>
    public const float BlockRise = 0.55f;
    /// <summary>How far (world Z) each button slides out.</summary>
    public const float ButtonTravel = 0.15f;

    /// <summary>The hologram display on the same object, found at start.</summary>
    public TavrinQorraDisplayAliensController tavrinQorraDisplayAliensController = null!;
    /// <summary>Told which preset pivot to use: [1] while active, [0] from the push on.</summary>
    public FreeCameraController? freeCameraController;
    /// <summary>The diamond mark: scale 0 at rest, 1.75 while activated.</summary>
    public Transform diamond = null!;
    /// <summary>The block that rises over the core.</summary>
    public Transform mobilePartsUp = null!;
    /// <summary>The ring turned a quarter per swipe.</summary>
    public Transform ring = null!;
    /// <summary>Shown from activation until the push ends.</summary>
    public GameObject core = null!;
    /// <summary>[0] slides out toward +Z, [1] toward −Z; both rest at local (0, 0, 0).</summary>
    public Transform[] buttonsB = [];
    /// <summary>Parts that glow green while activated.</summary>
    public MeshRenderer[] shinyParts = [];
    /// <summary>The core's light.</summary>
    public Light coreLight = null!;
    /// <summary>Colour of <c>flashLights[1]</c>: [0] normal, [1] while transformed.</summary>
    public Color[] lightColors = [];
    public Material greenLightMat = null!;
    public Material ogShinyPartsMat = null!;

    private readonly string[] selectSounds = ["Dial1", "Dial2"];

    protected override void Start()
    {
        tavrinQorraDisplayAliensController = GameObject.GetComponent<TavrinQorraDisplayAliensController>()!;
        transformationScene.SetActive(false);
        watchStatus = "normal";
        CameraIntro();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Activate, "activated"),
        "activated" => Advance(Push, "transformed"),
        "transformed" => Advance(() => StartTimeOutFlash("Transform1", 0.8f), "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) => status == "activated" ? () => RingTurn(-90, "left") : null;

    protected override Action? RotateRightStep(string status) => status == "activated" ? () => RingTurn(90, "right") : null;

    // ---- activation ----

    private void Activate()
    {
        freeCameraController?.MoveFreeCamera(1);
        CameraZoom();
        StartCoroutine(WaitToActivationAnim());
    }

    private void CameraZoom() => CameraMoveTo(2, 0.5f, Ease.Default, Ease.Default);

    private IEnumerator WaitToActivationAnim()
    {
        yield return new WaitForSeconds(0.25f);
        ActivationAnim();
    }

    private void ActivationAnim()
    {
        core.SetActive(true);
        mobilePartsUp.TweenMoveYBy(BlockRise, 0.25f).SetEase(Ease.Flash).OnComplete(tavrinQorraDisplayAliensController.ShowAlien);
        coreLight.TweenIntensity(20, 0.2f).SetEase(Ease.Flash);
        FlashLightsTo(35, 0.2f, Ease.Flash);
        buttonsB[0].TweenMoveZBy(ButtonTravel, 0.25f);
        buttonsB[1].TweenMoveZBy(-ButtonTravel, 0.25f);
        SetShinyParts(greenLightMat);
        diamond.TweenScale(1.75f, 0.25f).SetEase(Ease.Flash);
        PlaySound("CoreUp");
        PlaySound("DisplayHologram0");
    }

    // ---- selection ----

    private void RingTurn(float degrees, string direction)
    {
        Lock();
        ring.TweenRotate(ring.LocalEulerAngles + new Vector3(0, degrees, 0), 0.25f).SetEase(Ease.Flash);
        tavrinQorraDisplayAliensController.SwitchAlien(direction);
        PlaySound("Dial0");
        PlaySound(selectSounds[World.Random.Range(0, selectSounds.Length)]);
    }

    // ---- transformation ----

    private void Push()
    {
        freeCameraController?.MoveFreeCamera(0);
        mobilePartsUp.TweenMoveYBy(-BlockRise, 0.1f).SetEase(Ease.Flash).OnComplete(() => core.SetActive(false));
        StartTransformFlash();
        PlaySound("Push");
        PlaySound("Transform0");
    }

    private void StartTransformFlash()
    {
        FlashLightsTo(100, 0.5f);
        FadeGreenScreen(1, 0.5f, Ease.InExpo).OnComplete(SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        flashLights[1].Color = lightColors[1];
        coreLight.TweenIntensity(0, 0.2f).SetEase(Ease.Flash);
        diamond.LocalScale = Vector3.Zero;
        buttonsB[0].TweenLocalMove(Vector3.Zero, 0.5f);
        buttonsB[1].TweenLocalMove(Vector3.Zero, 0.5f);
        SetShinyParts(ogShinyPartsMat);
        tavrinQorraDisplayAliensController.aliensGroup.Transform.LocalScale = Vector3.Zero;
        CameraSnap(3);
        EndTransformFlash();
    }

    // ---- time-out ----

    protected override void SwitchToNormalScene()
    {
        flashLights[1].Color = lightColors[0];
        base.SwitchToNormalScene();
    }

    private void SetShinyParts(Material material)
    {
        foreach (var r in shinyParts) r.SharedMaterial = material;
    }
}

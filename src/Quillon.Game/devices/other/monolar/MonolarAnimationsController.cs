using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Monolar;

/// <summary>
/// The Monolar device, which transforms itself: a tap raises the block of mobile parts and closes the camera in; a
/// second tap pushes the block down and, during a slow camera move, lets the core glow up until a green flash
/// covers its change to metal with the shiny parts out; a third tap flashes it back to its resting look.
/// No aliens, no ring turns.
/// </summary>
public sealed class MonolarAnimationsController : DeviceAnimationsController
{
    /// <summary>How far (world Y) the block rises on activation and sinks on the push.</summary>
    public const float MobilePartsTravel = 0.375f;

    /// <summary>The block that rises on activation and sinks on the push.</summary>
    public Transform mobileParts = null!;
    /// <summary>Full-screen flash overlay, transparent at rest.</summary>
    public Image greenScreen = null!;
    /// <summary>The core's circuit layer: <see cref="circuitsOn"/> at rest, <see cref="circuitsOff"/> while transformed.</summary>
    public MeshRenderer coreCircuits = null!;
    /// <summary>The core's background: <see cref="grenLight"/> (faded in on the push) at rest, <see cref="metalCore"/> while transformed.</summary>
    public MeshRenderer coreBackground = null!;
    public Material circuitsOn = null!;
    public Material circuitsOff = null!;
    /// <summary>The green glow of the core background.</summary>
    public Material grenLight = null!;
    /// <summary>The metal look of the core background while transformed.</summary>
    public Material metalCore = null!;
    /// <summary>Shown only while transformed.</summary>
    public GameObject shinyParts = null!;

    // The device has three states; a tap in any other one is ignored without a word.
    protected override bool ReportsInvalidStatus => false;

    protected override void Start()
    {
        watchStatus = "normal";
        cameraFollowWatch = true;
        CameraIntro();
        coreBackground.Material.Alpha = 0;
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Activation, "activated"),
        "activated" => Advance(PushAnim, "transformed"),
        "transformed" => Advance(StartTimeOutFlash, "normal"),
        _ => null,
    };

    // ---- activation ("normal" → "activated") ----

    private void Activation()
    {
        StartCoroutine(WaitToActivationAnim());
        CamZoomAnim1();
    }

    private void CamZoomAnim1() => CameraMoveTo(2, 0.65f, Ease.Default, Ease.Default).OnComplete(Release);

    private IEnumerator WaitToActivationAnim()
    {
        yield return new WaitForSeconds(0.25f);
        ActivationAnim();
    }

    private void ActivationAnim()
    {
        mobileParts.TweenMoveY(mobileParts.Position.Y + MobilePartsTravel, 0.4f);
        PlaySound("CoreUp");
    }

    // ---- the self-running transformation ("activated" → "transformed") ----

    private void PushAnim()
    {
        mobileParts.TweenMoveY(mobileParts.Position.Y - MobilePartsTravel, 0.15f).SetEase(Ease.Flash);
        CamZoomAnim2();
        StartCoroutine(WaitToStartFlash());
        PlaySound("Push");
        PlaySound("Transform2");
    }

    // The slow move to the transformed view while the core's glow comes up.
    private void CamZoomAnim2()
    {
        CameraMoveTo(3, 3f, Ease.InOutCubic, Ease.InOutCubic);
        coreBackground.Material.TweenFade(1, 3f);
    }

    private IEnumerator WaitToStartFlash()
    {
        yield return new WaitForSeconds(2f);
        StartTransformationFlash();
    }

    private void StartTransformationFlash() =>
        greenScreen.TweenFade(1, 1f).SetEase(Ease.InExpo).OnComplete(EndTransformationFlash);

    // Under the full flash, as the camera arrives: the core turns to metal and the shiny parts come out.
    private void EndTransformationFlash()
    {
        coreBackground.Material = metalCore;
        coreCircuits.Material = circuitsOff;
        shinyParts.SetActive(true);
        FadeFlashOut();
    }

    // ---- time-out ("transformed" → "normal") ----

    private void StartTimeOutFlash()
    {
        PlaySound("Transform0");
        greenScreen.TweenFade(1, 1f).SetEase(Ease.InExpo).OnComplete(EndTimeOutFlash);
    }

    // Under the full flash: back to the resting view and look, the glow a fresh, dark copy.
    private void EndTimeOutFlash()
    {
        CameraSnap(1);
        coreBackground.Material = grenLight;
        coreBackground.Material.Alpha = 0;
        coreCircuits.Material = circuitsOn;
        shinyParts.SetActive(false);
        FadeFlashOut();
    }

    private void FadeFlashOut() => greenScreen.TweenFade(0, 0.75f).SetEase(Ease.InQuart).OnComplete(Release);
}

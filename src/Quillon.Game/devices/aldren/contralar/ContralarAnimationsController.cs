using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Contralar;

/// <summary>
/// The Contralar device: three states. A tap activates it (parts up, the screen's diamonds part to show the
/// selected alien), ring turns step the aliens, the next tap transforms, and the third lets it time out: four red
/// blinks of the screen's time-out shape, a flash, and back to rest with no separate recharge.
/// </summary>
public sealed class ContralarAnimationsController : AldrenFamilyAnimationsController
{
    /// <summary>At least two screen diamonds, at local position zero when closed.</summary>
    public Transform[] diamonds = [];
    /// <summary>A red shape on the screen; its own material's alpha is 0 except while it blinks.</summary>
    public Renderer timeOutScreenShape = null!;

    protected override void Start()
    {
        watchStatus = "normal";
        transformationScene.SetActive(false);
        cameraFollowWatch = true;
        timeOutScreenShape.Material.Alpha = 0;
        CameraIntro();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(ActivationAnim, "activated"),
        "activated" => Advance(PushAnim, "transformed"),
        "transformed" => Advance(TimeOutAnim, "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) => status == "activated" ? () => RingTurn(-90, null, "Beep") : null;

    protected override Action? RotateRightStep(string status) => status == "activated" ? () => RingTurn(90, null, "Beep") : null;

    // ---- activation ("normal" → "activated") ----

    private void ActivationAnim()
    {
        core.SetActive(true);
        LightsTo(flashLights, 30, 0.8f, Ease.Flash);
        RaiseMobileParts(MobilePartsRise, 0.8f).SetEase(Ease.Flash);
        PlaySound("CoreUp");
        StartCoroutine(WaitForActivationAnim());
    }

    private bool cameraZoomed;

    private IEnumerator WaitForActivationAnim()
    {
        yield return new WaitForSeconds(1.1f);
        cameraZoomed = false;
        CameraZoom().OnComplete(() => cameraZoomed = true);
        ScreenActivationAnim();
    }

    private void ScreenActivationAnim()
    {
        diamonds[0].TweenLocalMoveX(-0.8f, 0.25f).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(0.8f, 0.25f).SetEase(Ease.Flash);
        StartCoroutine(WaitToDisplayAliens());
    }

    private IEnumerator WaitToDisplayAliens()
    {
        yield return new WaitForSeconds(0.05f);
        DisplayAliens();
    }

    private void DisplayAliens()
    {
        aldrenDisplayAliensController.ShowAlien();
        PlaySound("Beep");
        StartCoroutine(WaitForZoomToEnableControls());
    }

    // Input comes back 0.2 s after the alien shows, but not before the camera has reached the close view: the
    // transformation's snap to the backdrop would otherwise be undone by the rest of the zoom.
    private IEnumerator WaitForZoomToEnableControls()
    {
        yield return new WaitForSeconds(0.2f);
        yield return new WaitUntil(() => cameraZoomed);
        EnableControls(true);
    }

    // ---- transformation ("activated" → "transformed") ----

    protected override void StartTransformFlash()
    {
        LightsTo(screenLights, 100, 0.25f);
        LightsTo(flashLights, 100, 0.25f);
        flashScreen.TweenFade(1, 0.25f).SetEase(Ease.InExpo).OnComplete(SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        aldrenDisplayAliensController.HideAlien();
        diamonds[0].LocalPosition = System.Numerics.Vector3.Zero;
        diamonds[1].LocalPosition = System.Numerics.Vector3.Zero;
        CameraSnap(3);
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        LightsTo(screenLights, 35, 0.5f);
        LightsTo(flashLights, 10, 0.5f);
        flashScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart).OnComplete(Release);
    }

    // ---- time-out ("transformed" → "normal") ----

    private void TimeOutAnim() => StartBlink();

    // Four red blinks of half a second, each leading into the next; the last into the flash.
    private void StartBlink() => Blink(Blink1);

    private void Blink1() => Blink(Blink2);

    private void Blink2() => Blink(Blink3);

    private void Blink3() => Blink(StartTimeOutFlash);

    private void Blink(Action next)
    {
        RedLightBlink(0.5f);
        RedBackgroundBlink(0.5f, next);
    }

    /// <summary>A beep and a red flash of the time-out shape that fades over <paramref name="duration"/>.</summary>
    public void RedBackgroundBlink(float duration, Action? onCompleteMethod)
    {
        PlaySound("Beep");
        var shape = timeOutScreenShape.Material;
        shape.Alpha = 1;
        shape.TweenFade(0, duration).SetEase(Ease.Flash).Then(onCompleteMethod);
    }

    /// <summary>Flash lights [0] and [1] jump to 20 and fall back to 10 over <paramref name="duration"/>.</summary>
    public void RedLightBlink(float duration)
    {
        LightsAt(flashLights, 20);
        flashLights[0].TweenIntensity(10, duration);
        flashLights[1].TweenIntensity(10, duration).SetEase(Ease.Flash);
    }

    private void StartTimeOutFlash()
    {
        LightsTo(flashLights, 100, 0.25f);
        timeOutScreenShape.Material.Alpha = 1;
        flashScreen.TweenFade(1, 0.25f).SetEase(Ease.InExpo).OnComplete(SwitchToNormalScene);
        PlaySound("Transform");
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    private void EndTimeOutFlash()
    {
        LightsTo(flashLights, 0, 0.5f);
        timeOutScreenShape.Material.TweenFade(0, 0.25f);
        flashScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart).OnComplete(Release);
    }
}

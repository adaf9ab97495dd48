using Quillon.Engine;

namespace Quillon.Game.Devices.Other;

/// <summary>
/// What the hologram devices share beyond the device contract: two flash lights driven together, the
/// full-screen <c>greenScreen</c> overlay, the transformation backdrop, and the flashes into and out of it.
/// </summary>
public abstract class GreenScreenDeviceController : DeviceAnimationsController
{
    /// <summary>[0] and [1]: the flash lights, always driven together.</summary>
    public Light[] flashLights = [];
    /// <summary>Full-screen flash overlay, transparent at rest.</summary>
    public Image greenScreen = null!;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;

    /// <summary>Both flash lights to <paramref name="intensity"/>; <paramref name="onFirst"/> runs when the first one arrives.</summary>
    protected void FlashLightsTo(float intensity, float duration, Ease ease = Ease.Default, Action? onFirst = null)
    {
        flashLights[0].TweenIntensity(intensity, duration).SetEase(ease).Then(onFirst);
        flashLights[1].TweenIntensity(intensity, duration).SetEase(ease);
    }

    /// <summary>Fades the overlay to <paramref name="alpha"/>.</summary>
    protected Tween FadeGreenScreen(float alpha, float duration, Ease ease) => greenScreen.TweenFade(alpha, duration).SetEase(ease);

    /// <summary>Out of the transformation flash: lights back to 10, overlay clears, input comes back.</summary>
    protected void EndTransformFlash()
    {
        FlashLightsTo(10, 0.5f);
        FadeGreenScreen(0, 0.5f, Ease.InQuart).OnComplete(Release);
    }

    /// <summary>The time-out's single flash: <paramref name="sound"/>, lights and overlay up over <paramref name="duration"/>, then back to the resting view.</summary>
    protected void StartTimeOutFlash(string sound, float duration)
    {
        PlaySound(sound);
        FlashLightsTo(100, duration, Ease.Flash, SwitchToNormalScene);
        FadeGreenScreen(1, duration, Ease.InExpo);
    }

    /// <summary>Under the full time-out flash: backdrop off, camera at the resting view.</summary>
    protected virtual void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    private void EndTimeOutFlash()
    {
        flashLights[0].TweenIntensity(0, 0.5f).OnComplete(Release);
        flashLights[1].TweenIntensity(0, 0.5f);
        FadeGreenScreen(0, 0.5f, Ease.InQuart);
    }
}

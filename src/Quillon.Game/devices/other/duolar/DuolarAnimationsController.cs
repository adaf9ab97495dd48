using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Duolar;

/// <summary>
/// The Duolar pair of devices. One tap does it all: the camera closes in, both devices fly to their activation
/// poses, their screens light up under a full-screen flash and the transformation backdrop shows; the next tap
/// times out with three blinks of the screen light and a short flash back. No aliens, no ring turns.
/// </summary>
public sealed class DuolarAnimationsController : DeviceAnimationsController
{
    /// <summary>Where each device rests after a transformation (local), with no local rotation.</summary>
    public static readonly Vector3[] RestPositions = [new(-1, 0, 0), new(1, 0, 0)];

    /// <summary>The two devices.</summary>
    public Transform[] duolars = [];
    /// <summary>The devices' glowing screens: hidden, at alpha 0, except during the transformation flash.</summary>
    public MeshRenderer[] shinyScreens = [];
    public Light screenLight = null!;
    /// <summary>[0] and [1] are driven together; [2] has levels of its own and blinks.</summary>
    public Light[] flashLights = [];
    /// <summary>The world poses the two devices fly to.</summary>
    public Transform[] duolarsActivationPositions = [];
    /// <summary>Full-screen flash overlay, transparent at rest.</summary>
    public Image greenScreen = null!;
    /// <summary>The transformation backdrop.</summary>
    public GameObject transformationScene = null!;

    protected override void Start()
    {
        watchStatus = "normal";
        transformationScene.SetActive(false);
        cameraFollowWatch = true;
        CameraIntro(1.5f);
        HideShinyScreens();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Transformation, "transformed"),
        "transformed" => Advance(TimeOutAnim, "normal"),
        _ => null,
    };

    // ---- activation and transformation in one run ("normal" → "transformed") ----

    private void Transformation()
    {
        CameraZoomA();
        ActivationAnim();
    }

    private void CameraZoomA() => CameraMoveTo(2, 0.5f, Ease.Default, Ease.Default);

    private void ActivationAnim()
    {
        PlaySound("Activation");
        FlyToActivationPose(0);
        FlyToActivationPose(1).OnComplete(StartTransformFlash);
    }

    // Returns the turn, whose end the second device's flight waits for.
    private Tween FlyToActivationPose(int i)
    {
        var pose = duolarsActivationPositions[i];
        duolars[i].TweenMove(pose.Position, 0.5f);
        return duolars[i].TweenRotate(pose.EulerAngles, 0.5f);
    }

    private void StartTransformFlash()
    {
        PlaySound("Transformation");
        foreach (var screen in shinyScreens)
        {
            screen.GameObject.SetActive(true);
            screen.Material.TweenFade(1, 0.5f);
        }
        LightLevels(100, 50, 100, 0.5f);
        greenScreen.TweenFade(1, 0.5f).SetEase(Ease.InExpo).OnComplete(SwitchToTransformedScene);
    }

    // Under the full flash: the backdrop and its view, and the devices back in their resting pose.
    private void SwitchToTransformedScene()
    {
        HideShinyScreens();
        transformationScene.SetActive(true);
        CameraSnap(3);
        for (int i = 0; i < 2; i++)
        {
            duolars[i].LocalRotation = Quaternion.Identity;
            duolars[i].LocalPosition = RestPositions[i];
        }
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        LightLevels(40, 0, 5, 0.5f);
        greenScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart).OnComplete(Release);
    }

    // ---- time-out ("transformed" → "normal") ----

    private void TimeOutAnim()
    {
        PlaySound("TimeOut");
        StartBlink();
    }

    private void StartBlink() => Blink(0.45f, Blink1);

    private void Blink1() => Blink(0.45f, Blink2);

    private void Blink2() => Blink(0.5f, StartTimeOutFlash);

    /// <summary>One blink: the screen light jumps to 70 and the third flash light to 20, both fading to half over <paramref name="duration"/>; then <paramref name="onCompleteMethod"/>.</summary>
    public void Blink(float duration, Action onCompleteMethod)
    {
        screenLight.Intensity = 70;
        screenLight.TweenIntensity(35, duration);
        flashLights[2].Intensity = 20;
        flashLights[2].TweenIntensity(10, duration).Then(onCompleteMethod);
    }

    private void StartTimeOutFlash()
    {
        flashLights[0].TweenIntensity(50, 0.2f).SetEase(Ease.Flash).OnComplete(SwitchToNormalScene);
        flashLights[1].TweenIntensity(50, 0.2f).SetEase(Ease.Flash);
        flashLights[2].TweenIntensity(100, 0.2f).SetEase(Ease.Flash);
        greenScreen.TweenFade(1, 0.2f).SetEase(Ease.InExpo);
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    private void EndTimeOutFlash()
    {
        flashLights[0].TweenIntensity(0, 0.5f).OnComplete(Release);
        flashLights[1].TweenIntensity(0, 0.5f);
        flashLights[2].TweenIntensity(0, 0.5f);
        greenScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart);
    }

    // ---- helpers ----

    // Tweens the screen light, the pair of flash lights and the third flash light to their levels.
    private void LightLevels(float screen, float pair, float third, float duration)
    {
        screenLight.TweenIntensity(screen, duration);
        flashLights[0].TweenIntensity(pair, duration);
        flashLights[1].TweenIntensity(pair, duration);
        flashLights[2].TweenIntensity(third, duration);
    }

    private void HideShinyScreens()
    {
        foreach (var screen in shinyScreens)
        {
            screen.Material.Alpha = 0;
            screen.GameObject.SetActive(false);
        }
    }
}

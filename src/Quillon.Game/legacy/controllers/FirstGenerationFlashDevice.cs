using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// What the first-generation model-display, touch-pad and band devices share around their own choreography: the
/// status text, the camera's fly-in from a start pose while it keeps aiming at the device, and the green flash that
/// covers the cut to the transformation backdrop. Each device names its main light and aim point.
/// </summary>
public abstract class FirstGenerationFlashDevice : FirstGenerationDevice
{
    public Transform mainCamera = null!;
    public Vector3 mainCameraOriginalPos;
    public Quaternion mainCameraOriginalRot;
    public Vector3 greenLightOriginalPos;
    public float greenLightIntensity;
    /// <summary>Only its position is used: where the main light stands in the transformation backdrop.</summary>
    public Light whiteLight = null!;
    /// <summary>The transformation backdrop.</summary>
    public GameObject transformationScene = null!;
    /// <summary>Full-screen green flash overlay, transparent at rest.</summary>
    public Image greenScreen = null!;

    protected string currentState = "start";

    /// <summary>The cut to the transformation backdrop.</summary>
    public static readonly Vector3 BackdropPosition = new(-5, 0, -25);
    public static readonly Vector3 BackdropEuler = new(0, 450, 0);

    /// <summary>The status text ("start", "normal", ...).</summary>
    public string CurrentState => currentState;

    /// <summary>The light that flashes up over the transformation and back.</summary>
    protected abstract Light MainLight { get; }
    /// <summary>What the camera aims at during the fly-in.</summary>
    protected abstract Transform AimPoint { get; }
    /// <summary>Where the camera starts its fly-in, and its turn there.</summary>
    protected abstract Vector3 StartPosition { get; }
    protected virtual Vector3 StartEuler => new(44.86f, 469.3f, 0);
    /// <summary>Seconds the fly-in waits, and takes.</summary>
    protected virtual float IntroWait => 1.5f;
    protected virtual float IntroSeconds => 1.5f;

    protected override void Awake()
    {
        mainCameraOriginalPos = mainCamera.Position;
        mainCameraOriginalRot = mainCamera.Rotation;
        greenLightOriginalPos = MainLight.Transform.Position;
        greenLightIntensity = MainLight.Intensity;
        currentState = "start";
    }

    protected override void Start()
    {
        mainCamera.Position = StartPosition;
        mainCamera.EulerAngles = StartEuler;
        SceneStarted();
        StartCoroutine(Intro());
    }

    /// <summary>What else the device sets going as its scene starts.</summary>
    protected virtual void SceneStarted() { }

    private IEnumerator Intro()
    {
        yield return new WaitForSeconds(IntroWait);
        mainCamera.TweenMove(mainCameraOriginalPos, IntroSeconds).OnComplete(Landed);
    }

    // The view the fly-in lands on is the rest view the player knows: a return from the backdrop restores that one.
    private void Landed()
    {
        if (AimPoint != null) mainCamera.LookAt(AimPoint.Position);
        mainCameraOriginalRot = mainCamera.Rotation;
        IntroCompleted();
    }

    /// <summary>The fly-in has landed: taps open.</summary>
    protected virtual void IntroCompleted() => currentState = "normal";

    protected override void LateUpdate()
    {
        if (currentState == "start" && AimPoint != null) mainCamera.LookAt(AimPoint.Position);
    }

    /// <summary>Tweens the camera to a pose; returns the rotation's tween, which some steps wait for.</summary>
    protected Tween CameraTo(Vector3 position, Vector3 euler, float seconds)
    {
        mainCamera.TweenMove(position, seconds);
        return mainCamera.TweenRotate(euler, seconds);
    }

    /// <summary>The main light and the overlay flash up; <paramref name="covered"/> runs once the light is at its peak.</summary>
    protected void GreenFlash(Action covered, float seconds = 0.5f)
    {
        MainLight.TweenIntensity(40, seconds).OnComplete(covered);
        greenScreen.TweenFade(1, seconds).SetEase(Ease.InExpo);
    }

    /// <summary>Behind the flash: the backdrop comes on and the camera cuts to it.</summary>
    protected void CutToBackdrop(Vector3 position)
    {
        transformationScene.SetActive(true);
        mainCamera.Position = position;
        mainCamera.EulerAngles = BackdropEuler;
    }

    /// <summary>The main light and the overlay fade off; <paramref name="faded"/> runs when the light is out.</summary>
    protected void FadeOff(Action faded, float overlaySeconds = 0.5f)
    {
        MainLight.TweenIntensity(0, 0.5f).OnComplete(faded);
        greenScreen.TweenFade(0, overlaySeconds).SetEase(Ease.InQuart);
    }

    /// <summary>Back at the device behind the flash: the camera's saved pose, and the main light's place when it moved.</summary>
    protected void RestoreCamera(bool light)
    {
        mainCamera.Position = mainCameraOriginalPos;
        mainCamera.Rotation = mainCameraOriginalRot;
        if (light) MainLight.Transform.Position = greenLightOriginalPos;
    }

    /// <summary>The main light back to its saved strength and the overlay clear.</summary>
    protected void FadeBack(float overlaySeconds)
    {
        MainLight.TweenIntensity(greenLightIntensity, 0.5f);
        greenScreen.TweenFade(0, overlaySeconds).SetEase(Ease.InQuart);
    }

    /// <summary>Waits <paramref name="seconds"/>, then runs <paramref name="step"/>.</summary>
    protected IEnumerator After(float seconds, Action step)
    {
        yield return new WaitForSeconds(seconds);
        step();
    }
}

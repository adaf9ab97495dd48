using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar;

/// <summary>
/// The Fenwar device: a touch pad over a hidden core and an icon wheel above it. A tap activates (the interface
/// rises), selects (the pad slides aside and the core rises), transforms (the core sinks behind a flash) and
/// times out (three blinks, a flash, back to rest); swipes turn the wheel and spell the codes of the randomizer
/// and the scan. This file holds the device's parts, its state and the light and flash steps every sequence uses.
/// </summary>
public sealed partial class FenwarAnimationsController : DeviceAnimationsController
{
    /// <summary>The alien display on the same object, found at start.</summary>
    public FenwarDisplayAliensController fenwardDisplayAliensController = null!;
    /// <summary>The touch pad; at rest at local (0, 0, 0) with no local rotation.</summary>
    public Transform touchPad = null!;
    /// <summary>The core under the pad; inactive at rest, at local (0, 0, 0).</summary>
    public GameObject core = null!;
    /// <summary>[0] and [1], always driven together.</summary>
    public Light[] screenLights = [];
    /// <summary>[0] and [1], driven to different levels.</summary>
    public Light[] flashLights = [];
    /// <summary>Full-screen flash overlay; its alpha goes between 0 and 1.</summary>
    public Image flashScreen = null!;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;
    /// <summary>The two diamond marks of the screen; only their local X moves.</summary>
    public Transform[] diamonds = [];
    /// <summary>Screen overlays: [0] scan, [1] randomizer announcement, [2] randomizer spinning.</summary>
    public CanvasGroup[] screenItemsGroups = [];
    /// <summary>The screen sprite the randomizer spins about its local Z.</summary>
    public RectTransform sprite4 = null!;
    /// <summary>The camera that draws the device screen; the scan turns it about its Z axis.</summary>
    public Transform screenCamera = null!;
    /// <summary>The last wheel turns as "L" and "R", oldest first, at most six.</summary>
    public string secretCode = "";
    /// <summary>The scan's pulsing marker (a rect transform with an image).</summary>
    public GameObject spriteScan = null!;
    /// <summary>What the scan slides in; local Y -1.5 at rest.</summary>
    public RectTransform scanTarget = null!;
    /// <summary>Counts the sprite spins, the screen quarter turns and the marker pulses in turn; 0 between uses.</summary>
    public int rotations;
    /// <summary>Seconds of the randomizer's first, slow spin.</summary>
    public float startRotationDuration = 1.3f;
    /// <summary>Seconds of each fast spin of the randomizer.</summary>
    public float scanRotationDuration = 0.7f;

    private Quaternion originalRotationSprite4;
    private (byte R, byte G, byte B, byte A) originalSpriteScanColor;
    private Quaternion originalScreenCameraRotation;

    /// <summary>The marker's colour at scene start, as 8-bit channels.</summary>
    public (byte R, byte G, byte B, byte A) OriginalSpriteScanColor => originalSpriteScanColor;

    protected override void Start()
    {
        if (spriteScan.GetComponent<Image>() is { } scanImage) originalSpriteScanColor = scanImage.Color.ToBytes();
        originalScreenCameraRotation = screenCamera.Rotation;
        originalRotationSprite4 = sprite4.Rotation;
        fenwardDisplayAliensController = GetComponent<FenwarDisplayAliensController>()!;
        watchStatus = "normal";
        transformationScene.SetActive(false);
        cameraFollowWatch = true;
        CameraIntro(1.5f, Ease.OutQuad);
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(CameraZoomA, "activated"),
        "activated" => Advance(SelectAnim, "activated2"),
        "activated2" => Advance(PushAnim, "transformed"),
        "transformed" => Advance(TimeOutAnim, "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) =>
        status == "activated" ? () => WheelTurn(fenwardDisplayAliensController.SwitchAlienLeft, "L") : null;

    protected override Action? RotateRightStep(string status) =>
        status == "activated" ? () => WheelTurn(fenwardDisplayAliensController.SwitchAlienRight, "R") : null;

    // ---- lights and flash, shared by every sequence ----

    /// <summary>Everything flares: screen and flash lights to 100, the flash screen to white.</summary>
    public void StartFlash(float duration, Action? onCompleteMethod)
    {
        ScreenLights(l => l.TweenIntensity(100, duration));
        flashLights[0].TweenIntensity(100, duration);
        flashLights[1].TweenIntensity(100, duration);
        flashScreen.TweenFade(1, duration).SetEase(Ease.InExpo).Then(onCompleteMethod);
    }

    /// <summary>Back to the resting levels: screen lights 40, flash lights 0 and 5, the flash screen clear.</summary>
    public void EndFlash(float duration, Action? onCompleteMethod)
    {
        ScreenLights(l => l.TweenIntensity(40, duration));
        flashLights[0].TweenIntensity(0, duration);
        flashLights[1].TweenIntensity(5, duration);
        flashScreen.TweenFade(0, duration).SetEase(Ease.InQuart).Then(onCompleteMethod);
    }

    /// <summary>One blink: the screen lights jump to 70 and fall to 35, the second flash light 20 to 10.</summary>
    public void Blink(float duration, Action? onCompleteMethod)
    {
        ScreenLights(l =>
        {
            l.Intensity = 70;
            l.TweenIntensity(35, duration);
        });
        flashLights[1].Intensity = 20;
        flashLights[1].TweenIntensity(10, duration).Then(onCompleteMethod);
    }

    // The two screen lights are always driven together.
    private void ScreenLights(Action<Light> drive)
    {
        drive(screenLights[0]);
        drive(screenLights[1]);
    }

    // The camera holder to a mark: position and rotation (the shortest way) side by side; returns the rotation.
    private Tween CameraTo(int index, float duration, Ease moveEase = Ease.Default, Ease turnEase = Ease.Default)
    {
        var mark = cameraPositions[index];
        defaultCameraHolder.TweenMove(mark.Position, duration).SetEase(moveEase);
        return defaultCameraHolder.TweenRotate(mark.EulerAngles, duration).SetEase(turnEase);
    }
}

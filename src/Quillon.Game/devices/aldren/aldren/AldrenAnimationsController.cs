using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

/// <summary>
/// The Aldren device: the camera intro, activation, alien selection by ring turns, transformation, time-out and
/// reset, and the four modes that six-turn swipe codes start. This file holds the device's parts, its state and
/// the helpers every sequence uses; each sequence lives in its own file.
/// </summary>
public sealed partial class AldrenAnimationsController : DeviceAnimationsController
{
    private static readonly Vector3 Zero = Vector3.Zero;
    private static readonly Vector3 One = Vector3.One;

    public AldrenDisplayAliensController aldrenDisplayAliensController = null!;
    /// <summary>The screen's background plate; its colour shows the device mode.</summary>
    public SpriteRenderer screenBackground = null!;
    /// <summary>[0] and [1] slide apart along local X (to −1 and +1) and together (0); [2] the centre shape, scaled 0 or 1.</summary>
    public Transform[] diamonds = [];
    public MeshRenderer screenCenterDiamond = null!;
    /// <summary>Mask of the orange rings; local scale 2 at rest.</summary>
    public Transform orangeRingsMask = null!;
    public SpriteRenderer orangeRingsBackground = null!;
    /// <summary>The upper parts, raised on activation and lowered on transformation.</summary>
    public Transform mobileParts = null!;
    /// <summary>The selection ring, turned about its local Y.</summary>
    public Transform ring = null!;
    /// <summary>Indicator lights: green at rest, red in time-out, yellow in scan mode.</summary>
    public MeshRenderer[] shinyParts = [];
    public GameObject core = null!;
    /// <summary>The screen part that spins in scan mode.</summary>
    public Transform screen = null!;
    /// <summary>Resting intensity 35, flashed to 100.</summary>
    public Light[] screenLights = [];
    public Light[] flashLights = [];
    public float maxFlashLightIntensity = 100f;
    public float defaultFlashLightIntensity = 10f;
    public Material greenLightMat = null!;
    public Material redLightMat = null!;
    public Material yellowLightMat = null!;
    /// <summary>The scene camera; the energy sphere keeps facing it.</summary>
    public Transform camera = null!;
    /// <summary>Full-screen flash overlay, normally transparent.</summary>
    public Image flashScreen = null!;
    public ParticleSystem selfDestructParticles = null!;
    public Transform energyRing = null!;
    public Transform energySphere = null!;
    public GameObject selfDestructElements = null!;
    public Color defaultColor;
    public Color transformedColor;
    public Color timeOutColor;
    public Color scanModeColor;
    public Color selfDestructColor;
    public Color recalibrationColor;
    public Color disabledColor;
    public Color transformFlashColor;
    public Color timeOutFlashColor;
    public Color selfDestructFlashColor;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;
    /// <summary>How far (world Y) the mobile parts rise on activation.</summary>
    public float mobilePartsUpHeight = 0.34f;
    /// <summary>The last ring turns as "L" and "R", oldest first, at most six.</summary>
    public string secretCode = "";

    private readonly string[] selectSounds = ["Select1", "Select2", "Select3"];
    private int timeOutBlinks;

    protected override void Start()
    {
        watchStatus = "normal";
        secretCode = "";
        cameraFollowWatch = true;
        originalRingsColor = orangeRingsBackground.Color;
        orangeRingsMask.LocalScale = new Vector3(2, 2, 2);
        transformationScene.SetActive(false);
        selfDestructElements.SetActive(false);
        ColorScreenBackground(defaultColor, defaultColor, 0, null, Ease.Flash);
        CameraIntro();
    }

    protected override void Update()
    {
        energyRing.Rotate(0, 0, 50f * Time.DeltaTime);
        EnergySphereFollowCam();
    }

    private void EnergySphereFollowCam() => energySphere.LookAt(camera.Position);

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(ActivationAnim, "activated"),
        "activated" => Advance(PushAnim, "transformed"),
        "transformed" => Advance(TimeOutAnim, "timeOut"),
        "timeOut" => Advance(ResetWatch, "normal"),
        "recalibration" => RecalibrationPress,
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) => status switch
    {
        "activated" => () => RingTurn(-90, "L", SwitchAlienLeft),
        "recalibration" => RecalibrationRotationLeft,
        _ => null,
    };

    protected override Action? RotateRightStep(string status) => status switch
    {
        "activated" => () => RingTurn(90, "R", SwitchAlienRight),
        "recalibration" => RecalibrationRotationRight,
        _ => null,
    };

    // ---- helpers shared by every sequence ----

    /// <summary>Sets the screen colour to <paramref name="startColor"/> and tweens it to <paramref name="endColor"/>.</summary>
    public void ColorScreenBackground(Color startColor, Color endColor, float transitionDuration, Action? onCompleteMethod, Ease ease) =>
        screenBackground.ColorFromTo(startColor, endColor, transitionDuration, onCompleteMethod, ease);

    /// <summary>Colours every flash light and flashes its intensity from <paramref name="startValue"/> to <paramref name="endValue"/>.</summary>
    public void IntensityFlashLights(Color color, float startValue, float endValue, float duration) =>
        flashLights.FlashIntensity(color, startValue, endValue, duration);

    /// <summary>Flashes every screen light's intensity from <paramref name="startValue"/> to <paramref name="endValue"/>.</summary>
    public void IntensityScreenLights(float startValue, float endValue, float duration)
    {
        foreach (var l in screenLights)
        {
            l.Intensity = startValue;
            l.TweenIntensity(endValue, duration).SetEase(Ease.Flash);
        }
    }

    /// <summary>Sets the overlay to <paramref name="color"/> (alpha scaled by <paramref name="startValue"/>) and fades it to <paramref name="endValue"/>.</summary>
    public void FlashScreen(Color color, float startValue, float endValue, float duration, Ease ease, Action? onCompleteMethod) =>
        flashScreen.FlashFrom(color, startValue, endValue, duration, ease, onCompleteMethod);

    /// <summary>Slides the two screen diamonds to ∓<paramref name="endValue"/> on their local X.</summary>
    public void MoveScreenDiamonds(float endValue, float duration, Action? onCompleteMethod0, Action? onCompleteMethod1)
    {
        diamonds[0].TweenLocalMoveX(-endValue, duration).SetEase(Ease.Flash).Then(onCompleteMethod0);
        diamonds[1].TweenLocalMoveX(endValue, duration).SetEase(Ease.Flash).Then(onCompleteMethod1);
    }

    // How every hidden mode opens the screen: the alien fades, the diamonds part over 0.6 (their ends lead on), the
    // centre shape closes, the mode's sound plays and "Waiting" stops.
    private void OpenScreenForMode(string sound, Action onFirstDiamond, Action? onSecondDiamond)
    {
        aldrenDisplayAliensController.HideAlien();
        MoveScreenDiamonds(1, 0.6f, onFirstDiamond, onSecondDiamond);
        ScaleCentreShape(0, 0.45f);
        PlaySound(sound);
        StopSound("Waiting");
    }

    private void CloseScreenDiamonds(float duration)
    {
        diamonds[0].TweenLocalMoveX(0, duration).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(0, duration).SetEase(Ease.Flash);
    }

    private Tween ScaleCentreShape(float scale, float duration) =>
        diamonds[2].TweenScale(new Vector3(scale), duration).SetEase(Ease.Flash);

    private Tween RaiseMobileParts(float by, float duration) =>
        mobileParts.TweenMoveY(mobileParts.Position.Y + by, duration);

    private Tween TurnRing(float degrees, float duration) =>
        ring.TweenLocalRotate(ring.LocalEulerAngles + new Vector3(0, degrees, 0), duration);

    private void SetShinyParts(Material material)
    {
        foreach (var r in shinyParts) r.SharedMaterial = material;
    }
}

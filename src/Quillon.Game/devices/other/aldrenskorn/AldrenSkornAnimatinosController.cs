using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>
/// The AldrenSkorn device: activation (block up, screen opens, silhouette in, camera closes in), quarter turns
/// that slide the next or previous silhouette in, the push into the transformation, the six-blink time-out, and
/// the Vrask mode while alien 10 is current. This file holds the parts, the state and the shared colour and light
/// steps; each sequence lives in its own file.
/// </summary>
public sealed partial class AldrenSkornAnimatinosController : DeviceAnimationsController
{
    /// <summary>The alien whose selection turns the Vrask mode on.</summary>
    public const int VraskAlien = 10;
    /// <summary>Local X of the two screen diamonds when the screen is open (the first to +, the second to −).</summary>
    public const float DiamondsOpen = 1.65f;

    /// <summary>The silhouette display on the same object, found at start.</summary>
    public AldrenSkornDisplayAliensController aldrenSkornDisplayAliensController = null!;
    /// <summary>The screen's background; its colour carries the device state.</summary>
    public SpriteRenderer screenBackground = null!;
    /// <summary>Behind the silhouettes: the default colour normally, the Vrask colour in Vrask mode.</summary>
    public SpriteRenderer aliensBackgroud = null!;
    /// <summary>[0] and [1] the diamond marks that part to open the screen, [2] the centre piece scaled 0 or 1.</summary>
    public Transform[] diamonds = [];
    /// <summary>The two diamond marks' meshes: white at rest, grey while transformed.</summary>
    public MeshRenderer[] diamondsMeshes = [];
    /// <summary>Screen particles, from activation until the time-out ends.</summary>
    public ParticleSystem backgroundParticles = null!;
    public ParticleSystemRenderer backgroundParticlesRenderer = null!;
    /// <summary>The block that rises on activation and sinks on the push.</summary>
    public Transform mobileParts = null!;
    /// <summary>The ring turned a quarter per swipe.</summary>
    public Transform ring = null!;
    /// <summary>[0] the normal glow, [1] the Vrask glow; all inactive at rest.</summary>
    public GameObject[] shinyParts = [];
    /// <summary>A purple glow, transparent normally and opaque in Vrask mode.</summary>
    public Renderer purpleShinyPart = null!;
    /// <summary>Shown from activation until the push ends.</summary>
    public GameObject core = null!;
    /// <summary>The mask over the glows: sent down out of the way on activation, back to the world origin on transformation.</summary>
    public Transform shinyPartsMask = null!;
    public MeshRenderer coreCylinder = null!;
    /// <summary>[0] and [1]: the lights over the screen.</summary>
    public Light[] screenLights = [];
    /// <summary>The flash lights, always driven together.</summary>
    public Light[] flashLights = [];
    public Material greenLightMat = null!;
    public Material purpleLightMat = null!;
    public Material grayMat = null!;
    public Material whiteMat = null!;
    public Material screenGreenParticles = null!;
    public Material screenPurpleParticles = null!;
    /// <summary>Full-screen flash overlay, transparent at rest.</summary>
    public Image flashScreen = null!;
    public Color defaultColor;
    public Color transformedColor;
    public Color timeOutColor;
    public Color vraskColor;
    public Color transformFlashColor;
    public Color timeOutFlashColor;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;
    /// <summary>How far (world Y) the block rises on activation.</summary>
    public float mobilePartsUpHeight = 0.34f;

    /// <summary>World positions of the two diamond marks at start: where the transformation puts them back.</summary>
    private readonly Vector3[] ogDiamondsPos = new Vector3[2];
    private bool vraskMode;
    private int timeOutBlinks;

    /// <summary>Whether the Vrask mode is on.</summary>
    public bool VraskMode => vraskMode;
    /// <summary>Blinks done in the running time-out; 0 at rest.</summary>
    public int TimeOutBlinks => timeOutBlinks;

    protected override void Start()
    {
        aldrenSkornDisplayAliensController = GameObject.GetComponent<AldrenSkornDisplayAliensController>()!;
        watchStatus = "normal";
        transformationScene.SetActive(false);
        ogDiamondsPos[0] = diamonds[0].Position;
        ogDiamondsPos[1] = diamonds[1].Position;
        purpleShinyPart.Material.Alpha = 0;
        foreach (var part in shinyParts) part.SetActive(false);
        CameraIntro();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(Activate, "activated"),
        "activated" => Advance(PushAnim, "transformed"),
        "transformed" => Advance(TimeOutAnim, "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) =>
        status == "activated" ? () => RingTurn(-90, aldrenSkornDisplayAliensController.SwitchAlienRight) : null;

    protected override Action? RotateRightStep(string status) =>
        status == "activated" ? () => RingTurn(90, aldrenSkornDisplayAliensController.SwitchAlienLeft) : null;

    // ---- colour and light steps every sequence uses ----

    /// <summary>Sets the screen colour to <paramref name="startColor"/> at once and tweens it to <paramref name="endColor"/>.</summary>
    public void ColorScreenBackground(Color startColor, Color endColor, float transitionDuration, Action? onCompleteMethod, Ease ease) =>
        screenBackground.ColorFromTo(startColor, endColor, transitionDuration, onCompleteMethod, ease);

    /// <summary>Colours every flash light, sets its intensity to <paramref name="startValue"/> and flashes it to <paramref name="endValue"/>.</summary>
    public void IntensityFlashLights(Color color, float startValue, float endValue, float duration) =>
        flashLights.FlashIntensity(color, startValue, endValue, duration);

    /// <summary>Sets the overlay to <paramref name="color"/> (alpha scaled by <paramref name="startValue"/>) and fades it to <paramref name="endValue"/>.</summary>
    public void FlashScreen(Color color, float startValue, float endValue, float duration, Ease ease, Action? onCompleteMethod) =>
        flashScreen.FlashFrom(color, startValue, endValue, duration, ease, onCompleteMethod);

    private void ScreenLightsTo(float first, float second, float duration)
    {
        screenLights[0].TweenIntensity(first, duration);
        screenLights[1].TweenIntensity(second, duration);
    }

    // The diamonds part (open) or meet (0) along their local X; the first one's arrival may carry a step.
    private void MoveDiamonds(float open, float duration, Action? onFirst = null)
    {
        diamonds[0].TweenLocalMoveX(open, duration).SetEase(Ease.Flash).Then(onFirst);
        diamonds[1].TweenLocalMoveX(-open, duration).SetEase(Ease.Flash);
    }

    private Tween ScaleCentrePiece(float scale, float duration) => diamonds[2].TweenScale(scale, duration).SetEase(Ease.Flash);

    private void SetDiamondsMaterial(Material material)
    {
        foreach (var m in diamondsMeshes) m.SharedMaterial = material;
    }

    // The colour of the flashes into and out of the transformation: Vrask purple while the mode is on.
    private Color TransformFlashColour => vraskMode ? vraskColor : transformFlashColor;
    private Color FlashLightColour => vraskMode ? vraskColor : defaultColor;
}

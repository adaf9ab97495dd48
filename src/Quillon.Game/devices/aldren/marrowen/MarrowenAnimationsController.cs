using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Marrowen;

/// <summary>
/// The Marrowen device: the Aldren-family cycle with shorter timings, and after a transformation a second tap
/// that gives the selected alien the scene's extra form, when the display allows it: "enhanced" (a glow,
/// particles and a new backdrop) or "brakk" (an armour that assembles piece by piece). This file holds the
/// device's parts, its state and the helpers; each sequence lives in its own file.
/// </summary>
public sealed partial class MarrowenAnimationsController : AldrenFamilyAnimationsController
{
    // The lower-case name is the one the scene data uses for the device's extra form.
#pragma warning disable CS8981
    /// <summary>The extra form a scene's device gives after a transformation.</summary>
    public enum gimmick
    {
        None = 0,
        ZornEnhanced = 1,
        ZornBrakk = 2,
    }
#pragma warning restore CS8981

    /// <summary>The scene's extra form.</summary>
    public gimmick watchGimmick;
    /// <summary>[0] and [1] the screen diamonds, closed at local X 0; [2] the centre shape, scaled 0 or 1.</summary>
    public Transform[] diamonds = [];
    /// <summary>The screen's background plate; its colour shows the device mode.</summary>
    public SpriteRenderer screenBackground = null!;
    /// <summary>Indicator lights: green at rest, red after a time-out.</summary>
    public MeshRenderer[] shinyParts = [];
    /// <summary>Flash-light colours: [0] at rest, [1] transformed, [2] time-out.</summary>
    public Color[] lightColors = [];
    /// <summary>The glow of the enhanced form.</summary>
    public Light zornEnhancedLight = null!;
    public Material greenLightMat = null!;
    public Material redLightMat = null!;
    public ParticleSystem zornEnhancedParticles = null!;
    /// <summary>The backdrop of the enhanced form; stays on through the time-out, off at the recharge.</summary>
    public GameObject? zornEnhancedTransformationBackground;
    public Color defaultColor;
    public Color transformedColor;
    public Color timeOutColor;
    public Color transformFlashColor;
    public Color timeOutFlashColor;
    public Color zornEnhancedFlashColor;
    /// <summary>The transformation backdrop's screen, turned aside for the brakk form.</summary>
    public Transform screenTrnsScene = null!;
    /// <summary>The armour of the brakk form, in assembly order; every piece flies in to its local zero.</summary>
    public Transform part0 = null!;
    public Transform[] partA = [];
    public Transform[] partB = [];
    public Transform[] partC = [];
    public Transform[] partD = [];
    public Transform[] partE = [];
    /// <summary>Four fins, turned into place.</summary>
    public Transform[] partF = [];
    /// <summary>Four final pieces.</summary>
    public Transform[] partG = [];
    /// <summary>Every armour piece that moves; their places are saved at start and restored after the form.</summary>
    public Transform[] brakkParts = [];
    /// <summary>The backdrop's background, lowered by the extra forms; none is allowed.</summary>
    public Transform? transformationSceneBg;

    /// <summary>
    /// The saved places of <see cref="brakkParts"/>, by index. Local positions: the pieces may ride on the
    /// backdrop's screen, which is still turning back when they are restored, so a world position saved at
    /// start would no longer be where the piece belongs.
    /// </summary>
    private readonly List<Vector3> brakkPartsOgPos = new();
    private readonly Vector3[] ogDiamondsPos = new Vector3[2];

    /// <summary>The fins' folded rest turns: built so, and restored after every brakk form.</summary>
    internal static readonly Vector3[] FinsFolded = [new(40, 45, -90), new(0, 45, -130), new(0, 45, -50), new(-40, 45, -90)];

    /// <summary>The saved places of the armour pieces (local positions, in the order of <see cref="brakkParts"/>).</summary>
    public IReadOnlyList<Vector3> BrakkPartsOriginalPositions => brakkPartsOgPos;

    protected override void Start()
    {
        watchStatus = "normal";
        if (watchGimmick == gimmick.ZornBrakk) SaveBrakkPartsPositions();
        transformationScene.SetActive(false);
        cameraFollowWatch = true;
        ogDiamondsPos[0] = diamonds[0].Position;
        ogDiamondsPos[1] = diamonds[1].Position;
        CameraIntro();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(ActivationAnim, "activated"),
        "activated" => Advance(PushAnim, "transformed"),
        "transformed" => SecondTapStep(),
        "enhanced" or "brakk" => Advance(TimeOutAnim, "timeOut"),
        "timeOut" => Advance(ResetWatch, "normal"),
        _ => null,
    };

    // The second tap gives the extra form when the scene has one and the selected alien may take it.
    private Action SecondTapStep()
    {
        bool can = aldrenDisplayAliensController.currentAlienCanTransform;
        return watchGimmick switch
        {
            gimmick.ZornBrakk when can => Advance(ZornBrakkAnim, "brakk"),
            gimmick.ZornEnhanced when can => Advance(ZornEnhancedAnim, "enhanced"),
            _ => Advance(TimeOutAnim, "timeOut"),
        };
    }

    protected override Action? RotateLeftStep(string status) => status == "activated" ? () => RingTurn(-90, "Dial", null) : null;

    protected override Action? RotateRightStep(string status) => status == "activated" ? () => RingTurn(90, "Dial", null) : null;

    // ---- helpers shared by every sequence ----

    /// <summary>Sets the screen colour to <paramref name="startColor"/> and tweens it to <paramref name="endColor"/>.</summary>
    public void ColorScreenBackground(Color startColor, Color endColor, float transitionDuration, Action? onCompleteMethod, Ease ease)
    {
        screenBackground.Color = startColor;
        screenBackground.TweenColor(endColor, transitionDuration).SetEase(ease).Then(onCompleteMethod);
    }

    /// <summary>Sets the overlay to <paramref name="color"/> (alpha scaled by <paramref name="startValue"/>) and fades it to <paramref name="endValue"/>.</summary>
    public void FlashScreen(Color color, float startValue, float endValue, float duration, Ease ease, Action? onCompleteMethod)
    {
        flashScreen.Color = color.WithAlpha(color.A * startValue);
        flashScreen.TweenFade(endValue, duration).SetEase(ease).Then(onCompleteMethod);
    }

    private void SetShinyParts(Material material)
    {
        foreach (var r in shinyParts) r.SharedMaterial = material;
    }

    // The main camera of the loaded scene, looked up at each use: the brakk form widens its view.
    private Camera? MainCamera => Camera.Main(World);
}

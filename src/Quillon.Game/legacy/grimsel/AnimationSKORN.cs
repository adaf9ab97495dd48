using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Grimsel;

/// <summary>
/// The first-generation cycle with a core: the activation charges, lifts the shine mask and lights the core all at
/// once; turns slide the silhouette carousel as the ring starts to move; and after the red flash the device returns to
/// its display by itself, closes it, and is ready ("green1") 2.5 s later without a recharging tap.
/// </summary>
public class AnimationSKORN : FirstGenerationCycle
{
    public static readonly Vector3 StartPosition = new(2.48f, 0.8f, -2.23f);
    public static readonly Vector3 StartEuler = new(10.31f, 309.8f, 0);
    public static readonly Vector3 CloseViewPosition = new(2.03f, 5.72f, -1.07f);
    public static readonly Vector3 CloseViewEuler = new(62.6f, 297.25f, 0);
    /// <summary>The screen light's strength once recharged.</summary>
    public const float LightScreenRest = 16f;

    /// <summary>Grey panels that slide to the centre line while charging, and back when the display closes.</summary>
    public Transform[] graySquares = [];
    public Vector3 grayPos1, grayPos2;
    /// <summary>The green panel that grows while charging.</summary>
    public Transform greenSquare = null!;
    public DisplayAliensSKORN displayAliensScript = null!;
    public Material greenLightMat = null!, whiteLightMat = null!, redLightMat = null!;
    /// <summary>Covers the shining parts; lowered on activation, raised on the time-out.</summary>
    public Transform shinePartsMask = null!;
    public Transform maskUpPos = null!, maskDownPos = null!;
    public Light coreLight = null!, lightScreen = null!;
    /// <summary>The white quads' transformed look.</summary>
    public Material whiteLightMat2 = null!;
    public MeshRenderer whiteQuad1 = null!, whiteQuad2 = null!;
    public GameObject[] shiningParts = [];
    /// <summary>Shown with the silhouette until the transformation.</summary>
    public GameObject reverseWhiteDiamond = null!;

    private Vector3[] _grayPositions = [];

    protected override IAlienSilhouettes Display => displayAliensScript;

    protected override float IntroSeconds => 5f;
    protected override Ease IntroEase => Ease.InOutQuad;
    protected override float RingTurnSeconds => 0.5f;
    protected override bool SwitchesAlienAsTurnStarts => true;
    protected override float RedBlinkIntensity => 8f;
    protected override int QuickBlinks => 5;
    protected override float QuickFadeRate => 40f;
    protected override float SlowFadeRate => 40f;

    protected override void SaveScenePose()
    {
        base.SaveScenePose();
        _grayPositions = graySquares.Select(g => g.Position).ToArray();
        if (_grayPositions.Length > 0) grayPos1 = _grayPositions[0];
        if (_grayPositions.Length > 1) grayPos2 = _grayPositions[1];
    }

    protected override void PlaceCameraAtStart()
    {
        mainCamera.Position = StartPosition;
        mainCamera.EulerAngles = StartEuler;
        foreach (var part in shiningParts) part.SetActive(true);
    }

    // ---- activation: everything at once ----

    protected override void ActivationAnim()
    {
        mobileParts.TweenMoveY(mobileParts.Position.Y + RiseHeight, RiseSeconds).SetEase(RiseEase);
        greenLight.TweenIntensity(2, 0.2f).SetEase(Ease.Flash);
        PlaySound("Activated");
        shinePartsMask.TweenMove(maskDownPos.Position, 0.5f).SetEase(Ease.Flash);
        coreLight.TweenIntensity(25, 0.8f);
        chargingAnimation();
        StartCoroutine(WaitToZoom());
        redLight.Intensity = 0;
    }

    private IEnumerator WaitToZoom()
    {
        yield return new WaitForSeconds(1);
        cameraZoom();
    }

    protected override void chargingAnimation()
    {
        foreach (var g in graySquares) g.TweenMoveX(0, 0.7f).SetEase(Ease.Flash);
        greenSquare.TweenScale(new Vector3(1.2f), 0.4f).SetEase(Ease.Flash);
        StartCoroutine(WaitToDisplay(0.4f));
    }

    protected override void cameraZoom()
    {
        mainCamera.TweenMove(CloseViewPosition, 1);
        mainCamera.TweenRotate(CloseViewEuler, 1);
    }

    /// <summary>The silhouette and the white diamond; turns and the push open together a second later.</summary>
    protected override void displayAliens()
    {
        Display.ShowAlien();
        reverseWhiteDiamond.SetActive(true);
        StartCoroutine(WaitToAllowInput());
    }

    private IEnumerator WaitToAllowInput()
    {
        yield return new WaitForSeconds(1);
        canPush = true;
        canRotate = true;
    }

    protected override void RingTurnStarted() => PlaySound("Ring");

    // ---- transformation ----

    protected override void PushSounds() => PlaySounds("Push", "Transform");

    protected override void push()
    {
        base.push();
        coreLight.TweenIntensity(200, 0.5f);
    }

    protected override void PutBackChargedParts()
    {
        background.SharedMaterial = whiteLightMat;
        PutBackGrayPanels();
        greenSquare.LocalScale = Vector3.Zero;
        reverseWhiteDiamond.SetActive(false);
        SetWhiteQuads(whiteLightMat2);
    }

    private void PutBackGrayPanels()
    {
        for (int i = 0; i < graySquares.Length && i < _grayPositions.Length; i++) graySquares[i].Position = _grayPositions[i];
    }

    private void SetWhiteQuads(Material material)
    {
        whiteQuad1.SharedMaterial = material;
        whiteQuad2.SharedMaterial = material;
    }

    // ---- time-out: quick blinks under a closing mask, then the red flash ----

    protected override void timeOutAnim()
    {
        TimeOutSound();
        canFadeOffRedLight = true;
        InvokeRepeating(nameof(setIntensityRedLight), 0, 0.2f);
        shinePartsMask.TweenMove(maskUpPos.Position, 0.5f).SetEase(Ease.Flash);
        coreLight.Intensity = 0;
        lightScreen.Intensity = 0;
        StartCoroutine(WaitToFlashRed());
    }

    // The blinks keep fading under the flash; the flash itself ends them.
    private IEnumerator WaitToFlashRed()
    {
        yield return new WaitForSeconds(0.8f);
        redFlash();
    }

    protected override void RedFlashSound() => PlaySound("Transform2");

    /// <summary>No discharged look: under the red flash the device goes straight back to its display.</summary>
    protected override void dischargedState() => SetScreenWithAliens();

    private void SetScreenWithAliens()
    {
        foreach (var g in graySquares.Take(2)) g.Position = g.Position with { X = 0 };
        greenSquare.LocalScale = new Vector3(1.2f);
        Display.ShowAlien();
        transformationScene.SetActive(false);
        mainCamera.Position = mainCameraOriginalPos;
        mainCamera.Rotation = mainCameraOriginalRot;
        greenLight.Transform.Position = greenLightOriginalPos;
        SetWhiteQuads(whiteLightMat);
        redLight.Transform.Position = greenLightOriginalPos;
        resetVariables();
        FadeOffRedFlash();
        StartCoroutine(WaitToReverseDisplay());
        StartCoroutine(WaitToBeReady());
    }

    // The reset has just put the red light out; it comes back to the discharged glow as the overlay clears.
    private void FadeOffRedFlash()
    {
        redLight.TweenIntensity(DischargedRedIntensity, 0.5f).OnComplete(() => canReset = true);
        redScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart);
    }

    private IEnumerator WaitToReverseDisplay()
    {
        yield return new WaitForSeconds(0.8f);
        ReverseDisplayAliensAnim();
    }

    // Ready for the next activation. The recharging tap is over with this cycle: a time-out of the next one must
    // blink to its end, not find the gate still open.
    private IEnumerator WaitToBeReady()
    {
        yield return new WaitForSeconds(2.5f);
        canReset = false;
        currentState = "green1";
    }

    /// <summary>The display closes: the silhouette fades, the grey panels slide back, then the green panel shrinks.</summary>
    private void ReverseDisplayAliensAnim()
    {
        Display.HideAlien();
        if (graySquares.Length > 0) graySquares[0].TweenMoveX(grayPos1.X, 0.6f).SetEase(Ease.Flash);
        if (graySquares.Length > 1) graySquares[1].TweenMoveX(grayPos2.X, 0.6f).SetEase(Ease.Flash);
        StartCoroutine(WaitToShrinkGreen());
    }

    private IEnumerator WaitToShrinkGreen()
    {
        yield return new WaitForSeconds(0.15f);
        greenSquare.TweenScale(Vector3.Zero, 0.4f).SetEase(Ease.Flash);
    }

    /// <summary>Back to the charged look and flags; no sound, and the state is left as it is.</summary>
    protected override void resetVariables()
    {
        redLight.Intensity = 0;
        ShowCharged();
        greenLight.Intensity = greenLightIntensity;
        redLight.Transform.Position = whiteLight.Transform.Position;
        activated = canRotate = canPush = false;
        charged = true;
        canReset = canFadeOffRedLight = false;
        blinkCounter = 0;
        // However the blinks went, none survives the recharge.
        CancelInvoke(nameof(setIntensityRedLight));
        lightScreen.Intensity = LightScreenRest;
    }

    protected override void ShowDischarged() { }

    protected override void ShowCharged() => background.SharedMaterial = greenLightMat;
}

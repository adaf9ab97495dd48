using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// A device with a selection ring, a screen of two sliding diamonds and a centre element, two flash lights and
/// four hidden command modes behind six-swipe codes (master control, scan, self-destruct, DNA repair). This file
/// holds the parts the modes use, the start-up, the ring turn, the flashes and the small helpers; each mode lives
/// in a file of its own. A device supplies its ordinary cycle and the few steps where its parts differ.
/// </summary>
public abstract partial class CommandModesController : DeviceAnimationsController
{
    /// <summary>The colour the scan turns the screen.</summary>
    public static readonly Color ScanYellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    /// <summary>The colour each repair blink starts from.</summary>
    public static readonly Color RepairTint = new(0.7254902f, 1f, 0.5294118f, 1f);

    /// <summary>[0] and [1] the screen diamonds (local X −1 and +1 apart, 0 closed); [2] the centre element (scale 1.5 shown, 0 hidden).</summary>
    public Transform[] screenDiamondsTransforms = [];
    /// <summary>The two diamonds' sprites, recoloured by the self-destruct.</summary>
    public SpriteRenderer[] screenDiamondsSprites = [];
    /// <summary>The screen background; its colour at start is the screen colour. None leaves the screen uncoloured.</summary>
    public SpriteRenderer? screenBackgroundSprite;
    /// <summary>The count-down overlay.</summary>
    public GameObject selfDestructCanvas = null!;
    /// <summary>The count-down dial: a filled image, full when shown.</summary>
    public Image selfDestructCounter = null!;
    /// <summary>The parts that rise and sink along world Y.</summary>
    public Transform mobilePartsUp = null!;
    /// <summary>The selection ring turned by swipes.</summary>
    public Transform ring = null!;
    /// <summary>Shown instead of the ring during the scan.</summary>
    public Transform scanRing = null!;
    /// <summary>[0] and [1]: flared to 100 by every flash; [1] glows at 10 after a transformation.</summary>
    public Light[] flashLights = [];
    /// <summary>Full-screen image whose alpha goes 0 → 1 → 0 for every flash.</summary>
    public Image flashScreen = null!;
    /// <summary>Smoke of the self-destruct, playing until the reactivation.</summary>
    public ParticleSystem explosionSmoke = null!;
    /// <summary>The scan ray: scaled open, swept and closed by the scan; rests at scale X and Z 0.</summary>
    public Transform scanRay = null!;
    /// <summary>The backdrop shown while transformed.</summary>
    public GameObject transformationScene = null!;
    /// <summary>The last swipes since the activation as "L" and "R", oldest first, at most six.</summary>
    public string secretCode = "";
    /// <summary>The step count of whichever repeating sequence runs; each leaves it at 0 (the count-down holds its seconds left).</summary>
    public int animationsCounter;

    /// <summary>The colour the screen background returns to.</summary>
    protected Color screenColor;
    protected Quaternion originalRingRotation;
    protected bool inverseScreenColors;
    protected bool yellowScreen;

    /// <summary>The seconds the count-down has left (for its dial's number).</summary>
    public int SecondsLeft => animationsCounter;

    /// <summary>What every device of this kind does first: remember the screen colour and ring, hide the backdrop, glide the camera in.</summary>
    protected void StartDevice()
    {
        if (screenBackgroundSprite != null) screenColor = screenBackgroundSprite.Color;
        secretCode = "";
        originalRingRotation = ring.Rotation;
        transformationScene.SetActive(false);
        watchStatus = "normal";
        cameraFollowWatch = true;
        CameraIntro();
    }

    // ---- what each device does its own way ----

    /// <summary>Hides the alien the display shows.</summary>
    protected abstract void HideCurrentAlien();

    /// <summary>Asks the display to step to the alien on the <paramref name="direction"/> side ("left" or "right").</summary>
    protected abstract void SwitchAlienOnDisplay(string direction);

    /// <summary>Lowers the moving parts over <paramref name="duration"/> (ease flash), as a mode puts the device to rest.</summary>
    protected abstract void SinkParts(float duration);

    /// <summary>Raises the moving parts over <paramref name="duration"/> (ease flash), as the scan shows the core again.</summary>
    protected abstract void RiseParts(float duration);

    /// <summary>Drops the moving parts at once, as the explosion throws them down.</summary>
    protected abstract void DropParts();

    /// <summary>The camera mark a command's acceptance and the scan's end glide to first.</summary>
    protected virtual int CommandView => 1;

    /// <summary>Gives the light parts the scan's yellow (true) or their normal green.</summary>
    protected virtual void SetLightParts(bool yellow) { }

    // ---- the ring turn in "activated" ----

    /// <summary>
    /// A swipe: records its letter and checks the codes, turns the ring a quarter from its starting orientation
    /// (turns never accumulate) and steps the display when the turn ends.
    /// </summary>
    protected void RingTurn(string letter, float degrees, string direction)
    {
        Lock();
        UpdateSecretCode(letter);
        CheckForSecretCode();
        ring.Rotation = originalRingRotation;
        var e = ring.LocalEulerAngles;
        ring.TweenRotate(new Vector3(e.X, e.Y + degrees, e.Z), 0.25f).SetEase(Ease.Flash).OnComplete(() => SwitchAlienOnDisplay(direction));
        PlaySound("Dial");
    }

    /// <summary>The ring turns of "activated": left and right.</summary>
    protected Action? RingTurnStep(string status, bool left) => status == "activated"
        ? () => RingTurn(left ? "L" : "R", left ? -90f : 90f, left ? "left" : "right")
        : null;

    // ---- the screen's opening on activation ----

    /// <summary>The diamonds meet in the middle, the centre element grows, and the diamonds jump back apart.</summary>
    public void ScreenActivationAnim()
    {
        MoveDiamonds(0, 0.25f);
        StartCoroutine(ScreenActivationA());
    }

    private IEnumerator ScreenActivationA()
    {
        yield return new WaitForSeconds(0.05f);
        screenDiamondsTransforms[2].TweenScale(new Vector3(1.5f), 0.2f).SetEase(Ease.Flash).OnComplete(ScreenActivationB);
    }

    private void ScreenActivationB()
    {
        SetDiamondX(0, -1);
        SetDiamondX(1, 1);
    }

    // ---- flashes ----

    /// <summary>Both flash lights flare to 100 and the flash screen whitens over <paramref name="duration"/>; then <paramref name="onCompleteMethod"/>.</summary>
    protected void StartFlash(float duration, Action? onCompleteMethod)
    {
        foreach (var l in flashLights) l.TweenIntensity(100, duration);
        flashScreen.TweenFade(1, duration).SetEase(Ease.InExpo).Then(onCompleteMethod);
    }

    /// <summary>The flash clears over <paramref name="duration"/>: light [0] to 0, light [1] to its after-glow of 10; then <paramref name="onCompleteMethod"/>.</summary>
    protected void EndFlash(float duration, Action? onCompleteMethod)
    {
        FlashLight(0)?.TweenIntensity(0, duration);
        FlashLight(1)?.TweenIntensity(10, duration);
        flashScreen.TweenFade(0, duration).SetEase(Ease.InQuart).Then(onCompleteMethod);
    }

    /// <summary>A time-out's flash clears: both lights go out over 0.5 s, the first one's end hands input back.</summary>
    protected void EndTimeOutFlash()
    {
        flashLights[0].TweenIntensity(0, 0.5f).OnComplete(Release);
        flashLights[1].TweenIntensity(0, 0.5f);
        flashScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart);
    }

    /// <summary>Flash light <paramref name="index"/>, or none where the scene has fewer.</summary>
    protected Light? FlashLight(int index) => index < flashLights.Length ? flashLights[index] : null;

    // ---- the screen ----

    /// <summary>Slides the two diamonds to ∓<paramref name="x"/> over <paramref name="duration"/> (ease flash); the right one's end runs <paramref name="onCompleteMethod"/>.</summary>
    protected void MoveDiamonds(float x, float duration, Action? onCompleteMethod = null)
    {
        screenDiamondsTransforms[0].TweenLocalMoveX(-x, duration).SetEase(Ease.Flash);
        screenDiamondsTransforms[1].TweenLocalMoveX(x, duration).SetEase(Ease.Flash).Then(onCompleteMethod);
    }

    /// <summary>Hides the centre element and throws the diamonds out past their open place (local X ∓1.65), keeping Y and Z.</summary>
    protected void ThrowDiamondsApart()
    {
        screenDiamondsTransforms[2].LocalScale = Vector3.Zero;
        SetDiamondX(0, -1.65f);
        SetDiamondX(1, 1.65f);
    }

    protected void SetDiamondX(int index, float x)
    {
        var t = screenDiamondsTransforms[index];
        t.LocalPosition = t.LocalPosition with { X = x };
    }

    /// <summary>Sets the screen background's colour at once (a screen without one is left alone).</summary>
    protected void SetBackground(Color color)
    {
        if (screenBackgroundSprite != null) screenBackgroundSprite.Color = color;
    }

    /// <summary>
    /// Tweens the screen background to <paramref name="color"/>, then <paramref name="onCompleteMethod"/>. A screen
    /// without a background still waits the tween's time and runs the step, so no sequence is cut short.
    /// </summary>
    protected void ColorBackground(Color color, float duration, Ease ease = Ease.Default, Action? onCompleteMethod = null)
    {
        if (screenBackgroundSprite != null)
        {
            screenBackgroundSprite.TweenColor(color, duration).SetEase(ease).Then(onCompleteMethod);
            return;
        }
        if (onCompleteMethod != null) StartCoroutine(After(duration, onCompleteMethod));
    }

    private static IEnumerator After(float seconds, Action step)
    {
        yield return new WaitForSeconds(seconds);
        step();
    }

    /// <summary>Tweens both diamonds' sprites to <paramref name="color"/>.</summary>
    protected void ColorDiamonds(Color color, float duration)
    {
        foreach (var s in screenDiamondsSprites) s?.TweenColor(color, duration);
    }

    /// <summary>Moves the parts along world Y by <paramref name="by"/> over <paramref name="duration"/> (ease flash).</summary>
    protected Tween MoveParts(float by, float duration) =>
        mobilePartsUp.TweenMoveY(mobilePartsUp.Position.Y + by, duration).SetEase(Ease.Flash);
}

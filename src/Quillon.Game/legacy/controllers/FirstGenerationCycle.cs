using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The first-generation state machine: "start" (the camera flies in) → "green1" → a tap activates → "green2" (swipes
/// turn the ring; a tap pushes once allowed) → "white" (transformed; a tap once the flash has faded times out) →
/// "red" (a tap once the red flash has faded recharges) → "green1". The gates and the order of steps live here;
/// each device supplies its stage business by overriding the steps and timings it plays differently.
/// </summary>
public abstract class FirstGenerationCycle : FirstGenerationDevice
{
    /// <summary>The part that rises on activation and sinks on the push.</summary>
    public Transform mobileParts = null!;
    /// <summary>The selection ring, turned 90 degrees per swipe.</summary>
    public Transform ring = null!;
    /// <summary>The device's main light.</summary>
    public Light greenLight = null!;
    public Vector3 greenLightOriginalPos;
    public float greenLightIntensity;
    /// <summary>Only its position is used: the light position in the transformation backdrop.</summary>
    public Light whiteLight = null!;
    /// <summary>The time-out light.</summary>
    public Light redLight = null!;
    /// <summary>The device face.</summary>
    public MeshRenderer background = null!;
    public Transform mainCamera = null!;
    public Vector3 mainCameraOriginalPos;
    public Quaternion mainCameraOriginalRot;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;
    /// <summary>Full-screen flash overlays, transparent at rest.</summary>
    public Image greenScreen = null!, redScreen = null!;
    /// <summary>The device body; the camera aims at it during the intro.</summary>
    public Transform Vexlar = null!;

    protected bool activated, canRotate, canPush, charged = true, canReset, canFadeOffRedLight;
    protected int blinkCounter;
    /// <summary>The status: "start", "green1", "green2", "white" or "red".</summary>
    protected string currentState = "start";
    protected readonly string[] selectSounds = ["Select1", "Select2", "Select3"];

    /// <summary>Where the camera starts its fly-in.</summary>
    public static readonly Vector3 IntroPosition = new(-7.35f, 15.58f, -13.74f);
    public static readonly Vector3 IntroEuler = new(44.86f, 987.3f, 0);
    /// <summary>The close view of the charged device.</summary>
    public static readonly Vector3 ZoomEuler = new(85, 270, 0);
    /// <summary>The cut to the transformation backdrop.</summary>
    public static readonly Vector3 TransformedPosition = new(-5, 0, -25);
    public static readonly Vector3 TransformedEuler = new(0, 450, 0);

    public string CurrentState => currentState;
    public bool Activated => activated;
    public bool CanRotate => canRotate;
    public bool CanPush => canPush;
    public bool Charged => charged;
    public bool CanReset => canReset;
    public int BlinkCounter => blinkCounter;

    /// <summary>The device's alien display.</summary>
    protected abstract IAlienSilhouettes Display { get; }

    // ---- the stage business a variant may play differently ----

    /// <summary>How far (world Y) the top rises and sinks.</summary>
    protected virtual float RiseHeight => 0.34f;
    /// <summary>Where the close view stands.</summary>
    protected virtual Vector3 ZoomPosition => new(0.3f, 5, 0);
    /// <summary>Seconds of each half of the green flash.</summary>
    protected virtual float GreenFlashSeconds => 0.5f;
    /// <summary>Seconds of the red flash's build-up.</summary>
    protected virtual float RedFlashSeconds => 0.5f;
    /// <summary>The sound of the recharging tap.</summary>
    protected virtual string ResetSound => "Recharge";
    /// <summary>Seconds and ease of the camera's fly-in.</summary>
    protected virtual float IntroSeconds => 1.5f;
    protected virtual Ease IntroEase => Ease.Default;
    /// <summary>Seconds and ease of the top's rise on activation.</summary>
    protected virtual float RiseSeconds => 0.5f;
    protected virtual Ease RiseEase => Ease.OutBack;
    /// <summary>Seconds of a quarter turn of the ring.</summary>
    protected virtual float RingTurnSeconds => 0.25f;
    /// <summary>Whether a turn switches the alien as it starts (a sliding display) instead of when it ends.</summary>
    protected virtual bool SwitchesAlienAsTurnStarts => false;
    /// <summary>Seconds of red blinking before the red flash.</summary>
    protected virtual float RedBlinkSeconds => 3f;
    /// <summary>The red light's strength at each blink.</summary>
    protected virtual float RedBlinkIntensity => 5f;
    /// <summary>Blinks that fade quickly; the next fades at <see cref="SlowFadeRate"/> and ends the blinking.</summary>
    protected virtual int QuickBlinks => 4;
    protected virtual float QuickFadeRate => 15f;
    protected virtual float SlowFadeRate => 5f;
    /// <summary>The red light's strength once the red flash has faded on the device.</summary>
    protected virtual float DischargedRedIntensity => 1.5f;

    protected override void Awake()
    {
        SaveScenePose();
        currentState = "start";
    }

    /// <summary>Saves what the cycle puts back: the green light's place and strength, the camera's pose.</summary>
    protected virtual void SaveScenePose()
    {
        greenLightOriginalPos = greenLight.Transform.Position;
        greenLightIntensity = greenLight.Intensity;
        mainCameraOriginalPos = mainCamera.Position;
        mainCameraOriginalRot = mainCamera.Rotation;
    }

    protected override void Start() => StartCoroutine(Intro());

    private IEnumerator Intro()
    {
        PlaceCameraAtStart();
        yield return new WaitForSeconds(1.5f);
        cameraIntro();
    }

    /// <summary>The camera's place (and turn) before the fly-in.</summary>
    protected virtual void PlaceCameraAtStart()
    {
        mainCamera.Position = IntroPosition;
        mainCamera.EulerAngles = IntroEuler;
    }

    private void cameraIntro() => mainCamera.TweenMove(mainCameraOriginalPos, IntroSeconds).SetEase(IntroEase).OnComplete(activateControls);

    // The view the fly-in lands on is the rest view the player knows: a return from the backdrop restores that one.
    private void activateControls()
    {
        if (Vexlar != null) mainCamera.LookAt(Vexlar.Position);
        mainCameraOriginalRot = mainCamera.Rotation;
        currentState = "green1";
    }

    protected override void LateUpdate()
    {
        if (currentState == "start" && Vexlar != null) mainCamera.LookAt(Vexlar.Position);
        FadeOffRedLight();
    }

    // ---- input ----

    /// <summary>A tap: answered by the state, and only where its gate is open.</summary>
    public void act()
    {
        if (MenuOpen) return;
        switch (currentState)
        {
            case "green1" when !activated:
                activated = true;
                ActivationAnim();
                currentState = "green2";
                break;
            case "green2" when canPush && canRotate:
                canRotate = false;
                push();
                currentState = "white";
                break;
            case "white" when !charged:
                timeOutAnim();
                currentState = "red";
                break;
            case "red" when canReset:
                resetVariables();
                break;
        }
    }

    public void rotateLeft() => RingTurn(-90, Display.SwitchAlienLeft);

    public void rotateRight() => RingTurn(90, Display.SwitchAlienRight);

    /// <summary>Opens the swipes again (bindable in a scene).</summary>
    public void canRotateAgain() => canRotate = true;

    private void RingTurn(float degrees, Action switchAlien)
    {
        if (!canRotate || MenuOpen) return;
        bool switchFirst = SwitchesAlienAsTurnStarts;
        if (switchFirst) switchAlien();
        var e = ring.LocalEulerAngles;
        ring.TweenLocalRotate(new Vector3(e.X, e.Y + degrees, e.Z), RingTurnSeconds).SetEase(Ease.Flash).OnComplete(() =>
        {
            if (!switchFirst) switchAlien();
            canRotate = true;
            RingTurned();
        });
        RingTurnStarted();
        canRotate = false;
    }

    /// <summary>As a turn starts: one of the select sounds at random.</summary>
    protected virtual void RingTurnStarted() => PlaySound(selectSounds[World.Random.Range(0, selectSounds.Length)]);

    /// <summary>After a turn has switched the alien.</summary>
    protected virtual void RingTurned() { }

    // ---- activation ("green1" → "green2") ----

    /// <summary>The top rises, the main light flashes up, and the charge follows.</summary>
    protected virtual void ActivationAnim()
    {
        RaiseTop(RiseSeconds, RiseEase);
        greenLight.TweenIntensity(2, 0.2f).SetEase(Ease.Flash);
        ActivationSounds();
    }

    protected virtual void ActivationSounds() => PlaySound("Activated");

    /// <summary>Raises the top, then after 0.3 s charges and zooms in.</summary>
    protected void RaiseTop(float duration, Ease ease) =>
        mobileParts.TweenMoveY(mobileParts.Position.Y + RiseHeight, duration).SetEase(ease)
            .OnComplete(() => StartCoroutine(WaitToCharge()));

    private IEnumerator WaitToCharge()
    {
        yield return new WaitForSeconds(0.3f);
        chargingAnimation();
        cameraZoom();
    }

    /// <summary>The device charges, then shows the alien (see <see cref="WaitToDisplay"/>).</summary>
    protected abstract void chargingAnimation();

    /// <summary>Waits <paramref name="seconds"/>, then the display step.</summary>
    protected IEnumerator WaitToDisplay(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        displayAliens();
    }

    protected virtual void cameraZoom()
    {
        mainCamera.TweenMove(ZoomPosition, 1);
        mainCamera.TweenRotate(ZoomEuler, 1);
    }

    /// <summary>The alien appears; swipes open at once, the transforming tap a second later.</summary>
    protected virtual void displayAliens()
    {
        Display.ShowAlien();
        DisplaySounds();
        canRotate = true;
        StartCoroutine(WaitToAllowPush());
    }

    protected virtual void DisplaySounds()
    {
        PlaySound("Prepared");
        PlaySound("Waiting");
    }

    private IEnumerator WaitToAllowPush()
    {
        yield return new WaitForSeconds(1);
        canPush = true;
    }

    // ---- transformation ("green2" → "white") ----

    /// <summary>The top sinks and the green flash covers the switch to the backdrop.</summary>
    protected virtual void push()
    {
        mobileParts.TweenMoveY(mobileParts.Position.Y - RiseHeight, 0.25f).SetEase(Ease.Flash);
        greenLight.TweenIntensity(40, GreenFlashSeconds).OnComplete(transformedState);
        greenScreen.TweenFade(1, GreenFlashSeconds).SetEase(Ease.InExpo);
        PushSounds();
        canPush = false;
    }

    protected virtual void PushSounds()
    {
        StopSound("Waiting");
        PlaySound("Transform");
    }

    private void transformedState()
    {
        transformationScene.SetActive(true);
        mainCamera.Position = TransformedPosition;
        mainCamera.EulerAngles = TransformedEuler;
        greenLight.Transform.Position = whiteLight.Transform.Position;
        Display.HideAlien();
        PutBackChargedParts();
        greenLight.TweenIntensity(0, GreenFlashSeconds).OnComplete(() => charged = false);
        greenScreen.TweenFade(0, GreenFlashSeconds).SetEase(Ease.InQuart);
    }

    /// <summary>Behind the flash: the face and the charging parts return to their transformed look.</summary>
    protected abstract void PutBackChargedParts();

    // ---- time-out ("white" → "red") ----

    /// <summary>Red blinks for 3 s, then the red flash.</summary>
    protected virtual void timeOutAnim()
    {
        TimeOutSound();
        canFadeOffRedLight = true;
        StartCoroutine(WaitToFlashRed());
        InvokeRepeating(nameof(setIntensityRedLight), 0, 0.5f);
    }

    protected virtual void TimeOutSound() => PlaySound("TimeOut");

    private IEnumerator WaitToFlashRed()
    {
        yield return new WaitForSeconds(RedBlinkSeconds);
        canFadeOffRedLight = false;
        redFlash();
    }

    /// <summary>One red blink.</summary>
    protected virtual void setIntensityRedLight()
    {
        redLight.Intensity = RedBlinkIntensity;
        blinkCounter++;
    }

    // Four quick fades, then a slow one that also ends the blinking. Never below dark.
    private void FadeOffRedLight()
    {
        if (!canFadeOffRedLight || !(redLight.Intensity > 0)) return;
        float rate = QuickFadeRate;
        if (blinkCounter > QuickBlinks)
        {
            CancelInvoke(nameof(setIntensityRedLight));
            rate = SlowFadeRate;
        }
        redLight.Intensity = MathF.Max(0, redLight.Intensity - rate * Time.DeltaTime);
    }

    /// <summary>The red light and overlay flash up, covering the cut back to the device.</summary>
    protected virtual void redFlash()
    {
        // However the blinks went, none outlives the time-out.
        CancelInvoke(nameof(setIntensityRedLight));
        redLight.TweenIntensity(40, RedFlashSeconds).OnComplete(dischargedState);
        redScreen.TweenFade(1, RedFlashSeconds).SetEase(Ease.InExpo);
        RedFlashSound();
    }

    protected virtual void RedFlashSound() { }

    /// <summary>Under the full red flash: back to the device in its discharged look.</summary>
    protected virtual void dischargedState()
    {
        transformationScene.SetActive(false);
        mainCamera.Position = mainCameraOriginalPos;
        mainCamera.Rotation = mainCameraOriginalRot;
        greenLight.Transform.Position = greenLightOriginalPos;
        ShowDischarged();
        redLight.Transform.Position = greenLightOriginalPos;
        redLight.TweenIntensity(DischargedRedIntensity, 0.5f).OnComplete(() => canReset = true);
        redScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart);
    }

    /// <summary>The device's discharged (red) look.</summary>
    protected abstract void ShowDischarged();

    // ---- reset ("red" → "green1") ----

    /// <summary>Back to the charged look and the start of the cycle.</summary>
    protected virtual void resetVariables()
    {
        PlaySound(ResetSound);
        currentState = "green1";
        redLight.Intensity = 0;
        greenLight.Intensity = greenLightIntensity;
        redLight.Transform.Position = whiteLight.Transform.Position;
        ShowCharged();
        canReset = activated = canRotate = canPush = canFadeOffRedLight = false;
        blinkCounter = 0;
        charged = true;
    }

    /// <summary>The device's charged (green) look.</summary>
    protected abstract void ShowCharged();
}

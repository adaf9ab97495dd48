using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The state machine of the first-generation devices that show the chosen alien as a model floating above them:
/// "start" (the camera flies in) → "normal" → a tap activates → "activated" (swipes change the alien; a tap pushes
/// once allowed) → "transformed" (a tap once the flash has faded returns) → "normal" again two seconds later. A
/// device with an ultimate form takes one more tap in "transformed" and returns from "ultimate". Each device
/// supplies its own activation, turn, push and return business.
/// </summary>
public abstract class ModelDisplayDevice : FirstGenerationFlashDevice
{
    /// <summary>The device body; the camera aims at it during the intro.</summary>
    public Transform Vexlar = null!;

    protected bool activated, canRotate, canPush, canReturn, canReset;

    public static readonly Vector3 IntroPositionHigh = new(20.7f, 73, 45.7f);

    public bool Activated => activated;
    public bool CanRotate => canRotate;
    public bool CanPush => canPush;
    public bool CanReturn => canReturn;

    /// <summary>The group of alien models (or silhouettes) that floats and blinks as a whole.</summary>
    protected abstract GameObject Models { get; }
    /// <summary>Which alien is shown.</summary>
    protected abstract IModelDisplay Display { get; }

    protected override Transform AimPoint => Vexlar;
    protected override Vector3 StartPosition => IntroPositionHigh;
    /// <summary>Whether the model group bobs up and down for the life of the scene.</summary>
    protected virtual bool Floats => true;
    /// <summary>Whether a device has the ultimate step after "transformed".</summary>
    protected virtual bool HasUltimate => false;
    /// <summary>Whether the ultimate tap is allowed now.</summary>
    protected virtual bool UltimateAllowed => false;
    /// <summary>Where the camera cuts to in the backdrop.</summary>
    protected virtual Vector3 TransformedCamera => BackdropPosition;

    protected override void SceneStarted()
    {
        if (Floats) FloatUp();
    }

    private void FloatUp() => Models.Transform.TweenMoveYBy(1, 3).SetEase(Ease.Flash).OnComplete(FloatDown);

    private void FloatDown() => Models.Transform.TweenMoveYBy(-1, 3).SetEase(Ease.Flash).OnComplete(FloatUp);

    // ---- input ----

    /// <summary>A tap, answered by the state and only where its gate is open.</summary>
    protected void Tap()
    {
        if (MenuOpen) return;
        switch (currentState)
        {
            case "normal" when !activated:
                activated = true;
                Activate();
                currentState = "activated";
                break;
            case "activated" when canPush:
                canRotate = false;
                Push();
                currentState = "transformed";
                break;
            case "transformed" when HasUltimate:
                if (UltimateAllowed) Ultimate();
                break;
            case "transformed" when canReturn:
            case "ultimate" when canReturn:
                Return();
                currentState = "normal";
                break;
        }
    }

    /// <summary>A swipe: changes the alien while turns are allowed.</summary>
    protected void Swipe(bool left)
    {
        if (!canRotate || MenuOpen) return;
        canRotate = canPush = false;
        Turn(left);
    }

    // ---- the device's own steps ----

    /// <summary>The activating tap's choreography; it ends by opening the turn and push gates.</summary>
    protected abstract void Activate();

    /// <summary>A turn to the previous (<paramref name="left"/>) or next alien; it ends by opening the gates again.</summary>
    protected abstract void Turn(bool left);

    /// <summary>The transforming tap's choreography; it ends with <see cref="GreenFlash"/> into <see cref="TransformedStep"/>.</summary>
    protected abstract void Push();

    /// <summary>The ultimate tap in "transformed".</summary>
    protected virtual void Ultimate() { }

    // ---- shared steps ----

    /// <summary>Opens the turn and push gates.</summary>
    protected void OpenGates() => canRotate = canPush = true;

    /// <summary>The model group flickers: toggled at once and every 0.05 s, three times, so it ends the other way round.</summary>
    protected void Blink() => StartCoroutine(Blinking());

    private IEnumerator Blinking()
    {
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) yield return new WaitForSeconds(0.05f);
            Models.SetActive(!Models.ActiveSelf);
        }
    }

    /// <summary>
    /// The second half of a turn: 0.5 s later the display switches, blinks and sounds <paramref name="switchSound"/>;
    /// 0.15 s after that the gates open (and the models are forced on where <paramref name="forceShown"/>).
    /// </summary>
    protected IEnumerator SwitchAfterBlink(bool left, string switchSound, bool forceShown)
    {
        yield return new WaitForSeconds(0.5f);
        if (left) Display.changeAlienLeft();
        else Display.changeAlienRight();
        Blink();
        PlaySound(switchSound);
        yield return new WaitForSeconds(0.15f);
        if (forceShown) Models.SetActive(true);
        OpenGates();
    }

    /// <summary>Behind the green flash: the backdrop, the models put away, the fade-off.</summary>
    protected virtual void TransformedStep()
    {
        CutToBackdrop(TransformedCamera);
        if (MovesLightToBackdrop) MainLight.Transform.Position = whiteLight.Transform.Position;
        HideModels();
        FadeOff(FadedOff);
    }

    /// <summary>Whether the main light follows into the backdrop.</summary>
    protected virtual bool MovesLightToBackdrop => true;

    /// <summary>The shown models go away behind the flash.</summary>
    protected virtual void HideModels() => Models.SetActive(false);

    /// <summary>The flash has faded off in the backdrop.</summary>
    protected virtual void FadedOff() => canReturn = true;

    /// <summary>The returning tap: its sound, then the flash back to the device.</summary>
    protected virtual void Return()
    {
        PlaySound(ReturnSound);
        MainLight.TweenIntensity(40, ReturnFlashSeconds).SetEase(Ease.Flash).OnComplete(Returned);
        greenScreen.TweenFade(1, ReturnFlashSeconds).SetEase(Ease.InExpo);
    }

    protected virtual string ReturnSound => "TimeOut";
    protected virtual float ReturnFlashSeconds => 0.2f;
    protected virtual float ReturnFadeSeconds => 0.3f;

    /// <summary>Behind the return flash: back at the device; its gates reset two seconds later.</summary>
    protected virtual void Returned()
    {
        RestoreCamera(MovesLightToBackdrop);
        FadeBack(ReturnFadeSeconds);
        PutBackParts();
        StartCoroutine(After(2, ClearFlags));
    }

    /// <summary>The device's moved parts back at rest, behind the return flash.</summary>
    protected virtual void PutBackParts() { }

    /// <summary>Two seconds after the return: ready for the next activation.</summary>
    protected virtual void ClearFlags() => canReset = activated = canRotate = canPush = canReturn = false;
}

/*
 * Plays the device's main cycle as chains of short steps, each starting the next from a tween's
 * completion callback or a timed coroutine, while sounds, lights and colours run alongside.
 * Activation, transformation and time-out give input back only in their last step, so a lost
 * callback leaves the device locked. DisplayAliens also closes a scan and ResetWatch also closes a
 * recalibration, so a change to either reaches those modes too.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

// The ordinary cycle: activation, ring turns, transformation, time-out and reset.
public sealed partial class AldrenAnimationsController
{
    // ---- activation ("normal" → "activated") ----

    private void ActivationAnim()
    {
        core.SetActive(true);
        IntensityFlashLights(defaultColor, 0, 10, 0.2f);
        RaiseMobileParts(mobilePartsUpHeight, 0.5f).SetEase(Ease.OutBack);
        PlaySound("Activated");
        StartCoroutine(WaitForActivationAnim());
    }

    /// <summary>
    /// The wait outlasts the 0.5 s rise, so the camera moves in on parts at rest. The zoom runs
    /// from 0.8 to 1.8 s while the screen steps take 0.1 + 0.4 + 0.5 s, so input returns about as
    /// the camera arrives.
    /// </summary>
    private IEnumerator WaitForActivationAnim()
    {
        yield return new WaitForSeconds(0.8f);
        CameraZoom();
        ScreenActivationAnim();
    }

    private void CameraZoom() => CameraMoveTo(2, 1f, Ease.Default, Ease.OutSine);

    private void ScreenActivationAnim()
    {
        PlaySound("Preparing");
        CloseScreenDiamonds(0.5f);
        StartCoroutine(ScreenActivationA());
    }

    private IEnumerator ScreenActivationA()
    {
        yield return new WaitForSeconds(0.1f);
        ScaleCentreShape(1, 0.4f).OnComplete(DisplayAliens);
    }

    /// <summary>
    /// Its coroutine reopens input for activation and scan alike, after the 0.25 s fade-in has
    /// ended.
    /// </summary>
    private void DisplayAliens()
    {
        aldrenDisplayAliensController.ShowAlien();
        PlaySound("Prepared");
        PlaySound("Waiting");
        StartCoroutine(WaitToEnableControls(0.5f));
    }

    private IEnumerator WaitToEnableControls(float time)
    {
        yield return new WaitForSeconds(time);
        EnableControls(true);
    }

    // ---- ring turns in "activated" ----

    // A quarter turn, recorded as a code letter as it starts; the turn's end steps the display.
    private void RingTurn(float degrees, string letter, Action onTurned)
    {
        Lock();
        TurnRing(degrees, 0.25f).SetEase(Ease.Flash).OnComplete(onTurned);
        PlaySound("Dial");
        UpdateSecretCode(letter);
    }

    // The display steps crosswise: a left turn brings the next alien, a right turn the previous one.
    private void SwitchAlienLeft() => EndRingTurn(aldrenDisplayAliensController.SwitchAlienRight);

    private void SwitchAlienRight() => EndRingTurn(aldrenDisplayAliensController.SwitchAlienLeft);

    /// <summary>
    /// The turn's letter was stored as the turn began, so the check at the end includes it.
    /// selectSounds needs at least one entry: indexing an empty array throws before the display
    /// steps.
    /// </summary>
    private void EndRingTurn(Action stepDisplay)
    {
        PlaySound(selectSounds[World.Random.Range(0, selectSounds.Length)]);
        ring.LocalRotation = Quaternion.Identity;
        stepDisplay();
        CheckForSecretCode();
    }

    // ---- transformation ("activated" → "transformed") ----

    private void PushAnim()
    {
        // The parts sink by the height that activation raised them, and the core is hidden only
        // once they are down.
        RaiseMobileParts(-mobilePartsUpHeight, 0.25f).SetEase(Ease.Flash).OnComplete(() => core.SetActive(false));
        StartTransformFlash();
        StopSound("Waiting");
        PlaySound("Transform");
    }

    private void StartTransformFlash()
    {
        IntensityScreenLights(35, 100, 0.5f);
        IntensityFlashLights(defaultColor, 0, 100, 0.5f);
        // The scene changes in the callback, when the overlay has reached full strength and covers
        // the cut.
        FlashScreen(transformFlashColor, 0, 1, 0.5f, Ease.InExpo, SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        aldrenDisplayAliensController.HideAlien();
        ColorScreenBackground(defaultColor, transformedColor, 0, null, Ease.Flash);
        MoveScreenDiamonds(1, 0, null, null);
        diamonds[2].LocalScale = Zero;
        // Needs a fourth camera mark; the jump goes unseen because the overlay starts to clear
        // only in the next step.
        CameraSnap(3);
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        IntensityScreenLights(100, 35, 0.5f);
        IntensityFlashLights(transformedColor, 0, 10, 0.5f);
        FlashScreen(transformFlashColor, 1, 0, 0.5f, Ease.InQuart, Release);
    }

    // ---- time-out ("transformed" → "timeOut") ----

    private void TimeOutAnim()
    {
        PlaySound("TimeOut");
        SetShinyParts(redLightMat);
        TimeOutBlink();
    }

    // Five blinks: four short ones, then a long one that leads into the flash.
    private void TimeOutBlink()
    {
        // Counts before testing: calls 1 to 4 blink for 0.5 s and come back here, call 5 blinks
        // for 1 s and moves on, about 3 s in all.
        timeOutBlinks++;
        if (timeOutBlinks < 5)
        {
            ColorScreenBackground(timeOutColor, transformedColor, 0.5f, TimeOutBlink, Ease.Flash);
            IntensityFlashLights(timeOutColor, 20, 0, 0.45f);
        }
        else
        {
            ColorScreenBackground(timeOutColor, transformedColor, 1f, StartTimeOutFlash, Ease.Flash);
            IntensityFlashLights(timeOutColor, 20, 0, 1f);
        }
    }

    private void StartTimeOutFlash()
    {
        IntensityScreenLights(35, 100, 0.5f);
        IntensityFlashLights(timeOutColor, 0, 100, 0.5f);
        ColorScreenBackground(transformedColor, timeOutColor, 0.5f, null, Ease.Flash);
        FlashScreen(timeOutFlashColor, 0, 1, 0.5f, Ease.InExpo, SwitchToNormalScene);
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    private void EndTimeOutFlash()
    {
        IntensityScreenLights(100, 35, 0.5f);
        IntensityFlashLights(timeOutColor, 100, 0, 0.5f);
        FlashScreen(timeOutFlashColor, 1, 0, 0.5f, Ease.InQuart, Release);
    }

    // ---- reset ("timeOut" → "normal") ----

    private void ResetWatch()
    {
        PlaySound("Recharge");
        watchStatus = "normal";
        secretCode = "";
        // These counters outlive their sequences, so they must return to zero here. With
        // recalibrationBlinks left at 8, RecalibrationAnimE would return at once and that chain
        // would never reach its Release.
        scaneModeRotations = selfDestructBlinks = selfDestructPhase = 0;
        recalibrationBlinks = recalibrationRotations = timeOutBlinks = masterControlRotations = 0;
        ColorScreenBackground(defaultColor, defaultColor, 0, null, Ease.Flash);
        IntensityFlashLights(defaultColor, 0, 0, 0);
        SetShinyParts(greenLightMat);
        orangeRingsMask.LocalScale = new Vector3(2, 2, 2);
        if (EnergyRingSprite is { } sprite) sprite.Color = sprite.Color.WithAlpha(1);
        Release();
    }
}

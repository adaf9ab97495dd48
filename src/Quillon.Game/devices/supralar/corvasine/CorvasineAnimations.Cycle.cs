/*
 * Runs the device's states as chains in which the completion of one tween or wait starts the next
 * step. The chains hand input back by setting controlsEnabled at their end, so a step that is
 * dropped or never completes leaves the device locked. Scene, camera and figures are swapped while
 * greenScreen is opaque, which hides the jump. The time-out puts parts, spikes and camera back at
 * rest and clears cameraMoved, which the next activation relies on.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar.Corvasine;

// The cycle: activation with the first alien's zoom, ring turns, transformation, ultimate and time-out.
public sealed partial class CorvasineAnimations
{
    // ---- activation ("normal" → "activated") ----

    private void ActivateFromRest()
    {
        freeCameraController?.MoveFreeCamera(1);
        ActivationAnim();
    }

    private void ActivationAnim()
    {
        core.SetActive(true);
        // The rise is relative to the present height and PushAnim later subtracts the same
        // coreHeight, so the two must stay paired: from Y 2 with a coreHeight of 0.5 the parts
        // reach 2.5, then return to 2.
        MoveParts(coreHeight, 0.25f).OnComplete(DisplayAliens);
        foreach (var l in flashLights) l.TweenIntensity(35, 0.2f).SetEase(Ease.Flash);
        PoseParts(parts, partsPos3, 0.2f, Ease.Flash, Ease.Flash);
        diamond.TweenScale(new Vector3(1.75f), 0.25f).SetEase(Ease.Flash);
        PlaySound("Activation1");
    }

    private void DisplayAliens()
    {
        PlaySound("DisplayAlien");
        supralarDisplayAliensController.DisplayAliens();
    }

    /// <summary>The display has blinked an alien in: the first one after an activation brings the camera in.</summary>
    public void A()
    {
        // After the first alien the camera already stands at view 3, so input returns at once
        // instead of after the one-second glide.
        if (cameraMoved) { controlsEnabled = true; return; }
        cameraMoved = true;
        CameraMoveTo(3, 1f, Ease.Default, Ease.Default).OnComplete(() => controlsEnabled = true);
    }

    // ---- ring turns in "activated": they add up, and no code is kept ----

    private void RingTurn(float degrees, string direction)
    {
        Lock();
        var e = ring.LocalEulerAngles;
        // The display is told only when the turn has ended; it blinks the old alien out and, if a
        // host takes another, selects it 0.5 s later.
        ring.TweenRotate(new Vector3(e.X, e.Y + degrees, e.Z), 0.25f).SetEase(Ease.Flash)
            .OnComplete(() => supralarDisplayAliensController.SwitchAlien(direction));
        PlaySound("Dial");
    }

    // ---- transformation ("activated" → "transformed") ----

    private void TransformFromActive()
    {
        freeCameraController?.MoveFreeCamera(0);
        PushAnim();
    }

    private void PushAnim()
    {
        MoveParts(-coreHeight, 0.1f).OnComplete(() => core.SetActive(false));
        StartTransformFlash();
        PlaySound("Transformation");
        PlaySound("Transformation2");
    }

    /// <summary>
    /// Reached from PushAnim and again from UltimateAnim. The poses last 1 s, as long as the
    /// fade-in and fade-out together (0.5 s each), so the parts arrive just as the screen clears
    /// and input returns; change these durations together.
    /// </summary>
    private void StartTransformFlash()
    {
        foreach (var l in flashLights) l.TweenIntensity(100, 0.5f);
        greenScreen.TweenFade(1, 0.5f).SetEase(Ease.InExpo).OnComplete(SwitchToTransformedScene);
        PoseParts(parts, partsPos4, 1f, Ease.Flash, Ease.Flash, withScale: true);
        PoseParts(partsTransformed, partsPos4Transformed, 1f, Ease.Flash, Ease.Flash, withScale: true);
        if (posesUsable) parts[5].GameObject.SetActive(true);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        diamond.LocalScale = Vector3.Zero;
        supralarDisplayAliensController.currentAlien?.SetActive(false);
        CameraSnap(4);
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        FlashLight(0)?.TweenIntensity(0, 0.5f);
        FlashLight(1)?.TweenIntensity(10, 0.5f);
        // Input hangs on the screen's fade rather than on a light's, because FlashLight may return
        // null.
        greenScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart).OnComplete(() => controlsEnabled = true);
    }

    // ---- ultimate ("transformed" → "ultimate") ----

    private void GoUltimate()
    {
        PlaySound("Transformation3");
        StartCoroutine(WaitToUltimateAnim());
    }

    /// <summary>
    /// Input returns about 2.2 s after GoUltimate: this wait of 1 s, 0.2 s for the spikes and 1 s
    /// for the flash.
    /// </summary>
    private IEnumerator WaitToUltimateAnim()
    {
        yield return new WaitForSeconds(1f);
        UltimateAnim();
    }

    private void UltimateAnim()
    {
        for (int i = 0; i < badgeSpikes.Length; i++)
        {
            var tween = badgeSpikes[i].TweenLocalMove(Vector3.Zero, 0.2f);
            // A single spike carries the continuation, so the flash starts once and not once per
            // spike.
            if (i == 3) tween.OnComplete(StartTransformFlash);
        }
    }

    // ---- time-out (→ "normal") ----

    private void StartTimeOutFlash()
    {
        PlaySound("TimeOut");
        FlashLight(0)?.TweenIntensity(100, 0.2f).SetEase(Ease.Flash).OnComplete(SwitchToNormalScene);
        FlashLight(1)?.TweenIntensity(100, 0.2f).SetEase(Ease.Flash);
        greenScreen.TweenFade(1, 0.2f).SetEase(Ease.InExpo);
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(2);
        // The loop stops at the shorter array, so a spike without a rest entry stays where it is.
        for (int i = 0; i < badgeSpikes.Length && i < SpikeRest.Length; i++) badgeSpikes[i].LocalPosition = SpikeRest[i];
        // Scale is restored as well, because the transformation poses changed it.
        SnapParts(parts, partsPos2, withScale: true);
        SnapParts(partsTransformed, partsPos2Transformed, withScale: true);
        EndTimeOutFlash();
        cameraMoved = false;
    }

    private void EndTimeOutFlash()
    {
        FlashLight(0)?.TweenIntensity(0, 0.5f).OnComplete(() => controlsEnabled = true);
        FlashLight(1)?.TweenIntensity(0, 0.5f);
        greenScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart);
    }

    private Tween MoveParts(float by, float duration) =>
        mobilePartsUp.TweenMoveY(mobilePartsUp.Position.Y + by, duration).SetEase(Ease.Flash);
}

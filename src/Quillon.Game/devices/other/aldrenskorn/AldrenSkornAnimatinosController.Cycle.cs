/*
 * Plays the way from rest to the transformed state as chains of tweens and coroutines, where each
 * completion callback starts the next step. Activate runs two chains side by side: one raises and
 * lights the block, the other opens the screen, shows the alien and moves the camera. PushAnim
 * swaps the scene while a full-screen flash covers it. Activation, ring turn and push all end in
 * Release, so a broken callback link would leave it uncalled.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

// Activation, ring turns and the push into the transformation.
public sealed partial class AldrenSkornAnimatinosController
{
    // ---- activation ("normal" → "activated") ----

    private void Activate()
    {
        ActivationAnim();
        ScreenActivationAnim();
    }

    private void ActivationAnim()
    {
        backgroundParticles.Play();
        core.SetActive(true);
        IntensityFlashLights(defaultColor, 0, 10, 0.2f);
        mobileParts.TweenMoveYBy(mobilePartsUpHeight, 0.5f).SetEase(Ease.OutBack);
        shinyParts[0].SetActive(true);
        // The mask drops to world Y -3 to uncover the glows and is then switched off;
        // SwitchToTransformedScene has to switch it on again and bring it back.
        shinyPartsMask.TweenMoveY(-3, 0.5f).SetEase(Ease.Flash).OnComplete(() => shinyPartsMask.GameObject.SetActive(false));
        PlaySound("Activated");
    }

    private void ScreenActivationAnim()
    {
        // The time-out turns the Vrask look off but keeps currentAlienIndex, so a device left on
        // alien 10 needs the look again here.
        if (aldrenSkornDisplayAliensController.currentAlienIndex == VraskAlien) EnableVraskMode();
        MoveDiamonds(DiamondsOpen, 0.5f);
        StartCoroutine(ScreenActivationA());
    }

    private IEnumerator ScreenActivationA()
    {
        // With the 0.4 s scaling, this wait ends at 0.5 s, together with the diamonds' move, and
        // only then does the alien appear.
        yield return new WaitForSeconds(0.1f);
        ScaleCentrePiece(1, 0.4f).OnComplete(DisplayAliens);
    }

    private void DisplayAliens()
    {
        aldrenSkornDisplayAliensController.ShowAlien();
        StartCoroutine(WaitToCameraZoom(0.5f));
    }

    private IEnumerator WaitToCameraZoom(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        CameraZoom();
    }

    private void CameraZoom()
    {
        var mark = cameraPositions[2];
        defaultCameraHolder.TweenMove(mark.Position, 1f);
        defaultCameraHolder.TweenRotate(mark.EulerAngles, 1f).OnComplete(Release);
    }

    // ---- ring turns in "activated" ----

    private void RingTurn(float degrees, Action stepDisplay)
    {
        // The target is added to the ring's present angle, so a turn begun halfway, at 45 degrees,
        // would end at 135. Hence Lock comes first and Release waits for the tween.
        Lock();
        ring.TweenRotate(ring.LocalEulerAngles + new Vector3(0, degrees, 0), 0.5f).SetEase(Ease.Flash).OnComplete(Release);
        stepDisplay();
        PlaySound("Dial");
    }

    // ---- transformation ("activated" → "transformed") ----

    private void PushAnim()
    {
        // Sinking takes 0.25 s and the flash 0.5 s, so the block is down and the core hidden
        // before the scene is swapped.
        mobileParts.TweenMoveYBy(-mobilePartsUpHeight, 0.25f).SetEase(Ease.Flash).OnComplete(() => core.SetActive(false));
        StartTransformFlash();
        PlaySound("Push");
        PlaySound("Transform");
    }

    private void StartTransformFlash()
    {
        ScreenLightsTo(100, 100, 0.5f);
        IntensityFlashLights(FlashLightColour, 10, 100, 0.5f);
        FlashScreen(TransformFlashColour, 0, 1, 0.5f, Ease.InExpo, SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        aldrenSkornDisplayAliensController.HideAlien();
        ColorScreenBackground(transformedColor, transformedColor, 0, null, Ease.Flash);
        // These world positions were recorded with the block lowered; restoring them while it was
        // still raised would leave the marks too low.
        diamonds[0].Position = ogDiamondsPos[0];
        diamonds[1].Position = ogDiamondsPos[1];
        diamonds[2].LocalScale = Vector3.Zero;
        SetDiamondsMaterial(grayMat);
        CameraSnap(3);
        shinyPartsMask.GameObject.SetActive(true);
        shinyPartsMask.Position = Vector3.Zero;
        foreach (var part in shinyParts) part.SetActive(false);
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        ScreenLightsTo(20, 43, 0.5f);
        IntensityFlashLights(transformedColor, 100, 10, 0.5f);
        FlashScreen(TransformFlashColour, 1, 0, 0.5f, Ease.InQuart, Release);
    }
}

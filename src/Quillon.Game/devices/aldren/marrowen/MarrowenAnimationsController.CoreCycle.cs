/*
 * Plays the four steps of the ordinary cycle, each started by ActStep through Advance together
 * with the next status. Within a step the methods form a chain, linked by waits and tween
 * completions, and scene changes are made at the moment the overlay is full. The transformation,
 * time-out and recharge chains end in Release, while activation ends in WaitToEnableControls; a
 * chain that is cut short never reaches its end.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Marrowen;

// The ordinary cycle: activation, transformation, time-out and recharge.
public sealed partial class MarrowenAnimationsController
{
    // ---- activation ("normal" → "activated") ----

    private void ActivationAnim()
    {
        core.SetActive(true);
        LightsTo(flashLights, 10, 0.2f, Ease.Flash);
        RaiseMobileParts(MobilePartsRise, 0.5f).SetEase(Ease.OutBack);
        PlaySound("Recharged");
        PlaySound("PopUp");
        StartCoroutine(WaitForActivationAnim());
    }

    private IEnumerator WaitForActivationAnim()
    {
        // The wait outlasts the 0.5 s rise by 0.3 s, so the parts are up before the screen starts.
        yield return new WaitForSeconds(0.8f);
        CameraZoom();
        ScreenActivationAnim();
    }

    private void ScreenActivationAnim()
    {
        PlaySound("Preparing");
        diamonds[0].TweenLocalMoveX(0, 0.25f).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(0, 0.25f).SetEase(Ease.Flash);
        StartCoroutine(ScreenActivationA());
    }

    private IEnumerator ScreenActivationA()
    {
        // The centre shape starts 0.05 s late and grows for 0.2 s, so it finishes with the
        // diamonds' 0.25 s slide, and then the alien shows.
        yield return new WaitForSeconds(0.05f);
        diamonds[2].TweenScale(Vector3.One, 0.2f).SetEase(Ease.Flash).OnComplete(DisplayAliens);
    }

    private void DisplayAliens()
    {
        aldrenDisplayAliensController.ShowAlien();
        PlaySound("DialActivation");
        StartCoroutine(WaitToEnableControls(0.5f));
    }

    // ---- transformation ("activated" → "transformed"); the brakk form ends with the same flash ----

    protected override void StartTransformFlash()
    {
        LightsTo(screenLights, 100, 0.25f);
        LightsTo(flashLights, 100, 0.25f);
        // The swap waits for the full 0.5 s fade, so the overlay covers it.
        FlashScreen(transformFlashColor, 0, 1, 0.5f, Ease.InExpo, SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        aldrenDisplayAliensController.HideAlien();
        // After the brakk form the screen keeps the colour the armour gave it.
        if (watchStatus != "brakk") ColorScreenBackground(defaultColor, transformedColor, 0, null, Ease.Flash);
        // These are world positions saved in Start, not local ones, so the parent's place does not
        // shift the result.
        diamonds[0].Position = ogDiamondsPos[0];
        diamonds[1].Position = ogDiamondsPos[1];
        diamonds[2].LocalScale = Vector3.Zero;
        CameraSnap(3);
        LightsColour(flashLights, lightColors[1]);
        EndTransformFlash();
    }

    private void EndTransformFlash()
    {
        LightsTo(screenLights, 35, 0.5f);
        LightsTo(flashLights, 10, 0.5f);
        FlashScreen(transformFlashColor, 1, 0, 0.5f, Ease.InQuart, Release);
    }

    // ---- time-out ("transformed", "enhanced" or "brakk" → "timeOut") ----

    private void TimeOutAnim()
    {
        PlaySound("TimeOut");
        StartTimeOutFlash();
    }

    private void StartTimeOutFlash()
    {
        LightsTo(flashLights, 100, 0.25f);
        // The fade must start from the colour on show. The brakk form leaves defaultColor, but an
        // alien that cannot take it goes straight from transformedColor to the time-out.
        bool afterBrakk = watchGimmick == gimmick.ZornBrakk && aldrenDisplayAliensController.currentAlienCanTransform;
        ColorScreenBackground(afterBrakk ? defaultColor : transformedColor, timeOutColor, 0.25f, null, Ease.Flash);
        LightsColour(flashLights, lightColors[2]);
        SetShinyParts(redLightMat);
        FlashScreen(timeOutFlashColor, 0, 1, 0.25f, Ease.InExpo, SwitchToNormalScene);
        PlaySound("Transform");
    }

    private void SwitchToNormalScene()
    {
        // Undoes the brakk form's widening to 80.
        if (MainCamera is { } camera) camera.FieldOfView = 60;
        if (watchGimmick == gimmick.ZornBrakk)
        {
            RestoreBrakkPartsPositions();
            screenTrnsScene.TweenLocalRotate(Vector3.Zero, 0.5f);
        }
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
    }

    private void EndTimeOutFlash()
    {
        LightsTo(flashLights, 10, 0.5f);
        FlashScreen(timeOutFlashColor, 1, 0, 0.5f, Ease.InQuart, Release);
    }

    // ---- recharge ("timeOut" → "normal") ----

    private void ResetWatch()
    {
        PlaySound("Recharged");
        // Equal colours and zero duration make this a plain set.
        ColorScreenBackground(defaultColor, defaultColor, 0, null, Ease.Flash);
        LightsColour(flashLights, lightColors[0]);
        LightsAt(flashLights, 0);
        SetShinyParts(greenLightMat);
        // The extra forms lowered it by 1 or 1.8.
        if (transformationSceneBg != null) transformationSceneBg.LocalPosition = Vector3.Zero;
        zornEnhancedTransformationBackground?.SetActive(false);
        Release();
    }
}

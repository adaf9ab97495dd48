using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

// The time-out ("transformed" → "normal"): six red blinks, a flash, and the screen closing again.
public sealed partial class AldrenSkornAnimatinosController
{
    private const int Blinks = 6;

    private void TimeOutAnim()
    {
        PlaySound("TimeOut");
        TimeOutBlink();
    }

    // Each blink restarts the flash lights at 20; the last one fades them over a second and leads into the flash.
    private void TimeOutBlink()
    {
        int blink = ++timeOutBlinks;
        bool last = blink >= Blinks;
        ColorScreenBackground(timeOutColor, transformedColor, 0.15f, last ? StartTimeOutFlash : TimeOutBlink, Ease.Flash);
        IntensityFlashLights(timeOutColor, 20, 10, last ? 1f : 0.5f);
    }

    private void StartTimeOutFlash()
    {
        PlaySound("Transform2");
        ScreenLightsTo(100, 100, 0.5f);
        IntensityFlashLights(timeOutColor, 10, 100, 0.5f);
        ColorScreenBackground(transformedColor, timeOutColor, 0.5f, null, Ease.Flash);
        FlashScreen(timeOutFlashColor, 0, 1, 0.5f, Ease.InExpo, SetScreenWithAlien);
    }

    // Under the full flash the screen is shown open with its alien, so it can be seen closing as the flash clears.
    // The diamonds part along their local X only: their resting height and depth on the screen stay as they are.
    private void SetScreenWithAlien()
    {
        diamonds[0].LocalPosition = diamonds[0].LocalPosition with { X = DiamondsOpen };
        diamonds[1].LocalPosition = diamonds[1].LocalPosition with { X = -DiamondsOpen };
        diamonds[2].LocalScale = Vector3.One;
        aldrenSkornDisplayAliensController.ShowAlien();
        ResetWatch();
        SwitchToNormalScene();
    }

    private void ResetWatch()
    {
        backgroundParticles.Stop();
        ColorScreenBackground(defaultColor, defaultColor, 0, null, Ease.Flash);
        SetDiamondsMaterial(whiteMat);
        timeOutBlinks = 0;
    }

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndTimeOutFlash();
        if (aldrenSkornDisplayAliensController.currentAlienIndex == VraskAlien) DisableVraskMode();
    }

    private void EndTimeOutFlash()
    {
        ScreenLightsTo(35, 43, 0.5f);
        IntensityFlashLights(timeOutColor, 100, 0, 0.5f);
        FlashScreen(timeOutFlashColor, 1, 0, 0.8f, Ease.OutQuart, InverseScreenActivationAnim);
    }

    private void InverseScreenActivationAnim()
    {
        aldrenSkornDisplayAliensController.HideAlien();
        MoveDiamonds(0, 0.6f, Release);
        ScaleCentrePiece(0, 0.4f);
    }
}

using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar;

// The scan ("RRRLLL"): the screen turns a full circle in quarter turns, the diamonds open, a target slides in
// under a marker that pulses five times, the result is announced and the device returns to rest.
public sealed partial class FenwarAnimationsController
{
    private const int QuarterTurns = 4;
    private const int Pulses = 5;

    // Called when the command view is reached, then after each quarter turn of the screen camera.
    private void ScanA()
    {
        if (rotations == 0) { PlaySound("Beep4"); PlaySound("Beep9"); }
        if (rotations == 1) PlaySound("NewLifeFormIdentified");
        if (rotations > QuarterTurns - 1)
        {
            rotations = 0;
            screenCamera.Rotation = originalScreenCameraRotation;
            StartCoroutine(WaitToStopRotation());
            return;
        }
        rotations++;
        screenCamera.TweenRotate(screenCamera.LocalEulerAngles + new Vector3(0, 0, 90), 0.5f).SetEase(Ease.Flash).OnComplete(ScanA);
    }

    private IEnumerator WaitToStopRotation()
    {
        yield return new WaitForSeconds(0.35f);
        PlaySound("Beep5");
        diamonds[0].TweenLocalMoveX(-1, 0.35f).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(1, 0.35f).SetEase(Ease.Flash)
            .OnComplete(() => screenItemsGroups[0].TweenFade(1, 0.15f).OnComplete(ScanB));
    }

    // Called once the scan overlay shows, then after each pulse of the marker.
    private void ScanB()
    {
        var marker = (RectTransform)spriteScan.Transform;
        var image = spriteScan.GetComponent<Image>()!;
        if (rotations == 0)
        {
            scanTarget.TweenLocalMoveY(0, 5f);
            PlaySound("DetectingDna");
        }
        if (rotations > Pulses - 1)
        {
            rotations = 0;
            marker.LocalScale = new Vector3(1.5f);
            PlaySound("Beep6");
            image.TweenFade(0.85f, 0.5f).OnComplete(() => image.TweenFade(0, 0.5f));
            PlaySound("NewLifeFormAnalized");
            StartCoroutine(ScanC());
            return;
        }
        rotations++;
        marker.LocalScale = Vector3.Zero;
        var (r, g, b, _) = originalSpriteScanColor;
        image.Color = Color.FromBytes(r, g, b, 75);
        PlaySound("Beep1");
        marker.TweenScale(1.5f, 1f);
        image.TweenFade(0, 1f).SetEase(Ease.InExpo).OnComplete(ScanB);
    }

    private IEnumerator ScanC()
    {
        yield return new WaitForSeconds(2.2f);
        PlaySound("AcquisitionCompleted");
        screenItemsGroups[0].TweenFade(0, 0.25f).OnComplete(() => scanTarget.TweenLocalMoveY(-1.5f, 1f));
        diamonds[0].TweenLocalMoveX(-0.179f, 0.5f).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(0.179f, 0.5f).SetEase(Ease.Flash);
        PlaySound("Beep10");
        yield return new WaitForSeconds(1.25f);

        CameraTo(1, 1f, Ease.Default, Ease.OutQuint).OnComplete(Release);
        watchStatus = "normal";
    }
}

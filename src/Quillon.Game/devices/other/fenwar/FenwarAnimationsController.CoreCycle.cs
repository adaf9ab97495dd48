using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar;

// The ordinary cycle: activation, wheel turns, select (core up), transformation and time-out.
public sealed partial class FenwarAnimationsController
{
    // ---- activation ("normal" → "activated") ----

    private void CameraZoomA() => CameraTo(2, 0.5f).OnComplete(() => fenwardDisplayAliensController.DisplayAliens(true));

    // ---- select ("activated" → "activated2"): the pad slides aside and the core rises ----

    private void SelectAnim()
    {
        core.SetActive(true);
        TouchpadAnimA();
        fenwardDisplayAliensController.HideInterface();
    }

    private void TouchpadAnimA()
    {
        CameraZoomB();
        touchPad.TweenLocalMoveY(0.11f, 0.2f).OnComplete(TouchpadAnimB);
        PlaySound("CoreUp");
    }

    private void CameraZoomB() => CameraTo(3, 0.75f);

    private void TouchpadAnimB()
    {
        touchPad.TweenLocalMoveX(-0.565f, 0.2f);
        touchPad.TweenLocalMoveY(0.04f, 0.2f);
        touchPad.TweenRotate(new Vector3(0, 0, 16.3f), 0.2f).SetEase(Ease.InQuad).OnComplete(CoreUpAnim);
    }

    private void CoreUpAnim()
    {
        core.Transform.TweenMoveY(core.Transform.Position.Y + 0.2f, 0.25f).OnComplete(Release);
        PlaySound("Waiting");
    }

    // ---- transformation ("activated2" → "transformed") ----

    private void PushAnim()
    {
        core.Transform.TweenMoveY(core.Transform.Position.Y - 0.327f, 0.25f).OnComplete(() => core.SetActive(true));
        StopSound("Waiting");
        PlaySound("Transformation");
        StartFlash(0.5f, SwitchToTransformedScene);
    }

    /// <summary>Behind the flash: the backdrop on, the camera on it, pad and core back at rest, then the flash clears.</summary>
    public void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        CameraSnap(4);
        touchPad.LocalRotation = Quaternion.Identity;
        touchPad.LocalPosition = Vector3.Zero;
        core.Transform.LocalPosition = Vector3.Zero;
        core.SetActive(false);
        EndFlash(0.5f, Release);
    }

    // ---- time-out ("transformed" → "normal"): three blinks, a short flash, back to the device ----

    private void TimeOutAnim()
    {
        PlaySound("TimeOut");
        secretCode = "";
        StartBlink();
    }

    private void StartBlink() => Blink(0.45f, Blink1);

    private void Blink1() => Blink(0.45f, Blink2);

    private void Blink2() => Blink(0.5f, () => StartFlash(0.2f, SwitchToNormalScene));

    private void SwitchToNormalScene()
    {
        transformationScene.SetActive(false);
        CameraSnap(1);
        EndFlash(0.5f, Release);
    }
}

using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

// Scan: the screen blinks yellow, the core spins up, the scan ring and ray come out and sweep, then all goes back.
public abstract partial class CommandModesController
{
    /// <summary>The scan ray's open length and width.</summary>
    public const float RayOpen = 1.4154f;

    /// <summary>What else the device does as the scan starts.</summary>
    protected virtual void OnScanStarted() { }

    private IEnumerator ScanModeAnimA()
    {
        yield return new WaitForSeconds(2.5f);
        InvokeRepeating(nameof(YellowScreen), 0, 0.25f);
        SinkParts(1f);
        OnScanStarted();
        PlaySound("Beep7");
        PlaySound("DnaDetected");
    }

    // Seven blinks, yellow first and last: the screen and lights stay yellow through the scan.
    private void YellowScreen()
    {
        if (animationsCounter > 6)
        {
            animationsCounter = 0;
            yellowScreen = false;
            CancelInvoke(nameof(YellowScreen));
            StartCoroutine(CoreRotateUp());
            return;
        }
        if (yellowScreen)
        {
            ColorBackground(screenColor, 0.15f);
            SetLightParts(false);
        }
        else
        {
            SetBackground(ScanYellow);
            SetLightParts(true);
        }
        yellowScreen = !yellowScreen;
        animationsCounter++;
    }

    private IEnumerator CoreRotateUp()
    {
        yield return new WaitForSeconds(0.5f);
        RiseParts(1f);
        SpinRing(405f, 1f, Ease.Flash, fromStart: true).OnComplete(() => StartCoroutine(PrepareRay()));
        PlaySound("Beep6");
    }

    private IEnumerator PrepareRay()
    {
        PlaySound("Beep2");
        ring.GameObject.SetActive(false);
        scanRing.GameObject.SetActive(true);
        CameraMoveTo(5, 0.75f, Ease.InSine, Ease.InSine);
        yield return new WaitForSeconds(0.5f);
        ShowRay();
    }

    private void ShowRay()
    {
        scanRay.TweenScaleX(0.05f, 0.5f).SetEase(Ease.Flash);
        scanRay.TweenScaleZ(RayOpen, 0.5f)
            .OnComplete(() => scanRay.TweenScaleX(RayOpen, 0.75f).SetEase(Ease.Flash).OnComplete(ScanA));
        PlaySound("ScanRay");
        PlaySound("Beep5");
    }

    // The sweep: 15° one way, 30° back, 15° to where it began.
    private void ScanA() => TiltRay(-15f, 0.7f, ScanB);

    private void ScanB() => TiltRay(30f, 1.4f, ScanC);

    private void ScanC() => TiltRay(-15f, 0.7f, HideRay);

    private void TiltRay(float degrees, float duration, Action next)
    {
        var e = scanRay.EulerAngles;
        scanRay.TweenRotate(new Vector3(Wrap360(e.X) + degrees, Wrap360(e.Y), Wrap360(e.Z)), duration).OnComplete(next);
    }

    private static float Wrap360(float degrees) => ((degrees % 360f) + 360f) % 360f;

    private void HideRay()
    {
        scanRay.TweenScaleX(0.05f, 0.2f).SetEase(Ease.Flash).OnComplete(() =>
            scanRay.TweenScaleZ(0, 0.2f).SetEase(Ease.Flash).OnComplete(() =>
                scanRay.TweenScaleX(0, 0.2f).SetEase(Ease.Flash)));
        PlaySound("DnaAcquired");
        StartCoroutine(ScanCompleted());
    }

    private IEnumerator ScanCompleted()
    {
        CameraMoveTo(CommandView, 1f, Ease.Default, Ease.Default);
        yield return new WaitForSeconds(2.25f);
        CameraMoveTo(1, 1.2f, Ease.Flash, Ease.Default);
        ColorBackground(screenColor, 1.2f);
        SetLightParts(false);
        PlaySound("ScanCompleted");
        CoreRotateDown(1.2f);
    }

    /// <summary>The scan's end: the ring comes back and spins home while the parts sink; input returns when the spin ends.</summary>
    protected void CoreRotateDown(float duration)
    {
        ring.GameObject.SetActive(true);
        scanRing.GameObject.SetActive(false);
        flashLights[0].TweenIntensity(0, duration);
        SinkParts(duration);
        SpinRing(-405f, duration, Ease.Default, fromStart: false).OnComplete(Release);
        PlaySound("Beep7");
        watchStatus = "normal";
    }

    // A spin through the full angle from the ring's local angles (after a reset to its start when asked).
    private Tween SpinRing(float degrees, float duration, Ease ease, bool fromStart)
    {
        if (fromStart) ring.Rotation = originalRingRotation;
        var e = ring.LocalEulerAngles;
        return ring.TweenRotate(new Vector3(e.X, e.Y + degrees, e.Z), duration, RotateMode.FastBeyond360).SetEase(ease);
    }
}

/*
 * Runs the scan as one chain of callbacks and coroutines, from the lock in ScanModeAnimA to
 * ScanModeAnimK, which puts the green look back. ScanModeAnimB is a side branch that only
 * recolours; ScanModeAnimC carries the chain on. Input returns through DisplayAliens, so the chain
 * has to reach its end.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

// Scan mode: yellow lights, the ring and screen spin seven full turns, then the selected alien is presented again.
public sealed partial class AldrenAnimationsController
{
    private const int FastScanTurns = 5;

    /// <summary>
    /// Fast turns started in this scan; must be zero when a scan begins.
    /// </summary>
    private int scaneModeRotations;
    private float startRotationDuration = 1.3f;
    private float scanRotationDuration = 0.7f;
    private float endrotationDuration = 1.3f;

    private void ScanModeAnimA()
    {
        Lock();
        ColorScreenBackground(defaultColor, transformedColor, 0.5f, null, Ease.Flash);
        OpenScreenForMode("SecretCodeActivation", () => StartCoroutine(ScanModeAnimB()), () => StartCoroutine(ScanModeAnimC()));
    }

    private IEnumerator ScanModeAnimB()
    {
        yield return new WaitForSeconds(0.45f);
        PlaySound("ScanActivation");
        ColorScreenBackground(transformedColor, scanModeColor, 0.15f, null, Ease.Flash);
        IntensityFlashLights(scanModeColor, 10, 10, 0);
        SetShinyParts(yellowLightMat);
    }

    private IEnumerator ScanModeAnimC()
    {
        yield return new WaitForSeconds(0.8f);
        ScanModeAnimD();
    }

    private void ScanModeAnimD()
    {
        screenCenterDiamond.SharedMaterial = yellowLightMat;
        PlaySound("Preparing");
        MoveScreenDiamonds(0.45f, 0.7f, () => PlaySound("StartScan"), null);
        StartCoroutine(ScanModeAnimE());
    }

    private IEnumerator ScanModeAnimE()
    {
        yield return new WaitForSeconds(0.3f);
        ScaleCentreShape(0.45f, 0.5f).OnComplete(ScanModeAnimF);
    }

    private void ScanModeAnimF()
    {
        PlaySound("Scanning");
        FullTurn(startRotationDuration, Ease.InQuad, ScanModeAnimG);
    }

    private void ScanModeAnimG()
    {
        // Counted before the turn runs, so ScanModeAnimH sees 1 to 5 and leaves the loop after the
        // fifth. With the slow first and last turns the spin takes 1.3 + 5 × 0.7 + 1.3 = 6.1 s.
        scaneModeRotations++;
        FullTurn(scanRotationDuration, Ease.Flash, ScanModeAnimH);
    }

    private void ScanModeAnimH()
    {
        if (scaneModeRotations < FastScanTurns) ScanModeAnimG();
        else ScanModeAnimI();
    }

    private void ScanModeAnimI() => FullTurn(endrotationDuration, Ease.OutQuad, ScanModeAnimJ);

    private void ScanModeAnimJ()
    {
        PlaySound("NewAlien");
        CloseScreenDiamonds(0.25f);
        ScaleCentreShape(1, 0.25f).OnComplete(ScanModeAnimK);
    }

    private void ScanModeAnimK()
    {
        scaneModeRotations = 0;
        secretCode = "";
        // Opens input half a second later, when the 0.25 s colour fade below is over.
        DisplayAliens();
        ColorScreenBackground(scanModeColor, defaultColor, 0.25f, null, Ease.Flash);
        IntensityFlashLights(defaultColor, 10, 10, 0);
        screenCenterDiamond.SharedMaterial = greenLightMat;
        SetShinyParts(greenLightMat);
    }

    // Ring and screen turn together through the whole 360 degrees; the screen's turn leads on.
    private void FullTurn(float duration, Ease ease, Action next)
    {
        var fullTurn = new Vector3(0, 360, 0);
        // The target is an absolute 360 degrees, so both start again from zero; otherwise a second
        // turn would have no angle left to cover. Equal duration and ease keep them in step, and
        // only the screen's tween carries the callback, so the next step starts once.
        ring.LocalRotation = Quaternion.Identity;
        screen.LocalRotation = Quaternion.Identity;
        ring.TweenLocalRotate(fullTurn, duration, RotateMode.FastBeyond360).SetEase(ease);
        screen.TweenLocalRotate(fullTurn, duration, RotateMode.FastBeyond360).SetEase(ease).OnComplete(next);
    }
}

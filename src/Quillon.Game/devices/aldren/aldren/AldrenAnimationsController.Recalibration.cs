using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

// Recalibration: the device powers down and blinks eight times, then waits for four ring turns (taps are
// refused); the fourth pulls the camera back and resets the device to "normal".
public sealed partial class AldrenAnimationsController
{
    private const int RecalibrationBlinkCount = 8;
    private const int RecalibrationTurns = 4;
    private static readonly Color Cyan = new(0, 1, 1, 1);

    private int recalibrationBlinks;
    private int recalibrationRotations;

    // ---- entry ("activated" → "recalibration") ----

    private void RecalibrationAnimA()
    {
        Lock();
        watchStatus = "recalibration";
        OpenScreenForMode("SecretCodeActivation", () => StartCoroutine(RecalibrationAnimB()), null);
    }

    private IEnumerator RecalibrationAnimB()
    {
        yield return new WaitForSeconds(0.45f);
        RaiseMobileParts(-mobilePartsUpHeight, 0.2f).SetEase(Ease.Flash).OnComplete(RecalibrationAnimC);
        PlaySound("RecalibrationMode");
    }

    private void RecalibrationAnimC()
    {
        core.SetActive(false);
        IntensityScreenLights(35, 100, 1);
        IntensityFlashLights(defaultColor, 10, 50, 1);
        StartCoroutine(RecalibrationAnimD());
    }

    private IEnumerator RecalibrationAnimD()
    {
        yield return new WaitForSeconds(1.5f);
        IntensityScreenLights(100, 35, 2.5f);
        IntensityFlashLights(defaultColor, 50, 0, 2.5f);
        RecalibrationAnimE();
    }

    // ---- eight blinks between the recalibration and the disabled colour ----

    private void RecalibrationAnimE()
    {
        if (recalibrationBlinks >= RecalibrationBlinkCount) return;
        PlaySound("RecalibrationModeBeep");
        ColorScreenBackground(defaultColor, recalibrationColor, 0.025f, RecalibrationAnimF, Ease.Flash);
        recalibrationBlinks++;
    }

    private void RecalibrationAnimF() =>
        ColorScreenBackground(recalibrationColor, disabledColor, 0.175f, RecalibrationAnimG, Ease.Flash);

    private void RecalibrationAnimG()
    {
        if (recalibrationBlinks >= RecalibrationBlinkCount)
        {
            ColorScreenBackground(disabledColor, recalibrationColor, 0.55f, Release, Ease.Flash);
            IntensityFlashLights(recalibrationColor, 0, 5, 0.55f);
            return;
        }
        ColorScreenBackground(disabledColor, recalibrationColor, 0.025f, RecalibrationAnimH, Ease.Flash);
    }

    private void RecalibrationAnimH() =>
        ColorScreenBackground(recalibrationColor, disabledColor, 0.375f, RecalibrationAnimE, Ease.Flash);

    // ---- input in "recalibration" ----

    /// <summary>A tap while recalibrating: refused with a sound and a cyan flash.</summary>
    public void RecalibrationPress()
    {
        Lock();
        PlaySound("RecalibrationModeDisabled");
        ColorScreenBackground(Cyan, recalibrationColor, 1, Release, Ease.OutQuart);
    }

    /// <summary>A left turn while recalibrating.</summary>
    public void RecalibrationRotationLeft() => RecalibrationTurn(-90);

    /// <summary>A right turn while recalibrating.</summary>
    public void RecalibrationRotationRight() => RecalibrationTurn(90);

    // The ring stays where the turn leaves it; the display does not step and no code letter is kept.
    private void RecalibrationTurn(float degrees)
    {
        Lock();
        ring.LocalRotation = Quaternion.Identity;
        TurnRing(degrees, 0.25f).SetEase(Ease.Flash);
        PlaySound("Dial");
        PlaySound("RecalibrationModeRotate");
        StartCoroutine(RecalibrationAnimI());
    }

    private IEnumerator RecalibrationAnimI()
    {
        yield return new WaitForSeconds(0.8f);
        recalibrationRotations++;
        if (recalibrationRotations < RecalibrationTurns)
        {
            Release();
            yield break;
        }
        PlaySound("RecalibrationModeEnd");
        CameraMoveTo(1, 2, Ease.Default, Ease.OutQuint);
        ColorScreenBackground(Cyan, recalibrationColor, 0.2f, RecalibrationAnimJ, Ease.Flash);
    }

    private void RecalibrationAnimJ() => ColorScreenBackground(Cyan, recalibrationColor, 2, RecalibrationAnimK, Ease.OutQuart);

    private void RecalibrationAnimK() => ColorScreenBackground(recalibrationColor, Cyan, 2, ResetWatch, Ease.InQuad);
}

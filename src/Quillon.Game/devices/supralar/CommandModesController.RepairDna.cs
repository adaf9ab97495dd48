using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

// DNA repair: damage is found, the screen blinks and beeps until a tap, then four pulses of light mend it.
public abstract partial class CommandModesController
{
    /// <summary>What else the device does as the damage is detected.</summary>
    protected virtual void OnRepairStarted() { }

    private IEnumerator RepairDnaAnimA()
    {
        yield return new WaitForSeconds(2.5f);
        watchStatus = "repairDna";
        PlaySound("GeneticDamageDetected");
        SinkParts(0.5f);
        flashLights[0].TweenIntensity(0, 0.5f);
        OnRepairStarted();
        yield return new WaitForSeconds(2.25f);
        PlaySound("AttemptToRepair");
        CameraMoveTo(1, 1f, Ease.Default, Ease.Default).OnComplete(Release);
        InvokeRepeating(nameof(RepairDnaBlink), 0, 0.6f);
        InvokeRepeating(nameof(RepairDnaBeep), 0, 1.2f);
    }

    /// <summary>One blink of the repair tint, fading back to the screen colour.</summary>
    protected virtual void RepairDnaBlink()
    {
        SetBackground(RepairTint);
        ColorBackground(screenColor, 0.5f, Ease.Flash);
    }

    private void RepairDnaBeep() => PlaySound("Beep4");

    private void RepairDnaAnimB()
    {
        CancelInvoke(nameof(RepairDnaBlink));
        CancelInvoke(nameof(RepairDnaBeep));
        StartFlash(1f, RepairFlash);
        PlaySound("DnaRepair");
    }

    /// <summary>
    /// How far each repair pulse tints the picture. Four pulses of a near-white field in under two seconds flash
    /// the whole frame; a light wash of the repair tint shows them without a large swing, over dark or light.
    /// </summary>
    public const float RepairPulseAlpha = 0.2f;

    // Four pulses of the flash, then it fades out.
    private void RepairFlash()
    {
        if (animationsCounter > 3)
        {
            animationsCounter = 0;
            flashScreen.Color = Color.White.WithAlpha(flashScreen.Color.A);   // the other flashes are white
            EndFlash(1.5f, () => PlaySound("GeneticDamageRepaired"));
            StartCoroutine(WaitToEnableControls());
            return;
        }
        animationsCounter++;
        flashScreen.Color = RepairTint.WithAlpha(flashScreen.Color.A);
        flashScreen.TweenFade(RepairPulseAlpha, 0.2f).SetEase(Ease.Flash).OnComplete(() =>
            flashScreen.TweenFade(0, 0.25f).SetEase(Ease.Flash).OnComplete(RepairFlash));
    }

    private IEnumerator WaitToEnableControls()
    {
        yield return new WaitForSeconds(3.2f);
        Release();
    }
}

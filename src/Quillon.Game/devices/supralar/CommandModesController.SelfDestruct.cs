using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

// Self-destruct: eight colour swaps, a ten-second dial, the charge, the explosion and the smoke; a tap reactivates.
public abstract partial class CommandModesController
{
    /// <summary>Period of the count-down's calls; 24 of them empty the dial (not quite a second).</summary>
    public const float CounterStep = 0.0416f;

    private IEnumerator SelfDestructAnimA()
    {
        yield return new WaitForSeconds(2.5f);
        InvokeRepeating(nameof(SwitchScreenColors), 0, 0.35f);
        PlaySound("DestructSequence");
    }

    // Eight swaps between inverted and normal colours (ending on normal); the ninth call blacks the screen and starts the count-down.
    private void SwitchScreenColors()
    {
        if (animationsCounter > 7)
        {
            animationsCounter = 10;
            CancelInvoke(nameof(SwitchScreenColors));
            SetBackground(Color.Black);
            selfDestructCanvas.SetActive(true);
            InvokeRepeating(nameof(SelfDestructCounter), 0, CounterStep);
            PlaySound("SelfDestructPowerCharge");
            PlaySound("Detonation");
            PlaySound("Beep1");
            return;
        }
        PlaySound("Beep8");
        if (inverseScreenColors)
        {
            ColorDiamonds(Color.Black, 0.15f);
            ColorBackground(screenColor, 0.15f);
        }
        else
        {
            ColorDiamonds(screenColor, 0.15f);
            ColorBackground(Color.Black, 0.15f);
        }
        inverseScreenColors = !inverseScreenColors;
        animationsCounter++;
    }

    // The dial runs down a step per call; each time it empties, a second is gone.
    private void SelfDestructCounter()
    {
        if (selfDestructCounter.FillAmount > CounterStep)
        {
            selfDestructCounter.FillAmount -= CounterStep;
            return;
        }
        animationsCounter--;
        selfDestructCounter.FillAmount = 1;
        if (animationsCounter == 5) PlaySound("CountDown");
        if (animationsCounter <= 0)
        {
            CancelInvoke(nameof(SelfDestructCounter));
            SelfDestructiExplosionA();
            return;
        }
        selfDestructCounter.FillAmount -= CounterStep;
        PlaySound("Beep1");
    }

    private void SelfDestructiExplosionA()
    {
        PlaySound("Beep3");
        flashLights[0].TweenIntensity(100, 1.5f).SetEase(Ease.InSine).OnComplete(SelfDestructiExplosionB);
        PlaySound("SelfDestructPowerCharge2");
    }

    private void SelfDestructiExplosionB()
    {
        StartFlash(0.5f, SelfDestructiExplosionC);
        StopSound("Beep3");
        PlaySound("SelfDestructExplosion");
    }

    private void SelfDestructiExplosionC()
    {
        explosionSmoke.Play();
        DropParts();
        selfDestructCanvas.SetActive(false);
        watchStatus = "destroyed";
        EndFlash(2.5f, Release);
    }

    /// <summary>The tap in "destroyed": the camera and screen colour come back, the smoke stops.</summary>
    protected virtual void ReactivateWatch()
    {
        CameraMoveTo(1, 1f, Ease.Default, Ease.Default);
        explosionSmoke.Stop();
        ColorBackground(screenColor, 1f, Ease.Default, Release);
        PlaySound("Reactivate");
    }
}

/*
 * Plays the mode that the swipe code LLLRRR starts, as a chain in which each step hands on to the
 * next through a tween's end or a coroutine's wait. After the screen opens, C to E loop once per
 * blink, F to H shrink the rings and lead back to C, and K to N play the burst and the return. The
 * blink and phase counters carry the position between steps. Input stays locked from the first
 * step until the last flash has faded, so the chain must reach its end for Release to run.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

// Self-destruct: five phases of three blinks, each shrinking the orange rings a step; then the rings flicker,
// the energy ring and sphere burst out, and behind a flash the device is put back timed out.
public sealed partial class AldrenAnimationsController
{
    private const int BlinksPerPhase = 3;
    private const int LastPhase = 4;
    /// <summary>
    /// Absolute mask scales, indexed by phase 0 to LastPhase, so the table needs LastPhase + 1
    /// entries. The mask rests at 2: phase 0 takes it to 1.55, phase 4 to 0.
    /// </summary>
    private static readonly float[] RingsMaskScaleAfterPhase = [1.55f, 1.15f, 0.76f, 0.38f, 0f];

    private int selfDestructBlinks;
    private int selfDestructPhase;
    /// <summary>
    /// Read from the rings in Start, before any sequence tints them; each red flash fades back to
    /// it.
    /// </summary>
    private Color originalRingsColor;

    private SpriteRenderer? EnergyRingSprite => energyRing.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
    private SpriteRenderer? EnergySphereSprite => energySphere.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    private void SelfDestructAnimA()
    {
        Lock();
        selfDestructElements.SetActive(true);
        // Only the first diamond's end leads on. A callback on the second as well would start
        // another blink chain on the same counters.
        OpenScreenForMode("SecretCodeActivation", () => StartCoroutine(SelfDestructAnimB()), null);
    }

    private IEnumerator SelfDestructAnimB()
    {
        yield return new WaitForSeconds(0.45f);
        SelfDestructAnimC();
        PlaySound("Mechanism1");
        PlaySound("SelfDestructPowerCharge");
        PlaySound("Waiting");
        PlaySound("SelfDestructStartCharge");
    }

    // ---- blinks: three per phase ----

    private void SelfDestructAnimC()
    {
        PlaySound("SelfDestructBeep");
        selfDestructBlinks++;
        ColorScreenBackground(defaultColor, selfDestructColor, 0.025f, () => StartCoroutine(SelfDestructAnimD()), Ease.Flash);
        IntensityFlashLights(selfDestructColor, 10, 10, 0);
    }

    private IEnumerator SelfDestructAnimD()
    {
        yield return new WaitForSeconds(0.15f);
        // C has already counted this blink, so blinks 1 and 2 fade back in 0.15 s and the third,
        // closing the phase, in 0.25 s.
        float back = selfDestructBlinks < BlinksPerPhase ? 0.15f : 0.25f;
        ColorScreenBackground(selfDestructColor, defaultColor, back, SelfDestructAnimE, Ease.Flash);
    }

    private void SelfDestructAnimE()
    {
        if (selfDestructBlinks < BlinksPerPhase)
        {
            SelfDestructAnimC();
            return;
        }
        selfDestructBlinks = 0;
        StartCoroutine(SelfDestructAnimF());
    }

    private IEnumerator SelfDestructAnimF()
    {
        yield return new WaitForSeconds(0.5f);
        SelfDestructAnimG();
    }

    // ---- ring step: the rings flash red and shrink ----

    private void SelfDestructAnimG()
    {
        PlaySound("Mechanism1");
        orangeRingsBackground.Color = new Color(1, 0, 0, 1);
        orangeRingsBackground.TweenColor(originalRingsColor, 0.4f).SetEase(Ease.Flash);
        IntensityScreenLights(35, 30, 1);
        // The cast turns a negative phase into a huge number, so one comparison guards both ends
        // of the table.
        if ((uint)selfDestructPhase > LastPhase) return;
        orangeRingsMask.TweenScale(RingsMaskScaleAfterPhase[selfDestructPhase], 0.1f).SetEase(Ease.Flash)
            .OnComplete(() => StartCoroutine(SelfDestructAnimH()));
    }

    private IEnumerator SelfDestructAnimH()
    {
        if (selfDestructPhase < LastPhase)
        {
            yield return new WaitForSeconds(0.15f);
            // Raised only after the shrink, because G indexes the table with the phase just
            // finished.
            selfDestructPhase++;
            SelfDestructAnimC();
            yield break;
        }
        InvokeRepeating(nameof(SelfDestructAnimI), 0, 0.15f);
        SelfDestructAnimK();
    }

    // ---- ring flicker, called by name every 0.15 s until the return ----

    private void SelfDestructAnimI()
    {
        SetRingsAlpha(0);
        StartCoroutine(SelfDestructAnimJ());
    }

    private IEnumerator SelfDestructAnimJ()
    {
        // Half the 0.15 s repeat, so the rings are off and on for equal times.
        yield return new WaitForSeconds(0.075f);
        SetRingsAlpha(1);
    }

    private void SetRingsAlpha(float alpha) => orangeRingsBackground.Color = orangeRingsBackground.Color.WithAlpha(alpha);

    // ---- explosion ----

    private void SelfDestructAnimK()
    {
        selfDestructParticles.Play();
        energyRing.TweenScale(new Vector3(0.35f), 2).SetEase(Ease.OutBack).OnComplete(SelfDestructAnimL);
        PlaySound("SelfDestructExplosionStart");
        StopSound("Waiting");
    }

    private void SelfDestructAnimL()
    {
        IntensityFlashLights(selfDestructColor, 10, 100, 1);
        energyRing.TweenScale(new Vector3(1.5f), 1).SetEase(Ease.InSine).OnComplete(SelfDestructAnimM);
        EnergyRingSprite?.TweenFade(0, 1).SetEase(Ease.InExpo);
        // The return comes 3.5 s from here, when the sphere has grown. Started by the growth's own end, it is
        // sure to come after the growth's last write, so the sphere's reset to nothing holds.
        energySphere.TweenScale(new Vector3(2), 3.5f).SetEase(Ease.Flash).OnComplete(SelfDestructAnimN);
        EnergySphereSprite?.TweenFade(0.85f, 0.5f);
        PlaySound("SelfDestructExplosion");
        PlaySound("SelfDestructExplosion2");
    }

    private void SelfDestructAnimM()
    {
        // Starts 1 s into the burst and takes 2 s, so the overlay is full at 3 s, half a second
        // before N resets the parts at 3.5 s. Longer timings here could expose the reset.
        FlashScreen(selfDestructFlashColor, 0, 1, 2, Ease.InExpo, null);
        IntensityScreenLights(30, 100, 1);
    }

    // ---- return, behind the opaque flash, 3.5 s after the burst began ----

    private void SelfDestructAnimN()
    {
        CancelInvoke(nameof(SelfDestructAnimI));
        selfDestructParticles.Stop();
        selfDestructParticles.Clear();
        energyRing.LocalScale = Zero;
        energySphere.LocalScale = Zero;
        if (EnergySphereSprite is { } sphere) sphere.Color = sphere.Color.WithAlpha(0);
        var parts = mobileParts.Position;
        // Undoes the rise made on activation. The move is relative, so running it twice would sink
        // the parts by a second height.
        mobileParts.Position = parts with { Y = parts.Y - mobilePartsUpHeight };
        CameraSnap(1);
        IntensityScreenLights(30, 35, 0);
        IntensityFlashLights(defaultColor, 0, 0, 0);
        // From this status the next press makes ActStep choose ResetWatch.
        watchStatus = "timeOut";
        selfDestructElements.SetActive(false);
        FlashScreen(selfDestructFlashColor, 1, 0, 2, Ease.InQuart, Release);
    }
}

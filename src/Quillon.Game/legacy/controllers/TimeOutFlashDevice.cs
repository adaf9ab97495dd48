using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The touch-pad and band devices' shared steps: the fly-in, the green flash into the backdrop, and the return —
/// two short green blinks, a third that fades slowly, then a second green flash that covers the cut back to the
/// device, where the device puts its parts back.
/// </summary>
public abstract class TimeOutFlashDevice : FirstGenerationFlashDevice
{
    /// <summary>The main light.</summary>
    public Light greenLight = null!;
    public Light greenLight2 = null!;

    protected bool activated, canPush, transformed, canReturn, canFadeGreenLight;
    protected int blinkCounter;

    public static readonly Vector3 IntroPositionNear = new(-11.93f, 11.59f, 4.11f);

    public bool Activated => activated;
    public bool CanPush => canPush;
    public bool Transformed => transformed;
    public bool CanReturn => canReturn;
    public int BlinkCounter => blinkCounter;

    protected override Light MainLight => greenLight;
    protected override Vector3 StartPosition => IntroPositionNear;

    /// <summary>The flash into the backdrop; the return opens a second after the flash has faded.</summary>
    protected void TransformFlash() => GreenFlash(() =>
    {
        CutToBackdrop(BackdropPosition);
        greenLight.Transform.Position = whiteLight.Transform.Position;
        FadeOff(() =>
        {
            transformed = true;
            StartCoroutine(After(1, () => canReturn = true));
        });
    });

    /// <summary>The return: the time-out sound, the blinks, and 1.35 s later the flash back to the device.</summary>
    protected void timeOutAnim()
    {
        PlaySound("TimeOut");
        canFadeGreenLight = true;
        InvokeRepeating(nameof(setIntensityRedLight), 0, 0.5f);
        StartCoroutine(After(1.35f, () =>
        {
            canFadeGreenLight = false;
            // However the fades went, no blink outlives the return.
            CancelInvoke(nameof(setIntensityRedLight));
            GreenFlash(ResetPositions);
        }));
    }

    /// <summary>One blink of the green light.</summary>
    protected void setIntensityRedLight()
    {
        greenLight.Intensity = 3;
        blinkCounter++;
    }

    protected override void Update()
    {
        if (!canFadeGreenLight || !(greenLight.Intensity > 0)) return;
        float rate = 15;
        if (blinkCounter > 2)
        {
            CancelInvoke(nameof(setIntensityRedLight));
            rate = 5;
        }
        greenLight.Intensity -= rate * Time.DeltaTime;
    }

    /// <summary>Behind the second flash: the camera, light and overlay back, and the device's parts at rest.</summary>
    protected abstract void ResetPositions();

    /// <summary>Two seconds after the reset: ready for the next activation.</summary>
    protected virtual void ClearFlags()
    {
        blinkCounter = 0;
        activated = canPush = transformed = canReturn = false;
    }
}

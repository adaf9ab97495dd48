using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren;

/// <summary>
/// What the smaller devices that share the Aldren alien display have in common: their scene parts (display,
/// rising mobile parts, ring, core, the two driven screen and flash lights, the flash overlay, the transformation
/// backdrop) and the steps they play alike: the push into a transformation and the quarter turn of the ring that
/// steps the display crosswise.
/// </summary>
public abstract class AldrenFamilyAnimationsController : DeviceAnimationsController
{
    /// <summary>How far (world Y) the mobile parts rise on activation.</summary>
    protected const float MobilePartsRise = 0.34f;

    public AldrenDisplayAliensController aldrenDisplayAliensController = null!;
    /// <summary>The upper parts, raised on activation and lowered on the push.</summary>
    public Transform mobileParts = null!;
    /// <summary>The selection ring, turned about its local Y and never set back.</summary>
    public Transform ring = null!;
    /// <summary>Shown from activation to the push.</summary>
    public GameObject core = null!;
    /// <summary>At least two; only [0] and [1] are driven.</summary>
    public Light[] screenLights = [];
    /// <summary>At least two; only [0] and [1] are driven.</summary>
    public Light[] flashLights = [];
    /// <summary>Kept for the scene data; the steps use their own numbers.</summary>
    public float maxFlashLightIntensity = 100f;
    public float defaultFlashLightIntensity = 10f;
    /// <summary>Full-screen flash overlay, normally transparent.</summary>
    public Image flashScreen = null!;
    /// <summary>The transformation backdrop, active only while transformed.</summary>
    public GameObject transformationScene = null!;

    /// <summary>The transformation flash that the push starts.</summary>
    protected abstract void StartTransformFlash();

    // ---- shared steps ----

    /// <summary>The push into a transformation: the mobile parts sink and hide the core as the flash starts.</summary>
    protected void PushAnim()
    {
        RaiseMobileParts(-MobilePartsRise, 0.25f).SetEase(Ease.Flash).OnComplete(() => core.SetActive(false));
        StartTransformFlash();
        PlaySound("Transform");
        PlaySound("Push");
    }

    /// <summary>
    /// A quarter turn of the ring (negative to the left), with <paramref name="startSound"/> as it starts and
    /// <paramref name="endSound"/> as it ends; then the display steps crosswise (a left turn brings the next alien,
    /// a right turn the previous one) and input comes back.
    /// </summary>
    protected void RingTurn(float degrees, string? startSound, string? endSound)
    {
        Lock();
        ring.TweenLocalRotate(ring.LocalEulerAngles + new System.Numerics.Vector3(0, degrees, 0), 0.25f).SetEase(Ease.Flash)
            .OnComplete(() =>
            {
                if (endSound != null) PlaySound(endSound);
                if (degrees < 0) aldrenDisplayAliensController.SwitchAlienRight();
                else aldrenDisplayAliensController.SwitchAlienLeft();
                Release();
            });
        if (startSound != null) PlaySound(startSound);
    }

    // ---- helpers ----

    /// <summary>Tweens the intensity of lights [0] and [1] of <paramref name="lights"/>.</summary>
    protected static void LightsTo(Light[] lights, float intensity, float duration, Ease ease = Ease.Default)
    {
        for (int i = 0; i < 2 && i < lights.Length; i++) lights[i].TweenIntensity(intensity, duration).SetEase(ease);
    }

    /// <summary>Sets the intensity of lights [0] and [1] at once.</summary>
    protected static void LightsAt(Light[] lights, float intensity)
    {
        for (int i = 0; i < 2 && i < lights.Length; i++) lights[i].Intensity = intensity;
    }

    /// <summary>Sets the colour of lights [0] and [1].</summary>
    protected static void LightsColour(Light[] lights, Color color)
    {
        for (int i = 0; i < 2 && i < lights.Length; i++) lights[i].Color = color;
    }

    /// <summary>Tweens the mobile parts' world Y by <paramref name="by"/> from where they are now.</summary>
    protected Tween RaiseMobileParts(float by, float duration) => mobileParts.TweenMoveYBy(by, duration);

    /// <summary>Moves the holder to the close view, mark [2], in 0.75 s; returns the move.</summary>
    protected Tween CameraZoom() => CameraMoveTo(2, 0.75f, Ease.Default, Ease.Default);

    /// <summary>A timed sequence: waits <paramref name="time"/> seconds, then input comes back.</summary>
    protected System.Collections.IEnumerator WaitToEnableControls(float time)
    {
        yield return new WaitForSeconds(time);
        EnableControls(true);
    }
}

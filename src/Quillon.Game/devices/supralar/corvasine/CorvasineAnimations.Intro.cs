/*
 * Plays the start-up as a timed chain of tweens and coroutines from Start to the setting of
 * controlsEnabled, about 7.75 s later. The artefact's parts move between sets of marker
 * transforms, one marker per part, through PoseParts (gliding) and SnapParts (at once), which the
 * activation, transformation and time-out use too. Start checks the array lengths before any pose
 * is applied and keeps the result in posesUsable. No step waits for a pose to complete, so
 * skipping the poses does not stop a sequence.
 */
using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar.Corvasine;

// The intro: the camera glides in, the screen lights, the artefact appears in pieces and assembles, the flash
// and the screen's half turn mark it complete, and the camera settles on the rest view.
public sealed partial class CorvasineAnimations
{
    /// <summary>
    /// The code addresses parts[5] directly, so six entries are the least it can work with.
    /// </summary>
    private const int MinimumParts = 6;

    protected override void Start()
    {
        supralarDisplayAliensController = GameObject.GetComponent<SupralarDisplayAliensController>()!;
        // Must come before the use of parts[5] below and before the first pose, since both depend
        // on posesUsable.
        posesUsable = CheckPartArrays();
        transformationScene.SetActive(false);
        watchStatus = "normal";
        screenLight.Intensity = 20;
        corvasine.SetActive(false);
        if (posesUsable) parts[5].GameObject.SetActive(false);
        CameraIntroA();
    }

    // Reported once here rather than failing in the middle of a step, which would leave input locked for good.
    private bool CheckPartArrays()
    {
        // The length of parts sets the measure: with 7 parts, a partsPos4 of 6 entries is
        // reported, while one of 9 passes and its last two are ignored.
        int n = parts.Length;
        var short_ = new (string Name, int Length)[]
        {
            ("partsPos0", partsPos0.Length), ("partsPos1", partsPos1.Length), ("partsPos2", partsPos2.Length),
            ("partsPos3", partsPos3.Length), ("partsPos4", partsPos4.Length), ("partsTransformed", partsTransformed.Length),
            ("partsPos2Transformed", partsPos2Transformed.Length), ("partsPos4Transformed", partsPos4Transformed.Length),
        }.Where(a => a.Length < n).Select(a => a.Name).ToList();
        if (n >= MinimumParts && short_.Count == 0) return true;
        // Too few parts takes precedence, so short arrays are named only when there are enough
        // parts.
        Log.Info(n < MinimumParts
            ? $"Corvasine: the artefact has {n} parts, at least {MinimumParts} are needed; its poses are skipped"
            : $"Corvasine: {string.Join(", ", short_)} hold fewer entries than the {n} parts; the artefact's poses are skipped");
        return false;
    }

    private void CameraIntroA()
    {
        CameraSnap(0);
        defaultCameraHolder.TweenMove(cameraPositions[1].Position, 1f).OnComplete(LightActivation);
    }

    private void LightActivation()
    {
        screenLight.TweenIntensity(45, 0.25f).OnComplete(CorvasineActivation);
        PlaySound("DisplayHologram");
    }

    private void CorvasineActivation()
    {
        PlaySound("MustCompleteC");
        StartCoroutine(CorvasineAppear());
    }

    private IEnumerator CorvasineAppear()
    {
        yield return new WaitForSeconds(2.5f);
        PlaySound("CorvasineCharging");
        PlaySound("FastChop");
        // The parts are placed while corvasine is still inactive, so they are not seen jumping to
        // their starting pose.
        SnapParts(parts, partsPos0, withScale: false);
        corvasine.SetActive(true);
        PoseParts(parts, partsPos1, 1f, Ease.Default, Ease.Default);
        StartCoroutine(CorvasineAssemble());
    }

    private IEnumerator CorvasineAssemble()
    {
        // The glide to partsPos1 takes 1 s, so the parts hold that pose for half a second before
        // they assemble.
        yield return new WaitForSeconds(1.5f);
        PlaySound("Activation1");
        PlaySound("FastChop");
        PoseParts(parts, partsPos2, 0.25f, Ease.Flash, Ease.Default);
        StartCoroutine(CompleteFlashLight());
        StartCoroutine(CameraIntroB());
    }

    private IEnumerator CompleteFlashLight()
    {
        // Equals the duration of the assembling pose, so the flash and the screen's turn begin as
        // the parts meet.
        yield return new WaitForSeconds(0.25f);
        FlashLight(0)?.TweenIntensity(50, 0.25f).OnComplete(() => FlashLight(0)?.TweenIntensity(0, 1.5f));
        var e = screen.LocalEulerAngles;
        screen.TweenLocalRotate(new Vector3(e.X, e.Y - 180f, e.Z), 0.5f, RotateMode.FastBeyond360);
    }

    private IEnumerator CameraIntroB()
    {
        // Runs beside CompleteFlashLight. The camera arrives 2.5 s after the assembly starts,
        // later than the light's fade at 2 s, so its completion is the one that enables input.
        yield return new WaitForSeconds(1f);
        CameraMoveTo(2, 1.5f, Ease.Default, Ease.OutQuart).OnComplete(() => controlsEnabled = true);
    }

    // ---- poses of the artefact's parts ----

    // Each part glides to its pose's world position and rotation.
    private void PoseParts(Transform[] which, Transform[] poses, float duration, Ease moveEase, Ease turnEase, bool withScale = false)
    {
        if (!posesUsable) return;
        // The count comes from parts even when partsTransformed is moved; CheckPartArrays has made
        // sure that array and the pose arrays are at least as long.
        for (int j = 0; j < parts.Length; j++)
        {
            which[j].TweenMove(poses[j].Position, duration).SetEase(moveEase);
            which[j].TweenRotate(poses[j].EulerAngles, duration).SetEase(turnEase);
            if (withScale) which[j].TweenScale(poses[j].LocalScale, duration).SetEase(moveEase);
        }
    }

    // Each part takes its pose's world position and rotation (and local scale) at once.
    private void SnapParts(Transform[] which, Transform[] poses, bool withScale)
    {
        // Without usable poses the parts simply stay where they are and the caller carries on.
        if (!posesUsable) return;
        for (int j = 0; j < parts.Length; j++)
        {
            which[j].Position = poses[j].Position;
            which[j].Rotation = poses[j].Rotation;
            if (withScale) which[j].LocalScale = poses[j].LocalScale;
        }
    }

    /// <summary>
    /// Callers use ?. on the result, which skips the whole chained call, OnComplete included, when
    /// there is no such light.
    /// </summary>
    private Light? FlashLight(int index) => index < flashLights.Length ? flashLights[index] : null;
}

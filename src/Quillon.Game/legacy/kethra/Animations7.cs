using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Kethra;

/// <summary>
/// The first-generation cycle on a face that opens instead of charging: two black shapes slide apart to show the
/// silhouette, every blink of the time-out flashes a red shape, and the face never changes its material.
/// </summary>
public class Animations7 : FirstGenerationCycle
{
    /// <summary>Where the shapes slide to (world X) as the face opens.</summary>
    public const float Shape1OpenX = -9f, Shape2OpenX = 8f;

    /// <summary>The two black shapes that cover the face until it opens.</summary>
    public Transform blackShape1 = null!, blackShape2 = null!;
    public Vector3 shape1Pos, shape2Pos;
    /// <summary>Where the camera waits before its fly-in (set in the scene).</summary>
    public Vector3 cameraStartPosition;
    /// <summary>Shown for a moment at each red blink.</summary>
    public GameObject redShape = null!;
    public DisplayAliens displayAliensScript = null!;

    protected override IAlienSilhouettes Display => displayAliensScript;

    protected override float RiseSeconds => 0.8f;
    protected override Ease RiseEase => Ease.Flash;
    protected override Vector3 ZoomPosition => new(0.3f, 6, 0);
    protected override float GreenFlashSeconds => 0.25f;
    protected override float RedFlashSeconds => 0.2f;
    protected override float RedBlinkSeconds => 2f;
    protected override int QuickBlinks => 3;
    protected override float DischargedRedIntensity => 1f;
    protected override string ResetSound => "TimeOut";

    protected override void SaveScenePose()
    {
        base.SaveScenePose();
        shape1Pos = blackShape1.Position;
        shape2Pos = blackShape2.Position;
    }

    protected override void PlaceCameraAtStart() => mainCamera.Position = cameraStartPosition;

    protected override void ActivationSounds() => PlaySound("Recharged");

    /// <summary>The black shapes slide apart, then the silhouette.</summary>
    protected override void chargingAnimation()
    {
        blackShape1.TweenMoveX(Shape1OpenX, 1);
        blackShape2.TweenMoveX(Shape2OpenX, 1);
        StartCoroutine(WaitToDisplay(0.2f));
    }

    protected override void DisplaySounds() => PlaySound("TimeOut");

    protected override void RingTurnStarted() { }

    protected override void RingTurned() => PlaySound("TimeOut");

    protected override void PushSounds() => PlaySounds("Transform", "Push");

    protected override void PutBackChargedParts()
    {
        blackShape1.Position = shape1Pos;
        blackShape2.Position = shape2Pos;
    }

    protected override void TimeOutSound() { }

    protected override void setIntensityRedLight()
    {
        base.setIntensityRedLight();
        PlaySound("TimeOut");
        StartCoroutine(FlashRedShape());
    }

    private IEnumerator FlashRedShape()
    {
        redShape.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        redShape.SetActive(false);
    }

    protected override void RedFlashSound() => PlaySound("Transform");

    protected override void ShowDischarged() { }

    protected override void ShowCharged() { }
}

/*
 * Moves two bands between a saved rest pose and a crossed one as the state goes from "normal" to
 * "transformed" and back. A tap through act starts CrossBands, whose camera move ends in the
 * flash; a later tap, once canReturn is set, runs timeOutAnim. ResetPositions puts the bands back,
 * and ClearFlags reopens the cycle two seconds later.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Vexmund;

/// <summary>The band device: a single tap crosses its two bands and transforms; a later tap returns.</summary>
public class Animations8 : TimeOutFlashDevice
{
    public Transform band1 = null!, band2 = null!;
    /// <summary>What the camera aims at during the intro.</summary>
    public Transform CameraPoint = null!;
    public Vector3 band1OriginalPosition, band2OriginalPosition, band1OriginalRotation, band2OriginalRotation;
    /// <summary>The camera's pose for the transformation, and the bands' crossed pose.</summary>
    public Vector3 preTransformCamPosition, preTransformCamRotation;
    public Vector3 preTransformBand1Position, preTransformBand2Position, preTransformBand1Rotation, preTransformBand2Rotation;

    protected override Transform AimPoint => CameraPoint;

    /// <summary>
    /// The poses must be saved while the bands are still at rest, because ResetPositions writes
    /// these same values back.
    /// </summary>
    protected override void SceneStarted()
    {
        band1OriginalPosition = band1.Position;
        band2OriginalPosition = band2.Position;
        band1OriginalRotation = band1.EulerAngles;
        band2OriginalRotation = band2.EulerAngles;
    }

    public void act()
    {
        if (MenuOpen) return;
        switch (currentState)
        {
            case "normal":
                CrossBands();
                // Set at once, not when the tweens end, so a second tap during the half second
                // cannot start the crossing again.
                currentState = "transformed";
                break;
            case "transformed" when canReturn:
                timeOutAnim();
                canReturn = false;
                break;
        }
    }

    private void CrossBands()
    {
        // The flash waits for the camera tween; the band tweens also take 0.5 s, so the bands
        // arrive as it begins.
        CameraTo(preTransformCamPosition, preTransformCamRotation, 0.5f).OnComplete(() =>
        {
            PlaySound("Transformation");
            TransformFlash();
        });
        band1.TweenMove(preTransformBand1Position, 0.5f);
        band1.TweenRotate(preTransformBand1Rotation, 0.5f);
        band2.TweenMove(preTransformBand2Position, 0.5f);
        band2.TweenRotate(preTransformBand2Rotation, 0.5f);
        PlaySound("PopUpCore");
        activated = true;
    }

    protected override void ResetPositions()
    {
        RestoreCamera(light: true);
        FadeBack(0.5f);
        band1.Position = band1OriginalPosition;
        band1.EulerAngles = band1OriginalRotation;
        band2.Position = band2OriginalPosition;
        band2.EulerAngles = band2OriginalRotation;
        // Until this runs the state stays "transformed", so no tap can cross the bands again
        // during the fade back.
        StartCoroutine(After(2, ClearFlags));
    }

    protected override void ClearFlags()
    {
        base.ClearFlags();
        currentState = "normal";
    }
}

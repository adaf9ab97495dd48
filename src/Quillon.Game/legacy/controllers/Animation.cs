using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// The first-generation device: grey panels slide away and the green panel grows while it charges, the face turns
/// white when transformed and red when discharged, and the shiny parts follow between green and red.
/// </summary>
public class Animation : FirstGenerationCycle
{
    /// <summary>Grey panels that slide to the centre line while charging; every one is put back behind the green flash.</summary>
    public Transform[] graySquares = [];
    public Vector3 grayPos1, grayPos2;
    /// <summary>The green panel that grows while charging.</summary>
    public Transform greenSquare = null!;
    public DisplayAliens displayAliensScript = null!;
    public MeshRenderer[] ShinyParts = [];
    public Material greenLightMat = null!, whiteLightMat = null!, redLightMat = null!;

    private Vector3[] _grayPositions = [];

    protected override IAlienSilhouettes Display => displayAliensScript;

    /// <summary>Seconds the grey panels take to slide in.</summary>
    protected virtual float GraySlideSeconds => 2f;
    /// <summary>Seconds the green panel takes to grow.</summary>
    protected virtual float GreenGrowSeconds => 0.5f;
    /// <summary>Seconds between the charge and the alien.</summary>
    protected virtual float DisplayDelay => 0.5f;

    protected override void SaveScenePose()
    {
        base.SaveScenePose();
        _grayPositions = graySquares.Select(g => g.Position).ToArray();
        if (_grayPositions.Length > 0) grayPos1 = _grayPositions[0];
        if (_grayPositions.Length > 1) grayPos2 = _grayPositions[1];
    }

    protected override void chargingAnimation()
    {
        ChargingSound();
        foreach (var g in graySquares) g.TweenMoveX(0, GraySlideSeconds);
        greenSquare.TweenScale(new Vector3(2.5f), GreenGrowSeconds).SetEase(Ease.Flash);
        StartCoroutine(WaitToDisplay(DisplayDelay));
    }

    protected virtual void ChargingSound() => PlaySound("Preparing");

    protected override void PutBackChargedParts()
    {
        background.SharedMaterial = whiteLightMat;
        for (int i = 0; i < graySquares.Length && i < _grayPositions.Length; i++) graySquares[i].Position = _grayPositions[i];
        greenSquare.LocalScale = Vector3.Zero;
    }

    protected override void ShowDischarged()
    {
        background.SharedMaterial = redLightMat;
        SetShinyParts(redLightMat);
    }

    protected override void ShowCharged()
    {
        background.SharedMaterial = greenLightMat;
        SetShinyParts(greenLightMat);
    }

    private void SetShinyParts(Material material)
    {
        foreach (var r in ShinyParts) r.SharedMaterial = material;
    }
}

namespace Quillon.Game.Kit;

/// <summary>
/// The measures of the frame round a face emblem of radius r: a ridged band from 0.98 r out to
/// <paramref name="OuterFactor"/> r, <paramref name="Height"/> deep, and a rim of <paramref name="RimThickness"/> just inside it.
/// </summary>
public sealed record FaceFrameShape(float OuterFactor, float Height, int Ridges, float RidgeDepth, float RidgeWidth, float RimThickness);

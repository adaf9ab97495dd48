using System.Numerics;

namespace Quillon.Game.Kit;

/// <summary>
/// The measures of a selection ring: its radii, height and ridges, and the inlay and markers on its top. Markers
/// are boxes of <see cref="MarkerSize"/> (X along the ring) set evenly round it, the first at 45 degrees.
/// </summary>
public sealed record SelectionRingShape(float Inner, float Outer, float Height, int Ridges)
{
    public int Markers { get; init; } = 4;
    public float RidgeDepth { get; init; } = 0.05f;
    public float RidgeWidth { get; init; } = 0.09f;
    /// <summary>Tube radius of the groove inlaid round the ring's middle.</summary>
    public float InlayThickness { get; init; } = 0.018f;
    public Vector3 MarkerSize { get; init; } = new(0.05f, 0.02f, 0.1f);
}

using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>
/// How near and how far the free camera may be from its pivot so that a device of a given size fills between a
/// third of the view and the whole of it, across the view's narrow side.
/// </summary>
/// <param name="Nearest">The nearest distance, world units: the device spans the whole narrow side.</param>
/// <param name="Farthest">The farthest distance, world units: the device spans a third of it.</param>
public readonly record struct FreeCameraZoomLimits(float Nearest, float Farthest)
{
    /// <summary>The share of the view's narrow side the device spans at the nearest zoom.</summary>
    public const float NearestShare = 1f;
    /// <summary>The share it spans at the farthest zoom.</summary>
    public const float FarthestShare = 1f / 3f;

    /// <summary>
    /// The limits for a device <paramref name="halfSize"/> world units from its centre to its edge, seen through a
    /// vertical field of view of <paramref name="verticalFov"/> degrees on a picture <paramref name="aspect"/> wide
    /// for one high.
    /// </summary>
    public static FreeCameraZoomLimits For(float halfSize, float verticalFov, float aspect)
    {
        float tanHalfV = MathF.Tan(Math.Clamp(verticalFov, 1f, 170f) * 0.5f * Mathq.Deg2Rad);
        // The narrow side: the width in portrait, the height in landscape.
        float tanHalfNarrow = tanHalfV * Math.Min(1f, Math.Max(aspect, 1e-3f));
        float nearest = halfSize / (NearestShare * tanHalfNarrow);
        return new FreeCameraZoomLimits(nearest, halfSize / (FarthestShare * tanHalfNarrow));
    }
}

using System.Numerics;

namespace Quillon.Engine;

/// <summary>A UI picture (or a plain rectangle when it has no sprite), optionally filled part-way.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;
    /// <summary>The picture; null draws a plain (optionally rounded) rectangle in the colour.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>How <see cref="FillAmount"/> cuts the picture; None draws it whole.</summary>
    public ImageFillMethod FillMethod { get; set; }
    /// <summary>0..1 of the picture shown, for filled images.</summary>
    public float FillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }
    /// <summary>Fits the picture inside the rectangle at its own aspect instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Corner radius in reference pixels for plain rectangles (0 = square).</summary>
    public float CornerRadius { get; set; }
    /// <summary>Simple stretches the picture; sliced keeps its borders at their size and stretches the middle.</summary>
    public ImageType Type { get; set; }
    /// <summary>For sliced pictures: the fixed borders in sprite pixels (left, bottom, right, top), drawn one reference pixel each.</summary>
    public Vector4 SliceBorder { get; set; }
}

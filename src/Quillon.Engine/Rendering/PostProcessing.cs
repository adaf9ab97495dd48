namespace Quillon.Engine;

/// <summary>The post-processing stack of a camera's image (bloom, vignette), on while its object is active.</summary>
public sealed class PostProcessing : Component
{
    /// <summary>Strength of the glow added back over the picture.</summary>
    public float BloomIntensity { get; set; } = 1f;
    /// <summary>Brightness above which pixels glow.</summary>
    public float BloomThreshold { get; set; } = 0.8f;
    /// <summary>How much the corners darken, 0 = none.</summary>
    public float Vignette { get; set; } = 0.25f;
}

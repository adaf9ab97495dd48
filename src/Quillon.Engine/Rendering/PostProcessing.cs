namespace Quillon.Engine;

/// <summary>The post-processing stack of a camera's image (bloom, vignette), on while its object is active.</summary>
public sealed class PostProcessing : Component
{
    public float BloomIntensity { get; set; } = 1f;
    public float BloomThreshold { get; set; } = 0.8f;
    public float Vignette { get; set; } = 0.25f;
}

namespace Quillon.Desktop.Rendering;

/// <summary>What a quality level costs: the scene's render scale, edge smoothing and the glow's detail.</summary>
/// <param name="RenderScale">Scene target size relative to the output (above 1 = supersampling).</param>
/// <param name="Bloom">Whether the glow pass runs at all.</param>
/// <param name="BlurPasses">Blur iterations of the glow (more = wider, softer).</param>
/// <param name="BloomDivisor">How much smaller than the output the glow targets are.</param>
/// <param name="SmoothEdges">Edge smoothing in the composite, for scene targets that are not supersampled.</param>
public sealed record QualityProfile(float RenderScale, bool Bloom, int BlurPasses, int BloomDivisor, bool SmoothEdges)
{
    /// <summary>Three-quarter scale, no glow: the cheapest.</summary>
    public static readonly QualityProfile Low = new(0.75f, false, 0, 4, false);
    /// <summary>Full scale, edge smoothing and a light glow.</summary>
    public static readonly QualityProfile Medium = new(1f, true, 2, 2, true);
    /// <summary>Twice supersampled, with the widest glow.</summary>
    public static readonly QualityProfile High = new(2f, true, 4, 2, false);

    /// <summary>The level a fresh install draws at (medium) until the settings say otherwise.</summary>
    public const int DefaultLevel = 1;

    /// <summary>The profile of a quality level index (0 low, 1 medium, 2 and up high).</summary>
    public static QualityProfile ForLevel(int level) => level <= 0 ? Low : level == 1 ? Medium : High;

    /// <summary>The scene target size for an output size.</summary>
    public (int Width, int Height) SceneSize(int width, int height)
    {
        // Supersampling a very large window would ask for a target beyond what GPUs allocate.
        float scale = MathF.Min(RenderScale, MaxSceneSide / (float)Math.Max(1, Math.Max(width, height)));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    /// <summary>The longest side a scene target is given, in pixels.</summary>
    public const int MaxSceneSide = 8192;
}

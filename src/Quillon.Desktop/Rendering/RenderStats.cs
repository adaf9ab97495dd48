namespace Quillon.Desktop.Rendering;

/// <summary>What the renderer sent to the GPU in the last frame: draw calls and triangles, scene and post passes.</summary>
public sealed class RenderStats
{
    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Triangles of the last frame.</summary>
    public long Triangles { get; private set; }

    /// <summary>The share of the scene picture drawn again in the last frame (1 when drawn whole, 0 when kept as it was).</summary>
    public float RedrawnShare { get; private set; } = 1f;

    internal void Reset() { DrawCalls = 0; Triangles = 0; }

    internal void Redrawn(float share) => RedrawnShare = share;

    internal void Add(long triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}

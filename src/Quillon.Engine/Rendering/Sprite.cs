using System.Numerics;

namespace Quillon.Engine;

/// <summary>A picture placed in the world or the UI: a texture (or render texture), its size in world units and its pivot.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
    {
        Texture = texture; PixelsPerUnit = pixelsPerUnit; Pivot = pivot ?? new Vector2(0.5f, 0.5f); Name = name;
    }

    public Sprite(RenderTexture target, float pixelsPerUnit = 100f, string name = "")
    {
        RenderTarget = target; PixelsPerUnit = pixelsPerUnit; Pivot = new Vector2(0.5f, 0.5f); Name = name;
    }

    public string Name { get; }
    public Texture2D? Texture { get; }
    public RenderTexture? RenderTarget { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    public int PixelWidth => Texture?.Width ?? RenderTarget!.Width;
    public int PixelHeight => Texture?.Height ?? RenderTarget!.Height;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);
}

using System.Numerics;

namespace Quillon.Engine;

/// <summary>A picture placed in the world or the UI: a texture (or render texture), its size in world units and its pivot.</summary>
public sealed class Sprite
{
    /// <summary>A sprite of a texture; the pivot defaults to the centre.</summary>
    public Sprite(Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
    {
        Texture = texture; PixelsPerUnit = pixelsPerUnit; Pivot = pivot ?? new Vector2(0.5f, 0.5f); Name = name;
    }

    /// <summary>A sprite showing a camera's picture, pivot at the centre.</summary>
    public Sprite(RenderTexture target, float pixelsPerUnit = 100f, string name = "")
    {
        RenderTarget = target; PixelsPerUnit = pixelsPerUnit; Pivot = new Vector2(0.5f, 0.5f); Name = name;
    }

    public string Name { get; }
    /// <summary>The picture, or null when the sprite shows a render texture.</summary>
    public Texture2D? Texture { get; }
    /// <summary>The camera picture shown, or null for a plain texture.</summary>
    public RenderTexture? RenderTarget { get; }
    /// <summary>Texels per world unit, which sets the size in the world.</summary>
    public float PixelsPerUnit { get; }
    /// <summary>The point (0..1 of the picture) placed at the object's position.</summary>
    public Vector2 Pivot { get; }

    public int PixelWidth => Texture?.Width ?? RenderTarget!.Width;
    public int PixelHeight => Texture?.Height ?? RenderTarget!.Height;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);
}

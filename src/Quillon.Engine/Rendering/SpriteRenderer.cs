namespace Quillon.Engine;

/// <summary>Draws a sprite as a flat card in the world, tinted by a colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    /// <summary>Tint multiplied into the sprite.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>The tint drawn: as set, or as the flash limiter eases it.</summary>
    public Color ShownColor => ShownColorOverride ?? Color;
    internal Color? ShownColorOverride { get; set; }
    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }
    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool FlipY { get; set; }
    /// <summary>Whether sprite masks hide this sprite, and which side of them.</summary>
    public SpriteMaskInteraction MaskInteraction { get; set; }
    /// <summary>Draw additively (glows) instead of alpha-blended.</summary>
    public bool Additive { get; set; }
}

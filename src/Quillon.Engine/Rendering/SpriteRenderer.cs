namespace Quillon.Engine;

/// <summary>Draws a sprite as a flat card in the world, tinted by a colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteMaskInteraction MaskInteraction { get; set; }
    /// <summary>Draw additively (glows) instead of alpha-blended.</summary>
    public bool Additive { get; set; }
}

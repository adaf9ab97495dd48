namespace Quillon.Engine;

/// <summary>A shape (the opaque texels of a sprite) inside which masked sprites show.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The sprite whose opaque texels form the mask.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Texels with alpha above this count as inside.</summary>
    public float AlphaCutoff { get; set; } = 0.2f;
}

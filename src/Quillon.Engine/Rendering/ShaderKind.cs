namespace Quillon.Engine;

/// <summary>How a surface is shaded.</summary>
public enum ShaderKind
{
    /// <summary>Lit by the scene's lights (diffuse + specular), plus emission.</summary>
    Lit,
    /// <summary>Flat colour, no lighting (screens, holograms, sprites).</summary>
    Unlit,
    /// <summary>Added onto what is behind (glows, flashes, light beams).</summary>
    Additive,
    /// <summary>Writes depth only, hides what is drawn after it behind it.</summary>
    DepthMask,
    /// <summary>A see-through glowing projection: tinted, brighter toward its silhouette edges, with scan lines; added onto what is behind.</summary>
    Hologram,
}

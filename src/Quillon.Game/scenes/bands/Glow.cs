using Quillon.Engine;

namespace Quillon.Game.Scenes.Bands;

/// <summary>Materials that give off light: see-through glows that fade by alpha, and solid lamps.</summary>
public static class Glow
{
    /// <summary>Added onto what is behind it, so alpha 0 is invisible and alpha 1 a full glow; drawn after the solid parts.</summary>
    public static Material Additive(string name, Color color, Texture2D? texture = null, int queueOffset = 0) =>
        new(name, color, ShaderKind.Additive) { MainTexture = texture, RenderQueue = 3000 + queueOffset, BackfaceCulling = false };

    /// <summary>A lit, solid surface that also shines by itself (lamps, lit rims).</summary>
    public static Material Lamp(string name, Color color, float strength = 1.3f) =>
        new(name, color) { Emission = color * strength, Smoothness = 0.95f };
}

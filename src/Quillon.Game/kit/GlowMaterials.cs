using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>Materials that give off light: solid lamps, and see-through glows added onto what is behind them.</summary>
public static class GlowMaterials
{
    /// <summary>A lit, solid surface that also shines by itself in <paramref name="color"/> (lamps, indicator lights, lit rims).</summary>
    public static Material Lamp(string name, Color color, float strength = 1.3f) =>
        new(name, color) { Emission = color * strength, Smoothness = 0.95f };

    /// <summary>
    /// Added onto what is behind it, so alpha 0 is invisible and alpha 1 a full glow; drawn after the solid parts
    /// (<paramref name="queueOffset"/> orders glows among themselves). <paramref name="emission"/> adds the colour
    /// once more on top, for glows that should burn brighter than their colour.
    /// </summary>
    public static Material Additive(string name, Color color, Texture2D? texture = null, int queueOffset = 0, float emission = 0f) =>
        new(name, color, ShaderKind.Additive)
        {
            MainTexture = texture, RenderQueue = 3000 + queueOffset, BackfaceCulling = false,
            Emission = emission > 0f ? color * emission : Color.Black,
        };
}

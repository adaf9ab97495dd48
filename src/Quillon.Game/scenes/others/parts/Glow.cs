using Quillon.Engine;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>Materials for parts that give light: emissive solids and additive glows.</summary>
public static class Glow
{
    /// <summary>A lit part that glows in <paramref name="color"/> (indicator lights, core columns).</summary>
    public static Material Solid(string name, Color color, float strength = 1.4f) =>
        new(name, color) { Emission = color * strength, Smoothness = 0.95f };

    /// <summary>Light added onto what is behind, in <paramref name="color"/> (halos, light strips).</summary>
    public static Material Additive(string name, Color color, float alpha = 0.9f) =>
        new(name, color.WithAlpha(alpha), ShaderKind.Additive) { Emission = color, BackfaceCulling = false };
}

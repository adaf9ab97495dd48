/*
 * Supplies the palette the model builder draws from: the colours are static and shared, while the
 * materials are instance fields, so each new look carries its own set.
 */
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>The TavrinQorra device's materials and colours: black and gunmetal with magenta plastic, green glow, green hologram.</summary>
internal sealed class TavrinQorraLook
{
    /// <summary>
    /// Also the starting colour of the core light and both flash lights. As LightColors[0] it is
    /// what the second flash light returns to when the transformation ends.
    /// </summary>
    public static readonly Color Green = new(0.3f, 1f, 0.4f, 1f);
    public static readonly Color Magenta = new(0.62f, 0.1f, 0.4f, 1f);
    public static readonly Color Hologram = new(0.35f, 1f, 0.65f, 1f);
    /// <summary>The second flash light's colour: [0] normal, [1] while transformed.</summary>
    public static readonly Color[] LightColors = [Green, new(1f, 0.45f, 0.8f, 1f)];

    public readonly Material body = new("Qorra Body", new Color(0.07f, 0.075f, 0.085f)) { Metallic = 0.6f, Smoothness = 0.8f };
    public readonly Material gunmetal = new("Qorra Gunmetal", new Color(0.3f, 0.31f, 0.33f)) { Metallic = 0.85f, Smoothness = 0.75f };
    public readonly Material accent = new("Qorra Accent", new Color(0.8f, 0.82f, 0.85f)) { Metallic = 1f, Smoothness = 0.9f };
    public readonly Material magenta = new("Qorra Magenta", Magenta) { Smoothness = 0.85f };
    public readonly Material strap = new("Qorra Strap", new Color(0.1f, 0.09f, 0.11f)) { Smoothness = 0.45f };
    /// <summary>
    /// Rest material of the glow strips, and the lens's material too. Activation swaps only the
    /// strips' renderers to greenLight and the transformation swaps them back, so the lens stays
    /// dark.
    /// </summary>
    public readonly Material darkGlass = new("Qorra Dark Glass", new Color(0.04f, 0.12f, 0.07f)) { Smoothness = 0.95f };
    public readonly Material greenLight = GlowMaterials.Lamp("Qorra Green Light", Green, 1.0f);
    public readonly Material core = GlowMaterials.Lamp("Qorra Core", Green, 1.0f);
    public readonly Material diamond = GlowMaterials.Lamp("Qorra Diamond", new Color(0.6f, 1f, 0.7f), 1.2f);
}

/*
 * Gives the Predalar build its surface materials and two shared colours. PredalarScene makes one
 * instance for the model builder, while the static colours are read without an instance.
 */
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>The Predalar device's materials and colours: pale grey shell, olive-lime plastic, amber-green hologram.</summary>
internal sealed class PredalarLook
{
    /// <summary>
    /// Static so that the lime material's initialiser can read it; the flash lights take it too, so
    /// a change here recolours both.
    /// </summary>
    public static readonly Color Lime = new(0.62f, 0.9f, 0.3f, 1f);
    public static readonly Color Hologram = new(0.7f, 1f, 0.4f, 1f);

    public readonly Material shell = new("Predalar Shell", new Color(0.62f, 0.64f, 0.62f)) { Metallic = 0.3f, Smoothness = 0.7f };
    public readonly Material dark = new("Predalar Dark", new Color(0.05f, 0.055f, 0.05f)) { Metallic = 0.7f, Smoothness = 0.8f };
    public readonly Material olive = new("Predalar Olive", new Color(0.3f, 0.42f, 0.14f)) { Smoothness = 0.8f };
    public readonly Material accent = new("Predalar Accent", new Color(0.82f, 0.84f, 0.8f)) { Metallic = 1f, Smoothness = 0.9f };
    public readonly Material strap = new("Predalar Strap", new Color(0.12f, 0.13f, 0.11f)) { Smoothness = 0.45f };
    /// <summary>
    /// Emission makes the dome glow by itself, at the point where the hologram's beam starts.
    /// </summary>
    public readonly Material lens = new("Predalar Lens", new Color(0.2f, 0.35f, 0.12f, 1f)) { Emission = new Color(0.25f, 0.45f, 0.1f), Smoothness = 1f };
    public readonly Material lime = GlowMaterials.Lamp("Predalar Lime Light", Lime, 1.1f);
}

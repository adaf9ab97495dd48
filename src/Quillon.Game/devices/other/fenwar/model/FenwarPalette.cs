/*
 * Holds the device's look in two forms: static colours that the model's builders read directly,
 * and materials that belong to a palette instance. FenwarModelBuilder.Build creates one palette
 * and hands it to the body builder, so each build starts from its own set of materials. The static
 * colours initialise in textual order, so Glow must stay above Backdrop, which derives its fading
 * mote colour from it.
 */
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>The Fenwar device's materials and glow colours: graphite housing, brushed gold trim, a lime-gold glow.</summary>
internal sealed class FenwarPalette
{
    /// <summary>The device's glow: screen, core, interface and lights.</summary>
    public static readonly Color Glow = new(0.86f, 1f, 0.32f);
    /// <summary>The screen's dark ground.</summary>
    public static readonly Color ScreenGround = new(0.02f, 0.05f, 0.03f);
    /// <summary>The warm accent of the overlays (randomizer, scan marker).</summary>
    public static readonly Color Amber = new(1f, 0.72f, 0.18f);

    /// <summary>The transformation backdrop: lime-gold energy on a near-black rim.</summary>
    public static readonly StageColors Backdrop = new(
        new Color(0.75f, 0.85f, 0.25f), new Color(0.05f, 0.06f, 0.0f), new Color(0.95f, 1f, 0.5f), new Color(0.95f, 1f, 0.5f),
        new Color(0.93f, 1f, 0.66f, 0.9f), Glow.WithAlpha(0f), new Color(1f, 1f, 0.9f, 1f));

    public readonly Material housing = new("Fenwar Housing", new Color(0.2f, 0.21f, 0.22f)) { Metallic = 0.55f, Smoothness = 0.7f };
    public readonly Material darkMetal = new("Fenwar Dark Metal", new Color(0.03f, 0.035f, 0.035f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material gold = new("Fenwar Gold", new Color(0.86f, 0.68f, 0.3f)) { Metallic = 1f, Smoothness = 0.82f };
    /// <summary>
    /// Sets no Metallic, so the strap keeps the Material class's own default, as do the other
    /// entries that omit it.
    /// </summary>
    public readonly Material strap = new("Fenwar Strap", new Color(0.09f, 0.095f, 0.1f)) { Smoothness = 0.4f };
    public readonly Material strapInset = new("Fenwar Strap Inset", new Color(0.45f, 0.5f, 0.12f)) { Smoothness = 0.6f };
    public readonly Material padBody = new("Fenwar Pad", new Color(0.16f, 0.17f, 0.16f)) { Metallic = 0.5f, Smoothness = 0.85f };
    /// <summary>
    /// The colour's fourth component is alpha: 0.12 leaves the glass mostly see-through.
    /// </summary>
    public readonly Material glass = new("Fenwar Glass", new Color(0.7f, 0.85f, 0.8f, 0.12f)) { Smoothness = 0.97f };
    /// <summary>
    /// Emission is written out separately from Glow, so a change to Glow alters the base colour
    /// here but not the emitted light.
    /// </summary>
    public readonly Material glowStrip = new("Fenwar Glow Strip", Glow) { Emission = new Color(0.9f, 1.2f, 0.3f), Smoothness = 0.9f };
    /// <summary>
    /// Emits about 1.5 to 1.7 times the strip's light per channel (green 1.9 against 1.2), so the
    /// core outshines the trim.
    /// </summary>
    public readonly Material coreGlow = new("Fenwar Core", Glow) { Emission = new Color(1.5f, 1.9f, 0.45f), Smoothness = 0.9f };
    public readonly Material olive = new("Fenwar Olive", new Color(0.33f, 0.38f, 0.1f)) { Metallic = 0.3f, Smoothness = 0.65f };
    public readonly Material lamp = new("Fenwar Lamp", new Color(0.6f, 0.75f, 0.2f)) { Emission = new Color(0.45f, 0.62f, 0.12f), Smoothness = 0.9f };
    public readonly Material face = new("Fenwar Face", new Color(0.06f, 0.075f, 0.05f)) { Metallic = 0.4f, Smoothness = 0.8f };
    public readonly Material well = new("Fenwar Well", new Color(0.015f, 0.02f, 0.015f)) { Smoothness = 0.3f };
}

/*
 * Holds the colours and materials that the Corvasine's builders draw on. Light, sprite and
 * backdrop colours are static and read straight from the class, while materials belong to an
 * instance, which the model builder creates once and passes along. Several parts use the same
 * material, so retuning one changes them together.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>The Corvasine's look: violet enamel and gunmetal, gold trim, and an artefact of pale crystal-violet plates.</summary>
internal sealed class CorvasinePalette
{
    public static readonly Color Glow = new(0.7f, 0.45f, 1f);
    public static readonly Color ScreenColor = new(0.55f, 0.3f, 0.95f, 1f);
    /// <summary>
    /// Colours the two flash lights only; the full-screen overlay has its own green in the effects
    /// builder.
    /// </summary>
    public static readonly Color FlashGreen = new(0.35f, 1f, 0.45f);

    public readonly Material enamel = new("Corvasine Enamel", new Color(0.3f, 0.16f, 0.48f)) { Metallic = 0.35f, Smoothness = 0.85f };
    public readonly Material gunmetal = new("Corvasine Gunmetal", new Color(0.16f, 0.16f, 0.19f)) { Metallic = 0.85f, Smoothness = 0.7f };
    public readonly Material gold = new("Corvasine Gold", new Color(0.95f, 0.75f, 0.35f)) { Metallic = 1f, Smoothness = 0.85f };
    public readonly Material strap = new("Corvasine Strap", new Color(0.08f, 0.06f, 0.1f)) { Smoothness = 0.4f };
    public readonly Material black = new("Corvasine Black", new Color(0.025f, 0.02f, 0.03f)) { Smoothness = 0.9f };
    /// <summary>
    /// Used by the core's crystal, the badge gem and the fin gem. Emission goes above 1, to 1.8 in
    /// blue, so it is brighter than its base colour.
    /// </summary>
    public readonly Material coreGlow = new("Corvasine Core", new Color(0.75f, 0.5f, 1f)) { Emission = new Color(1.1f, 0.6f, 1.8f), Smoothness = 0.9f };
    public readonly Material artefact = new("Corvasine Artefact", new Color(0.8f, 0.72f, 0.95f)) { Metallic = 0.6f, Smoothness = 0.92f };
    /// <summary>
    /// Reaches beyond the artefact: the badge spikes and the screen diamond's rim use it too.
    /// </summary>
    public readonly Material artefactEdge = new("Corvasine Artefact Edge", new Color(0.6f, 0.35f, 1f)) { Emission = new Color(0.55f, 0.25f, 1.1f), Smoothness = 0.9f };
    public readonly Material diamond = new("Corvasine Diamond", new Color(0.05f, 0.02f, 0.08f)) { Smoothness = 0.95f };
    public readonly Material figures = AlienFigures.FigureMaterial();

    /// <summary>The transformation backdrop: violet energy with green-white rays.</summary>
    public static readonly BackdropColors Backdrop = new(
        EnergyInner: new Color(0.6f, 0.35f, 0.95f), EnergyOuter: new Color(0.03f, 0.01f, 0.06f),
        Rays: new Color(0.8f, 1f, 0.75f), Halo: new Color(0.75f, 0.5f, 1f),
        MoteStart: new Color(0.9f, 0.8f, 1f, 0.9f), MoteEnd: new Color(0.5f, 0.3f, 1f, 0f),
        AuraTint: new Color(0.95f, 0.9f, 1f, 1f));
}

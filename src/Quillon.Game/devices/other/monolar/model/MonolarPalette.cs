/*
 * Holds the materials for one build of the Monolar model. MonolarModelBuilder creates one instance
 * and passes it to its part methods, so parts of the same finish are given the same Material
 * object. Four of the materials, the core's looks, are also handed to the animation controller.
 * The constructor completes the ones that need the circuit picture or an added emission.
 */
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.Monolar.Model;

/// <summary>The Monolar's materials: graphite body, green plastic and glow, bright chrome, and the core's four looks.</summary>
internal sealed class MonolarPalette
{
    /// <summary>
    /// Colours the point light over the core; the glow disc has its own green in grenLight, so
    /// changing one leaves the other as it is.
    /// </summary>
    public static readonly Color GlowGreen = new(0.35f, 1f, 0.4f);
    /// <summary>The colour of the full-screen flash.</summary>
    public static readonly Color FlashGreen = new(0.55f, 1f, 0.5f);

    public readonly Material body = new("Monolar Body", new Color(0.17f, 0.18f, 0.19f)) { Metallic = 0.65f, Smoothness = 0.75f };
    public readonly Material darkMetal = new("Monolar Dark Metal", new Color(0.03f, 0.035f, 0.035f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material trim = new("Monolar Trim", new Color(0.72f, 0.76f, 0.78f)) { Metallic = 1f, Smoothness = 0.88f };
    public readonly Material greenPlastic = new("Monolar Green", new Color(0.1f, 0.45f, 0.16f)) { Smoothness = 0.85f };
    public readonly Material strap = new("Monolar Strap", new Color(0.12f, 0.13f, 0.13f)) { Smoothness = 0.45f };
    public readonly Material strapStripe = new("Monolar Strap Stripe", new Color(0.12f, 0.42f, 0.18f)) { Smoothness = 0.6f };
    public readonly Material glass = new("Monolar Core Glass", new Color(0.015f, 0.03f, 0.02f)) { Smoothness = 0.97f };
    /// <summary>
    /// Shared by the collar, the block's underside and the lug lamps.
    /// </summary>
    public readonly Material lamp = GlowMaterials.Lamp("Monolar Lamp", new Color(0.2f, 0.85f, 0.3f), 0.6f);
    public readonly Material shiny = new("Monolar Shiny", new Color(0.9f, 0.93f, 0.95f)) { Metallic = 1f, Smoothness = 0.97f, Emission = new Color(0.08f, 0.09f, 0.1f) };

    /// <summary>The core background's green glow, faded by alpha.</summary>
    public readonly Material grenLight = GlowMaterials.Additive("Gren Light", new Color(0.12f, 0.7f, 0.2f));
    /// <summary>The core background while transformed: brushed bright metal.</summary>
    public readonly Material metalCore = new("Metal Core", new Color(0.7f, 0.73f, 0.74f)) { Metallic = 1f, Smoothness = 0.8f };
    public readonly Material circuitsOn;
    /// <summary>
    /// Goes only to the controller; the circuits disc is built with circuitsOn.
    /// </summary>
    public readonly Material circuitsOff;

    public MonolarPalette()
    {
        // One picture serves both circuit materials, so the traces keep their places when one
        // replaces the other; its white ink lets each material tint it.
        var circuits = CircuitArt.Texture();
        // Set here because an object initialiser can follow only a new expression, not a factory
        // call.
        grenLight.Emission = new Color(0.04f, 0.25f, 0.07f);
        // The offset of 1 queues the circuits after the glow disc, which lies just 0.005 below
        // them (0.017 against 0.022).
        circuitsOn = GlowMaterials.Additive("Circuits On", new Color(0.25f, 0.9f, 0.35f), circuits, queueOffset: 1);
        circuitsOn.Emission = new Color(0.05f, 0.3f, 0.08f);
        // Dark engraved traces on the metal: drawn see-through over it.
        circuitsOff = new Material("Circuits Off", new Color(0.05f, 0.06f, 0.06f, 1f)) { MainTexture = circuits, RenderQueue = 3001, Metallic = 0.8f, Smoothness = 0.6f };
    }
}

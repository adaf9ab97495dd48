/*
 * Holds the colours and materials the Tavrin's builders paint with. The colours are static, so
 * lights, sprites and kits can read them without a palette. The materials are instance fields, so
 * each new palette makes its own set, and the model builder passes one palette to both the body
 * and the dial. Changing a material therefore affects each part that is given it: shell, for
 * example, covers both the body and the ring.
 */
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>The Tavrin's look: crimson shell, black face and dial, steel trim and a hot red-orange glow.</summary>
internal sealed class TavrinPalette
{
    /// <summary>
    /// Tints both the core light in the body and the screen light in the dial, so the two stay
    /// alike.
    /// </summary>
    public static readonly Color Glow = new(1f, 0.28f, 0.16f);
    public static readonly Color ScreenColor = new(1f, 0.3f, 0.2f, 1f);
    /// <summary>
    /// Has the same red, green and blue as the wedge material below, so change both together to
    /// keep them matched.
    /// </summary>
    public static readonly Color DiamondColor = new(0.02f, 0.015f, 0.015f, 1f);
    /// <summary>
    /// Shared by the hologram material and the projection disc under each figure.
    /// </summary>
    public static readonly Color HologramTint = new(1f, 0.45f, 0.35f);
    public static readonly Color RayColor = new(1f, 0.45f, 0.25f);
    public static readonly Color CountdownColor = new(1f, 0.75f, 0.15f);
    public static readonly Color FlashColor = new(1f, 0.55f, 0.45f);

    public readonly Material shell = new("Tavrin Shell", new Color(0.55f, 0.05f, 0.08f)) { Metallic = 0.45f, Smoothness = 0.85f };
    public readonly Material shellDeep = new("Tavrin Shell Deep", new Color(0.28f, 0.02f, 0.04f)) { Metallic = 0.5f, Smoothness = 0.7f };
    public readonly Material black = new("Tavrin Black", new Color(0.03f, 0.028f, 0.03f)) { Metallic = 0.3f, Smoothness = 0.85f };
    public readonly Material steel = new("Tavrin Steel", new Color(0.78f, 0.79f, 0.82f)) { Metallic = 1f, Smoothness = 0.9f };
    public readonly Material rubber = new("Tavrin Strap", new Color(0.06f, 0.055f, 0.06f)) { Smoothness = 0.35f };
    public readonly Material redTrim = new("Tavrin Red Trim", new Color(0.85f, 0.12f, 0.1f)) { Emission = new Color(0.35f, 0.04f, 0.02f), Smoothness = 0.9f };
    public readonly Material wedge = new("Tavrin Screen Wedge", new Color(0.02f, 0.015f, 0.015f)) { Smoothness = 0.95f };
    public readonly Material coreGlow = new("Tavrin Core", new Color(1f, 0.35f, 0.2f)) { Emission = new Color(1.8f, 0.5f, 0.2f), Smoothness = 0.9f };
    public readonly Material scanGlow = new("Tavrin Scan Ring", new Color(1f, 0.55f, 0.2f)) { Emission = new Color(1.8f, 0.8f, 0.25f), Smoothness = 0.9f };
    public readonly Material centreLight = new("Tavrin Centre Light", new Color(1f, 0.5f, 0.3f)) { Emission = new Color(1.4f, 0.5f, 0.25f), Smoothness = 0.95f };
    /// <summary>
    /// RayColor feeds both the base, at 0.55 alpha, and the emission, so one edit recolours the
    /// whole ray. With backface culling off, its surfaces are drawn from either side.
    /// </summary>
    public readonly Material ray = new("Scan Ray", RayColor.WithAlpha(0.55f), ShaderKind.Additive) { Emission = RayColor, BackfaceCulling = false };

    /// <summary>The transformation backdrop: red energy over black, with pale gold rays.</summary>
    public static readonly BackdropColors Backdrop = new(
        EnergyInner: new Color(0.95f, 0.3f, 0.2f), EnergyOuter: new Color(0.06f, 0.0f, 0.01f),
        Rays: new Color(1f, 0.85f, 0.6f), Halo: new Color(1f, 0.4f, 0.25f),
        MoteStart: new Color(1f, 0.85f, 0.7f, 0.9f), MoteEnd: new Color(1f, 0.3f, 0.15f, 0f),
        AuraTint: new Color(1f, 0.92f, 0.88f, 1f));
}

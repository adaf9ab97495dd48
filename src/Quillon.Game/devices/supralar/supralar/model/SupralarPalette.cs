using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>The Supralar device's materials and colours: pale silver shell, black bands and bezels, lime-green glow.</summary>
internal sealed class SupralarPalette
{
    public static readonly Color Glow = new(0.55f, 1f, 0.2f);
    /// <summary>The screen's resting colour; the device reads it as its screen colour.</summary>
    public static readonly Color ScreenColor = new(0.5f, 1f, 0.18f, 1f);
    /// <summary>The diamonds' normal colour: black, the colour the self-destruct's swaps return them to.</summary>
    public static readonly Color DiamondColor = Color.Black;
    public static readonly Color HologramTint = new(0.2f, 0.75f, 0.32f);
    public static readonly Color RayColor = new(0.3f, 1f, 0.25f);
    /// <summary>The flash lights' colour, dim enough that the activation's intensity 35 lights the parts without bleaching them.</summary>
    public static readonly Color FlashColor = new(0.14f, 0.3f, 0.06f);
    public static readonly Color CountdownColor = new(1f, 0.32f, 0.12f);

    public readonly Material shell = new("Supralar Shell", new Color(0.78f, 0.8f, 0.82f)) { Metallic = 0.75f, Smoothness = 0.8f };
    public readonly Material shellDark = new("Supralar Shell Dark", new Color(0.32f, 0.34f, 0.36f)) { Metallic = 0.8f, Smoothness = 0.7f };
    public readonly Material black = new("Supralar Black", new Color(0.03f, 0.032f, 0.035f)) { Metallic = 0.3f, Smoothness = 0.85f };
    public readonly Material rubber = new("Supralar Strap", new Color(0.07f, 0.075f, 0.08f)) { Smoothness = 0.35f };
    public readonly Material chrome = new("Supralar Chrome", new Color(0.92f, 0.94f, 0.95f)) { Metallic = 1f, Smoothness = 0.95f };
    public readonly Material greenTrim = new("Supralar Green Trim", new Color(0.3f, 0.75f, 0.1f)) { Emission = new Color(0.12f, 0.35f, 0.03f), Smoothness = 0.9f };
    public readonly Material wedge = new("Supralar Screen Wedge", new Color(0.015f, 0.02f, 0.015f)) { Smoothness = 0.95f };
    public readonly Material coreGlow = new("Supralar Core", new Color(0.35f, 1f, 0.15f)) { Emission = new Color(0.3f, 1.5f, 0.1f), Smoothness = 0.9f };
    public readonly Material scanGlow = new("Supralar Scan Ring", new Color(0.35f, 1f, 0.15f)) { Emission = new Color(0.25f, 1.1f, 0.1f), Smoothness = 0.9f };
    public readonly Material greenLightMat = new("Green Light", new Color(0.3f, 1f, 0.12f)) { Emission = new Color(0.25f, 1.2f, 0.08f), Smoothness = 0.95f };
    public readonly Material yellowLightMat = new("Yellow Light", new Color(1f, 0.9f, 0.1f)) { Emission = new Color(1.5f, 1.3f, 0.1f), Smoothness = 0.95f };
    public readonly Material ray = new("Scan Ray", RayColor.WithAlpha(0.35f), ShaderKind.Additive) { Emission = RayColor * 0.45f, BackfaceCulling = false };

    /// <summary>The transformation backdrop: lime energy over deep green-black, white-hot rays.</summary>
    public static readonly BackdropColors Backdrop = new(
        EnergyInner: new Color(0.55f, 0.95f, 0.3f), EnergyOuter: new Color(0.01f, 0.05f, 0.02f),
        Rays: new Color(0.85f, 1f, 0.6f), Halo: new Color(0.6f, 1f, 0.3f),
        MoteStart: new Color(0.9f, 1f, 0.7f, 0.9f), MoteEnd: new Color(0.5f, 1f, 0.3f, 0f),
        AuraTint: new Color(0.95f, 1f, 0.85f, 1f));
}

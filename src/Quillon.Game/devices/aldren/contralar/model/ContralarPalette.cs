/*
 * Gives the builders of one Contralar model their shared looks. ContralarModelBuilder makes one
 * palette per build and hands it to the body, dial and backdrop builders, so parts that take the
 * same field share one Material object. The colours are static because they are plain values that
 * need no palette: the model builder reads Glow for the flash lights and FlashColor for the
 * overlay straight from the type.
 */
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>The Contralar device's materials and colours: brushed silver, deep blue plastic, a cyan screen and the red time-out shape.</summary>
internal sealed class ContralarPalette
{
    public static readonly Color Glow = new(0.35f, 0.8f, 1f);
    public static readonly Color ScreenColor = new(0.45f, 0.85f, 1f, 1f);
    public static readonly Color FlashColor = new(0.85f, 0.95f, 1f, 1f);

    public readonly Material silver = new("Contralar Silver", new Color(0.62f, 0.66f, 0.7f)) { Metallic = 0.85f, Smoothness = 0.7f };
    public readonly Material darkMetal = new("Contralar Dark Metal", new Color(0.03f, 0.035f, 0.045f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material bluePlastic = new("Contralar Blue", new Color(0.06f, 0.28f, 0.7f)) { Smoothness = 0.85f };
    /// <summary>
    /// Trim and core are the two materials here with emission, and their blue goes above 1 (1.2 and
    /// 1.6), brighter than a plain colour can be.
    /// </summary>
    public readonly Material cyanTrim = new("Contralar Cyan Trim", new Color(0.3f, 0.8f, 1f)) { Emission = new Color(0.2f, 0.7f, 1.2f), Smoothness = 0.9f };
    public readonly Material strap = new("Contralar Strap", new Color(0.09f, 0.1f, 0.13f)) { Smoothness = 0.45f };
    public readonly Material strapInset = new("Contralar Strap Inset", new Color(0.08f, 0.3f, 0.7f)) { Smoothness = 0.6f };
    public readonly Material diamondGlass = new("Contralar Diamond", new Color(0.02f, 0.04f, 0.09f)) { Smoothness = 0.97f, Metallic = 0.3f };
    public readonly Material coreGlow = new("Contralar Core", new Color(0.35f, 0.8f, 1f)) { Emission = new Color(0.3f, 1.0f, 1.6f), Smoothness = 0.9f };
    /// <summary>The time-out shape: flat red over the screen, fully transparent at rest.</summary>
    public readonly Material timeOutRed = new("Contralar Time Out", new Color(1f, 0.08f, 0.05f, 0f), ShaderKind.Unlit) { RenderQueue = 3000, BackfaceCulling = false };
}

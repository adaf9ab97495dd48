using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.Duolar.Model;

/// <summary>The Duolar pair's materials: white and teal plastic, dark glass, chrome, and the screens' glow.</summary>
internal sealed class DuolarPalette
{
    public static readonly Color Teal = new(0.25f, 0.95f, 0.85f);
    /// <summary>The colour of the full-screen flash: a pale green.</summary>
    public static readonly Color FlashGreen = new(0.75f, 1f, 0.8f);

    public readonly Material shell = new("Duolar Shell", new Color(0.86f, 0.89f, 0.9f)) { Smoothness = 0.8f };
    public readonly Material tealPlastic = new("Duolar Teal", new Color(0.06f, 0.5f, 0.46f)) { Smoothness = 0.85f };
    public readonly Material darkMetal = new("Duolar Dark Metal", new Color(0.04f, 0.045f, 0.05f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material chrome = new("Duolar Chrome", new Color(0.8f, 0.83f, 0.85f)) { Metallic = 1f, Smoothness = 0.92f };
    public readonly Material glass = new("Duolar Screen Glass", new Color(0.02f, 0.05f, 0.05f)) { Smoothness = 0.97f };
    public readonly Material lamp = GlowMaterials.Lamp("Duolar Lamp", Teal);
    /// <summary>The screens' glow, shown only under the transformation flash.</summary>
    public readonly Material shinyScreen = GlowMaterials.Additive("Duolar Shiny Screen", new Color(0.55f, 1f, 0.92f));
}

/*
 * Turns one style's colours into a single set of materials, which a rig creates once in its
 * constructor and the builders then share across body, top and lights. Plain surfaces take the
 * style colour as it is, while lit ones go through a helper that scales it into a dimmer base and
 * an emission.
 */
using Quillon.Engine;

namespace Quillon.Game.Legacy.Model;

/// <summary>The materials of one first-generation model, made from its style.</summary>
internal sealed class VexlarMaterials
{
    public VexlarMaterials(VexlarStyle s)
    {
        body = new Material(s.Name + " Body", s.Body) { Smoothness = 0.7f, Metallic = 0.2f };
        trim = new Material(s.Name + " Trim", s.Trim) { Smoothness = 0.85f, Metallic = 0.9f };
        ring = new Material(s.Name + " Ring", s.Ring) { Smoothness = 0.6f, Metallic = 0.5f };
        grey = new Material(s.Name + " Grey Panel", s.Grey) { Smoothness = 0.5f, Metallic = 0.3f };
        strap = new Material(s.Name + " Strap", s.Strap) { Smoothness = 0.25f };
        strapInset = Glow(s.Name + " Strap Inset", s.StrapInset, 0.6f);
        // With the default green (0.35, 1, 0.4) the base is (0.21, 0.6, 0.24) and the emission
        // (0.1575, 0.45, 0.18).
        green = Glow(s.Name + " Green Light", s.Green, 0.45f);
        white = Glow(s.Name + " White Light", s.White, 0.6f);
        red = Glow(s.Name + " Red Light", s.Red, 0.6f);
        // Tint and 0.12 alpha are fixed here, so a style changes only the name.
        glass = new Material(s.Name + " Glass", new Color(0.8f, 0.95f, 0.9f, 0.12f)) { Smoothness = 0.98f };
        backdropWall = new Material(s.Name + " Backdrop Wall", new Color(0.16f, 0.18f, 0.17f)) { Smoothness = 0.2f };
    }

    public readonly Material body, trim, ring, grey, strap, strapInset, green, white, red, glass, backdropWall;

    // Lit in its own colour, so it keeps its hue under the bloom instead of burning to white.
    private static Material Glow(string name, Color c, float emission) =>
        new(name, new Color(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f)) { Emission = new Color(c.R * emission, c.G * emission, c.B * emission), Smoothness = 0.9f };
}

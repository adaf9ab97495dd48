/*
 * Holds the look of one model in two groups: materials, created afresh with each instance, and
 * static colours, shared by every instance. MarrowenModelBuilder creates one palette, calls
 * ApplyColors before building any part, then passes the same instance to the builders that need
 * materials. Parts given the same material field therefore share one object, and altering it
 * alters them together.
 */
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>The Marrowen device's materials and state colours: graphite and white plates, amber glow, steel armour.</summary>
internal sealed class MarrowenPalette
{
    public static readonly Color Glow = new(1f, 0.62f, 0.16f);

    public readonly Material bodyMetal = new("Marrowen Body", new Color(0.1f, 0.1f, 0.115f)) { Metallic = 0.7f, Smoothness = 0.72f };
    /// <summary>
    /// Shared by the saddle, grooves, chevrons, vents and dial housing, among others, so a change
    /// here is not local to one part.
    /// </summary>
    public readonly Material darkMetal = new("Marrowen Dark Metal", new Color(0.03f, 0.03f, 0.035f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material whitePlate = new("Marrowen White Plate", new Color(0.66f, 0.66f, 0.64f)) { Smoothness = 0.6f, Metallic = 0.2f };
    public readonly Material accent = new("Marrowen Accent", new Color(0.8f, 0.8f, 0.82f)) { Metallic = 1f, Smoothness = 0.9f };
    /// <summary>
    /// Used on the trim, claws, selection ring and core as well as the backdrop's screen frame,
    /// which keeps the large face matched to the device.
    /// </summary>
    public readonly Material amberPlastic = new("Marrowen Amber", new Color(0.95f, 0.42f, 0.06f)) { Smoothness = 0.85f };
    public readonly Material strap = new("Marrowen Strap", new Color(0.1f, 0.1f, 0.11f)) { Smoothness = 0.45f };
    public readonly Material strapInset = new("Marrowen Strap Inset", new Color(0.85f, 0.4f, 0.08f)) { Smoothness = 0.6f };
    public readonly Material wedge = new("Marrowen Screen Wedge", new Color(0.02f, 0.02f, 0.025f)) { Smoothness = 0.95f };
    /// <summary>
    /// Emission is added regardless of scene lighting, so the core still glows when the flash
    /// lights are at zero.
    /// </summary>
    public readonly Material coreGlow = new("Marrowen Core", new Color(1f, 0.62f, 0.2f)) { Emission = new Color(1.6f, 0.8f, 0.2f), Smoothness = 0.9f };
    public readonly Material centreGlow = new("Marrowen Centre Shape", new Color(1f, 0.8f, 0.45f)) { Emission = new Color(1.3f, 0.8f, 0.3f), Smoothness = 0.95f };
    public readonly Material greenLightMat = new("Green Light", new Color(0.3f, 1f, 0.3f)) { Emission = new Color(0.3f, 1.3f, 0.3f), Smoothness = 0.95f };
    public readonly Material redLightMat = new("Red Light", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1.4f, 0.15f, 0.1f), Smoothness = 0.95f };
    public readonly Material armourSteel = new("Brakk Armour", new Color(0.55f, 0.57f, 0.62f)) { Metallic = 0.6f, Smoothness = 0.7f };
    public readonly Material armourDark = new("Brakk Armour Dark", new Color(0.12f, 0.12f, 0.14f)) { Metallic = 0.7f, Smoothness = 0.7f };
    public readonly Material armourGlow = new("Brakk Armour Glow", new Color(1f, 0.55f, 0.12f)) { Emission = new Color(1.7f, 0.75f, 0.12f), Smoothness = 0.9f };

    /// <summary>
    /// Also tints the screen background when the dial is built, so the screen starts in the same
    /// colour the controller receives as its default.
    /// </summary>
    public static readonly Color DefaultColor = new(1f, 0.66f, 0.18f, 1f);
    public static readonly Color TransformedColor = new(0.36f, 0.17f, 0.04f, 1f);
    public static readonly Color TimeOutColor = new(1f, 0.1f, 0.06f, 1f);
    /// <summary>
    /// Reaches the device twice: as the overlay's colour in MarrowenEffectsBuilder and as a
    /// controller field through ApplyColors.
    /// </summary>
    public static readonly Color TransformFlashColor = new(1f, 1f, 1f, 1f);
    public static readonly Color TimeOutFlashColor = new(1f, 0.3f, 0.22f, 1f);
    public static readonly Color EnhancedFlashColor = new(1f, 0.9f, 0.55f, 1f);
    /// <summary>The flash lights at rest, transformed and timed out.</summary>
    public static readonly Color[] LightColors = [new(1f, 0.66f, 0.2f), new(1f, 0.5f, 0.12f), new(1f, 0.12f, 0.08f)];
    /// <summary>
    /// Read directly by the backdrop builder for the enhanced light, glow and crown; ApplyColors
    /// does not copy it to the device.
    /// </summary>
    public static readonly Color EnhancedGlow = new(1f, 0.82f, 0.35f);

    /// <summary>Writes the state colours and indicator materials into the device.</summary>
    public void ApplyColors(MarrowenAnimationsController device)
    {
        device.defaultColor = DefaultColor;
        device.transformedColor = TransformedColor;
        device.timeOutColor = TimeOutColor;
        device.transformFlashColor = TransformFlashColor;
        device.timeOutFlashColor = TimeOutFlashColor;
        device.zornEnhancedFlashColor = EnhancedFlashColor;
        // Hands over the static array itself, not a copy: writing to an element through the device
        // would change it for other devices too, and element 0 is the colour the flash lights are
        // built with.
        device.lightColors = LightColors;
        // The same object the indicator gems are built with, so the controller holds the material
        // they already wear.
        device.greenLightMat = greenLightMat;
        device.redLightMat = redLightMat;
    }
}

/*
 * Holds the device's look in two forms: materials that belong to one palette instance, and static
 * colours that builders can read without one. AldrenModelBuilder makes a palette for each build,
 * calls ApplyColors first, then hands the same instance to the body and dial builders. The effects
 * builder takes no palette and reads DefaultColor and SelfDestructColor statically, so changing
 * either alters both the controller's state colour and the effects.
 */
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>The Aldren device's materials and state colours: dark green-black metal, glossy accents, green glow.</summary>
public sealed class AldrenPalette
{
    public static readonly Color Glow = new(0.3f, 1f, 0.28f);

    /// <summary>
    /// Instance fields, so two builds never share a material object: changing one at run time
    /// leaves another build's device alone.
    /// </summary>
    public readonly Material bodyMetal = new("Aldren Body", new Color(0.13f, 0.17f, 0.15f)) { Metallic = 0.6f, Smoothness = 0.75f };
    public readonly Material darkMetal = new("Aldren Dark Metal", new Color(0.025f, 0.03f, 0.03f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material accent = new("Aldren Accent", new Color(0.78f, 0.82f, 0.8f)) { Metallic = 1f, Smoothness = 0.9f };
    public readonly Material greenPlastic = new("Aldren Green Plastic", new Color(0.12f, 0.42f, 0.14f)) { Smoothness = 0.85f };
    public readonly Material strap = new("Aldren Strap", new Color(0.11f, 0.12f, 0.12f)) { Smoothness = 0.45f };
    public readonly Material strapInset = new("Aldren Strap Inset", new Color(0.15f, 0.45f, 0.17f)) { Smoothness = 0.6f };
    public readonly Material wedge = new("Aldren Screen Wedge", new Color(0.02f, 0.025f, 0.02f)) { Smoothness = 0.95f };
    /// <summary>
    /// Emission may exceed 1, as the green 1.6 does here, while the base colour stays within 0 to
    /// 1.
    /// </summary>
    public readonly Material coreGlow = new("Aldren Core", new Color(0.3f, 1f, 0.3f)) { Emission = new Color(0.35f, 1.6f, 0.35f), Smoothness = 0.9f };
    public readonly Material greenLightMat = new("Green Light", new Color(0.3f, 1f, 0.3f)) { Emission = new Color(0.3f, 1.3f, 0.3f), Smoothness = 0.95f };
    public readonly Material redLightMat = new("Red Light", new Color(1f, 0.15f, 0.1f)) { Emission = new Color(1.4f, 0.15f, 0.1f), Smoothness = 0.95f };
    public readonly Material yellowLightMat = new("Yellow Light", new Color(1f, 0.85f, 0.15f)) { Emission = new Color(1.4f, 1.1f, 0.15f), Smoothness = 0.95f };

    public static readonly Color DefaultColor = new(0.32f, 1f, 0.3f, 1f);
    /// <summary>
    /// Dimmed through its channels, not its alpha: green falls from DefaultColor's 1 to 0.32 while
    /// alpha stays 1.
    /// </summary>
    public static readonly Color TransformedColor = new(0.08f, 0.32f, 0.1f, 1f);
    public static readonly Color TimeOutColor = new(1f, 0.1f, 0.06f, 1f);
    public static readonly Color ScanModeColor = new(1f, 0.84f, 0.1f, 1f);
    public static readonly Color SelfDestructColor = new(1f, 0.38f, 0.04f, 1f);
    public static readonly Color RecalibrationColor = new(0.2f, 0.45f, 1f, 1f);
    public static readonly Color DisabledColor = new(0.1f, 0.11f, 0.12f, 1f);
    public static readonly Color TransformFlashColor = new(1f, 1f, 1f, 1f);
    public static readonly Color TimeOutFlashColor = new(1f, 0.3f, 0.22f, 1f);
    public static readonly Color SelfDestructFlashColor = new(1f, 0.93f, 0.8f, 1f);
    /// <summary>The orange rings' colour at rest.</summary>
    public static readonly Color OrangeRings = new(1f, 0.55f, 0.08f, 0.85f);

    /// <summary>Writes the state colours into the rig.</summary>
    public void ApplyColors(AldrenRig rig)
    {
        rig.Device.defaultColor = DefaultColor;
        rig.Device.transformedColor = TransformedColor;
        rig.Device.timeOutColor = TimeOutColor;
        rig.Device.scanModeColor = ScanModeColor;
        rig.Device.selfDestructColor = SelfDestructColor;
        rig.Device.recalibrationColor = RecalibrationColor;
        rig.Device.disabledColor = DisabledColor;
        rig.Device.transformFlashColor = TransformFlashColor;
        rig.Device.timeOutFlashColor = TimeOutFlashColor;
        rig.Device.selfDestructFlashColor = SelfDestructFlashColor;
        // The controller gets this palette's own material objects, not new ones, so parts built
        // with the same palette's light materials share them with the controller.
        rig.Device.greenLightMat = greenLightMat;
        rig.Device.redLightMat = redLightMat;
        rig.Device.yellowLightMat = yellowLightMat;
    }
}

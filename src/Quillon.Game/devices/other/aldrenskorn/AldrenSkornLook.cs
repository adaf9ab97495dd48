/*
 * Supplies the materials and state colours that the AldrenSkorn model and its animation controller
 * share. Each instance creates its own set of materials, while the colours are static and can be
 * read without one. The scene build makes one instance, calls ApplyTo to write the state colours
 * and the swappable materials into the controller, then passes that instance on to the body and
 * dial builders. Draw order against the glow mask is also set here, as the materials are created.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>The AldrenSkorn device's materials and state colours: gunmetal and black, green glow, Vrask purple.</summary>
internal sealed class AldrenSkornLook
{
    public static readonly Color Green = new(0.3f, 1f, 0.35f, 1f);
    public static readonly Color Purple = new(0.66f, 0.22f, 1f, 1f);

    public readonly Material body = new("Skorn Body", new Color(0.34f, 0.36f, 0.37f)) { Metallic = 0.55f, Smoothness = 0.7f };
    public readonly Material darkMetal = new("Skorn Dark Metal", new Color(0.03f, 0.035f, 0.035f)) { Metallic = 0.9f, Smoothness = 0.8f };
    public readonly Material accent = new("Skorn Accent", new Color(0.7f, 0.74f, 0.72f)) { Metallic = 1f, Smoothness = 0.9f };
    public readonly Material greenPlastic = new("Skorn Green Plastic", new Color(0.08f, 0.36f, 0.14f)) { Smoothness = 0.85f };
    public readonly Material strap = new("Skorn Strap", new Color(0.09f, 0.1f, 0.1f)) { Smoothness = 0.4f };
    public readonly Material white = new("Skorn White Mark", new Color(0.92f, 0.95f, 0.93f)) { Emission = new Color(0.25f, 0.28f, 0.26f), Smoothness = 0.9f };
    public readonly Material gray = new("Skorn Gray Mark", new Color(0.32f, 0.34f, 0.33f)) { Smoothness = 0.6f };
    // Drawn after the glow mask, so the mask hides them while it stands over them.
    public readonly Material greenLight = QueuedAfterMask(GlowMaterials.Lamp("Skorn Green Light", Green, 1.5f));
    public readonly Material purpleLight = QueuedAfterMask(GlowMaterials.Lamp("Skorn Purple Light", Purple, 1.5f));
    /// <summary>
    /// Unlike the two light materials, the additive glows skip QueuedAfterMask and keep the queue
    /// GlowMaterials.Additive gives them.
    /// </summary>
    public readonly Material greenGlow = GlowMaterials.Additive("Skorn Green Glow", Green.WithAlpha(0.85f), emission: 1f);
    public readonly Material vraskGlow = GlowMaterials.Additive("Skorn Vrask Glow", Purple.WithAlpha(0.9f), emission: 1f);
    public readonly Material purpleHalo = GlowMaterials.Additive("Skorn Purple Halo", Purple.WithAlpha(0.8f), emission: 1f);
    /// <summary>
    /// This queue must stay below that of the light materials, because a mask can only hide what is
    /// drawn after it.
    /// </summary>
    public readonly Material mask = new("Skorn Glow Mask", Color.White, ShaderKind.DepthMask) { RenderQueue = GlowMaskQueue };
    public readonly Material greenParticles = Particles("Skorn Green Particles", Green);
    public readonly Material purpleParticles = Particles("Skorn Purple Particles", Purple);

    /// <summary>The glow mask draws after every ordinary solid and before the parts it hides.</summary>
    private const int GlowMaskQueue = 2000;

    /// <summary>
    /// Static fields initialise in textual order, so Green and Purple must stay declared above the
    /// colours that copy them; otherwise the copies would take unset values.
    /// </summary>
    public static readonly Color DefaultColor = Green;
    public static readonly Color TransformedColor = new(0.07f, 0.3f, 0.1f, 1f);
    public static readonly Color TimeOutColor = new(1f, 0.12f, 0.06f, 1f);
    public static readonly Color VraskColor = Purple;
    public static readonly Color TransformFlashColor = new(1f, 1f, 1f, 1f);
    public static readonly Color TimeOutFlashColor = new(1f, 0.32f, 0.24f, 1f);

    /// <summary>Writes the colours and materials the device swaps into it.</summary>
    public void ApplyTo(AldrenSkornAnimatinosController device)
    {
        device.defaultColor = DefaultColor;
        device.transformedColor = TransformedColor;
        device.timeOutColor = TimeOutColor;
        device.vraskColor = VraskColor;
        device.transformFlashColor = TransformFlashColor;
        device.timeOutFlashColor = TimeOutFlashColor;
        // Take these from the instance the builders receive: another AldrenSkornLook would hand
        // the controller a separate set of materials.
        device.greenLightMat = greenLight;
        device.purpleLightMat = purpleLight;
        device.grayMat = gray;
        device.whiteMat = white;
        device.screenGreenParticles = greenParticles;
        device.screenPurpleParticles = purpleParticles;
    }

    private static Material QueuedAfterMask(Material m)
    {
        // The mask draws at 2000 and these at 2100, so raising GlowMaskQueue moves both and keeps
        // their order.
        m.RenderQueue = GlowMaskQueue + 100;
        return m;
    }

    private static Material Particles(string name, Color color) =>
        new(name, color, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
}

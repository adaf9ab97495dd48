using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Marrowen.Model.MarrowenDimensions;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>
/// The transformation backdrop: the selected alien large and in colour before the device's face drawn big (the
/// screen the brakk form turns aside), in amber energy that the extra forms lower; the enhanced form's glow,
/// sparks and golden backdrop; and the brakk armour.
/// </summary>
internal static class MarrowenBackdropBuilder
{
    private static readonly Color Aura = new(0.95f, 0.95f, 0.9f, 1f);
    private static readonly BackdropColors Energy = BackdropColors.FromSparks(new Color(0.85f, 0.42f, 0.08f), new Color(0.06f, 0.02f, 0.01f),
        new Color(1f, 0.62f, 0.25f), new Color(1f, 0.6f, 0.2f),
        Aura);
    private static readonly BackdropColors Enhanced = BackdropColors.FromSparks(new Color(1f, 0.92f, 0.55f), new Color(0.25f, 0.05f, 0.02f),
        new Color(1f, 0.9f, 0.5f), new Color(1f, 0.85f, 0.4f),
        Aura);

    public static void Build(Scene scene, MarrowenAnimationsController controller, AldrenDisplayAliensController display,
        MarrowenPalette palette)
    {
        var stage = TransformationBackdropKit.BuildParts(scene, MarrowenCameraMarks.BackdropCentre, Energy, controller.flashLights[0], PortraitHeight, 18f, 13.5f);
        stage.backdrop.selectedAlien = () => display.currentAlienIndex;
        controller.transformationScene = stage.root.GameObject;
        controller.transformationSceneBg = stage.background;
        Horizon(scene, stage.background);
        controller.screenTrnsScene = TurnableScreen(scene, stage.root, palette);
        EnhancedForm(scene, stage, controller);
        MarrowenArmourBuilder.Build(scene, stage.root, palette, controller);
    }

    /// <summary>A bright band low in the energy: lowering the background sinks it out of view.</summary>
    private static void Horizon(Scene scene, Transform background)
    {
        var band = Sprite(scene, "Horizon Glow", background, EffectSprites.GlowSphere(9f, MarrowenPalette.Glow), new Color(1f, 0.8f, 0.5f, 0.55f),
            new Vector3(0, -3.2f, 1.2f), sortingOrder: 1);
        band.Additive = true;
        band.Transform.LocalScale = new Vector3(2.2f, 0.35f, 1f);
    }

    /// <summary>
    /// The device's face drawn big behind the alien, in an amber frame. It hangs from a hinge at its left edge, so
    /// the brakk form's quarter turn swings it back out of the way like a door.
    /// </summary>
    private static Transform TurnableScreen(Scene scene, Transform root, MarrowenPalette palette)
    {
        // Small enough that the frame and its tabs keep clear of the window's sides and the shell's buttons in portrait.
        const float radius = 1.8f;
        var hinge = Group(scene, "Transformation Screen", root, new Vector3(-radius * 1.12f, 0.05f, 0.8f));
        var screen = Group(scene, "Screen Panel", hinge, new Vector3(radius * 1.12f, 0, 0));
        Sprite(scene, "Screen Face", screen, FaceEmblemKit.Build(radius * 2f, MarrowenPalette.DefaultColor, new Color(1f, 0.85f, 0.5f),
            new Color(0.03f, 0.02f, 0.02f), new Color(1f, 0.7f, 0.3f), 38f, 0.4f), Color.White, sortingOrder: 2);
        FaceEmblemKit.Frame(scene, screen, "Screen Frame", radius, new FaceFrameShape(1.12f, 0.16f, 12, 0.06f, 0.2f, 0.045f),
            palette.amberPlastic, palette.accent);
        return hinge;
    }

    /// <summary>The enhanced form: a golden glow that swells on the alien, sparks swirling up, and the golden backdrop the flash reveals.</summary>
    private static void EnhancedForm(Scene scene, TransformationBackdropParts stage, MarrowenAnimationsController controller)
    {
        var light = PointLight(scene, "Zorn Enhanced Light", stage.root, new Vector3(0, 0.2f, -1.6f), MarrowenPalette.EnhancedGlow, 0f, 7f);
        controller.zornEnhancedLight = light;
        // The portrait is unlit art: the light shows on it as a glow that grows with its intensity.
        var glow = Sprite(scene, "Zorn Enhanced Glow", stage.floating, EffectSprites.GlowSphere(6.5f, MarrowenPalette.EnhancedGlow),
            Color.Clear, new Vector3(0, 0, 0.1f), sortingOrder: 4);
        glow.Additive = true;
        var driver = glow.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = glow;
        driver.restIntensity = 0f;
        driver.fullIntensity = 100f;
        driver.maxAlpha = 0.95f;

        var sparks = TransformationBackdropKit.Motes(scene, stage.root, Enhanced, "Zorn Enhanced Particles", 150f);
        sparks.PlayOnAwake = false;
        sparks.StartSpeed = 1.8f;
        sparks.StartSize = 0.24f;
        sparks.EndSize = 0.05f;
        sparks.StartColor = new Color(1f, 0.75f, 0.2f, 1f);
        sparks.EndColor = new Color(1f, 0.35f, 0.05f, 0f);
        sparks.Spread = 0.6f;
        sparks.ShapeRadius = 1.7f;
        // Blended rather than added, so they still show against the glow; over the alien and the face, which are
        // drawn in the usual transparent queue.
        sparks.Material!.Shader = ShaderKind.Unlit;
        sparks.Material.RenderQueue = 3100;
        sparks.Transform.LocalPosition = new Vector3(0, -1.9f, -0.4f);
        controller.zornEnhancedParticles = sparks;

        var background = Group(scene, "Zorn Enhanced Transformation Background", stage.root, new Vector3(0, 0, -0.05f));
        TransformationBackdropKit.Energy(scene, background, Enhanced, 18f, 13.5f, 1.2f);
        var crown = Sprite(scene, "Enhanced Crown", background, EffectSprites.GlowRing(5.4f, MarrowenPalette.EnhancedGlow), new Color(1f, 1f, 1f, 0.8f),
            new Vector3(0, 0.1f, 0.2f), sortingOrder: 3);
        crown.Additive = true;
        crown.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 40f);
        background.GameObject.SetActive(false);
        controller.zornEnhancedTransformationBackground = background.GameObject;
    }
}

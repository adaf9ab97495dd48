using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Common;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>
/// The transformation backdrop: the selected alien large and in colour, standing in a burst of green energy with
/// slowly turning rays and a halo, square on to camera mark [3].
/// </summary>
internal static class AldrenBackdropBuilder
{
    /// <summary>World height of the alien portrait; fits the backdrop view in both orientations.</summary>
    private const float PortraitHeight = 3.5f;

    /// <summary>Green sparks drifting up through the energy.</summary>
    private static void Motes(Scene scene, Transform root)
    {
        var motes = Group(scene, "Energy Motes", root, new Vector3(0, -2.4f, 0.4f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = 26f;
        ps.StartLifetime = 3.2f;
        ps.StartSpeed = 1.3f;
        ps.StartSize = 0.11f;
        ps.EndSize = 0.02f;
        ps.StartColor = new Color(0.75f, 1f, 0.7f, 0.9f);
        ps.EndColor = new Color(0.3f, 1f, 0.4f, 0f);
        ps.Spread = 0.35f;
        ps.ShapeRadius = 2.6f;
        ps.Material = new Material("Mote", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
    }

    public static void Build(Scene scene, AldrenRig rig)
    {
        var root = Group(scene, "Transformation Scene", null, AldrenCameraMarks.BackdropCentre);
        Energy(scene, root);
        Motes(scene, root);
        FlashPulse(scene, root, rig.Device.flashLights[0]);
        var backdrop = FloatingAlien(scene, root);
        root.GameObject.SetActive(false);
        rig.Device.transformationScene = root.GameObject;
        rig.transformationBackdrop = backdrop;
    }

    /// <summary>The burst behind the alien: a radial gradient, slowly turning rays and a counter-turning halo.</summary>
    private static void Energy(Scene scene, Transform root)
    {
        Sprite(scene, "Energy Background", root,
            EffectSprites.EnergyBackdrop(16f, new Color(0.3f, 0.85f, 0.3f), new Color(0.0f, 0.07f, 0.03f)), Color.White,
            new Vector3(0, 0, 1.5f));

        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(13f, new Color(0.5f, 1f, 0.5f)), new Color(1f, 1f, 1f, 0.3f),
            new Vector3(0, 0.1f, 1f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);

        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(4.6f, new Color(0.45f, 1f, 0.4f)), new Color(1f, 1f, 1f, 0.6f),
            new Vector3(0, 0.15f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    /// <summary>The time-out blinks drive the device's flash lights; behind the alien they show as red pulses of the energy.</summary>
    private static void FlashPulse(Scene scene, Transform root, Light light)
    {
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear,
            new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var driver = root.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = pulse;
        driver.maxAlpha = 0.75f;   // laid over, not added, so the green energy turns red
    }

    private static TransformationBackdrop FloatingAlien(Scene scene, Transform root) => Common.FloatingAlien.Build(scene, root, PortraitHeight);
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// The transformation backdrop: the selected alien large and in colour, floating in a burst of energy with slowly
/// turning rays, a halo and rising motes, and a pulse that shows a flash light's flares. Built inactive, square on
/// to a camera standing 6 units in front of it (−Z).
/// </summary>
public static class TransformationBackdropKit
{
    /// <summary>World height of the alien portrait; fits the backdrop view in both orientations.</summary>
    public const float PortraitHeight = 3.5f;

    /// <summary>Builds the backdrop at <paramref name="centre"/>; <paramref name="pulseLight"/>'s intensity drives the pulse.</summary>
    public static (GameObject Root, TransformationBackdrop Backdrop) Build(Scene scene, Vector3 centre, BackdropColors colors, Light pulseLight)
    {
        var parts = BuildParts(scene, centre, colors, pulseLight);
        return (parts.root.GameObject, parts.backdrop);
    }

    /// <summary>
    /// Builds the backdrop at <paramref name="centre"/> and hands back its parts. <paramref name="pulseLight"/>, when
    /// given, shows through as pulses of its colour; <paramref name="energySize"/> and <paramref name="raysSize"/> are
    /// the burst's and its rays' widths.
    /// </summary>
    public static TransformationBackdropParts BuildParts(Scene scene, Vector3 centre, BackdropColors colors, Light? pulseLight,
        float portraitHeight = PortraitHeight, float energySize = 16f, float raysSize = 13f)
    {
        var root = Group(scene, "Transformation Scene", null, centre);
        var background = Group(scene, "Transformation Background", root);
        Energy(scene, background, colors, energySize, raysSize);
        Motes(scene, root, colors);
        if (pulseLight != null) FlashPulse(scene, root, pulseLight);
        var (floating, backdrop) = FloatingAlienKit.Build(scene, root, portraitHeight, colors.AuraTint);
        root.GameObject.SetActive(false);
        return new TransformationBackdropParts { root = root, background = background, floating = floating, backdrop = backdrop };
    }

    /// <summary>
    /// The burst behind the alien under <paramref name="parent"/>: a radial gradient <paramref name="depth"/> behind,
    /// slowly turning rays and a counter-turning halo in front of it.
    /// </summary>
    public static void Energy(Scene scene, Transform parent, BackdropColors colors, float size = 16f, float raysSize = 13f, float depth = 1.5f)
    {
        Sprite(scene, "Energy Background", parent, EffectSprites.EnergyBackdrop(size, colors.EnergyInner, colors.EnergyOuter), Color.White,
            new Vector3(0, 0, depth));

        var rays = Sprite(scene, "Energy Rays", parent, EffectSprites.Rays(raysSize, colors.Rays), new Color(1f, 1f, 1f, 0.3f),
            new Vector3(0, 0.1f, depth - 0.5f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);

        var halo = Sprite(scene, "Halo", parent, EffectSprites.GlowRing(4.6f, colors.Halo), new Color(1f, 1f, 1f, 0.6f),
            new Vector3(0, 0.15f, depth - 0.9f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    /// <summary>Sparks drifting up through the energy, <paramref name="rate"/> a second.</summary>
    public static ParticleSystem Motes(Scene scene, Transform parent, BackdropColors colors, string name = "Energy Motes", float rate = 26f)
    {
        var motes = Group(scene, name, parent, new Vector3(0, -2.4f, 0.4f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = rate;
        ps.StartLifetime = 3.2f;
        ps.StartSpeed = 1.3f;
        ps.StartSize = 0.11f;
        ps.EndSize = 0.02f;
        ps.StartColor = colors.MoteStart;
        ps.EndColor = colors.MoteEnd;
        ps.Spread = 0.35f;
        ps.ShapeRadius = 2.6f;
        ps.Material = new Material("Mote", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
        return ps;
    }

    /// <summary>A device's flash-light flares show behind the alien as pulses of the energy.</summary>
    private static void FlashPulse(Scene scene, Transform root, Light light)
    {
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear,
            new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var driver = root.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = pulse;
        driver.maxAlpha = 0.75f;   // laid over, not added, so a coloured flare tints the energy
    }
}

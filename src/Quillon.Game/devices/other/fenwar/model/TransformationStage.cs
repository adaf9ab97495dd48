using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// A transformation backdrop: the chosen alien large and in colour, floating in a burst of energy with turning
/// rays, a halo and rising motes, and a flash light's pulses laid over it. Inactive until the device shows it.
/// </summary>
public static class TransformationStage
{
    /// <summary>World height of the alien portrait; fits the backdrop view in both orientations.</summary>
    public const float PortraitHeight = 3.5f;

    /// <summary>Builds the backdrop at <paramref name="centre"/>; <paramref name="pulseLight"/>'s intensity drives the pulse.</summary>
    public static (GameObject Root, TransformationBackdrop Backdrop) Build(Scene scene, Vector3 centre, StageColors colors, Light pulseLight)
    {
        var root = Group(scene, "Transformation Scene", null, centre);
        Energy(scene, root, colors);
        Motes(scene, root, colors);
        FlashPulse(scene, root, pulseLight);
        var backdrop = FloatingAlien(scene, root, colors);
        root.GameObject.SetActive(false);
        return (root.GameObject, backdrop);
    }

    private static void Energy(Scene scene, Transform root, StageColors colors)
    {
        Sprite(scene, "Energy Background", root, EffectSprites.EnergyBackdrop(16f, colors.EnergyInner, colors.EnergyOuter), Color.White, new Vector3(0, 0, 1.5f));
        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(13f, colors.Rays), new Color(1f, 1f, 1f, 0.3f), new Vector3(0, 0.1f, 1f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);
        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(4.6f, colors.Halo), new Color(1f, 1f, 1f, 0.6f), new Vector3(0, 0.15f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    private static void Motes(Scene scene, Transform root, StageColors colors)
    {
        var motes = Group(scene, "Energy Motes", root, new Vector3(0, -2.4f, 0.4f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = 26f;
        ps.StartLifetime = 3.2f;
        ps.StartSpeed = 1.3f;
        ps.StartSize = 0.11f;
        ps.EndSize = 0.02f;
        ps.StartColor = colors.MoteStart;
        ps.EndColor = colors.MoteEnd;
        ps.Spread = 0.35f;
        ps.ShapeRadius = 2.6f;
        ps.Material = new Material("Mote", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
    }

    // The time-out blinks drive the flash light; behind the alien they show as pulses laid over the energy.
    private static void FlashPulse(Scene scene, Transform root, Light light)
    {
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear, new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var driver = root.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = pulse;
        driver.maxAlpha = 0.75f;
    }

    private static TransformationBackdrop FloatingAlien(Scene scene, Transform root, StageColors colors)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, colors.AuraTint, new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", floating, null, Color.White, sortingOrder: 5);
        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.aura = aura;
        backdrop.portraits = new Sprite[AlienArt.Count];
        backdrop.auras = new Sprite[AlienArt.Count];
        // The portraits are costly and first needed seconds after the scene opens: drawn in the background meanwhile.
        backdrop.artReady = Task.Run(() => Parallel.For(0, AlienArt.Count, i =>
        {
            backdrop.portraits[i] = AlienArt.Portrait(i, PortraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, PortraitHeight);
        }));
        return backdrop;
    }
}

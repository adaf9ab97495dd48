using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Common;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Kit;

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
        var root = Group(scene, "Transformation Scene", null, centre);
        Energy(scene, root, colors);
        Motes(scene, root, colors);
        FlashPulse(scene, root, pulseLight);
        var backdrop = FloatingAlien(scene, root, colors);
        root.GameObject.SetActive(false);
        return (root.GameObject, backdrop);
    }

    /// <summary>The burst behind the alien: a radial gradient, slowly turning rays and a counter-turning halo.</summary>
    private static void Energy(Scene scene, Transform root, BackdropColors colors)
    {
        Sprite(scene, "Energy Background", root, EffectSprites.EnergyBackdrop(16f, colors.EnergyInner, colors.EnergyOuter), Color.White,
            new Vector3(0, 0, 1.5f));

        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(13f, colors.Rays), new Color(1f, 1f, 1f, 0.3f),
            new Vector3(0, 0.1f, 1f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);

        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(4.6f, colors.Halo), new Color(1f, 1f, 1f, 0.6f),
            new Vector3(0, 0.15f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    /// <summary>Sparks drifting up through the energy.</summary>
    private static void Motes(Scene scene, Transform root, BackdropColors colors)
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

    /// <summary>The selected alien in colour with its glow, floating; the backdrop picks the portrait when it is switched on.</summary>
    private static TransformationBackdrop FloatingAlien(Scene scene, Transform root, BackdropColors colors)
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
        // The portraits are the costliest art of the scene and are first needed at the first transformation, seconds
        // after the scene opens: they are drawn in the background meanwhile, side by side.
        backdrop.artReady = Task.Run(() => Parallel.For(0, AlienArt.Count, i =>
        {
            backdrop.portraits[i] = AlienArt.Portrait(i, PortraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, PortraitHeight);
        }));
        return backdrop;
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Common;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Fenwar.Parts;

/// <summary>
/// A transformation backdrop: the chosen alien large and in colour, floating in a burst of energy with turning
/// rays, a halo and rising motes, and a flash light's pulses laid over it. Inactive until the device shows it.
/// </summary>
public static class TransformationStage
{
    /// <summary>The backdrop's colours: the burst's centre and rim, the rays and halo, the motes.</summary>
    public readonly record struct Look(Color Inner, Color Outer, Color Rays, Color Motes);

    /// <summary>Builds the backdrop at <paramref name="centre"/>, square on to a camera 6 units in front (−Z).</summary>
    public static TransformationBackdrop Build(Scene scene, Vector3 centre, Look look, Light flashLight, Func<int> selectedAlien, float portraitHeight = 3.5f)
    {
        var root = Group(scene, "Transformation Scene", null, centre);
        Energy(scene, root, look);
        Motes(scene, root, look.Motes);
        FlashPulse(scene, root, flashLight);
        var backdrop = FloatingAlien(scene, root, portraitHeight);
        backdrop.selectedAlien = selectedAlien;
        root.GameObject.SetActive(false);
        return backdrop;
    }

    private static void Energy(Scene scene, Transform root, Look look)
    {
        Sprite(scene, "Energy Background", root, EffectSprites.EnergyBackdrop(16f, look.Inner, look.Outer), Color.White, new Vector3(0, 0, 1.5f));
        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(13f, look.Rays), new Color(1f, 1f, 1f, 0.3f), new Vector3(0, 0.1f, 1f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);
        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(4.6f, look.Rays), new Color(1f, 1f, 1f, 0.6f), new Vector3(0, 0.15f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    private static void Motes(Scene scene, Transform root, Color color)
    {
        var motes = Group(scene, "Energy Motes", root, new Vector3(0, -2.4f, 0.4f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = 26f;
        ps.StartLifetime = 3.2f;
        ps.StartSpeed = 1.3f;
        ps.StartSize = 0.11f;
        ps.EndSize = 0.02f;
        ps.StartColor = Color.Lerp(color, Color.White, 0.5f).WithAlpha(0.9f);
        ps.EndColor = color.WithAlpha(0f);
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

    private static TransformationBackdrop FloatingAlien(Scene scene, Transform root, float portraitHeight)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, new Color(1f, 1f, 0.9f, 1f), new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", floating, null, Color.White, sortingOrder: 5);
        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.aura = aura;
        backdrop.portraits = new Sprite[AlienArt.Count];
        backdrop.auras = new Sprite[AlienArt.Count];
        // The portraits are costly and first needed seconds after the scene opens: drawn in the background meanwhile.
        backdrop.artReady = Task.Run(() => Parallel.For(0, AlienArt.Count, i =>
        {
            backdrop.portraits[i] = AlienArt.Portrait(i, portraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, portraitHeight);
        }));
        return backdrop;
    }
}

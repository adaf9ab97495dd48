using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Common;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>
/// A transformation backdrop: the selected alien large and in colour, floating in a burst of energy with slowly
/// turning rays, a halo and drifting motes, and a pulse that shows a flash light's flashes; inactive until shown.
/// </summary>
public static class BackdropBuilder
{
    /// <summary>The energy's colours: bright centre, deep edge, rays and motes.</summary>
    public readonly record struct Look(Color Inner, Color Outer, Color Rays, Color Motes);

    /// <summary>World height of the alien portrait; fits the square-on view in both orientations.</summary>
    private const float PortraitHeight = 3.5f;

    public static GameObject Build(Scene scene, Vector3 centre, Look look, Light pulseLight, Func<int> selectedAlien)
    {
        var root = Group(scene, "Transformation Scene", null, centre);
        Sprite(scene, "Energy Background", root, EffectSprites.EnergyBackdrop(16f, look.Inner, look.Outer), Color.White, new Vector3(0, 0, 1.5f));
        Spinning(scene, root, "Energy Rays", EffectSprites.Rays(13f, look.Rays), 0.3f, new Vector3(0, 0.1f, 1f), 1, 9f);
        Spinning(scene, root, "Halo", EffectSprites.GlowRing(4.6f, look.Rays), 0.6f, new Vector3(0, 0.15f, 0.6f), 2, -25f);
        Motes(scene, root, look.Motes);
        Pulse(scene, root, pulseLight);
        FloatingAlien(scene, root, selectedAlien);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void Spinning(Scene scene, Transform root, string name, Sprite sprite, float alpha, Vector3 at, int order, float degrees)
    {
        var s = Sprite(scene, name, root, sprite, Color.White.WithAlpha(alpha), at, sortingOrder: order);
        s.Additive = true;
        s.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, degrees);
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

    // The time-out's flashes drive the light; behind the alien they show as pulses laid over the energy.
    private static void Pulse(Scene scene, Transform root, Light light)
    {
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear, new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var driver = root.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = pulse;
        driver.maxAlpha = 0.75f;
    }

    private static void FloatingAlien(Scene scene, Transform root, Func<int> selectedAlien)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, new Color(0.9f, 1f, 0.9f, 1f), new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", floating, null, Color.White, sortingOrder: 5);
        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.aura = aura;
        backdrop.selectedAlien = selectedAlien;
        backdrop.portraits = new Sprite[AlienArt.Count];
        backdrop.auras = new Sprite[AlienArt.Count];
        // The costliest art of the scene, first needed seconds after it opens: drawn in the background meanwhile.
        backdrop.artReady = Task.Run(() => Parallel.For(0, AlienArt.Count, i =>
        {
            backdrop.portraits[i] = AlienArt.Portrait(i, PortraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, PortraitHeight);
        }));
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Common;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Family;

/// <summary>
/// A transformation backdrop: the selected alien large and in colour, floating in a burst of energy with slowly
/// turning rays and a halo and sparks drifting up, square on to the camera mark that looks at its centre.
/// </summary>
public sealed class TransformationStage
{
    private TransformationStage(Transform root, Transform background, Transform floating, TransformationBackdrop backdrop)
    {
        Root = root;
        Background = background;
        Floating = floating;
        Backdrop = backdrop;
    }

    /// <summary>The whole backdrop, switched on while transformed (starts inactive).</summary>
    public Transform Root { get; }
    /// <summary>The energy behind the alien, at local zero; a device may lower it.</summary>
    public Transform Background { get; }
    /// <summary>The floating alien and its aura.</summary>
    public Transform Floating { get; }
    /// <summary>Picks the selected alien's portrait each time the backdrop is switched on.</summary>
    public TransformationBackdrop Backdrop { get; }

    /// <summary>
    /// Builds the backdrop at <paramref name="centre"/>. <paramref name="pulseLight"/>, when given, shows through as
    /// pulses of its colour over the energy when it flashes above its rest.
    /// </summary>
    public static TransformationStage Build(Scene scene, Vector3 centre, BackdropColours colours, float portraitHeight,
        Light? pulseLight, Func<int> selectedAlien)
    {
        var root = Group(scene, "Transformation Scene", null, centre);
        var background = Group(scene, "Transformation Background", root);
        Energy(scene, background, colours);
        Motes(scene, root, colours.Sparks);
        if (pulseLight != null) Pulse(scene, root, pulseLight);
        var (floating, backdrop) = FloatingAlien(scene, root, portraitHeight);
        backdrop.selectedAlien = selectedAlien;
        root.GameObject.SetActive(false);
        return new TransformationStage(root, background, floating, backdrop);
    }

    /// <summary>The burst behind the alien: a radial gradient, slowly turning rays and a counter-turning halo.</summary>
    public static void Energy(Scene scene, Transform parent, BackdropColours colours, float size = 18f, float depth = 1.5f)
    {
        Sprite(scene, "Energy Background", parent, EffectSprites.EnergyBackdrop(size, colours.Inner, colours.Outer), Color.White,
            new Vector3(0, 0, depth));
        var rays = Sprite(scene, "Energy Rays", parent, EffectSprites.Rays(size * 0.75f, colours.Rays), new Color(1f, 1f, 1f, 0.3f),
            new Vector3(0, 0.1f, depth - 0.5f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);
        var halo = Sprite(scene, "Halo", parent, EffectSprites.GlowRing(4.6f, colours.Rays), new Color(1f, 1f, 1f, 0.6f),
            new Vector3(0, 0.15f, depth - 0.9f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);
    }

    /// <summary>Sparks drifting up through the energy.</summary>
    public static ParticleSystem Motes(Scene scene, Transform parent, Color color, string name = "Energy Motes", float rate = 26f)
    {
        var motes = Group(scene, name, parent, new Vector3(0, -2.4f, 0.4f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = rate;
        ps.StartLifetime = 3.2f;
        ps.StartSpeed = 1.3f;
        ps.StartSize = 0.11f;
        ps.EndSize = 0.02f;
        ps.StartColor = Color.Lerp(color, Color.White, 0.5f).WithAlpha(0.9f);
        ps.EndColor = color.WithAlpha(0f);
        ps.Spread = 0.35f;
        ps.ShapeRadius = 2.6f;
        ps.Material = new Material("Mote", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
        return ps;
    }

    // Laid over, not added, so the energy takes the light's colour (a red time-out turns it red).
    private static void Pulse(Scene scene, Transform root, Light light)
    {
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear,
            new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var driver = pulse.GameObject.AddComponent<LightGlow>();
        driver.light = light;
        driver.glow = pulse;
        driver.maxAlpha = 0.75f;
    }

    private static (Transform, TransformationBackdrop) FloatingAlien(Scene scene, Transform root, float portraitHeight)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, new Color(0.95f, 0.95f, 0.9f, 1f), new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", floating, null, Color.White, sortingOrder: 5);

        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.aura = aura;
        backdrop.portraits = new Sprite[AlienArt.Count];
        backdrop.auras = new Sprite[AlienArt.Count];
        // The portraits are first needed at the first transformation, seconds after the scene opens: they are
        // drawn in the background meanwhile, side by side.
        backdrop.artReady = Task.Run(() => Parallel.For(0, AlienArt.Count, i =>
        {
            backdrop.portraits[i] = AlienArt.Portrait(i, portraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, portraitHeight);
        }));
        return (floating, backdrop);
    }
}

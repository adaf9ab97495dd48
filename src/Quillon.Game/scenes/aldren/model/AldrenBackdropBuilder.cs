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

    public static void Build(Scene scene, AldrenRig rig)
    {
        var root = Group(scene, "Transformation Scene", null, AldrenCameraMarks.BackdropCentre);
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

        var aura = Sprite(scene, "Alien Aura", root, null, new Color(0.9f, 1f, 0.9f, 1f), new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", root, null, Color.White, sortingOrder: 5);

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

        // The time-out blinks drive the device's flash lights; behind the alien they show as red pulses of the energy.
        var pulse = Sprite(scene, "Flash Pulse", root, EffectSprites.GlowSphere(14f, Color.White), Color.Clear,
            new Vector3(0, 0, 0.3f), sortingOrder: 3);
        var pulseDriver = root.GameObject.AddComponent<LightGlow>();
        pulseDriver.light = rig.flashLights[0];
        pulseDriver.glow = pulse;
        pulseDriver.maxAlpha = 0.75f;   // laid over, not added, so the green energy turns red

        root.GameObject.SetActive(false);
        rig.transformationScene = root.GameObject;
        rig.transformationBackdrop = backdrop;
    }
}

using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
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

        var aura = Sprite(scene, "Alien Aura", root, AlienArt.Aura(0, PortraitHeight), new Color(0.9f, 1f, 0.9f, 1f),
            new Vector3(0, 0, 0.05f), sortingOrder: 4);
        var alien = Sprite(scene, "Alien Portrait", root, AlienArt.Portrait(0, PortraitHeight), Color.White, sortingOrder: 5);

        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.portraits = Enumerable.Range(0, AlienArt.Count).Select(i => AlienArt.Portrait(i, PortraitHeight)).ToArray();
        backdrop.aura = aura;
        backdrop.auras = Enumerable.Range(0, AlienArt.Count).Select(i => AlienArt.Aura(i, PortraitHeight)).ToArray();

        root.GameObject.SetActive(false);
        rig.transformationScene = root.GameObject;
        rig.transformationBackdrop = backdrop;
    }
}

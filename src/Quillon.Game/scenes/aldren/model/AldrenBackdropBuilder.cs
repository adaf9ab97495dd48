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
    private const float PortraitHeight = 2.9f;

    public static void Build(Scene scene, AldrenRig rig)
    {
        var root = Group(scene, "Transformation Scene", null, AldrenCameraMarks.BackdropCentre);
        Sprite(scene, "Energy Background", root,
            EffectSprites.EnergyBackdrop(16f, new Color(0.55f, 1f, 0.45f), new Color(0.01f, 0.12f, 0.04f)), Color.White,
            new Vector3(0, 0, 1.5f));

        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(13f, new Color(0.5f, 1f, 0.5f)), new Color(1f, 1f, 1f, 0.55f),
            new Vector3(0, 0.1f, 1f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 9f);

        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(4.2f, new Color(0.45f, 1f, 0.4f)), Color.White,
            new Vector3(0, 0.15f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -25f);

        var alien = Sprite(scene, "Alien Portrait", root, AlienArt.Portrait(0, PortraitHeight), Color.White, sortingOrder: 5);

        var backdrop = root.GameObject.AddComponent<TransformationBackdrop>();
        backdrop.alien = alien;
        backdrop.portraits = Enumerable.Range(0, AlienArt.Count).Select(i => AlienArt.Portrait(i, PortraitHeight)).ToArray();

        root.GameObject.SetActive(false);
        rig.transformationScene = root.GameObject;
        rig.transformationBackdrop = backdrop;
    }
}

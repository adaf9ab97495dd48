using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The selected alien in colour with its glow, floating in a transformation backdrop.</summary>
public static class FloatingAlienKit
{
    /// <summary>
    /// Builds the bobbing portrait and its aura (tinted <paramref name="auraTint"/>) under <paramref name="root"/>, and
    /// the backdrop component on <paramref name="root"/> that picks the selected alien's portrait each time it is
    /// switched on (its <c>selectedAlien</c> is the scene's to set).
    /// </summary>
    public static (Transform Floating, TransformationBackdrop Backdrop) Build(Scene scene, Transform root, float portraitHeight, Color auraTint)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, auraTint, new System.Numerics.Vector3(0, 0, 0.05f), sortingOrder: 4);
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
            backdrop.portraits[i] = AlienArt.Portrait(i, portraitHeight);
            backdrop.auras[i] = AlienArt.Aura(i, portraitHeight);
        }));
        return (floating, backdrop);
    }
}

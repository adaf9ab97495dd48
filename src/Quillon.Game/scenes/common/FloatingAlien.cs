using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Common;

/// <summary>The selected alien in colour with its glow, floating in a transformation backdrop.</summary>
public static class FloatingAlien
{
    /// <summary>
    /// Builds the floating portrait and its glow under <paramref name="root"/>; the backdrop picks the selected alien's
    /// portrait each time it is switched on (its <c>selectedAlien</c> is the scene's to set).
    /// </summary>
    public static TransformationBackdrop Build(Scene scene, Transform root, float portraitHeight)
    {
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var aura = Sprite(scene, "Alien Aura", floating, null, new Color(0.9f, 1f, 0.9f, 1f), new System.Numerics.Vector3(0, 0, 0.05f), sortingOrder: 4);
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
        return backdrop;
    }
}

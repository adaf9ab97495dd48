using System.Runtime.CompilerServices;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Gallery;

/// <summary>
/// Where the player came to the gallery from: the last scene other than the gallery and the start-up scenes that a
/// world loaded. The menus open the gallery with a plain scene switch, so the world's loads are watched instead.
/// </summary>
public static class GalleryOrigin
{
    private sealed class Last { public string Name = ""; }

    private static readonly ConditionalWeakTable<World, Last> Origins = new();

    /// <summary>Starts watching <paramref name="world"/>'s loads (once per world).</summary>
    public static void Track(World world)
    {
        if (Origins.TryGetValue(world, out _)) return;
        var last = Origins.GetOrCreateValue(world);
        world.Scenes.Loaded += scene =>
        {
            if (scene.Name != GalleryScene.Name && !SceneNames.IsStartUp(scene.Name)) last.Name = scene.Name;
        };
    }

    /// <summary>The scene to go back to; the default device scene when the gallery was the first scene played.</summary>
    public static string Of(World world) =>
        Origins.TryGetValue(world, out var last) && last.Name.Length > 0 && world.Scenes.IndexOf(last.Name) >= 0 ? last.Name : SceneNames.Aldren;
}

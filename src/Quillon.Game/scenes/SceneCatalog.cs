using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Scenes.Flow;

namespace Quillon.Game.Scenes;

/// <summary>The scenes of the build, in build order. Hosts register them into a world before the first load.</summary>
public static class SceneCatalog
{
    /// <summary>Registers every scene with its builder; returns the world for chaining.</summary>
    public static World RegisterAll(World world)
    {
        var scenes = world.Scenes;
        // Build order matters: indexes are stored under "CurrentScene".
        scenes.Register(SceneNames.BrandLogo, BrandLogoScene.Build);
        scenes.Register(SceneNames.COPPAScreen, CoppaScene.Build);
        scenes.Register(SceneNames.Aldren, Aldren.AldrenScene.Build);
        scenes.Register(Fenwar.FenwarScene.Name, Fenwar.FenwarScene.Build);
        return world;
    }
}

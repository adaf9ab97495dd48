/*
 * Fills a world's scene list by pairing each scene name with the method that builds it. The
 * builders are passed as delegates, so registering builds nothing; a scene's content is made when
 * its builder is called. The sequence of calls is itself data, since a scene's index follows from
 * its place in the list.
 */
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
        // Adding a line in the middle shifts each scene below it by one. With a new scene placed
        // just before Monolar, for example, an index stored for Monolar would select the new scene
        // instead. Adding at the end leaves the existing indexes alone.
        scenes.Register(SceneNames.COPPAScreen, CoppaScene.Build);
        scenes.Register(SceneNames.Aldren, Aldren.AldrenScene.Build);
        scenes.Register(Supralar.SupralarScene.Name, Supralar.SupralarScene.Build);
        scenes.Register(Tavrin.TavrinScene.Name, Tavrin.TavrinScene.Build);
        scenes.Register(Monolar.MonolarScene.Name, Monolar.MonolarScene.Build);
        scenes.Register(Duolar.DuolarScene.Name, Duolar.DuolarScene.Build);
        scenes.Register(Corvasine.CorvasineScene.Name, Corvasine.CorvasineScene.Build);
        scenes.Register(Others.AldrenSkorn.AldrenSkornScene.Name, Others.AldrenSkorn.AldrenSkornScene.Build);
        scenes.Register(Others.TavrinQorra.TavrinQorraScene.Name, Others.TavrinQorra.TavrinQorraScene.Build);
        scenes.Register(Others.Predalar.PredalarScene.Name, Others.Predalar.PredalarScene.Build);
        // One class supplies two scenes here, each with its own name and builder, so the pairs
        // must not be crossed: SceneMoments looks up its scripts by scene name.
        scenes.Register(Marrowen.MarrowenScene.Name, Marrowen.MarrowenScene.BuildEnhanced);
        scenes.Register(Marrowen.MarrowenScene.BrakkName, Marrowen.MarrowenScene.BuildBrakk);
        scenes.Register(Contralar.ContralarScene.Name, Contralar.ContralarScene.Build);
        scenes.Register(Legacy.Orvel.OrvelScene.Name, Legacy.Orvel.OrvelScene.Build);
        scenes.Register(Legacy.Lissara.LissaraScene.Name, Legacy.Lissara.LissaraScene.Build);
        scenes.Register(Legacy.Display.UmbrelVexlarScene.Name, Legacy.Display.UmbrelVexlarScene.Build);
        scenes.Register(Legacy.Display.UmbrelSupralarScene.Name, Legacy.Display.UmbrelSupralarScene.Build);
        // Second scene from the same class, again told apart by name and builder.
        scenes.Register(Legacy.Display.UmbrelSupralarScene.Name2, Legacy.Display.UmbrelSupralarScene.Build2);
        scenes.Register(Legacy.Display.HalvaneScene.Name, Legacy.Display.HalvaneScene.Build);
        scenes.Register(Legacy.Display.BoostarScene.Name, Legacy.Display.BoostarScene.Build);
        scenes.Register(Legacy.Pad.AscelScene.Name, Legacy.Pad.AscelScene.Build);
        scenes.Register(Legacy.Pad.VexmundScene.Name, Legacy.Pad.VexmundScene.Build);
        // The order doesn't follow the namespaces: this scene sits between Legacy ones, and
        // grouping them would change indexes.
        scenes.Register(Fenwar.FenwarScene.Name, Fenwar.FenwarScene.Build);
        scenes.Register(Legacy.ElderOrvel.ElderOrvelScene.Name, Legacy.ElderOrvel.ElderOrvelScene.Build);
        scenes.Register(Legacy.Kethra.KethraScene.Name, Legacy.Kethra.KethraScene.Build);
        scenes.Register(Legacy.Grimsel.GrimselScene.Name, Legacy.Grimsel.GrimselScene.Build);
        scenes.Register(Legacy.Torvik.TorvikScene.Name, Legacy.Torvik.TorvikScene.Build);
        return world;
    }
}

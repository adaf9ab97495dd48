/*
 * Ties each scene name to the method that builds it, in one ordered list. RegisterAll hands over
 * the builders as method references and calls none of them itself, so a scene is not built by
 * being listed here. The position of an entry matters as much as its name, since stored indexes
 * refer to it. Gallery tracking is attached once the list is complete.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Devices.Aldren.Contralar;
using Quillon.Game.Devices.Aldren.Marrowen;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Devices.Other.Duolar;
using Quillon.Game.Devices.Other.Fenwar;
using Quillon.Game.Devices.Other.Monolar;
using Quillon.Game.Devices.Other.Predalar;
using Quillon.Game.Devices.Other.TavrinQorra;
using Quillon.Game.Devices.Supralar.Corvasine;
using Quillon.Game.Devices.Supralar.Supralar;
using Quillon.Game.Devices.Supralar.Tavrin;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Flow.Logo;
using Quillon.Game.Gallery;
using Quillon.Game.Legacy.Ascel;
using Quillon.Game.Legacy.Boostar;
using Quillon.Game.Legacy.ElderOrvel;
using Quillon.Game.Legacy.Grimsel;
using Quillon.Game.Legacy.Halvane;
using Quillon.Game.Legacy.Kethra;
using Quillon.Game.Legacy.Lissara;
using Quillon.Game.Legacy.Orvel;
using Quillon.Game.Legacy.Torvik;
using Quillon.Game.Legacy.UmbrelSupralar;
using Quillon.Game.Legacy.UmbrelVexlar;
using Quillon.Game.Legacy.Vexmund;

namespace Quillon.Game.Scenes;

/// <summary>The scenes of the build, in build order. Hosts register them into a world before the first load.</summary>
public static class SceneCatalog
{
    /// <summary>Registers every scene with its builder; returns the world for chaining.</summary>
    public static World RegisterAll(World world)
    {
        // Registration changes the caller's world through this reference; no new world is made.
        var scenes = world.Scenes;
        // Build order matters: indexes are stored under "CurrentScene".
        scenes.Register(SceneNames.BrandLogo, BrandLogoScene.Build);
        // An entry inserted in the middle shifts all later ones. With a new scene between this one
        // and Aldren, an index stored for Supralar would open Aldren instead; adding at the end
        // leaves the existing indexes alone.
        scenes.Register(SceneNames.COPPAScreen, CoppaScene.Build);
        scenes.Register(SceneNames.Aldren, AldrenScene.Build);
        // From here on the names come from constants on the scene classes, so a class and its
        // entry can't drift apart.
        scenes.Register(SupralarScene.Name, SupralarScene.Build);
        scenes.Register(TavrinScene.Name, TavrinScene.Build);
        scenes.Register(MonolarScene.Name, MonolarScene.Build);
        scenes.Register(DuolarScene.Name, DuolarScene.Build);
        scenes.Register(CorvasineScene.Name, CorvasineScene.Build);
        scenes.Register(AldrenSkornScene.Name, AldrenSkornScene.Build);
        scenes.Register(TavrinQorraScene.Name, TavrinQorraScene.Build);
        scenes.Register(PredalarScene.Name, PredalarScene.Build);
        // One class supplies two scenes here, each with its own name, builder and index. The
        // builders are not interchangeable, so keep each pair together.
        scenes.Register(MarrowenScene.Name, MarrowenScene.BuildEnhanced);
        scenes.Register(MarrowenScene.BrakkName, MarrowenScene.BuildBrakk);
        scenes.Register(ContralarScene.Name, ContralarScene.Build);
        scenes.Register(OrvelScene.Name, OrvelScene.Build);
        scenes.Register(LissaraScene.Name, LissaraScene.Build);
        scenes.Register(UmbrelVexlarScene.Name, UmbrelVexlarScene.Build);
        scenes.Register(UmbrelSupralarScene.Name, UmbrelSupralarScene.Build);
        // A second scene from the class above; it needs its own name to be loaded separately.
        scenes.Register(UmbrelSupralarScene.Name2, UmbrelSupralarScene.Build2);
        scenes.Register(HalvaneScene.Name, HalvaneScene.Build);
        scenes.Register(BoostarScene.Name, BoostarScene.Build);
        scenes.Register(AscelScene.Name, AscelScene.Build);
        scenes.Register(VexmundScene.Name, VexmundScene.Build);
        scenes.Register(FenwarScene.Name, FenwarScene.Build);
        scenes.Register(ElderOrvelScene.Name, ElderOrvelScene.Build);
        scenes.Register(KethraScene.Name, KethraScene.Build);
        scenes.Register(GrimselScene.Name, GrimselScene.Build);
        scenes.Register(TorvikScene.Name, TorvikScene.Build);
        scenes.Register(GalleryScene.Name, GalleryScene.Build);
        // Takes the world itself, not the scene list, and runs after the last entry so that every
        // scene is already registered.
        GalleryOrigin.Track(world);
        return world;
    }
}

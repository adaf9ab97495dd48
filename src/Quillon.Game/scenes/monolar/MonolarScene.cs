/*
 * Assembles the scene in a fixed order: the controller comes first because MonolarModelBuilder
 * fills in its parts, and the studio which that builder returns is needed last, for the shell.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Monolar.Model;

namespace Quillon.Game.Scenes.Monolar;

/// <summary>The Monolar scene: the self-transforming device, its sounds and the shell.</summary>
public static class MonolarScene
{
    public const string Name = "Monolar";

    public static void Build(Scene scene)
    {
        var device = scene.Create("Monolar Controller").AddComponent<MonolarAnimationsController>();
        var studio = MonolarModelBuilder.Build(scene, device);
        SceneAudio.Build(scene, Name);
        studio.BuildShell(scene, device, freeCameraDistance: 4f);
    }
}

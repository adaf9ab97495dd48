/*
 * Creates the controller first, because the model builder writes materials, renderers and moving
 * parts into it, then adds the sounds and gives the controller to the shell of the studio that the
 * builder returns.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Other.Monolar.Model;

namespace Quillon.Game.Devices.Other.Monolar;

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

using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Duolar.Model;

namespace Quillon.Game.Scenes.Duolar;

/// <summary>The Duolar scene: the pair of devices, their sounds and the shell. The first-generation menu opens it too.</summary>
public static class DuolarScene
{
    public const string Name = "Duolar";

    public static void Build(Scene scene)
    {
        var device = scene.Create("Duolar Controller").AddComponent<DuolarAnimationsController>();
        var studio = DuolarModelBuilder.Build(scene, device);
        SceneAudio.Build(scene, Name);
        studio.BuildShell(scene, device, freeCameraDistance: 5.5f);
    }
}

using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Other.Duolar.Model;

namespace Quillon.Game.Devices.Other.Duolar;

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

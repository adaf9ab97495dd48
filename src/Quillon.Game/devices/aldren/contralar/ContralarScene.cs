using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Aldren.Contralar.Model;

namespace Quillon.Game.Devices.Aldren.Contralar;

/// <summary>The Contralar device scene: its model, its device and alien display controllers, sounds and shell.</summary>
public static class ContralarScene
{
    public const string Name = "Contralar";

    public static void Build(Scene scene)
    {
        // The controllers come first so the model builders can write their scene data straight into them.
        var controllers = scene.Create("Contralar Controllers");
        var display = controllers.AddComponent<AldrenDisplayAliensController>();
        var device = controllers.AddComponent<ContralarAnimationsController>();
        device.aldrenDisplayAliensController = display;

        var stage = ContralarModelBuilder.Build(scene, device, display);
        SceneAudio.Build(scene, Name);
        stage.BuildShell(scene, device);
    }
}

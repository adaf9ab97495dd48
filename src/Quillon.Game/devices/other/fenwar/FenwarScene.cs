using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Other.Fenwar.Model;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Devices.Other.Fenwar;

/// <summary>The Fenwar scene: the touch-pad device with its icon wheel and camera-drawn screen, its controllers, sounds and shell.</summary>
public static class FenwarScene
{
    /// <summary>The scene's name in the build.</summary>
    public const string Name = "Fenwar";

    public static void Build(Scene scene)
    {
        // The controllers come first so the model builders can write their scene data straight into them.
        var controllers = scene.Create("Fenwar Controllers");
        var display = controllers.AddComponent<FenwarDisplayAliensController>();
        var device = controllers.AddComponent<FenwarAnimationsController>();
        device.fenwardDisplayAliensController = display;
        display.fenwarAnimationsController = device;

        var model = FenwarModelBuilder.Build(scene, device, display);
        SceneAudio.Build(scene, Name);
        var shell = ShellRig.Build(scene, device, new ShellRigOptions
        {
            MainCamera = model.MainCamera,
            DefaultCameraHolder = device.defaultCameraHolder,
            FreeCameraPoints = model.FreeCameraPoints,
            FreeCameraDistance = 4f,
            PostProcessingObject = model.PostProcessing,
        });
        device.menuController = shell.Menu;
    }
}

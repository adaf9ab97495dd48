using Quillon.Game.Devices;
using Quillon.Game.Scenes.Shell;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>Puts the shared shell (menu, input, free camera) round a device and gives the device its menu.</summary>
public static class DeviceShell
{
    /// <summary>Builds the shell bound to <paramref name="device"/>'s inputs, with the stage's camera and pivots.</summary>
    public static ShellRig Build(Scene scene, DeviceAnimationsController device, DeviceStage stage, float freeCameraDistance)
    {
        var shell = ShellRig.Build(scene, device, new ShellRigOptions
        {
            MainCamera = stage.Studio.cameraComponent,
            DefaultCameraHolder = device.defaultCameraHolder,
            FreeCameraPoints = stage.FreeCameraPoints,
            FreeCameraDistance = freeCameraDistance,
            PostProcessingObject = stage.Studio.postProcessing.GameObject,
        });
        device.menuController = shell.Menu;
        return shell;
    }
}

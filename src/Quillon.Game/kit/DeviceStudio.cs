using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Scenes;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Kit;

/// <summary>What <see cref="DeviceStudioKit"/> builds: the studio with its camera rig, and the free camera's pivots.</summary>
public sealed class DeviceStudio
{
    public StudioRig studio = null!;
    /// <summary>The free camera's preset pivots: [0] the device at rest, [1] the active device.</summary>
    public Transform[] freeCameraPoints = [];

    /// <summary>What the shell needs of this studio: its camera, holder, free-camera pivots and post-processing.</summary>
    public ShellRigOptions ShellOptions(float freeCameraDistance) => new()
    {
        MainCamera = studio.cameraComponent,
        DefaultCameraHolder = studio.cameraHolder,
        FreeCameraPoints = freeCameraPoints,
        FreeCameraDistance = freeCameraDistance,
        PostProcessingObject = studio.postProcessing.GameObject,
    };

    /// <summary>Gives <paramref name="device"/> the studio's camera holder, marks and follow point, as a scene editor would.</summary>
    public void WireInto(DeviceAnimationsController device)
    {
        device.defaultCameraHolder = studio.cameraHolder;
        device.cameraPositions = studio.cameraPositions;
        device.cameraFollowPoint = studio.cameraFollowPoint;
    }

    /// <summary>Wraps <paramref name="device"/> in the shell (menu, input, free camera) with this studio's camera and pivots, and hands it the menu.</summary>
    public ShellRig BuildShell(Scene scene, DeviceAnimationsController device, float freeCameraDistance = 4.5f)
    {
        var shell = ShellRig.Build(scene, device, ShellOptions(freeCameraDistance));
        device.menuController = shell.Menu;
        return shell;
    }
}

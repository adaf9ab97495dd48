using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Shell;

namespace Quillon.Game.Scenes.Bands;

/// <summary>
/// The studio and camera rig of a device scene, written into the device's camera fields, and the shell that
/// then wraps the device.
/// </summary>
public sealed class DeviceStudio
{
    private DeviceStudio(StudioRig studio, Transform[] freeCameraPoints)
    {
        Studio = studio;
        FreeCameraPoints = freeCameraPoints;
    }

    /// <summary>Lights, camera, marks and post-processing.</summary>
    public StudioRig Studio { get; }

    /// <summary>The free camera's preset pivots: [0] the device at rest, [1] while it is active.</summary>
    public Transform[] FreeCameraPoints { get; }

    /// <summary>Builds the studio with <paramref name="marks"/> and gives <paramref name="device"/> its holder, marks and follow point.</summary>
    public static DeviceStudio Build(Scene scene, DeviceAnimationsController device, IReadOnlyList<CameraMark> marks,
        Vector3 followPoint, IReadOnlyList<Vector3> freeCameraPoints)
    {
        var studio = Common.Studio.Build(scene, marks, followPoint);
        device.defaultCameraHolder = studio.cameraHolder;
        device.cameraPositions = studio.cameraPositions;
        device.cameraFollowPoint = studio.cameraFollowPoint;
        var points = freeCameraPoints.Select((p, i) => SceneParts.Group(scene, $"Free Camera Point {i}", null, p)).ToArray();
        return new DeviceStudio(studio, points);
    }

    /// <summary>Wraps <paramref name="device"/> in the shell (menu, input, free camera) and hands it the menu.</summary>
    public ShellRig BuildShell(Scene scene, DeviceAnimationsController device, float freeCameraDistance)
    {
        var shell = ShellRig.Build(scene, device, new ShellRigOptions
        {
            MainCamera = Studio.cameraComponent,
            DefaultCameraHolder = device.defaultCameraHolder,
            FreeCameraPoints = FreeCameraPoints,
            FreeCameraDistance = freeCameraDistance,
            PostProcessingObject = Studio.postProcessing.GameObject,
        });
        device.menuController = shell.Menu;
        return shell;
    }
}

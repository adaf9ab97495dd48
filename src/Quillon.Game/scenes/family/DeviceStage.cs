using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Shell;

namespace Quillon.Game.Scenes.Family;

/// <summary>
/// The studio a device scene stands in, wired into its device controller as a scene editor would: the camera
/// holder, the camera marks and the follow point; plus the free camera's pivots, for the shell.
/// </summary>
public sealed class DeviceStage
{
    private DeviceStage(StudioRig studio, Transform[] freeCameraPoints)
    {
        Studio = studio;
        FreeCameraPoints = freeCameraPoints;
    }

    public StudioRig Studio { get; }
    /// <summary>The free camera's preset pivots: [0] the device at rest, [1] the raised screen.</summary>
    public Transform[] FreeCameraPoints { get; }

    /// <summary>Builds the studio with <paramref name="marks"/> and gives <paramref name="device"/> its camera rig.</summary>
    public static DeviceStage Build(Scene scene, DeviceAnimationsController device, IReadOnlyList<CameraMark> marks,
        Vector3 followPoint, IReadOnlyList<Vector3> freeCameraPoints)
    {
        var studio = Common.Studio.Build(scene, marks, followPoint);
        device.defaultCameraHolder = studio.cameraHolder;
        device.cameraPositions = studio.cameraPositions;
        device.cameraFollowPoint = studio.cameraFollowPoint;
        var points = freeCameraPoints.Select((p, i) => SceneParts.Group(scene, $"Free Camera Point {i}", null, p)).ToArray();
        return new DeviceStage(studio, points);
    }

    /// <summary>Builds the shell around the device with this stage's camera and pivots; gives the device its menu.</summary>
    public ShellRig BuildShell(Scene scene, DeviceAnimationsController device, float freeCameraDistance = 4.5f)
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

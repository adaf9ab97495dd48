using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Scenes.Common;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>A device scene's studio with its camera marks written into the device, and the free camera's pivots.</summary>
public sealed class DeviceStage
{
    private DeviceStage(StudioRig studio, Transform[] freeCameraPoints)
    {
        Studio = studio;
        FreeCameraPoints = freeCameraPoints;
    }

    /// <summary>Lights, camera rig and post-processing.</summary>
    public StudioRig Studio { get; }

    /// <summary>The free camera's preset pivots: [0] the device at rest, [1] while it is active.</summary>
    public Transform[] FreeCameraPoints { get; }

    /// <summary>Builds the studio and hands <paramref name="device"/> its camera holder, marks and follow point.</summary>
    public static DeviceStage Build(Scene scene, DeviceAnimationsController device, IReadOnlyList<CameraMark> marks, Vector3 followPoint,
        params Vector3[] freeCameraPoints)
    {
        var studio = Common.Studio.Build(scene, marks, followPoint);
        device.defaultCameraHolder = studio.cameraHolder;
        device.cameraPositions = studio.cameraPositions;
        device.cameraFollowPoint = studio.cameraFollowPoint;
        var points = freeCameraPoints.Select((p, i) => SceneParts.Group(scene, $"Free Camera Point {i}", null, p)).ToArray();
        return new DeviceStage(studio, points);
    }
}

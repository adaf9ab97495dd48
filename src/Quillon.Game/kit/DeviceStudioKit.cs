using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Scenes;

namespace Quillon.Game.Kit;

/// <summary>
/// The studio a device stands in, with its camera marks and the free camera's pivots. Marks are framed for a
/// 38-degree view across the window's narrow side, which the camera's field-of-view fit keeps in both orientations.
/// </summary>
public static class DeviceStudioKit
{
    public static DeviceStudio Build(Scene scene, IReadOnlyList<CameraMark> marks, Vector3 followPoint, IReadOnlyList<Vector3> freeCameraPoints)
    {
        var studio = Studio.Build(scene, marks, followPoint);
        var points = freeCameraPoints.Select((p, i) => SceneParts.Group(scene, $"Free Camera Point {i}", null, p)).ToArray();
        return new DeviceStudio { studio = studio, freeCameraPoints = points };
    }

    /// <summary>Builds the studio and wires it into <paramref name="device"/> (camera holder, marks, follow point).</summary>
    public static DeviceStudio Build(Scene scene, DeviceAnimationsController device, IReadOnlyList<CameraMark> marks, Vector3 followPoint,
        IReadOnlyList<Vector3> freeCameraPoints)
    {
        var studio = Build(scene, marks, followPoint, freeCameraPoints);
        studio.WireInto(device);
        return studio;
    }
}

using System.Numerics;
using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>Where the camera stands for each moment; the activated view takes in the device and the hologram over it.</summary>
internal static class PredalarCameraMarks
{
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);
    /// <summary>The emitter lens on top of the device, where the hologram's beam starts.</summary>
    public static readonly Vector3 Lens = new(0, 0.42f, 0);
    private static readonly Vector3 ActiveCentre = new(0, 0.72f, 0);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        new("Camera Position 0", new Vector3(0f, 5.5f, -5.5f), FollowPoint),
        new("Camera Position 1", new Vector3(0f, 3.0f, -2.9f), new Vector3(0, -0.05f, 0.1f)),
        new("Camera Position 2", ActiveCentre + new Vector3(0f, 1.25f, -4.1f), ActiveCentre),
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device, [1] the hologram.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), ActiveCentre];
}

using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Other.TavrinQorra.TavrinQorraDimensions;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>Where the camera stands for each moment; the activated view takes in the raised block and the hologram over it.</summary>
internal static class TavrinQorraCameraMarks
{
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);
    /// <summary>Halfway up the hologram and the raised block: what the activated view centres on.</summary>
    private static readonly Vector3 ActiveCentre = new(0, (BodyTop + RaisedTop + HologramLift) / 2f + 0.1f, 0);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        new("Camera Position 0", new Vector3(4f, 0.9f, -6.8f), FollowPoint),
        new("Camera Position 1", new Vector3(0f, 3.1f, -3.0f), new Vector3(0, -0.05f, 0.1f)),
        new("Camera Position 2", ActiveCentre + new Vector3(0f, 1.6f, -5.0f), ActiveCentre),
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the hologram over the raised block.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), ActiveCentre];
}

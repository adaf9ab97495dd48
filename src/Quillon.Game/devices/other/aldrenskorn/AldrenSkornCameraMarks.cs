using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Other.AldrenSkorn.AldrenSkornDimensions;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>Where the camera stands for each moment; distances suit the 38-degree view kept across the narrow side.</summary>
internal static class AldrenSkornCameraMarks
{
    /// <summary>The transformation backdrop stands here, far enough aside that the device never shows behind it.</summary>
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);

    /// <summary>The raised screen's centre.</summary>
    public static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel, 0);

    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        new("Camera Position 0", new Vector3(-3.8f, 1.4f, -7.2f), FollowPoint),
        new CameraMark("Camera Position 1", new Vector3(0f, 3.0f, -2.8f), new Vector3(0, -0.04f, 0.1f)).Back(1.06f),
        new CameraMark("Camera Position 2", RaisedScreen + new Vector3(0f, 2.3f, -1.15f), RaisedScreen + new Vector3(0, 0, 0.05f)).Back(1.37f),
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised screen.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedScreen];
}

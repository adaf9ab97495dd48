using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Aldren.Aldren.Model.AldrenDimensions;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>
/// Where the Aldren camera stands for each moment. The wrist runs away from the viewer (+Z), the screen faces up;
/// distances are chosen for a 38-degree view, which the camera keeps across the narrow side in either orientation.
/// </summary>
internal static class AldrenCameraMarks
{
    /// <summary>The transformation backdrop stands here, far enough aside that the device never shows behind it.</summary>
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);

    /// <summary>The raised screen's centre: what the close view frames.</summary>
    public static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel, 0);

    /// <summary>What the holder looks at during the intro: the middle of the device at rest.</summary>
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: low and off to the side, so the glide in shows the device's profile.
        new("Camera Position 0", new Vector3(3.6f, 1.6f, -7.5f), FollowPoint),
        // [1] Rest: the whole device from the front and above, strap included.
        new("Camera Position 1", new Vector3(0f, 2.95f, -2.75f), new Vector3(0, -0.04f, 0.1f)),
        // [2] Close view of the raised screen, nearly straight down so the alien reads upright. It aims a little
        // toward the viewer's side of the screen, where the body reaches further, so the whole device sits in the
        // middle of the view in either shape.
        new CameraMark("Camera Position 2", RaisedScreen + new Vector3(0f, 2.45f, -1.2f), RaisedScreen + new Vector3(0, 0, -0.26f)).Back(1.12f),
        // [3] Square on to the transformation backdrop.
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised screen.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedScreen];
}

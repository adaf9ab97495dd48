using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Aldren.Contralar.Model.ContralarDimensions;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>
/// Where the Contralar camera stands for each moment. The wrist runs away from the viewer (+Z), the screen faces
/// up; distances suit the studio camera's fitted view in either orientation.
/// </summary>
internal static class ContralarCameraMarks
{
    /// <summary>The transformation backdrop stands here, far enough aside that the device never shows behind it.</summary>
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);

    /// <summary>The raised screen's centre: what the close view frames.</summary>
    public static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel, 0);

    /// <summary>What the holder looks at during the intro: the middle of the device at rest.</summary>
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: high and behind the wrist, so the glide down shows the body's long shape.
        new("Camera Position 0", new Vector3(2.6f, 4.8f, 6.5f), FollowPoint),
        // [1] Rest: the whole device from the front and above, strap included.
        new("Camera Position 1", new Vector3(0f, 3.1f, -2.9f), new Vector3(0, -0.05f, 0.1f)),
        // [2] Close view of the raised screen, nearly straight down so the alien reads upright.
        new CameraMark("Camera Position 2", RaisedScreen + new Vector3(0f, 2.4f, -1.15f), RaisedScreen + new Vector3(0, 0, 0.06f)).Back(1.3f),
        // [3] Square on to the transformation backdrop.
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6.2f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised screen.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedScreen];
}

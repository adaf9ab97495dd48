using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Supralar.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// Where the Supralar camera stands for each moment. The wrist runs away from the viewer (+Z), the screen faces up;
/// distances are chosen for a 38-degree view across the window's narrow side, which the camera keeps in either orientation.
/// </summary>
internal static class SupralarCameraMarks
{
    /// <summary>The transformation backdrop stands here, far enough aside that the device never shows behind it.</summary>
    public static readonly Vector3 BackdropCentre = new(-80f, 0f, 0f);

    /// <summary>The raised screen's centre.</summary>
    public static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel, 0);

    /// <summary>Where the hologram group floats: over the raised screen.</summary>
    public static readonly Vector3 HologramBase = RaisedScreen + new Vector3(0, 0.08f, 0);

    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: low on the other side from the Aldren's, so the glide shows the badge's profile.
        new("Camera Position 0", new Vector3(-3.8f, 1.4f, -7.2f), FollowPoint),
        // [1] Rest: the whole device from the front and above, badge and strap included.
        new("Camera Position 1", new Vector3(0f, 3.1f, -3.0f), FollowPoint),
        // [2] Activated: the raised dial and the hologram over it, a little from the front so the figure stands up.
        new CameraMark("Camera Position 2", RaisedScreen + new Vector3(0f, 1.75f, -2.9f), HologramBase + new Vector3(0, 0.12f, 0)).Back(1.32f),
        // [3] Square on to the transformation backdrop.
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
        // [4] Not used by the device; a three-quarter view for the free camera's users to compare.
        new("Camera Position 4", new Vector3(2.6f, 2.4f, -2.6f), new Vector3(0, 0.3f, 0)),
        // [5] Scan: from the front and left, high enough to see the ray sweep over the wrist.
        new CameraMark("Camera Position 5", new Vector3(-3.3f, 2.9f, -3.1f), RaisedScreen + new Vector3(0, 0.2f, 0.45f)).Back(1.08f),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised dial.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedScreen];
}

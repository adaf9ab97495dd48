using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Other.Monolar.Model.MonolarDimensions;

namespace Quillon.Game.Devices.Other.Monolar.Model;

/// <summary>
/// Where the Monolar camera stands for each moment. The wrist runs away from the viewer (+Z) and the core faces up;
/// distances suit the camera's 38-degree view across the narrow side, in either orientation.
/// </summary>
internal static class MonolarCameraMarks
{
    /// <summary>
    /// What the holder looks at during the intro: the middle of the device, as the resting view does, so the intro
    /// ends in the same view a time-out snaps back to.
    /// </summary>
    public static readonly Vector3 FollowPoint = new(0, -0.1f, 0.12f);

    /// <summary>The raised block's centre.</summary>
    public static readonly Vector3 RaisedBlock = new(0, BodyTop + 0.375f + BlockHeight / 2f, 0);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: far off to the side and low, so the glide in shows the device's profile.
        new("Camera Position 0", new Vector3(3.4f, 1.5f, -6.8f), FollowPoint),
        // [1] Rest: the whole device from the front and above, strap included.
        new("Camera Position 1", new Vector3(0f, 2.65f, -2.3f), FollowPoint),
        // [2] Closer, on the raised block and the core in its well.
        new("Camera Position 2", new Vector3(0f, 2.85f, -2.05f), new Vector3(0, 0.26f, 0.08f)),
        // [3] The slow move ends low and to the right, where the metal core and chrome catch the key light.
        new CameraMark("Camera Position 3", new Vector3(1.1f, 2.05f, -1.85f), new Vector3(0, 0.05f, 0.05f)).Back(1.1f),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised block.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedBlock];
}

using System.Numerics;
using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.Duolar.Model;

/// <summary>
/// Where the Duolar camera stands, and where the two devices fly to. The devices rest side by side on X, wrists
/// along Z, screens up; distances suit the camera's 38-degree view across the narrow side, in either orientation.
/// </summary>
internal static class DuolarCameraMarks
{
    /// <summary>
    /// What the holder looks at during the intro: between the two devices, as the resting view does, so the intro
    /// ends in the same view a time-out snaps back to.
    /// </summary>
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.1f);

    /// <summary>Where the pair hovers, screens to the camera, when it activates.</summary>
    public static readonly Vector3 ActivationCentre = new(0, 1f, -0.9f);

    /// <summary>The world poses the two devices fly to: up, toward the camera, turned in to face it.</summary>
    public static readonly (Vector3 Position, Vector3 Euler)[] ActivationPoses =
    [
        (ActivationCentre + new Vector3(-0.52f, 0, 0), new Vector3(-62f, 14f, -8f)),
        (ActivationCentre + new Vector3(0.52f, 0, 0), new Vector3(-62f, -14f, 8f)),
    ];

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: far off to the left and low.
        new("Camera Position 0", new Vector3(-3.8f, 1.6f, -6.5f), FollowPoint),
        // [1] Rest: both devices from the front and above.
        new("Camera Position 1", new Vector3(0f, 4.1f, -4.5f), FollowPoint),
        // [2] Close on the hovering pair, nearly square on to their screens.
        new("Camera Position 2", ActivationCentre + new Vector3(0f, 2.1f, -3.6f), ActivationCentre + new Vector3(0, 0.1f, 0)),
        // [3] Low in front, the pair against the transformation backdrop behind it.
        new("Camera Position 3", new Vector3(0f, 1.3f, -5.9f), new Vector3(0, 0.3f, 0.6f)),
    ];

    /// <summary>The free camera's pivots: [0] the pair at rest, [1] the hovering pair.</summary>
    public static readonly Vector3[] FreeCameraPoints = [FollowPoint, ActivationCentre];
}

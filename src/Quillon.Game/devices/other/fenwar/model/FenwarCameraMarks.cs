using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Other.Fenwar.Model.FenwarDimensions;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// Where the Fenwar camera stands for each moment. The wrist runs away from the viewer (+Z), the face looks up;
/// distances suit a 38-degree view across the narrow side, which the camera keeps in either orientation.
/// </summary>
internal static class FenwarCameraMarks
{
    /// <summary>The transformation backdrop stands here, far aside so the device never shows behind it.</summary>
    public static readonly Vector3 BackdropCentre = new(80f, 0f, 0f);

    /// <summary>The screen's stage, seen only by the screen camera.</summary>
    public static readonly Vector3 ScreenStage = new(-60f, 0f, 0f);

    /// <summary>What the holder looks at during the intro: the middle of the device.</summary>
    public static readonly Vector3 FollowPoint = new(0, 0.1f, 0.05f);

    private static readonly Vector3 Interface = new(0, InterfaceShownY - 0.04f, 0);
    private static readonly Vector3 Screen = new(0, PadTop, 0.02f);

    // The activated view looks down at 45 degrees, so the command view (its rotation kept) sees the screen well.
    private static readonly Vector3 ActivatedDirection = Vector3.Normalize(new Vector3(0, -1f, 1.05f));

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: low and off to the side, so the glide in shows the profile.
        new("Camera Position 0", new Vector3(3.4f, 1.5f, -6.8f), FollowPoint),
        // [1] Rest: the whole device from the front and above, strap included.
        new("Camera Position 1", new Vector3(0f, 2.3f, -2.0f), FollowPoint),
        // [2] Activated: the icon wheel close, from above the front.
        new("Camera Position 2", Interface - ActivatedDirection * 2.4f, Interface),
        // [3] Core up: a little aside, so the pad lying open and the risen core both show.
        new CameraMark("Camera Position 3", new Vector3(-0.35f, 1.85f, -1.75f), new Vector3(-0.14f, 0.2f, 0.02f)).Back(1.17f),
        // [4] Square on to the transformation backdrop.
        new("Camera Position 4", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
        // [5] Command accepted: the screen centred; only the position is used, the activated view's rotation stays.
        new("Camera Position 5", Screen - ActivatedDirection * 1.45f, Screen),
        // [6] Randomizer: the spinning wheel over the lit screen.
        new CameraMark("Camera Position 6", new Vector3(0f, 1.6f, -2.05f), new Vector3(0, 0.5f, 0.05f)).Back(1.06f),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the risen interface.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), new(0, 0.5f, 0)];
}

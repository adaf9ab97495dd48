using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Supralar.Tavrin.Model.TavrinDimensions;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>Where the Tavrin camera stands: the intro, rest, the activated close-up, the backdrop, the command view and the scan view.</summary>
internal static class TavrinCameraMarks
{
    public static readonly Vector3 BackdropCentre = new(0f, 0f, -90f);
    public static readonly Vector3 RaisedScreen = new(0, DialRest + RaiseHeight + ScreenLevel, 0);
    public static readonly Vector3 HologramBase = RaisedScreen + new Vector3(0, 0.06f, 0);
    public static readonly Vector3 FollowPoint = new(0, 0.05f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: high on the right, so the glide shows the push buttons front and back.
        new("Camera Position 0", new Vector3(4.2f, 2.6f, -6.4f), FollowPoint),
        // [1] Rest: the whole device from the front and above.
        new("Camera Position 1", new Vector3(0f, 3.0f, -2.9f), FollowPoint),
        // [2] Activated: the raised dial with the hologram standing on it.
        new CameraMark("Camera Position 2", RaisedScreen + new Vector3(0f, 1.85f, -3.2f), HologramBase + new Vector3(0, 0.05f, 0)).Back(1.3f),
        // [3] Square on to the transformation backdrop, which faces +Z toward this mark.
        new("Camera Position 3", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
        // [4] Command view: high and straight down onto the screen, so its diamonds and colours read.
        new("Camera Position 4", RaisedScreen + new Vector3(0f, 2.9f, -1.1f), new Vector3(0, BodyTop + ScreenLevel, 0.05f)),
        // [5] Scan: from the front and right, to see the ray sweep over the wrist.
        new("Camera Position 5", new Vector3(3.3f, 2.9f, -3.2f), RaisedScreen + new Vector3(0, 0.05f, 0.45f)),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised dial.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.1f, 0), RaisedScreen];
}

using System.Numerics;
using Quillon.Game.Scenes;
using static Quillon.Game.Devices.Supralar.Corvasine.Model.CorvasineDimensions;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>Where the Corvasine camera stands: the intro's glide, the rest view, the activated close-up and the backdrop.</summary>
internal static class CorvasineCameraMarks
{
    public static readonly Vector3 BackdropCentre = new(0f, 0f, 90f);
    public static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel, 0);
    public static readonly Vector3 FiguresBase = RaisedScreen + new Vector3(0, 0.1f, 0);
    public static readonly Vector3 FollowPoint = new(0, 0.1f, 0.05f);

    public static readonly IReadOnlyList<CameraMark> All =
    [
        // [0] Intro start: far and low, the artefact's loose parts will fly in around the device.
        new("Camera Position 0", new Vector3(0.8f, 2.2f, -9.5f), new Vector3(0, 0.4f, 0)),
        // [1] Intro stop: nearer, still looking as [0] does, while the artefact assembles.
        new("Camera Position 1", new Vector3(0.4f, 2.3f, -5.8f), new Vector3(0, 0.4f, 0)),
        // [2] Rest: the device and its artefact from the front and above.
        new("Camera Position 2", new Vector3(0f, 2.9f, -2.9f), new Vector3(0, 0.0f, 0.05f)),
        // [3] Activated: the raised dial and the figure floating over it.
        new("Camera Position 3", RaisedScreen + new Vector3(0f, 2.45f, -4.3f), RaisedScreen + new Vector3(0, 0.25f, 0)),
        // [4] Square on to the transformation backdrop.
        new("Camera Position 4", BackdropCentre + new Vector3(0f, 0f, -6f), BackdropCentre),
    ];

    /// <summary>The free camera's pivots: [0] the device at rest, [1] the raised dial.</summary>
    public static readonly Vector3[] FreeCameraPoints = [new(0, 0.2f, 0), FiguresBase];
}

using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// Moves the backdrop's badge spikes as the device's move: the ultimate form pulls them in while the camera is on
/// the backdrop, so its move shows there, at the device's own timing.
/// </summary>
public sealed class SpikeEcho : Behaviour
{
    /// <summary>The device's spikes, which the device's steps move.</summary>
    public Transform[] source = [];
    /// <summary>The spikes shown on the backdrop, parallel to <see cref="source"/>.</summary>
    public Transform[] echo = [];

    protected override void LateUpdate()
    {
        for (int i = 0; i < source.Length && i < echo.Length; i++) echo[i].LocalPosition = source[i].LocalPosition;
    }
}

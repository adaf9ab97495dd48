using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>
/// What the model builders fill in: the device and display controllers' scene data (written straight into their
/// fields, as a scene editor would), and the few objects the scene builder hands on to the shell.
/// </summary>
public sealed class AldrenRig
{
    public AldrenRig(AldrenAnimationsController device, AldrenDisplayAliensController display)
    {
        Device = device;
        Display = display;
    }

    /// <summary>The device controller whose objects, materials, colours and camera marks the builders set.</summary>
    public AldrenAnimationsController Device { get; }

    /// <summary>The alien display whose images and per-alien flags the builders set.</summary>
    public AldrenDisplayAliensController Display { get; }

    /// <summary>The whole device (body, strap, moving parts).</summary>
    public GameObject device = null!;

    /// <summary>The studio: camera rig, free-camera pivots ([0] the device at rest, [1] the raised screen) and post-processing.</summary>
    public DeviceStudio studio = null!;

    /// <summary>Shows the selected alien's portrait on the backdrop; its <c>selectedAlien</c> is for the scene builder to point at the display.</summary>
    public TransformationBackdrop transformationBackdrop = null!;
}

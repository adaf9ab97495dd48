using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// What the model builders fill in: the device and display controllers' scene data (written straight into their
/// fields, as a scene editor would), and the few objects the scene builder hands on to the shell.
/// </summary>
internal sealed class SupralarRig
{
    public SupralarRig(SupralarAnimationsController device, SupralarDisplayAliensController display)
    {
        Device = device;
        Display = display;
    }

    public SupralarAnimationsController Device { get; }
    public SupralarDisplayAliensController Display { get; }
    /// <summary>The studio: camera rig, free-camera pivots ([0] the device at rest, [1] the raised dial) and post-processing.</summary>
    public DeviceStudio studio = null!;
    /// <summary>Shows the selected alien's portrait; its <c>selectedAlien</c> is for the scene builder to point at the display.</summary>
    public TransformationBackdrop transformationBackdrop = null!;
    /// <summary>The spiky glow the backdrop shows while the device is ultimate.</summary>
    public UltimateGlow ultimateGlow = null!;
    /// <summary>The count-down's number, for the scene builder to point at the device's seconds left.</summary>
    public CountdownNumber countdownNumber = null!;
}

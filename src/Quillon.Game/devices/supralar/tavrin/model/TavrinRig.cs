using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>What the model builders fill in: the two controllers' scene data, and what the scene builder hands on.</summary>
internal sealed class TavrinRig(TavrinAnimationsController device, TavrinDisplayAliensController display)
{
    public TavrinAnimationsController Device { get; } = device;
    public TavrinDisplayAliensController Display { get; } = display;
    public DeviceStudio studio = null!;
    public TransformationBackdrop transformationBackdrop = null!;
    public CountdownNumber countdownNumber = null!;
}

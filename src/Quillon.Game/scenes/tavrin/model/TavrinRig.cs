using Quillon.Engine;
using Quillon.Game.Devices.Tavrin;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Kit;

namespace Quillon.Game.Scenes.Tavrin.Model;

/// <summary>What the model builders fill in: the two controllers' scene data, and what the scene builder hands on.</summary>
internal sealed class TavrinRig(TavrinAnimationsController device, TavrinDisplayAliensController display)
{
    public TavrinAnimationsController Device { get; } = device;
    public TavrinDisplayAliensController Display { get; } = display;
    public DeviceStudio studio = null!;
    public TransformationBackdrop transformationBackdrop = null!;
    public CountdownNumber countdownNumber = null!;
}

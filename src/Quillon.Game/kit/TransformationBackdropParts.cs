using Quillon.Engine;
using Quillon.Game.Aliens;

namespace Quillon.Game.Kit;

/// <summary>What <see cref="TransformationBackdropKit.BuildParts"/> builds, for devices that add to the backdrop or move its parts.</summary>
public sealed class TransformationBackdropParts
{
    /// <summary>The whole backdrop, switched on while transformed (starts inactive).</summary>
    public Transform root = null!;
    /// <summary>The energy behind the alien, at local zero; a device may lower it.</summary>
    public Transform background = null!;
    /// <summary>The floating alien and its aura.</summary>
    public Transform floating = null!;
    /// <summary>Picks the selected alien's portrait each time the backdrop is switched on.</summary>
    public TransformationBackdrop backdrop = null!;
}

using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>The colours of a transformation backdrop: the energy's inner and outer gradient, its rays, halo, motes and the alien's aura tint.</summary>
public sealed record StageColors(
    Color EnergyInner, Color EnergyOuter, Color Rays, Color Halo, Color MoteStart, Color MoteEnd, Color AuraTint);

using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>The colours of a transformation backdrop: the energy's inner and outer gradient, its rays, halo, motes and the alien's aura tint.</summary>
public sealed record BackdropColors(
    Color EnergyInner, Color EnergyOuter, Color Rays, Color Halo, Color MoteStart, Color MoteEnd, Color AuraTint)
{
    /// <summary>
    /// Colours from one spark colour: the halo in the rays' colour, and motes that start half-way to white and fade
    /// out in <paramref name="sparks"/>.
    /// </summary>
    public static BackdropColors FromSparks(Color inner, Color outer, Color rays, Color sparks, Color auraTint) =>
        new(inner, outer, rays, rays, Color.Lerp(sparks, Color.White, 0.5f).WithAlpha(0.9f), sparks.WithAlpha(0f), auraTint);
}

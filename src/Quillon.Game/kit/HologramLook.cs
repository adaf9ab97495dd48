using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>
/// Where a projector's hologram stands and how it looks: the lens (local to the device), the figures' height over
/// it and their own height, the colour of its light, and the group's scale before the display first shows it.
/// </summary>
public readonly record struct HologramLook(Vector3 Lens, float Height, float FigureHeight, Color Tint, float StartScale);

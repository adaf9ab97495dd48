using System.Numerics;

namespace Quillon.Game.Kit;

/// <summary>Where one of a device's flash lights stands (local to the device) and how far it reaches.</summary>
public readonly record struct FlashLight(string Name, Vector3 Position, float Range);

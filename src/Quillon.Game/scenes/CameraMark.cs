using System.Numerics;

namespace Quillon.Game.Scenes;

/// <summary>Where a camera mark stands and the point it looks at.</summary>
public readonly record struct CameraMark(string Name, Vector3 Position, Vector3 LookAt);

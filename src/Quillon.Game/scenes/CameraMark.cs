using System.Numerics;

namespace Quillon.Game.Scenes;

/// <summary>Where a camera mark stands and the point it looks at.</summary>
public readonly record struct CameraMark(string Name, Vector3 Position, Vector3 LookAt)
{
    /// <summary>The same view from <paramref name="factor"/> times as far off: the subject smaller, with room round it.</summary>
    public CameraMark Back(float factor) => this with { Position = LookAt + (Position - LookAt) * factor };
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>Turns its object steadily about a local axis (backdrop rays, decorations).</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees per second about each local axis.</summary>
    public Vector3 degreesPerSecond = new(0f, 0f, 20f);

    protected override void Update() => Transform.Rotate(degreesPerSecond * World.Time.DeltaTime, Space.Self);
}

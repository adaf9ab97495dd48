using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

/// <summary>Turns a UI element clockwise on screen at 200 degrees a second (the loading wheel).</summary>
public sealed class RotateAnimIcon : Behaviour
{
    public const float DegreesPerSecond = -200f;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.DeltaTime));
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Shell;

/// <summary>Turns its object steadily, for the loading wheel.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = -270f;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, degreesPerSecond * Time.DeltaTime));
}

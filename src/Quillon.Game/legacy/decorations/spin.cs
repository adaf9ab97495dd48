using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

#pragma warning disable CS8981 // the behaviour's name is lower-case by design, as scenes know it
/// <summary>Turns a transform about its local Z at a whole number of degrees a second.</summary>
public sealed class spin : Behaviour
#pragma warning restore CS8981
{
    public Transform? thisTransform;
    public int speed;

    protected override void Update() => thisTransform?.Rotate(new Vector3(0, 0, speed * Time.DeltaTime), Space.Self);
}

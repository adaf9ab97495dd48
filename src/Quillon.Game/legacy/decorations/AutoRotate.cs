using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

/// <summary>Keeps its object turning about the chosen local axes.</summary>
public sealed class AutoRotate : Behaviour
{
    /// <summary>Degrees per second about each chosen axis.</summary>
    public float Speed = 5f;
    public bool RotateOnX = true, RotateOnY = true, RotateOnZ = true;

    protected override void Update()
    {
        float step = Speed * Time.DeltaTime;
        Transform.Rotate(new Vector3(RotateOnX ? step : 0, RotateOnY ? step : 0, RotateOnZ ? step : 0), Space.Self);
    }
}

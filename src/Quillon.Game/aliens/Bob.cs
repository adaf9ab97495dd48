using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>Floats its object gently up and down about where it was placed, and breathes its scale a little.</summary>
public sealed class Bob : Behaviour
{
    /// <summary>Height of the float, world units.</summary>
    public float amplitude = 0.06f;
    /// <summary>Seconds for one float up and down.</summary>
    public float period = 2.6f;
    /// <summary>How much the scale swells at the top of the float (0.02 = 2 %).</summary>
    public float breath = 0.015f;

    private Vector3 _rest;
    private Vector3 _scale;
    private float _phase;   // 0..1 through one period, kept small so long sessions stay smooth

    protected override void Awake()
    {
        _rest = Transform.LocalPosition;
        _scale = Transform.LocalScale;
    }

    protected override void Update()
    {
        _phase = (_phase + World.Time.DeltaTime / MathF.Max(0.1f, period)) % 1f;
        float s = MathF.Sin(_phase * MathF.Tau);
        Transform.LocalPosition = _rest + new Vector3(0, amplitude * s, 0);
        Transform.LocalScale = _scale * (1f + breath * s);
    }
}

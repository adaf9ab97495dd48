/*
 * Adds each frame's time to a single clock and derives the group's fade and the pulse of emblem
 * and glow from it, so they stay in step.
 */
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Flow.Logo;

/// <summary>Brings the logo in from transparent and lets it breathe while it shows.</summary>
public sealed class LogoAnimator : Behaviour
{
    public const float FadeInSeconds = 0.6f;

    public CanvasGroup group = null!;
    public Transform emblem = null!;
    public Graphic glow = null!;

    private float _t;

    protected override void Start() => group.Alpha = 0f;

    protected override void Update()
    {
        _t += Time.DeltaTime;
        group.Alpha = Math.Clamp(_t / FadeInSeconds, 0f, 1f);
        // One breath takes 2π / 2.4, about 2.6 seconds, and moves the scale between 0.96 and 1.04.
        float breath = 1f + 0.04f * MathF.Sin(_t * 2.4f);
        emblem.LocalScale = new Vector3(breath, breath, 1f);
        glow.Alpha = 0.6f + 0.2f * MathF.Sin(_t * 2.4f);
        float swell = 1f + 0.06f * MathF.Sin(_t * 2.4f);
        glow.Transform.LocalScale = new Vector3(swell, swell, 1f);
    }
}

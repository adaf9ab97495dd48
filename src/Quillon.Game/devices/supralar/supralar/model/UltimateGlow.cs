using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>Fades a glow in while a condition holds (the ultimate form on the backdrop) and out otherwise.</summary>
public sealed class UltimateGlow : Behaviour
{
    public SpriteRenderer glow = null!;
    public Func<bool>? showing;
    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 2.5f;
    public float maxAlpha = 0.85f;

    protected override void Update()
    {
        if (glow == null) return;
        float target = showing?.Invoke() == true ? maxAlpha : 0f;
        float a = glow.Color.A;
        float step = fadeSpeed * Time.DeltaTime;
        glow.Color = glow.Color.WithAlpha(a < target ? MathF.Min(target, a + step) : MathF.Max(target, a - step));
    }
}

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Maps a point or spot light's intensity to shader strength. The device scenes tween glows to 35 and flashes to
/// 100; 35 maps to 1 (a steady glow) and higher values roll off towards a ceiling, so a flash is clearly brighter
/// but never whites out the picture.
/// </summary>
public static class LightStrength
{
    /// <summary>The intensity that reads as full, steady strength.</summary>
    public const float Steady = 35f;

    /// <summary>Extra strength a very bright light can add over a steady one.</summary>
    public const float Headroom = 2f;

    private const float RollOff = 65f;

    /// <summary>Shader strength for an intensity: linear up to <see cref="Steady"/>, then an exponential shoulder.</summary>
    public static float Of(float intensity)
    {
        if (!(intensity > 0f)) return 0f;
        if (intensity <= Steady) return intensity / Steady;
        return 1f + Headroom * (1f - MathF.Exp(-(intensity - Steady) / RollOff));
    }
}

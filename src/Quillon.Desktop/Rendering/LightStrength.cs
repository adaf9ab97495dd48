namespace Quillon.Desktop.Rendering;

/// <summary>
/// Maps a point or spot light's intensity to shader strength. The device scenes tween glows to 35 and flashes to
/// 100: 35 maps to <see cref="SteadyStrength"/> (a steady glow that tints what is near) and higher values roll off
/// towards a ceiling, so a flash is clearly brighter but never whites out the whole picture.
/// </summary>
public static class LightStrength
{
    /// <summary>The intensity that reads as a steady glow.</summary>
    public const float Steady = 35f;

    /// <summary>Shader strength of a steady glow.</summary>
    public const float SteadyStrength = 2f;

    /// <summary>Extra strength a very bright light can add over a steady one.</summary>
    public const float Headroom = 4f;

    private const float RollOff = 65f;

    /// <summary>Shader strength for an intensity: linear up to <see cref="Steady"/>, then an exponential shoulder.</summary>
    public static float Of(float intensity)
    {
        if (!(intensity > 0f)) return 0f;
        if (intensity <= Steady) return SteadyStrength * intensity / Steady;
        return SteadyStrength + Headroom * (1f - MathF.Exp(-(intensity - Steady) / RollOff));
    }
}

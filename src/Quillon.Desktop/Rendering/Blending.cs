using Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>The blend states the renderer uses; alpha is kept correct so the composed picture stays opaque.</summary>
internal static class Blending
{
    private const int Zero = 0, One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, Add = 0x8006;

    /// <summary>Source replaces destination (passes and opaque geometry).</summary>
    public static void Opaque() => Set(One, Zero, One, Zero);

    /// <summary>Ordinary transparency; destination alpha accumulates coverage.</summary>
    public static void Alpha() => Set(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha);

    /// <summary>Light added onto what is behind (glows, flashes, beams, particles).</summary>
    public static void Additive() => Set(SrcAlpha, One, Zero, One);

    private static void Set(int srcRgb, int dstRgb, int srcAlpha, int dstAlpha)
    {
        Rlgl.SetBlendFactorsSeparate(srcRgb, dstRgb, srcAlpha, dstAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}

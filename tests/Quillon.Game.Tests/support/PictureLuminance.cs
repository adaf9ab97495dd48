using Quillon.Engine;

namespace Quillon.Game.Tests.Support;

/// <summary>The relative luminance of a picture with one layer over a plain background, as the screen blends it.</summary>
internal static class PictureLuminance
{
    /// <summary>Backgrounds a wash may lie over: black, mid grey, white and a bright energy green.</summary>
    public static readonly Color[] Backgrounds = [new(0, 0, 0), new(0.5f, 0.5f, 0.5f), new(1, 1, 1), new(0.3f, 0.85f, 0.35f)];

    /// <summary>
    /// <paramref name="layer"/> (alpha blended, or added times its alpha when <paramref name="additive"/>) over
    /// <paramref name="background"/>, blended in the screen's own encoding and then weighed as light.
    /// </summary>
    public static float Over(Color layer, Color background, bool additive = false)
    {
        float Mix(float top, float under) => additive ? MathF.Min(1, under + top * layer.A) : under + (top - under) * layer.A;
        return 0.2126f * Linear(Mix(layer.R, background.R)) + 0.7152f * Linear(Mix(layer.G, background.G)) + 0.0722f * Linear(Mix(layer.B, background.B));
    }

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Flow;

/// <summary>The application icon: the Quillon emblem in green on a dark rounded square, at any size.</summary>
public static class QuillonIcon
{
    /// <summary>The sizes shipped and installed, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly Color Plate = new(0.06f, 0.08f, 0.09f), Rim = new(0.16f, 0.22f, 0.2f), Emblem = new(0.36f, 0.9f, 0.52f);

    /// <summary>The icon's pixels, <paramref name="size"/> by <paramref name="size"/>, top row first.</summary>
    public static Color[] Pixels(int size)
    {
        var pixels = new Color[size * size];
        float scale = 256f / size;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // The emblem's square is drawn bottom-up; the icon's rows go top-down.
            var p = new Vector2(x + 0.5f, size - y - 0.5f) * scale;
            float plate = RoundedSquare(p, 256f, 48f);
            float plateAlpha = Coverage(plate, scale);
            float rimMix = Math.Clamp(1f - MathF.Abs(plate + 6f) / 6f, 0f, 1f);
            // The emblem shrunk a little so it sits inside the plate's corners.
            var q = (p - new Vector2(128)) / 0.82f + new Vector2(128);
            float emblem = Coverage(QuillonLogo.EmblemShape(q) * 0.82f, scale);
            var c = Color.Lerp(Color.Lerp(Plate, Rim, rimMix), Emblem, emblem);
            pixels[y * size + x] = c.WithAlpha(plateAlpha);
        }
        return pixels;
    }

    private static float Coverage(float distance, float pixel) => Math.Clamp(0.5f - distance / pixel, 0f, 1f);

    private static float RoundedSquare(Vector2 p, float side, float radius)
    {
        var d = Vector2.Abs(p - new Vector2(side / 2)) - new Vector2(side / 2 - radius);
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f) - radius;
    }
}

using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Flow.Logo;

/// <summary>
/// The program's icon: the Quillon emblem in glowing green on a dark rounded tile, drawn at any size so that
/// the window, the desktop menu and the release all show the same picture.
/// </summary>
public static class AppIconArt
{
    /// <summary>The sizes a desktop expects an application icon in.</summary>
    public static readonly int[] StandardSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly Color TileTop = new(0.09f, 0.16f, 0.13f);
    private static readonly Color TileBottom = new(0.02f, 0.04f, 0.035f);
    private static readonly Color Emblem = new(0.62f, 1f, 0.55f);
    private static readonly Color Glow = new(0.2f, 0.95f, 0.35f);

    /// <summary>The icon, <paramref name="size"/> pixels square (row 0 at the bottom, as every texture here).</summary>
    public static Texture2D Draw(int size)
    {
        if (size < 8) throw new ArgumentOutOfRangeException(nameof(size), "An icon is at least 8 pixels");
        var tex = new Texture2D(size, size, $"quillon-icon-{size}");
        float px = 256f / size;   // the emblem's frame is 256 units across
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // Emblem frame: y grows upward in the texture, and the emblem was drawn with y up too.
            var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
            tex.SetPixel(x, y, Shade(p, px));
        }
        tex.Apply();
        return tex;
    }

    private static Color Shade(Vector2 p, float px)
    {
        float tile = RoundedSquare(p, 118f, 46f);
        float tileCover = Mathq.Clamp01(0.5f - tile / px);
        if (tileCover <= 0f) return Color.Clear;

        var bg = Color.Lerp(TileBottom, TileTop, p.Y / 256f);
        // The emblem, shrunk a little to leave a margin inside the tile.
        var e = QuillonLogo.Centre + (p - new Vector2(128f)) / 0.82f + new Vector2(0, -8f);
        float d = QuillonLogo.EmblemShape(e) * 0.82f;
        float glow = MathF.Exp(-MathF.Max(0f, d) / 18f) * 0.55f;
        var c = Color.Lerp(bg, Glow, glow);
        float cover = Mathq.Clamp01(0.5f - d / px);
        c = Color.Lerp(c, Emblem, cover);
        // A thin lighter rim, so the tile reads on a dark panel too.
        float rim = Mathq.Clamp01(1f - MathF.Abs(tile + 3f * px) / (1.5f * px)) * 0.35f;
        c = Color.Lerp(c, Glow, rim);
        return c.WithAlpha(tileCover);
    }

    // Distance to a square of half-side <paramref name="half"/> with rounded corners, centred in the frame.
    private static float RoundedSquare(Vector2 p, float half, float radius)
    {
        var q = Vector2.Abs(p - new Vector2(128f)) - new Vector2(half - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}

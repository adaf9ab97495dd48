using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>A drawn frame as RGBA bytes (top row first) with the few measures the display tests need.</summary>
internal sealed class Picture(byte[] rgba, int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get { int i = (y * Width + x) * 4; return (rgba[i], rgba[i + 1], rgba[i + 2]); }
    }

    /// <summary>Mean luminance (0..255) over a rectangle given as fractions of the picture.</summary>
    public double MeanLuminance(float x0 = 0, float y0 = 0, float x1 = 1, float y1 = 1)
    {
        double sum = 0; int n = 0;
        foreach (var (r, g, b) in Pixels(x0, y0, x1, y1)) { sum += 0.2126 * r + 0.7152 * g + 0.0722 * b; n++; }
        return n == 0 ? 0 : sum / n;
    }

    /// <summary>How many pixels of a rectangle (fractions of the picture) match.</summary>
    public int Count(Func<(byte R, byte G, byte B), bool> match, float x0 = 0, float y0 = 0, float x1 = 1, float y1 = 1) =>
        Pixels(x0, y0, x1, y1).Count(match);

    /// <summary>Distinct colours after dropping the low 3 bits of each channel (noise-proof variety).</summary>
    public int DistinctColours() => Pixels(0, 0, 1, 1).Select(p => (p.R >> 3, p.G >> 3, p.B >> 3)).Distinct().Count();

    /// <summary>Mean position (pixels) of the pixels that match, or null when none do.</summary>
    public (double X, double Y)? Centroid(Func<(byte R, byte G, byte B), bool> match)
    {
        double sx = 0, sy = 0; int n = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (match(this[x, y])) { sx += x; sy += y; n++; }
        return n == 0 ? null : (sx / n, sy / n);
    }

    /// <summary>How many pixels differ from those of <paramref name="other"/>, a picture of the same size.</summary>
    public int Differing(Picture other)
    {
        int n = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (this[x, y] != other[x, y]) n++;
        return n;
    }

    private IEnumerable<(byte R, byte G, byte B)> Pixels(float x0, float y0, float x1, float y1)
    {
        for (int y = (int)(y0 * Height); y < (int)(y1 * Height); y++)
            for (int x = (int)(x0 * Width); x < (int)(x1 * Width); x++)
                yield return this[x, y];
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames of the world through the game's frame drawer and returns the last
    /// picture (also written to <paramref name="png"/> when given). Call on the offscreen window's thread.
    /// </summary>
    public static Picture Draw(SceneFrameDrawer drawer, World world, int width, int height, int frames = 3, string? png = null)
    {
        for (int i = 0; i < frames; i++)
        {
            world.BeginFrame(1f / 60f);
            Raylib_cs.Raylib.BeginDrawing();
            drawer.Draw(world, width, height);
            Raylib_cs.Raylib.EndDrawing();
            world.EndFrame();
        }
        if (png != null) Assert.True(drawer.Renderer.Capture(png), $"could not write {png}");
        return new Picture(drawer.Renderer.ReadPixels(), width, height);
    }

    /// <summary>Runs <paramref name="work"/> with a fresh game frame drawer in the hidden window; skips when there is no display.</summary>
    public static T WithDrawer<T>(Func<SceneFrameDrawer, T> work)
    {
        Skip.IfNot(OffscreenWindow.TryOpen(out var reason), "needs a display to draw: " + reason);
        return OffscreenWindow.Invoke(() =>
        {
            using var drawer = (SceneFrameDrawer)FrameDrawers.Game();
            return work(drawer);
        });
    }
}

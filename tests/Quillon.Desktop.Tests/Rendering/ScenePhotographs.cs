using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Scripting;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>Photographs a device scene through runs of scripted moments and judges whether each picture is lit.</summary>
internal static class ScenePhotographs
{
    // Particles move only while drawn, so each picture is the last of a few drawn frames.
    private const int ParticleFrames = 12;

    /// <summary>
    /// Plays <paramref name="run"/> on a fresh <paramref name="scene"/> at a quality level, on the window's thread,
    /// headless between pictures; each picture is drawn with the UI over it and saved under <paramref name="folder"/>.
    /// </summary>
    public static List<(string Name, byte[] Pixels)> Take(string scene, (string Name, string Script)[] run, int width, int height, int quality, string folder)
    {
        var pictures = new List<(string, byte[])>();
        using var session = new SimSession(new SimOptions { Scene = scene, Width = width, Height = height }, TextWriter.Null);
        using var renderer = new SceneRenderer();
        using var ui = FrameComposer.Attach(renderer, session.World);
        session.Store.SetInt("QualityLevel", quality);
        session.Store.SetInt("PostProcessing", quality > 1 ? 1 : 0);
        Assert.True(session.Begin());
        foreach (var (name, script) in run)
        {
            var (commands, errors) = ScriptParser.Parse(script);
            Assert.Empty(errors);
            foreach (var c in commands) session.Execute(c);
            var path = Path.Combine(folder, $"{name}-{width}x{height}-q{quality}.png");
            pictures.Add((name, Desktop.Rendering.SceneSnapshot.RenderWith(renderer, session.World, width, height, ParticleFrames, path, 1f / 60f)));
        }
        return pictures;
    }

    /// <summary>A picture with a visible subject: some bright pixels, mostly not white, and real contrast.</summary>
    public static void AssertLit(string name, byte[] rgba)
    {
        int n = rgba.Length / 4, bright = 0, white = 0;
        double sum = 0, sumSq = 0;
        for (int i = 0; i < n; i++)
        {
            double l = 0.2126 * rgba[4 * i] + 0.7152 * rgba[4 * i + 1] + 0.0722 * rgba[4 * i + 2];
            sum += l; sumSq += l * l;
            if (l > 90) bright++;
            if (l > 250) white++;
        }
        double mean = sum / n, spread = Math.Sqrt(Math.Max(0, sumSq / n - mean * mean));
        Assert.True(bright > n / 200, $"{name}: almost nothing lit ({bright} bright pixels of {n})");
        Assert.True(white < n / 2, $"{name}: washed out ({white} white pixels of {n})");
        Assert.True(spread > 8, $"{name}: flat picture (luminance spread {spread:0.0})");
    }

    /// <summary>A swipe code as script lines (R right, L left), each turn given <paramref name="wait"/> seconds.</summary>
    public static string Code(string code, float wait = 0.8f) =>
        string.Concat(code.Select(c => (c == 'R' ? "swipe right" : "swipe left") + $"\nwait {wait}\n"));
}

using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Scripting;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// Photographs the Aldren scene at its key moments, in portrait and landscape, into /tmp/aldren-look, and checks
/// that each picture shows a lit device or backdrop rather than an empty or washed-out frame.
/// </summary>
public class AldrenLookTests
{
    private const string Folder = "/tmp/aldren-look";
    // Particles move only while drawn, so each picture is the last of a few drawn frames.
    private const int ParticleFrames = 12;
    private const string Activate = "wait 2.6\ntap\nwait 2.5\n";

    // Each run starts from a fresh scene; the moments of one run follow on from each other.
    private static readonly (string Name, string Script)[][] Runs =
    [
        [
            ("intro", "wait 0.6"),
            ("idle", "wait 2"),
            ("rising", "tap\nwait 0.6"),
            ("active", "wait 1.9"),
            ("next-alien", "swipe left\nwait 1"),
            ("transform-flash", "tap\nwait 0.25"),
            ("transformed", "wait 1.25"),
            ("time-out", "tap\nwait 0.6"),
            ("timed-out", "wait 4"),
        ],
        [("master-control", Activate + Code("RRRRLR") + "wait 4")],
        [("scan", Activate + Code("RRRLLL") + "wait 4.5")],
        [("self-destruct", Activate + Code("LLLRRR") + "wait 6"), ("energy-ring", "wait 5"), ("explosion", "wait 1.6")],
        [("recalibration", Activate + Code("RLLLLR") + "wait 8")],
        [("free-camera", "wait 2.6\npress FreeCameraController.EnableFreeCamera\nwait 1.5")],
    ];

    // The theme button is among the portrait tools only.
    private static readonly (string Name, string Script)[] LightTheme =
        [("light-theme", "wait 2.6\npress ThemeButton\nwait 0.6"), ("light-active", "tap\nwait 2.5")];

    [SkippableTheory]
    [InlineData(540, 960, 2)]
    [InlineData(960, 540, 2)]
    [InlineData(540, 960, 1)]
    public void Every_moment_draws_a_lit_picture(int width, int height, int quality)
    {
        Skip.IfNot(DisplayCheck.Available() && OffscreenWindow.TryOpen(out _), "needs a display (run under xvfb-run -a)");
        foreach (var run in height > width ? [.. Runs, LightTheme] : Runs)
            foreach (var (name, pixels) in OffscreenWindow.Invoke(() => Photograph(run, width, height, quality)))
                AssertLit(name, pixels);
    }

    // On the window's thread: the session runs headless between pictures; each picture is drawn with the UI over it.
    private static List<(string, byte[])> Photograph((string Name, string Script)[] run, int width, int height, int quality)
    {
        var pictures = new List<(string, byte[])>();
        using var session = new SimSession(new SimOptions { Scene = "Aldren", Width = width, Height = height }, TextWriter.Null);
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
            var path = Path.Combine(Folder, $"{name}-{width}x{height}-q{quality}.png");
            pictures.Add((name, Desktop.Rendering.SceneSnapshot.RenderWith(renderer, session.World, width, height, ParticleFrames, path, 1f / 60f)));
        }
        return pictures;
    }

    /// <summary>A picture with a visible subject: some bright pixels, mostly not white, and real contrast.</summary>
    private static void AssertLit(string name, byte[] rgba)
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

    private static string Code(string code) =>
        string.Concat(code.Select(c => (c == 'R' ? "swipe right" : "swipe left") + "\nwait 0.8\n"));
}

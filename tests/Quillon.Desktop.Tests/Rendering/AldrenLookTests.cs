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
    private const string Activate = "wait 2.6\ntap\nwait 2.5\n";

    // Each run starts from a fresh scene; the moments of one run follow on from each other.
    private static readonly (string Name, string Script)[][] Runs =
    [
        [
            ("idle", "wait 2.6"),
            ("active", "tap\nwait 2.5"),
            ("next-alien", "swipe left\nwait 1"),
            ("transformed", "tap\nwait 1.5"),
            ("time-out", "tap\nwait 0.6"),
            ("timed-out", "wait 4"),
        ],
        [("master-control", Activate + Code("RRRRLR") + "wait 4")],
        [("scan", Activate + Code("RRRLLL") + "wait 4.5")],
        [("self-destruct", Activate + Code("LLLRRR") + "wait 6"), ("explosion", "wait 6")],
        [("recalibration", Activate + Code("RLLLLR") + "wait 8")],
    ];

    [SkippableTheory]
    [InlineData(540, 960, 2)]
    [InlineData(960, 540, 2)]
    [InlineData(540, 960, 1)]
    public void Every_moment_draws_a_lit_picture(int width, int height, int quality)
    {
        Skip.IfNot(DisplayCheck.Available() && OffscreenWindow.TryOpen(out _), "needs a display (run under xvfb-run -a)");
        foreach (var run in Runs)
        {
            using var session = new SimSession(new SimOptions { Scene = "Aldren", Width = width, Height = height }, TextWriter.Null);
            session.Store.SetInt("QualityLevel", quality);
            session.Store.SetInt("PostProcessing", quality > 1 ? 1 : 0);
            Assert.True(session.Begin());
            foreach (var (name, script) in run)
            {
                var (commands, errors) = ScriptParser.Parse(script);
                Assert.Empty(errors);
                foreach (var c in commands) session.Execute(c);
                var path = Path.Combine(Folder, $"{name}-{width}x{height}-q{quality}.png");
                var pixels = Desktop.Rendering.SceneSnapshot.Render(session.World, width, height, 1, path);
                AssertLit(name, pixels);
            }
        }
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

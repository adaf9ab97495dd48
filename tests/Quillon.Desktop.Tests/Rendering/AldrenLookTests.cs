using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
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
            foreach (var (name, pixels) in OffscreenWindow.Invoke(() => ScenePhotographs.Take("Aldren", run, width, height, quality, Folder)))
                ScenePhotographs.AssertLit(name, pixels);
    }

    private static string Code(string code) => ScenePhotographs.Code(code);
}

using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// Photographs the Fenwar scene at its key moments into /tmp/fenwar-look, in both orientations and at each quality
/// level, checks each picture is lit, and that the screen camera's overlays reach the device's screen.
/// </summary>
public class FenwarLookTests
{
    private const string Folder = "/tmp/fenwar-look";
    private const string Activate = "wait 2\ntap\nwait 1.2\n";

    private static readonly (string Name, string Script)[][] Runs =
    [
        [
            ("rest", "wait 2"),
            ("activated", "tap\nwait 1.2"),
            ("wheel-turned", "swipe left\nwait 0.8"),
            ("activated2", "tap\nwait 1.2"),
            ("transformed", "tap\nwait 1.6"),
            ("timed-out", "tap\nwait 3.5"),
        ],
        [("randomizer-announce", Activate + ScenePhotographs.Code("LLLRRR", 0.4f) + "wait 1.9"), ("randomizer", "wait 2.6")],
        [("scan", Activate + ScenePhotographs.Code("RRRLLL", 0.4f) + "wait 6")],
    ];

    [SkippableTheory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 1)]
    [InlineData(960, 540, 1)]
    [InlineData(960, 540, 2)]
    public void Every_moment_draws_a_lit_picture_and_the_screen_shows_its_overlays(int width, int height, int quality)
    {
        Skip.IfNot(DisplayCheck.Available() && OffscreenWindow.TryOpen(out _), "needs a display (run under xvfb-run -a)");
        foreach (var run in Runs)
            foreach (var (name, pixels) in OffscreenWindow.Invoke(() => ScenePhotographs.Take("Fenwar", run, width, height, quality, Folder)))
            {
                ScenePhotographs.AssertLit(name, pixels);
                if (name is "randomizer-announce" or "scan")
                    Assert.True(Amber(pixels) > width * height / 3000, $"{name}: the screen's amber overlay does not show");
            }
    }

    // The overlays' amber (titles, the scan target): only the screen camera's picture holds it.
    private static int Amber(byte[] rgba)
    {
        int count = 0;
        for (int i = 0; i < rgba.Length; i += 4)
            if (rgba[i] > 190 && rgba[i + 1] is > 110 and < 210 && rgba[i + 2] < 110) count++;
        return count;
    }
}

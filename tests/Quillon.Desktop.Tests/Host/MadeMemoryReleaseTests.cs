/*
 * Feeds MadeMemoryRelease made-up timelines and compares the times at which Due answers true with
 * those expected. Each timeline gives the total made so far and the scene showing; Due remembers
 * earlier frames, so a run needs its own instance and its frames in order.
 */
using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class MadeMemoryReleaseTests
{
    // Frames at 10 a second: (seconds, things made so far, scene showing); the frames where memory is given back.
    public static TheoryData<string, (double At, long Made, string Scene)[], double[]> Runs => new()
    {
        { "nothing made: never", Frames(0, 10, _ => 0, _ => "a"), [] },
        { "made before a scene opens: at its opening", Frames(0, 3, t => t < 1 ? 5 : 5, t => t < 2 ? "a" : "b"), [2.0] },
        { "made as the scene opens: once making has been quiet a while", Frames(0, 8, t => t < 1 ? 5 : 9, t => t < 1 ? "a" : "b"), [1 + MadeMemoryRelease.QuietSeconds] },
        { "making every second, no scene opening: never", Frames(0, 8, t => (long)t, _ => "a"), [] },
        { "once given back, not again until more is made", Frames(0, 12, t => t < 6 ? 3 : 4, t => t < 1 ? "a" : t < 3 ? "b" : "c"), [1.0, 6 + MadeMemoryRelease.QuietSeconds] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Memory_is_given_back_once_making_has_settled_at_a_scene_opening_or_after_a_quiet_spell(string what,
        (double At, long Made, string Scene)[] frames, double[] expected)
    {
        var release = new MadeMemoryRelease(0);
        // ToArray runs the filter once, so Due sees each frame a single time; rounding to a tenth
        // removes floating-point noise before the exact comparison.
        var due = frames.Where(f => release.Due(f.Made, f.At, f.Scene)).Select(f => Math.Round(f.At, 1)).ToArray();
        Assert.True(expected.SequenceEqual(due), $"{what}: given back at [{string.Join(", ", due)}], expected [{string.Join(", ", expected)}]");
    }

    /// <summary>
    /// Both ends are included: 0 to 3 gives 31 frames. Each time is worked out from its index, so
    /// rounding errors do not add up.
    /// </summary>
    private static (double, long, string)[] Frames(double from, double to, Func<double, long> made, Func<double, string> scene) =>
        Enumerable.Range(0, (int)Math.Round((to - from) * 10) + 1).Select(i => from + i / 10.0).Select(t => (t, made(t), scene(t))).ToArray();
}

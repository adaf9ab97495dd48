using System.Numerics;
using Xunit;

namespace Quillon.Game.Tests.Support;

/// <summary>Comparisons with the small slack that frame-stepped tweens leave.</summary>
internal static class Near
{
    public const double Frame = 1.0 / 60;

    public static void Equal(Vector3 expected, Vector3 actual, float slack = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < slack, $"expected {expected}, got {actual}");

    /// <summary>A duration measured by stepping frames: within a frame before and a few after.</summary>
    public static void Seconds(double expected, double actual) => Assert.InRange(actual, expected - Frame, expected + 4 * Frame);

    /// <summary>The same, timed from the end of a driven swipe: the swipe is taken a few frames before the finger lifts.</summary>
    public static void SecondsAfterSwipe(double expected, double actual) => Assert.InRange(actual, expected - 4 * Frame, expected + 2 * Frame);
}

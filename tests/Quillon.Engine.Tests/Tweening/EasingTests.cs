/*
 * Tests the easing curves, which map progress from 0 to 1 onto a share of the way to the target.
 * One theory checks the end points and bounds of every Ease value, another compares single points
 * with the known formulas, and the last checks the shape of Flash by sampling it along its length.
 */
using Xunit;

namespace Quillon.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_exactly_at_one_and_stays_finite(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // The bounds are wider than 0 to 1 because the Back curves overshoot, such as OutBack with
        // about 1.088 at 0.5. NaN fails the range check too.
        for (float t = 0; t <= 1; t += 0.01f)
            Assert.InRange(Easing.Evaluate(ease, t), -0.5f, 1.5f);
    }

    /// <summary>
    /// For example, InOutCubic at 0.75 is 1 - (2 - 2 x 0.75)^3 / 2 = 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    public void Curves_follow_the_standard_formulas(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Flash_ramps_to_the_target_back_toward_the_start_and_to_the_target_again()
    {
        var values = new List<float>();
        // Dividing a whole-number counter makes the last sample exactly 1, which a running sum of
        // steps might miss.
        for (int i = 0; i <= 200; i++) values.Add(Easing.Evaluate(Ease.Flash, i / 200f));
        // Three monotone ramps: up, down, up; so the direction changes exactly twice.
        int changes = 0, lastSign = 0;
        for (int i = 1; i < values.Count; i++)
        {
            float d = values[i] - values[i - 1];
            int sign = d > 1e-6f ? 1 : d < -1e-6f ? -1 : 0;
            // Flat steps leave lastSign alone, so a plateau between a rise and a fall counts as
            // one change of direction.
            if (sign == 0) continue;
            if (lastSign != 0 && sign != lastSign) changes++;
            lastSign = sign;
        }
        Assert.Equal(2, changes);
        Assert.Equal(1f, values[^1]);
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 0.5f), 4);
        // It moves: many distinct values on the way, and the recoil stays short of the start.
        Assert.True(values.Distinct().Count() > 150);
        float recoil = Easing.Evaluate(Ease.Flash, 0.75f);
        // Halfway through the recoil and return, the value must have dropped visibly below the
        // target but still be at least half way to it.
        Assert.InRange(recoil, 0.5f, 0.9f);
        Assert.InRange(Easing.Evaluate(Ease.Flash, 0.25f), 0.3f, 0.7f);
    }
}

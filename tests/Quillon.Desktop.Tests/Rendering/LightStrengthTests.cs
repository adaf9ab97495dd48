/*
 * Pins the curve from a light's intensity to its drawn strength: SteadyStrength at 35, rising with
 * intensity, held under SteadyStrength plus Headroom, and zero for zero, negative or NaN input.
 */
using Quillon.Desktop.Rendering;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

public class LightStrengthTests
{
    [Fact]
    public void A_steady_glow_is_full_strength_a_flash_clearly_brighter_and_nothing_runs_away()
    {
        Assert.Equal(LightStrength.SteadyStrength, LightStrength.Of(35f), 4);
        Assert.InRange(LightStrength.Of(100f), 1.75f * LightStrength.SteadyStrength, LightStrength.SteadyStrength + LightStrength.Headroom);
        Assert.True(LightStrength.Of(10f) < 0.5f * LightStrength.SteadyStrength);
        Assert.True(LightStrength.Of(1e6f) <= LightStrength.SteadyStrength + LightStrength.Headroom);

        float previous = 0f;
        // Strict growth at each whole step from 1 to 400 rules out a curve that meets the ceiling
        // by clamping flat inside that range.
        for (float i = 1f; i <= 400f; i += 1f)
        {
            float s = LightStrength.Of(i);
            Assert.True(s > previous, $"strength must grow with intensity (at {i})");
            previous = s;
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(float.NaN)]
    public void Dark_or_broken_intensities_give_no_light(float intensity) => Assert.Equal(0f, LightStrength.Of(intensity));
}

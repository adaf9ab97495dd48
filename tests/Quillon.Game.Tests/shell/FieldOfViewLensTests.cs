/*
 * Checks that the fitted vertical angle is unchanged for a 60 degree lens and widens for an 80
 * degree one, in landscape and portrait.
 */
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Shell;

public class FieldOfViewLensTests
{
    [Theory]
    [InlineData(16 / 9f)]
    [InlineData(9 / 16f)]
    public void A_wider_lens_widens_the_fitted_view_and_the_standard_one_keeps_it(float aspect)
    {
        var fit = new FieldOfViewFit();
        float standard = fit.VerticalFor(aspect);
        Assert.Equal(standard, fit.VerticalFor(aspect, 60f));
        float wide = fit.VerticalFor(aspect, 80f);
        Assert.True(wide > standard + 10f, $"{wide} against {standard}");
        // The widening is the lens's: the view's half-height grows by tan 40° / tan 30°.
        float ratio = MathF.Tan(wide / 2f * MathF.PI / 180f) / MathF.Tan(standard / 2f * MathF.PI / 180f);
        // tan 40° / tan 30° is 0.839 / 0.577, about 1.453, and both aspects must give it.
        Assert.Equal(MathF.Tan(40f * MathF.PI / 180f) / MathF.Tan(30f * MathF.PI / 180f), ratio, 3);
    }
}

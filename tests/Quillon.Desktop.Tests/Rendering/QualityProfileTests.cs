/*
 * Checks that quality levels rise in cost, that out-of-range levels clamp to the nearest end, and
 * that scene sizes follow each level's render scale.
 */
using Quillon.Desktop.Rendering;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

public class QualityProfileTests
{
    [Fact]
    public void Higher_levels_cost_more_and_the_default_is_medium()
    {
        var (low, medium, high) = (QualityProfile.ForLevel(0), QualityProfile.ForLevel(1), QualityProfile.ForLevel(2));
        Assert.Same(medium, QualityProfile.ForLevel(QualityProfile.DefaultLevel));
        Assert.True(low.RenderScale < medium.RenderScale && medium.RenderScale < high.RenderScale);
        Assert.False(low.Bloom);
        Assert.True(medium.Bloom && high.Bloom && high.BlurPasses > medium.BlurPasses);
        Assert.Same(high, QualityProfile.ForLevel(7));
        Assert.Same(low, QualityProfile.ForLevel(-1));
    }

    /// <summary>
    /// Level 0 scales by 0.75 and level 2 by 2. Doubling 8000x4500 would give 16000 wide, so the
    /// width stops at 8192 and the height shrinks in proportion to 4608; a side never drops below
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 540, 960, 540, 960)]
    [InlineData(0, 540, 960, 405, 720)]
    [InlineData(2, 540, 960, 1080, 1920)]
    [InlineData(2, 8000, 4500, 8192, 4608)]
    [InlineData(0, 1, 1, 1, 1)]
    public void The_scene_target_follows_the_render_scale_within_what_a_gpu_allocates(int level, int w, int h, int sw, int sh) =>
        Assert.Equal((sw, sh), QualityProfile.ForLevel(level).SceneSize(w, h));
}

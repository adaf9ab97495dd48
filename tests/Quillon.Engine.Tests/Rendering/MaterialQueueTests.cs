/*
 * Checks that shader and alpha together pick a material's queue: a lit surface goes from 2000 to
 * 3000 when its alpha drops to 0.5, while additive and hologram ones are at 3000 even at alpha 1.
 */
using Xunit;

namespace Quillon.Engine.Tests.Rendering;

public class MaterialQueueTests
{
    [Theory]
    [InlineData(ShaderKind.Lit, 1f, 2000, false)]
    [InlineData(ShaderKind.Lit, 0.5f, 3000, true)]
    [InlineData(ShaderKind.Unlit, 1f, 2000, false)]
    [InlineData(ShaderKind.Additive, 1f, 3000, true)]
    [InlineData(ShaderKind.Hologram, 1f, 3000, true)]
    public void Light_and_see_through_surfaces_are_drawn_after_the_solid_ones(ShaderKind shader, float alpha, int queue, bool transparent)
    {
        var m = new Material("M", Color.White.WithAlpha(alpha), shader);
        Assert.Equal(queue, m.RenderQueue);
        Assert.Equal(transparent, m.IsTransparent);
        Assert.Equal(shader, m.Clone().Shader);
    }
}

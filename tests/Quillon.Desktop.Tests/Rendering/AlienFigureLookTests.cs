using Quillon.Engine;
using Quillon.Game.Aliens;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>The alien figures drawn as the art pictures show them: lit toys, and holograms through their own shader.</summary>
public class AlienFigureLookTests
{
    private static Picture Shot(int alien, bool hologram) => Picture.WithDrawer(drawer =>
    {
        var world = new World();
        world.Platform.Screen.Width = 480;
        world.Platform.Screen.Height = 240;
        world.Scenes.Register("Figure", scene => FigureShowcase.Build(scene, alien, hologram));
        world.Scenes.LoadNow(0);
        return Picture.Draw(drawer, world, 480, 240,
            png: Path.Combine(Path.GetTempPath(), "quillon-shots", $"figure-{alien}-{(hologram ? "hologram" : "toy")}.png"));
    });

    [SkippableFact]
    public void A_figure_is_lit_and_shaded_and_a_hologram_glows_in_its_tint_on_the_dark()
    {
        var toy = Shot(1, hologram: false);
        var hologram = Shot(1, hologram: true);

        // The toy: lit and shaded surfaces of the alien's green, in many tones.
        int green = toy.Count(p => p.G > p.R + 30 && p.G > p.B + 20, 0.25f, 0.2f, 0.75f, 0.95f);
        Assert.True(green > 1500, $"only {green} green pixels on the toys");
        Assert.True(toy.DistinctColours() > 150);

        // The hologram: cyan light on the dark background, brighter at the outline than across the body.
        int cyan = hologram.Count(p => p.B > 60 && p.G > 40 && p.R < p.B, 0.25f, 0.2f, 0.75f, 0.95f);
        Assert.True(cyan > 1500, $"only {cyan} hologram pixels");
        Assert.True(hologram.MeanLuminance(0f, 0f, 0.1f, 0.1f) < 20, "the background should stay dark");
        Assert.True(hologram.MeanLuminance(0.25f, 0.2f, 0.75f, 0.95f) < toy.MeanLuminance(0.25f, 0.2f, 0.75f, 0.95f),
            "a hologram is see-through light, dimmer than a lit toy on a grey stage");
    }
}

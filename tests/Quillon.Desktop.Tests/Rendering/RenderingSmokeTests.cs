using System.Numerics;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>The game's frame drawer on a small scene with everything in it, in the hidden window.</summary>
public class RenderingSmokeTests
{
    /// <summary>Where the pictures are kept for looking at after a run.</summary>
    private static readonly string Shots = Path.Combine(Path.GetTempPath(), "quillon-shots");

    [SkippableTheory]
    [InlineData(360, 640, true)]
    [InlineData(360, 640, false)]
    [InlineData(640, 360, true)]
    [InlineData(640, 360, false)]
    public void Draws_a_picture_with_content_in_both_orientations_with_and_without_glow(int width, int height, bool bloom)
    {
        string png = Path.Combine(Shots, $"smoke-{(width < height ? "portrait" : "landscape")}-bloom-{(bloom ? "on" : "off")}.png");
        var picture = Picture.WithDrawer(drawer =>
        {
            var (world, smoke) = SmokeScene.Load();
            smoke.PostProcessing.SetActive(bloom);
            return Picture.Draw(drawer, world, width, height, frames: 20, png: png);
        });

        Assert.True(new FileInfo(png).Length > 1000, "the capture should be a real PNG");
        // A blank or single-colour frame has a handful of colours; lit curved surfaces have hundreds.
        Assert.True(picture.DistinctColours() > 200, $"only {picture.DistinctColours()} colours: the frame looks blank");
        // The emissive core sits at the centre of the view and must read brighter than the dark background.
        Assert.True(picture.MeanLuminance(0.45f, 0.45f, 0.55f, 0.55f) > picture.MeanLuminance(0f, 0f, 0.1f, 0.1f) + 40);
    }

    [SkippableFact]
    public void A_light_intensity_change_shows_in_the_pixels()
    {
        var means = Picture.WithDrawer(drawer =>
        {
            var (world, smoke) = SmokeScene.Load();
            smoke.PostProcessing.SetActive(false);
            return new[] { 10f, 35f, 100f }.Select(intensity =>
            {
                smoke.GlowLight.Intensity = intensity;
                return Picture.Draw(drawer, world, 640, 360, png: Path.Combine(Shots, $"light-{intensity}.png")).MeanLuminance(0.5f, 0.5f, 1f, 1f);
            }).ToArray();
        });

        // Each step up (dim, steady glow, flash) must be plainly brighter where the light falls.
        for (int i = 1; i < means.Length; i++)
            Assert.True(means[i] > means[i - 1] + 4, $"intensity step {i}: mean {means[i - 1]:F1} -> {means[i]:F1}");
    }

    [SkippableFact]
    public void The_ui_overlay_is_drawn_over_the_scene()
    {
        var picture = Picture.WithDrawer(drawer =>
        {
            var (world, _) = SmokeScene.Load();
            return Picture.Draw(drawer, world, 360, 640);
        });
        // The badge image sits in the bottom-left corner; the title text near the top.
        Assert.True(picture.Count(p => p.R > 200 && p.G < 60 && p.B > 200, 0f, 0.8f, 0.3f, 1f) > 100, "the UI image is missing");
        Assert.True(picture.Count(p => p.R > 220 && p.G > 220 && p.B > 220, 0.1f, 0f, 0.9f, 0.15f) > 50, "the UI text is missing");
    }

    [SkippableTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Every_quality_level_draws_and_the_glow_shows_from_medium_up(int level, bool glows)
    {
        var (on, off) = Picture.WithDrawer(drawer =>
        {
            var (world, smoke) = SmokeScene.Load(level);
            smoke.GlowLight.Intensity = 0f;
            var withPost = Picture.Draw(drawer, world, 640, 360, png: Path.Combine(Shots, $"quality-{level}.png"));
            smoke.PostProcessing.SetActive(false);
            return (withPost, Picture.Draw(drawer, world, 640, 360));
        });

        Assert.True(on.DistinctColours() > 200, $"quality {level} drew a blank frame");
        // Around the emissive core, clear of the vignette: the glow adds light, or nothing when it is off.
        double added = on.MeanLuminance(0.38f, 0.38f, 0.62f, 0.62f) - off.MeanLuminance(0.38f, 0.38f, 0.62f, 0.62f);
        if (glows) Assert.True(added > 3, $"quality {level}: glow added only {added:F1}");
        else Assert.InRange(added, -1.5, 1.5);
    }

    [SkippableFact]
    public void The_window_shows_the_composed_frame_upright()
    {
        var (frame, window) = Picture.WithDrawer(drawer =>
        {
            var (world, _) = SmokeScene.Load();
            // The hidden window is 64x64: a frame of that size fills it exactly.
            var composed = Picture.Draw(drawer, world, 64, 64);
            world.BeginFrame(1f / 60f);
            Raylib_cs.Raylib.BeginDrawing();
            drawer.Draw(world, 64, 64);
            var (rgba, w, h) = PixelReadback.Screen();
            Raylib_cs.Raylib.EndDrawing();
            world.EndFrame();
            return (composed, new Picture(rgba, w, h));
        });

        // The floor fills the bottom, the dark background the top, in both.
        foreach (var p in new[] { frame, window })
            Assert.True(p.MeanLuminance(0, 0.85f, 1, 1) > p.MeanLuminance(0, 0, 1, 0.15f) + 30);
        Assert.InRange(window.MeanLuminance() - frame.MeanLuminance(), -8, 8);
    }

    [SkippableFact]
    public void Composed_straight_into_the_window_the_frame_matches_the_kept_picture_and_is_read_before_it_is_shown()
    {
        string png = Path.Combine(Shots, "window-compose.png");
        var (kept, direct, composedInWindow, (composedElsewhereInWindow, elsewhere)) = Picture.WithDrawer(drawer =>
        {
            var kept = Picture.Draw(drawer, SmokeScene.Load().World, 64, 64);
            using var windowDrawer = new SceneFrameDrawer(FrameComposer.Attach, composeIntoWindow: true);
            var (world, _) = SmokeScene.Load();
            Picture? direct = null;
            bool inWindow = false;
            for (int i = 0; i < 3; i++)
            {
                world.BeginFrame(1f / 60f);
                Raylib_cs.Raylib.BeginDrawing();
                windowDrawer.Draw(world, 64, 64);
                if (i == 2)
                {
                    inWindow = windowDrawer.Renderer.ComposesIntoWindow;
                    direct = new Picture(windowDrawer.Renderer.ReadPixels(), 64, 64);
                    Assert.True(windowDrawer.WritePng(png));
                }
                Raylib_cs.Raylib.EndDrawing();
                world.EndFrame();
            }
            // A size other than the window's is composed into a picture of its own, readable after the frame.
            var elsewhere = Picture.Draw(windowDrawer, world, 96, 48);
            return (kept, direct!, inWindow, (windowDrawer.Renderer.ComposesIntoWindow, elsewhere));
        });

        Assert.True(composedInWindow);
        Assert.False(composedElsewhereInWindow);
        Assert.True(elsewhere.DistinctColours() > 50);
        Assert.True(new FileInfo(png).Length > 500);
        // Upright, as the kept picture, and the same within the window's rounding.
        Assert.True(direct.MeanLuminance(0, 0.85f, 1, 1) > direct.MeanLuminance(0, 0, 1, 0.15f) + 30);
        for (int band = 0; band < 4; band++)
            Assert.InRange(direct.MeanLuminance(0, band / 4f, 1, (band + 1) / 4f) - kept.MeanLuminance(0, band / 4f, 1, (band + 1) / 4f), -4, 4);
    }

    [SkippableTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Effects_only_where_something_was_drawn_give_the_very_picture_of_effects_everywhere(bool intoWindow, bool glowAndVignette)
    {
        // A lit ring and a sprite in the middle of a plain background: smoothing has edges to work on, and
        // background all round that it leaves as it is. With glow, the ring shines and moves from frame to frame,
        // so the glow's old place must be cleared; the vignette darkens the background round it.
        const int size = 160;
        Transform? ringAt = null;
        World Ring()
        {
            var world = new World();
            world.Platform.Quality.Level = 1;   // medium: smoothing, and the glow when there is post-processing
            world.Scenes.Register("Ring", scene =>
            {
                var cam = scene.Create("Main Camera");
                cam.Tag = "MainCamera";
                cam.Transform.Position = new Vector3(0, 1.5f, -7f);
                cam.Transform.LookAt(Vector3.Zero);
                cam.AddComponent<Camera>().BackgroundColor = new Color(0.1f, 0.12f, 0.15f);
                var ring = scene.Create("Ring").AddComponent<MeshRenderer>();
                ring.Mesh = MeshBuilder.Torus(0.6f, 0.15f);
                ring.SharedMaterial = new Material("Green", new Color(0.2f, 0.9f, 0.3f)) { Emission = glowAndVignette ? new Color(0.8f, 1f, 0.8f) : Color.Black };
                ringAt = ring.Transform;
                var card = scene.Create("Card").AddComponent<SpriteRenderer>();
                card.Sprite = new Sprite(new Texture2D(8, 8));
                card.Transform.Position = new Vector3(0.9f, 0.5f, 0);
                if (glowAndVignette)
                {
                    var post = scene.Create("Post").AddComponent<PostProcessing>();
                    post.BloomIntensity = 0.8f; post.BloomThreshold = 0.85f; post.Vignette = 0.3f;
                }
            });
            world.Scenes.LoadNow(0);
            return world;
        }
        var (split, whole) = Picture.WithDrawer(drawer =>
        {
            using var windowDrawer = new SceneFrameDrawer(FrameComposer.Attach, composeIntoWindow: intoWindow);
            Picture Draw(bool onlyWhereDrawn)
            {
                windowDrawer.Renderer.SmoothOnlyWhereDrawn = onlyWhereDrawn;
                var world = Ring();
                PixelRect? smoothed = null, glowed = null;
                byte[]? pixels = null;
                for (int i = 0; i < 3; i++)
                {
                    ringAt!.Position = new Vector3(-0.5f + 0.5f * i, 0, 0);
                    world.BeginFrame(1f / 60f);
                    Raylib_cs.Raylib.BeginDrawing();
                    windowDrawer.Draw(world, size, size);
                    if (i == 2) { pixels = windowDrawer.Renderer.ReadPixels(); smoothed = windowDrawer.Renderer.SmoothedOnly; glowed = windowDrawer.Renderer.GlowReach; }
                    Raylib_cs.Raylib.EndDrawing();
                    world.EndFrame();
                }
                // Split, the effects keep to a part of the picture; whole, they cover it all.
                Assert.True(onlyWhereDrawn ? smoothed is { Width: > 0 and < size } or { Height: > 0 and < size } : smoothed == null, $"smoothed {smoothed}");
                // The ring shines past the threshold: its glow is worked out, over a part of the picture only when split.
                if (glowAndVignette) Assert.True(onlyWhereDrawn ? glowed is { IsEmpty: false } : glowed == null, $"glowed {glowed}");
                return new Picture(pixels!, size, size);
            }
            return (Draw(true), Draw(false));
        });

        Assert.True(split.DistinctColours() > 20, "the ring is missing");
        if (glowAndVignette)
        {
            // The vignette darkens the corners below the plain background.
            Assert.True(whole.MeanLuminance(0, 0, 0.05f, 0.05f) + 3 < whole.MeanLuminance(0.45f, 0.05f, 0.55f, 0.1f), "no vignette");
        }
        int differing = 0;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                if (split[x, y] != whole[x, y]) differing++;
        Assert.Equal(0, differing);
    }
}

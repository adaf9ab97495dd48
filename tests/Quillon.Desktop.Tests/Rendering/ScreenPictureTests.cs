using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// A device screen as the device scenes build it: a flat face-up panel seen from the front and above by the main
/// camera, showing what an orthographic screen camera on a stage of its own layer draws. Its picture must land the
/// right way round (not mirrored, not upside down) at every quality level and in either orientation, and a fine
/// pattern seen small must read as an even tone rather than break into stripes.
/// </summary>
public class ScreenPictureTests
{
    private const int ScreenLayer = 8;

    private sealed class Rig
    {
        public bool Stripes;
        public bool OnSprite;

        public void Build(Scene scene)
        {
            var main = scene.Create("Main Camera");
            main.Tag = "MainCamera";
            main.Transform.Position = new Vector3(0, 2.2f, -1.4f);
            main.Transform.LookAt(Vector3.Zero);
            var mainCam = main.AddComponent<Camera>();
            mainCam.FieldOfView = 40f;
            mainCam.BackgroundColor = Color.Black;
            mainCam.CullingMask = ~(1 << ScreenLayer);

            var picture = new RenderTexture(1024, 1024, "screen");
            if (OnSprite)
            {
                var sprite = scene.Create("Screen").AddComponent<SpriteRenderer>();
                sprite.Sprite = new Sprite(picture, pixelsPerUnit: 1024f);
                sprite.Transform.EulerAngles = new Vector3(90, 0, 0);   // face up, the picture's top away from the viewer
            }
            else
            {
                var mat = new Material("Screen", Color.White, ShaderKind.Unlit) { RenderTexture = picture };
                var plate = scene.Create("Screen").AddComponent<MeshRenderer>();
                plate.Mesh = MeshBuilder.RoundedPlate(1f, 1f, 0.02f, 0.01f);
                plate.SharedMaterial = mat;
            }

            var stage = scene.Create("Stage");
            stage.Transform.Position = new Vector3(50, 0, 0);
            var cam = scene.Create("Screen Camera", stage.Transform);
            cam.Layer = ScreenLayer;
            cam.Transform.LocalPosition = new Vector3(0, 0, -3);
            var screenCam = cam.AddComponent<Camera>();
            screenCam.Orthographic = true;
            screenCam.OrthographicSize = 1f;
            screenCam.TargetTexture = picture;
            screenCam.CullingMask = 1 << ScreenLayer;
            screenCam.BackgroundColor = Color.Black;

            if (Stripes)
            {
                // One-texel stripes: 512 white bars across the picture.
                for (int i = 0; i < 512; i++)
                    Box(scene, stage.Transform, new Vector3(1f / 512f, 2f, 0.01f), new Vector3(-1f + (i + 0.25f) / 256f, 0, 0), Color.White);
            }
            else
            {
                // Red in the upper left, blue along the bottom: an "L" read the right way round only one way.
                Box(scene, stage.Transform, new Vector3(0.6f, 0.6f, 0.01f), new Vector3(-0.55f, 0.55f, 0), new Color(1, 0, 0));
                Box(scene, stage.Transform, new Vector3(1.8f, 0.3f, 0.01f), new Vector3(0, -0.75f, 0), new Color(0, 0, 1));
            }
        }

        private static void Box(Scene scene, Transform parent, Vector3 size, Vector3 at, Color color)
        {
            var go = scene.Create("Mark", parent);
            go.Layer = ScreenLayer;
            go.Transform.LocalPosition = at;
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshBuilder.Box(size);
            r.SharedMaterial = new Material("Mark", color, ShaderKind.Unlit);
        }
    }

    private static Picture Draw(Rig rig, int quality, int width, int height, string name) => Picture.WithDrawer(drawer =>
    {
        var world = new World();
        world.Platform.Quality.Level = quality;
        world.Platform.Screen.Width = width;
        world.Platform.Screen.Height = height;
        world.Scenes.Register("Rig", rig.Build);
        world.Scenes.LoadNow(0);
        return Picture.Draw(drawer, world, width, height, png: Path.Combine(Path.GetTempPath(), "quillon-shots", name + ".png"));
    });

    [SkippableTheory]
    [InlineData(0, false, 400, 600)]
    [InlineData(1, false, 400, 600)]
    [InlineData(2, false, 400, 600)]
    [InlineData(1, false, 600, 400)]
    [InlineData(1, true, 400, 600)]
    [InlineData(2, true, 600, 400)]
    public void The_screen_shows_its_camera_picture_the_right_way_round(int quality, bool onSprite, int width, int height)
    {
        var p = Draw(new Rig { OnSprite = onSprite }, quality, width, height, $"screen-way-q{quality}-{(onSprite ? "sprite" : "plate")}-{width}x{height}");
        var red = p.Centroid(c => c.R > 150 && c.G < 80 && c.B < 80);
        var blue = p.Centroid(c => c.B > 150 && c.R < 80 && c.G < 80);
        Assert.True(red.HasValue && blue.HasValue, "the screen shows no picture");
        // Red up and to the left of the screen's centre, blue below it and centred.
        Assert.True(red!.Value.X < width / 2.0 - 10, $"red at {red} is not on the left: the picture is mirrored");
        Assert.True(red.Value.Y < blue!.Value.Y - 20, $"red at {red} is not above blue at {blue}: the picture is upside down");
        Assert.InRange(blue.Value.X, width / 2.0 - 12, width / 2.0 + 12);
        // Crisp: the red square's soft rim is thin beside its body.
        int full = p.Count(c => c.R > 150 && c.G < 80 && c.B < 80), rim = p.Count(c => c.R is > 25 and <= 150 && c.G < 60 && c.B < 60);
        Assert.True(rim < full * 0.12, $"the picture is blurred: {rim} rim pixels round {full}");
    }

    [SkippableTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void One_texel_stripes_seen_small_read_as_an_even_grey(int quality)
    {
        var p = Draw(new Rig { Stripes = true }, quality, 400, 600, $"screen-stripes-q{quality}");
        // The screen's middle, well inside its edges.
        var lum = new List<double>();
        for (int y = 300; y < 330; y++)
            for (int x = 170; x < 230; x++)
            {
                var (r, g, b) = p[x, y];
                lum.Add(0.2126 * r + 0.7152 * g + 0.0722 * b);
            }
        double mean = lum.Average(), spread = Math.Sqrt(lum.Average(v => (v - mean) * (v - mean)));
        Assert.InRange(mean, 70, 190);
        Assert.True(spread < 22, $"the stripes break into bands (luminance spread {spread:F1} about {mean:F0})");
    }
}

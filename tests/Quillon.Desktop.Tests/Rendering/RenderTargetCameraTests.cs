using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// A device-screen rig: a camera that sees only its own layer draws into a texture that a flat screen in front of
/// the main camera shows (through a material or a sprite). Turning that camera about its view axis must turn the picture on the screen.
/// </summary>
public class RenderTargetCameraTests
{
    private const int ScreenLayer = 8;

    private sealed class Rig
    {
        public Camera ScreenCamera = null!;
        public Transform Marker = null!;
        public Material MarkerLook = null!;
        public Image? CanvasFill;
        public bool OnSprite;
        public bool WithCanvas;

        public void Build(Scene scene)
        {
            var main = scene.Create("Main Camera");
            main.Tag = "MainCamera";
            main.Transform.Position = new Vector3(0, 0, -3);
            var mainCam = main.AddComponent<Camera>();
            mainCam.BackgroundColor = Color.Black;
            mainCam.CullingMask = ~(1 << ScreenLayer);

            var target = new RenderTexture(128, 128, "screen");
            if (OnSprite)
            {
                var sprite = scene.Create("Screen").AddComponent<SpriteRenderer>();
                sprite.Sprite = new Sprite(target, pixelsPerUnit: 64f);
            }
            else
            {
                var screenMat = new Material("Screen", Color.White, ShaderKind.Unlit) { RenderTexture = target, BackfaceCulling = false };
                Box(scene, "Screen", new Vector3(2, 2, 0.01f), Vector3.Zero, screenMat, layer: 0);
            }

            var cam = scene.Create("Screen Camera");
            cam.Layer = ScreenLayer;
            cam.Transform.Position = new Vector3(0, 50, -3);
            ScreenCamera = cam.AddComponent<Camera>();
            ScreenCamera.TargetTexture = target;
            ScreenCamera.CullingMask = 1 << ScreenLayer;
            ScreenCamera.BackgroundColor = new Color(0.2f, 0.2f, 0.2f);

            // What the screen camera sees: a red marker above the centre of its view.
            MarkerLook = Unlit(new Color(1, 0, 0));
            Marker = Box(scene, "Marker", new Vector3(0.5f, 0.5f, 0.1f), new Vector3(0, 50.7f, 0), MarkerLook, ScreenLayer);
            if (WithCanvas) CanvasFill = BlueCanvas(scene);
            // On the screen layer but right in front of the main camera: the main camera must not draw it.
            Box(scene, "Hidden", new Vector3(0.4f, 0.4f, 0.1f), new Vector3(0.6f, 0, -1), Unlit(new Color(0, 1, 0)), ScreenLayer);
        }

        // A world canvas on the screen layer, below the marker: only the screen camera sees it.
        private static Image BlueCanvas(Scene scene)
        {
            var root = scene.CreateUI("ScreenCanvas");
            root.Layer = ScreenLayer;
            var canvas = root.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.WorldSpace;
            canvas.WorldScale = 0.01f;
            var rt = (RectTransform)root.Transform;
            rt.SizeDelta = new Vector2(50, 50);
            rt.Position = new Vector3(0, 49.3f, 0);
            var fill = scene.CreateUI("Fill", root.Transform);
            fill.Layer = ScreenLayer;
            ((RectTransform)fill.Transform).Stretch();
            var image = fill.AddComponent<Image>();
            image.Color = new Color(0, 0, 1);
            return image;
        }

        private static Material Unlit(Color c) => new("Flat", c, ShaderKind.Unlit);

        private static Transform Box(Scene scene, string name, Vector3 size, Vector3 at, Material mat, int layer)
        {
            var go = scene.Create(name);
            go.Layer = layer;
            go.Transform.Position = at;
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshBuilder.Box(size); r.SharedMaterial = mat;
            return go.Transform;
        }
    }

    private static bool IsRed((byte R, byte G, byte B) p) => p.R > 180 && p.G < 60 && p.B < 60;

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turning_the_screen_camera_a_quarter_turn_turns_the_picture_on_the_screen(bool onSprite)
    {
        var (upright, turned) = Picture.WithDrawer(drawer =>
        {
            var world = new World();
            var rig = new Rig { OnSprite = onSprite };
            world.Scenes.Register("Rig", rig.Build);
            world.Scenes.LoadNow(0);
            var a = Picture.Draw(drawer, world, 200, 200, png: Path.Combine(Path.GetTempPath(), "quillon-shots", $"screen-upright-{(onSprite ? "sprite" : "material")}.png"));
            rig.ScreenCamera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            var b = Picture.Draw(drawer, world, 200, 200, png: Path.Combine(Path.GetTempPath(), "quillon-shots", $"screen-turned-{(onSprite ? "sprite" : "material")}.png"));
            return (a, b);
        });

        Assert.Equal(0, upright.Count(p => p.G > 180 && p.R < 60));
        // Upright the marker sits above the centre; once the camera's right points up it shows on the right.
        Assert.InRange(AngleOfMarker(upright), -100, -80);
        Assert.InRange(AngleOfMarker(turned), -10, 10);
    }

    [SkippableFact]
    public void A_world_canvas_seen_by_the_screen_camera_shows_on_the_screen_and_turns_with_it()
    {
        static bool Blue((byte R, byte G, byte B) p) => p.B > 180 && p.R < 60 && p.G < 60;
        var (upright, turned) = Picture.WithDrawer(drawer =>
        {
            var world = new World();
            var rig = new Rig { WithCanvas = true };
            world.Scenes.Register("Rig", rig.Build);
            world.Scenes.LoadNow(0);
            var a = Picture.Draw(drawer, world, 200, 200, png: Path.Combine(Path.GetTempPath(), "quillon-shots", "screen-canvas.png"));
            rig.ScreenCamera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            return (a, Picture.Draw(drawer, world, 200, 200));
        });

        // Below the centre upright; on the left once the camera's right points up.
        var before = upright.Centroid(Blue);
        Assert.True(before.HasValue, "the canvas did not reach the device screen");
        Assert.True(before!.Value.Y > 110 && Math.Abs(before.Value.X - 100) < 10, $"canvas at {before}");
        var after = turned.Centroid(Blue)!.Value;
        Assert.True(after.X < 90 && Math.Abs(after.Y - 100) < 10, $"canvas at {after} after the turn");
    }

    [SkippableFact]
    public void A_screen_picture_is_kept_while_nothing_in_it_changes_and_follows_every_change()
    {
        // Each step changes one thing the screen camera sees (or nothing); after it, the picture must be the one
        // drawn from scratch, and the screen camera's draws are left out only when nothing changed.
        var steps = new (string What, Action<Rig> Change, bool Kept)[]
        {
            ("nothing", _ => { }, true),
            ("the marker's colour, in its material", r => r.MarkerLook.Color = new Color(0, 1, 0), false),
            ("nothing again", _ => { }, true),
            ("the marker's place", r => r.Marker.Position += new Vector3(0.4f, 0, 0), false),
            // A canvas drawn over the kept picture is what a fresh one would show; the next frame starts afresh.
            ("the canvas shown", r => r.CanvasFill!.Color = new Color(0, 0, 1), true),
            ("the canvas still shown", _ => { }, false),
            ("the canvas faded out", r => r.CanvasFill!.Color = new Color(0, 0, 1, 0), false),
            ("the canvas still faded out", _ => { }, true),
            ("the screen camera's background", r => r.ScreenCamera.BackgroundColor = new Color(0.5f, 0.1f, 0.1f), false),
        };
        var results = Picture.WithDrawer(drawer =>
        {
            using var fresh = new Quillon.Desktop.Host.SceneFrameDrawer(Quillon.Desktop.Rendering.FrameComposer.Attach);
            fresh.Renderer.KeepsPictures = false;
            var world = new World();
            var rig = new Rig { WithCanvas = true };
            world.Scenes.Register("Rig", rig.Build);
            world.Scenes.LoadNow(0);
            rig.CanvasFill!.Color = new Color(0, 0, 1, 0);
            Picture.Draw(drawer, world, 160, 160);
            Picture.Draw(fresh, world, 160, 160, frames: 1);
            return steps.Select(step =>
            {
                step.Change(rig);
                var kept = Picture.Draw(drawer, world, 160, 160, frames: 1);
                int draws = drawer.Renderer.Stats.DrawCalls;
                var whole = Picture.Draw(fresh, world, 160, 160, frames: 1);
                return (step.What, step.Kept, Skipped: draws < fresh.Renderer.Stats.DrawCalls, Same: kept.Differing(whole));
            }).ToArray();
        });

        foreach (var r in results)
        {
            Assert.True(r.Same == 0, $"after {r.What}: {r.Same} pixels differ from the picture drawn from scratch");
            Assert.True(r.Kept == r.Skipped, $"after {r.What}: the screen picture was {(r.Skipped ? "kept" : "drawn again")}");
        }
    }


    /// <summary>The direction (degrees, y down: -90 is up) of the red marker from the picture's centre.</summary>
    private static double AngleOfMarker(Picture p)
    {
        var c = p.Centroid(IsRed);
        Assert.True(c.HasValue, "the screen shows no marker: the camera's texture did not reach the material");
        double dx = c!.Value.X - p.Width / 2.0, dy = c.Value.Y - p.Height / 2.0;
        Assert.True(Math.Sqrt(dx * dx + dy * dy) > 10, "the marker should sit off the centre");
        return Math.Atan2(dy, dx) * 180 / Math.PI;
    }
}

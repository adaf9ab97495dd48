/*
 * Draws each frame through two drawers, one allowed to redraw only what changed and one told to
 * redraw everything, and demands identical pixels from both. The first test builds a small scene
 * with `Rig`, applies one change per step and also checks how much of the picture was redrawn. The
 * second plays scripted moments of a named scene in a `SimSession` and compares every fourth
 * frame. Both rely on `DrawBoth`, which leaves the world untouched between the two drawings, so a
 * differing pixel comes from the drawing and not from the scene.
 */
using System.Numerics;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Scripting;
using Quillon.Engine;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// The scene picture drawn again only where it changes must be, pixel for pixel, the picture drawn whole; and it
/// must leave out the rest when something small changes, and all of it when nothing does.
/// </summary>
public class ScenePictureChangesTests
{
    /// <summary>
    /// Keeps hold of the objects that the steps change later. The fields stay null until the scene
    /// is loaded and `Build` runs, so no step may touch them before that.
    /// </summary>
    private sealed class Rig
    {
        public Camera Camera = null!;
        public Transform Left = null!, Right = null!;
        public Material LeftLook = null!;
        public Light Lamp = null!;
        public SpriteRenderer Card = null!;
        public MeshRenderer Ghost = null!;
        public Transform Mask = null!;

        public void Build(Scene scene)
        {
            var cam = scene.Create("Main Camera");
            cam.Tag = "MainCamera";
            cam.Transform.Position = new Vector3(0, 0.4f, -5f);
            cam.Transform.LookAt(Vector3.Zero);
            Camera = cam.AddComponent<Camera>();
            Camera.BackgroundColor = new Color(0.05f, 0.06f, 0.1f);
            // Kept in a field because a step recolours this material in place, without assigning a
            // new one to the renderer; the drawer has to notice the change inside it.
            LeftLook = new Material("Left", new Color(0.7f, 0.3f, 0.2f)) { Smoothness = 0.8f };
            Left = Mesh(scene, "Left", MeshBuilder.Sphere(0.6f), new Vector3(-1.2f, 0, 0), LeftLook).Transform;
            Right = Mesh(scene, "Right", MeshBuilder.Box(new Vector3(0.9f, 0.9f, 0.9f)), new Vector3(1.2f, 0, 0), new Material("Right", new Color(0.2f, 0.5f, 0.8f))).Transform;
            Mesh(scene, "Floor", MeshBuilder.Box(new Vector3(6, 0.1f, 3)), new Vector3(0, -0.8f, 0), new Material("Floor", new Color(0.4f, 0.4f, 0.42f)));
            var lamp = scene.Create("Lamp");
            lamp.Transform.Position = new Vector3(-1.2f, 0.9f, -0.9f);
            Lamp = lamp.AddComponent<Light>();
            // The range keeps the light local: the left ball's centre is about 1.27 units from the
            // lamp, inside 1.6, while the box's centre is about 2.72 away. Dimming it can
            // therefore be expected to redraw only a part.
            Lamp.Type = LightType.Point; Lamp.Color = new Color(1f, 0.6f, 0.2f); Lamp.Intensity = 20f; Lamp.Range = 1.6f;
            var texture = new Texture2D(16, 16, "card");
            // Diagonals of full opacity alternate with 0.4: (1, 2) sums to 3 and is opaque, (1, 1)
            // sums to 2 and is not. What lies behind the card shows through it, so a wrong drawing
            // order or a stale background changes pixels.
            for (int y = 0; y < 16; y++) for (int x = 0; x < 16; x++) texture.SetPixel(x, y, new Color(1, 1, 1, (x + y) % 3 == 0 ? 1f : 0.4f));
            texture.Apply();
            var card = scene.Create("Card");
            card.Transform.Position = new Vector3(0.9f, 0.2f, -0.8f);
            Card = card.AddComponent<SpriteRenderer>();
            Card.Sprite = new Sprite(texture, 24f); Card.Color = new Color(0.3f, 1f, 0.5f, 0.8f);
            Ghost = Mesh(scene, "Ghost", MeshBuilder.Sphere(0.3f), new Vector3(0, 1.1f, 0), new Material("Ghost", new Color(0.3f, 0.8f, 1f), ShaderKind.Hologram));
            // Starts hidden because a visible hologram makes each frame count as changed, and the
            // opening steps expect nothing to be redrawn.
            Ghost.Enabled = false;
            // A striped card seen only through a round mask.
            var mask = scene.Create("Mask");
            mask.Transform.Position = new Vector3(-0.4f, 0.9f, -0.5f);
            // The disc reaches about 0.84 of the way to the edge (the root of 0.7). At 40 pixels
            // per unit the mask is 0.8 units wide against 1.6 for the stripes, so moving it
            // uncovers other stripes and not an empty border.
            mask.AddComponent<SpriteMask>().Sprite = new Sprite(Paint(32, (x, y) => Color.White.WithAlpha(x * x + y * y < 0.7f ? 1f : 0f)), 40f);
            Mask = mask.Transform;
            var stripes = scene.Create("Stripes");
            stripes.Transform.Position = new Vector3(-0.4f, 0.9f, -0.5f);
            var striped = stripes.AddComponent<SpriteRenderer>();
            // The parity of the band number picks the colour: x + y = 0 gives 6, even, so yellow;
            // x + y = 0.5 gives 7, odd, so blue.
            striped.Sprite = new Sprite(Paint(32, (x, y) => ((int)MathF.Floor((x + y + 2f) * 3f) & 1) == 0 ? new Color(1f, 0.8f, 0.2f) : new Color(0.2f, 0.3f, 1f)), 20f);
            striped.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        }

        // A picture painted over -1..1 in both directions.
        private static Texture2D Paint(int n, Func<float, float, Color> paint)
        {
            var t = new Texture2D(n, n, "painted");
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                    t.SetPixel(x, y, paint((x + 0.5f) / n * 2f - 1f, (y + 0.5f) / n * 2f - 1f));
            t.Apply();
            return t;
        }

        private static MeshRenderer Mesh(Scene scene, string name, Mesh mesh, Vector3 at, Material material)
        {
            var go = scene.Create(name);
            go.Transform.Position = at;
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = mesh; r.SharedMaterial = material;
            return r;
        }
    }

    /// <summary>
    /// How much of the picture a step redraws, sorted from the renderer's `RedrawnShare`: zero,
    /// something between, or one.
    /// </summary>
    private enum Redraw { None, Part, Whole }

    // Each quality draws the scene picture at its own scale: three quarters, the window's, twice.
    [SkippableTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_change_is_drawn_where_it_falls_and_the_picture_is_the_one_drawn_whole(int quality)
    {
        // The steps run in order on one world, each starting from what the one before left, so
        // reordering them changes what is tested. The "nothing" steps check that redrawing stops
        // once a change has been drawn. Hiding an object still expects a part, since the place it
        // covered must be painted over.
        var steps = new (string What, Action<Rig> Change, Redraw Expected)[]
        {
            ("nothing", _ => { }, Redraw.None),
            ("the left ball's colour", r => r.LeftLook.Color = new Color(0.2f, 0.8f, 0.3f), Redraw.Part),
            ("nothing again", _ => { }, Redraw.None),
            ("the box moved", r => r.Right.Position += new Vector3(0.3f, 0.2f, 0), Redraw.Part),
            ("the lamp dimmed (it reaches the left ball and the floor)", r => r.Lamp.Intensity = 6f, Redraw.Part),
            ("the card's tint", r => r.Card.Color = new Color(1f, 0.3f, 0.9f, 0.6f), Redraw.Part),
            ("the card drawn under the box", r => r.Card.SortingOrder = -5, Redraw.Part),
            ("the mask moved over the stripes", r => r.Mask.Position += new Vector3(0.15f, -0.1f, 0), Redraw.Part),
            ("the mask left where it is", _ => { }, Redraw.None),
            ("the box hidden", r => r.Right.GameObject.SetActive(false), Redraw.Part),
            ("the box shown again", r => r.Right.GameObject.SetActive(true), Redraw.Part),
            ("a hologram shown (it changes every frame)", r => r.Ghost.Enabled = true, Redraw.Part),
            ("the hologram left as it is", _ => { }, Redraw.Part),
            ("the hologram hidden", r => r.Ghost.Enabled = false, Redraw.Part),
            ("still nothing", _ => { }, Redraw.None),
            ("the camera moved", r => r.Camera.Transform.Position += new Vector3(0.2f, 0, 0), Redraw.Whole),
            ("the background", r => r.Camera.BackgroundColor = new Color(0.2f, 0.1f, 0.1f), Redraw.Whole),
        };
        const int size = 200;
        var results = Picture.WithDrawer(drawer =>
        {
            using var whole = new SceneFrameDrawer(FrameComposer.Attach);
            // This drawer supplies the reference picture, so it must never reuse anything from the
            // frame before.
            whole.Renderer.RedrawsOnlyChanges = false;
            // The world is drawn twice per frame; only the drawer under test may move particles
            // on, or they would advance twice and the two pictures would show different moments.
            whole.Renderer.AdvancesParticles = false;
            var world = new World();
            world.Platform.Quality.Level = quality;
            var rig = new Rig();
            world.Scenes.Register("Rig", rig.Build);
            world.Scenes.LoadNow(0);
            // Gives the drawer an earlier picture to compare with. Without it the first step,
            // which changes nothing, would be the first drawing of the scene and could not come
            // out as `None`.
            Picture.Draw(drawer, world, size, size);
            // `Select` is lazy, so the closing `ToArray` is what runs the steps here, while
            // `whole` is not yet disposed and the drawer is still available.
            return steps.Select(step =>
            {
                step.Change(rig);
                var (part, all) = DrawBoth(drawer, whole, world, size, size);
                // Read from the drawer under test, whose figures the reference drawer's own
                // renderer does not overwrite. A share of 0 is `None`, 0.25 is `Part` and 1 is
                // `Whole`.
                float share = drawer.Renderer.Stats.RedrawnShare;
                var redraw = share <= 0f ? Redraw.None : share >= 1f ? Redraw.Whole : Redraw.Part;
                return (step.What, step.Expected, redraw, share, Differing: part.Differing(all));
            }).ToArray();
        });

        foreach (var r in results)
        {
            Assert.True(r.Differing == 0, $"after {r.What}: {r.Differing} pixels differ from the picture drawn whole");
            Assert.True(r.Expected == r.redraw, $"after {r.What}: {r.share:P0} of the picture was drawn again, expected {r.Expected}");
        }
    }

    // Long enough to pass through each scene's activation, turns, a transformation and its return.
    public static TheoryData<string> Scenes => new() { "Aldren", "Fenwar", "Grimsel", "Supralar", "Marrowen", "Orvel" };

    [SkippableTheory]
    [MemberData(nameof(Scenes))]
    public void A_device_played_through_its_moments_looks_the_same_drawn_in_parts(string scene)
    {
        const int w = 144, h = 256;
        var (frames, partial, worst) = Picture.WithDrawer(drawer =>
        {
            using var whole = new SceneFrameDrawer(FrameComposer.Attach);
            whole.Renderer.RedrawsOnlyChanges = false;
            whole.Renderer.AdvancesParticles = false;
            using var session = new SimSession(new SimOptions { Scene = scene, Width = w, Height = h }, TextWriter.Null);
            int count = 0, inParts = 0;
            (int Pixels, string Where) worstFrame = (0, "");
            // Shared with the drawing callback below, which reads it when a frame differs, so a
            // failure can name the moment being played.
            string moment = "start";
            // Set before `Begin`, so that frames drawn while the session starts are counted and
            // checked too.
            session.DrawFrame = world =>
            {
                // Drawn in parts every frame, as in the game; checked against the whole picture every few.
                bool check = count++ % CheckEvery == 0;
                if (!check) { DrawInParts(drawer, world, w, h); return; }
                var (part, all) = DrawBoth(drawer, whole, world, w, h);
                // Also counts frames where nothing at all was redrawn, since their share of 0 is
                // below 1.
                if (drawer.Renderer.Stats.RedrawnShare < 1f) inParts++;
                int differing = part.Differing(all);
                // Being strictly greater, this keeps the earliest of equally bad frames.
                if (differing > worstFrame.Pixels) worstFrame = (differing, $"{moment}, frame {world.Time.FrameCount}");
            };
            Assert.True(session.Begin());
            foreach (var m in SceneMoments.For(scene))
            {
                moment = m.Name;
                var (commands, errors) = ScriptParser.Parse(m.Script);
                Assert.Empty(errors);
                foreach (var c in commands) session.Execute(c);
            }
            return (count, inParts, worstFrame);
        });

        Assert.True(worst.Pixels == 0, $"{scene}: {worst.Pixels} pixels differ from the picture drawn whole at {worst.Where}");
        // The check means something only if many frames were drawn in parts.
        Assert.True(partial > frames / CheckEvery / 5, $"{scene}: only {partial} of {frames / CheckEvery} checked frames were drawn in parts");
    }

    /// <summary>
    /// Reading back and comparing two pictures is extra work, so only one frame in this many gets
    /// it; the frames between still go through the partial drawer, letting any error it carries
    /// forward build up.
    /// </summary>
    private const int CheckEvery = 4;

    private static void DrawInParts(SceneFrameDrawer drawer, World world, int w, int h)
    {
        Raylib_cs.Raylib.BeginDrawing();
        drawer.Draw(world, w, h);
        Raylib_cs.Raylib.EndDrawing();
    }

    // The same frame through both drawers: in parts (as the game draws) and whole.
    private static (Picture Part, Picture Whole) DrawBoth(SceneFrameDrawer inParts, SceneFrameDrawer whole, World world, int w, int h)
    {
        // Both drawings share one begin and end pair, with no step of the world between them. The
        // partial picture is read back before the other drawer starts.
        Raylib_cs.Raylib.BeginDrawing();
        inParts.Draw(world, w, h);
        var part = new Picture(inParts.Renderer.ReadPixels(), w, h);
        whole.Draw(world, w, h);
        var all = new Picture(whole.Renderer.ReadPixels(), w, h);
        Raylib_cs.Raylib.EndDrawing();
        return (part, all);
    }

}

/*
 * Builds small canvases in code, renders them in an offscreen window and judges the returned RGBA
 * bytes at chosen pixels. In the box cases Build both changes the box and fills the list of
 * probes, and it runs while UiScenes.Start loads the scene, so the probes exist only once Start
 * has returned. RedAt and Lit turn the bytes into something to assert on, and both look at the red
 * channel alone, so blue and black count equally as dark. The later tests cover text, the font
 * atlases and world-space canvases. Every test starts with RequireDisplay, which skips it where no
 * window can open.
 */
using System.Numerics;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>What the overlay draws, read back in pixels: one red 60x60 box at the centre of a 200x200 screen, changed per case.</summary>
public sealed class UiDrawingTests
{
    /// <summary>
    /// Screen and canvas reference resolution share this value, so one canvas unit is one pixel and
    /// the probe offsets can be read directly as box measurements. Change it and the pixel
    /// positions in the world canvas tests no longer hold.
    /// </summary>
    private const int Size = 200;

    /// <summary>Each case: how the box is changed, then offsets from the centre with the red value expected there (-1 = dark).</summary>
    public static TheoryData<string> Cases => new() { "plain", "rotated", "scaled", "group alpha", "clipped", "disabled tint", "sliced", "filled across", "filled round", "focused", "focused in its clip" };

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void Box_draws_as_its_transform_group_clip_and_tint_say(string name)
    {
        UiScenes.RequireDisplay();
        var probes = new List<(int Dx, int Dy, int Red)>();
        var (world, _) = UiScenes.Start(Size, Size, s => Build(s, name, probes));
        var pixels = UiScenes.Draw(world, Size, Size, $"case-{name.Replace(' ', '-')}.png");
        foreach (var (dx, dy, red) in probes)
        {
            // Offsets count upward from the centre while the picture's rows count downward:
            // (0,-36) becomes the point (100,64), which RedAt reads from row 199 - 64 = 135.
            int r = RedAt(pixels, Size / 2 + dx, Size / 2 + dy);
            // The tolerance of 6 below absorbs rounding, such as half of 255 being 127.5 where 128
            // is expected. A dark probe only needs to stay under 30.
            if (red < 0) Assert.True(r < 30, $"{name}: ({dx},{dy}) should be dark, red is {r}");
            else Assert.True(Math.Abs(r - red) <= 6, $"{name}: ({dx},{dy}) red should be about {red}, is {r}");
        }
    }

    private static void Build(Scene s, string name, List<(int, int, int)> probes)
    {
        var root = s.CreateUI("Canvas");
        root.AddComponent<Canvas>().ReferenceResolution = new Vector2(Size, Size);
        var parent = root.Transform;
        // Only these two cases put a ScrollRect between canvas and box. The view must exist before
        // the box, because the box is created under whatever parent holds at that point.
        if (name is "clipped" or "focused in its clip")
        {
            var view = s.CreateUI("View", parent);
            ((RectTransform)view.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, name == "clipped" ? new Vector2(40, 100) : new Vector2(60, 60));
            view.AddComponent<ScrollRect>();
            parent = view.Transform;
        }
        var box = s.CreateUI("Box", parent);
        var rt = (RectTransform)box.Transform;
        rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60));
        box.AddComponent<Image>().Color = Color.Red;
        switch (name)
        {
            // The box reaches 30 pixels from the centre each way, so 25 lies inside and 36
            // outside.
            case "plain": probes.AddRange(new[] { (0, 0, 255), (25, 25, 255), (36, 0, -1), (0, -36, -1) }); break;
            case "rotated":
                // The half diagonal is 30 x 1.414, about 42, so 38 along an axis is now inside.
                // The point (26,26) lies about 37 out along a direction where the turned box ends
                // at 30.
                rt.LocalEulerAngles = new Vector3(0, 0, 45);
                // The corners now point along the axes; the old corners fall outside.
                probes.AddRange(new[] { (0, 0, 255), (38, 0, 255), (0, -38, 255), (26, 26, -1), (-26, -26, -1) });
                break;
            case "scaled":
                // The box becomes 30 wide and 90 high, reaching 15 sideways and 45 up and down, so
                // (20,0) goes dark while (0,40) turns red.
                rt.LocalScale = new Vector3(0.5f, 1.5f, 1);
                probes.AddRange(new[] { (0, 0, 255), (20, 0, -1), (0, 40, 255), (0, -40, 255) });
                break;
            case "group alpha":
                // Half-transparent red over a dark background leaves 255 x 0.5, about 128.
                box.AddComponent<CanvasGroup>().Alpha = 0.5f;
                probes.Add((0, 0, 128));
                break;
            // The view is 40 wide and 100 high, so it cuts the box at 20 pixels left and right but
            // not at top or bottom: (15,25) stays red, (25,0) does not.
            case "clipped": probes.AddRange(new[] { (0, 0, 255), (15, 25, 255), (25, 0, -1), (-25, 0, -1) }); break;
            case "disabled tint":
                var button = box.AddComponent<Button>();
                // The tint multiplies the image's colour: red 1 x 0.5 gives about 128. Its alpha
                // stays 1, so the darkening comes from the tint and not from transparency.
                button.Colors = ColorBlock.Default with { Disabled = new Color(0.5f, 0.5f, 0.5f, 1) };
                button.Interactable = false;
                probes.Add((0, 0, 128));
                break;
            case "sliced":
                // A 30-pixel picture with a 10-pixel red frame round a blue middle: sliced, the frame stays 10 wide.
                var image = box.GetComponent<Image>()!;
                // White leaves the sprite's own colours as they are; the red set above would
                // multiply them.
                image.Color = Color.White;
                image.Sprite = new Sprite(Framed(30, 10));
                image.Type = ImageType.Sliced;
                image.SliceBorder = new Vector4(10);
                // Sliced, the frame covers 20 to 30 pixels from the centre. Plain stretching from
                // 30 to 60 would double it to cover 10 to 30, so the dark probe at (15,0) is the
                // one that tells the two apart.
                probes.AddRange(new[] { (25, 0, 255), (-25, 0, 255), (0, 25, 255), (15, 0, -1), (0, 0, -1) });
                break;
            case "filled across":
                var across = box.GetComponent<Image>()!;
                // Half the width is kept, from the left edge at -30 to the centre, so -15 is red
                // and 15 is not.
                across.FillMethod = ImageFillMethod.Horizontal; across.FillAmount = 0.5f;
                probes.AddRange(new[] { (-15, 0, 255), (15, 0, -1) });
                break;
            case "focused":
                // The ring's bright band lies 5 to 10 pixels outside the box; the box itself is drawn as before.
                var focused = box.AddComponent<Button>();
                // White multiplies the box's red by one, so the centre still reads 255 if focus
                // brings in the highlighted tint.
                focused.Colors = ColorBlock.Default with { Highlighted = Color.White };
                // UiScenes.Start sets the UiSystem before it loads the scene, so it is already
                // there while this builder runs.
                s.World.UiSystem!.Focus(focused);
                // With the box edge at 30 the band covers 35 to 40: 37 hits it, 31 falls in the
                // gap and 45 lies beyond it.
                probes.AddRange(new[] { (0, 0, 255), (37, 0, 255), (0, -37, 255), (31, 0, -1), (45, 0, -1) });
                break;
            case "focused in its clip":
                // A card as big as its scroll view: the ring comes inside the clip rather than vanishing outside it.
                box.GetComponent<Image>()!.Color = Color.Black;
                // The image was made black first, so any red found 25 pixels out can only come
                // from the ring. View and box both end at 30, which leaves (0,40) outside the
                // clip.
                var card = box.AddComponent<Button>();
                card.Colors = ColorBlock.Default with { Highlighted = Color.White };
                s.World.UiSystem!.Focus(card);
                probes.AddRange(new[] { (0, 0, -1), (0, 25, 255), (-25, 0, 255), (0, -25, 255), (25, 0, 255), (0, 40, -1) });
                break;
            case "filled round":
                // A quarter turn clockwise from the top: the top-right quarter only.
                var round = box.GetComponent<Image>()!;
                round.FillMethod = ImageFillMethod.Radial360; round.FillAmount = 0.25f;
                // One probe in each quarter, so a fill that starts at another side or runs the
                // other way fails.
                probes.AddRange(new[] { (10, 20, 255), (-10, 20, -1), (10, -20, -1), (-10, -20, -1) });
                break;
        }
    }

    /// <summary>
    /// With size 30 and border 10, columns and rows 0-9 and 20-29 are red and 10-19 are blue. The
    /// pattern is symmetric, so it looks the same whichever way the rows run.
    /// </summary>
    private static Texture2D Framed(int size, int border)
    {
        var tex = new Texture2D(size, size) { Smooth = false };
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            bool frame = x < border || y < border || x >= size - border || y >= size - border;
            tex.SetPixel(x, y, frame ? Color.Red : new Color(0, 0, 1));
        }
        tex.Apply();
        return tex;
    }

    // Offsets are in screen pixels from the bottom-left; the picture's rows run from the top.
    private static int RedAt(byte[] rgba, int x, int y) => rgba[((Size - 1 - y) * Size + x) * 4];

    [SkippableFact]
    public void Accented_letters_and_line_breaks_draw_from_the_bundled_font()
    {
        UiScenes.RequireDisplay();
        bool[] found = OffscreenWindow.Invoke(() =>
        {
            using var fonts = new FontLibrary();
            Assert.True(fonts.Available, "the bundled font was not copied beside the program");
            var face = fonts.Face(false, 24);
            // The last entry is negated: the font must lack that Chinese character, which proves
            // that Has can also answer no.
            return "éóçãíñÉÓÇÃÍÑ".Select(face.Has).Append(!face.Has('\u4E00')).ToArray();
        });
        Assert.All(found, Assert.True);

        // Kept outside the builder so that the content can be changed between two draws of the
        // same world.
        Text? text = null;
        var (world, _) = UiScenes.Start(Size, Size, s =>
        {
            var root = s.CreateUI("Canvas");
            root.AddComponent<Canvas>().ReferenceResolution = new Vector2(Size, Size);
            text = s.CreateUI("Label", root.Transform).AddComponent<Text>();
            ((RectTransform)text.Transform).Stretch();
            text.FontSize = 30; text.Color = Color.White; text.Content = "Olá";
        });
        int oneLine = Lit(UiScenes.Draw(world, Size, Size), out int rows1);
        text!.Content = "Olá\nçõ";
        int twoLines = Lit(UiScenes.Draw(world, Size, Size, "text-lines.png"), out int rows2);
        Assert.True(oneLine > 50, "no text pixels");
        // At font size 30 a second line has to stretch the lit area by more than 20 rows.
        // Comparing lit pixels alone would also pass if the extra letters were drawn on the first
        // line.
        Assert.True(twoLines > oneLine && rows2 > rows1 + 20, "the line break did not add a second line");
    }

    [SkippableFact]
    public void Atlases_are_reused_for_nearby_sizes_and_loads_per_frame_are_bounded()
    {
        UiScenes.RequireDisplay();
        OffscreenWindow.Invoke(() =>
        {
            using var fonts = new FontLibrary();
            var face = fonts.Face(false, 48);
            // A little smaller draws from the same atlas; bold is a face of its own.
            for (float px = 47; px > 41; px -= 0.5f) Assert.Same(face, fonts.Face(false, px));
            Assert.NotSame(face, fonts.Face(true, 48));
            Assert.Equal(2, fonts.Count);
            // A sweep through many sizes in one frame makes only the frame's allowance of new atlases.
            fonts.BeginFrame();
            // Asks for 47 sizes, 60 to 198. The count below is exact, so the test needs the sweep
            // to want more new atlases than LoadsPerFrame allows.
            for (float px = 60; px < 200; px += 3) fonts.Face(false, px);
            Assert.Equal(2 + FontLibrary.LoadsPerFrame, fonts.Count);
            return 0;
        });
    }

    [SkippableFact]
    public void A_world_canvas_shows_where_the_main_camera_sees_it()
    {
        UiScenes.RequireDisplay();
        var (world, _) = UiScenes.Start(Size, Size, s =>
        {
            var cam = s.Create("Main Camera");
            cam.Tag = "MainCamera";
            cam.AddComponent<Camera>().BackgroundColor = Color.Black;
            var root = s.CreateUI("Screen");
            var canvas = root.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.WorldSpace;
            canvas.WorldScale = 0.005f;
            var rt = (RectTransform)root.Transform;
            rt.SizeDelta = new Vector2(200, 200);
            // 1 x 1 units (about 35 pixels), 5 units ahead, turned a quarter counter-clockwise.
            rt.Position = new Vector3(0.5f, 0, 5);
            rt.LocalEulerAngles = new Vector3(0, 0, 90);
            var quarter = s.CreateUI("TopRight", root.Transform);
            ((RectTransform)quarter.Transform).Place(new Vector2(0.75f, 0.75f), Vector2.Zero, new Vector2(100, 100));
            quarter.AddComponent<Image>().Color = Color.Red;
        });
        var pixels = UiScenes.Draw(world, Size, Size, "world-canvas.png");
        // The canvas's centre is half a unit (17 pixels) right of the screen's; its top-right quarter, turned, is up and left of that.
        Assert.True(RedAt(pixels, Size / 2 + 8, Size / 2 + 8) > 200, "the world canvas's red quarter is missing");
        // Without the turn the quarter would be centred near here, 0.75 units or about 26 pixels
        // to the right.
        Assert.True(RedAt(pixels, Size / 2 + 26, Size / 2 + 8) < 30, "the world canvas is mirrored or not turned");
        // A picture flipped top to bottom would show the quarter here.
        Assert.True(RedAt(pixels, Size / 2 + 8, Size / 2 - 8) < 30, "the world canvas is mirrored or not turned");
        Assert.True(RedAt(pixels, 5, 5) < 30, "the world canvas covers the whole screen");
    }

    [SkippableFact]
    public void After_a_cameras_pass_world_canvases_draw_into_its_target_when_its_culling_mask_has_their_layer()
    {
        UiScenes.RequireDisplay();
        Camera? camera = null; GameObject? screen = null;
        var (world, _) = UiScenes.Start(Size, Size, s =>
        {
            camera = s.Create("ScreenCamera").AddComponent<Camera>();
            screen = s.CreateUI("DeviceScreen");
            screen.Layer = 5;
            var canvas = screen.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.WorldSpace;
            // 100 units x 0.01 make a 1 x 1 canvas straight ahead on the Z axis, so the picture's
            // centre pixel falls on the fill.
            canvas.WorldScale = 0.01f;
            var rt = (RectTransform)screen.Transform;
            rt.SizeDelta = new Vector2(100, 100);
            rt.Position = new Vector3(0, 0, 3);
            var fill = s.CreateUI("Fill", screen.Transform);
            ((RectTransform)fill.Transform).Stretch();
            fill.AddComponent<Image>().Color = Color.Red;
        });
        // Draws the canvases into a fresh target under the given culling mask and returns the
        // centre pixel's red. The raylib calls stay inside Invoke, where the window's graphics
        // context is.
        int Centre(int mask) => OffscreenWindow.Invoke(() =>
        {
            camera!.CullingMask = mask;
            using var overlay = new UiOverlay { WorldCanvasesPerCamera = true };
            var target = Raylib_cs.Raylib.LoadRenderTexture(Size, Size);
            try
            {
                // The clear takes the place of the camera's own pass, and it makes a canvas that
                // is left out read as black instead of whatever the new texture held.
                Raylib_cs.Raylib.BeginTextureMode(target);
                Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
                Raylib_cs.Raylib.EndTextureMode();
                overlay.DrawWorldCanvases(world, camera, target);
                // Render textures come back upside down in raylib, which does not matter for the
                // centre pixel.
                var image = Raylib_cs.Raylib.LoadImageFromTexture(target.Texture);
                try { return (int)Raylib_cs.Raylib.GetImageColor(image, Size / 2, Size / 2).R; }
                finally { Raylib_cs.Raylib.UnloadImage(image); }
            }
            finally { Raylib_cs.Raylib.UnloadRenderTexture(target); }
        });
        // A mask of -1 has every bit set, layer 5 included; the second mask clears only bit 5.
        Assert.True(Centre(-1) > 200, "the device screen's canvas did not show in the camera's picture");
        Assert.True(Centre(~(1 << 5)) < 30, "a camera drew a canvas on a layer its culling mask leaves out");
    }

    // Lit pixels and how many rows from the first lit row to the last.
    private static int Lit(byte[] rgba, out int rows)
    {
        int n = 0, top = -1, bottom = -1;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            if (rgba[(y * Size + x) * 4] < 128) continue;
            n++; if (top < 0) top = y; bottom = y;
        }
        // This is a difference, not a count: lit rows 40 to 62 give 22, and one lit row gives 0,
        // the same as none.
        rows = top < 0 ? 0 : bottom - top;
        return n;
    }
}

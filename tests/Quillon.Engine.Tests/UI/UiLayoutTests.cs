/*
 * Checks the geometry that the UI layout pass produces from anchors, pivots, insets, canvas scale,
 * rotation and sorting order. The screen tests build a scene through UiFixture, whose constructor
 * already steps one frame, then find an element's index in the resulting UI frame and compare its
 * screen bounds. The world-space test calls UiLayout directly with its own frame instead. Screen
 * coordinates start at the bottom left with Y upwards, so a rectangle's X and Y name its lower
 * left corner.
 */
using System.Numerics;
using Quillon.Engine.UI;
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class UiLayoutTests
{
    /// <summary>
    /// The float third argument is an absolute tolerance in pixels, applied to each of the four
    /// numbers on its own.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2f); Assert.Equal(expected.Y, actual.Y, 2f);
        Assert.Equal(expected.Width, actual.Width, 2f); Assert.Equal(expected.Height, actual.Height, 2f);
    }

    /// <summary>
    /// Each row holds a label, the screen width and height, and the expected X, Y, width and height
    /// in screen pixels.
    /// </summary>
    public static TheoryData<string, int, int, float[]> Placements => new()
    {
        // A 1080×1920 design on a half-size screen: everything at half scale, anchors follow the corners.
        { "top-right corner, pivot at its corner", 540, 960, new float[] { 465, 885, 50, 50 } },
        // Same design on the full-size screen.
        { "top-right corner at scale 1", 1080, 1920, new float[] { 930, 1770, 100, 100 } },
        // Landscape 1920×1080 with match 0.5: the log blend of 1920/1080 and 1080/1920 is scale 1.
        { "landscape blend", 1920, 1080, new float[] { 1770, 930, 100, 100 } },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchored_rect_lands_where_anchors_pivot_and_canvas_scale_put_it(string _, int w, int h, float[] expected)
    {
        RectTransform? box = null;
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            var go = s.CreateUI("Box", canvas.Transform);
            go.AddComponent<Image>();
            // Anchor and pivot are both the top right corner, so the box's own corner sits 50
            // units in from the screen's. At 1080×1920 the right edge is 1080 - 50 = 1030 and the
            // left 930; the top is 1870 and the bottom 1770. At half scale the inset becomes 25
            // and the size 50, which gives 465 and 885.
            box = ((RectTransform)go.Transform).Place(new Vector2(1, 1), new Vector2(-50, -50), new Vector2(100, 100), new Vector2(1, 1));
        }, w, h);

        var frame = f.Ui.Frame;
        AssertRect(new Rect(expected[0], expected[1], expected[2], expected[3]), frame[frame.IndexOf(box!)].ScreenBounds);
    }

    [Fact]
    public void Stretch_insets_follow_the_parent_and_scale()
    {
        RectTransform? panel = null, inner = null;
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            panel = ((RectTransform)s.CreateUI("Panel", canvas.Transform).Transform).Stretch(10, 20, 30, 40);
            inner = ((RectTransform)s.CreateUI("Inner", panel).Transform).Stretch(5, 5, 5, 5);
        }, 540, 960);

        var frame = f.Ui.Frame;
        // The insets run left, bottom, right, top. At scale 0.5 the origin is (10, 20) / 2, the
        // width (1080 - 10 - 30) / 2 = 520 and the height (1920 - 20 - 40) / 2 = 930.
        AssertRect(new Rect(5, 10, 520, 930), frame[frame.IndexOf(panel!)].ScreenBounds);
        // Each inset of 5 shrinks to 2.5 pixels and is measured from the panel, not the canvas: 5
        // + 2.5 = 7.5 across, and 520 - 5 = 515 wide.
        AssertRect(new Rect(7.5f, 12.5f, 515, 925), frame[frame.IndexOf(inner!)].ScreenBounds);
    }

    [Fact]
    public void Rotation_and_scale_of_a_parent_turn_and_grow_its_children_about_its_pivot()
    {
        RectTransform? child = null, parent = null;
        var f = new UiFixture((fx, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            parent = (RectTransform)UiFixture.Box(s, "Parent", canvas.Transform, new Vector2(100, 0), new Vector2(200, 100)).Transform;
            parent.LocalEulerAngles = new Vector3(0, 0, 90);
            parent.LocalScale = new Vector3(2, 2, 1);
            child = (RectTransform)UiFixture.Box(s, "Child", parent, new Vector2(10, 0), new Vector2(20, 10)).Transform;
        });

        var frame = f.Ui.Frame;
        // +90° about Z turns local +X to screen +Y (counter-clockwise); the scale doubles the offset and the size.
        var c = frame[frame.IndexOf(child!)];
        // The child's offset (10, 0) doubles to (20, 0), turns to (0, 20) and is added to the
        // parent's centre at (100, 0).
        var centre = c.ScreenPoint(Vector2.Zero);
        Assert.Equal(UiFixture.At(100, 20).X, centre.X, 2f);
        Assert.Equal(UiFixture.At(100, 20).Y, centre.Y, 2f);
        // The child's 20×10 doubles to 40×20 and the quarter turn swaps the sides, so it spans 90
        // to 110 across and 0 to 40 up.
        AssertRect(new Rect(UiFixture.At(90, 0).X, UiFixture.At(0, 0).Y, 20, 40), c.ScreenBounds);
        var p = frame[frame.IndexOf(parent!)];
        AssertRect(new Rect(UiFixture.At(0, -200).X, UiFixture.At(0, -200).Y, 200, 400), p.ScreenBounds);
    }

    [Fact]
    public void Alpha_multiplies_down_groups_inactive_objects_drop_out_and_canvases_stack_by_sorting_order()
    {
        GameObject? leaf = null, hidden = null, top = null, bottom = null;
        var f = new UiFixture((fx, s) =>
        {
            // The upper canvas is created first on purpose: creation order is then the reverse of
            // sorting order, and only the latter can explain the index checks below.
            var upper = UiFixture.NewCanvas(s, "Upper", order: 5);
            top = UiFixture.Box(s, "Top", upper.Transform, Vector2.Zero, new Vector2(10, 10));
            var lower = UiFixture.NewCanvas(s, "Lower", order: -1);
            bottom = UiFixture.Box(s, "Bottom", lower.Transform, Vector2.Zero, new Vector2(10, 10));
            var outer = UiFixture.Box(s, "Outer", lower.Transform, Vector2.Zero, new Vector2(10, 10));
            outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
            var mid = UiFixture.Box(s, "Mid", outer.Transform, Vector2.Zero, new Vector2(10, 10));
            mid.AddComponent<CanvasGroup>().Alpha = 0.5f;
            var off = mid.AddComponent<CanvasGroup>(); off.Alpha = 0; off.Enabled = false;
            leaf = UiFixture.Box(s, "Leaf", mid.Transform, Vector2.Zero, new Vector2(10, 10));
            hidden = UiFixture.Box(s, "Hidden", mid.Transform, Vector2.Zero, new Vector2(10, 10));
            UiFixture.Box(s, "UnderHidden", hidden.Transform, Vector2.Zero, new Vector2(10, 10));
            hidden.SetActive(false);
        });

        var frame = f.Ui.Frame;
        Assert.Equal(0.25f, frame[frame.IndexOf(leaf!.Transform)].Alpha, 4f);
        Assert.Equal(-1, frame.IndexOf(hidden!.Transform));
        // This child is still active itself; it is missing from the frame because its parent is
        // inactive.
        Assert.Equal(-1, frame.IndexOf(f.Scene.Find("UnderHidden")!.Transform));
        Assert.True(frame.IndexOf(bottom!.Transform) < frame.IndexOf(top!.Transform));
        // A lower index lies further back, so even a deeply nested element of the lower canvas
        // comes before the upper canvas's content.
        Assert.True(frame.IndexOf(leaf.Transform) < frame.IndexOf(top.Transform));
    }

    [Fact]
    public void World_canvas_corners_follow_its_transform_and_world_scale()
    {
        Canvas? canvas = null;
        _ = new UiFixture((fx, s) =>
        {
            var go = s.CreateUI("Screen");
            canvas = go.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.WorldSpace;
            canvas.WorldScale = 0.01f;
            var rt = (RectTransform)go.Transform;
            rt.SizeDelta = new Vector2(200, 100);
            rt.LocalPosition = new Vector3(1, 2, 3);
            rt.LocalEulerAngles = new Vector3(0, 90, 0);
        });

        Span<Vector3> corners = stackalloc Vector3[4];
        UiLayout.GetWorldCorners(canvas!, corners);
        // 2×1 units about the centre; a quarter turn about Y lays the canvas's +X along world -Z.
        Assert.Equal(new Vector3(1, 1.5f, 4), Round(corners[0]));
        // Corner 0 is the bottom left and corner 2 the top right. Half the width is 1 unit, so the
        // right side lands at z = 3 - 1 = 2 and the left at 4, while y is 2 ± 0.5.
        Assert.Equal(new Vector3(1, 2.5f, 2), Round(corners[2]));

        var frame = new UiFrame();
        // The factor of 2 turns the 200×100 canvas into a 400×200 frame. The canvas's position and
        // rotation in the world play no part in it, and the canvas itself is node 0.
        UiLayout.BuildWorldCanvas(canvas!, 2f, frame);
        Assert.Equal(400, frame.ScreenWidth);
        AssertRect(new Rect(0, 0, 400, 200), frame[0].ScreenBounds);
    }

    /// <summary>
    /// The quarter turn leaves small floating-point residue, which would break the exact vector
    /// comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}

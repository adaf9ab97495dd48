/*
 * Checks that transform tweens act on UI rectangles and that the laid-out frame follows. Each
 * movement test starts from one centred 200×100 box, starts tweens, runs the host for a set time
 * and compares either the transform or the node in the UI frame. The frame shows the pose of its
 * last layout pass, so a test leaves spare time or an extra step between the end of a tween and
 * reading the node. The colour test needs no frames.
 */
using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.UI;

/// <summary>UI rectangles tweened like any transform, and the layout (what is drawn and hit) following them.</summary>
public class UiTweenTests
{
    private static (UiFixture F, RectTransform Box) OneBox()
    {
        RectTransform? box = null;
        var f = new UiFixture((_, s) =>
        {
            var canvas = UiFixture.NewCanvas(s);
            box = (RectTransform)UiFixture.Box(s, "Box", canvas.Transform, Vector2.Zero, new Vector2(200, 100)).Transform;
            box.GameObject.AddComponent<Image>();
        });
        return (f, box!);
    }

    /// <summary>
    /// Looks the node up anew on each call, so call it again after every step.
    /// </summary>
    private static UiNode Node(UiFixture f, RectTransform rt) => f.Ui.Frame[f.Ui.Frame.IndexOf(rt)];

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.05f);
        Assert.Equal(expected.Y, actual.Y, 0.05f);
    }

    [Fact]
    public void One_axis_position_tweens_side_by_side_move_only_their_own_axis_and_the_layout_follows()
    {
        var (f, box) = OneBox();
        box.TweenLocalMoveX(300, 1f).SetEase(Ease.Linear);
        box.TweenLocalMoveY(-200, 0.5f).SetEase(Ease.Linear);
        f.Host.Run(0.5f);
        // Halfway through its second the linear X tween is at 150, while the Y tween, half as
        // long, has just arrived.
        Assert.Equal(150, box.AnchoredPosition.X, 0.5f);
        Assert.Equal(-200, box.AnchoredPosition.Y, 0.01f);
        f.Host.Run(0.6f);
        // An ended tween leaves its exact target. Local and anchored position agree here because
        // the box is anchored to its parent's centre.
        Assert.Equal(new Vector2(300, -200), box.AnchoredPosition);
        f.Host.Step();
        AssertNear(UiFixture.At(300, -200), Node(f, box).ScreenPoint(Vector2.Zero));

        // The whole position too, and a tap lands where the box now is.
        box.TweenLocalMove(new Vector3(-100, 50, 0), 0.2f);
        f.Host.Run(0.3f);
        AssertNear(UiFixture.At(-100, 50), Node(f, box).ScreenPoint(Vector2.Zero));
        Assert.Equal(f.Ui.Frame.IndexOf(box), f.Ui.Frame.Raycast(UiFixture.At(-100, 50)));
    }

    [Fact]
    public void A_rotation_tween_beyond_360_turns_the_rectangle_through_a_whole_turn()
    {
        var (f, box) = OneBox();
        // The target of 360 is the same pose as the start, so a mode that takes the shortest way
        // would not move at all.
        box.TweenLocalRotate(new Vector3(0, 0, 360), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        var tip = new Vector2(100, 0);
        var seen = new List<Vector2>();
        for (int quarter = 1; quarter <= 4; quarter++)
        {
            f.Host.Run(0.25f);
            // A step of zero time gives the layout another pass without turning the box any
            // further.
            f.Host.Step(0);
            seen.Add(Node(f, box).ScreenPoint(tip) - UiFixture.At(0, 0));
        }
        // The right edge's middle goes up, left, down and back: counter-clockwise through every quarter.
        AssertNear(new Vector2(0, 100), seen[0]);
        AssertNear(new Vector2(-100, 0), seen[1]);
        AssertNear(new Vector2(0, -100), seen[2]);
        AssertNear(new Vector2(100, 0), seen[3]);
    }

    [Fact]
    public void A_scale_tween_grows_the_drawn_rectangle_about_its_pivot_one_axis_at_a_time_too()
    {
        var (f, box) = OneBox();
        // With the pivot at the lower left, that corner sits on the screen centre and stays there
        // while the box grows up and to the right.
        box.Pivot = new Vector2(0, 0);
        box.TweenScale(2f, 0.2f);
        f.Host.Run(0.3f);
        var bounds = Node(f, box).ScreenBounds;
        Assert.Equal(400, bounds.Width, 0.05f);
        Assert.Equal(200, bounds.Height, 0.05f);
        AssertNear(UiFixture.At(0, 0), new Vector2(bounds.X, bounds.Y));

        box.TweenScaleX(0.5f, 0.2f);
        box.TweenScaleY(3f, 0.2f);
        f.Host.Run(0.3f);
        bounds = Node(f, box).ScreenBounds;
        // The targets are absolute and replace the earlier scale of 2: 200 × 0.5 = 100 and 100 × 3
        // = 300.
        Assert.Equal(100, bounds.Width, 0.05f);
        Assert.Equal(300, bounds.Height, 0.05f);
    }

    /// <summary>
    /// The channel is multiplied by 255: 0.5 gives 127.5, which lies between 127 and 128 and goes
    /// to the even 128. Values below 0 or above 1 end at 0 and 255.
    /// </summary>
    [Theory]
    [InlineData(0.7254902f, 185)]
    [InlineData(0.5294118f, 135)]
    [InlineData(0.92156863f, 235)]
    [InlineData(0.015686275f, 4)]
    [InlineData(0.5f, 128)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.3f, 255)]
    public void Image_colours_read_as_8_bit_channels_clamped_and_rounded_half_to_even(float channel, int expected)
    {
        var image = new World().Scene.CreateUI("Scan").AddComponent<Image>();
        image.Color = new Color(channel, channel, channel, channel);
        var (r, g, b, a) = image.Color.ToBytes();
        Assert.All(new[] { r, g, b, a }, v => Assert.Equal(expected, v));
    }
}

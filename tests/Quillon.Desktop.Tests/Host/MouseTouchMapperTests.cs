/*
 * Feeds MouseTouchMapper one pointer state per frame and checks the touches that come out in
 * Input: taps, drags, two-finger pinches and cancellation. Frame takes window pixels with y
 * counted from the top, while the touches count y from the bottom, so expected positions are
 * flipped against ScreenHeight. The mapper remembers the gesture between frames, so each call
 * depends on the ones before it in the same test.
 */
using System.Numerics;
using Quillon.Desktop.Input;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class MouseTouchMapperTests
{
    private const int ScreenHeight = 800;
    private readonly MouseTouchMapper _mapper = new();
    private readonly Engine.Input _input = new();

    /// <summary>One frame of mouse at window pixels (x, y from the top) with the given buttons.</summary>
    private List<Touch> Frame(float x, float y, bool left = false, bool right = false, bool ctrl = false, bool pressed = false)
    {
        // The new input frame comes first, so the returned list holds this frame's touches and not
        // the previous frame's.
        _input.BeginFrame();
        _mapper.Update(new PointerState(new Vector2(x, y), left, right, ctrl, pressed), ScreenHeight, _input);
        return _input.AllTouches.ToList();
    }

    [Fact]
    public void A_click_is_a_tap_at_the_flipped_position()
    {
        var began = Assert.Single(Frame(100, 200, left: true));
        var ended = Assert.Single(Frame(100, 200));

        // Window y 200 flips to 800 - 200 = 600.
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(100, 600), Vector2.Zero), began);
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(100, 600), Vector2.Zero), ended);
        Assert.Empty(Frame(100, 200));
        Assert.Equal(new Vector2(100, 600), _input.PointerPosition);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_whole_tap_at_that_point()
    {
        // The button reads up again, but the window saw it go down since the last frame.
        var began = Assert.Single(Frame(120, 300, pressed: true));
        var ended = Assert.Single(Frame(400, 20));

        // Both phases sit at the press point, y being 800 - 300 = 500. The pointer has reached
        // (400, 20) by the second frame, but following it would turn the tap into a long drag.
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(120, 500), Vector2.Zero), began);
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(120, 500), Vector2.Zero), ended);
        Assert.False(_mapper.Active);
        Assert.Empty(Frame(400, 20));

        // A normal press reports both flags in its first frame and is not ended early.
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(10, 10, left: true, pressed: true)).Phase);
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Frame(10, 10, left: true)).Phase);
    }

    [Fact]
    public void A_drag_moves_with_deltas_rests_stationary_and_ends_where_it_is_released()
    {
        Frame(100, 500, left: true);
        var moved = Assert.Single(Frame(160, 490, left: true));
        var still = Assert.Single(Frame(160, 490, left: true));
        var ended = Assert.Single(Frame(200, 490));

        Assert.Equal(TouchPhase.Moved, moved.Phase);
        // The x delta is 160 - 100 = 60. Window y falls from 500 to 490, which is 300 to 310 after
        // the flip, so moving up gives +10.
        Assert.Equal(new Vector2(60, 10), moved.DeltaPosition);
        Assert.Equal(new Vector2(160, 310), moved.Position);
        Assert.Equal(TouchPhase.Stationary, still.Phase);
        Assert.Equal(Vector2.Zero, still.DeltaPosition);
        Assert.Equal(TouchPhase.Ended, ended.Phase);
        Assert.Equal(new Vector2(200, 310), ended.Position);
        // Movement in the release frame, 200 - 160 = 40, travels on the Ended touch itself; no
        // separate Moved touch comes first.
        Assert.Equal(new Vector2(40, 0), ended.DeltaPosition);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Right_drag_or_ctrl_drag_spreads_two_fingers_around_the_press_point(bool left, bool right, bool ctrl)
    {
        var began = Frame(300, 400, left, right, ctrl);
        Assert.Equal(new[] { 0, 1 }, began.Select(t => t.FingerId));
        Assert.All(began, t => Assert.Equal(TouchPhase.Began, t.Phase));
        var centre = new Vector2(300, 400);
        Assert.Equal(centre, (began[0].Position + began[1].Position) / 2);
        // The starting gap is measured rather than written out, so the checks below hold for
        // whatever spacing the mapper picks.
        float startGap = Vector2.Distance(began[0].Position, began[1].Position);
        Assert.True(startGap > 0, "fingers start apart so that a pinch ratio is defined");

        // Ctrl may be let go mid-drag: the pinch lasts until the button is released.
        var spread = Frame(330, 400, left, right, ctrl: false);
        Assert.All(spread, t => Assert.Equal(TouchPhase.Moved, t.Phase));
        // The pointer is 30 pixels right of the press point and each finger moves out by 30, so
        // the gap grows by 60.
        Assert.Equal(startGap + 60, Vector2.Distance(spread[0].Position, spread[1].Position), 3);
        Assert.Equal(-spread[0].DeltaPosition, spread[1].DeltaPosition);
        Assert.Equal(centre, (spread[0].Position + spread[1].Position) / 2);

        var closed = Frame(290, 400, left, right);
        // The gap is measured from the press point, not from the last frame: 290 is 10 left of
        // 300, so each finger is 10 inside its start and the gap is 20 smaller.
        Assert.Equal(startGap - 20, Vector2.Distance(closed[0].Position, closed[1].Position), 3);

        var ended = Frame(290, 400);
        Assert.Equal(new[] { (0, TouchPhase.Ended), (1, TouchPhase.Ended) }, ended.Select(t => (t.FingerId, t.Phase)));
        Assert.Empty(Frame(290, 400));
    }

    [Fact]
    public void A_right_press_during_a_left_drag_adds_no_second_finger()
    {
        Frame(100, 100, left: true);
        var touches = Frame(110, 100, left: true, right: true);

        Assert.Equal((0, TouchPhase.Moved), (Assert.Single(touches).FingerId, touches[0].Phase));
        // Letting go of the left button ends the drag although the right one is still down, and
        // the held right button does not start a pinch in that frame.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(110, 100, right: true)).Phase);
    }

    [Fact]
    public void Cancel_ends_every_finger_that_is_down_and_the_next_press_begins_afresh()
    {
        Frame(100, 100, right: true);
        _input.BeginFrame();
        _mapper.Cancel(_input);

        Assert.Equal(new[] { TouchPhase.Canceled, TouchPhase.Canceled }, _input.AllTouches.Select(t => t.Phase));
        Assert.False(_mapper.Active);
        // The fingers were already finished by Cancel, so the button coming up adds no Ended
        // touch.
        Assert.Empty(Frame(100, 100));
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(100, 100, left: true)).Phase);
    }
}

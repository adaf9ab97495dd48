using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Input;

/// <summary>
/// Turns the mouse into touches: the left button is finger 0 (a click is a tap, a drag a swipe); the right button,
/// or Ctrl with the left, puts two fingers on either side of the press point that spread and close as the mouse
/// moves (a pinch). A press and release within one frame is a whole tap: the touch begins in that frame and
/// ends in the next, at the same point. Positions are screen pixels with the origin at the bottom-left.
/// </summary>
public sealed class MouseTouchMapper
{
    /// <summary>Half the distance between the two pinch fingers at the moment of the press, in pixels.</summary>
    public const float PinchBaseSpread = 40f;

    private enum Mode { Idle, Finger, Pinch }

    private Mode _mode;
    private bool _releasedAtPress;
    private Vector2 _pressPoint;
    private Vector2 _last0, _last1;

    /// <summary>True while a touch is down.</summary>
    public bool Active => _mode != Mode.Idle;

    /// <summary>Adds this frame's touches to <paramref name="input"/> (after its BeginFrame).</summary>
    public void Update(in PointerState pointer, int screenHeight, Engine.Input input)
    {
        var position = new Vector2(pointer.Position.X, screenHeight - pointer.Position.Y);
        input.SetPointer(position);

        switch (_mode)
        {
            case Mode.Idle when pointer.RightDown || (pointer.LeftDown && pointer.ControlDown):
                BeginPinch(position, input);
                break;
            case Mode.Idle when pointer.LeftDown || pointer.LeftPressed:
                BeginFinger(position, input);
                _releasedAtPress = !pointer.LeftDown;
                break;
            case Mode.Finger when _releasedAtPress:
                // The release came with the press: the tap ends where it began, wherever the mouse is now.
                _releasedAtPress = false;
                TrackFinger(false, _last0, input);
                break;
            case Mode.Finger:
                TrackFinger(pointer.LeftDown, position, input);
                break;
            case Mode.Pinch:
                TrackPinch(pointer.LeftDown || pointer.RightDown, position, input);
                break;
        }
    }

    /// <summary>Cancels the touches that are down (the window lost focus mid-drag).</summary>
    public void Cancel(Engine.Input input)
    {
        if (_mode == Mode.Idle) return;
        input.AddTouch(new Touch(0, TouchPhase.Canceled, _last0, Vector2.Zero));
        if (_mode == Mode.Pinch) input.AddTouch(new Touch(1, TouchPhase.Canceled, _last1, Vector2.Zero));
        _mode = Mode.Idle;
    }

    private void BeginFinger(Vector2 position, Engine.Input input)
    {
        _mode = Mode.Finger;
        _last0 = position;
        input.AddTouch(new Touch(0, TouchPhase.Began, position, Vector2.Zero));
    }

    private void BeginPinch(Vector2 position, Engine.Input input)
    {
        _mode = Mode.Pinch;
        _pressPoint = position;
        (_last0, _last1) = PinchFingers(position);
        input.AddTouch(new Touch(0, TouchPhase.Began, _last0, Vector2.Zero));
        input.AddTouch(new Touch(1, TouchPhase.Began, _last1, Vector2.Zero));
    }

    private void TrackFinger(bool down, Vector2 position, Engine.Input input)
    {
        input.AddTouch(Next(0, down, position, ref _last0));
        if (!down) _mode = Mode.Idle;
    }

    private void TrackPinch(bool down, Vector2 position, Engine.Input input)
    {
        var (f0, f1) = PinchFingers(position);
        input.AddTouch(Next(0, down, f0, ref _last0));
        input.AddTouch(Next(1, down, f1, ref _last1));
        if (!down) _mode = Mode.Idle;
    }

    // Both fingers sit on a line through the press point; dragging right spreads them, left brings them together.
    private (Vector2, Vector2) PinchFingers(Vector2 mouse)
    {
        var spread = new Vector2(PinchBaseSpread, 0) + (mouse - _pressPoint);
        return (_pressPoint - spread, _pressPoint + spread);
    }

    private static Touch Next(int finger, bool down, Vector2 position, ref Vector2 last)
    {
        var delta = position - last;
        last = position;
        var phase = !down ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(finger, phase, position, delta);
    }
}

/*
 * Each frame's touches are measured along two paths that share no positions. The swipe path keeps
 * an anchor and a latest position and, once they lie far enough apart, sends a swipe through the
 * world's channel. Awake subscribes this controller to that same channel, so its own swipes come
 * back to it synchronously, before that frame's tap test. The tap path compares where the first
 * touch began and ended.
 */
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>
/// Turns touches into device operations: a tap invokes <see cref="ActFunction"/>, a horizontal swipe one of the
/// rotate lists. Swipe tracking always runs; only the tap test and the swipe handler honour the gates.
/// </summary>
public sealed class TouchInputController : Behaviour
{
    /// <summary>Tap tolerance in pixels, per axis.</summary>
    public const float TapTolerance = 5f;

    /// <summary>
    /// The latest position of the tracked touch, despite the name; fingerUpPosition is the anchor
    /// that distances are measured from.
    /// </summary>
    public Vector2 fingerDownPosition;
    public Vector2 fingerUpPosition;
    /// <summary>
    /// When true, movement is ignored and a touch yields at most one swipe, measured at release;
    /// when false, one long drag can send several.
    /// </summary>
    public bool detectSwipeOnlyAfterRelease;
    public float minDistanceForSwipe = 20f;

    public ActionList rotateLeftFunciton { get; } = new();
    public ActionList rotateRightFunciton { get; } = new();
    public ActionList ActFunction { get; } = new();

    public FreeCameraController? freeCameraController { get; private set; }
    public MenuController? menuController { get; private set; }

    public Touch touch;
    public Vector2 beginTouchPosition;
    public Vector2 endTouchPosition;

    private Action<SwipeData>? _handler;

    protected override void Awake()
    {
        _handler = SwipeDetector_OnSwipe;
        SwipeChannel.Of(World).Swiped += _handler;
    }

    // The channel outlives scenes; a dead controller must not keep reacting to swipes of the next scene.
    protected override void OnDestroy()
    {
        if (_handler != null) SwipeChannel.Of(World).Swiped -= _handler;
        _handler = null;
    }

    protected override void Start()
    {
        freeCameraController = GetComponent<FreeCameraController>();
        menuController = GetComponent<MenuController>();
    }

    protected override void Update()
    {
        TrackSwipes();
        DetectTap();
    }

    private void TrackSwipes()
    {
        foreach (var t in Input.Touches)
        {
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    // Both positions start equal, so a new touch measures zero distance and
                    // inherits nothing from the last one.
                    fingerUpPosition = t.Position;
                    fingerDownPosition = t.Position;
                    break;
                case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                    fingerDownPosition = t.Position;
                    DetectSwipe();
                    break;
                case TouchPhase.Ended:
                    fingerDownPosition = t.Position;
                    DetectSwipe();
                    break;
            }
        }
    }

    private void DetectTap()
    {
        if (Input.TouchCount == 0 || !InputGates.LetThrough(freeCameraController, menuController)) return;
        touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Ended)
        {
            endTouchPosition = touch.Position;
            // Each axis is tested by itself and the limit counts as a tap: from (100, 100), a
            // release at (105, 95) passes and one at (106, 100) does not.
            if (MathF.Abs(beginTouchPosition.X - endTouchPosition.X) <= TapTolerance &&
                MathF.Abs(beginTouchPosition.Y - endTouchPosition.Y) <= TapTolerance)
                ActFunction.Invoke(Log);
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            beginTouchPosition = touch.Position;
        }
    }

    private void DetectSwipe()
    {
        if (!SwipeDistanceCheckMet()) return;
        SwipeDirection direction;
        if (IsVerticalSwipe())
            direction = fingerDownPosition.Y - fingerUpPosition.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        else
            direction = fingerDownPosition.X - fingerUpPosition.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        SendSwipe(direction);
        // Moving the anchor only after sending keeps both ends in the data, and makes the next
        // swipe start from here. With a threshold of 20, a drag from X 100 to 121 sends Right, and
        // the next Right needs X above 141.
        fingerUpPosition = fingerDownPosition;
    }

    /// <summary>
    /// An exact diagonal counts as horizontal, because the comparison is strict.
    /// </summary>
    public bool IsVerticalSwipe() => VerticalMovementDistance() > HorizontalMovementDistance();

    /// <summary>
    /// One axis past the threshold is enough; a move of exactly the threshold is not a swipe.
    /// </summary>
    public bool SwipeDistanceCheckMet() =>
        VerticalMovementDistance() > minDistanceForSwipe || HorizontalMovementDistance() > minDistanceForSwipe;

    public float VerticalMovementDistance() => MathF.Abs(fingerDownPosition.Y - fingerUpPosition.Y);

    public float HorizontalMovementDistance() => MathF.Abs(fingerDownPosition.X - fingerUpPosition.X);

    public void SendSwipe(SwipeDirection direction) =>
        SwipeChannel.Of(World).Send(new SwipeData(fingerDownPosition, fingerUpPosition, direction));

    /// <summary>Invokes the tap list at once, without any gate.</summary>
    public void Act() => ActFunction.Invoke(Log);

    /// <summary>Invokes the left list at once, without any gate.</summary>
    public void RotateLeft() => rotateLeftFunciton.Invoke(Log);

    /// <summary>Invokes the right list at once, without any gate.</summary>
    public void RotateRight() => rotateRightFunciton.Invoke(Log);

    /// <summary>
    /// Gates are checked on delivery, so a swipe made while they are closed is dropped, not queued.
    /// Up and Down invoke nothing here.
    /// </summary>
    private void SwipeDetector_OnSwipe(SwipeData data)
    {
        if (IsDestroyed || !InputGates.LetThrough(freeCameraController, menuController)) return;
        if (data.Direction == SwipeDirection.Left) rotateLeftFunciton.Invoke(Log);
        else if (data.Direction == SwipeDirection.Right) rotateRightFunciton.Invoke(Log);
    }
}

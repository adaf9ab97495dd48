using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Legacy;

/// <summary>
/// Maps a finished swipe's direction to the left or right list. It listens to the scene's swipe events from when
/// its object wakes, so swipes turn a first-generation device as the arrow keys do.
/// </summary>
public sealed class SwipeInput : Behaviour
{
    public ActionList rotateLeftFunciton { get; } = new();
    public ActionList rotateRightFunciton { get; } = new();

    private Action<SwipeData>? _handler;

    protected override void Awake()
    {
        _handler = SwipeDetector_OnSwipe;
        SwipeChannel.Of(World).Swiped += _handler;
    }

    // The channel outlives scenes; a dead behaviour must not react to swipes of the next scene.
    protected override void OnDestroy()
    {
        if (_handler != null) SwipeChannel.Of(World).Swiped -= _handler;
        _handler = null;
    }

    public void rotateLeft() => rotateLeftFunciton.Invoke(Log);

    public void rotateRight() => rotateRightFunciton.Invoke(Log);

    /// <summary>A finished swipe: left and right turn, up and down do nothing.</summary>
    public void SwipeDetector_OnSwipe(SwipeData data)
    {
        if (IsDestroyed) return;
        if (data.Direction == SwipeDirection.Left) rotateLeft();
        else if (data.Direction == SwipeDirection.Right) rotateRight();
    }
}

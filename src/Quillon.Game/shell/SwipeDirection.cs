namespace Quillon.Game.Shell;

/// <summary>The direction of a recognised swipe.</summary>
public enum SwipeDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

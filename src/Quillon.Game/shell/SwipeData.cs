using System.Numerics;

namespace Quillon.Game.Shell;

/// <summary>One recognised swipe, passed by value to swipe handlers.</summary>
/// <param name="StartPosition">The finger's latest position when the swipe was recognised.</param>
/// <param name="EndPosition">The position from which the swipe was measured.</param>
/// <param name="Direction">The recognised direction.</param>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);

using Quillon.Engine;

namespace Quillon.Game.Devices;

/// <summary>Chaining helpers for device choreography.</summary>
public static class TweenSteps
{
    /// <summary>Runs <paramref name="next"/> when the tween ends; none leaves the tween without a completion step.</summary>
    public static Tween Then(this Tween tween, Action? next) => next == null ? tween : tween.OnComplete(next);
}

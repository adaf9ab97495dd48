namespace Quillon.Engine;

/// <summary>
/// A running tween. Configure it in the same statement that created it (<c>.SetEase(...).OnComplete(...)</c>);
/// do not keep the handle: finished tweens are recycled.
/// </summary>
public sealed class Tween
{
    /// <summary>Shapes the tween with a curve.</summary>
    public Tween SetEase(Ease ease) => throw new NotImplementedException();

    /// <summary>Runs <paramref name="onComplete"/> when the tween ends (not when its target was destroyed).</summary>
    public Tween OnComplete(Action onComplete) => throw new NotImplementedException();

    /// <summary>Waits this many seconds before starting (the start value is still taken at creation).</summary>
    public Tween SetDelay(float seconds) => throw new NotImplementedException();
}

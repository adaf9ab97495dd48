using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// A running tween. Configure it in the same statement that created it (<c>.SetEase(...).OnComplete(...)</c>);
/// do not keep the handle: finished tweens are recycled.
/// </summary>
public sealed class Tween
{
    internal TweenProperty Property;
    internal object Target = null!;
    internal Component? TargetComponent;
    internal Scene Scene = null!;
    internal Vector4 From, To, Final;
    internal double StartTime;
    internal float Duration, Delay;
    internal Ease Curve;
    internal Action? Completed;
    internal bool Live;
    // A zero-duration tween has already written its target; the next update only runs its completion.
    internal bool Landed;

    internal Tween() { }

    /// <summary>Shapes the tween with a curve.</summary>
    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Runs <paramref name="onComplete"/> when the tween ends (not when its target was destroyed).</summary>
    public Tween OnComplete(Action onComplete)
    {
        Completed = onComplete;
        return this;
    }

    /// <summary>Waits this many seconds before starting (the start value is still taken at creation).</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = seconds > 0f ? seconds : 0f;
        // A zero-duration tween set its value at creation; with a delay it must wait like any other.
        if (Landed && Delay > 0f) { Landed = false; Write(From); }
        return this;
    }

    internal bool TargetGone => TargetComponent != null && TargetComponent.IsDestroyed;

    /// <summary>Writes the value for the time now; true once the tween has reached its end.</summary>
    internal bool Advance(double now)
    {
        if (Landed) return true;
        double elapsed = now - StartTime - Delay;
        if (elapsed < 0) return false;
        if (elapsed >= Duration) { Write(Final); return true; }
        float e = Easing.Evaluate(Curve, (float)(elapsed / Duration));
        Write(From + (To - From) * e);
        return false;
    }

    internal void Write(Vector4 value) => TweenAccess.Write(Property, Target, value);

    internal void Reset()
    {
        Target = null!;
        TargetComponent = null;
        Scene = null!;
        Completed = null;
        Live = false;
        Landed = false;
    }
}

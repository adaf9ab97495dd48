/*
 * Runs tweens out of a recycled pool. Start fills a pooled or new tween and lists it; Update
 * advances the listed tweens, removes those that ended and then runs their completions. While
 * Update runs, new tweens wait in a second list and KillScene only marks tweens dead, so the list
 * being walked keeps its shape.
 */
using System.Numerics;

namespace Quillon.Engine;

/// <summary>Steps every live tween once per frame, after timed sequences and before late updates.</summary>
public sealed class TweenEngine
{
    private readonly World _world;
    private readonly List<Tween> _active = new();
    // Tweens made while the update runs (by completion steps) join the next update.
    private readonly List<Tween> _joining = new();
    private readonly List<Tween> _finished = new();
    private readonly Stack<Tween> _pool = new();
    private bool _updating;

    internal TweenEngine(World world) => _world = world;

    /// <summary>Number of live tweens.</summary>
    public int Count => _active.Count + _joining.Count;

    internal Tween Start(TweenProperty property, object target, Component? component, Scene scene, Vector4 to, Vector4 final, float duration)
    {
        var t = _pool.Count > 0 ? _pool.Pop() : new Tween();
        t.Property = property;
        t.Target = target;
        t.TargetComponent = component;
        t.Scene = scene;
        // Must come before the zero-duration write below, because a delay set afterwards puts this
        // start value back.
        t.From = TweenAccess.Read(property, target);
        t.To = to;
        t.Final = final;
        // Negative and NaN durations become 0, since neither compares greater than 0.
        t.Duration = duration > 0f ? duration : 0f;
        t.Delay = 0f;
        t.Curve = Ease.Default;
        t.StartTime = _world.Time.TimePrecise;
        t.Live = true;
        if (t.Duration == 0f) { t.Write(final); t.Landed = true; }
        (_updating ? _joining : _active).Add(t);
        return t;
    }

    /// <summary>Starts a tween whose start value is read now; <paramref name="to"/> is also where it lands.</summary>
    internal Tween Start(TweenProperty property, object target, Component? component, Scene scene, Vector4 to, float duration) =>
        Start(property, target, component, scene, to, to, duration);

    internal void Update()
    {
        _updating = true;
        double now = _world.Time.TimePrecise;
        int n = _active.Count, kept = 0;
        // Compacts in place and keeps creation order: if the second of 4 tweens ends, the others
        // move to slots 0 to 2 and RemoveRange(3, 1) cuts the tail.
        for (int i = 0; i < n; i++)
        {
            var t = _active[i];
            // Tested before Advance so that a destroyed target is not written; no completion runs.
            if (!t.Live || t.TargetGone) { Recycle(t); continue; }
            if (t.Advance(now)) _finished.Add(t);
            else _active[kept++] = t;
        }
        _active.RemoveRange(kept, n - kept);
        RunCompletions();
        _updating = false;
        if (_joining.Count > 0) { _active.AddRange(_joining); _joining.Clear(); }
    }

    // Completions run after every tween has written this frame's value, in creation order.
    private void RunCompletions()
    {
        for (int i = 0; i < _finished.Count; i++)
        {
            var t = _finished[i];
            // Copied out first because Recycle clears both fields, and the completion may start a
            // tween that reuses this object.
            var done = t.Completed;
            var where = t.TargetComponent;
            Recycle(t);
            if (done == null) continue;
            try { done(); }
            catch (Exception e) { _world.Log.Exception(e, where); }
        }
        _finished.Clear();
    }

    internal void KillScene(Scene scene)
    {
        Kill(_active, scene);
        Kill(_joining, scene);
    }

    /// <summary>
    /// During an update, matching tweens stay listed but marked, and the next Update recycles them;
    /// otherwise they return to the pool at once.
    /// </summary>
    private void Kill(List<Tween> list, Scene scene)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.Scene == scene) { if (_updating) { t.Live = false; list[kept++] = t; } else Recycle(t); }
            else list[kept++] = t;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private void Recycle(Tween t)
    {
        t.Reset();
        _pool.Push(t);
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Quillon.Engine;

/// <summary>
/// Repeated named calls on a fixed timeline: each call falls due one period after the previous due time and
/// every call that fell due by the end of a frame's time runs in that frame, in due order (ties in scheduling order).
/// Calls wait in a binary heap keyed by due time; cancelled ones are marked and dropped when they reach the top.
/// </summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public Action Call = null!;
        public double Period;
        public bool Cancelled;
    }

    // The heap holds its keys inline, so ordering never has to reach into the entries.
    private struct Slot
    {
        public double Due;
        public long Seq;
        public Entry Entry;
    }

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly World _world;
    private Slot[] _heap = new Slot[16];
    private int _count;
    private long _seq;

    public InvokeScheduler(World world) => _world = world;

    /// <summary>Scheduled calls, cancelled ones not yet dropped included.</summary>
    public int Count => _count;

    public void Schedule(Behaviour owner, string name, float delay, float period)
    {
        var method = Methods.GetOrAdd((owner.GetType(), name), static key => Find(key.Item1, key.Item2));
        if (method == null)
        {
            _world.Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        if (owner.IsDestroyed) return;
        var entry = new Entry
        {
            Owner = owner, Name = name, Period = period,
            Call = (Action)Delegate.CreateDelegate(typeof(Action), owner, method),
        };
        double now = _world.Time.TimePrecise;
        long seq = _seq++;
        if (delay > 0) { Push(new Slot { Due = now + delay, Seq = seq, Entry = entry }); return; }
        // A zero first delay calls at once, inside the scheduling call; the call may cancel its own series.
        if (period > 0) Push(new Slot { Due = now + period, Seq = seq, Entry = entry });
        Call(entry);
    }

    private static MethodInfo? Find(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }

    /// <summary>Cancels every series of <paramref name="name"/> (every series when null) on <paramref name="owner"/>.</summary>
    public void Cancel(Behaviour owner, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
        }
    }

    public bool IsScheduled(Behaviour owner, string name)
    {
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (!e.Cancelled && e.Owner == owner && e.Name == name) return true;
        }
        return false;
    }

    public void KillScene(Scene scene)
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (!e.Cancelled && e.Owner.GameObject.Scene != scene) _heap[kept++] = _heap[i];
        }
        Array.Clear(_heap, kept, _count - kept);
        _count = kept;
        for (int i = _count / 2 - 1; i >= 0; i--) SiftDown(i);
    }

    /// <summary>Runs every call due by now, earliest first; a repeated one goes back in at its next due time.</summary>
    public void RunDue()
    {
        double now = _world.Time.TimePrecise + 1e-9;
        while (_count > 0)
        {
            ref var top = ref _heap[0];
            var next = top.Entry;
            if (next.Cancelled) { Pop(); continue; }
            if (top.Due > now) break;
            // A repeated call keeps its place in the scheduling order and moves down to its next due time.
            if (next.Period > 0) { top.Due += next.Period; SiftDown(0); }
            else Pop();
            Call(next);
        }
    }

    private void Call(Entry e)
    {
        if (e.Owner.IsDestroyed) { e.Cancelled = true; return; }
        try { e.Call(); }
        catch (Exception ex) { _world.Log.Exception(ex, e.Owner); }
    }

    // ---- binary min-heap on (due, scheduling order) ----

    private static bool Before(in Slot a, in Slot b) => a.Due < b.Due || (a.Due == b.Due && a.Seq < b.Seq);

    private void Push(Slot slot)
    {
        if (_count == _heap.Length) Array.Resize(ref _heap, _heap.Length * 2);
        int i = _count++;
        _heap[i] = slot;
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (!Before(_heap[i], _heap[parent])) break;
            (_heap[i], _heap[parent]) = (_heap[parent], _heap[i]);
            i = parent;
        }
    }

    private void Pop()
    {
        _count--;
        _heap[0] = _heap[_count];
        _heap[_count] = default;
        if (_count > 0) SiftDown(0);
    }

    private void SiftDown(int i)
    {
        while (true)
        {
            int l = 2 * i + 1, r = l + 1, best = i;
            if (l < _count && Before(_heap[l], _heap[best])) best = l;
            if (r < _count && Before(_heap[r], _heap[best])) best = r;
            if (best == i) return;
            (_heap[i], _heap[best]) = (_heap[best], _heap[i]);
            i = best;
        }
    }
}

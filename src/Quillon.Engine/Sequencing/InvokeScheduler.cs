using System.Collections.Concurrent;
using System.Reflection;

namespace Quillon.Engine;

/// <summary>
/// Repeated named calls on a fixed timeline: each call falls due one period after the previous due time and
/// every call that fell due by the end of a frame's time runs in that frame, in due order.
/// </summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public Action Call = null!;
        public double Due;
        public double Period;
        public long Seq;
        public bool Cancelled;
    }

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly World _world;
    private readonly List<Entry> _entries = new();
    private long _seq;

    public InvokeScheduler(World world) => _world = world;

    public int Count => _entries.Count;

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
            Owner = owner, Name = name, Period = period, Seq = _seq++,
            Call = (Action)Delegate.CreateDelegate(typeof(Action), owner, method),
            Due = _world.Time.TimePrecise + Math.Max(0, delay),
        };
        _entries.Add(entry);
        if (delay > 0) return;
        // A zero first delay calls at once, inside the scheduling call; the call may cancel its own series.
        if (period > 0) entry.Due = _world.Time.TimePrecise + period;
        else { entry.Cancelled = true; _cancelledDuringRun = true; }
        Run(entry);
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

    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
        _cancelledDuringRun = true;
    }

    private bool _cancelledDuringRun;

    public bool IsScheduled(Behaviour owner, string name)
    {
        foreach (var e in _entries) if (!e.Cancelled && e.Owner == owner && e.Name == name) return true;
        return false;
    }

    public void KillScene(Scene scene)
    {
        foreach (var e in _entries) if (e.Owner.GameObject.Scene == scene) e.Cancelled = true;
        _entries.RemoveAll(static e => e.Cancelled);
    }

    /// <summary>Runs every call due by now, earliest first (ties in scheduling order).</summary>
    public void RunDue()
    {
        double now = _world.Time.TimePrecise + 1e-9;
        while (true)
        {
            Entry? next = null;
            foreach (var e in _entries)
            {
                if (e.Cancelled || e.Due > now) continue;
                if (next == null || e.Due < next.Due || (e.Due == next.Due && e.Seq < next.Seq)) next = e;
            }
            if (next == null) break;
            if (next.Period > 0) next.Due += next.Period;
            else next.Cancelled = true;
            Run(next);
        }
        if (_cancelledDuringRun) { _entries.RemoveAll(static e => e.Cancelled); _cancelledDuringRun = false; }
    }

    private void Run(Entry e)
    {
        if (e.Owner.IsDestroyed) { e.Cancelled = true; _cancelledDuringRun = true; return; }
        if (e.Period <= 0) { e.Cancelled = true; _cancelledDuringRun = true; }
        try { e.Call(); }
        catch (Exception ex) { _world.Log.Exception(ex, e.Owner); }
    }
}

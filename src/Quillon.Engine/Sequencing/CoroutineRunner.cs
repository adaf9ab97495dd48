/*
 * Steps iterators that yield waits, keeping each running one in a shared list until it ends or is
 * stopped. Start runs a sequence to its first wait at once; each later Resume pass asks Due
 * whether the wait is over and calls Advance, which runs to the next wait and records it on the
 * coroutine. Stopping only sets IsDone, and finished entries leave the list at the end of a pass
 * or in KillScene.
 */
using System.Collections;

namespace Quillon.Engine;

/// <summary>Runs every behaviour's timed sequences between frames, on the main thread.</summary>
internal sealed class CoroutineRunner
{
    private readonly World _world;
    private readonly List<Coroutine> _live = new();

    public CoroutineRunner(World world) => _world = world;

    public int Count => _live.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine { Owner = owner };
        co.Stack.Push(routine);
        // A refused start still returns a coroutine, already done, so a sequence that yields it is
        // not held up.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _world.Log.Warning($"Coroutine couldn't be started because '{owner.GameObject.Name}' is inactive");
            co.IsDone = true;
            return co;
        }
        _live.Add(co);
        Advance(co);
        return co;
    }

    public void Stop(Coroutine co) => co.IsDone = true;

    public void StopAll(Behaviour owner)
    {
        // Marking instead of removing keeps list positions steady when a sequence calls this
        // during a Resume pass.
        foreach (var co in _live) if (co.Owner == owner) co.IsDone = true;
    }

    public void KillScene(Scene scene)
    {
        foreach (var co in _live) if (co.Owner.GameObject.Scene == scene) co.IsDone = true;
        _live.RemoveAll(static c => c.IsDone);
    }

    /// <summary>Resumes every sequence whose wait is over (end-of-frame waits only when <paramref name="endOfFrame"/>).</summary>
    public void Resume(bool endOfFrame)
    {
        int count = _live.Count;   // sequences started while resuming wait for the next pass
        for (int i = 0; i < count; i++)
        {
            var co = _live[i];
            if (co.IsDone || co.EndOfFrame != endOfFrame || !Due(co)) continue;
            Advance(co);
        }
        _live.RemoveAll(static c => c.IsDone);
    }

    private bool Due(Coroutine co)
    {
        var t = _world.Time;
        if (co.EndOfFrame) return true;
        if (co.Awaiting != null) return co.Awaiting.IsDone;
        if (co.Until != null) return SafeUntil(co);
        if (t.FrameCount < co.ResumeFrame) return false;
        // The tolerance absorbs rounding in summed frame times: a wait until 2.0 is over at
        // 1.9999999995.
        return (co.Realtime ? t.RealtimeSinceStartupPrecise : t.TimePrecise) >= co.ResumeAt - 1e-9;
    }

    private bool SafeUntil(Coroutine co)
    {
        try { return co.Until!(); }
        catch (Exception e) { _world.Log.Exception(e, co.Owner); co.IsDone = true; return false; }
    }

    private void Advance(Coroutine co)
    {
        co.EndOfFrame = false; co.Until = null; co.Awaiting = null; co.ResumeAt = 0; co.Realtime = false;
        var t = _world.Time;
        while (!co.IsDone)
        {
            if (co.Stack.Count == 0) { co.IsDone = true; return; }
            var top = co.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e) { _world.Log.Exception(e, co.Owner); co.IsDone = true; return; }
            if (co.IsDone) return;   // stopped from inside
            // A finished nested iterator hands control back to the one below it without losing a
            // frame.
            if (!more) { co.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                    // The minimum time always passes the clock test, leaving the frame number
                    // alone to decide.
                    co.ResumeFrame = t.FrameCount + 1; co.ResumeAt = double.MinValue; return;
                case WaitForSeconds w:
                    // Inside frame 10 the earliest resume is frame 11, even for zero seconds;
                    // between frames the current count already qualifies.
                    co.ResumeFrame = t.FrameCount + (t.InFrame ? 1 : 0); co.ResumeAt = t.TimePrecise + w.Seconds; return;
                case WaitForSecondsRealtime w:
                    co.ResumeFrame = t.FrameCount + (t.InFrame ? 1 : 0); co.Realtime = true; co.ResumeAt = t.RealtimeSinceStartupPrecise + w.Seconds; return;
                case WaitForEndOfFrame:
                    co.EndOfFrame = true; return;
                case WaitUntil u:
                    co.Until = u.Condition; return;
                case Coroutine other:
                    // The awaited coroutine advances through its own list entry; stopping it also
                    // releases this one.
                    co.Awaiting = other; return;
                case IEnumerator nested:
                    co.Stack.Push(nested); continue;
                default:
                    co.ResumeFrame = t.FrameCount + 1; co.ResumeAt = double.MinValue; return;
            }
        }
    }
}

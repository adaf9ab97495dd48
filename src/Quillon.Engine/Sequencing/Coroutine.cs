using System.Collections;

namespace Quillon.Engine;

/// <summary>A running timed sequence: an iterator whose yields are waits (null = one frame).</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal Behaviour Owner = null!;
    internal double ResumeAt;        // game or unscaled time, see Realtime
    internal bool Realtime;
    internal bool EndOfFrame;
    internal long ResumeFrame;       // for one-frame waits: the first frame it may resume in
    internal Func<bool>? Until;
    internal Coroutine? Awaiting;

    /// <summary>True once the sequence has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

using System.Collections;

namespace Quillon.Engine;

/// <summary>
/// Game code on an object. The runtime calls Awake once on first activation, OnEnable each time it becomes
/// active and enabled, Start once before its first Update, then Update, LateUpdate and FixedUpdate; OnDisable and
/// OnDestroy on the way out. Behaviours of one object run in the order they were added.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken, Started, IsEnabledNow, StartQueued;

    /// <summary>Whether this behaviour gets its per-frame calls; toggling raises OnEnable/OnDisable.</summary>
    public override bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Before it is on an object (scene data written as an initializer) there is nothing to call yet.
            if (AttachedObject is { } go && !IsDestroyed && go.ActiveInHierarchy && !go.Scene.Building)
            {
                if (value) World.Lifecycle.Wake(this);
                else World.Lifecycle.Sleep(this, stopRoutines: false);
            }
        }
    }

    /// <summary>True while the object is active in the hierarchy and this behaviour is enabled.</summary>
    public bool IsActiveAndEnabled => IsEnabledNow;

    /// <summary>Frame time, input and the rest of the runtime (shortcuts).</summary>
    protected Time Time => World.Time;
    /// <summary>This frame's touches and keys (shortcut for World.Input).</summary>
    protected Input Input => World.Input;
    /// <summary>The debug log (shortcut for World.Log).</summary>
    protected Log Log => World.Log;

    /// <summary>Once, the first time the object is active; in a new scene every Awake runs before any OnEnable.</summary>
    protected internal virtual void Awake() { }
    /// <summary>Each time the behaviour becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Once, at the next frame start after the first OnEnable, before the first FixedUpdate or Update.</summary>
    protected internal virtual void Start() { }
    /// <summary>Every frame while active and enabled, after UI input is routed.</summary>
    protected internal virtual void Update() { }
    /// <summary>Every frame after all updates, sequences, repeated calls and tweens (cameras follow here).</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>Every fixed step (Time.FixedDeltaTime of game time), before Update; none or several a frame.</summary>
    protected internal virtual void FixedUpdate() { }
    /// <summary>When the behaviour or an object above it is switched off, and before OnDestroy.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>Once, when the object is destroyed at the end of the frame or its scene unloads (only if it was awoken).</summary>
    protected internal virtual void OnDestroy() { }

    // Flags set on first use so the frame loop skips behaviours that never override a call.
    internal readonly CallMask CallFlags;

    protected Behaviour() => CallFlags = CallMask.Of(GetType());

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Stops one sequence started by this behaviour.</summary>
    public void StopCoroutine(Coroutine? routine) { if (routine != null) World.Routines.Stop(routine); }

    /// <summary>Stops every sequence of this behaviour.</summary>
    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Invokes.Schedule(this, methodName, delay, 0);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/> seconds, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        World.Invokes.Schedule(this, methodName, delay, period <= 0 ? 0 : period);

    /// <summary>Cancels every scheduled call of this name on this behaviour.</summary>
    public void CancelInvoke(string methodName) => World.Invokes.Cancel(this, methodName);

    /// <summary>Cancels every scheduled call of this behaviour.</summary>
    public void CancelInvoke() => World.Invokes.Cancel(this, null);

    /// <summary>True while a call of this name is scheduled on this behaviour.</summary>
    public bool IsInvoking(string methodName) => World.Invokes.IsScheduled(this, methodName);
}

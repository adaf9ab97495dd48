namespace Quillon.Engine;

/// <summary>Drives behaviours through their calls and carries out destruction at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Behaviour> _scratch = new();

    public Lifecycle(World world) => _world = world;

    public void Wake(Behaviour b)
    {
        if (b.IsDestroyed || b.GameObject.Scene.Unloaded || !b.GameObject.ActiveInHierarchy) return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            Guard(b, static x => x.Awake());
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
        }
        if (!b.Enabled || b.IsEnabledNow) return;
        b.IsEnabledNow = true;
        Guard(b, static x => x.OnEnable());
        if (!b.Started && !b.StartQueued) { b.StartQueued = true; _startQueue.Add(b); }
    }

    public void Sleep(Behaviour b, bool stopRoutines = true)
    {
        if (stopRoutines) _world.Routines.StopAll(b);
        if (!b.IsEnabledNow) return;
        b.IsEnabledNow = false;
        Guard(b, static x => x.OnDisable());
    }

    /// <summary>Awakes and enables every behaviour of a freshly built scene, in creation order.</summary>
    public void WakeScene(Scene scene)
    {
        _scratch.Clear();
        _scratch.AddRange(scene.Behaviours);
        foreach (var b in _scratch) if (!b.Awoken && b.GameObject.ActiveInHierarchy) { b.Awoken = true; Guard(b, static x => x.Awake()); }
        foreach (var b in _scratch) Wake(b);
    }

    public void RunPendingStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b.StartQueued = false;
            if (b.IsDestroyed || b.Started || !b.IsEnabledNow) continue;
            b.Started = true;
            Guard(b, static x => x.Start());
        }
        _startQueue.Clear();
    }

    public void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyed || _destroyQueue.Contains(go)) return;
        _destroyQueue.Add(go);
    }

    public void FlushDestroys()
    {
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        if (_destroyQueue.Count > 0) _world.Scenes.Active.CompactBehaviours();
        _destroyQueue.Clear();
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) DestroyNow(go.Transform.GetChild(i).GameObject);
        foreach (var c in go.Components)
        {
            if (c is Behaviour b)
            {
                Sleep(b);
                _world.Invokes.Cancel(b, null);
                if (b.Awoken) Guard(b, static x => x.OnDestroy());
            }
            c.IsDestroyed = true;
            c.OnDetached();
        }
        go.IsDestroyed = true;
        go.Transform.DetachFromParentForDestroy();
        go.Scene.RemoveDestroyed(go);
    }

    /// <summary>Disables and destroys every object of a scene; its sequences, calls and tweens end silently.</summary>
    public void Unload(Scene? scene)
    {
        if (scene == null) return;
        KillTimed(scene);
        // By index: a disable or destroy step may still add components to the scene it leaves.
        var all = scene.Behaviours;
        for (int i = 0; i < all.Count; i++) if (!all[i].IsDestroyed) Sleep(all[i]);
        for (int i = 0; i < all.Count; i++) if (!all[i].IsDestroyed && all[i].Awoken) Guard(all[i], static x => x.OnDestroy());
        // Whatever those steps started must not outlive the scene either.
        KillTimed(scene);
        foreach (var go in scene.Objects)
        {
            foreach (var c in go.Components) { c.IsDestroyed = true; c.OnDetached(); }
            go.IsDestroyed = true;
        }
        scene.Unloaded = true;
        _startQueue.RemoveAll(b => b.GameObject.Scene == scene);
        _destroyQueue.RemoveAll(g => g.Scene == scene);
    }

    private void KillTimed(Scene scene)
    {
        _world.Tweens.KillScene(scene);
        _world.Routines.KillScene(scene);
        _world.Invokes.KillScene(scene);
    }

    /// <summary>Runs one behaviour call; an exception is logged (as an engine would) instead of ending the frame.</summary>
    public void Guard(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { _world.Log.Exception(e, b); }
    }
}

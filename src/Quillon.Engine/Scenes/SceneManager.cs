namespace Quillon.Engine;

/// <summary>The scenes of the build, in order, and the one that is loaded.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Action<Scene> Build)> _registered = new();
    private (int Index, bool Pending) _pending;
    private (int Index, Task? Work) _prepared = (-1, null);

    internal SceneManager(World world) => _world = world;

    /// <summary>The loaded scene; an empty placeholder before the first load.</summary>
    public Scene Active { get; private set; } = null!;

    /// <summary>Raised after a scene has been loaded, created, enabled (before its first frame).</summary>
    public event Action<Scene>? Loaded;

    /// <summary>How many scenes are registered.</summary>
    public int Count => _registered.Count;

    /// <summary>Adds a scene at the next build index; its builder creates its objects.</summary>
    public int Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Scene '{name}' is already registered", nameof(name));
        _registered.Add((name, build));
        return _registered.Count - 1;
    }

    /// <summary>The build index of a scene name, or -1 when none is registered by it.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < _registered.Count; i++) if (_registered[i].Name == name) return i;
        return -1;
    }

    /// <summary>The name at a build index, or "" when out of range.</summary>
    public string NameOf(int index) => index >= 0 && index < _registered.Count ? _registered[index].Name : "";

    /// <summary>Registered scene names in build order.</summary>
    public IEnumerable<string> Names => _registered.Select(r => r.Name);

    /// <summary>
    /// Makes ahead, off the loop's thread, what building the scene at a build index needs (pictures, meshes,
    /// sounds); a load then waits for it frame after frame, the old scene still running and drawn, and builds once
    /// it is done. Null: a load completes at the end of the frame it was asked in (headless runs stay frame-exact).
    /// </summary>
    public Func<int, Task>? Preparer { get; set; }

    /// <summary>Starts making ahead what the named scene needs, as a load will (nothing without a <see cref="Preparer"/>).</summary>
    public void Prepare(string name)
    {
        int i = IndexOf(name);
        if (i >= 0) StartPreparing(i);
    }

    /// <summary>Whether a load has been asked for and not yet completed.</summary>
    public bool IsLoading => _pending.Pending;

    /// <summary>Asks for a scene by name; the load completes at the end of the frame. False (and a log line) when unknown.</summary>
    public bool Load(string name)
    {
        int i = IndexOf(name);
        if (i < 0) { _world.Log.Error($"Scene '{name}' couldn't be loaded because it is not in the build"); return false; }
        return Load(i);
    }

    /// <summary>Asks for a scene by build index; false (and a log line) when out of range.</summary>
    public bool Load(int index)
    {
        if (index < 0 || index >= _registered.Count)
        {
            _world.Log.Error($"Scene with build index {index} couldn't be loaded because it is not in the build");
            return false;
        }
        _pending = (index, true);
        StartPreparing(index);
        return true;
    }

    /// <summary>Loads at once, without waiting for a preparation (used by hosts to open the first scene).</summary>
    public void LoadNow(int index)
    {
        Load(index);
        CompletePendingLoad(waitForPreparation: false);
    }

    private void StartPreparing(int index)
    {
        if (Preparer == null || (_prepared.Index == index && _prepared.Work != null)) return;
        Task work;
        try { work = Preparer(index); }
        catch (Exception e) { work = Task.FromException(e); }
        _prepared = (index, work);
    }

    /// <summary>
    /// Unloads the loaded scene and leaves an empty one (a world about to be thrown away): its behaviours are
    /// disabled and destroyed, so whatever they hooked into outside the world lets go of them.
    /// </summary>
    public void UnloadActive()
    {
        _world.Lifecycle.Unload(Active);
        CreateEmpty();
    }

    internal void CreateEmpty() => Active = new Scene(_world, "", -1);

    internal void CompletePendingLoad(bool waitForPreparation = true)
    {
        if (!_pending.Pending) return;
        int index = _pending.Index;
        if (waitForPreparation && _prepared.Index == index && _prepared.Work is { IsCompleted: false }) return;
        // A failed preparation only means the build makes everything itself; its own errors are the ones reported.
        // The note is written here, on the loop's thread: the log is not the worker's to write.
        if (_prepared.Index == index && _prepared.Work is { IsFaulted: true } failed)
            _world.Log.Warning($"could not prepare scene {index} ahead: {failed.Exception!.GetBaseException().Message}");
        _prepared = (-1, null);
        _pending = default;
        var old = Active;
        _world.Lifecycle.Unload(old);
        var scene = new Scene(_world, _registered[index].Name, index) { Building = true };
        Active = scene;
        try { _registered[index].Build(scene); }
        finally { scene.Building = false; }
        _world.Lifecycle.WakeScene(scene);
        Loaded?.Invoke(scene);
    }
}

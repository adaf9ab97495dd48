namespace Quillon.Engine;

/// <summary>The scenes of the build, in order, and the one that is loaded.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Action<Scene> Build)> _registered = new();
    private (int Index, bool Pending) _pending;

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
        return true;
    }

    /// <summary>Loads at once (used by hosts to open the first scene).</summary>
    public void LoadNow(int index)
    {
        Load(index);
        CompletePendingLoad();
    }

    internal void CreateEmpty() => Active = new Scene(_world, "", -1);

    internal void CompletePendingLoad()
    {
        if (!_pending.Pending) return;
        int index = _pending.Index;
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

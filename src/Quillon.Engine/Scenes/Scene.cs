namespace Quillon.Engine;

/// <summary>A loaded scene: its objects and the behaviours that run on them.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _objects = new();
    private readonly List<GameObject> _roots = new();
    internal readonly List<Behaviour> Behaviours = new();
    internal bool Building;
    internal bool Unloaded;

    internal Scene(World world, string name, int buildIndex)
    {
        World = world; Name = name; BuildIndex = buildIndex;
    }

    public World World { get; }
    public string Name { get; }
    /// <summary>Position in the registered scene list; -1 for the empty placeholder.</summary>
    public int BuildIndex { get; }

    /// <summary>Every live object of the scene, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>The objects at the top of the hierarchy, in order.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Creates an object at the root (or under <paramref name="parent"/>).</summary>
    public GameObject Create(string name, Transform? parent = null) => new(this, name, parent);

    /// <summary>Creates a UI object (with a rect transform) under <paramref name="parent"/>.</summary>
    public GameObject CreateUI(string name, Transform? parent = null) => new(this, name, parent, rect: true);

    /// <summary>
    /// The first live component of a type on an active object (or on any object), in creation order. A disabled
    /// behaviour on an active object counts, as it does for <see cref="FindObjectsOfType{T}(bool)"/>.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Every live component of a type in the scene, in creation order.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        FindObjectsOfType(list, includeInactive);
        return list;
    }

    /// <summary>Adds every live component of a type to <paramref name="into"/> (per-frame callers reuse one list).</summary>
    public void FindObjectsOfType<T>(List<T> into, bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            go.GetComponents(into);
        }
    }

    /// <summary>The first object with this name (active or not), or null.</summary>
    public GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            int slash = name.IndexOf('/');
            var root = _roots.FirstOrDefault(r => r.Name == name[..slash] && !r.IsDestroyed);
            return root?.Find(name[(slash + 1)..]);
        }
        foreach (var go in _objects) if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    /// <summary>The first object with this tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects) if (!go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    internal void Register(GameObject go)
    {
        if (Unloaded) throw new InvalidOperationException($"Scene '{Name}' is unloaded");
        _objects.Add(go);
        _roots.Add(go);
    }

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void OnReparented(GameObject go, bool wasActive)
    {
        bool isRoot = go.Transform.Parent == null;
        if (isRoot && !_roots.Contains(go)) _roots.Add(go);
        else if (!isRoot) _roots.Remove(go);
        bool now = go.ActiveInHierarchy;
        if (wasActive != now) OnActiveChanged(go, now);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        Behaviours.Add(b);
        if (!Building) World.Lifecycle.Wake(b);
    }

    internal void OnActiveChanged(GameObject go, bool active)
    {
        if (Building) return;
        // Lists are reused (objects that blink every frame must not make garbage); a nested change takes another.
        var list = _scratch.Count > 0 ? _scratch.Pop() : new List<Behaviour>();
        go.GetComponentsInChildren(list, includeInactive: true);
        foreach (var b in list)
        {
            if (b.IsDestroyed) continue;
            if (active) World.Lifecycle.Wake(b);
            else World.Lifecycle.Sleep(b);
        }
        list.Clear();
        _scratch.Push(list);
    }

    private readonly Stack<List<Behaviour>> _scratch = new();

    /// <summary>Marks an object and its children for destruction at the end of the frame.</summary>
    internal void Destroy(GameObject go)
    {
        if (go.IsDestroyed) return;
        World.Lifecycle.QueueDestroy(go);
    }

    internal void RemoveDestroyed(GameObject go)
    {
        _objects.Remove(go);
        _roots.Remove(go);
    }

    internal void CompactBehaviours() => Behaviours.RemoveAll(b => b.IsDestroyed);

    public override string ToString() => $"{Name} (#{BuildIndex})";
}

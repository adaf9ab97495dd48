namespace Quillon.Engine;

/// <summary>An object of a scene: a name, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object at the root of <paramref name="scene"/> (or under <paramref name="parent"/>).</summary>
    public GameObject(Scene scene, string name, Transform? parent = null, bool rect = false)
    {
        Scene = scene;
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        scene.Register(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public World World => Scene.World;
    /// <summary>The object's transform (a rect transform for UI objects), made with it.</summary>
    public Transform Transform { get; }

    /// <summary>The layer this object draws in; cameras draw the layers in their culling mask.</summary>
    public int Layer { get; set; }

    /// <summary>A free tag; scenes use it to mark roles for tools (e.g. "MainCamera").</summary>
    public string Tag { get; set; } = "";

    /// <summary>This object's own active flag, whatever its parents'.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>True once the object has been destroyed; references to it should be dropped.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Every component in the order added, the transform first; check IsDestroyed when walking it.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Sets the active flag; behaviours below get enabled or disabled.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        _activeSelf = value;
        bool now = ActiveInHierarchy;
        if (was != now) Scene.OnActiveChanged(this, now);
    }

    /// <summary>Adds a component; on a live, active object a behaviour wakes and enables at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a ready-made component (scene data written as initializers); a second transform is refused.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform");
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first live component of a type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Appends every live component of a type on this object to <paramref name="into"/>, without allocating.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Appends the components of a type on this object and below it, depth first, to <paramref name="into"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>The child (at any depth) with this name, or null; "A/B" walks a path.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>Removes a component at the end of the frame.</summary>
    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scene.Destroy(this);

    /// <summary>The path from the scene root, "Root/Child/Leaf".</summary>
    public string Path => Transform.Parent == null ? Name : Transform.Parent.GameObject.Path + "/" + Name;

    public override string ToString() => Path;
}

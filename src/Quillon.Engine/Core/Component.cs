namespace Quillon.Engine;

/// <summary>A part of a scene object: a transform, a behaviour, a light, a renderer, a UI element…</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    /// <summary>The object this component is on.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object");

    /// <summary>The transform of the object this component is on.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The runtime that owns the object.</summary>
    public World World => GameObject.World;

    /// <summary>Whether the component takes part (drawn, lit, updated). Behaviours get enable/disable calls when this changes.</summary>
    public virtual bool Enabled { get; set; } = true;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>The object, or null before the component is added to one.</summary>
    internal GameObject? AttachedObject => _gameObject;

    /// <summary>Called once when attached, before any lifecycle call.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called once when the component is destroyed.</summary>
    protected internal virtual void OnDetached() { }

    /// <summary>The first component of a type on this component's object, or null.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    /// <summary>The first component of a type on this object or below it, depth first, or null.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name ?? "(none)"}";
}

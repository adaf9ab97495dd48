namespace Quillon.Engine;

/// <summary>Something drawn with a material. Reading <see cref="Material"/> gives this renderer its own copy of a shared material.</summary>
public abstract class Renderer : Component
{
    private Material? _shared;
    private bool _ownsMaterial;

    /// <summary>The material asset, shared with other renderers; assigning does not copy.</summary>
    public Material? SharedMaterial
    {
        get => _shared;
        set { _shared = value; _ownsMaterial = false; Adopt(); }
    }

    /// <summary>This renderer's own material: copied from the shared one on first use, so edits stay local.</summary>
    public Material Material
    {
        get
        {
            if (_shared == null) { _shared = new Material("Default", Color.White); _ownsMaterial = true; }
            else if (!_ownsMaterial) { _shared = _shared.Clone(); _ownsMaterial = true; }
            Adopt();
            return _shared;
        }
        set { _shared = value; _ownsMaterial = false; Adopt(); }
    }

    /// <summary>Lends the object's scene to a material set before attaching.</summary>
    protected internal override void OnAttached() => Adopt();

    // Materials have no scene of their own; the last renderer to show one lends it its scene (for tweens).
    private void Adopt()
    {
        if (_shared != null && AttachedObject is { } go) _shared.Owner = go.Scene;
    }

    /// <summary>Draw order among sprites and transparent meshes of the same queue (higher on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the renderer casts and receives the key light's shadow.</summary>
    public bool CastShadows { get; set; } = true;
}

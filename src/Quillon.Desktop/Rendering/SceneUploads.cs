using System.Diagnostics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// A newly loaded scene's GPU objects, put up a few at a time over several frames instead of all in its first
/// one: mesh streams are converted on worker threads, and each frame uploads what is ready within a time budget.
/// Meanwhile the scene itself is not drawn; every device scene opens behind its own black cover, so those frames
/// look the same.
/// </summary>
internal sealed class SceneUploads
{
    /// <summary>Time a frame may spend uploading.</summary>
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(6);
    /// <summary>Past this many frames the scene is drawn anyway, and the draw uploads whatever is left.</summary>
    public const int MaxFrames = 30;

    private readonly Queue<(Mesh Mesh, Task<MeshData> Streams)> _meshes = new();
    private readonly Queue<Texture2D> _textures = new();
    private readonly Queue<RenderTexture> _targets = new();
    private readonly List<Component> _components = new();
    private int _frames;

    /// <summary>True while the scene still waits for uploads (and has not waited too long).</summary>
    public bool Pending => _frames < MaxFrames && _meshes.Count + _textures.Count + _targets.Count > 0;

    /// <summary>Lists every mesh, picture and camera target of <paramref name="scene"/> (shown or not) and starts converting the meshes.</summary>
    public void Start(Scene scene, GpuMeshCache meshes)
    {
        Forget();
        var seenMeshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var seenTextures = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var go in scene.Objects)
        {
            _components.Clear();
            go.GetComponents(_components);
            foreach (var c in _components)
            {
                switch (c)
                {
                    case MeshRenderer { Mesh: { } mesh } when !meshes.Has(mesh) && seenMeshes.Add(mesh):
                        _meshes.Enqueue((mesh, Task.Run(() => MeshData.From(mesh))));
                        break;
                    case SpriteRenderer { Sprite: { } sprite }: Add(sprite, seenTextures); break;
                    case SpriteMask { Sprite: { } sprite }: Add(sprite, seenTextures); break;
                    case Camera { TargetTexture: { } target } when seenTextures.Add(target): _targets.Enqueue(target); break;
                }
                if (c is Renderer { SharedMaterial: { } material }) Add(material, seenTextures);
            }
        }
        _components.Clear();
    }

    /// <summary>
    /// Uploads what fits in this frame's budget; false once nothing is left to wait for. A scene with anything to
    /// upload is not drawn in its first frame, however quickly that goes: the mesh conversions are still running then.
    /// </summary>
    public bool Continue(GpuMeshCache meshes, GpuTextureCache textures)
    {
        if (!Pending) { Forget(); return false; }
        bool first = _frames++ == 0;
        var clock = Stopwatch.StartNew();
        while (_targets.Count > 0 && clock.Elapsed < FrameBudget) textures.Get(_targets.Dequeue());
        while (_textures.Count > 0 && clock.Elapsed < FrameBudget) textures.Get(_textures.Dequeue());
        // Meshes in the order they were listed; one still being converted holds the rest to the next frame.
        while (_meshes.Count > 0 && _meshes.Peek().Streams.IsCompleted && clock.Elapsed < FrameBudget)
        {
            var (mesh, streams) = _meshes.Dequeue();
            if (streams.IsCompletedSuccessfully && !meshes.Has(mesh)) meshes.Add(mesh, streams.Result);
        }
        return first || Pending;
    }

    /// <summary>Drops what was listed (the scene changed again, or the renderer is closing).</summary>
    public void Forget()
    {
        _meshes.Clear(); _textures.Clear(); _targets.Clear();
        _frames = 0;
    }

    private void Add(Sprite sprite, HashSet<object> seen)
    {
        if (sprite.Texture is { } t && seen.Add(t)) _textures.Enqueue(t);
        if (sprite.RenderTarget is { } r && seen.Add(r)) _targets.Enqueue(r);
    }

    private void Add(Material material, HashSet<object> seen)
    {
        if (material.MainTexture is { } t && seen.Add(t)) _textures.Enqueue(t);
        if (material.RenderTexture is { } r && seen.Add(r)) _targets.Enqueue(r);
    }
}

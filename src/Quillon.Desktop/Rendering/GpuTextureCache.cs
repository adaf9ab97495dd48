using Raylib_cs;
using EngineTexture = Quillon.Engine.Texture2D;
using EngineTarget = Quillon.Engine.RenderTexture;
using RlTexture = Raylib_cs.Texture2D;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// GPU copies of procedural textures (uploaded again when their version changes) and of render targets, keyed by
/// the engine object, freed together when the scene changes.
/// </summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, (RlTexture Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineTarget, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);

    /// <summary>Raylib's 1x1 white texture, for untextured surfaces.</summary>
    public static RlTexture White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public RlTexture Get(EngineTexture texture)
    {
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                Raylib.UpdateTexture(entry.Texture, texture.Pixels);
                _textures[texture] = (entry.Texture, texture.Version);
            }
            return entry.Texture;
        }
        RlTexture gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        _textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    /// <summary>The GPU target a camera draws into and materials and sprites show.</summary>
    public RenderTexture2D Get(EngineTarget target)
    {
        if (!_targets.TryGetValue(target, out var gpu))
        {
            _targets[target] = gpu = RenderTargets.CameraPicture(target.Width, target.Height);
        }
        return gpu;
    }

    public int Count => _textures.Count + _targets.Count;

    /// <summary>Bytes of the pictures and targets held (RGBA, and a 32-bit depth behind each target).</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var t in _textures.Keys) bytes += 4L * t.Width * t.Height;
            foreach (var t in _targets.Keys) bytes += 8L * t.Width * t.Height;
            return bytes;
        }
    }

    public void Clear()
    {
        foreach (var (t, _) in _textures.Values) Raylib.UnloadTexture(t);
        foreach (var t in _targets.Values) Raylib.UnloadRenderTexture(t);
        _textures.Clear();
        _targets.Clear();
    }

    public void Dispose() => Clear();
}

using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>
/// The game's picture: the loaded scene through every camera, what is composed over it (the UI) at the window's
/// own resolution, then the frame shown in the window.
/// </summary>
public sealed class SceneFrameDrawer : IFrameDrawer
{
    private readonly SceneRenderer _renderer;
    private readonly Func<SceneRenderer, World, IDisposable>? _compose;
    private IDisposable? _composed;
    private World? _world;
    // The size of the last frame drawn.
    private (int Width, int Height)? _size;

    /// <param name="compose">Connects what is drawn over the scene for a world (see <see cref="FrameComposer.Attach"/>); null = nothing.</param>
    /// <param name="composeIntoWindow">
    /// Compose straight into the window, a pass over the picture fewer; the frame can then be read back
    /// (<see cref="WritePng"/>) only before it is shown. Off, the picture stays readable after the frame.
    /// </param>
    /// <param name="spreadUploads">Put a new scene's GPU objects up over several frames behind its opening cover (see <see cref="SceneRenderer"/>).</param>
    public SceneFrameDrawer(Func<SceneRenderer, World, IDisposable>? compose = null, bool composeIntoWindow = false, bool spreadUploads = false)
    {
        _compose = compose;
        _renderer = new SceneRenderer(composeIntoWindow, spreadUploads);
    }

    /// <summary>The renderer behind the picture (captures, pixel reads).</summary>
    public SceneRenderer Renderer => _renderer;

    /// <summary>Draws the world through every camera, composes the overlay and shows the frame.</summary>
    public void Draw(World world, int width, int height)
    {
        ComposeFor(world);
        _renderer.Render(world, width, height);
        _size = (Math.Max(1, width), Math.Max(1, height));
        if (_renderer.ComposesIntoWindow) return;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _renderer.Present();
    }

    /// <summary>The composed frame with its overlay, at the window's size, as drawn before it was shown.</summary>
    public bool WritePng(string path) => _renderer.Capture(path);

    /// <summary>The composed frame with its overlay, read back as drawn before it was shown.</summary>
    public FramePixels? ReadFrame()
    {
        if (_size is not { } size) return null;
        var (w, h) = size;
        var rgba = _renderer.ReadPixels();
        return rgba.Length >= 4 * w * h ? new FramePixels(rgba, w, h) : null;
    }

    /// <summary>What the renderer and the overlay hold on the GPU now.</summary>
    public int GpuObjects => _renderer.GpuObjects + ((_composed as IGpuObjectCount)?.GpuObjects ?? 0);

    /// <summary>What the scene's and the UI's GPU objects take.</summary>
    public GpuMemory GpuMemory => _composed is Rendering.Ui.UiOverlay ui
        ? new GpuMemory(_renderer.SceneGpuBytes, ui.PictureBytes, ui.GlyphAtlasBytes)
        : new GpuMemory(_renderer.SceneGpuBytes, 0, 0);

    private void ComposeFor(World world)
    {
        if (_compose == null || ReferenceEquals(world, _world)) return;
        _composed?.Dispose();
        _composed = _compose(_renderer, world);
        _world = world;
    }

    /// <summary>Frees the renderer's GPU resources and detaches the overlay.</summary>
    public void Dispose()
    {
        _composed?.Dispose();
        _renderer.Dispose();
    }
}

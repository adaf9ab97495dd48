using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>
/// The game's picture: the loaded scene through every camera, the overlay (the UI) at the window's own resolution,
/// then the composed frame shown in the window.
/// </summary>
public sealed class SceneFrameDrawer : IFrameDrawer
{
    private readonly SceneRenderer _renderer = new();
    private readonly Action<World, RenderTexture2D>? _overlay;
    private readonly IDisposable? _overlayOwner;
    private World? _world;

    /// <param name="overlay">Draws over the composed scene each frame into the bound target it is given; null = nothing.</param>
    /// <param name="overlayOwner">What holds the overlay's GPU resources; disposed with the drawer.</param>
    public SceneFrameDrawer(Action<World, RenderTexture2D>? overlay = null, IDisposable? overlayOwner = null)
    {
        _overlay = overlay;
        _overlayOwner = overlayOwner;
        if (overlay != null) _renderer.Overlay = DrawOverlay;
    }

    /// <summary>The renderer behind the picture (captures, pixel reads).</summary>
    public SceneRenderer Renderer => _renderer;

    public void Draw(World world, int width, int height)
    {
        _world = world;
        _renderer.Render(world, width, height);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _renderer.Present();
    }

    /// <summary>The composed frame with its overlay, at the window's size, as drawn before it was shown.</summary>
    public bool WritePng(string path) => _renderer.Capture(path);

    private void DrawOverlay() => _overlay!(_world!, _renderer.Output);

    public void Dispose()
    {
        _overlayOwner?.Dispose();
        _renderer.Dispose();
    }
}

using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Draws the runtime's UI over the composed picture: every shown screen canvas in sorting order, laid out by the
/// same code the pointer pass hit-tests with, then an open dropdown list above all; world canvases are drawn
/// first (through the main camera, or after each camera's pass when the renderer asks). Create it on the window's thread.
/// </summary>
public sealed class UiOverlay : IDisposable, IGpuObjectCount
{
    private readonly UiFrame _frame = new();
    private readonly UiTints _tints = new();
    private readonly UiPainter _painter = new();
    private readonly FontLibrary _fonts = new();
    private readonly GpuTextureCache _textures = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private readonly DropdownPainter _dropdowns;
    private readonly WorldCanvasPass _worldCanvases;
    private Scene? _scene;

    /// <summary>An overlay with its own painters and glyph atlases; needs an open window.</summary>
    public UiOverlay()
    {
        _images = new ImagePainter(_painter, SpriteTexture);
        _texts = new TextPainter(_painter, _fonts);
        _dropdowns = new DropdownPainter(_painter, _images, _texts);
        _worldCanvases = new WorldCanvasPass(this);
    }

    /// <summary>Makes <paramref name="renderer"/> draw <paramref name="world"/>'s UI over each frame it renders.</summary>
    public static UiOverlay Install(SceneRenderer renderer, World world)
    {
        var overlay = new UiOverlay();
        renderer.Overlay = (w, h) =>
        {
            // World canvases shown over the picture need it as a target of their own.
            if (!overlay.WorldCanvasesPerCamera && !renderer.ComposesIntoWindow) overlay.Draw(world, renderer.Output);
            else overlay.Draw(world, w, h);
        };
        return overlay;
    }

    /// <summary>
    /// The GPU picture a camera draws into, for images whose sprite shows a render target; the scene renderer
    /// owns those pictures, so it supplies them. Without it such images are not drawn.
    /// </summary>
    public Func<RenderTexture, Rl.Texture2D?>? RenderTargets { get; set; }

    /// <summary>
    /// True when the renderer calls <see cref="DrawWorldCanvases"/> after each camera's pass; the overlay then
    /// leaves world canvases alone. False: the overlay shows them over the scene, through the main camera.
    /// </summary>
    public bool WorldCanvasesPerCamera { get; set; }

    /// <summary>
    /// Shows the world canvases <paramref name="camera"/>'s culling mask draws in <paramref name="target"/>, right
    /// after the camera drew it (no target bound), so that what stands in front hides them, and canvases on a
    /// device screen appear in the picture a texture camera makes of it.
    /// </summary>
    /// <returns>Whether any canvas was shown.</returns>
    public bool DrawWorldCanvases(World world, Camera camera, Rl.RenderTexture2D target)
    {
        SweepOnSceneChange(world.Scene);
        return _worldCanvases.DrawAfterCamera(world.Scene, world.Time.FrameCount, camera, target);
    }

    /// <summary>Whether <see cref="DrawWorldCanvases"/> will show any canvas for <paramref name="camera"/> this frame.</summary>
    public bool ShowsWorldCanvases(World world, Camera camera)
    {
        SweepOnSceneChange(world.Scene);
        return _worldCanvases.ShowsAfter(world.Scene, world.Time.FrameCount, camera);
    }

    /// <summary>Textures, canvas targets and glyph atlases alive now.</summary>
    public int GpuObjects => _textures.Count + _worldCanvases.Count + _fonts.Count;

    /// <summary>Bytes of the UI's pictures on the GPU.</summary>
    public long PictureBytes => _textures.Bytes;
    /// <summary>Bytes of the glyph atlases made so far.</summary>
    public long GlyphAtlasBytes => _fonts.Bytes;

    /// <summary>The layout of the last frame drawn.</summary>
    public UiFrame Frame => _frame;

    /// <summary>Draws the UI into <paramref name="target"/>, which must be the bound render target.</summary>
    public void Draw(World world, Rl.RenderTexture2D target)
    {
        if (!WorldCanvasesPerCamera)
        {
            SweepOnSceneChange(world.Scene);
            _worldCanvases.DrawOverMain(world.Scene, world.Time.FrameCount, target);
        }
        Draw(world, target.Texture.Width, target.Texture.Height);
    }

    /// <summary>Draws the screen canvases into the bound picture of <paramref name="width"/> x <paramref name="height"/>.</summary>
    public void Draw(World world, int width, int height)
    {
        _fonts.BeginFrame();
        SweepOnSceneChange(world.Scene);
        UiLayout.Build(world, width, height, _frame);
        DrawFrame(_frame, width, height);
    }

    /// <summary>Draws a laid-out frame into the bound target of the given size.</summary>
    internal void DrawFrame(UiFrame frame, int width, int height)
    {
        _tints.Collect(frame);
        _painter.Begin(width, height);
        for (int i = 0; i < frame.Count; i++) DrawNode(frame[i]);
        FocusRing.Draw(_painter, frame);
        _painter.Clip(false, default);
        _dropdowns.DrawList(frame);
        _painter.End();
    }

    private void DrawNode(in UiNode node)
    {
        if (node.Alpha <= 0) return;
        _painter.Clip(node.HasClip, node.Clip);
        // A see-through graphic (a flash screen at rest covers the whole window) would still cost a pass over every pixel it covers.
        switch (node.Graphic)
        {
            case Image image when Tinted(image, node.Alpha) is { A: > 0 } color:
                _images.Draw(node.ToScreen, node.Local, image, color);
                break;
            case Text text when Tinted(text, node.Alpha) is { A: > 0 } color:
                _texts.Draw(node.ToScreen, node.Local, text.Content, text.FontSize, text.Alignment, text.Bold, text.Wrap, color);
                break;
        }
        if (node.Selectable is Dropdown dropdown) _dropdowns.DrawMarks(node, dropdown);
    }

    private Rl.Color Tinted(Graphic g, float alpha)
    {
        var c = _tints.Apply(g);
        return RaylibColor.From(c.WithAlpha(c.A * alpha));
    }

    private uint SpriteTexture(Sprite sprite)
    {
        if (sprite.Texture != null) return _textures.Get(sprite.Texture).Id;
        return sprite.RenderTarget != null && RenderTargets?.Invoke(sprite.RenderTarget) is { } picture ? picture.Id : 0;
    }

    private void SweepOnSceneChange(Scene scene)
    {
        if (ReferenceEquals(scene, _scene)) return;
        _textures.Clear();
        _worldCanvases.Clear();
        _scene = scene;
    }

    /// <summary>Frees the glyph atlases and GPU resources it made.</summary>
    public void Dispose()
    {
        _worldCanvases.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
        _painter.Dispose();
    }
}

using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Draws a world's loaded scene with the project's shaders into <see cref="Output"/>: every camera in depth order
/// (texture cameras first, so the screens they feed are current), glow when the scene's post-processing object is
/// active, at the render scale of the quality level. Create it after the window opens, on the window's thread.
/// </summary>
public sealed class SceneRenderer : IDisposable, IGpuObjectCount
{
    private readonly SurfacePrograms _programs = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    private readonly GpuMeshCache _ownMeshes = new();
    private readonly GpuTextureCache _ownTextures = new();
    private readonly PostPass _post;
    private readonly RenderStats _stats = new();
    private readonly CameraPass _cameras;
    private readonly SceneUploads _uploads = new();
    private readonly bool _spreadUploads;
    // Filled afresh each frame; kept so that finding cameras makes no garbage.
    private readonly List<Camera> _cameraOrder = new();
    private readonly ParticleClock _particles = new();
    private Scene? _scene;
    private readonly bool _composeIntoWindow;
    private bool _inWindow;
    // Where the cameras drawing into the scene picture drew anything over its background this frame.
    private DrawnArea _drawnOnScene;
    // What the scene target was last cleared to: the colour round everything drawn on it.
    private Rl.Color _sceneBackground = Rl.Color.Black;
    // Cameras with pictures of their own that something was drawn over after their pass last frame.
    private readonly HashSet<Camera> _drewAfter = new(ReferenceEqualityComparer.Instance);
    // Camera pictures drawn again this frame (or drawn over after their pass): what shows them changed too.
    private readonly HashSet<RenderTexture> _redrawnPictures = new(ReferenceEqualityComparer.Instance);
    private readonly Func<RenderTexture, bool> _unchangedPicture;
    // The cameras drawing into the scene picture this frame, gathered before any of them draws.
    private readonly List<CameraView> _sceneViews = new();
    private readonly ScenePictureChanges _sceneChanges = new();
    // Something was drawn over the scene picture after a camera's pass last frame, which no view records.
    private bool _drewOverScene;
    private Rl.RenderTexture2D _sceneTarget;
    private Rl.RenderTexture2D _output;

    /// <summary>Loads the shaders and the built-in quad and particle dot; needs an open window.</summary>
    /// <param name="composeIntoWindow">
    /// Compose each frame straight into the window (see <see cref="ComposesIntoWindow"/>) instead of into
    /// <see cref="Output"/> for <see cref="Present"/> to copy: a whole pass over the picture fewer.
    /// </param>
    /// <param name="spreadUploads">
    /// Put a newly loaded scene's GPU objects up over several frames, not drawing the scene until they are (the
    /// window's frames, where a scene opens behind a black cover); off, the first frame draws it whole.
    /// </param>
    public SceneRenderer(bool composeIntoWindow = false, bool spreadUploads = false)
    {
        _composeIntoWindow = composeIntoWindow;
        _spreadUploads = spreadUploads;
        var quad = _ownMeshes.Get(UnitQuad);
        var dot = _ownTextures.Get(ParticleDrawer.SoftDot());
        _cameras = new CameraPass(_programs, _meshes, _textures, quad, dot, _stats);
        _cameras.WarmUp();
        _post = new PostPass(_stats);
        _post.WarmUp(QualityProfile.ForLevel(QualityProfile.DefaultLevel));
        _unchangedPicture = picture => !_redrawnPictures.Contains(picture);
    }

    /// <summary>Meshes, textures and render targets alive now (the scene's and the renderer's own).</summary>
    public int GpuObjects => _meshes.Count + _textures.Count + _ownMeshes.Count + _ownTextures.Count + _cameras.GpuObjects + _post.GpuObjects
        + (_sceneTarget.Id != 0 ? 1 : 0) + (_output.Id != 0 ? 1 : 0);
    /// <summary>Bytes of the loaded scene's meshes, pictures and camera targets on the GPU.</summary>
    public long SceneGpuBytes => _meshes.Bytes + _textures.Bytes;
    /// <summary>Draw calls and triangles of the last <see cref="Render"/> (the overlay not included).</summary>
    public RenderStats Stats => _stats;

    /// <summary>
    /// The composed picture of the last <see cref="Render"/> (with the overlay drawn over it); unused while
    /// <see cref="ComposesIntoWindow"/>.
    /// </summary>
    public Rl.RenderTexture2D Output => _output;

    /// <summary>
    /// True when the last <see cref="Render"/> composed straight into the window's picture (made with
    /// composeIntoWindow, drawn at the window's size, between the window's begin and end of drawing): the frame is
    /// already in place, <see cref="Present"/> does nothing, and <see cref="Capture"/> and <see cref="ReadPixels"/>
    /// read the window, so they must come before the frame is shown.
    /// </summary>
    public bool ComposesIntoWindow => _inWindow;

    /// <summary>
    /// Drawn over the composed picture while its target is bound (the UI), given the picture's width and height.
    /// </summary>
    public Action<int, int>? Overlay { get; set; }

    /// <summary>
    /// Called right after each camera's pass (world, camera, the target it drew; no target bound), for what must
    /// share that camera's depth, such as canvases standing in the world.
    /// </summary>
    /// <remarks>Returns whether it drew anything.</remarks>
    public Func<World, Camera, Rl.RenderTexture2D, bool>? AfterCamera { get; set; }

    /// <summary>
    /// Whether <see cref="AfterCamera"/> will draw anything after this camera's pass this frame, asked before the
    /// scene picture is drawn. Unset while <see cref="AfterCamera"/> is set, the scene picture is drawn whole every frame.
    /// </summary>
    public Func<World, Camera, bool>? WillDrawAfter { get; set; }

    /// <summary>
    /// Whether the scene picture is drawn again only where this frame's items would draw it differently from
    /// the last (the rest kept as it is). On by default; off draws the whole picture every frame, the same pixels.
    /// </summary>
    public bool RedrawsOnlyChanges { get; set; } = true;

    /// <summary>The GPU picture that cameras drawing into <paramref name="target"/> make, for others to show.</summary>
    public Rl.Texture2D? PictureOf(RenderTexture target) => _textures.Get(target).Texture;

    /// <summary>
    /// Edge smoothing only over the part of the picture anything was drawn on (plus a margin); the cleared
    /// background elsewhere is copied as it is, which it would be anyway. On by default; off draws the same picture
    /// the long way.
    /// </summary>
    public bool SmoothOnlyWhereDrawn { get; set; } = true;

    /// <summary>
    /// Whether a camera's own picture (a device screen) is kept from the last frame when it would be drawn from
    /// the same things; off, every picture is drawn every frame (for checking that the two agree).
    /// </summary>
    public bool KeepsPictures { get; set; } = true;

    /// <summary>
    /// Whether each frame moves the particles on (they move only while drawn); off for a second renderer of the
    /// same world, so that it draws the particles where the first left them.
    /// </summary>
    internal bool AdvancesParticles { get; set; } = true;

    /// <summary>The rectangle the last frame's smoothing kept to, or null when it covered the whole picture.</summary>
    internal PixelRect? SmoothedOnly => _post.SmoothedOnly;

    /// <summary>Where the last frame's glow could show, or null when it was worked out over the whole picture.</summary>
    internal PixelRect? GlowReach => _post.GlowReach;

    // Pixels beyond what was drawn that smoothing still reaches: an edge pixel's neighbours.
    private const int SmoothingMargin = 2;

    /// <summary>Draws the loaded scene into <see cref="Output"/> at <paramref name="width"/> x <paramref name="height"/>.</summary>
    public void Render(World world, int width, int height)
    {
        width = Math.Max(1, width); height = Math.Max(1, height);
        var scene = world.Scene;
        _stats.Reset();
        SweepOnSceneChange(scene);
        var quality = QualityProfile.ForLevel(world.Platform.Quality.Level);
        // Only where the window's pixels are the picture's pixels (no high-density scaling between them).
        _inWindow = _composeIntoWindow && width == Rl.Raylib.GetScreenWidth() && height == Rl.Raylib.GetScreenHeight()
                    && width == Rl.Raylib.GetRenderWidth() && height == Rl.Raylib.GetRenderHeight();
        PrepareTargets(quality, width, height);
        if (AdvancesParticles) _particles.Advance(scene, world.Time.DeltaTime);
        if (_spreadUploads && _uploads.Continue(_meshes, _textures))
        {
            _drawnOnScene = DrawnArea.Nothing;
            ClearScenePicture();
            _sceneChanges.Forget();
            _stats.Redrawn(1f);
        }
        else DrawCameras(world, scene);
        ComposeOutput(scene, quality, width, height);
    }

    /// <summary>Draws <see cref="Output"/> over the whole window (letterboxed to keep its shape).</summary>
    public void Present()
    {
        if (_inWindow || _output.Id == 0) return;
        float sw = Rl.Raylib.GetScreenWidth(), sh = Rl.Raylib.GetScreenHeight();
        float ow = _output.Texture.Width, oh = _output.Texture.Height;
        float k = MathF.Min(sw / ow, sh / oh);
        var dest = new Rl.Rectangle((sw - ow * k) / 2f, (sh - oh * k) / 2f, ow * k, oh * k);
        Rl.Raylib.DrawTexturePro(_output.Texture, new Rl.Rectangle(0, 0, ow, -oh), dest, Vector2.Zero, 0f, Rl.Color.White);
    }

    /// <summary>Writes the composed picture (with the overlay) as a PNG file; false when there is nothing drawn yet.</summary>
    public bool Capture(string path)
    {
        if (!_inWindow && _output.Id == 0) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rl.Rlgl.DrawRenderBatchActive();
        // The window's picture reads upright; a render target's is stored bottom-up.
        var image = _inWindow ? Rl.Raylib.LoadImageFromScreen() : Rl.Raylib.LoadImageFromTexture(_output.Texture);
        try
        {
            if (!_inWindow) Rl.Raylib.ImageFlipVertical(ref image);
            return Rl.Raylib.ExportImage(image, path);
        }
        finally { Rl.Raylib.UnloadImage(image); }
    }

    /// <summary>Reads the composed picture back as rows of RGBA bytes, top row first.</summary>
    public byte[] ReadPixels() => _inWindow ? PixelReadback.Screen().Rgba : PixelReadback.Of(_output.Texture);

    private void SweepOnSceneChange(Scene scene)
    {
        if (ReferenceEquals(scene, _scene)) return;
        // Meshes, textures and screen targets belong to their scene; the next one builds its own.
        _meshes.Clear();
        _textures.Clear();
        _cameras.ForgetPictures();
        _drewAfter.Clear();
        _sceneChanges.Forget();
        _scene = scene;
        if (_spreadUploads) _uploads.Start(scene, _meshes);
    }

    private void PrepareTargets(QualityProfile quality, int width, int height)
    {
        var (sw, sh) = quality.SceneSize(width, height);
        RenderTargets.Ensure(ref _sceneTarget, sw, sh);
        if (_inWindow) return;
        RenderTargets.Ensure(ref _output, width, height);
    }

    private void DrawCameras(World world, Scene scene)
    {
        _drawnOnScene = DrawnArea.Nothing;
        Camera.GetDrawOrder(scene, _cameraOrder);
        // Cameras with pictures of their own come first in the order, so the screens showing them are current.
        _redrawnPictures.Clear();
        _sceneViews.Clear();
        bool willDrawOver = false;
        foreach (var camera in _cameraOrder)
        {
            if (camera.TargetTexture == null)
            {
                _sceneViews.Add(_cameras.Prepare(scene, camera, _sceneTarget.Texture.Width, _sceneTarget.Texture.Height));
                willDrawOver |= AfterCamera != null && WillDrawAfter?.Invoke(world, camera) != false;
                continue;
            }
            var target = _textures.Get(camera.TargetTexture);
            // A camera's own picture drawn from what it was drawn from last frame is still in its target, unless
            // something was drawn over it after its pass.
            bool redrawn = _cameras.Draw(scene, camera, target, ownPicture: true, keepUnchanged: KeepsPictures && !_drewAfter.Contains(camera));
            // What is drawn after the pass is not followed shape by shape.
            bool drewAfter = AfterCamera?.Invoke(world, camera, target) == true;
            if (drewAfter) _drewAfter.Add(camera);
            else _drewAfter.Remove(camera);
            if (!redrawn && !drewAfter) continue;
            _redrawnPictures.Add(camera.TargetTexture);
            // Screens that show this picture sample its smaller copies when seen small or slanted.
            RenderTargets.RefreshMipmaps(target);
        }
        DrawScene(world, scene, willDrawOver);
    }

    // The cameras drawing into the scene picture, only where it changes when that is known and worth it.
    private void DrawScene(World world, Scene scene, bool willDrawOver)
    {
        if (_sceneViews.Count == 0)
        {
            ClearScenePicture();
            _sceneChanges.Forget();
            _stats.Redrawn(1f);
            return;
        }
        int w = _sceneTarget.Texture.Width, h = _sceneTarget.Texture.Height;
        var part = _sceneChanges.Plan(_sceneTarget.Id, w, h, _sceneViews, _unchangedPicture, unknown: willDrawOver || _drewOverScene);
        if (!RedrawsOnlyChanges) part = null;
        _stats.Redrawn(part is { } p ? p.Area / (float)((long)w * h) : 1f);
        bool drewOver = false;
        for (int i = 0; i < _sceneViews.Count; i++)
        {
            var view = _sceneViews[i];
            var camera = view.Camera;
            // The scene target is cleared by the first camera that draws into it, in the same pass.
            if (i == 0 || camera.ClearFlags == CameraClearFlags.SolidColor)
                _sceneBackground = camera.ClearFlags == CameraClearFlags.SolidColor ? RaylibColor.From(camera.BackgroundColor) : Rl.Color.Black;
            _drawnOnScene.Add(view.Drawn);
            if (part is { IsEmpty: true }) { _cameras.Skip(view); continue; }
            _cameras.Draw(scene, view, _sceneTarget, clearFirst: i == 0, part);
            // What is drawn after the pass is not followed shape by shape.
            if (AfterCamera?.Invoke(world, camera, _sceneTarget) != true) continue;
            _drawnOnScene.AddEverywhere();
            drewOver = true;
        }
        _drewOverScene = drewOver;
    }

    private void ClearScenePicture()
    {
        _sceneBackground = Rl.Color.Black;
        Rl.Raylib.BeginTextureMode(_sceneTarget);
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        Rl.Raylib.EndTextureMode();
    }

    private void ComposeOutput(Scene scene, QualityProfile quality, int width, int height)
    {
        var post = scene.FindObjectOfType<PostProcessing>();
        bool glow = post is { Enabled: true } && quality.Bloom;
        var drawn = SmoothOnlyWhereDrawn ? _drawnOnScene.ToPixels(width, height, SmoothingMargin) : null;
        // Round what was drawn lies the cleared background; below the threshold it gives no glow of its own.
        var lit = drawn != null && BelowThreshold(_sceneBackground, post?.BloomThreshold ?? 1f) ? drawn : null;
        var glowTexture = glow ? _post.Glow(_sceneTarget, width, height, quality, post!.BloomThreshold, lit) : (Rl.Texture2D?)null;
        // The overlay is drawn in the composite's own binding of the output: one pass over the picture, not two.
        _post.Compose(_sceneTarget, glowTexture, post?.BloomIntensity ?? 0f, post is { Enabled: true } ? post.Vignette : 0f, quality.SmoothEdges,
            _inWindow ? null : _output, width, height, Overlay, drawn);
    }

    // As the picture stores it, in bytes.
    private static bool BelowThreshold(Rl.Color c, float threshold) => Math.Max(c.R, Math.Max(c.G, c.B)) / 255f <= threshold;

    /// <summary>The quad sprites are drawn on: one unit square centred on the origin, facing the viewer (-Z).</summary>
    private static readonly Mesh UnitQuad = new("sprite-quad",
        new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0) },
        new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ },
        new[] { 0, 2, 1, 0, 3, 2 },
        new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) });

    /// <summary>Frees every GPU target, texture, mesh and shader it made.</summary>
    public void Dispose()
    {
        _cameras.Dispose();
        _post.Dispose();
        _meshes.Dispose(); _textures.Dispose(); _ownMeshes.Dispose(); _ownTextures.Dispose();
        if (_sceneTarget.Id != 0) Rl.Raylib.UnloadRenderTexture(_sceneTarget);
        if (_output.Id != 0) Rl.Raylib.UnloadRenderTexture(_output);
        _programs.Dispose();
    }
}

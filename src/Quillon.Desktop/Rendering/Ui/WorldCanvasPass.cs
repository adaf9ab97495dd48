using System.Runtime.InteropServices;
using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Canvases that stand in the world: each is drawn into a picture of its own once a frame, then shown as a quad
/// at its world corners through a camera. Shown right after a camera's own pass, the quads are hidden by what
/// stands in front of them; shown by the overlay, through the main camera, they lie over the scene.
/// </summary>
internal sealed class WorldCanvasPass : IDisposable
{
    /// <summary>The longest side of a world canvas's picture, in pixels.</summary>
    public const int MaxSide = 1024;

    private const int One = 1, OneMinusSrcAlpha = 0x0303, Add = 0x8006;

    private readonly UiOverlay _overlay;
    private readonly List<Canvas> _canvases = new();
    private readonly Dictionary<Canvas, Rl.RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly UiFrame _frame = new();
    private readonly System.Numerics.Vector3[] _corners = new System.Numerics.Vector3[4];
    private readonly List<Camera> _cameraOrder = new();
    private long _preparedFrame = -1;
    private Scene? _preparedScene;

    // Made once: a closure per frame would be garbage every frame.
    private readonly Predicate<Canvas> _nothingToShow;

    public WorldCanvasPass(UiOverlay overlay)
    {
        _overlay = overlay;
        _nothingToShow = canvas => !DrawPicture(canvas);
    }

    /// <summary>Over the composed picture (the bound target), through the main camera; the target is bound again after.</summary>
    public void DrawOverMain(Scene scene, long frame, Rl.RenderTexture2D output)
    {
        Camera.GetDrawOrder(scene, _cameraOrder);
        if (MainCamera(_cameraOrder) is not { } camera) return;
        Rl.Raylib.EndTextureMode();
        bool any = Prepare(scene, frame);
        Rl.Raylib.BeginTextureMode(output);
        if (any) Show(camera, output, depthTest: false);
        // Binding the target again puts back its flat screen projection for the screen UI.
        Rl.Raylib.EndTextureMode();
        Rl.Raylib.BeginTextureMode(output);
    }

    /// <summary>Into a camera's target right after its pass (no target bound), hidden by the depth it left.</summary>
    /// <summary>Whether <see cref="DrawAfterCamera"/> would show anything for <paramref name="camera"/> this frame.</summary>
    public bool ShowsAfter(Scene scene, long frame, Camera camera) => Prepare(scene, frame) && AnyOnLayersOf(camera);

    public bool DrawAfterCamera(Scene scene, long frame, Camera camera, Rl.RenderTexture2D target)
    {
        if (!Prepare(scene, frame) || !AnyOnLayersOf(camera)) return false;
        Rl.Raylib.BeginTextureMode(target);
        Show(camera, target, depthTest: true);
        Rl.Raylib.EndTextureMode();
        return true;
    }

    /// <summary>The camera the player sees through, of the cameras in drawing order: the one tagged as main, else the last screen camera drawn.</summary>
    private static Camera? MainCamera(List<Camera> drawOrder)
    {
        Camera? last = null;
        foreach (var c in drawOrder)
        {
            if (c.TargetTexture != null) continue;
            if (c.GameObject.Tag == "MainCamera") return c;
            last = c;
        }
        return last;
    }

    // Draws this frame's pictures once, whichever caller comes first; false when no world canvas shows.
    private bool Prepare(Scene scene, long frame)
    {
        if (frame == _preparedFrame && ReferenceEquals(scene, _preparedScene)) return _canvases.Count > 0;
        _preparedFrame = frame; _preparedScene = scene;
        UiLayout.CollectWorldCanvases(scene, _canvases);
        // A canvas with nothing to show this frame (a countdown or a message waiting its turn) costs no picture and no quad.
        _canvases.RemoveAll(_nothingToShow);
        return _canvases.Count > 0;
    }

    private bool DrawPicture(Canvas canvas)
    {
        var size = UiLayout.WorldCanvasSize(canvas);
        float ppu = MathF.Min(1f, MaxSide / MathF.Max(1f, MathF.Max(size.X, size.Y)));
        int w = Math.Max(1, (int)MathF.Round(size.X * ppu)), h = Math.Max(1, (int)MathF.Round(size.Y * ppu));
        UiLayout.BuildWorldCanvas(canvas, ppu, _frame);
        if (!ShowsAnything(_frame)) return false;
        var target = Target(canvas, w, h);
        Rl.Raylib.BeginTextureMode(target);
        Rl.Raylib.ClearBackground(new Rl.Color(0, 0, 0, 0));
        _overlay.DrawFrame(_frame, w, h);
        Rl.Raylib.EndTextureMode();
        return true;
    }

    private bool AnyOnLayersOf(Camera camera)
    {
        foreach (var canvas in _canvases) if (camera.Draws(canvas.GameObject.Layer)) return true;
        return false;
    }

    /// <summary>Whether any element of the laid-out frame has a graphic that is not wholly see-through.</summary>
    internal static bool ShowsAnything(UiFrame frame)
    {
        for (int i = 0; i < frame.Count; i++)
        {
            ref readonly var node = ref frame[i];
            if (node.Graphic != null && node.Alpha > 0f && node.Graphic.Color.A > 0f) return true;
        }
        return false;
    }

    private void Show(Camera camera, Rl.RenderTexture2D target, bool depthTest)
    {
        float aspect = target.Texture.Width / (float)Math.Max(1, target.Texture.Height);
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.SetMatrixProjection(CoordinateFrame.ToRaylib(CoordinateFrame.Projection(camera, aspect)));
        Rl.Rlgl.SetMatrixModelView(CoordinateFrame.ToRaylib(CoordinateFrame.View(camera.Transform)));
        // The pictures hold colour already multiplied by coverage.
        Rl.Rlgl.SetBlendFactorsSeparate(One, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Rl.Rlgl.SetBlendMode(Rl.BlendMode.CustomSeparate);
        Rl.Rlgl.DisableBackfaceCulling();
        if (depthTest) Rl.Rlgl.EnableDepthTest(); else Rl.Rlgl.DisableDepthTest();
        Rl.Rlgl.DisableDepthMask();
        foreach (var canvas in _canvases)
        {
            if (!camera.Draws(canvas.GameObject.Layer)) continue;
            UiLayout.GetWorldCorners(canvas, _corners);
            Rl.Rlgl.SetTexture(_targets[canvas].Texture.Id);
            Rl.Rlgl.Begin((int)Rl.DrawMode.Quads);
            Rl.Rlgl.Color4ub(255, 255, 255, 255);
            Corner(_corners[1], 0, 1); Corner(_corners[0], 0, 0); Corner(_corners[3], 1, 0); Corner(_corners[2], 1, 1);
            Rl.Rlgl.End();
            Rl.Rlgl.SetTexture(0);
        }
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.DisableDepthTest();
        Rl.Rlgl.EnableBackfaceCulling();
        Rl.Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
    }

    private static void Corner(System.Numerics.Vector3 world, float u, float v)
    {
        var p = CoordinateFrame.ToRightHanded(world);
        Rl.Rlgl.TexCoord2f(u, v);
        Rl.Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private Rl.RenderTexture2D Target(Canvas canvas, int w, int h)
    {
        ref var target = ref CollectionsMarshal.GetValueRefOrAddDefault(_targets, canvas, out _);
        RenderTargets.Ensure(ref target, w, h);
        return target;
    }

    /// <summary>Render targets alive for world canvases.</summary>
    public int Count => _targets.Count;

    public void Clear()
    {
        foreach (var t in _targets.Values) Rl.Raylib.UnloadRenderTexture(t);
        _targets.Clear();
        _preparedFrame = -1; _preparedScene = null;
    }

    public void Dispose() => Clear();
}

using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Draws what one camera sees into one target: clear, sprite-mask picture, opaque then transparent items.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly SurfacePrograms _programs;
    private readonly GpuMeshCache _meshes;
    private readonly GpuTextureCache _textures;
    private readonly Rl.Mesh _quad;
    private readonly Rl.Texture2D _particleDot;
    // The lights of the view being drawn.
    private LightEnvironment _lights = null!;
    // What each camera sees, gathered afresh every frame into the same lists.
    private readonly Dictionary<Camera, CameraView> _views = new(ReferenceEqualityComparer.Instance);
    private readonly List<SpriteMask> _masks = new();
    // Each camera that shows masked sprites keeps its own mask picture, so an unchanged one is kept from frame to frame.
    private readonly Dictionary<Camera, MaskPicture> _maskPictures = new(ReferenceEqualityComparer.Instance);
    private MaskPicture? _mask;
    // What each camera's own picture was last drawn from.
    private readonly Dictionary<Camera, CameraPictureInputs> _pictureInputs = new(ReferenceEqualityComparer.Instance);

    /// <summary>Render targets it keeps (the mask picture).</summary>
    public int GpuObjects => _maskPictures.Values.Count(m => m.Target.Id != 0);
    private Vector2 _targetSize;
    private Vector3 _eyeRight, _eyeUp;
    private Matrix4x4 _viewProjection;

    private readonly RenderStats _stats;
    // Per lit program: whether it holds this pass's camera, and the lights (slot bits) it holds; the arrays they are packed into.
    private readonly bool[] _litReady = new bool[SurfacePrograms.LitProgramCount];
    private readonly int[] _litLights = new int[SurfacePrograms.LitProgramCount];
    private Vector3 _eye;
    private readonly Vector4[] _positionRange = new Vector4[LightEnvironment.MaxLights];
    private readonly Vector4[] _color = new Vector4[LightEnvironment.MaxLights];
    private readonly Vector4[] _directionCone = new Vector4[LightEnvironment.MaxLights];

    public CameraPass(SurfacePrograms programs, GpuMeshCache meshes, GpuTextureCache textures, Rl.Mesh quad, Rl.Texture2D particleDot, RenderStats stats)
    {
        _programs = programs; _meshes = meshes; _textures = textures; _quad = quad; _particleDot = particleDot; _stats = stats;
    }

    /// <summary>
    /// Draws a speck with every lit program the scenes use, once: a driver may finish building a program only at
    /// its first draw, and that first draw would otherwise land mid-scene, on the frame a light comes on.
    /// </summary>
    public void WarmUp()
    {
        var target = Rl.Raylib.LoadRenderTexture(4, 4);
        Rl.Raylib.BeginTextureMode(target);
        SetMatrices(Matrix4x4.Identity, Matrix4x4.Identity);
        Rl.Rlgl.EnableDepthTest();
        SetSurfaceState(additive: false, transparent: false, cull: false);
        foreach (var (lights, directional) in SurfacePrograms.MadeAtStart)
        {
            var (_, material, _) = _programs.Lit(lights, directional, spots: false);
            SurfacePrograms.Bind(material, GpuTextureCache.White);
            Rl.Raylib.DrawMesh(_quad, material, Matrix4x4.Identity);
        }
        RestoreState();
        Rl.Raylib.EndTextureMode();
        Rl.Raylib.UnloadRenderTexture(target);
        // The first camera picture with smaller copies costs a driver some set-up of its own too.
        var picture = RenderTargets.CameraPicture(8, 8);
        RenderTargets.RefreshMipmaps(picture);
        Rl.Raylib.UnloadRenderTexture(picture);
    }

    /// <summary>Rim strength of lit surfaces (the toy look).</summary>
    public float RimStrength { get; set; } = 0.35f;

    /// <summary>
    /// Draws what <paramref name="camera"/> sees into <paramref name="target"/>. <paramref name="clearFirst"/> clears
    /// the target to black first when the camera itself would not clear its colour, in the same binding of the
    /// target: with a software rasterizer every extra binding is a whole extra pass over the picture.
    /// </summary>
    /// <param name="ownPicture">The target is the camera's own: what it is drawn from is kept, to tell when it changes.</param>
    /// <param name="keepUnchanged">Of an own picture: leave it as it is when it was drawn last from exactly what the camera sees now.</param>
    /// <returns>False when the target was kept as it was.</returns>
    public bool Draw(Scene scene, Camera camera, Rl.RenderTexture2D target, bool clearFirst = false, bool ownPicture = false,
        bool keepUnchanged = false)
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        var view = Prepare(scene, camera, w, h);
        if (ownPicture && PictureInputs(camera).Match(target.Id, w, h, view.View, view.Projection, camera, view.Items, view.Lights) && keepUnchanged)
            return false;
        Draw(scene, view, target, clearFirst);
        return true;
    }

    /// <summary>
    /// Gathers what <paramref name="camera"/> sees in a target of <paramref name="w"/> x <paramref name="h"/>: its
    /// items in order, where each falls, the lights; nothing is drawn. The view is the camera's own, refilled by
    /// the next call for it.
    /// </summary>
    public CameraView Prepare(Scene scene, Camera camera, int w, int h)
    {
        if (!_views.TryGetValue(camera, out var view)) _views[camera] = view = new CameraView();
        view.Begin(camera, w, h, CoordinateFrame.View(camera.Transform), CoordinateFrame.Projection(camera, w / (float)h));
        DrawOrder.Collect(scene, camera, view.Items);
        view.Lights.Gather(scene, camera.Transform.Position);
        // Without a clear of its own the camera draws over whatever the target held.
        if (camera.ClearFlags is not (CameraClearFlags.SolidColor or CameraClearFlags.DepthOnly)
            || (camera.ClearFlags == CameraClearFlags.SolidColor && camera.BackgroundColor.A < 1f)) view.Drawn.AddEverywhere();
        foreach (var item in view.Items) view.Places.Add(PlaceOf(item, view));
        if (view.Items.Any(i => i.Source is SpriteRenderer { MaskInteraction: not SpriteMaskInteraction.None })) PrepareMasks(scene, view);
        return view;
    }

    /// <summary>
    /// Called instead of <see cref="Draw(Scene, CameraView, Rl.RenderTexture2D, bool, PixelRect?)"/> for a view left
    /// undrawn this frame: a mask picture it found changed is then not drawn, so it must not count as up to date.
    /// </summary>
    public void Skip(CameraView view)
    {
        if (view.MaskChanged && _maskPictures.TryGetValue(view.Camera, out var mask)) mask.Inputs.Forget();
    }

    // Where an item falls on the view's target and which of its lights reach it; what it colours joins the view's drawn area.
    private static ItemPlace PlaceOf(in DrawItem item, CameraView view)
    {
        var area = DrawnArea.Nothing;
        switch (item.Source)
        {
            case MeshRenderer m:
            {
                var (min, max) = WorldBox(m.Transform.LocalToWorldMatrix, m.Mesh!.Min, m.Mesh.Max);
                for (int i = 0; i < 8; i++)
                {
                    var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
                    area.AddClip(Vector4.Transform(new Vector4(CoordinateFrame.ToRightHanded(corner), 1f), view.ViewProjection));
                }
                // A depth mask hides what lies behind it but colours nothing itself.
                if (item.Material!.Shader != ShaderKind.DepthMask) view.Drawn.Add(area);
                int lights = item.Material.Shader == ShaderKind.Lit ? view.Lights.Reaching(min, max) : 0;
                return new ItemPlace(min, max, lights, area.ToPixels(view.Width, view.Height, AreaMargin));
            }
            case SpriteRenderer s:
                ScreenQuad.OfUnitQuad(SpriteModel(s.Transform, s.Sprite!, s.FlipX, s.FlipY) * view.ViewProjection).AddTo(ref area);
                view.Drawn.Add(area);
                return new ItemPlace(default, default, 0, area.ToPixels(view.Width, view.Height, AreaMargin));
            default:
                view.Drawn.AddEverywhere();
                return new ItemPlace(default, default, 0, null);
        }
    }

    // Pixels added round an item's rectangle: a pixel is covered when its centre is, so one is already plenty.
    private const int AreaMargin = 1;

    /// <summary>
    /// Draws a gathered view into <paramref name="target"/>; given <paramref name="only"/> (pixels, top row 0), only
    /// that part of the target is cleared and drawn, by the items that reach it, and the rest keeps what it held.
    /// </summary>
    public void Draw(Scene scene, CameraView view, Rl.RenderTexture2D target, bool clearFirst, PixelRect? only = null)
    {
        var camera = view.Camera;
        int w = view.Width, h = view.Height;
        _targetSize = new Vector2(w, h);
        _viewProjection = view.ViewProjection;
        _lights = view.Lights;
        _mask = null;
        var items = view.Items;
        if (view.MaskChanged) DrawMasks(camera, view.View, view.Projection, w, h);
        else _maskPictures.TryGetValue(camera, out _mask);

        Rl.Raylib.BeginTextureMode(target);
        // Clears and draws alike keep inside the scissor.
        if (only is { } part) { Rl.Rlgl.DrawRenderBatchActive(); Scissor(part, h); }
        if (clearFirst && camera.ClearFlags != CameraClearFlags.SolidColor) Rl.Raylib.ClearBackground(Rl.Color.Black);
        Clear(camera);
        SetMatrices(view.View, view.Projection);
        _eyeRight = CoordinateFrame.ToRightHanded(camera.Transform.Right);
        _eyeUp = CoordinateFrame.ToRightHanded(camera.Transform.Up);
        SetLighting(scene, camera);
        Rl.Rlgl.EnableDepthTest();
        for (int i = 0; i < items.Count; i++)
            if (only is not { } r || view.Places[i].Area is not { } a || a.Overlaps(r)) Draw(items[i], view.Places[i]);
        RestoreState();
        if (only != null) Rl.Rlgl.DisableScissorTest();
        Rl.Raylib.EndTextureMode();
    }

    private CameraPictureInputs PictureInputs(Camera camera)
    {
        if (!_pictureInputs.TryGetValue(camera, out var inputs)) _pictureInputs[camera] = inputs = new CameraPictureInputs();
        return inputs;
    }

    private static void Clear(Camera camera)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                Rl.Raylib.ClearBackground(RaylibColor.From(camera.BackgroundColor));
                break;
            case CameraClearFlags.DepthOnly:
                // A clear honours the colour write mask, so this clears depth alone.
                Rl.Rlgl.ColorMask(false, false, false, false);
                Rl.Rlgl.ClearScreenBuffers();
                Rl.Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    // The picture's rows count up from the bottom; the rectangle's from the top.
    private static void Scissor(PixelRect r, int targetHeight)
    {
        Rl.Rlgl.EnableScissorTest();
        Rl.Rlgl.Scissor(r.X, targetHeight - r.Y - r.Height, r.Width, r.Height);
    }

    private static void SetMatrices(Matrix4x4 view, Matrix4x4 projection)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.SetMatrixProjection(CoordinateFrame.ToRaylib(projection));
        Rl.Rlgl.SetMatrixModelView(CoordinateFrame.ToRaylib(view));
    }

    private void SetLighting(Scene scene, Camera camera)
    {
        _eye = CoordinateFrame.ToRightHanded(camera.Transform.Position);
        // Lit programs take this pass's camera and key light when first used in it.
        Array.Fill(_litReady, false);
        var hologram = _programs.Hologram;
        hologram.Set("viewPos", _eye);
        hologram.Set("time", (float)(scene.World.Time.TimePrecise % 1000.0));
    }

    /// <summary>
    /// The lit program for a mesh, holding the lights that reach it: every light is a round of work per pixel, so
    /// a mesh gets only those whose range meets its box, in the program with just that many slots.
    /// </summary>
    private (ShaderProgram Program, Rl.Material Material) LitFor(int mask)
    {
        var (program, material, index) = _programs.Lit(BitOperations.PopCount((uint)mask), _lights.DirectionalIn(mask), _lights.HasSpot(mask));
        if (!_litReady[index])
        {
            program.Set("viewPos", _eye);
            program.Set("skyColor", LightEnvironment.SkyColor);
            program.Set("groundColor", LightEnvironment.GroundColor);
            program.Set("keyDirection", _lights.KeyDirection);
            program.Set("keyColor", _lights.KeyColor);
            program.Set("rimStrength", RimStrength);
            _litReady[index] = true;
            _litLights[index] = -1;
        }
        if (_litLights[index] != mask)
        {
            int n = _lights.Pack(mask, _positionRange, _color, _directionCone);
            program.Set("lightPositionRange", _positionRange, n);
            program.Set("lightColor", _color, n);
            program.Set("lightDirectionCone", _directionCone, n);
            _litLights[index] = mask;
        }
        return (program, material);
    }

    /// <summary>The world-space box around a local box carried by <paramref name="m"/>.</summary>
    public static (Vector3 Min, Vector3 Max) WorldBox(Matrix4x4 m, Vector3 min, Vector3 max)
    {
        var centre = Vector3.Transform((min + max) * 0.5f, m);
        var half = (max - min) * 0.5f;
        var extent = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        return (centre - extent, centre + extent);
    }

    private void Draw(in DrawItem item, in ItemPlace place)
    {
        switch (item.Source)
        {
            case MeshRenderer m: DrawMesh(m, item, place); break;
            case SpriteRenderer s: DrawSprite(s); break;
            case ParticleSystem p: DrawParticles(p); break;
        }
    }

    private void DrawMesh(MeshRenderer renderer, in DrawItem item, in ItemPlace place)
    {
        var mat = item.Material!;
        SetSurfaceState(mat.Shader is ShaderKind.Additive or ShaderKind.Hologram, item.Transparent, mat.BackfaceCulling);
        bool depthOnly = mat.Shader == ShaderKind.DepthMask;
        if (depthOnly) { Rl.Rlgl.ColorMask(false, false, false, false); Rl.Rlgl.EnableDepthMask(); }
        var (program, material) = mat.Shader switch
        {
            ShaderKind.Lit => LitFor(place.LightMask),
            ShaderKind.Hologram => (_programs.Hologram, _programs.HologramMaterial),
            _ => (_programs.Unlit, _programs.UnlitMaterial),
        };
        program.Set("baseColor", mat.Color.ToVector4());
        program.Set("emission", new Vector3(mat.Emission.R, mat.Emission.G, mat.Emission.B));
        if (mat.Shader == ShaderKind.Lit)
        {
            program.Set("smoothness", mat.Smoothness);
            // Worked out here once, not by every pixel.
            program.Set("shininess", MathF.Pow(2f, 2f + 9f * mat.Smoothness));
            program.Set("metallic", mat.Metallic);
        }
        SurfacePrograms.Bind(material, SurfaceTexture(mat));
        Rl.Raylib.DrawMesh(_meshes.Get(renderer.Mesh!), material, CoordinateFrame.ToRaylib(CoordinateFrame.Model(renderer.Transform)));
        _stats.Add(renderer.Mesh!.TriangleCount);
        if (depthOnly) Rl.Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawSprite(SpriteRenderer sprite)
    {
        var model = SpriteModel(sprite.Transform, sprite.Sprite!, sprite.FlipX, sprite.FlipY);
        var outline = ScreenQuad.OfUnitQuad(model * _viewProjection);
        // Shown only inside masks it does not reach, every pixel of it would be thrown away.
        if (sprite.MaskInteraction == SpriteMaskInteraction.VisibleInsideMask && _mask != null && !_mask.Meets(outline)) return;
        var mat = sprite.SharedMaterial;
        SetSurfaceState(sprite.Additive || mat?.Shader == ShaderKind.Additive, transparent: true, cull: false);
        var tint = sprite.ShownColor.ToVector4() * (mat?.Color.ToVector4() ?? Vector4.One);
        var program = _programs.Sprite;
        program.Set("baseColor", tint);
        program.Set("maskMode", (int)sprite.MaskInteraction);
        program.Set("targetSize", _targetSize);
        SurfacePrograms.Bind(_programs.SpriteMaterial, SpriteTexture(sprite.Sprite!),
            sprite.MaskInteraction == SpriteMaskInteraction.None || _mask == null ? null : _mask.Target.Texture);
        Rl.Raylib.DrawMesh(_quad, _programs.SpriteMaterial, CoordinateFrame.ToRaylib(model));
        _stats.Add(2);
    }

    private void DrawParticles(ParticleSystem system)
    {
        var mat = system.Material;
        SetSurfaceState(mat == null || mat.Shader == ShaderKind.Additive, transparent: true, cull: false);
        var texture = mat?.MainTexture != null ? _textures.Get(mat.MainTexture) : _particleDot;
        int drawn = ParticleDrawer.Draw(system, mat?.Color ?? Quillon.Engine.Color.White, texture, _eyeRight, _eyeUp);
        if (drawn > 0) _stats.Add(2L * drawn);
    }

    // Where the view's masks lie, and whether its mask picture would be drawn from anything new: then what shows
    // through the masks changes too.
    private void PrepareMasks(Scene scene, CameraView view)
    {
        var camera = view.Camera;
        _masks.Clear();
        scene.FindObjectsOfType(_masks);
        if (!_maskPictures.TryGetValue(camera, out var mask)) _maskPictures[camera] = mask = new MaskPicture();
        mask.Ensure(view.Width, view.Height);
        FindOutlines(camera, view.ViewProjection, mask.Outlines);
        // The mask picture is a whole extra pass over the target; a device at rest shows the same one every frame.
        view.MaskChanged = !mask.Inputs.Match(mask.Target.Id, view.Width, view.Height, view.View, view.Projection, camera, _masks);
    }

    // Draws the view's mask picture, found changed by PrepareMasks (which found the scene's masks this frame).
    private void DrawMasks(Camera camera, Matrix4x4 view, Matrix4x4 projection, int w, int h)
    {
        _mask = _maskPictures[camera];
        // Only where the masks lie now or lay last time changes: the rest of the picture is black already.
        var area = DrawnArea.Nothing;
        foreach (var outline in _mask.Outlines) outline.AddTo(ref area);
        var now = area.ToPixels(w, h, margin: 1);
        var redraw = now is { } a && _mask.LastDrawn is { } b ? a.Union(b) : (PixelRect?)null;
        _mask.LastDrawn = now;
        Rl.Raylib.BeginTextureMode(_mask.Target);
        if (redraw is { } r) Scissor(r, h);
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        SetMatrices(view, projection);
        Rl.Rlgl.DisableDepthTest();
        Rl.Rlgl.DisableBackfaceCulling();
        // Opaque white over black: overlapping shapes give their union.
        Blending.Opaque();
        foreach (var mask in _masks)
        {
            if (!mask.Enabled || mask.Sprite == null || !camera.Draws(mask.GameObject.Layer)) continue;
            _programs.MaskShape.Set("alphaCutoff", mask.AlphaCutoff);
            SurfacePrograms.Bind(_programs.MaskMaterial, SpriteTexture(mask.Sprite));
            Rl.Raylib.DrawMesh(_quad, _programs.MaskMaterial, CoordinateFrame.ToRaylib(SpriteModel(mask.Transform, mask.Sprite, false, false)));
            _stats.Add(2);
        }
        RestoreState();
        if (redraw != null) Rl.Rlgl.DisableScissorTest();
        Rl.Raylib.EndTextureMode();
    }

    private void FindOutlines(Camera camera, Matrix4x4 viewProjection, List<ScreenQuad> outlines)
    {
        outlines.Clear();
        foreach (var mask in _masks)
            if (mask.Enabled && mask.Sprite != null && camera.Draws(mask.GameObject.Layer))
                outlines.Add(ScreenQuad.OfUnitQuad(SpriteModel(mask.Transform, mask.Sprite, false, false) * viewProjection));
    }

    /// <summary>Drops every camera's mask picture and what its own picture was drawn from (the scene they belonged to is gone).</summary>
    public void ForgetPictures()
    {
        _views.Clear();
        foreach (var picture in _maskPictures.Values) picture.Dispose();
        _maskPictures.Clear();
        _mask = null;
        _pictureInputs.Clear();
    }

    /// <summary>The unit quad placed as a sprite: sized in world units, offset by its pivot, mirrored around it.</summary>
    public static Matrix4x4 SpriteModel(Transform t, Sprite sprite, bool flipX, bool flipY)
    {
        var size = sprite.Size;
        var local = Matrix4x4.CreateTranslation(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y, 0f)
                    * Matrix4x4.CreateScale(size.X, size.Y, 1f)
                    * Matrix4x4.CreateScale(flipX ? -1f : 1f, flipY ? -1f : 1f, 1f);
        return CoordinateFrame.ToRightHanded(local * t.LocalToWorldMatrix);
    }

    private static void SetSurfaceState(bool additive, bool transparent, bool cull)
    {
        if (additive) Blending.Additive();
        else if (transparent) Blending.Alpha();
        else Blending.Opaque();
        // Transparent surfaces test depth but leave it for what lies behind them.
        if (transparent) Rl.Rlgl.DisableDepthMask(); else Rl.Rlgl.EnableDepthMask();
        if (cull) Rl.Rlgl.EnableBackfaceCulling(); else Rl.Rlgl.DisableBackfaceCulling();
    }

    private Rl.Texture2D SurfaceTexture(Quillon.Engine.Material mat) =>
        mat.RenderTexture != null ? _textures.Get(mat.RenderTexture).Texture
        : mat.MainTexture != null ? _textures.Get(mat.MainTexture)
        : GpuTextureCache.White;

    private Rl.Texture2D SpriteTexture(Sprite sprite) =>
        sprite.RenderTarget != null ? _textures.Get(sprite.RenderTarget).Texture : _textures.Get(sprite.Texture!);

    private static void RestoreState()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableDepthTest();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
        Rl.Rlgl.ColorMask(true, true, true, true);
        Blending.Alpha();
    }

    public void Dispose()
    {
        ForgetPictures();
    }
}

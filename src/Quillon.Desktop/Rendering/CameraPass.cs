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
    private readonly LightEnvironment _lights = new();
    private readonly List<DrawItem> _items = new();
    private readonly List<SpriteMask> _masks = new();
    private Rl.RenderTexture2D _mask;

    /// <summary>Render targets it keeps (the mask picture).</summary>
    public int GpuObjects => _mask.Id != 0 ? 1 : 0;
    private Vector2 _targetSize;
    private Vector3 _eyeRight, _eyeUp;

    private readonly RenderStats _stats;

    public CameraPass(SurfacePrograms programs, GpuMeshCache meshes, GpuTextureCache textures, Rl.Mesh quad, Rl.Texture2D particleDot, RenderStats stats)
    {
        _programs = programs; _meshes = meshes; _textures = textures; _quad = quad; _particleDot = particleDot; _stats = stats;
    }

    /// <summary>Rim strength of lit surfaces (the toy look).</summary>
    public float RimStrength { get; set; } = 0.35f;

    /// <summary>
    /// Draws what <paramref name="camera"/> sees into <paramref name="target"/>. <paramref name="clearFirst"/> clears
    /// the target to black first when the camera itself would not clear its colour, in the same binding of the
    /// target: with a software rasterizer every extra binding is a whole extra pass over the picture.
    /// </summary>
    public void Draw(Scene scene, Camera camera, Rl.RenderTexture2D target, bool clearFirst = false)
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        _targetSize = new Vector2(w, h);
        var items = _items;
        DrawOrder.Collect(scene, camera, items);
        var view = CoordinateFrame.View(camera.Transform);
        var projection = CoordinateFrame.Projection(camera, w / (float)h);
        if (items.Any(i => i.Source is SpriteRenderer { MaskInteraction: not SpriteMaskInteraction.None })) DrawMasks(scene, camera, view, projection, w, h);

        Rl.Raylib.BeginTextureMode(target);
        if (clearFirst && camera.ClearFlags != CameraClearFlags.SolidColor) Rl.Raylib.ClearBackground(Rl.Color.Black);
        Clear(camera);
        SetMatrices(view, projection);
        _eyeRight = CoordinateFrame.ToRightHanded(camera.Transform.Right);
        _eyeUp = CoordinateFrame.ToRightHanded(camera.Transform.Up);
        SetLighting(scene, camera);
        Rl.Rlgl.EnableDepthTest();
        foreach (var item in items) Draw(item);
        RestoreState();
        Rl.Raylib.EndTextureMode();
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

    private static void SetMatrices(Matrix4x4 view, Matrix4x4 projection)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.SetMatrixProjection(CoordinateFrame.ToRaylib(projection));
        Rl.Rlgl.SetMatrixModelView(CoordinateFrame.ToRaylib(view));
    }

    private void SetLighting(Scene scene, Camera camera)
    {
        _lights.Gather(scene, camera.Transform.Position);
        var lit = _programs.Lit;
        lit.Set("viewPos", CoordinateFrame.ToRightHanded(camera.Transform.Position));
        lit.Set("skyColor", LightEnvironment.SkyColor);
        lit.Set("groundColor", LightEnvironment.GroundColor);
        lit.Set("keyDirection", _lights.KeyDirection);
        lit.Set("keyColor", _lights.KeyColor);
        lit.Set("rimStrength", RimStrength);
        lit.Set("lightCount", _lights.Count);
        lit.Set("lightPositionRange", _lights.PositionRange, _lights.Count);
        lit.Set("lightColorType", _lights.ColorType, _lights.Count);
        lit.Set("lightDirectionCone", _lights.DirectionCone, _lights.Count);
        var hologram = _programs.Hologram;
        hologram.Set("viewPos", CoordinateFrame.ToRightHanded(camera.Transform.Position));
        hologram.Set("time", (float)(scene.World.Time.TimePrecise % 1000.0));
    }

    private void Draw(DrawItem item)
    {
        switch (item.Source)
        {
            case MeshRenderer m: DrawMesh(m, item); break;
            case SpriteRenderer s: DrawSprite(s); break;
            case ParticleSystem p: DrawParticles(p); break;
        }
    }

    private void DrawMesh(MeshRenderer renderer, DrawItem item)
    {
        var mat = item.Material!;
        SetSurfaceState(mat.Shader is ShaderKind.Additive or ShaderKind.Hologram, item.Transparent, mat.BackfaceCulling);
        bool depthOnly = mat.Shader == ShaderKind.DepthMask;
        if (depthOnly) { Rl.Rlgl.ColorMask(false, false, false, false); Rl.Rlgl.EnableDepthMask(); }
        var (program, material) = mat.Shader switch
        {
            ShaderKind.Lit => (_programs.Lit, _programs.LitMaterial),
            ShaderKind.Hologram => (_programs.Hologram, _programs.HologramMaterial),
            _ => (_programs.Unlit, _programs.UnlitMaterial),
        };
        program.Set("baseColor", mat.Color.ToVector4());
        program.Set("emission", new Vector3(mat.Emission.R, mat.Emission.G, mat.Emission.B));
        if (mat.Shader == ShaderKind.Lit)
        {
            program.Set("smoothness", mat.Smoothness);
            program.Set("metallic", mat.Metallic);
        }
        SurfacePrograms.Bind(material, SurfaceTexture(mat));
        Rl.Raylib.DrawMesh(_meshes.Get(renderer.Mesh!), material, CoordinateFrame.ToRaylib(CoordinateFrame.Model(renderer.Transform)));
        _stats.Add(renderer.Mesh!.TriangleCount);
        if (depthOnly) Rl.Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawSprite(SpriteRenderer sprite)
    {
        var mat = sprite.SharedMaterial;
        SetSurfaceState(sprite.Additive || mat?.Shader == ShaderKind.Additive, transparent: true, cull: false);
        var tint = sprite.ShownColor.ToVector4() * (mat?.Color.ToVector4() ?? Vector4.One);
        var program = _programs.Sprite;
        program.Set("baseColor", tint);
        program.Set("maskMode", (int)sprite.MaskInteraction);
        program.Set("targetSize", _targetSize);
        SurfacePrograms.Bind(_programs.SpriteMaterial, SpriteTexture(sprite.Sprite!),
            sprite.MaskInteraction == SpriteMaskInteraction.None ? null : _mask.Texture);
        var model = SpriteModel(sprite.Transform, sprite.Sprite!, sprite.FlipX, sprite.FlipY);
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

    private void DrawMasks(Scene scene, Camera camera, Matrix4x4 view, Matrix4x4 projection, int w, int h)
    {
        RenderTargets.Ensure(ref _mask, w, h);
        Rl.Raylib.BeginTextureMode(_mask);
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        SetMatrices(view, projection);
        Rl.Rlgl.DisableDepthTest();
        Rl.Rlgl.DisableBackfaceCulling();
        // Opaque white over black: overlapping shapes give their union.
        Blending.Opaque();
        _masks.Clear();
        scene.FindObjectsOfType(_masks);
        foreach (var mask in _masks)
        {
            if (!mask.Enabled || mask.Sprite == null || !camera.Draws(mask.GameObject.Layer)) continue;
            _programs.MaskShape.Set("alphaCutoff", mask.AlphaCutoff);
            SurfacePrograms.Bind(_programs.MaskMaterial, SpriteTexture(mask.Sprite));
            Rl.Raylib.DrawMesh(_quad, _programs.MaskMaterial, CoordinateFrame.ToRaylib(SpriteModel(mask.Transform, mask.Sprite, false, false)));
            _stats.Add(2);
        }
        RestoreState();
        Rl.Raylib.EndTextureMode();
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
        if (_mask.Id != 0) Rl.Raylib.UnloadRenderTexture(_mask);
        _mask = default;
    }
}

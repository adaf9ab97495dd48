using System.Numerics;
using Quillon.Desktop.Rendering.Shaders;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Glow (bright pass, ping-pong blur) and the composite of the scene into the output picture.</summary>
internal sealed class PostPass : IDisposable
{
    private readonly ShaderProgram _bright = new("bright", PostShaders.Vertex, PostShaders.BrightPass);
    private readonly ShaderProgram _blur = new("blur", PostShaders.Vertex, PostShaders.Blur);
    // One composite per mix of effects, compiled when first needed (glow, vignette, smoothing, same size as output).
    private readonly ShaderProgram?[] _composites = new ShaderProgram?[16];
    private ShaderProgram? _composite;
    private Rl.RenderTexture2D _glowA, _glowB;
    // Where each glow picture may hold light (pixels, top row 0); null: anywhere. Outside it, it is black.
    private PixelRect? _litA, _litB;

    /// <summary>Render targets it keeps (the two glow pictures).</summary>
    public int GpuObjects => (_glowA.Id != 0 ? 1 : 0) + (_glowB.Id != 0 ? 1 : 0);
    // Made once: a closure per frame over this frame's glow would be garbage every frame.
    private readonly Action _bindGlow;
    private Rl.Texture2D _glowToBind;

    private readonly RenderStats _stats;

    public PostPass(RenderStats stats)
    {
        _stats = stats;
        _bindGlow = () => _composite?.Set("bloomTexture", _glowToBind);
    }

    /// <summary>
    /// Glows and composes a speck once with each effect a scene may turn on at <paramref name="quality"/>: a driver
    /// may finish a program only at its first draw, which would otherwise land on a scene's first frame.
    /// </summary>
    public void WarmUp(QualityProfile quality)
    {
        const int Side = 8;
        var scene = Rl.Raylib.LoadRenderTexture(Side, Side);
        var output = Rl.Raylib.LoadRenderTexture(Side, Side);
        foreach (bool glows in quality.Bloom ? new[] { false, true } : [false])
        foreach (bool vignettes in new[] { false, true })
        {
            var glow = glows ? Glow(scene, Side, Side, quality, 1f) : (Rl.Texture2D?)null;
            Compose(scene, glow, glows ? 1f : 0f, vignettes ? 0.3f : 0f, quality.SmoothEdges, output, Side, Side);
        }
        Rl.Raylib.UnloadRenderTexture(scene);
        Rl.Raylib.UnloadRenderTexture(output);
    }

    /// <summary>
    /// Builds the glow of <paramref name="scene"/> into an internal target and returns it. <paramref name="lit"/>:
    /// the part of the output (pixels, top row 0) outside which nothing reaches the threshold, or null when that is
    /// not known; the passes then keep to what that part's glow can reach (<see cref="GlowReach"/>).
    /// </summary>
    public Rl.Texture2D Glow(Rl.RenderTexture2D scene, int outputWidth, int outputHeight, QualityProfile quality, float threshold, PixelRect? lit = null)
    {
        int div = quality.BloomDivisor;
        int w = Math.Max(1, outputWidth / div), h = Math.Max(1, outputHeight / div);
        if (_glowA.Texture.Width != w || _glowA.Texture.Height != h) _litA = _litB = null;
        RenderTargets.Ensure(ref _glowA, w, h);
        RenderTargets.Ensure(ref _glowB, w, h);
        var area = lit is { } l ? GlowArea(l, outputWidth / (float)w, outputHeight / (float)h, quality.BlurPasses, w, h) : (PixelRect?)null;
        GlowReach = area is { } a ? Scaled(a, outputWidth / (float)w, outputHeight / (float)h, outputWidth, outputHeight) : null;
        _bright.Set("threshold", threshold);
        Blit(scene.Texture, _glowA, _bright, area, ref _litA);
        _stats.Add(2 + 4L * quality.BlurPasses);
        // Each round widens the spread, so more rounds (high quality) reach further.
        for (int i = 0; i < quality.BlurPasses; i++)
        {
            float spread = 1f + i;
            _blur.Set("texelStep", new Vector2(spread / w, 0f));
            Blit(_glowA.Texture, _glowB, _blur, area, ref _litB);
            _blur.Set("texelStep", new Vector2(0f, spread / h));
            Blit(_glowB.Texture, _glowA, _blur, area, ref _litA);
        }
        return _glowA.Texture;
    }

    /// <summary>Where the last <see cref="Glow"/> can show on the output (pixels, top row 0), or null when anywhere.</summary>
    public PixelRect? GlowReach { get; private set; }

    /// <summary>
    /// The glow texels a lit part of the output can reach: one texel of filtering each way on the way in and out,
    /// and each blur round's four taps at its spread.
    /// </summary>
    private static PixelRect GlowArea(PixelRect lit, float kx, float ky, int blurPasses, int w, int h)
    {
        int reach = 2;
        for (int i = 0; i < blurPasses; i++) reach += 4 * (1 + i);
        return Scaled(lit, 1f / kx, 1f / ky, w, h).Grown(reach, w, h);
    }

    // A rectangle scaled by kx, ky, out to whole pixels and kept inside w x h.
    private static PixelRect Scaled(PixelRect r, float kx, float ky, int w, int h)
    {
        if (r.IsEmpty) return r;
        int x0 = Math.Clamp((int)MathF.Floor(r.X * kx), 0, w), y0 = Math.Clamp((int)MathF.Floor(r.Y * ky), 0, h);
        int x1 = Math.Clamp((int)MathF.Ceiling((r.X + r.Width) * kx), 0, w), y1 = Math.Clamp((int)MathF.Ceiling((r.Y + r.Height) * ky), 0, h);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// Writes scene + glow into <paramref name="output"/> (null: the window, which must be bound and of that size),
    /// <paramref name="width"/> x <paramref name="height"/>, opaque, resampled to that size, edges smoothed when
    /// asked; then <paramref name="over"/> draws on top (given the size) while the output is still bound.
    /// </summary>
    /// <param name="drawn">
    /// Where anything was drawn over the scene's uniform background (pixels, top row 0), or null when not known:
    /// smoothing alone changes nothing outside it, so there the scene is copied as it is, the cheapest pass.
    /// </param>
    public void Compose(Rl.RenderTexture2D scene, Rl.Texture2D? glow, float glowIntensity, float vignette, bool antialias, Rl.RenderTexture2D? output,
        int width, int height, Action<int, int>? over = null, PixelRect? drawn = null)
    {
        bool glows = glow != null && glowIntensity > 0f, vignettes = vignette > 0f;
        bool sameSize = scene.Texture.Width == width && scene.Texture.Height == height;
        // With no effect to show, a plain copy: the cheapest pass there is, on any rasterizer.
        _composite = glows || vignettes || antialias ? Composite(glows, vignettes, antialias, sameSize) : null;
        if (_composite != null)
        {
            _composite.Set("bloomIntensity", glows ? glowIntensity : 0f);
            _composite.Set("vignette", vignette);
            _composite.Set("sceneTexel", new Vector2(1f / scene.Texture.Width, 1f / scene.Texture.Height));
        }
        _glowToBind = glow ?? GpuTextureCache.White;
        // Worth splitting only when the effects would cover well under the whole picture; a glow whose reach is
        // not known takes it all.
        var focus = drawn is { } d && (!glows || GlowReach != null) ? (glows ? d.Union(GlowReach!.Value) : d) : (PixelRect?)null;
        if (focus is { } f0 && f0.Width * f0.Height >= 0.8f * width * height) focus = null;
        if (!antialias && !glows) focus = null;
        SmoothedOnly = focus;
        if (output is { } target) Rl.Raylib.BeginTextureMode(target);
        if (focus is { } f) DrawEffectsOnly(scene.Texture, width, height, f, vignettes ? Composite(false, true, false, sameSize) : null, vignette);
        else Draw(scene.Texture, width, height, _composite, _bindGlow);
        over?.Invoke(width, height);
        if (output != null) Rl.Raylib.EndTextureMode();
        _stats.Add(2);
    }

    /// <summary>The rectangle the last composite smoothed alone (the rest copied as it was), or null when it took the whole picture.</summary>
    public PixelRect? SmoothedOnly { get; private set; }

    // The whole composite over the rectangle where anything was drawn or glows; round it the background is
    // plain, so the four bands are copied as they are (through the vignette alone, when there is one).
    private void DrawEffectsOnly(Rl.Texture2D scene, int width, int height, PixelRect drawn, ShaderProgram? background, float vignette)
    {
        Blending.Opaque();
        Rl.Raylib.BeginShaderMode(_composite!.Shader);
        _bindGlow();
        CopyPart(scene, width, height, drawn.X, drawn.Y, drawn.Width, drawn.Height);
        Rl.Raylib.EndShaderMode();
        if (background != null)
        {
            background.Set("vignette", vignette);
            background.Set("sceneTexel", new Vector2(1f / scene.Width, 1f / scene.Height));
            Rl.Raylib.BeginShaderMode(background.Shader);
        }
        CopyPart(scene, width, height, 0, 0, width, drawn.Y);
        CopyPart(scene, width, height, 0, drawn.Y + drawn.Height, width, height - drawn.Y - drawn.Height);
        CopyPart(scene, width, height, 0, drawn.Y, drawn.X, drawn.Height);
        CopyPart(scene, width, height, drawn.X + drawn.Width, drawn.Y, width - drawn.X - drawn.Width, drawn.Height);
        if (background != null) Rl.Raylib.EndShaderMode();
        Blending.Alpha();
    }

    // A rectangle of the output (pixels, top row 0) drawn from the same part of a scene target of any size
    // (targets are stored bottom-up).
    private static void CopyPart(Rl.Texture2D source, int width, int height, int x, int y, int w, int h)
    {
        if (w <= 0 || h <= 0) return;
        float kx = source.Width / (float)width, ky = source.Height / (float)height;
        Rl.Raylib.DrawTexturePro(source, new Rl.Rectangle(x * kx, source.Height - (y + h) * ky, w * kx, -h * ky),
            new Rl.Rectangle(x, y, w, h), Vector2.Zero, 0f, Rl.Color.White);
    }

    private ShaderProgram Composite(bool glow, bool vignette, bool antialias, bool sameSize)
    {
        int key = (glow ? 1 : 0) | (vignette ? 2 : 0) | (antialias ? 4 : 0) | (sameSize ? 8 : 0);
        return _composites[key] ??= new ShaderProgram("composite", PostShaders.Vertex, PostShaders.Composite(glow, vignette, antialias, sameSize));
    }

    /// <summary>
    /// Draws a whole texture over a whole target through a program, replacing what was there; or, given
    /// <paramref name="area"/>, only there, after clearing the target when it last held anything elsewhere
    /// (<paramref name="held"/>, kept up to date), so the rest of it stays black. (A whole clear: a clear of a
    /// part is a drawn pass on some rasterizers, a whole one almost free.)
    /// </summary>
    private static void Blit(Rl.Texture2D source, Rl.RenderTexture2D target, ShaderProgram program, PixelRect? area, ref PixelRect? held)
    {
        int h = target.Texture.Height;
        Rl.Raylib.BeginTextureMode(target);
        if (area is { } a)
        {
            if (held is not { } old || !a.Contains(old)) Rl.Raylib.ClearBackground(Rl.Color.Black);
            Scissor(a, h);
        }
        if (area is not { IsEmpty: true }) Draw(source, target.Texture.Width, h, program);
        if (area != null) Rl.Rlgl.DisableScissorTest();
        Rl.Raylib.EndTextureMode();
        held = area;
    }

    // Rows of a target count up from the bottom; the rectangle's from the top.
    private static void Scissor(PixelRect r, int targetHeight)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableScissorTest();
        Rl.Rlgl.Scissor(r.X, targetHeight - r.Y - r.Height, r.Width, r.Height);
    }

    /// <summary>
    /// The same into whatever is bound now, of <paramref name="width"/> x <paramref name="height"/>. Extra samplers
    /// go in <paramref name="bindSamplers"/>: the batch forgets sampler bindings whenever it flushes, and switching
    /// target or program flushes it, so they are bound only once both are in place.
    /// </summary>
    private static void Draw(Rl.Texture2D source, int width, int height, ShaderProgram? program, Action? bindSamplers = null)
    {
        Blending.Opaque();
        if (program != null) Rl.Raylib.BeginShaderMode(program.Shader);
        bindSamplers?.Invoke();
        // Render targets are stored bottom-up; a negative source height keeps them upright.
        Rl.Raylib.DrawTexturePro(source, new Rl.Rectangle(0, 0, source.Width, -source.Height),
            new Rl.Rectangle(0, 0, width, height), Vector2.Zero, 0f, Rl.Color.White);
        if (program != null) Rl.Raylib.EndShaderMode();
        Blending.Alpha();
    }

    public void Dispose()
    {
        if (_glowA.Id != 0) Rl.Raylib.UnloadRenderTexture(_glowA);
        if (_glowB.Id != 0) Rl.Raylib.UnloadRenderTexture(_glowB);
        _bright.Dispose(); _blur.Dispose();
        foreach (var program in _composites) program?.Dispose();
    }
}

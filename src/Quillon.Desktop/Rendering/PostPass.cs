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

    /// <summary>Builds the glow of <paramref name="scene"/> into an internal target and returns it.</summary>
    public Rl.Texture2D Glow(Rl.RenderTexture2D scene, int outputWidth, int outputHeight, QualityProfile quality, float threshold)
    {
        int w = Math.Max(1, outputWidth / quality.BloomDivisor), h = Math.Max(1, outputHeight / quality.BloomDivisor);
        RenderTargets.Ensure(ref _glowA, w, h);
        RenderTargets.Ensure(ref _glowB, w, h);
        _bright.Set("threshold", threshold);
        Blit(scene.Texture, _glowA, _bright);
        _stats.Add(2 + 4L * quality.BlurPasses);
        // Each round widens the spread, so more rounds (high quality) reach further.
        for (int i = 0; i < quality.BlurPasses; i++)
        {
            float spread = 1f + i;
            _blur.Set("texelStep", new Vector2(spread / w, 0f));
            Blit(_glowA.Texture, _glowB, _blur);
            _blur.Set("texelStep", new Vector2(0f, spread / h));
            Blit(_glowB.Texture, _glowA, _blur);
        }
        return _glowA.Texture;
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
        // Worth splitting only when the smoothing would cover well under the whole picture.
        var focus = antialias && !glows && !vignettes && sameSize && drawn is { } d && d.Width * d.Height < 0.8f * width * height ? drawn : null;
        SmoothedOnly = focus;
        if (output is { } target) Rl.Raylib.BeginTextureMode(target);
        if (focus is { } f) DrawSmoothingOnly(scene.Texture, width, height, f);
        else Draw(scene.Texture, width, height, _composite, _bindGlow);
        over?.Invoke(width, height);
        if (output != null) Rl.Raylib.EndTextureMode();
        _stats.Add(2);
    }

    /// <summary>The rectangle the last composite smoothed alone (the rest copied as it was), or null when it took the whole picture.</summary>
    public PixelRect? SmoothedOnly { get; private set; }

    // The smoothing composite over the drawn rectangle, and plain copies of the four bands of background round it.
    private void DrawSmoothingOnly(Rl.Texture2D scene, int width, int height, PixelRect drawn)
    {
        Blending.Opaque();
        Rl.Raylib.BeginShaderMode(_composite!.Shader);
        _bindGlow();
        CopyPart(scene, drawn.X, drawn.Y, drawn.Width, drawn.Height);
        Rl.Raylib.EndShaderMode();
        CopyPart(scene, 0, 0, width, drawn.Y);
        CopyPart(scene, 0, drawn.Y + drawn.Height, width, height - drawn.Y - drawn.Height);
        CopyPart(scene, 0, drawn.Y, drawn.X, drawn.Height);
        CopyPart(scene, drawn.X + drawn.Width, drawn.Y, width - drawn.X - drawn.Width, drawn.Height);
        Blending.Alpha();
    }

    // A rectangle of a same-size render target to the same place of what is bound (targets are stored bottom-up).
    private static void CopyPart(Rl.Texture2D source, int x, int y, int w, int h)
    {
        if (w <= 0 || h <= 0) return;
        Rl.Raylib.DrawTexturePro(source, new Rl.Rectangle(x, source.Height - y - h, w, -h), new Rl.Rectangle(x, y, w, h), Vector2.Zero, 0f, Rl.Color.White);
    }

    private ShaderProgram Composite(bool glow, bool vignette, bool antialias, bool sameSize)
    {
        int key = (glow ? 1 : 0) | (vignette ? 2 : 0) | (antialias ? 4 : 0) | (sameSize ? 8 : 0);
        return _composites[key] ??= new ShaderProgram("composite", PostShaders.Vertex, PostShaders.Composite(glow, vignette, antialias, sameSize));
    }

    /// <summary>Draws a whole texture over a whole target through a program, replacing what was there.</summary>
    private static void Blit(Rl.Texture2D source, Rl.RenderTexture2D target, ShaderProgram program)
    {
        Rl.Raylib.BeginTextureMode(target);
        Draw(source, target.Texture.Width, target.Texture.Height, program);
        Rl.Raylib.EndTextureMode();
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

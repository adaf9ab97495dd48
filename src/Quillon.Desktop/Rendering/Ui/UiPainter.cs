using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;
using UiRect = Quillon.Engine.UI.Rect;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Draws UI quads through any 2D affine matrix into the bound target, in the engine's screen space (origin
/// bottom-left, Y up). Batches what it can; a change of clip or shape settings sends the batch first.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly ShaderProgram _program = new("ui", UiShaders.Vertex, UiShaders.Fragment);
    private float _height;
    private int _mode = -1;
    private Vector2 _size;
    private float _radius, _fill;
    private bool _clipped;
    private UiRect _clip;

    /// <summary>Width and height of the target being drawn.</summary>
    public Vector2 Target { get; private set; }

    public void Begin(int width, int height)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Target = new Vector2(width, height);
        _height = height;
        _mode = -1; _clipped = false;
        Rl.Raylib.BeginShaderMode(_program.Shader);
        Blending.Alpha();
        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthTest();
    }

    public void End()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        if (_clipped) Rl.Rlgl.DisableScissorTest();
        _clipped = false;
        Rl.Raylib.EndShaderMode();
        Rl.Rlgl.EnableBackfaceCulling();
        Rl.Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
    }

    /// <summary>Clips what follows to a screen rectangle, or lifts the clip.</summary>
    public void Clip(bool on, UiRect rect)
    {
        if (on == _clipped && (!on || rect == _clip)) return;
        Rl.Rlgl.DrawRenderBatchActive();
        _clipped = on; _clip = rect;
        if (!on) { Rl.Rlgl.DisableScissorTest(); return; }
        Rl.Rlgl.EnableScissorTest();
        // Screen rows count up from the bottom, as the target's do.
        int x0 = (int)MathF.Floor(rect.X), y0 = (int)MathF.Floor(rect.Y);
        int x1 = (int)MathF.Ceiling(rect.XMax), y1 = (int)MathF.Ceiling(rect.YMax);
        Rl.Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Textured quads follow (pictures, glyphs).</summary>
    public void UseTexture() => Shape(UiShaders.Textured, _size, _radius, _fill);

    /// <summary>A plain rectangle of this on-screen size with round corners follows.</summary>
    public void UseRoundedRect(Vector2 sizePx, float radiusPx) => Shape(UiShaders.RoundedRect, sizePx, radiusPx, _fill);

    /// <summary>A picture shown only up to <paramref name="amount"/> of a turn follows.</summary>
    public void UseRadialFill(float amount) => Shape(UiShaders.RadialFill, _size, _radius, amount);

    private void Shape(int mode, Vector2 size, float radius, float fill)
    {
        if (mode == _mode && (mode != UiShaders.RoundedRect || (size == _size && radius == _radius)) && (mode != UiShaders.RadialFill || fill == _fill)) return;
        Rl.Rlgl.DrawRenderBatchActive();
        _mode = mode; _size = size; _radius = radius; _fill = fill;
        _program.Set("mode", mode);
        _program.Set("sizePx", size);
        _program.Set("radiusPx", radius);
        _program.Set("fillAmount", fill);
    }

    /// <summary>
    /// One quad: <paramref name="local"/> through <paramref name="toScreen"/>, texture coordinates given at its
    /// bottom-left (<paramref name="u0"/>, <paramref name="v0"/>) and top-right corners.
    /// </summary>
    public void Quad(Matrix3x2 toScreen, UiRect local, float u0, float v0, float u1, float v1, Rl.Color color, uint texture)
    {
        var bl = Vector2.Transform(new Vector2(local.X, local.Y), toScreen);
        var br = Vector2.Transform(new Vector2(local.XMax, local.Y), toScreen);
        var tr = Vector2.Transform(new Vector2(local.XMax, local.YMax), toScreen);
        var tl = Vector2.Transform(new Vector2(local.X, local.YMax), toScreen);
        Rl.Rlgl.SetTexture(texture);
        Rl.Rlgl.Begin((int)Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rl.Rlgl.Normal3f(0, 0, 1);
        Vertex(tl, u0, v1);
        Vertex(bl, u0, v0);
        Vertex(br, u1, v0);
        Vertex(tr, u1, v1);
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    /// <summary>A filled triangle in screen space (small marks such as a dropdown's arrow).</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Rl.Color color)
    {
        UseTexture();
        Rl.Rlgl.SetTexture(WhiteTexture);
        Rl.Rlgl.Begin((int)Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(a, 0, 0); Vertex(b, 0, 0); Vertex(c, 0, 0); Vertex(c, 0, 0);
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    /// <summary>The 1x1 white texture plain quads sample.</summary>
    public static uint WhiteTexture => Rl.Rlgl.GetTextureIdDefault();

    // The batch is in the target's top-down pixels.
    private void Vertex(Vector2 screen, float u, float v)
    {
        Rl.Rlgl.TexCoord2f(u, v);
        Rl.Rlgl.Vertex2f(screen.X, _height - screen.Y);
    }

    public void Dispose() => _program.Dispose();
}

using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Offscreen pictures the renderer keeps between frames, remade only when their size changes.</summary>
internal static class RenderTargets
{
    /// <summary>Makes <paramref name="target"/> a smooth, edge-clamped picture of w×h, reusing it when it already is.</summary>
    public static void Ensure(ref Rl.RenderTexture2D target, int w, int h)
    {
        if (target.Id != 0 && target.Texture.Width == w && target.Texture.Height == h) return;
        if (target.Id != 0) Rl.Raylib.UnloadRenderTexture(target);
        target = Rl.Raylib.LoadRenderTexture(w, h);
        Rl.Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
        Rl.Raylib.SetTextureWrap(target.Texture, Rl.TextureWrap.Clamp);
    }
}

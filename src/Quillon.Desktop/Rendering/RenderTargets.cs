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

    /// <summary>
    /// A picture a camera draws for surfaces to show (a device screen). Surfaces see it at any size and slant, so
    /// it is sampled through a mipmap chain, trilinear and anisotropic: seen small or edge-on it reads as an even
    /// tone instead of breaking into stripes and sparkle. Call <see cref="RefreshMipmaps"/> after each drawing.
    /// </summary>
    public static Rl.RenderTexture2D CameraPicture(int w, int h)
    {
        var target = Rl.Raylib.LoadRenderTexture(w, h);
        var texture = target.Texture;
        Rl.Raylib.GenTextureMipmaps(ref texture);
        target.Texture = texture;
        Rl.Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? Rl.TextureFilter.Trilinear : Rl.TextureFilter.Bilinear);
        if (texture.Mipmaps > 1) Rl.Raylib.SetTextureFilter(texture, Rl.TextureFilter.Anisotropic8X);
        Rl.Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
        return target;
    }

    /// <summary>Rebuilds a camera picture's smaller copies from what was just drawn into it (none bound).</summary>
    public static void RefreshMipmaps(Rl.RenderTexture2D target)
    {
        if (target.Texture.Mipmaps <= 1) return;
        var texture = target.Texture;
        Rl.Raylib.GenTextureMipmaps(ref texture);
    }
}

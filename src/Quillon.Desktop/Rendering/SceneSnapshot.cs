using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Steps a world for some frames while drawing it in the hidden window, then keeps the last picture.</summary>
public static class SceneSnapshot
{
    /// <summary>
    /// Runs <paramref name="frames"/> frames of <paramref name="dt"/> seconds, drawing each at the given size with
    /// <paramref name="renderer"/> (call on the window's thread), then writes the last picture to
    /// <paramref name="pngPath"/> (when given) and returns its RGBA bytes, top row first.
    /// </summary>
    public static byte[] RenderWith(SceneRenderer renderer, World world, int width, int height, int frames, string? pngPath, float dt)
    {
        for (int i = 0; i < Math.Max(1, frames); i++)
        {
            world.BeginFrame(dt);
            Rl.Raylib.BeginDrawing();
            renderer.Render(world, width, height);
            renderer.Present();
            Rl.Raylib.EndDrawing();
            world.EndFrame();
        }
        if (pngPath != null && !renderer.Capture(pngPath)) throw new IOException($"Could not write {pngPath}");
        return renderer.ReadPixels();
    }
}

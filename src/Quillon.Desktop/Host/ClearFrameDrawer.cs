using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>The plainest picture of a scene: the main camera's background colour over the whole window.</summary>
public sealed class ClearFrameDrawer : IFrameDrawer
{
    public void Draw(World world, int width, int height)
    {
        var c = Camera.Main(world)?.BackgroundColor ?? Engine.Color.Black;
        Raylib.ClearBackground(new Raylib_cs.Color(ToByte(c.R), ToByte(c.G), ToByte(c.B), (byte)255));
    }

    /// <summary>Reads the window's picture back (drawing is batched, so what is queued is flushed first).</summary>
    public bool WritePng(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { return Raylib.ExportImage(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    public void Dispose() { }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

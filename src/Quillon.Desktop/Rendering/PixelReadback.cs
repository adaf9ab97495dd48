using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Pictures read back from the GPU as rows of RGBA bytes, top row first.</summary>
internal static unsafe class PixelReadback
{
    /// <summary>A render target's picture (stored bottom-up, so turned upright).</summary>
    public static byte[] Of(Rl.Texture2D texture)
    {
        var image = Rl.Raylib.LoadImageFromTexture(texture);
        Rl.Raylib.ImageFlipVertical(ref image);
        return TakeBytes(image);
    }

    /// <summary>The window's picture so far this frame (queued drawing is flushed first).</summary>
    public static (byte[] Rgba, int Width, int Height) Screen()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        var image = Rl.Raylib.LoadImageFromScreen();
        return (TakeBytes(image), image.Width, image.Height);
    }

    private static byte[] TakeBytes(Rl.Image image)
    {
        try
        {
            Rl.Raylib.ImageFormat(ref image, Rl.PixelFormat.UncompressedR8G8B8A8);
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally { Rl.Raylib.UnloadImage(image); }
    }
}

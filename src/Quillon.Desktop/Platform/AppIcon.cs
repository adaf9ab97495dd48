using System.Runtime.InteropServices;
using Quillon.Game.Scenes.Flow;
using Raylib_cs;

namespace Quillon.Desktop.Platform;

/// <summary>The application icon as the window library's images: for the window and as PNG files.</summary>
public static class AppIcon
{
    /// <summary>An RGBA image of the icon at <paramref name="size"/>; the caller unloads it.</summary>
    public static unsafe Image Load(int size)
    {
        var pixels = QuillonIcon.Pixels(size);
        var image = Raylib.GenImageColor(size, size, Color.Blank);
        var data = (byte*)image.Data;
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            data[i * 4] = ToByte(c.R); data[i * 4 + 1] = ToByte(c.G); data[i * 4 + 2] = ToByte(c.B); data[i * 4 + 3] = ToByte(c.A);
        }
        return image;
    }

    /// <summary>Writes the icon at <paramref name="size"/> as a PNG file; false when it cannot be written.</summary>
    public static bool Export(int size, string path)
    {
        var image = Load(size);
        using var quiet = Host.NativeLog.Only(TraceLogLevel.Warning);
        try { return Raylib.ExportImage(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Sets the open window's icon.</summary>
    public static void SetOnWindow()
    {
        var image = Load(64);
        try { Raylib.SetWindowIcon(image); }
        finally { Raylib.UnloadImage(image); }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

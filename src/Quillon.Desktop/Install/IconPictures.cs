using Quillon.Game.Flow.Logo;
using Raylib_cs;

namespace Quillon.Desktop.Install;

/// <summary>The program's icon as native pictures: for the window, and written as PNG files for desktops and releases.</summary>
public static unsafe class IconPictures
{
    /// <summary>The icon's file name at one size ("quillon-64.png").</summary>
    public static string FileName(int size) => $"quillon-{size}.png";

    /// <summary>Writes the icon at every standard size into <paramref name="folder"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (int size in AppIconArt.StandardSizes)
        {
            string path = Path.Combine(folder, FileName(size));
            if (!Write(size, path)) throw new IOException($"could not write {path}");
            written.Add(path);
        }
        return written;
    }

    /// <summary>Writes the icon at <paramref name="size"/> as a PNG file.</summary>
    public static bool Write(int size, string path)
    {
        // The library reports every file it saves; the verbs print their own list.
        using var quiet = Host.NativeLog.Only(TraceLogLevel.Warning);
        return WithImage(size, image => Raylib.ExportImage(image, path));
    }

    /// <summary>Sets the open window's icon.</summary>
    public static void SetWindowIcon(int size = 64) => WithImage(size, image => { Raylib.SetWindowIcon(image); return true; });

    // Textures here keep row 0 at the bottom; native pictures start at the top.
    private static bool WithImage(int size, Func<Image, bool> use)
    {
        var tex = AppIconArt.Draw(size);
        int stride = size * 4;
        var rows = new byte[tex.Pixels.Length];
        for (int y = 0; y < size; y++) Array.Copy(tex.Pixels, y * stride, rows, (size - 1 - y) * stride, stride);
        fixed (byte* pixels = rows)
        {
            var image = new Image { Data = pixels, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return use(image);
        }
    }
}

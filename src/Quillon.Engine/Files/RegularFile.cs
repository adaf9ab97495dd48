using System.Runtime.InteropServices;
using System.Text;

namespace Quillon.Engine.Files;

/// <summary>
/// Reads a file the player's folders hold without trusting what it is: only a regular file is opened (a pipe
/// would hang the read, a device never end it), and only up to a size, so nothing read can take all the memory.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The text of <paramref name="path"/>; <see cref="NotRegularFileException"/> for a pipe, device or socket,
    /// <see cref="FileTooLargeException"/> over <paramref name="maxBytes"/>, else the usual I/O exceptions.
    /// </summary>
    public static string ReadText(string path, long maxBytes)
    {
        if (IsRegular(path) == false) throw new NotRegularFileException(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Decode(ReadAtMost(stream, maxBytes, path));
    }

    /// <summary>All of <paramref name="reader"/>'s text (standard input), refused past <paramref name="maxChars"/>.</summary>
    public static string ReadText(TextReader reader, int maxChars, string name)
    {
        var buffer = new char[Math.Min(maxChars + 1, 1 << 16)];
        var text = new StringBuilder();
        int n;
        while ((n = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            text.Append(buffer, 0, n);
            if (text.Length > maxChars) throw new FileTooLargeException(name, maxChars);
        }
        return text.ToString();
    }

    /// <summary>True for a regular file (links followed), false for anything else, null when it cannot tell (no such file, or no way to ask here).</summary>
    public static bool? IsRegular(string path)
    {
        // Only Linux is asked directly; elsewhere the size limit still keeps a device from filling the memory.
        if (!OperatingSystem.IsLinux()) return null;
        var status = new byte[StatxSize];
        try
        {
            if (statx(AtCurrentFolder, path, 0, StatxType, status) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        int mode = BitConverter.ToUInt16(status, StatxModeOffset);
        return (mode & TypeMask) == RegularType;
    }

    private static byte[] ReadAtMost(Stream stream, long maxBytes, string path)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        int n;
        while ((n = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            bytes.Write(buffer, 0, n);
            if (bytes.Length > maxBytes) throw new FileTooLargeException(path, maxBytes);
        }
        return bytes.ToArray();
    }

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // statx's layout is the same on every Linux architecture: the 16-bit mode sits at byte 28 of 256.
    private const int StatxSize = 256, StatxModeOffset = 28, AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int TypeMask = 0xF000, RegularType = 0x8000;

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}

using System.Runtime.InteropServices;

namespace Quillon.Desktop.Host;

/// <summary>
/// Whether a window can be opened at all. Checked before the windowing library is asked, because on Linux it
/// crashes instead of failing when the display server cannot be reached or offers no OpenGL.
/// </summary>
public static class DisplayCheck
{
    /// <summary>What a verb prints when it needs a window and there is no display.</summary>
    public const string NoDisplayMessage = "quillon: " + NoDisplay;

    private const string NoDisplay = "no display found — run it on a desktop or under a virtual screen (xvfb-run -a quillon …)";

    /// <summary>On Linux and the BSDs an X display must be named and answer; elsewhere there always is one.</summary>
    public static bool Available(Func<string, string?>? environment = null) => Problem(environment) == null;

    /// <summary>
    /// Why no window can open here (a phrase, without the program's name), or null when one can: on Linux and the BSDs the display must be named, answer,
    /// and offer OpenGL (the GLX extension), since the windowing library needs all three.
    /// </summary>
    public static string? Problem(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        environment ??= Environment.GetEnvironmentVariable;
        string? display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display)) return NoDisplay;
        return X11Problem(display);
    }

    // The bundled windowing library speaks X11 only (a Wayland desktop serves it through its X server).
    private static string? X11Problem(string display)
    {
        try
        {
            IntPtr connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return $"the display {display} does not answer — is its X server running?";
            try
            {
                return XQueryExtension(connection, "GLX", out _, out _, out _) != 0
                    ? null
                    : $"the display {display} offers no OpenGL (its X server has no GLX extension)";
            }
            finally
            {
                XCloseDisplay(connection);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X11 client library could not load ({e.Message})";
        }
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}

using System.Runtime.InteropServices;

namespace Quillon.Desktop.Host;

/// <summary>
/// Whether a window can be opened at all. Checked before the windowing library is asked, because on Linux it
/// crashes instead of failing when the display server cannot be reached.
/// </summary>
public static class DisplayCheck
{
    /// <summary>What a verb prints when it needs a window and there is no display.</summary>
    public const string NoDisplayMessage =
        "quillon: no display found — run it on a desktop or under a virtual screen (xvfb-run -a quillon …)";

    /// <summary>On Linux and the BSDs an X display must be named and answer; elsewhere there always is one.</summary>
    public static bool Available(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        environment ??= Environment.GetEnvironmentVariable;
        string? display = environment("DISPLAY");
        return !string.IsNullOrEmpty(display) && X11Answers(display);
    }

    // The bundled windowing library speaks X11 only (a Wayland desktop serves it through its X server).
    private static bool X11Answers(string display)
    {
        try
        {
            IntPtr connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}

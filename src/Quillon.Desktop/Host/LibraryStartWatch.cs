using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>
/// Listens to the windowing library while it opens its window. Its warnings and errors are printed as it says
/// them, so a failure shows the library's own reason. The library carries on into its GL set-up after a failed
/// platform start and crashes there on a missing GL function; the message that reports the failure comes first,
/// so it is caught there and handed to a handler that must not return (it ends the process or parks the thread).
/// </summary>
public static unsafe class LibraryStartWatch
{
    // What the library says when its platform start failed; each is followed by the crash in its GL set-up.
    private static readonly string[] FailedStarts =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to initialize Window",
        "PLATFORM: Failed to initialize graphics device",
        "GLAD: Cannot load OpenGL extensions",
    ];

    // The windowing library's own errors that mean no window will be made (no such GL version, no pixel format,
    // no GL API, no platform, no memory); the library then reads the window it did not get and crashes.
    private static readonly int[] FailedWindowErrors = [65541, 65542, 65543, 65545, 65550];
    private const int PlatformError = 65544;
    private const string ErrorPrefix = "GLFW: Error: ", DescriptionMark = " Description: ";

    private static Action<string>? _doomed;
    private static TraceLogLevel _shown;

    /// <summary>The last warning or error the library reported while starting, if any.</summary>
    public static string? LastProblem { get; private set; }

    /// <summary>
    /// Listens from now until <see cref="End"/>: messages of <paramref name="shown"/> or worse are printed (warnings
    /// and errors always are), and a failed start calls <paramref name="doomed"/> with the reason to give.
    /// </summary>
    public static void Begin(TraceLogLevel shown, Action<string> doomed)
    {
        _shown = (TraceLogLevel)Math.Min((int)shown, (int)TraceLogLevel.Warning);
        _doomed = doomed;
        LastProblem = null;
        Raylib.SetTraceLogLevel(_shown);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Stops listening; the library prints its own messages again at the program's level.</summary>
    public static void End()
    {
        Raylib.SetTraceLogCallback(null);
        _doomed = null;
        Raylib.SetTraceLogLevel(NativeLog.Level);
    }

    /// <summary>True for the library's messages after which its start goes on to crash.</summary>
    public static bool EndsTheStart(TraceLogLevel level, string message) =>
        level >= TraceLogLevel.Fatal || FailedStarts.Any(f => message.StartsWith(f, StringComparison.Ordinal)) || IsFailedWindow(message);

    // "GLFW: Error: CODE Description: TEXT". A platform error is only fatal when it is about the display, the
    // window or the GL context (an X server without some extension reports one and carries on).
    private static bool IsFailedWindow(string message)
    {
        if (!message.StartsWith(ErrorPrefix, StringComparison.Ordinal)) return false;
        int mark = message.IndexOf(DescriptionMark, StringComparison.Ordinal);
        if (mark < 0 || !int.TryParse(message.AsSpan(ErrorPrefix.Length, mark - ErrorPrefix.Length), out int code)) return false;
        string description = message[(mark + DescriptionMark.Length)..];
        return FailedWindowErrors.Contains(code)
            || code == PlatformError && (description.StartsWith("GLX:", StringComparison.Ordinal)
                || description.StartsWith("EGL:", StringComparison.Ordinal)
                || description.Contains("Failed to open display", StringComparison.Ordinal)
                || description.Contains("Failed to create window", StringComparison.Ordinal));
    }

    /// <summary>The reason to give for a failed start: the library's last specific complaint, else the failure itself.</summary>
    public static string Reason(string failure) => "the window could not open: " + (LastProblem ?? failure);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into the library.
        try
        {
            Heard((TraceLogLevel)level, Logging.GetLogMessage((IntPtr)text, (IntPtr)args));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"warning: could not read a message of the window library ({e.Message})");
        }
    }

    private static void Heard(TraceLogLevel level, string message)
    {
        if (level < _shown) return;
        if (level >= TraceLogLevel.Warning) Console.Error.WriteLine($"{Label(level)}: {message}");
        else Console.Out.WriteLine(message);
        if (EndsTheStart(level, message) && _doomed is { } doomed)
        {
            _doomed = null;
            doomed(Reason(message));
        }
        else if (level >= TraceLogLevel.Warning) LastProblem = message;
    }

    private static string Label(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Warning => "warning",
        TraceLogLevel.Error => "error",
        _ => "fatal",
    };
}

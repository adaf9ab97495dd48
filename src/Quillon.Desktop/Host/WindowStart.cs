using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>
/// Opens the library's window without letting it crash: first checks what its start needs (a display that
/// answers and offers OpenGL), once more after a short pause when that fails (a busy X server refuses now and
/// then), then starts the library under <see cref="LibraryStartWatch"/>.
/// </summary>
public sealed class WindowStart
{
    /// <summary>How long to wait before the second look at a display that failed the first.</summary>
    public static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(500);

    private readonly Func<string?> _problem;
    private readonly Func<string?> _open;
    private readonly Action<TimeSpan> _pause;

    /// <param name="problem">Why no window can open now, or null (the display check).</param>
    /// <param name="open">Opens the window; null when it opened, else why not.</param>
    /// <param name="pause">Waits (tests pass one that does not).</param>
    public WindowStart(Func<string?> problem, Func<string?> open, Action<TimeSpan> pause)
    {
        _problem = problem;
        _open = open;
        _pause = pause;
    }

    /// <summary>Null when the window opened, else why not (a phrase, without the program's name).</summary>
    public string? Run()
    {
        string? why = _problem();
        if (why != null)
        {
            _pause(RetryPause);
            why = _problem();
            if (why != null) return why;
        }
        // A library start that failed cannot be repeated in the same process: it is left half set up.
        return _open();
    }

    /// <summary>
    /// Starts the library's window of <paramref name="width"/>×<paramref name="height"/>; null when it is ready,
    /// else why not. A failure inside the start goes to <paramref name="doomed"/>, which must not return.
    /// </summary>
    public static string? StartLibrary(int width, int height, string title, ConfigFlags flags, bool verbose, Action<string> doomed)
    {
        LibraryStartWatch.Begin(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning, doomed);
        try
        {
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            LibraryStartWatch.End();
        }
        return Raylib.IsWindowReady() ? null : LibraryStartWatch.Reason("the window library gave no reason");
    }

    /// <summary>The handler for a failed start in the program's own window: the reason on one line, then exit code 1.</summary>
    public static void EndProcess(string reason)
    {
        Console.Error.WriteLine("quillon: " + reason);
        Console.Error.Flush();
        Console.Out.Flush();
        Environment.Exit(1);
    }
}

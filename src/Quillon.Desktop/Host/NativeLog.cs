using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>
/// The native library's log level, kept here because the library cannot be asked for it: a step that must
/// hush the library for a moment puts back the level the program chose, not a guess.
/// </summary>
public static class NativeLog
{
    private static TraceLogLevel _level = TraceLogLevel.Info;

    /// <summary>The level the program runs at; setting it applies it.</summary>
    public static TraceLogLevel Level
    {
        get => _level;
        set
        {
            _level = value;
            Raylib.SetTraceLogLevel(value);
        }
    }

    /// <summary>Shows only messages of <paramref name="level"/> or worse until disposed, then returns to <see cref="Level"/>.</summary>
    public static IDisposable Only(TraceLogLevel level)
    {
        Raylib.SetTraceLogLevel(level);
        return new Restore();
    }

    private sealed class Restore : IDisposable
    {
        public void Dispose() => Raylib.SetTraceLogLevel(_level);
    }
}

namespace Quillon.Engine;

/// <summary>The debug log: a sink the host prints and tests read.</summary>
public sealed class Log
{
    private readonly World _world;
    private readonly List<LogEntry> _entries = new();

    internal Log(World world) => _world = world;

    /// <summary>Raised for every line (the desktop host prints them).</summary>
    public event Action<LogEntry>? Written;

    /// <summary>The lines kept so far (the last 10,000).</summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Writes an informational line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);
    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);
    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    internal void Exception(Exception e, Component? where) =>
        Write(LogLevel.Error, $"{e.GetType().Name}: {e.Message} (in {where?.ToString() ?? "?"})\n{e.StackTrace}", isException: true);

    /// <summary>True when a kept line has exactly this message (tests use it).</summary>
    public bool Contains(string message) => _entries.Any(e => e.Message == message);

    /// <summary>Forgets the kept lines; listeners are not told.</summary>
    public void Clear() => _entries.Clear();

    private void Write(LogLevel level, string message, bool isException = false)
    {
        var entry = new LogEntry(level, message, _world.Time.TimePrecise, isException);
        if (_entries.Count >= 10_000) _entries.RemoveRange(0, 1_000);
        _entries.Add(entry);
        Written?.Invoke(entry);
    }
}

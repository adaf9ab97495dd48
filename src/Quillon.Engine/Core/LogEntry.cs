namespace Quillon.Engine;

/// <summary>One debug-log line.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, double Time, bool IsException = false);

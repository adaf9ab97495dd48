using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>Prints the debug log on the console: plain lines on the output, warnings and errors on the error stream.</summary>
public static class LogPrinter
{
    /// <summary>Prints one log line to the stream its level belongs on.</summary>
    public static void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) Console.Out.WriteLine(entry.Message);
        else Console.Error.WriteLine($"{(entry.Level == LogLevel.Error ? "error" : "warning")}: {entry.Message}");
    }
}

namespace Quillon.Desktop.Commands;

/// <summary>Where a verb writes: its output and its error stream (the console, or writers in tests).</summary>
public sealed record Terminal(TextWriter Out, TextWriter Error)
{
    /// <summary>The process's standard output and error.</summary>
    public static Terminal Console => new(System.Console.Out, System.Console.Error);
}

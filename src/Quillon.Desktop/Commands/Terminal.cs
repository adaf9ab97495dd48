namespace Quillon.Desktop.Commands;

/// <summary>Where a verb writes: its output and its error stream (the console, or writers in tests).</summary>
public sealed record Terminal(TextWriter Out, TextWriter Error)
{
    public static Terminal Console => new(System.Console.Out, System.Console.Error);
}

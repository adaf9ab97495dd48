using Quillon.Desktop.Commands;

namespace Quillon.Desktop;

/// <summary>The quillon program: dispatches the command-line verbs.</summary>
public static class Program
{
    /// <summary>Runs the verb the arguments name; the return value is the exit code.</summary>
    public static int Main(string[] args) => CommandLine.Default().Run(args, Terminal.Console);
}

namespace Quillon.Desktop.Commands;

// Stand-in until the drawing-benchmark verb lands; removed then.

internal static class RenderBenchCommand
{
    public static int Run(string[] args) => NotYet("render-bench");

    internal static int NotYet(string verb)
    {
        Console.Error.WriteLine($"quillon {verb}: not available yet");
        return CommandLine.Failed;
    }
}

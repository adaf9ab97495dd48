namespace Quillon.Desktop.Commands;

// Stand-ins until the drawing-benchmark and sound verbs land; removed then.

internal static class RenderBenchCommand
{
    public static int Run(string[] args) => NotYet("render-bench");

    internal static int NotYet(string verb)
    {
        Console.Error.WriteLine($"quillon {verb}: not available yet");
        return CommandLine.Failed;
    }
}

internal static class SoundsCommand
{
    public static int Run(string[] args) => RenderBenchCommand.NotYet("sounds");
}

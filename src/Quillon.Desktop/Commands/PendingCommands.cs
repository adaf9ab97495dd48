namespace Quillon.Desktop.Commands;

// Stand-in until the sound verb lands; removed then.

internal static class SoundsCommand
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("quillon sounds: not available yet");
        return CommandLine.Failed;
    }
}

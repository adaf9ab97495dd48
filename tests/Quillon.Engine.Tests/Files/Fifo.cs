using System.Diagnostics;

namespace Quillon.Engine.Tests.Files;

/// <summary>Named pipes for tests of readers that must not open them (Linux only).</summary>
internal static class Fifo
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new IOException($"mkfifo {path} failed");
    }
}

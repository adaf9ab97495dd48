using System.Runtime.InteropServices;

namespace Quillon.Desktop.Audio;

/// <summary>
/// Sends the process's native error stream to nowhere for a moment. On a machine without a sound card the
/// system sound libraries print a screenful while the device is probed; the output says it in one line instead.
/// </summary>
internal sealed class QuietNativeErrors : IDisposable
{
    private const int StderrFd = 2, WriteOnly = 1;
    private readonly int _saved = -1;

    public QuietNativeErrors()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            Console.Error.Flush();
            int sink = open("/dev/null", WriteOnly);
            if (sink < 0) return;
            _saved = dup(StderrFd);
            if (_saved >= 0) dup2(sink, StderrFd);
            close(sink);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _saved = -1;
        }
    }

    public void Dispose()
    {
        if (_saved < 0) return;
        dup2(_saved, StderrFd);
        close(_saved);
    }

    [DllImport("libc", SetLastError = true)] private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    [DllImport("libc", SetLastError = true)] private static extern int dup(int fd);
    [DllImport("libc", SetLastError = true)] private static extern int dup2(int from, int to);
    [DllImport("libc", SetLastError = true)] private static extern int close(int fd);
}

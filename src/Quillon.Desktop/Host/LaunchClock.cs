using System.Diagnostics;

namespace Quillon.Desktop.Host;

/// <summary>Time since the process was started, as the system counts it (so the runtime's own start-up is included).</summary>
public static class LaunchClock
{
    /// <summary>How long ago the process started; zero when the system does not say.</summary>
    public static TimeSpan SinceLaunch()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            var since = DateTime.Now - self.StartTime;
            return since > TimeSpan.Zero ? since : TimeSpan.Zero;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return TimeSpan.Zero;
        }
    }

    /// <summary>The developer's line for the first drawn frame.</summary>
    public static string FirstFrameLine(TimeSpan sinceLaunch) =>
        FormattableString.Invariant($"start: first frame drawn {sinceLaunch.TotalSeconds:0.00} s after launch");
}

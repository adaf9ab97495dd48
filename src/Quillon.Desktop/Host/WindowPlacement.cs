namespace Quillon.Desktop.Host;

/// <summary>A monitor's area on the desktop, in pixels.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);

/// <summary>Where a remembered window opens again: where it was if enough of it shows on a monitor, else centred.</summary>
public static class WindowPlacement
{
    /// <summary>How much of the window (its top strip, where it is grabbed) must lie on a monitor to stay where it was.</summary>
    public const int MinVisible = 64;

    /// <summary>
    /// The size and position to open at. The size shrinks to fit the monitor it lands on; a position that leaves
    /// less than <see cref="MinVisible"/> pixels of the window's top on every monitor is centred on the first.
    /// </summary>
    public static (int Width, int Height, int X, int Y) Resolve(WindowMemory memory, IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return (memory.Width, memory.Height, memory.X, memory.Y);
        foreach (var m in monitors)
        {
            if (!TopShows(memory, m)) continue;
            var (w, h) = Fit(memory, m);
            return (w, h, memory.X, memory.Y);
        }
        var first = monitors[0];
        var (fw, fh) = Fit(memory, first);
        return (fw, fh, first.X + (first.Width - fw) / 2, first.Y + (first.Height - fh) / 2);
    }

    private static bool TopShows(WindowMemory w, MonitorArea m)
    {
        int left = Math.Max(w.X, m.X), right = Math.Min(w.X + w.Width, m.X + m.Width);
        int top = Math.Max(w.Y, m.Y), bottom = Math.Min(w.Y + MinVisible, m.Y + m.Height);
        return right - left >= MinVisible && bottom - top >= MinVisible / 2;
    }

    private static (int, int) Fit(WindowMemory w, MonitorArea m) =>
        (Math.Clamp(w.Width, 1, Math.Max(1, m.Width)), Math.Clamp(w.Height, 1, Math.Max(1, m.Height)));
}

namespace Quillon.Desktop.Host;

/// <summary>What the window does to pace frames: wait for vertical sync or not, and a frame-rate cap (0 = none).</summary>
public readonly record struct FramePacing(bool VSync, int TargetFps)
{
    /// <summary>No sync and no cap: as many frames as the machine draws.</summary>
    public static readonly FramePacing Unpaced = new(false, 0);

    /// <summary>
    /// Turns the game's settings into window pacing. A vertical-sync count of N shows every Nth refresh (the cap
    /// keeps that true where the driver ignores sync, as virtual screens do); with sync off the target frame rate
    /// caps the loop, and "platform default" (-1 or 0) means the monitor's rate rather than a busy loop.
    /// </summary>
    public static FramePacing Resolve(int vSyncCount, int targetFrameRate, int refreshRate)
    {
        int refresh = refreshRate > 0 ? refreshRate : 60;
        if (vSyncCount > 0) return new FramePacing(true, Math.Max(1, refresh / vSyncCount));
        return new FramePacing(false, targetFrameRate > 0 ? targetFrameRate : refresh);
    }
}

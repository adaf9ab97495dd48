namespace Quillon.Desktop.Host;

/// <summary>
/// What the window does when nobody is looking at it: out of focus it draws at a low rate (the game's clock keeps
/// its pace, so animations are where they would be); minimised it draws nothing, and its sound is silenced unless
/// the player keeps it playing in the background.
/// </summary>
public readonly record struct BackgroundMode(bool Draw, int FrameCap, bool Silent)
{
    /// <summary>Frames a second while the window is out of focus or minimised.</summary>
    public const int BackgroundFps = 10;

    /// <summary>In focus: every frame drawn at the game's own pacing (no cap of its own), with sound.</summary>
    public static readonly BackgroundMode InUse = new(true, 0, false);

    /// <summary>The mode for the window's state.</summary>
    public static BackgroundMode For(bool focused, bool minimised, bool keepPlaying) =>
        minimised ? new BackgroundMode(false, BackgroundFps, !keepPlaying)
        : focused ? InUse
        : new BackgroundMode(true, BackgroundFps, false);
}

namespace Quillon.Engine;

/// <summary>The screen (window) size in pixels; orientation follows its shape.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;

    /// <summary>
    /// The device is held the other way round: upside down in portrait, turned right in landscape. A window has
    /// no such sense; replays set it to play those orientations.
    /// </summary>
    public bool Flipped { get; set; }

    /// <summary>Portrait unless wider than tall; the flipped forms when <see cref="Flipped"/>.</summary>
    public ScreenOrientation Orientation => Width > Height
        ? Flipped ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft
        : Flipped ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;

    /// <summary>Frame pacing the game asks for; the host applies it.</summary>
    public int VSyncCount { get; set; } = 1;
    /// <summary>Frames per second the game asks for; -1 leaves it to the host (vsync).</summary>
    public int TargetFrameRate { get; set; } = -1;
}

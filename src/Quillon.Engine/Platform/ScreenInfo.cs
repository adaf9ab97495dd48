namespace Quillon.Engine;

/// <summary>The screen (window) size in pixels; orientation follows its shape.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;

    /// <summary>Portrait unless wider than tall.</summary>
    public ScreenOrientation Orientation => Width > Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Frame pacing the game asks for; the host applies it.</summary>
    public int VSyncCount { get; set; } = 1;
    /// <summary>Frames per second the game asks for; -1 leaves it to the host (vsync).</summary>
    public int TargetFrameRate { get; set; } = -1;
}

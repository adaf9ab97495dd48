using Quillon.Desktop.Commands;

namespace Quillon.Desktop.Host;

/// <summary>Window sizes: a phone-shaped portrait window that fits the monitor, and the same turned on its side.</summary>
public static class WindowShape
{
    /// <summary>Used when the monitor's size is unknown.</summary>
    public static readonly WindowSize Fallback = new(450, 800);

    // Leave room for panels and title bars.
    private const float HeightShare = 0.85f, WidthShare = 0.9f;

    /// <summary>The largest 9:16 portrait window that fits comfortably on a monitor of this size.</summary>
    public static WindowSize FitPortrait(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return Fallback;
        return FitInside(9, 16, monitorWidth * WidthShare, monitorHeight * HeightShare);
    }

    /// <summary>The window with its sides swapped (portrait ↔ landscape), shrunk if it would not fit the monitor.</summary>
    public static WindowSize Rotate(WindowSize current, int monitorWidth, int monitorHeight)
    {
        var turned = new WindowSize(current.Height, current.Width);
        if (monitorWidth <= 0 || monitorHeight <= 0) return turned;
        float maxW = monitorWidth * WidthShare, maxH = monitorHeight * HeightShare;
        return turned.Width <= maxW && turned.Height <= maxH ? turned : FitInside(turned.Width, turned.Height, maxW, maxH);
    }

    private static WindowSize FitInside(float aspectW, float aspectH, float maxW, float maxH)
    {
        float scale = MathF.Min(maxW / aspectW, maxH / aspectH);
        int w = Math.Max(WindowSize.Min, (int)(aspectW * scale));
        int h = Math.Max(WindowSize.Min, (int)(aspectH * scale));
        return new WindowSize(w, h);
    }
}

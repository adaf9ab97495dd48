using System.Globalization;

namespace Quillon.Desktop.Commands;

/// <summary>A window size in pixels, as given on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Smallest and largest side accepted, in pixels.</summary>
    public const int Min = 100, Max = 16384;

    /// <summary>Reads WIDTHxHEIGHT (either case of x); false when malformed or a side is out of range.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w is < Min or > Max || h is < Min or > Max) return false;
        size = new WindowSize(w, h);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}

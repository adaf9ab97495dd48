using System.Text.Json;
using System.Text.Json.Serialization;
using Quillon.Desktop.Commands;
using Quillon.Engine.Files;

namespace Quillon.Desktop.Host;

/// <summary>
/// The window as the player left it: its windowed size and position, its shape (portrait or landscape, from the
/// size) and whether it was full screen. Kept in <c>window.json</c> in the config folder, beside the preferences.
/// </summary>
public sealed record WindowMemory(int Width, int Height, int X, int Y, bool Fullscreen)
{
    /// <summary>The file's name in the config folder.</summary>
    public const string FileName = "window.json";

    /// <summary>"portrait" or "landscape", as the size says (written for people reading the file).</summary>
    public string Orientation => Width > Height ? "landscape" : "portrait";

    // The file holds a handful of numbers; anything much larger is not ours.
    private const long MaxBytes = 64 << 10;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>
    /// The remembered window in <paramref name="configFolder"/>, or null when there is none or it cannot be read;
    /// its sides are held to what <c>--size</c> accepts.
    /// </summary>
    public static WindowMemory? Load(string configFolder)
    {
        try
        {
            var path = Path.Combine(configFolder, FileName);
            if (!File.Exists(path)) return null;
            var stored = JsonSerializer.Deserialize<Stored>(RegularFile.ReadText(path, MaxBytes), Json);
            return stored is { Width: > 0, Height: > 0 } s ? new WindowMemory(Side(s.Width), Side(s.Height), s.X, s.Y, s.Fullscreen) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private static int Side(int pixels) => Math.Clamp(pixels, WindowSize.Min, WindowSize.Max);

    /// <summary>Writes the window into <paramref name="configFolder"/> (through a temporary file, so a crash leaves the old one); false when it cannot.</summary>
    public bool Save(string configFolder)
    {
        try
        {
            Directory.CreateDirectory(configFolder);
            var path = Path.Combine(configFolder, FileName);
            var text = JsonSerializer.SerializeToUtf8Bytes(new Stored(Width, Height, X, Y, Fullscreen, Orientation), Json);
            AtomicFile.Write(path, stream => stream.Write(text));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed record Stored(int Width, int Height, int X, int Y, bool Fullscreen, [property: JsonPropertyName("orientation")] string? Orientation = null);
}

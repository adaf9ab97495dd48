using Quillon.Desktop.Platform;
using Quillon.Engine;
using Quillon.Engine.Files;

namespace Quillon.Desktop.Host;

/// <summary>Writes the frame being drawn as PNG files for the game's capture requests.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Writes the frame once per pending request through <paramref name="writePng"/> (call after the frame is
    /// composed, before it is shown) into the persistent data folder, reports each file written and empties the
    /// list. Names that would leave the folder and failed writes are logged and skipped.
    /// </summary>
    public static void SavePending(PlatformServices platform, Log log, Func<string, bool> writePng)
    {
        var pending = platform.PendingCaptures;
        if (pending.Count == 0) return;
        try
        {
            foreach (var name in pending)
            {
                var path = Save(writePng, platform.PersistentDataPath, name, log);
                if (path != null) platform.ReportCaptured(path);
            }
        }
        finally
        {
            pending.Clear();
        }
    }

    private static string? Save(Func<string, bool> writePng, string folder, string fileName, Log log)
    {
        string? path = Target(folder, fileName, log);
        if (path == null) return null;
        // Through a temporary file, so the gallery and the player never see half a picture under the real name.
        if (AtomicFile.WriteByName(path, writePng)) return path;
        log.Warning($"capture: could not write {path}");
        return null;
    }

    /// <summary>
    /// Where a capture named <paramref name="fileName"/> goes inside <paramref name="folder"/> (created when
    /// missing); null, and a warning logged, for a name that would leave the folder or a folder that cannot be made.
    /// </summary>
    public static string? Target(string folder, string fileName, Log log)
    {
        // The name comes from game code; it must still land inside the data folder.
        string? path = SafeFileName.Inside(folder, fileName);
        if (path == null)
        {
            log.Warning($"capture: \"{fileName}\" is not a plain file name; nothing written");
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"capture: cannot create {folder} ({e.Message})");
            return null;
        }
        return path;
    }
}

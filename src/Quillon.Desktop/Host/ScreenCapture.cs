using Quillon.Desktop.Platform;
using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>Writes the frame being drawn as PNG files for the game's capture requests.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Saves the window's current picture once per pending request (call after the frame is composed, before it
    /// is shown), reports each file written and empties the list. Bad names and failed writes are logged.
    /// </summary>
    public static void SavePending(PlatformServices platform, Log log)
    {
        var pending = platform.PendingCaptures;
        if (pending.Count == 0) return;
        // Drawing is batched; what is still queued must reach the screen before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            foreach (var name in pending)
            {
                var path = Save(image, platform.PersistentDataPath, name, log);
                if (path != null) platform.ReportCaptured(path);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            pending.Clear();
        }
    }

    private static string? Save(Raylib_cs.Image image, string folder, string fileName, Log log)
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
        if (Raylib.ExportImage(image, path)) return path;
        log.Warning($"capture: could not write {path}");
        return null;
    }
}

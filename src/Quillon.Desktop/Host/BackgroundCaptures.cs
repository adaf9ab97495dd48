using System.Collections.Concurrent;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Engine.Files;

namespace Quillon.Desktop.Host;

/// <summary>
/// The game's capture requests, read from the frame on the game's thread and encoded and written on worker threads:
/// encoding a PNG takes longer than a frame. What was written is reported (and what failed logged) on the game's
/// thread, at a later frame's <see cref="Report"/>.
/// </summary>
public sealed class BackgroundCaptures
{
    private readonly ConcurrentQueue<(string? Path, string? Warning)> _done = new();
    private readonly List<Task> _running = new();

    /// <summary>Captures read but not yet reported.</summary>
    public int Unreported { get; private set; }

    /// <summary>
    /// Reads the frame once for all pending requests (call after the frame is composed, before it is shown), starts
    /// writing each into the persistent data folder and empties the list. Names that would leave the folder are
    /// logged and skipped.
    /// </summary>
    public void SavePending(PlatformServices platform, Log log, Func<FramePixels?> readFrame)
    {
        var pending = platform.PendingCaptures;
        if (pending.Count == 0) return;
        try
        {
            FramePixels? frame = null;
            foreach (var name in pending)
            {
                var path = ScreenCapture.Target(platform.PersistentDataPath, name, log);
                if (path == null) continue;
                frame ??= readFrame();
                if (frame == null) { log.Warning($"capture: could not read the frame for {path}"); continue; }
                var pixels = frame;
                Unreported++;
                _running.Add(Task.Run(() => _done.Enqueue(Write(path, pixels))));
            }
        }
        finally
        {
            pending.Clear();
        }
    }

    /// <summary>Reports the captures written since the last call and logs those that failed.</summary>
    public void Report(PlatformServices platform, Log log)
    {
        while (_done.TryDequeue(out var result))
        {
            Unreported--;
            if (result.Path != null) platform.ReportCaptured(result.Path);
            else log.Warning(result.Warning!);
        }
        _running.RemoveAll(t => t.IsCompleted);
    }

    /// <summary>Waits up to <paramref name="timeout"/> for the captures still being written (before the program ends).</summary>
    public void Finish(TimeSpan timeout)
    {
        try { Task.WaitAll(_running.ToArray(), timeout); }
        catch (AggregateException) { }
    }

    // Through a temporary file, so the gallery and the player never see half a picture under the real name.
    private static (string?, string?) Write(string path, FramePixels frame)
    {
        try
        {
            var png = PngFile.Encode(frame.Rgba, frame.Width, frame.Height);
            AtomicFile.Write(path, stream => stream.Write(png));
            return (path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"capture: could not write {path} ({e.Message})");
        }
    }
}

using System.Collections.Concurrent;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// A hidden window and its GL context on one dedicated thread, for drawing without a visible window (tests,
/// tours, benchmarks). GL contexts belong to one thread, so every piece of GL work is sent to that thread.
/// </summary>
public static class OffscreenWindow
{
    private static readonly object Gate = new();
    private static BlockingCollection<Action>? _work;
    private static string? _failure;

    /// <summary>True when a display is reachable and a hidden window opened.</summary>
    public static bool TryOpen(out string reason)
    {
        Invoke(() => 0, out reason);
        return _failure == null;
    }

    /// <summary>Runs <paramref name="work"/> on the window's thread and returns its result.</summary>
    public static T Invoke<T>(Func<T> work)
    {
        var result = Invoke(work, out var reason);
        if (_failure != null) throw new InvalidOperationException(reason);
        return result!;
    }

    private static T? Invoke<T>(Func<T> work, out string reason)
    {
        var queue = Start();
        reason = _failure ?? "";
        if (_failure != null) return default;
        T? result = default;
        Exception? error = null;
        using var done = new ManualResetEventSlim();
        queue.Add(() =>
        {
            try { result = work(); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        });
        done.Wait();
        if (error != null) throw new InvalidOperationException("Drawing failed: " + error.Message, error);
        return result;
    }

    private static BlockingCollection<Action> Start()
    {
        lock (Gate)
        {
            if (_work != null) return _work;
            _work = new BlockingCollection<Action>();
            using var opened = new ManualResetEventSlim();
            var thread = new Thread(() => Loop(_work, opened)) { IsBackground = true, Name = "offscreen-gl" };
            thread.Start();
            opened.Wait();
            return _work;
        }
    }

    private static void Loop(BlockingCollection<Action> work, ManualResetEventSlim opened)
    {
        _failure = Open(doomed: why =>
        {
            // The library's start failed inside it and would crash on return: this thread stays here for good
            // and the window is reported as not open.
            _failure = why;
            opened.Set();
            Thread.Sleep(Timeout.Infinite);
        });
        opened.Set();
        if (_failure != null) return;
        foreach (var item in work.GetConsumingEnumerable()) item();
    }

    private static string? Open(Action<string> doomed)
    {
        var start = new Host.WindowStart(
            () => Host.DisplayCheck.Problem(),
            () =>
            {
                Host.NativeLog.Level = Rl.TraceLogLevel.Warning;
                return Host.WindowStart.StartLibrary(64, 64, "quillon offscreen", Rl.ConfigFlags.HiddenWindow, verbose: false, doomed);
            },
            Thread.Sleep);
        try
        {
            return start.Run();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the native drawing library could not load: " + e.Message;
        }
    }
}

using Quillon.Desktop.Commands;
using Raylib_cs;

namespace Quillon.Desktop.Host;

/// <summary>The native window: opens phone-shaped, turns between portrait and landscape (O), full screen (F11).</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The window title, with the version so a player's screenshot tells which build it was.</summary>
    public static string Title => $"Quillon {AppVersion.Current}";
    /// <summary>The window title while <paramref name="sceneName"/> plays: "Quillon — Supralar" for a device's scene, else "Quillon".</summary>
    public static string TitleFor(string sceneName) =>
        Quillon.Game.Shell.CaptionController.DeviceTitle(sceneName) is { } device ? "Quillon — " + device : "Quillon";

    private string? _titledScene;

    /// <summary>Names the scene's device in the window title when the scene changes.</summary>
    public void ShowTitleOf(string sceneName)
    {
        if (sceneName == _titledScene) return;
        _titledScene = sceneName;
        Raylib.SetWindowTitle(TitleFor(sceneName));
    }

    /// <summary>The window's own keys: turn between portrait and landscape, and full screen.</summary>
    public const KeyboardKey RotateKey = KeyboardKey.O, FullscreenKey = KeyboardKey.F11;

    private FramePacing? _pacing;
    private WindowMemory? _windowed;
    private StopSignals? _signals;

    /// <summary>True between a successful <see cref="Open"/> and <see cref="Dispose"/>.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Size of the drawing area in pixels (the runtime's screen size).</summary>
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Why the last <see cref="Open"/> failed (one line to print), or null.</summary>
    public string? FailureReason { get; private set; }

    /// <summary>True when the user asked to close the window, or the process was asked to stop (SIGTERM, SIGINT).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose() || _signals is { Requested: true };

    /// <summary>
    /// Opens the window, or returns false when no display would take it: at <paramref name="size"/> when given,
    /// else as <paramref name="remembered"/> left it (centred when that place is off every monitor), else fitted.
    /// </summary>
    public bool Open(WindowSize? size, bool verbose, WindowMemory? remembered = null)
    {
        var provisional = size ?? WindowShape.Fallback;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint;
        var start = new WindowStart(() => DisplayCheck.Problem(),
            () => WindowStart.StartLibrary(provisional.Width, provisional.Height, Title, flags, verbose, WindowStart.EndProcess),
            Thread.Sleep);
        if (start.Run() is { } why)
        {
            FailureReason = "quillon: " + why;
            return false;
        }
        IsOpen = true;
        _signals = StopSignals.Listen();
        Install.IconPictures.SetWindowIcon();
        NativeLog.Level = verbose ? TraceLogLevel.Info : TraceLogLevel.Warning;

        // Escape belongs to the game; the window closes through its close button.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size == null && remembered != null) _windowed = Restore(remembered);
        else if (size == null) FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // A start in full screen keeps the window it was restored to as the one to go back to and remember.
        if (size == null && remembered is { Fullscreen: true }) Raylib.ToggleBorderlessWindowed();
        return true;
    }

    /// <summary>The window as it is now, to open it so next time: the windowed size and place, and full screen or not.</summary>
    public WindowMemory Remember()
    {
        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        var windowed = fullscreen && _windowed != null ? _windowed : Windowed();
        return windowed with { Fullscreen = fullscreen };
    }

    private static WindowMemory Windowed()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowMemory(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y, false);
    }

    private static WindowMemory Restore(WindowMemory remembered)
    {
        var monitors = new List<MonitorArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        var (w, h, x, y) = WindowPlacement.Resolve(remembered, monitors);
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(x, y);
        return new WindowMemory(w, h, x, y, false);
    }

    /// <summary>Handles the window's own keys; call once a frame before reading input.</summary>
    public void HandleKeys()
    {
        // The windowed place is kept while windowed, so leaving from full screen remembers the window behind it.
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) _windowed = Windowed();
        if (Raylib.IsKeyPressed(FullscreenKey)) Raylib.ToggleBorderlessWindowed();
        else if (Raylib.IsKeyPressed(RotateKey) && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Rotate();
    }

    /// <summary>Applies the game's frame pacing when it differs from what the window does now.</summary>
    public void ApplyPacing(int vSyncCount, int targetFrameRate)
    {
        Apply(FramePacing.Resolve(vSyncCount, targetFrameRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
    }

    /// <summary>Applies a pacing when it differs from what the window does now.</summary>
    public void Apply(FramePacing pacing)
    {
        if (pacing == _pacing) return;
        _pacing = pacing;
        if (pacing.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(pacing.TargetFps);
    }

    /// <summary>Swaps the window's sides, keeping it on the monitor.</summary>
    public void Rotate()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var turned = WindowShape.Rotate(new WindowSize(Width, Height), Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Resize(turned);
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _signals?.Dispose();
        _signals = null;
        Raylib.CloseWindow();
    }

    private void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Resize(WindowShape.FitPortrait(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
    }

    private static void Resize(WindowSize size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        int monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        int x = (int)origin.X + Math.Max(0, (Raylib.GetMonitorWidth(monitor) - size.Width) / 2);
        int y = (int)origin.Y + Math.Max(0, (Raylib.GetMonitorHeight(monitor) - size.Height) / 2);
        Raylib.SetWindowPosition(x, y);
    }
}

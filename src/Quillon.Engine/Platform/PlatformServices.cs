namespace Quillon.Engine;

/// <summary>What the platform offers the game besides scenes: screen, pacing, quality, files, clock, capture.</summary>
public sealed class PlatformServices
{
    private readonly List<string> _captureRequests = new();

    /// <summary>The window size and frame pacing.</summary>
    public ScreenInfo Screen { get; init; } = new();
    /// <summary>The graphics quality level the renderer follows.</summary>
    public QualitySettings Quality { get; init; } = new();

    /// <summary>The app's persistent data folder (created on demand).</summary>
    public string PersistentDataPath { get; init; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillon-data");

    /// <summary>Local date and time; injectable so that tests and traces are reproducible.</summary>
    public Func<DateTime> Clock { get; set; } = () => DateTime.Now;

    /// <summary>True only when the program runs in developer mode (the editor stand-in).</summary>
    public bool IsEditor { get; set; }

    /// <summary>The picture gallery screenshots are copied to; null when the platform has none.</summary>
    public IGallery? Gallery { get; set; }

    /// <summary>The rewarded-video advertising service; null until a host installs one (the game then uses a local one).</summary>
    public IAdsService? Ads { get; set; }

    /// <summary>Asks for the next drawn frame to be written as PNG to <paramref name="fileName"/> in the persistent data folder.</summary>
    public void CaptureScreenshot(string fileName) => _captureRequests.Add(fileName);

    /// <summary>Capture requests waiting for the host (it empties the list after writing them).</summary>
    public List<string> PendingCaptures => _captureRequests;

    /// <summary>Raised by the host after a capture was written (full path).</summary>
    public event Action<string>? Captured;

    /// <summary>The host calls this once a requested capture is on disk; raises <see cref="Captured"/>.</summary>
    public void ReportCaptured(string path) => Captured?.Invoke(path);
}

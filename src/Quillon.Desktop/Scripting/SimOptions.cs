namespace Quillon.Desktop.Scripting;

/// <summary>How a headless run is set up.</summary>
public sealed class SimOptions
{
    /// <summary>The scene to open; null = build index 0.</summary>
    public string? Scene { get; init; }
    /// <summary>Game seconds per frame.</summary>
    public float Dt { get; init; } = 1f / 60f;
    /// <summary>Seed of the run's random numbers.</summary>
    public int Seed { get; init; } = 1;
    /// <summary>Profile folder; null = a fresh one deleted at the end.</summary>
    public string? DataDir { get; init; }
    /// <summary>The simulated screen size in pixels (portrait by default).</summary>
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>The local clock at the start of the run (the game time is added to it).</summary>
    public DateTime Today { get; init; } = new(2025, 1, 1, 12, 0, 0);
}

namespace Quillon.Desktop.Scripting;

/// <summary>How a headless run is set up.</summary>
public sealed class SimOptions
{
    public string? Scene { get; init; }
    public float Dt { get; init; } = 1f / 60f;
    public int Seed { get; init; } = 1;
    /// <summary>Profile folder; null = a fresh one deleted at the end.</summary>
    public string? DataDir { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>The local clock at the start of the run (the game time is added to it).</summary>
    public DateTime Today { get; init; } = new(2025, 1, 1, 12, 0, 0);
}

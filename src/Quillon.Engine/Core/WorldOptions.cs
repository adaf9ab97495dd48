namespace Quillon.Engine;

/// <summary>What a host supplies to a new world; everything has a headless default.</summary>
public sealed class WorldOptions
{
    /// <summary>Seed of the world's random numbers, so a run can be replayed.</summary>
    public int Seed { get; init; } = 1;
    /// <summary>Saved settings; null keeps them in memory only.</summary>
    public IPreferences? Preferences { get; init; }
    /// <summary>Where sounds go; null records them for tests.</summary>
    public IAudioOutput? AudioOutput { get; init; }
    /// <summary>Screen, quality, gallery and ads; null uses the headless stand-ins.</summary>
    public PlatformServices? Platform { get; init; }
}

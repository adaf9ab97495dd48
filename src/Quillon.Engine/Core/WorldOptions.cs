namespace Quillon.Engine;

/// <summary>What a host supplies to a new world; everything has a headless default.</summary>
public sealed class WorldOptions
{
    public int Seed { get; init; } = 1;
    public IPreferences? Preferences { get; init; }
    public IAudioOutput? AudioOutput { get; init; }
    public PlatformServices? Platform { get; init; }
}

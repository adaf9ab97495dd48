namespace Quillon.Engine;

/// <summary>Gives the local advertising service its frame ticks in the loaded scene.</summary>
internal sealed class LocalAdsDriver : Behaviour
{
    public LocalAdsService? Service { get; set; }

    protected internal override void Update() => Service?.Tick();
}

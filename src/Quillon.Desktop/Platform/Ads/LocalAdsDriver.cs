using Quillon.Engine;

namespace Quillon.Desktop.Platform.Ads;

/// <summary>Gives the local advertising service its frame ticks in the loaded scene, so callbacks run in a frame.</summary>
internal sealed class LocalAdsDriver : Behaviour
{
    public LocalAdsService? Service { get; set; }

    protected override void Update() => Service?.Tick();
}

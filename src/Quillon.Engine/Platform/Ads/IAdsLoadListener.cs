namespace Quillon.Engine;

/// <summary>Hears how loading an advert ended.</summary>
public interface IAdsLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, AdsLoadError error, string message);
}

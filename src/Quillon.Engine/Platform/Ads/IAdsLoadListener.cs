namespace Quillon.Engine;

/// <summary>Hears how loading an advert ended.</summary>
public interface IAdsLoadListener
{
    /// <summary>An advert for the placement is ready to show.</summary>
    void OnAdLoaded(string placementId);
    /// <summary>No advert could be loaded for the placement; <paramref name="message"/> says why.</summary>
    void OnAdFailedToLoad(string placementId, AdsLoadError error, string message);
}

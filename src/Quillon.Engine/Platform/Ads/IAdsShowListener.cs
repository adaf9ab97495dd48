namespace Quillon.Engine;

/// <summary>Hears what happens while an advert is shown.</summary>
public interface IAdsShowListener
{
    void OnAdShowFailure(string placementId, AdsShowError error, string message);
    void OnAdShowStart(string placementId);
    void OnAdShowClick(string placementId);
    void OnAdShowComplete(string placementId, AdsShowCompletionState completionState);
}

namespace Quillon.Engine;

/// <summary>Hears what happens while an advert is shown.</summary>
public interface IAdsShowListener
{
    /// <summary>The advert could not be shown (no reward is due).</summary>
    void OnAdShowFailure(string placementId, AdsShowError error, string message);
    void OnAdShowStart(string placementId);
    /// <summary>The viewer tapped the advert.</summary>
    void OnAdShowClick(string placementId);
    /// <summary>The advert closed; <paramref name="completionState"/> tells whether it was watched to the end (the reward condition).</summary>
    void OnAdShowComplete(string placementId, AdsShowCompletionState completionState);
}

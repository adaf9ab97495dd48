namespace Quillon.Engine;

/// <summary>
/// A rewarded-video advertising service. Every listener callback arrives on the main thread, during a frame.
/// </summary>
public interface IAdsService
{
    /// <summary>Whether the service can run on this platform.</summary>
    bool IsSupported { get; }

    /// <summary>True once an initialization has completed in this run.</summary>
    bool IsInitialized { get; }

    /// <summary>The platform's name, for log lines.</summary>
    string PlatformName { get; }

    /// <summary>Sends privacy or user metadata; a later value for the same category and key replaces the earlier.</summary>
    void SetMetaData(AdsMetaData metaData);

    /// <summary>Starts initialization with the game identifier; the listener hears how it ended.</summary>
    void Initialize(string gameId, bool testMode, IAdsInitializationListener listener);

    /// <summary>Loads an advert for a placement.</summary>
    void Load(string placementId, IAdsLoadListener listener);

    /// <summary>Shows a loaded advert for a placement.</summary>
    void Show(string placementId, IAdsShowListener listener);
}

/*
 * Stores the listener passed with each request and adds a line to Calls, so tests can check the
 * order of requests and then answer through CompleteInit, Loaded or Ended.
 */
using Quillon.Engine;

namespace Quillon.Game.Tests.Shell;

/// <summary>An advertising service that records every call and answers only when a test tells it to.</summary>
internal sealed class ScriptedAds : IAdsService
{
    public readonly List<string> Calls = new();
    public readonly List<AdsMetaData> MetaData = new();
    public IAdsInitializationListener? InitListener;
    public IAdsLoadListener? LoadListener;
    public IAdsShowListener? ShowListener;

    public bool IsSupported => true;
    public bool IsInitialized { get; set; }
    public string PlatformName => "Test";

    public void SetMetaData(AdsMetaData metaData) { MetaData.Add(metaData); Calls.Add("metadata " + metaData.Category); }

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        Calls.Add($"initialize {gameId} {testMode}");
        InitListener = listener;
    }

    public void Load(string placementId, IAdsLoadListener listener) { Calls.Add("load " + placementId); LoadListener = listener; }

    public void Show(string placementId, IAdsShowListener listener) { Calls.Add("show " + placementId); ShowListener = listener; }

    /// <summary>
    /// The flag is set before the callback, so code run by the callback already sees the service as
    /// initialized.
    /// </summary>
    public void CompleteInit() { IsInitialized = true; InitListener!.OnInitializationComplete(); }

    /// <summary>
    /// Load must have been called before, otherwise there is no listener and this throws.
    /// </summary>
    public void Loaded() => LoadListener!.OnAdLoaded("Ad1Vexlar");

    /// <summary>
    /// Answers the listener of the latest Show, and throws if there has been none.
    /// </summary>
    public void Ended(AdsShowCompletionState state) => ShowListener!.OnAdShowComplete("Ad1Vexlar", state);

    /// <summary>The value sent for a metadata key, the last one when sent twice.</summary>
    public string? Sent(string category, string key) =>
        MetaData.LastOrDefault(m => m.Category == category && m.Get(key) != null)?.Get(key);
}

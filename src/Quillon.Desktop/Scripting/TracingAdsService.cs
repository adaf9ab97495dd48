/*
 * Sits between the game and an advertising service, writing a trace line for each method call on
 * its way in and each listener callback on its way out. A call is traced, then forwarded with the
 * caller's listener wrapped in a private one that holds a reference back to this object. When the
 * service answers, the wrapper traces the callback through the same Emit and then passes it,
 * arguments unchanged, to the caller's listener. Property reads are forwarded without a trace
 * line.
 */
using System.Text.Json.Nodes;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>The advertising service of a run, with every call to it and every callback from it on the trace.</summary>
internal sealed class TracingAdsService(IAdsService inner, TraceWriter trace) : IAdsService
{
    public bool IsSupported => inner.IsSupported;
    public bool IsInitialized => inner.IsInitialized;
    public string PlatformName => inner.PlatformName;

    public void SetMetaData(AdsMetaData metaData)
    {
        Emit("SetMetaData", new JsonObject { ["category"] = metaData.Category });
        inner.SetMetaData(metaData);
    }

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        // Traced before forwarding, so a callback raised inside the inner call still lands after
        // this line. The game id is forwarded but not traced.
        Emit("Initialize", new JsonObject { ["testMode"] = testMode });
        inner.Initialize(gameId, testMode, new InitListener(listener, this));
    }

    public void Load(string placementId, IAdsLoadListener listener)
    {
        Emit("Load", Placement(placementId));
        inner.Load(placementId, new LoadListener(listener, this));
    }

    public void Show(string placementId, IAdsShowListener listener)
    {
        Emit("Show", Placement(placementId));
        inner.Show(placementId, new ShowListener(listener, this));
    }

    private void Emit(string call, JsonObject? fields = null)
    {
        var o = new JsonObject { ["call"] = call };
        // A JsonNode can have only one parent, so each value is detached before it joins the new
        // object; ToList takes a snapshot because removing while enumerating would throw.
        if (fields != null)
            foreach (var (k, v) in fields.ToList()) { fields.Remove(k); o[k] = v; }
        // The event kind is "ad" even for failures, so a failed advert does not raise the trace's
        // Errors count.
        trace.Emit("ad", o);
    }

    /// <summary>
    /// With extra set, a null value is still written, as JSON null. Placement("a", "state", "b")
    /// gives {"placement":"a","state":"b"}, and Emit puts "call" ahead of both.
    /// </summary>
    private static JsonObject Placement(string id, string? extra = null, string? value = null)
    {
        var o = new JsonObject { ["placement"] = id };
        if (extra != null) o[extra] = value;
        return o;
    }

    /// <summary>
    /// Here inner is the game's listener, not the service.
    /// </summary>
    private sealed class InitListener(IAdsInitializationListener inner, TracingAdsService owner) : IAdsInitializationListener
    {
        public void OnInitializationComplete()
        {
            owner.Emit("OnInitializationComplete");
            inner.OnInitializationComplete();
        }

        public void OnInitializationFailed(AdsInitializationError error, string message)
        {
            owner.Emit("OnInitializationFailed", new JsonObject { ["error"] = error.ToString(), ["message"] = message });
            inner.OnInitializationFailed(error, message);
        }
    }

    private sealed class LoadListener(IAdsLoadListener inner, TracingAdsService owner) : IAdsLoadListener
    {
        public void OnAdLoaded(string placementId)
        {
            owner.Emit("OnAdLoaded", Placement(placementId));
            inner.OnAdLoaded(placementId);
        }

        public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message)
        {
            // Only the error's name is traced; the message reaches just the game's listener,
            // unlike a failed initialization, which traces both.
            owner.Emit("OnAdFailedToLoad", Placement(placementId, "error", error.ToString()));
            inner.OnAdFailedToLoad(placementId, error, message);
        }
    }

    private sealed class ShowListener(IAdsShowListener inner, TracingAdsService owner) : IAdsShowListener
    {
        public void OnAdShowFailure(string placementId, AdsShowError error, string message)
        {
            owner.Emit("OnAdShowFailure", Placement(placementId, "error", error.ToString()));
            inner.OnAdShowFailure(placementId, error, message);
        }

        public void OnAdShowStart(string placementId)
        {
            owner.Emit("OnAdShowStart", Placement(placementId));
            inner.OnAdShowStart(placementId);
        }

        public void OnAdShowClick(string placementId)
        {
            owner.Emit("OnAdShowClick", Placement(placementId));
            inner.OnAdShowClick(placementId);
        }

        public void OnAdShowComplete(string placementId, AdsShowCompletionState completionState)
        {
            owner.Emit("OnAdShowComplete", Placement(placementId, "state", completionState.ToString()));
            inner.OnAdShowComplete(placementId, completionState);
        }
    }
}

/*
 * Simulates an advertising service by queuing each result as a delayed action and running it from
 * a later frame. Initialize, Load and Show decide success or failure when called, then pass the
 * listener call to After, which stamps it with a due time and makes sure the current scene holds a
 * driver. That driver calls Tick each update, and Tick runs whatever is due. The queue and the
 * loaded placements live in the service, not in the scene, so waiting work carries on under the
 * next scene's driver. A placement must be initialized, then loaded, before it can be shown.
 */
namespace Quillon.Engine;

/// <summary>
/// The desktop's advertising service: no network. Initialization and loading finish after short delays of game
/// time, and showing plays an advert of its own in the loaded scene. <see cref="NextOutcome"/> provokes failures.
/// </summary>
public sealed class LocalAdsService : IAdsService
{
    public const float InitializeDelay = 0.5f, LoadDelay = 1f;

    private readonly World _world;
    /// <summary>
    /// Kept in the order queued, not by due time, so Tick has to look at each entry.
    /// </summary>
    private readonly List<(double Due, Action Run)> _pending = new();
    private readonly Dictionary<(string, string), string> _metaData = new();
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _initializing;
    private LocalAdvertView? _showing;

    public LocalAdsService(World world)
    {
        _world = world;
        // A driver belongs to one scene, so each newly loaded scene needs its own or the queue
        // would stop.
        world.Scenes.Loaded += EnsureDriver;
    }

    /// <summary>The outcome the next operation it concerns takes; it goes back to <see cref="LocalAdsOutcome.Ok"/> once used.</summary>
    public LocalAdsOutcome NextOutcome { get; set; }

    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }
    public string PlatformName => "Desktop";

    /// <summary>The game identifier of the last initialization.</summary>
    public string? GameId { get; private set; }

    /// <summary>How many metadata sends there were in this run.</summary>
    public int MetaDataSends { get; private set; }

    /// <summary>A metadata value as last sent, or null.</summary>
    public string? MetaDataValue(string category, string key) => _metaData.TryGetValue((category, key), out var v) ? v : null;

    public void SetMetaData(AdsMetaData metaData)
    {
        // Counts calls, not pairs: one send with three pairs adds 1.
        MetaDataSends++;
        foreach (var (k, v) in metaData.Values) _metaData[(metaData.Category, k)] = v;
    }

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        if (IsInitialized || _initializing) return;
        _initializing = true;
        GameId = gameId;
        // Taken at the call, so changing NextOutcome during the delay does not alter this attempt.
        bool fail = Take(LocalAdsOutcome.InitFail);
        After(InitializeDelay, () =>
        {
            // Cleared on failure too, so a later call can try again.
            _initializing = false;
            if (fail) { Tell(listener, l => l.OnInitializationFailed(AdsInitializationError.InternalError, "No advertising service reachable")); return; }
            IsInitialized = true;
            Tell(listener, l => l.OnInitializationComplete());
        });
    }

    public void Load(string placementId, IAdsLoadListener listener)
    {
        if (!IsInitialized)
        {
            // Even an immediate refusal is queued, so the listener is not called from inside Load.
            After(0, () => Tell(listener, l => l.OnAdFailedToLoad(placementId, AdsLoadError.Initialization, "Not initialized")));
            return;
        }
        bool fail = Take(LocalAdsOutcome.LoadFail);
        After(LoadDelay, () =>
        {
            if (fail) { Tell(listener, l => l.OnAdFailedToLoad(placementId, AdsLoadError.NoFill, "No advert available")); return; }
            // Recorded before the listener is told, so the listener can call Show from its
            // callback.
            _loaded.Add(placementId);
            Tell(listener, l => l.OnAdLoaded(placementId));
        });
    }

    public void Show(string placementId, IAdsShowListener listener)
    {
        // The order matters: Take comes last, so a ShowFail outcome is used up only by a show that
        // would otherwise succeed. With ShowFail set, showing an unloaded placement reports
        // NotReady and ShowFail stays for the next attempt.
        var error = !IsInitialized ? AdsShowError.NotInitialized
            : _showing != null && !_showing.IsDestroyed ? AdsShowError.AlreadyShowing
            : !_loaded.Contains(placementId) ? AdsShowError.NotReady
            : Take(LocalAdsOutcome.ShowFail) ? AdsShowError.VideoPlayerError
            : (AdsShowError?)null;
        if (error is { } e)
        {
            After(0, () => Tell(listener, l => l.OnAdShowFailure(placementId, e, "The advert could not be shown")));
            return;
        }
        // A load is good for one show; the placement needs another Load before the next.
        _loaded.Remove(placementId);
        var forced = NextOutcome switch
        {
            LocalAdsOutcome.Skip => AdsShowCompletionState.Skipped,
            LocalAdsOutcome.Complete => AdsShowCompletionState.Completed,
            LocalAdsOutcome.Unknown => AdsShowCompletionState.Unknown,
            _ => (AdsShowCompletionState?)null,
        };
        if (forced != null) NextOutcome = LocalAdsOutcome.Ok;
        After(0, () =>
        {
            Tell(listener, l => l.OnAdShowStart(placementId));
            // A forced outcome reports start and completion in the same tick and opens no view.
            if (forced is { } state) { Tell(listener, l => l.OnAdShowComplete(placementId, state)); return; }
            _showing = LocalAdvertView.Open(_world.Scene, state =>
            {
                // Cleared first, so a listener that calls Show from its completion callback does
                // not get AlreadyShowing.
                _showing = null;
                Tell(listener, l => l.OnAdShowComplete(placementId, state));
            }, () => Tell(listener, l => l.OnAdShowClick(placementId)));
        });
    }

    /// <summary>Runs the operations that are due; the driver in the loaded scene calls it every frame.</summary>
    internal void Tick()
    {
        double now = _world.Time.TimePrecise;
        for (int i = 0; i < _pending.Count; i++)
        {
            // The small tolerance absorbs rounding in the summed times: a load queued at 2.0 is
            // due at 3.0 and runs on the first tick that reaches it.
            if (_pending[i].Due > now + 1e-9) continue;
            var run = _pending[i].Run;
            // Removed before running, because the action may queue more; stepping the index back
            // keeps the next entry from being skipped. Count is reread, so a zero-delay action
            // queued here runs in this same pass.
            _pending.RemoveAt(i--);
            run();
        }
    }

    private bool Take(LocalAdsOutcome outcome)
    {
        if (NextOutcome != outcome) return false;
        NextOutcome = LocalAdsOutcome.Ok;
        return true;
    }

    private void After(float seconds, Action run)
    {
        _pending.Add((_world.Time.TimePrecise + seconds, run));
        EnsureDriver(_world.Scene);
    }

    // A listener whose scene is gone hears nothing; the next scene asks again.
    private static void Tell<T>(T listener, Action<T> call)
    {
        if (listener is Component { IsDestroyed: true }) return;
        call(listener);
    }

    private void EnsureDriver(Scene scene)
    {
        // Inactive drivers count as present, which avoids adding a second one.
        if (scene.Unloaded || scene.FindObjectOfType<LocalAdsDriver>(includeInactive: true) != null) return;
        scene.Create("LocalAdsDriver").AddComponent<LocalAdsDriver>().Service = this;
    }
}

using Quillon.Engine;

namespace Quillon.Desktop.Platform.Ads;

/// <summary>
/// The desktop's advertising service, without a network. Initialization and loading finish after short delays
/// of game time; showing plays a full-screen advert of its own in the loaded scene. Every callback runs on the
/// main thread, in a frame. <see cref="NextOutcome"/> provokes the failure paths on purpose.
/// </summary>
public sealed class LocalAdsService : IAdsService
{
    /// <summary>Game seconds an initialization and a load take.</summary>
    public const float InitializeDelay = 0.5f, LoadDelay = 1f;

    private readonly World _world;
    private readonly List<(double Due, Action Run)> _pending = new();
    private readonly Dictionary<(string, string), string> _metaData = new();
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private readonly List<IAdsInitializationListener> _waitingForInit = new();
    private LocalAdvertView? _showing;

    /// <summary>A service that runs its operations in <paramref name="world"/>'s frames; <paramref name="next"/> is the first outcome.</summary>
    public LocalAdsService(World world, LocalAdsOutcome next = LocalAdsOutcome.Ok)
    {
        _world = world;
        NextOutcome = next;
        world.Scenes.Loaded += AddDriver;
        if (world.Scene.BuildIndex >= 0) AddDriver(world.Scene);
    }

    /// <summary>
    /// What the next operation it concerns does (init-fail: the next initialization; load-fail: the next load;
    /// show-fail, skip, complete, unknown: the next show). It goes back to <see cref="LocalAdsOutcome.Ok"/> once used.
    /// </summary>
    public LocalAdsOutcome NextOutcome { get; set; }

    /// <summary>Always true: the local service runs everywhere.</summary>
    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }
    public string PlatformName => "Desktop";

    /// <summary>The game identifier of the last initialization.</summary>
    public string? GameId { get; private set; }

    /// <summary>How many metadata sends there were in this run.</summary>
    public int MetaDataSends { get; private set; }

    /// <summary>Whether the advert is on screen.</summary>
    public bool IsShowing => _showing is { IsDestroyed: false };

    /// <summary>A metadata value as last sent, or null.</summary>
    public string? MetaDataValue(string category, string key) => _metaData.TryGetValue((category, key), out var v) ? v : null;

    /// <summary>Keeps the pairs (a later value replaces an earlier one) and counts the send.</summary>
    public void SetMetaData(AdsMetaData metaData)
    {
        MetaDataSends++;
        foreach (var (k, v) in metaData.Values) _metaData[(metaData.Category, k)] = v;
    }

    /// <summary>Initializes once per run; a second call while one is under way hears the same ending.</summary>
    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        if (IsInitialized) { After(0, () => Tell(listener, l => l.OnInitializationComplete())); return; }
        _waitingForInit.Add(listener);
        if (_waitingForInit.Count > 1) return;
        GameId = gameId;
        bool fail = Take(LocalAdsOutcome.InitFail);
        After(InitializeDelay, () => FinishInitialization(fail));
    }

    private void FinishInitialization(bool fail)
    {
        IsInitialized = !fail;
        var listeners = _waitingForInit.ToArray();
        _waitingForInit.Clear();
        foreach (var listener in listeners)
        {
            if (fail) Tell(listener, l => l.OnInitializationFailed(AdsInitializationError.InternalError, "No advertising service reachable"));
            else Tell(listener, l => l.OnInitializationComplete());
        }
    }

    /// <summary>Loads an advert after <see cref="LoadDelay"/>; fails on the next frame when not initialized.</summary>
    public void Load(string placementId, IAdsLoadListener listener)
    {
        if (!IsInitialized)
        {
            After(0, () => Tell(listener, l => l.OnAdFailedToLoad(placementId, AdsLoadError.Initialization, "Not initialized")));
            return;
        }
        bool fail = Take(LocalAdsOutcome.LoadFail);
        After(LoadDelay, () =>
        {
            if (fail) { Tell(listener, l => l.OnAdFailedToLoad(placementId, AdsLoadError.NoFill, "No advert available")); return; }
            _loaded.Add(placementId);
            Tell(listener, l => l.OnAdLoaded(placementId));
        });
    }

    /// <summary>Shows a loaded advert full screen; fails (next frame) when not initialized, already showing or not loaded.</summary>
    public void Show(string placementId, IAdsShowListener listener)
    {
        var error = !IsInitialized ? AdsShowError.NotInitialized
            : IsShowing ? AdsShowError.AlreadyShowing
            : !_loaded.Contains(placementId) ? AdsShowError.NotReady
            : Take(LocalAdsOutcome.ShowFail) ? AdsShowError.VideoPlayerError
            : (AdsShowError?)null;
        if (error is { } e)
        {
            After(0, () => Tell(listener, l => l.OnAdShowFailure(placementId, e, "The advert could not be shown")));
            return;
        }
        _loaded.Remove(placementId);
        var forced = TakeForcedEnding();
        After(0, () =>
        {
            Tell(listener, l => l.OnAdShowStart(placementId));
            if (forced is { } state) { Tell(listener, l => l.OnAdShowComplete(placementId, state)); return; }
            _showing = LocalAdvertView.Open(_world.Scene,
                ended => { _showing = null; Tell(listener, l => l.OnAdShowComplete(placementId, ended)); },
                () => Tell(listener, l => l.OnAdShowClick(placementId)));
        });
    }

    /// <summary>Ends the advert on screen as skipped (what its Skip button does); false when none shows.</summary>
    public bool SkipShowing()
    {
        if (!IsShowing) return false;
        _showing!.Skip();
        return true;
    }

    /// <summary>Runs the operations that are due; the driver in the loaded scene calls it every frame.</summary>
    internal void Tick()
    {
        double now = _world.Time.TimePrecise;
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due > now + 1e-9) continue;
            var run = _pending[i].Run;
            _pending.RemoveAt(i--);
            run();
        }
    }

    private AdsShowCompletionState? TakeForcedEnding()
    {
        AdsShowCompletionState? forced = NextOutcome switch
        {
            LocalAdsOutcome.Skip => AdsShowCompletionState.Skipped,
            LocalAdsOutcome.Complete => AdsShowCompletionState.Completed,
            LocalAdsOutcome.Unknown => AdsShowCompletionState.Unknown,
            _ => null,
        };
        if (forced != null) NextOutcome = LocalAdsOutcome.Ok;
        return forced;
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
    }

    // A listener whose scene is gone hears nothing; the next scene asks again.
    private static void Tell<T>(T listener, Action<T> call)
    {
        if (listener is Component { IsDestroyed: true }) return;
        call(listener);
    }

    // Every loaded scene gets one driver, so due callbacks run in that scene's frames.
    private void AddDriver(Scene scene) => scene.Create("LocalAdsDriver").AddComponent<LocalAdsDriver>().Service = this;
}

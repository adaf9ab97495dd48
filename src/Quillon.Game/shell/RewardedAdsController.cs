/*
 * Runs the rewarded-advert cycle of a scene and turns a watched advert into an unlock. Start sends
 * the privacy values, then either initializes the service or, if that is already done, loads the
 * advert directly. The rest is driven by callbacks: initialization leads to a load, a finished
 * load enables the menu's advert button, and ShowAd starts the advert. The end of the show updates
 * the locks and loads again, which closes the loop. The service outlives the scene, so the
 * callbacks that act on the menu or load first test IsDestroyed.
 */
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>
/// Talks to the rewarded-video service: privacy values once per run, initialization, loading and showing
/// "Ad1Vexlar"; a skipped or completed advert unlocks the lock the menu chose.
/// </summary>
public sealed class RewardedAdsController : Behaviour, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    public string gameId { get; } = AdsSettings.GameId;
    public string adPlacementId { get; } = AdsSettings.RewardedPlacementId;
    public bool testMode;
    public Text? debugText;

    /// <summary>
    /// Looked up at each access and null when this object carries no MenuController, hence the
    /// null-conditional calls.
    /// </summary>
    private MenuController? Menu => GetComponent<MenuController>();

    protected override void Start()
    {
        // Installed by the host; a platform without one simply never enables the ad button.
        if (World.Platform.Ads is { } ads)
        {
            SetUserMetadata(ads);
            Initialize(ads);
        }
        else Report("No advertising service on this platform");
        // Runs with or without a service, so locks also follow the stored preferences on a
        // platform that has no adverts.
        Menu?.DisableLocksAsPrefs();
    }

    // Privacy values go out once per run, before the first initialization.
    private void SetUserMetadata(IAdsService ads)
    {
        if (ads.IsInitialized) return;
        string c = World.Preferences.GetString(PrefKeys.ContextualAds);
        Log.Info("ContextualAds Prefs status: " + c);

        var privacy = new AdsMetaData("privacy").Set("mode", "mixed");
        ads.SetMetaData(privacy);
        Log.Info("Privacy metadata = " + privacy.Get("mode"));

        var user = new AdsMetaData("user").Set("nonbehavioral", c);
        ads.SetMetaData(user);
        Log.Info("User metadata NonBehavioral = " + user.Get("nonbehavioral"));

        // Only the exact text "false" counts as over the limit: it sends "true" here and "false"
        // as nonbehavioral above. Other text sends "false" here.
        bool overLimit = c == "false";
        ads.SetMetaData(new AdsMetaData("privacy").Set("useroveragelimit", overLimit ? "true" : "false"));
        Log.Info(overLimit ? "El usuario supera el limite de edad" : "El usuario NO supera el limite de edad");
    }

    private void Initialize(IAdsService ads)
    {
        if (ads.IsSupported) Log.Info(ads.PlatformName + " platform is supported by the advertising service.");
        // A service initialized by an earlier scene goes straight to loading; otherwise
        // OnInitializationComplete starts the load.
        if (ads.IsInitialized) LoadAd(adPlacementId);
        else ads.Initialize(gameId, false, this);
    }

    public void LoadAd(string placementId)
    {
        Log.Info("Loading Ad: " + placementId);
        World.Platform.Ads?.Load(placementId, this);
    }

    /// <summary>Shows the advert of <paramref name="placementId"/> (the advert button).</summary>
    public void ShowAd(string placementId) => World.Platform.Ads?.Show(placementId, this);

    // A callback may still arrive after its scene was left; that scene's controller must not act on it.
    public void OnInitializationComplete()
    {
        if (IsDestroyed) return;
        Report("Init Success");
        LoadAd(adPlacementId);
    }

    /// <summary>
    /// Ends the cycle for this attempt: it reports the error and starts no load or retry.
    /// </summary>
    public void OnInitializationFailed(AdsInitializationError error, string message)
    {
        Log.Info($"Init Failed: [{error}]: {message}");
        SetDebugText("Init Failed: " + error + ": " + message);
    }

    public void OnAdLoaded(string placementId)
    {
        if (IsDestroyed) return;
        Report("Load Success: " + placementId);
        Menu?.EnableAdButton();
    }

    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message)
    {
        Log.Info($"Load Failed: [{error}:{placementId}] {message}");
        SetDebugText("Load Failed: " + error + ": " + placementId + " - " + message);
    }

    public void OnAdShowFailure(string placementId, AdsShowError error, string message) =>
        Report($"Show Failed: [{error}]: {message}");

    public void OnAdShowStart(string placementId) => Log.Info("OnAdShowStart: " + placementId);

    public void OnAdShowClick(string placementId) => Log.Info("OnAdShowClick: " + placementId);

    public void OnAdShowComplete(string placementId, AdsShowCompletionState completionState)
    {
        Log.Info($"OnAdShowComplete: {completionState} - {placementId}");
        if (IsDestroyed) return;
        var menu = Menu;
        // Skipping earns the same unlock as watching to the end; another state only refreshes the
        // locks. The unlock is stored first so that the refresh below can see it.
        if (completionState is AdsShowCompletionState.Skipped or AdsShowCompletionState.Completed)
        {
            menu?.SetUnlockPref();
            menu?.ResetAdMessagePanel();
        }
        menu?.DisableLocksAsPrefs();
        // Each show is followed by a new load, whatever its outcome, so that OnAdLoaded can enable
        // the button again.
        LoadAd(adPlacementId);
    }

    private void Report(string line)
    {
        Log.Info(line);
        SetDebugText(line);
    }

    private void SetDebugText(string line)
    {
        if (debugText != null) debugText.Content = line;
    }
}

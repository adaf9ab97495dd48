/*
 * Plays the advertising service by hand and checks what the shell does with each answer. Opening a
 * scene sends the metadata and the initialize call, CompleteInit leads to a load, Loaded turns the
 * button on, ShowAd starts the advert and Ended reports how it finished. That order must be kept,
 * because ScriptedAds holds a listener only after the matching request has been made. The lock to
 * open is chosen beforehand with PrepareToUnlock, and the result is read from the store, the menu
 * and the log.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>Every answer of the advertising service and what it does to the locks, the panel and the button.</summary>
public class RewardedAdsTests
{
    /// <summary>
    /// Brings a scene to the point where an advert can be shown. CompleteInit has to come before
    /// Loaded, since the load request it triggers is what supplies the load listener.
    /// </summary>
    private static ShellWorld Ready(IPreferences? store = null)
    {
        var w = new ShellWorld(store).Open(SceneNames.Aldren);
        w.Ads!.CompleteInit();
        w.Ads.Loaded();
        return w;
    }

    /// <summary>
    /// ShowAd must run first, because it registers the show listener that Ended answers.
    /// </summary>
    private static void Watch(ShellWorld w, AdsShowCompletionState ending)
    {
        w.Rig.Ads.ShowAd(AdsSettings.RewardedPlacementId);
        w.Ads!.Ended(ending);
    }

    /// <summary>
    /// Checks both sides of a lock: the key's presence in the store and the lock object, which is
    /// active exactly while the key is absent.
    /// </summary>
    private static void Unlocked(ShellWorld w, int lockId, bool expected)
    {
        Assert.Equal(expected, w.Store.HasKey(PrefKeys.Unlock(lockId)));
        Assert.Equal(!expected, w.Rig.Menu.locks[lockId].ActiveSelf);
    }

    /// <summary>
    /// With no stored consent the user value is sent as an empty string, yet the age value is the
    /// same as for "true". Only "false" turns the age limit value to "true".
    /// </summary>
    [Theory]
    [InlineData(null, "", "false", "El usuario NO supera el limite de edad")]
    [InlineData("true", "true", "false", "El usuario NO supera el limite de edad")]
    [InlineData("false", "false", "true", "El usuario supera el limite de edad")]
    public void Privacy_values_follow_the_stored_consent(string? consent, string nonBehavioral, string overAgeLimit, string line)
    {
        var store = new MemoryPreferences();
        if (consent != null) store.SetString(PrefKeys.ContextualAds, consent);
        var w = new ShellWorld(store).Open(SceneNames.Aldren);
        var ads = w.Ads!;

        // All metadata must be sent before initialize. Privacy appears twice because mode and
        // useroveragelimit go out in separate calls.
        Assert.Equal(new[] { "metadata privacy", "metadata user", "metadata privacy", $"initialize {AdsSettings.GameId} False" }, ads.Calls);
        Assert.Equal("mixed", ads.Sent("privacy", "mode"));
        Assert.Equal(nonBehavioral, ads.Sent("user", "nonbehavioral"));
        Assert.Equal(overAgeLimit, ads.Sent("privacy", "useroveragelimit"));
        Assert.True(w.Logged("ContextualAds Prefs status: " + nonBehavioral));
        Assert.True(w.Logged("User metadata NonBehavioral = " + nonBehavioral));
        Assert.True(w.Logged(line));
        Assert.False(string.IsNullOrEmpty(AdsSettings.GameId));
    }

    [Fact]
    public void After_initialization_a_new_scene_sends_no_metadata_and_loads_at_once()
    {
        var w = Ready();
        // Skips the three metadata calls and the initialize call made while the scene opened.
        Assert.Equal(new[] { "load Ad1Vexlar" }, w.Ads!.Calls.Skip(4));
        Assert.True(w.Rig.Menu.adButton.Interactable);
        Assert.False(w.Rig.Menu.loadingWheel.ActiveSelf);
        Assert.True(w.Logged("Load Success: Ad1Vexlar"));
        Assert.Null(w.Rig.Ads.debugText); // the status line goes to the log, not the screen

        w.Ads.Calls.Clear();
        // The service is already initialized, so the new scene goes straight to loading. Its
        // button stays off because this second load has not been answered.
        w.Open("Marrowen");
        Assert.Equal(new[] { "load Ad1Vexlar" }, w.Ads.Calls);
        Assert.False(w.Rig.Menu.adButton.Interactable);
    }

    [Theory]
    [InlineData(AdsShowCompletionState.Skipped, true)]
    [InlineData(AdsShowCompletionState.Completed, true)]
    [InlineData(AdsShowCompletionState.Unknown, false)]
    public void Skipped_and_completed_adverts_unlock_the_chosen_lock_and_every_ending_reloads(AdsShowCompletionState state, bool unlocks)
    {
        var w = Ready();
        var menu = w.Rig.Menu;
        menu.PrepareToUnlock(6);
        menu.EnableDisablePanel(menu.adMessagePanel);
        w.Rig.Ads.ShowAd(AdsSettings.RewardedPlacementId);
        // Cleared after the show request, so the list below holds only what the ending itself
        // causes.
        w.Ads!.Calls.Clear();

        w.Ads.Ended(state);

        // An ending that unlocks also closes the panel, hides pack 6, turns the button off and
        // starts the wheel until the next advert has loaded. An unknown ending changes none of
        // these but still asks for a new load.
        Unlocked(w, 6, unlocks);
        Assert.Equal(!unlocks, menu.adMessagePanel.ActiveSelf);
        Assert.Equal(!unlocks, menu.adMessageIconPacks[6].ActiveSelf);
        Assert.Equal(!unlocks, menu.adButton.Interactable); // an unknown ending leaves the button on while the next loads
        Assert.Equal(unlocks, menu.loadingWheel.ActiveSelf);
        Assert.Equal(new[] { "load Ad1Vexlar" }, w.Ads.Calls);
    }

    [Fact]
    public void Two_prepares_in_a_row_show_both_packs_but_unlock_only_the_second_and_no_prepare_unlocks_lock_0()
    {
        var w = Ready();
        var menu = w.Rig.Menu;
        // The second call replaces the chosen lock but leaves the first icon pack showing, so the
        // ending opens lock 9 and not lock 2.
        menu.PrepareToUnlock(2);
        menu.PrepareToUnlock(9);
        Assert.True(menu.adMessageIconPacks[2].ActiveSelf && menu.adMessageIconPacks[9].ActiveSelf);
        Watch(w, AdsShowCompletionState.Completed);
        Unlocked(w, 9, true);
        Unlocked(w, 2, false);

        // A new world in which nothing was prepared: the chosen lock starts at 0, so the ending
        // opens that one.
        var fresh = Ready();
        Watch(fresh, AdsShowCompletionState.Skipped);
        Unlocked(fresh, 0, true);
    }

    [Fact]
    public void An_unlock_key_hides_its_lock_in_every_later_scene_whatever_it_holds()
    {
        var store = new MemoryPreferences();
        // A stored 0 hides lock 3 just as a stored 1 hides lock 10, because the presence of the
        // key decides and not its value.
        store.SetInt(PrefKeys.Unlock(3), 0);
        store.SetInt(PrefKeys.Unlock(10), 1);
        var w = new ShellWorld(store).Open("Marrowen");
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i is not (3 or 10)), w.Rig.Menu.locks.Select(l => l.ActiveSelf));
    }

    [Fact]
    public void Failures_are_shown_and_grant_nothing()
    {
        // Ready is not used here, since initialization has to fail before it succeeds.
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var menu = w.Rig.Menu;
        var ads = w.Ads!;

        ads.InitListener!.OnInitializationFailed(AdsInitializationError.InternalError, "offline");
        Assert.True(w.Logged("Init Failed: [InternalError]: offline"));
        Assert.DoesNotContain(ads.Calls, c => c.StartsWith("load"));

        ads.CompleteInit();
        // After a failed load the button stays off and the wheel keeps turning, with the one load
        // request still the only one.
        ads.LoadListener!.OnAdFailedToLoad("Ad1Vexlar", AdsLoadError.NoFill, "none");
        Assert.True(w.Logged("Load Failed: [NoFill:Ad1Vexlar] none"));
        Assert.False(menu.adButton.Interactable);
        Assert.True(menu.loadingWheel.ActiveSelf);
        Assert.Single(ads.Calls, c => c.StartsWith("load")); // no retry

        // The listener from the failed load still accepts a later success, which turns the button
        // on.
        ads.Loaded();
        menu.PrepareToUnlock(1);
        menu.EnableDisablePanel(menu.adMessagePanel);
        w.Rig.Ads.ShowAd(AdsSettings.RewardedPlacementId);
        // A failed show leaves the panel and the button as they were, so the player can try again,
        // and lock 1 keeps its key unset.
        ads.ShowListener!.OnAdShowFailure("Ad1Vexlar", AdsShowError.NotReady, "later");
        Assert.True(menu.adMessagePanel.ActiveSelf && menu.adButton.Interactable);
        Unlocked(w, 1, false);
    }

    [Fact]
    public void Without_an_advertising_service_the_scene_runs_and_the_button_stays_off()
    {
        var w = new ShellWorld(withAds: false).Open(SceneNames.Aldren);
        w.Rig.Ads.ShowAd(AdsSettings.RewardedPlacementId);
        // A second of frames gives any late exception time to reach the log.
        w.Run(1);
        Assert.False(w.Rig.Menu.adButton.Interactable);
        Assert.DoesNotContain(w.World.Log.Entries, e => e.IsException);
    }
}

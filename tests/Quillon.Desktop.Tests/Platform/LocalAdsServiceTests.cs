/*
 * Runs the local ads service in a simulated world and checks which callbacks it makes and when. A
 * Rig builds the world, the service and a headless host, and loads a scene whose builder creates a
 * Listener. The tests call Initialize, Load and Show in that order, run frames so that the delays
 * pass, and compare the calls the Listener has noted as strings. The last test leaves the world
 * aside and covers the parsing of outcome names and of the play command's --ads option.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Platform;

/// <summary>The desktop's offline advertising service: delays, its own advert, and the outcomes a developer can force.</summary>
public class LocalAdsServiceTests
{
    /// <summary>
    /// Being a Behaviour ties the listener to the scene that created it. The scene-change test
    /// needs this: a listener from scene A must hear nothing once B has been loaded.
    /// </summary>
    private sealed class Listener : Behaviour, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
    {
        /// <summary>
        /// Time is the world's precise time at the callback, so a test can measure a delay by
        /// subtracting the time at which it asked.
        /// </summary>
        public readonly List<(double Time, string Call)> Calls = new();

        private void Note(string call) => Calls.Add((World.Time.TimePrecise, call));
        public void OnInitializationComplete() => Note("init ok");
        public void OnInitializationFailed(AdsInitializationError error, string message) => Note("init failed " + error);
        public void OnAdLoaded(string placementId) => Note("loaded " + placementId);
        public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => Note("load failed " + error);
        public void OnAdShowFailure(string placementId, AdsShowError error, string message) => Note("show failed " + error);
        public void OnAdShowStart(string placementId) => Note("start");
        public void OnAdShowClick(string placementId) => Note("click");
        public void OnAdShowComplete(string placementId, AdsShowCompletionState completionState) => Note("ended " + completionState);
    }

    private sealed class Rig
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly LocalAdsService Ads;
        /// <summary>
        /// Written by the scene builders in the constructor, so loading B replaces it. A test that
        /// still needs the earlier listener must keep its own reference first.
        /// </summary>
        public Listener Listener = null!;

        public Rig(LocalAdsOutcome first = LocalAdsOutcome.Ok)
        {
            Ads = new LocalAdsService(World, first);
            World.Scenes.Register("A", s => Listener = s.Create("Listener").AddComponent<Listener>());
            World.Scenes.Register("B", s => Listener = s.Create("Listener").AddComponent<Listener>());
            Host = new HeadlessHost(World);
            // The load and one step are done here so that Listener is set before a test passes it
            // to the service.
            Host.Load("A");
            Host.Step();
        }

        /// <summary>
        /// Reads the current Listener on each access, so after a scene change it gives the new
        /// scene's calls and not the old ones.
        /// </summary>
        public IEnumerable<string> Calls => Listener.Calls.Select(c => c.Call);

        /// <summary>
        /// Brings the service to the point where one Show can succeed. The 0.6 seconds outlast the
        /// initialization delay and the 1.1 seconds outlast the load of about one second. The calls
        /// noted on the way are cleared, so a test sees only what its own Show causes.
        /// </summary>
        public Rig Ready()
        {
            Ads.Initialize("game", false, Listener);
            Host.Run(0.6f);
            Ads.Load("Ad1Vexlar", Listener);
            Host.Run(1.1f);
            Listener.Calls.Clear();
            return this;
        }

        public GameObject? Advert => World.Scene.Find("LocalAdvert");
    }

    [Fact]
    public void Initialization_and_loading_finish_after_short_delays_inside_frames()
    {
        var r = new Rig();
        r.Ads.Initialize("5102847", false, r.Listener);
        r.Host.Run(0.4f);
        Assert.Empty(r.Calls);
        // 0.4 seconds is too early and 0.6 in total is enough, which pins the initialization delay
        // between the two.
        r.Host.Run(0.2f);
        Assert.Equal(new[] { "init ok" }, r.Calls);
        Assert.True(r.Ads.IsInitialized);
        Assert.Equal("5102847", r.Ads.GameId);

        double asked = r.World.Time.TimePrecise;
        r.Ads.Load("Ad1Vexlar", r.Listener);
        r.Host.Run(1.1f);
        Assert.Equal(new[] { "init ok", "loaded Ad1Vexlar" }, r.Calls);
        // Call 1 is the load, after the initialization at 0. The range leaves a little room for
        // rounding below one second and for the frame on which the callback lands above it.
        Assert.InRange(r.Listener.Calls[1].Time - asked, 0.99, 1.05);
    }

    [Fact]
    public void The_advert_counts_down_shows_Skip_after_a_moment_and_ends_completed_when_watched()
    {
        var r = new Rig().Ready();
        r.Ads.Show("Ad1Vexlar", r.Listener);
        r.Host.Step();
        Assert.Equal(new[] { "start" }, r.Calls);
        // Find returns the button even while it is inactive, so the same reference serves to check
        // it before and after it appears.
        var skip = r.World.Scene.Find("Skip")!;
        Assert.False(skip.ActiveSelf);
        Assert.Equal("Reward in 5", r.World.Scene.Find("Countdown")!.GetComponent<Text>()!.Content);

        r.Host.Run(LocalAdvertView.SkipAfter + 0.1f);
        Assert.True(skip.ActiveSelf);
        Assert.Equal("Reward in 4", r.World.Scene.Find("Countdown")!.GetComponent<Text>()!.Content);
        // A whole Duration on top of the time already run is sure to pass the end of the advert,
        // whatever frame it started on.
        r.Host.Run(LocalAdvertView.Duration);
        Assert.Equal(new[] { "start", "ended Completed" }, r.Calls);
        Assert.Null(r.Advert);

        r.Ads.Show("Ad1Vexlar", r.Listener); // shown once per load
        r.Host.Step();
        Assert.Equal("show failed NotReady", r.Calls.Last());
    }

    [Fact]
    public void Skip_ends_the_advert_as_skipped()
    {
        var r = new Rig().Ready();
        r.Ads.Show("Ad1Vexlar", r.Listener);
        r.Host.Run(2f);
        r.World.Scene.Find("Skip")!.GetComponent<Button>()!.Click();
        r.Host.Step();
        Assert.Equal(new[] { "start", "ended Skipped" }, r.Calls);
        Assert.False(r.Ads.IsShowing);
    }

    [Theory]
    [InlineData("init-fail", "init failed InternalError")]
    [InlineData("load-fail", "load failed NoFill")]
    [InlineData("show-fail", "show failed VideoPlayerError")]
    [InlineData("skip", "ended Skipped")]
    [InlineData("complete", "ended Completed")]
    [InlineData("unknown", "ended Unknown")]
    public void A_forced_outcome_takes_the_next_operation_it_concerns_then_all_is_well_again(string outcome, string heard)
    {
        Assert.True(LocalAdsOutcomes.TryParse(outcome, out var next));
        var r = new Rig();
        r.Ads.NextOutcome = next;
        r.Ads.Initialize("game", false, r.Listener);
        r.Host.Run(0.6f);
        r.Ads.Load("Ad1Vexlar", r.Listener);
        r.Host.Run(1.1f);
        r.Ads.Show("Ad1Vexlar", r.Listener);
        r.Host.Step();

        // Only the first failure or ending is compared, because the script goes on regardless:
        // after a forced init-fail or load-fail, the later Load and Show may report failures of
        // their own.
        Assert.Equal(heard, r.Calls.First(c => c.Contains("fail") || c.StartsWith("ended")));
        // The forced outcome is used up by the operation it concerned, so the property reads Ok
        // again.
        Assert.Equal(LocalAdsOutcome.Ok, r.Ads.NextOutcome);
        Assert.Null(r.Advert); // a forced ending shows no advert
    }

    [Fact]
    public void A_scene_left_while_initializing_hears_nothing_and_the_next_scene_hears_the_ending()
    {
        var r = new Rig();
        r.Ads.Initialize("game", false, r.Listener);
        // Kept now because the builder of scene B overwrites r.Listener.
        var first = r.Listener;
        r.World.Scenes.Load("B");
        r.Host.Step();
        // The second scene asks again while the first request is still pending. Two calls to
        // Initialize must lead to a single "init ok", heard by the new listener.
        r.Ads.Initialize("game", false, r.Listener);
        r.Host.Run(0.6f);
        Assert.Empty(first.Calls);
        Assert.Equal(new[] { "init ok" }, r.Calls);
    }

    [Fact]
    public void Outcome_names_read_in_any_case_and_play_takes_one_as_its_first_outcome()
    {
        Assert.True(LocalAdsOutcomes.TryParse("SHOW-FAIL", out var o));
        Assert.Equal(LocalAdsOutcome.ShowFail, o);
        // Part of a name is not enough: "fail" ends three of the valid names and must be refused.
        Assert.False(LocalAdsOutcomes.TryParse("fail", out _));

        Assert.Equal(LocalAdsOutcome.LoadFail, PlayCommand.Parse(new[] { "--ads", "load-fail" }).Ads);
        Assert.Equal(LocalAdsOutcome.Ok, PlayCommand.Parse(Array.Empty<string>()).Ads);
        Assert.Throws<UsageException>(() => PlayCommand.Parse(new[] { "--ads", "sometimes" }));
    }
}

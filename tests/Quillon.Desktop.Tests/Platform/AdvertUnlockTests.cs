using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Scenes.Shell;
using Xunit;

namespace Quillon.Desktop.Tests.Platform;

/// <summary>A device scene's shell against the desktop's own advertising service, from the lock to the unlock.</summary>
public class AdvertUnlockTests
{
    public sealed class Device : Behaviour
    {
        public void Act() { }
        public void RotateLeft() { }
        public void RotateRight() { }
    }

    private sealed class Run
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly LocalAdsService Ads;
        public ShellRig Rig = null!;

        public Run(LocalAdsOutcome first = LocalAdsOutcome.Ok)
        {
            Ads = new LocalAdsService(World, first);
            World.Platform.Ads = Ads;
            World.Scenes.Register("Aldren", Build);
            World.Scenes.Register("Marrowen", Build);
            Host = new HeadlessHost(World);
            Host.Load("Aldren");
            Host.Step();
        }

        private void Build(Scene scene)
        {
            var holder = scene.Create("Holder").Transform;
            var camera = scene.Create("Main Camera", holder);
            camera.Tag = "MainCamera";
            Rig = ShellRig.Build(scene, scene.Create("Device").AddComponent<Device>(), new ShellRigOptions
            {
                MainCamera = camera.AddComponent<Camera>(),
                DefaultCameraHolder = holder,
                FreeCameraPoints = new[] { scene.Create("P0").Transform, scene.Create("P1").Transform },
            });
        }

        public Button AdButton => Rig.Menu.adButton;

        /// <summary>Presses lock <paramref name="lockId"/> and the ad button once it is ready.</summary>
        public void WatchFor(int lockId)
        {
            Rig.Menu.locks[lockId].GetComponent<Button>()!.Click();
            Host.Run(1.6f);
            Assert.True(AdButton.Interactable);
            AdButton.Click();
            Host.Step();
        }
    }

    [Fact]
    public void A_watched_advert_removes_the_lock_and_the_next_advert_loads()
    {
        var r = new Run();
        Assert.False(r.AdButton.Interactable);
        Assert.True(r.Rig.Menu.loadingWheel.ActiveSelf);

        r.WatchFor(4);
        Assert.True(r.Rig.Menu.adMessagePanel.ActiveSelf);
        Assert.True(r.Ads.IsShowing);
        r.Host.Run(LocalAdvertView.Duration + 0.1f);

        Assert.False(r.Ads.IsShowing);
        Assert.True(r.World.Preferences.HasKey(PrefKeys.Unlock(4)));
        Assert.False(r.Rig.Menu.locks[4].ActiveSelf);
        Assert.False(r.Rig.Menu.adMessagePanel.ActiveSelf);
        Assert.False(r.AdButton.Interactable);
        r.Host.Run(1.1f);
        Assert.True(r.AdButton.Interactable);

        r.World.Scenes.Load("Marrowen");
        r.Host.Step();
        r.Host.Step();
        Assert.False(r.Rig.Menu.locks[4].ActiveSelf);
        Assert.True(r.Rig.Menu.locks[5].ActiveSelf);
    }

    [Fact]
    public void Skip_unlocks_too_but_a_failed_show_or_an_unknown_ending_does_not()
    {
        var r = new Run();
        r.WatchFor(1);
        r.Host.Run(LocalAdvertView.SkipAfter + 0.1f);
        r.Ads.SkipShowing();
        r.Host.Step();
        Assert.True(r.World.Preferences.HasKey(PrefKeys.Unlock(1)));

        foreach (var outcome in new[] { LocalAdsOutcome.ShowFail, LocalAdsOutcome.Unknown })
        {
            r.Ads.NextOutcome = outcome;
            r.WatchFor(2);
            r.Host.Run(0.1f);
            Assert.False(r.World.Preferences.HasKey(PrefKeys.Unlock(2)));
            Assert.True(r.Rig.Menu.locks[2].ActiveSelf);
        }
    }

    [Theory]
    [InlineData(LocalAdsOutcome.InitFail, "Init Failed: InternalError: No advertising service reachable")]
    [InlineData(LocalAdsOutcome.LoadFail, "Load Failed: NoFill: Ad1Vexlar - No advert available")]
    public void Without_an_advert_the_button_stays_off_and_the_panel_says_why(LocalAdsOutcome first, string status)
    {
        var r = new Run(first);
        r.Host.Run(3);
        Assert.False(r.AdButton.Interactable);
        Assert.True(r.Rig.Menu.loadingWheel.ActiveSelf);
        Assert.Equal(status, r.Rig.Ads.debugText!.Content);
    }
}

/*
 * Plays the path from a locked device to an unlocked one on a headless host. Run builds a World
 * with a LocalAdsService and a shell rig; WatchFor then clicks a lock, waits for the advert to
 * load and clicks the ad button. After that a test lets time pass, skips, or chooses another
 * outcome, and reads the result from the world's preferences and the menu's lock objects. Time
 * moves only through Host.Step and Host.Run, so a click or a change of outcome needs a step before
 * its effect is checked.
 */
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Desktop.Tests.Platform;

/// <summary>A device scene's shell against the desktop's own advertising service, from the lock to the unlock.</summary>
public class AdvertUnlockTests
{
    public sealed class Device : Behaviour
    {
        /// <summary>
        /// One count for all three inputs, so zero proves that none of them reached the device.
        /// </summary>
        public int Inputs;
        public void Act() => Inputs++;
        public void RotateLeft() => Inputs++;
        public void RotateRight() => Inputs++;
    }

    private sealed class Run
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly LocalAdsService Ads;
        /// <summary>
        /// Build replaces Rig and Device at each scene load, so read them through the Run again
        /// after loading rather than keeping a reference.
        /// </summary>
        public ShellRig Rig = null!;
        public Device Device = null!;

        public Run(LocalAdsOutcome first = LocalAdsOutcome.Ok, bool ui = false)
        {
            if (ui) World.UiSystem = new UiSystem();
            Ads = new LocalAdsService(World, first);
            // Set before Host.Load, so the service is in place when Build makes the shell.
            World.Platform.Ads = Ads;
            World.Scenes.Register("Aldren", Build);
            // Both names share one builder, so loading the second gives a fresh shell over the
            // same World and preferences.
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
            Device = scene.Create("Device").AddComponent<Device>();
            Rig = ShellRig.Build(scene, Device, new ShellRigOptions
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
            // Leaves time for the advert to load; the button is off until then, and the assertion
            // stops the test before a click that would do nothing.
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
        // The extra tenth of a second carries the clock past the advert's end.
        r.Host.Run(LocalAdvertView.Duration + 0.1f);

        Assert.False(r.Ads.IsShowing);
        Assert.True(r.World.Preferences.HasKey(PrefKeys.Unlock(4)));
        Assert.False(r.Rig.Menu.locks[4].ActiveSelf);
        Assert.False(r.Rig.Menu.adMessagePanel.ActiveSelf);
        // The watched advert is used up, so the button goes off until the next one has loaded.
        Assert.False(r.AdButton.Interactable);
        r.Host.Run(1.1f);
        Assert.True(r.AdButton.Interactable);

        r.World.Scenes.Load("Marrowen");
        r.Host.Step();
        r.Host.Step();
        // The new shell has only the stored key to go by, so lock 4 staying off shows that the
        // unlock outlives the scene. Lock 5 shows that locks still appear by default.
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
            // Set before WatchFor, as the outcome has to be in place when the advert is shown.
            r.Ads.NextOutcome = outcome;
            r.WatchFor(2);
            r.Host.Run(0.1f);
            Assert.False(r.World.Preferences.HasKey(PrefKeys.Unlock(2)));
            // Lock 2 must still be there, and the next pass of the loop clicks it again.
            Assert.True(r.Rig.Menu.locks[2].ActiveSelf);
        }
    }

    [Fact]
    public void Nothing_beneath_a_playing_advert_takes_focus_clicks_or_keys_but_its_Skip_button_does()
    {
        var r = new Run(ui: true);
        var scene = r.World.Scene;
        r.WatchFor(2);
        Assert.True(r.Ads.IsShowing);
        // Stops about half a second short of the moment Skip appears.
        r.Host.Run(LocalAdvertView.SkipAfter - 0.5f);

        // Before Skip shows, every key and a click on each corner and the centre: the advert's own card is the
        // only control, so Enter can at most open its link.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Tab, Key.Return, Key.Space, Key.LeftArrow, Key.RightArrow, Key.D, Key.Delete })
            Press(r, key);
        foreach (var (x, y) in new[] { (10f, 10f), (530f, 950f), (10f, 950f), (530f, 10f) }) Click(r, x, y);
        Assert.Equal(0, r.Device.Inputs);
        // Same instance, so no key or click has reloaded or changed the scene.
        Assert.Same(scene, r.World.Scene);
        Assert.True(r.Ads.IsShowing);
        // Lock 2 is left out because it is the one this advert will open.
        foreach (int other in new[] { 0, 1, 3, 4, 5 }) Assert.False(r.World.Preferences.HasKey(PrefKeys.Unlock(other)));

        // Carries the advert from half a second before Skip appears to about half a second after.
        r.Host.Run(1f);
        // Stops as soon as Skip has focus; the limit of eight keeps a missing button from looping
        // forever, and the next assertion then fails.
        for (int i = 0; i < 8 && FocusedName(r) != "Skip"; i++) Press(r, Key.Tab);
        Assert.Equal("Skip", FocusedName(r));
        Press(r, Key.Return);
        r.Host.Step();
        Assert.False(r.Ads.IsShowing);
        Assert.True(r.World.Preferences.HasKey(PrefKeys.Unlock(2)));
        Assert.Equal(0, r.Device.Inputs);

        // With the advert gone and the menu closed, the keys reach the device again.
        if (r.Rig.Menu.menuOpen) r.Rig.Menu.OpenCloseMenu();
        // Gives the menu time to close before the key is pressed.
        r.Host.Run(1f);
        Press(r, Key.Space);
        Assert.Equal(1, r.Device.Inputs);
    }

    private static void Press(Run r, Key key)
    {
        // NextInput is set before the step that consumes it. Press and release take a step each,
        // so the key is seen going down and then up.
        r.Host.NextInput = i => i.PressKey(key);
        r.Host.Step();
        r.Host.NextInput = i => i.ReleaseKey(key);
        r.Host.Step();
    }

    private static void Click(Run r, float x, float y)
    {
        var at = new System.Numerics.Vector2(x, y);
        // Both touches use id 0 and the same point, so they read as one tap and not a drag.
        r.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Began, at, default));
        r.Host.Step();
        r.Host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Ended, at, default));
        r.Host.Step();
    }

    /// <summary>
    /// Null when nothing has focus, which the Tab loop treats as not there yet.
    /// </summary>
    private static string? FocusedName(Run r) =>
        r.World.Scene.FindObjectsOfType<Selectable>().FirstOrDefault(s => s.IsFocused)?.GameObject.Name;

    [Theory]
    [InlineData(LocalAdsOutcome.InitFail, "Init Failed: [InternalError]: No advertising service reachable")]
    [InlineData(LocalAdsOutcome.LoadFail, "Load Failed: [NoFill:Ad1Vexlar] No advert available")]
    public void Without_an_advert_the_button_stays_off_and_the_log_says_why(LocalAdsOutcome first, string status)
    {
        var r = new Run(first);
        // Well beyond the 1.6 seconds in which a working advert becomes ready, so a button still
        // off means that none is coming.
        r.Host.Run(3);
        Assert.False(r.AdButton.Interactable);
        Assert.True(r.Rig.Menu.loadingWheel.ActiveSelf);
        Assert.True(r.World.Log.Contains(status), status);
    }
}

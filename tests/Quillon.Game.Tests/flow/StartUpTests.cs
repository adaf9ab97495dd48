/*
 * Follows the start-up path from logo to gate to device scene, and the fades between them, by
 * advancing a ShellWorld through simulated time. The preferences decide the route: ContextualAds
 * holds the gate's answer and CurrentScene the build index of the last device scene. A launch with
 * an answer still passes through the gate, which then forwards by itself. Restarts are played by
 * opening a second ShellWorld over the same store or the same file, so values a test needs at
 * launch must be stored before Open.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Tests.Shell;
using Xunit;

namespace Quillon.Game.Tests.Flow;

/// <summary>The way in: logo, gate on a first launch, and straight to the last device scene afterwards.</summary>
public class StartUpTests
{
    [Fact]
    public void A_first_launch_goes_logo_then_gate_then_Aldren_and_Aldren_is_remembered()
    {
        var w = new ShellWorld().Open(SceneNames.BrandLogo);
        var fade = w.World.Scene.Find("EndingTransition")!;

        // Stops 0.1 s short of the logo's 3 s, so the fade object is still inactive. What remains
        // is about 0.1 + 0.25 = 0.35 s, inside the range checked next.
        w.Run(2.9f);
        Assert.False(fade.ActiveSelf);
        Assert.InRange(w.RunUntilScene(SceneNames.COPPAScreen), 0.2, 0.5); // 3 s of logo, then the 0.25 s fade

        w.Run(5);
        Assert.Equal(SceneNames.COPPAScreen, w.SceneName); // the gate waits for an answer
        var gate = w.World.Scene.FindObjectOfType<COPPASetter>()!;
        gate.dropdownYear.Value = gate.dropdownYear.Options.IndexOf("2000");
        gate.button.Click();

        Assert.InRange(w.RunUntilScene(SceneNames.Aldren), 0.2, 0.4);
        w.Step();
        // The year 2000 is stored as the text "false"; the restart test below picks 2015 and
        // expects "true".
        Assert.Equal("false", w.Store.GetString(PrefKeys.ContextualAds));
        Assert.Equal(w.World.Scenes.IndexOf(SceneNames.Aldren), w.Store.GetInt(PrefKeys.CurrentScene));
    }

    [Fact]
    public void A_later_launch_goes_from_the_logo_straight_to_the_last_device_scene()
    {
        var store = new MemoryPreferences();
        // Opening Marrowen directly is enough to store it as the current scene. It skips the gate,
        // so the answer has to be written by hand.
        var first = new ShellWorld(store).Open("Marrowen");
        store.SetString(PrefKeys.ContextualAds, "true");

        var again = new ShellWorld(store).Open(SceneNames.BrandLogo);
        // The logo leads to the gate even when an answer is stored. The steps after it give the
        // gate time to find the answer, log it and load the stored scene.
        again.RunUntilScene(SceneNames.COPPAScreen);
        again.Step();

        Assert.True(again.Logged("ContextualAds Prefs found"));
        again.Step();
        Assert.Equal("Marrowen", again.SceneName);
        Assert.Equal(first.World.Scenes.IndexOf("Marrowen"), store.GetInt(PrefKeys.CurrentScene));
    }

    [Fact]
    public void The_answer_the_scene_and_the_settings_survive_a_restart_through_the_preferences_file()
    {
        // A fresh GUID in the name keeps runs from meeting each other's file, since the temp
        // folder is shared.
        string dir = Path.Combine(Path.GetTempPath(), "quillon-restart-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(dir, "preferences.json");
        try
        {
            var first = new ShellWorld(new FilePreferences(file, _ => { })).Open(SceneNames.COPPAScreen);
            var gate = first.World.Scene.FindObjectOfType<COPPASetter>()!;
            gate.dropdownYear.Value = gate.dropdownYear.Options.IndexOf("2015");
            gate.button.Click();
            first.RunUntilScene(SceneNames.Aldren);
            first.Step();
            first.Rig.Menu.SwitchScene("Marrowen");
            first.RunUntilScene("Marrowen");
            first.Step();
            first.Rig.Menu.ChangeBackgroundThemeButton();
            // The theme and quality are changed last and nothing is saved explicitly, so the
            // settings must reach the file through the setters themselves.
            first.Rig.Quality.qualityDropdown.Value = 0;

            // A new FilePreferences on the same path shares no object with the first, so whatever
            // the second world knows has come from the file. The limit of 5 covers 3 s of logo,
            // its fade and the pass through the gate.
            var again = new ShellWorld(new FilePreferences(file, _ => { })).Open(SceneNames.BrandLogo);
            again.RunUntilScene("Marrowen", 5);
            again.Step();

            Assert.Equal("Marrowen", again.SceneName);
            Assert.Equal("true", again.Store.GetString(PrefKeys.ContextualAds));
            Assert.Equal((1, 0), (again.Store.GetInt(PrefKeys.LightTheme), again.World.Platform.Quality.Level));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void With_consent_but_no_stored_scene_the_gate_forwards_to_Aldren_at_once()
    {
        var w = new ShellWorld();
        // Only the answer is stored; with CurrentScene absent, the gate has to fall back to the
        // default device.
        w.Store.SetString(PrefKeys.ContextualAds, "false");
        w.Open(SceneNames.COPPAScreen);
        w.Step();
        Assert.Equal(SceneNames.Aldren, w.SceneName);
    }

    // Not in the build, the logo or the gate itself (which would lead back to the gate for ever), or a text.
    [Theory]
    [InlineData(99, "names no scene in the build")]
    [InlineData(-3, "names no scene in the build")]
    [InlineData(0, "names the start-up scene BrandLogo")]
    [InlineData(1, "names the start-up scene COPPAScreen")]
    public void A_stored_scene_that_is_no_device_scene_loads_Aldren_and_says_why(int stored, string why)
    {
        var w = new ShellWorld();
        w.Store.SetString(PrefKeys.ContextualAds, "true");
        w.Store.SetInt(PrefKeys.CurrentScene, stored);

        w.Open(SceneNames.COPPAScreen);
        w.Step();

        Assert.Equal(SceneNames.Aldren, w.SceneName);
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(why) && e.Message.Contains("loading Aldren"));
    }

    [Fact]
    public void A_stored_scene_held_as_text_loads_Aldren()
    {
        var w = new ShellWorld();
        w.Store.SetString(PrefKeys.ContextualAds, "true");
        // The key normally holds an integer index. Even the name of a real device scene is not
        // accepted here, so Marrowen must not load.
        w.Store.SetString(PrefKeys.CurrentScene, "Marrowen");
        w.Open(SceneNames.COPPAScreen);
        w.Step();
        Assert.Equal(SceneNames.Aldren, w.SceneName);
    }

    /// <summary>
    /// Only the first case ends at the gate, because the check is asked for and no answer is
    /// stored. With an answer, or with the check off, the fade goes to its own sceneName.
    /// </summary>
    [Theory]
    [InlineData(true, false, SceneNames.COPPAScreen)]
    [InlineData(true, true, "Marrowen")]
    [InlineData(false, false, "Marrowen")]
    public void The_ending_fade_checks_for_consent_only_when_asked(bool checkForContextualAds, bool consentStored, string loads)
    {
        var w = new ShellWorld().Open(SceneNames.BrandLogo);
        if (consentStored) w.Store.SetString(PrefKeys.ContextualAds, "true");
        var fade = w.World.Scene.Find("EndingTransition")!;
        var ending = fade.GetComponent<EndingTransition>()!;
        // Both fields are set while the fade object is still inactive, so they are in place when
        // activation starts the fade.
        ending.sceneName = "Marrowen";
        ending.checkForContextualAds = checkForContextualAds;

        fade.SetActive(true);
        // At 0.2 s of a 0.25 s fade the image is mostly opaque but the scene has not changed yet;
        // the 0.3 s allowed below covers the rest.
        w.Run(0.2f);
        Assert.Equal(SceneNames.BrandLogo, w.SceneName);
        Assert.InRange(fade.GetComponent<Image>()!.Color.A, 0.5f, 1f);
        w.RunUntilScene(loads, 0.3f);
        Assert.Equal(loads, w.SceneName);
    }

    [Fact]
    public void The_opening_fade_holds_black_then_clears_and_hides_itself()
    {
        var w = new ShellWorld().Open(SceneNames.COPPAScreen);
        var opening = w.World.Scene.Find("OpeningTransition")!;
        var image = opening.GetComponent<Image>()!;

        // The three checks fall at 1.4 s, still fully black, at 1.75 s, partly clear, and at 2.05
        // s, when the object has switched itself off.
        w.Run(1.4f);
        Assert.Equal(Color.Black, image.Color);
        w.Run(0.35f);
        Assert.InRange(image.Color.A, 0.05f, 0.95f);
        w.Run(0.3f);
        Assert.False(opening.ActiveSelf);
    }

    [Fact]
    public void The_ad_reset_key_brings_the_gate_back_but_keeps_scene_theme_and_unlocks()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        foreach (var key in new[] { PrefKeys.ContextualAds, "Ad3Watched" }) w.Store.SetString(key, "x");
        w.Store.SetInt(PrefKeys.Unlock(4), 1);

        // The key press is handed to the host as input for the coming frame, so it takes effect
        // only with the step after it.
        w.Host.NextInput = i => i.PressKey(Key.D);
        w.Step();

        Assert.False(w.Store.HasKey(PrefKeys.ContextualAds));
        Assert.False(w.Store.HasKey("Ad3Watched"));
        // The test itself writes only the unlock; the theme and scene keys are there without its
        // help and must outlast the reset too.
        Assert.True(new[] { PrefKeys.Unlock(4), PrefKeys.LightTheme, PrefKeys.CurrentScene }.All(w.Store.HasKey));
    }
}

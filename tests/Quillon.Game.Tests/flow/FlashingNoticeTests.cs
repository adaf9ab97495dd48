/*
 * Opens the age-gate scene in a headless shell world and checks when the flashing notice appears,
 * what language it speaks and where its switch takes effect. Each test builds a ShellWorld, reads
 * the notice through the small helpers and, for a later launch, builds another ShellWorld over the
 * same MemoryPreferences. The store is therefore the only state that passes between launches.
 * Answering the gate marks the notice as seen; merely showing it does not.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Shell;
using Quillon.Game.Tests.Shell;
using Xunit;

namespace Quillon.Game.Tests.Flow;

/// <summary>The first launch's photosensitivity notice on the age gate: its switch, its language, and only once.</summary>
public class FlashingNoticeTests
{
    private static FlashingNotice? Notice(ShellWorld w) => w.World.Scene.FindObjectOfType<FlashingNotice>();

    private static Text NoticeLine(ShellWorld w) => w.World.Scene.Find("FlashingNotice")!.GetComponent<Text>()!;

    /// <summary>
    /// Needs the gate scene to be loaded still, as the lookup yields null elsewhere. The year is
    /// picked by its index in the dropdown, not by its text, before the button confirms it.
    /// </summary>
    private static void Answer(ShellWorld w)
    {
        var gate = w.World.Scene.FindObjectOfType<COPPASetter>()!;
        gate.dropdownYear.Value = 30;
        gate.button.Click();
    }

    [Fact]
    public void The_first_gate_shows_the_notice_and_its_switch_reduces_flashing_in_the_device_scene()
    {
        var w = new ShellWorld().Open(SceneNames.COPPAScreen);
        var notice = Assert.IsType<FlashingNotice>(Notice(w));
        Assert.Equal(ShellTexts.FlashingNotice.En, NoticeLine(w).Content);
        Assert.False(notice.reduceFlashingToggle.IsOn);

        // The switch stores its choice as soon as it changes, before the gate is answered.
        notice.reduceFlashingToggle.IsOn = true;
        Assert.Equal(1, w.Store.GetInt(PrefKeys.ReduceFlashing));
        Answer(w);
        Assert.Equal(1, w.Store.GetInt(PrefKeys.FlashingNoticeSeen));

        w.RunUntilScene(SceneNames.Aldren);
        w.Step();
        Assert.True(w.Rig.Player.ReduceFlashing);
        Assert.True(w.Rig.Player.reduceFlashingToggle!.IsOn);
        Assert.True(w.World.Flashes.Enabled);
    }

    [Fact]
    public void Once_answered_the_gate_comes_back_without_it_and_leaving_unanswered_keeps_it_due()
    {
        var store = new MemoryPreferences();
        var w = new ShellWorld(store).Open(SceneNames.COPPAScreen);
        Assert.NotNull(Notice(w));
        // Quitting at the gate: the next launch still shows it.
        w = new ShellWorld(store).Open(SceneNames.COPPAScreen);
        Assert.NotNull(Notice(w));

        Answer(w);
        // With an answer stored, the gate would forward to a device scene. Removing it leaves
        // FlashingNoticeSeen as the reason for the missing notice.
        store.DeleteKey(PrefKeys.ContextualAds); // as the ad-reset key does
        w = new ShellWorld(store).Open(SceneNames.COPPAScreen);
        Assert.Null(Notice(w));
        Assert.Null(w.World.Scene.Find("FlashingNotice"));
    }

    [Theory]
    [InlineData("es")]
    [InlineData("pt")]
    public void The_notice_speaks_the_stored_language_and_shows_the_stored_choice(string language)
    {
        var store = new MemoryPreferences();
        store.SetString(PrefKeys.Language, language);
        store.SetInt(PrefKeys.ReduceFlashing, 1);
        var w = new ShellWorld(store).Open(SceneNames.COPPAScreen);
        Assert.Equal(ShellTexts.FlashingNotice.In(language), NoticeLine(w).Content);
        Assert.True(Notice(w)!.reduceFlashingToggle.IsOn);
    }
}

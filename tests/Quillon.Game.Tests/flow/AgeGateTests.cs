using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Tests.Shell;
using Xunit;

namespace Quillon.Game.Tests.Flow;

/// <summary>The age gate on its own scene, with today at 15 June 2024 through the platform clock.</summary>
public class AgeGateTests
{
    private static (ShellWorld W, COPPASetter Gate) OpenGate()
    {
        var w = new ShellWorld().Open(SceneNames.COPPAScreen);
        return (w, w.World.Scene.FindObjectOfType<COPPASetter>()!);
    }

    private static void Choose(Dropdown dropdown, string text)
    {
        if (!dropdown.Options.Contains(text)) dropdown.Options.Add(text);
        dropdown.Value = dropdown.Options.IndexOf(text);
    }

    [Theory]
    [InlineData(15, 6, 2011, "false")] // 13th birthday today
    [InlineData(16, 6, 2011, "true")]  // turns 13 tomorrow
    [InlineData(14, 6, 2011, "false")]
    [InlineData(31, 5, 2011, "false")] // an earlier month, whatever the day
    [InlineData(1, 7, 2011, "true")]   // a later month, whatever the day
    [InlineData(31, 12, 2010, "false")]
    [InlineData(1, 1, 1990, "false")]
    [InlineData(1, 1, 2012, "true")]
    [InlineData(1, 1, 2025, "true")]   // a year after the current one
    [InlineData(31, 2, 2011, "false")] // not a real date: compared as plain numbers
    public void Continue_stores_the_consent_that_the_birth_date_gives(int day, int month, int year, string stored)
    {
        var (w, gate) = OpenGate();
        Choose(gate.dropdownDay, day.ToString());
        Choose(gate.dropdownMonth, month.ToString());
        Choose(gate.dropdownYear, year.ToString());

        gate.button.Click();

        Assert.Equal(stored, w.Store.GetString(PrefKeys.ContextualAds));
        var lines = w.World.Log.Entries.Select(e => e.Message).ToList();
        string word = stored == "true" ? "Menor" : "Mayor";
        Assert.True(lines.IndexOf(word) < lines.IndexOf("contextual ads set " + stored), "the verdict is logged before the stored value");
        Assert.True(gate.endingTransition.ActiveSelf);
    }

    [Fact]
    public void The_gate_offers_every_day_month_and_a_century_of_years_and_waits_for_a_change()
    {
        var (w, gate) = OpenGate();

        Assert.Equal(Enumerable.Range(1, 31).Select(i => i.ToString()), gate.dropdownDay.Options);
        Assert.Equal(Enumerable.Range(1, 12).Select(i => i.ToString()), gate.dropdownMonth.Options);
        Assert.Equal("2024", gate.dropdownYear.Options[0]);
        Assert.Contains("1924", gate.dropdownYear.Options);
        Assert.False(gate.button.Interactable);

        gate.dropdownMonth.Value = 3;
        Assert.True(gate.button.Interactable);
        w.Run(5);
        Assert.Equal(SceneNames.COPPAScreen, w.SceneName);
        Assert.False(w.Store.HasKey(PrefKeys.ContextualAds));
    }

    [Fact]
    public void An_option_that_is_not_a_number_stores_nothing_and_keeps_the_user_in_the_gate()
    {
        var (w, gate) = OpenGate();
        gate.dropdownYear.Options[0] = "twenty";
        gate.dropdownYear.SetValueWithoutNotify(0);
        gate.button.Interactable = true;

        gate.button.Click();
        w.Run(1);

        Assert.False(w.Store.HasKey(PrefKeys.ContextualAds));
        Assert.False(gate.endingTransition.ActiveSelf);
        Assert.Equal(SceneNames.COPPAScreen, w.SceneName);
        Assert.DoesNotContain(w.World.Log.Entries, e => e.IsException);
    }

    [Fact]
    public void The_gate_can_be_answered_with_the_keyboard_alone()
    {
        var w = new ShellWorld();
        w.World.UiSystem = new UiSystem();
        w.Open(SceneNames.COPPAScreen);
        w.Run(2.1f); // past the opening fade
        void Press(Key key) { w.Host.NextInput = i => i.PressKey(key); w.Step(); }

        Press(Key.Tab);
        Press(Key.DownArrow); // day 2
        foreach (var key in new[] { Key.Tab, Key.DownArrow, Key.Tab, Key.DownArrow, Key.DownArrow, Key.Tab, Key.Return })
            Press(key);

        Assert.Equal("true", w.Store.GetString(PrefKeys.ContextualAds)); // 2 February of two years ago
        w.RunUntilScene(SceneNames.Aldren, 1);
        Assert.Equal(SceneNames.Aldren, w.SceneName);
    }

    [Fact]
    public void The_gate_asks_for_vsync_off_at_sixty_frames()
    {
        var (w, _) = OpenGate();
        Assert.Equal((0, 60), (w.World.Platform.Screen.VSyncCount, w.World.Platform.Screen.TargetFrameRate));
    }
}

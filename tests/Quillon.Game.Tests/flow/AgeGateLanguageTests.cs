using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Shell;
using Quillon.Game.Tests.Shell;
using Xunit;

namespace Quillon.Game.Tests.Flow;

public class AgeGateLanguageTests
{
    private static readonly Dictionary<string, ShellText> Expected = new()
    {
        ["Title"] = AgeGateTexts.Title, ["Question"] = AgeGateTexts.Question, ["Why"] = AgeGateTexts.Why,
        ["DayLabel"] = AgeGateTexts.Day, ["MonthLabel"] = AgeGateTexts.Month, ["YearLabel"] = AgeGateTexts.Year,
        ["Label"] = AgeGateTexts.Continue, ["KeyboardHint"] = AgeGateTexts.KeyboardHint, ["FlashingNotice"] = ShellTexts.FlashingNotice,
    };

    [Theory]
    [InlineData(null, "en")] // a first launch has stored no language
    [InlineData("en", "en")]
    [InlineData("es", "es")]
    [InlineData("pt", "pt")]
    [InlineData("fr", "en")]
    public void Every_text_of_the_gate_speaks_the_stored_language(string? stored, string shown)
    {
        var store = new MemoryPreferences();
        if (stored != null) store.SetString(PrefKeys.Language, stored);
        var w = new ShellWorld(store).Open(SceneNames.COPPAScreen);
        var texts = new List<Text>();
        w.World.Scene.Find("Card")!.GetComponentsInChildren(texts, includeInactive: true);
        var seen = new HashSet<string>();
        foreach (var text in texts)
        {
            // The dropdowns' captions are the chosen numbers.
            if (text.GameObject.Name == "Caption") { Assert.True(int.TryParse(text.Content, out _), text.Content); continue; }
            Assert.True(Expected.TryGetValue(text.GameObject.Name, out var expected), $"{text.GameObject.Name} (\"{text.Content}\") has no translation");
            Assert.Equal(expected.In(shown), text.Content);
            seen.Add(text.GameObject.Name);
        }
        Assert.Equal(Expected.Keys.ToHashSet(), seen);
    }
}

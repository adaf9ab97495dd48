/*
 * Checks that settings made through the shell's controls take effect, reach the preferences and
 * come back when another scene or world opens on the same store. Language choices are read from
 * the labels themselves, quality choices from the dropdown, the toggle, the platform's level and
 * the effects object. A second ShellWorld on an existing MemoryPreferences stands for a restart.
 * The last test leaves the shell scenes aside and runs the start-up quality rule in a small scene
 * of its own.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>Language texts, the quality panel's start-up values and their persistence, and the start-up quality rule.</summary>
public class SettingsTests
{
    [Fact]
    public void Spanish_then_Portuguese_then_English_sets_every_label_and_the_choice_is_kept()
    {
        var store = new MemoryPreferences();
        var w = new ShellWorld(store).Open(SceneNames.Aldren);
        var l = w.Rig.Languaje;
        l.SetSpanish();
        Assert.Equal("Toca el reloj para interactuar\nDesliza para cambiar Alien", l.controls.Content);
        l.SetPortugese();
        Assert.Equal(("Toque no relógio para interagir\nDeslize para mudar de Alien", "Selecione o relógio", "Selecione a qualidade"),
            (l.controls.Content, l.selectWatch.Content, l.SelectQuality.Content));
        Assert.Equal(("Mais apps", "Ver um anúncio", "Voltar"), (l.moreApps.Content, l.watchAnAd.Content, l.backAd.Content));

        // The next scene (and the next launch, same store) opens in Portuguese; English is one press away.
        w.Open("Marrowen");
        // No language method was called since the scene opened, so the Portuguese title can only
        // come from the stored choice.
        Assert.Equal("Configurações", Label(w, "SettingsPanel", "Title").Content);
        w.Rig.Languaje.SetEnglish();
        Assert.Equal(("Settings", "Select a watch"), (Label(w, "SettingsPanel", "Title").Content, w.Rig.Languaje.selectWatch.Content));
        Assert.Equal("en", store.GetString(PrefKeys.Language));
    }

    // Labels that are names, not words: the devices, the languages by their own names, the volume's marks and figure.
    private static readonly HashSet<string> Names = DeviceStripEntry.All.Select(e => e.Title)
        .Concat(new[] { "English", "Español", "Português", "-", "+", "100%" }).ToHashSet();

    [Theory]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("en")]
    public void In_each_language_no_label_of_the_settings_menu_advert_or_more_apps_panels_is_blank_or_left_in_another(string language)
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var l = w.Rig.Languaje;
        if (language == "es") l.SetSpanish(); else if (language == "pt") l.SetPortugese(); else l.SetEnglish();
        // Maps each label to its translations. ToDictionary throws on a repeated key, so a label
        // bound twice fails here.
        var bound = l.Labels.ToDictionary(b => b.Label, b => b.Text);
        bound[l.controls] = ShellTexts.Controls; // set by the language or the free camera, whichever changed last
        foreach (var panel in new[] { "SettingsPanel", "MenuPanel", "AdMessagePanel", "MoreAppsPanel" })
        {
            // The panels may be closed, hence the search through inactive objects too; Single
            // fails if a panel name is missing or repeated.
            var root = w.World.Scene.FindObjectsOfType<Transform>(includeInactive: true).Single(t => t.GameObject.Name == panel);
            var texts = new List<Text>();
            root.GameObject.GetComponentsInChildren(texts, includeInactive: true);
            foreach (var text in texts)
            {
                string where = panel + "/" + text.GameObject.Name;
                Assert.False(string.IsNullOrWhiteSpace(text.Content), where + " is blank");
                // Names read the same in every language. The dropdown's caption repeats the chosen
                // option and is checked after the loop instead.
                if (Names.Contains(text.Content) || text == w.Rig.Quality.qualityDropdown.CaptionText) continue;
                Assert.True(bound.ContainsKey(text), $"{where} (\"{text.Content}\") has no translation");
                Assert.Equal(bound[text].In(language), text.Content);
            }
        }
        // The options must come in level order, Low, Medium, High, because the dropdown's value is
        // used as the quality level.
        var dropdown = w.Rig.Quality.qualityDropdown;
        Assert.Equal(new[] { "Low", "Medium", "High" }.Select(n => ShellTexts.QualityNames[n].In(language)), dropdown.Options);
        Assert.Equal(dropdown.Options[dropdown.Value], dropdown.CaptionText!.Content);
    }

    [Fact]
    public void The_chosen_language_button_alone_is_lit_from_the_start_and_after_each_choice()
    {
        var store = new MemoryPreferences();
        store.SetString(PrefKeys.Language, "es");
        var w = new ShellWorld(store).Open(SceneNames.Aldren);
        var l = w.Rig.Languaje;
        var look = l.languageColors!;
        void Lit(string language)
        {
            // Buttons and languages are paired by index, so the two lists must have the same
            // length and order.
            Assert.Equal(ShellText.Languages.Count, l.languageButtons.Count);
            for (int i = 0; i < l.languageButtons.Count; i++)
            {
                bool chosen = ShellText.Languages[i] == language;
                var label = l.languageButtons[i].GetComponentInChildren<Text>(includeInactive: true)!;
                // Plate colour, label colour and bold are compared for every button, so a button
                // left lit from the previous choice fails as well.
                Assert.Equal((chosen ? look.ChosenPlate : look.Plate, chosen ? look.ChosenLabel : look.Label, chosen),
                    (l.languageButtons[i].TargetGraphic!.Color, label.Color, label.Bold));
            }
        }
        Lit("es");
        // If both plates had the same colour, the plate comparison in Lit would prove nothing.
        Assert.NotEqual(look.Plate, look.ChosenPlate);
        l.SetPortugese();
        Lit("pt");
        // The theme switch leaves the mark as it is.
        w.Rig.Menu.ChangeBackgroundThemeButton();
        l.SetEnglish();
        Lit("en");
    }

    /// <summary>
    /// Matches the direct parent as well as the name, so a label such as Title is taken from the
    /// right panel.
    /// </summary>
    private static Text Label(ShellWorld w, string panel, string name) =>
        w.World.Scene.FindObjectsOfType<Text>(includeInactive: true).Single(t => t.GameObject.Name == name && t.Transform.Parent!.GameObject.Name == panel);

    [Fact]
    public void A_first_start_writes_the_defaults_and_applies_level_1_without_effects()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        // The store began empty, so these keys were written by the scene: 0 for effects off and 1
        // for the middle level.
        Assert.Equal((0, 1), (w.Store.GetInt(PrefKeys.PostProcessing), w.Store.GetInt(PrefKeys.QualityLevel)));
        Assert.False(w.Rig.Quality.postProcessingToggle.IsOn);
        Assert.Equal(1, w.Rig.Quality.qualityDropdown.Value);
        Assert.Equal(1, w.World.Platform.Quality.Level);
        Assert.False(w.Rig.PostProcessingObject.ActiveSelf);
    }

    [Fact]
    public void Choices_are_stored_applied_and_come_back_after_a_restart()
    {
        var store = new MemoryPreferences();
        var w = new ShellWorld(store).Open(SceneNames.Aldren);
        // Setting the controls' values is enough to store and apply them; no separate save call is
        // made.
        w.Rig.Quality.qualityDropdown.Value = 2;
        w.Rig.Quality.postProcessingToggle.IsOn = true;
        Assert.Equal((2, 1), (store.GetInt(PrefKeys.QualityLevel), store.GetInt(PrefKeys.PostProcessing)));
        Assert.True(w.Rig.PostProcessingObject.ActiveSelf);

        var again = new ShellWorld(store);
        // Set to 0 before the scene opens, so that the 2 read afterwards must have been restored
        // from the store.
        again.World.Platform.Quality.Level = 0;
        again.Open(SceneNames.Aldren);
        Assert.Equal(2, again.World.Platform.Quality.Level);
        Assert.True(again.Rig.Quality.postProcessingToggle.IsOn);
        Assert.True(again.Rig.PostProcessingObject.ActiveSelf);
    }

    /// <summary>
    /// Level 0 leaves the effects as they were, level 1 switches them off and level 2 switches them
    /// on. The starting states for 1 and 2 are the opposite of the result, so a rule that did
    /// nothing would fail.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    public void The_start_up_rule_switches_effects_by_the_level_in_force(int level, bool before, bool after)
    {
        var w = new ShellWorld();
        w.World.Platform.Quality.Level = level;
        // The level is set and the scene registered before Open, because the rule acts while the
        // scene starts.
        w.World.Scenes.Register("Probe", scene =>
        {
            var effects = scene.Create("Effects");
            effects.SetActive(before);
            scene.Create("Rule").AddComponent<SetQualityAtStart>().postProcessingGO = effects;
        });
        w.Open("Probe");
        Assert.Equal(after, w.World.Scene.Find("Effects")!.ActiveSelf);
    }
}

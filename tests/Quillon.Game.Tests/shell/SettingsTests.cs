using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>Language texts, the quality panel's start-up values and their persistence, and the start-up quality rule.</summary>
public class SettingsTests
{
    [Fact]
    public void Spanish_then_Portuguese_leaves_the_Portuguese_texts_and_the_other_labels_empty()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var l = w.Rig.Languaje;
        var others = new[] { l.effects, l.moreApps, l.alsoTry, l.zornLabMesssage, l.watchAdMessage, l.requiresInternet, l.thisHelps, l.watchAnAd, l.backAd };
        Assert.All(others, t => Assert.NotEqual("", t.Content)); // built in English

        l.SetSpanish();
        Assert.Equal("Toca el reloj para interactuar\nDesliza para cambiar Alien", l.controls.Content);
        l.SetPortugese();

        Assert.Equal(("Toque no relógio para interagir\nDeslize para mudar de Alien", "Selecione o relógio", "Selecione a qualidade"),
            (l.controls.Content, l.selectWatch.Content, l.SelectQuality.Content));
        Assert.All(others, t => Assert.Equal("", t.Content));
    }

    [Fact]
    public void A_first_start_writes_the_defaults_and_applies_level_1_without_effects()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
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
        w.Rig.Quality.qualityDropdown.Value = 2;
        w.Rig.Quality.postProcessingToggle.IsOn = true;
        Assert.Equal((2, 1), (store.GetInt(PrefKeys.QualityLevel), store.GetInt(PrefKeys.PostProcessing)));
        Assert.True(w.Rig.PostProcessingObject.ActiveSelf);

        var again = new ShellWorld(store);
        again.World.Platform.Quality.Level = 0;
        again.Open(SceneNames.Aldren);
        Assert.Equal(2, again.World.Platform.Quality.Level);
        Assert.True(again.Rig.Quality.postProcessingToggle.IsOn);
        Assert.True(again.Rig.PostProcessingObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    public void The_start_up_rule_switches_effects_by_the_level_in_force(int level, bool before, bool after)
    {
        var w = new ShellWorld();
        w.World.Platform.Quality.Level = level;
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

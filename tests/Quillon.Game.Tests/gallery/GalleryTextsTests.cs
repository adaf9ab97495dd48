/*
 * Opens the gallery with a stored language and compares its help text and labels with
 * GalleryTexts. The language has to be in the preferences before the driver is built, because the
 * scene opens in the constructor.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Gallery;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryTextsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void The_menu_helps_with_the_gallerys_own_controls_and_its_labels_follow_the_language(string language)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(PrefKeys.Language, language);
        var d = new GallerySceneDriver(prefs);
        var languaje = d.Find<LanguajeController>();
        Assert.Equal(GalleryTexts.Controls.In(language), languaje.controls.Content);
        // Makes sure the help is the gallery's own and not the general shell text in the same
        // language.
        Assert.NotEqual(ShellTexts.Controls.In(language), languaje.controls.Content);
        Assert.Equal(GalleryTexts.Hologram.In(language), Label(d, "HologramRow", "Label").Content);
        Assert.Equal(GalleryTexts.OnTheseDevices.In(language), Label(d, "Devices", "Heading").Content);

        // A change of language in the settings changes them at once.
        languaje.SetPortugese();
        Assert.Equal((GalleryTexts.Controls.Pt, GalleryTexts.Hologram.Pt), (languaje.controls.Content, Label(d, "HologramRow", "Label").Content));
    }

    /// <summary>
    /// Matches the parent's name too, as an object name alone may occur more than once. Single
    /// throws if no text or several fit.
    /// </summary>
    private static Text Label(GallerySceneDriver d, string parent, string name) =>
        d.World.Scene.FindObjectsOfType<Text>(includeInactive: true).Single(t => t.GameObject.Name == name && t.Transform.Parent!.GameObject.Name == parent);
}

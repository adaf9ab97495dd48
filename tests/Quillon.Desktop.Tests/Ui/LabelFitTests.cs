/*
 * Starts real screens in each language, lets them lay themselves out, and checks that their labels
 * fit. Each test opens whatever holds the text, steps the host so that the layout includes it, and
 * passes the labels to `AssertFits`. That method breaks the text again with the bundled font at
 * its drawn size and compares the lines with the box.
 */
using System.Numerics;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Gallery;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>Labels measured with the bundled font, as they are drawn: the lines they break into fit their boxes in every language.</summary>
public sealed class LabelFitTests
{
    public static TheoryData<string> Languages => new() { "en", "es", "pt" };

    // Small windows too: glyphs drawn a few pixels tall are hinted wider than their size says.
    public static TheoryData<string, int, int> LanguagesAndSizes()
    {
        // Three languages by five window sizes make fifteen cases, upright and sideways.
        var data = new TheoryData<string, int, int>();
        foreach (var language in new[] { "en", "es", "pt" })
        foreach (var (w, h) in new[] { (540, 960), (960, 540), (360, 640), (640, 360), (1080, 1920) })
            data.Add(language, w, h);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(LanguagesAndSizes))]
    public void The_strips_advert_hints_the_advert_button_and_the_menus_help_fit_their_boxes(string language, int width, int height)
    {
        UiScenes.RequireDisplay();
        // Filled by the callback given to `UiScenes.Shell`, so it is usable only after `Start` has
        // built the scene.
        ShellRig? rig = null;
        var (world, host) = UiScenes.Start(width, height, UiScenes.Shell(r => rig = r), w => w.Preferences.SetString(PrefKeys.Language, language));
        host.Run(0.5f);
        rig!.Menu.OpenCloseMenu();
        rig.Menu.adMessagePanel.SetActive(true);
        // The menu and the advert panel were opened just above; a step is needed before they are
        // in the laid-out frame, where `AssertFits` looks them up.
        host.Step();
        var labels = rig.Menu.locks.Select(l => l.Transform.Find("HintPill")!.Find("Hint")!.GetComponent<Text>()!).ToList();
        Assert.All(labels, l => AssertFits(world, l, oneLine: true));
        AssertFits(world, rig.Languaje.watchAnAd, oneLine: true);
        AssertFits(world, rig.Languaje.controls, oneLine: false);
    }

    [SkippableTheory]
    [MemberData(nameof(Languages))]
    public void The_gallerys_help_fits_the_menu(string language)
    {
        UiScenes.RequireDisplay();
        var (world, host) = UiScenes.Start(540, 960, GalleryScene.Build, w => w.Preferences.SetString(PrefKeys.Language, language));
        host.Run(0.5f);
        var help = world.Scene.FindObjectOfType<Quillon.Game.Shell.LanguajeController>()!.controls;
        // The help's parent is switched on directly, without going through the menu's own opening,
        // and the next step lays it out.
        help.Transform.Parent!.GameObject.SetActive(true);
        host.Step();
        AssertFits(world, help, oneLine: false);
    }

    [SkippableTheory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_age_gate_fits_its_box(string language)
    {
        UiScenes.RequireDisplay();
        var (world, host) = UiScenes.Start(540, 960, UiScenes.Gate, w => w.Preferences.SetString(PrefKeys.Language, language));
        host.Run(0.5f);
        var texts = new List<Text>();
        world.Scene.Find("Card")!.GetComponentsInChildren(texts);
        // `Assert.All` passes on an empty list, so this keeps the test from succeeding when no
        // text was found.
        Assert.NotEmpty(texts);
        // Only these two texts may run over several lines; any other must stay on one.
        Assert.All(texts, t => AssertFits(world, t, oneLine: t.GameObject.Name is not ("Why" or "FlashingNotice")));
    }

    /// <summary>
    /// Works only on text present in the latest laid-out frame: activate it and step the host
    /// first. With `oneLine` the text must not wrap; in both cases the height of its lines must
    /// fit.
    /// </summary>
    private static void AssertFits(World world, Text text, bool oneLine)
    {
        var frame = ((UiSystem)world.UiSystem!).Frame;
        int node = frame.IndexOf(text.Transform);
        Assert.True(node >= 0, text.GameObject.Name + " is not laid out");
        var box = frame[node].Local;
        // The length of the matrix's second row is how far one local unit of height stretches on
        // screen, whatever the rotation. A row of (0, 0.5) gives 0.5, so text of size 24 is
        // measured with the face for 12 pixels.
        float scale = new Vector2(frame[node].ToScreen.M21, frame[node].ToScreen.M22).Length();
        int lines = OffscreenWindow.Invoke(() =>
        {
            using var fonts = new FontLibrary();
            var into = new List<TextLine>();
            // The box width stays in local units while the face is chosen for the drawn size, so
            // the widening of small glyphs counts towards where lines break.
            TextLayout.Lines(text.Content, text.FontSize, box.Width, text.Wrap, fonts.Face(text.Bold, text.FontSize * scale).AdvanceOf, into);
            return into.Count;
        });
        string what = $"{text.GameObject.Name} \"{text.Content}\" ({lines} lines of {text.FontSize} in {box.Width:0} x {box.Height:0})";
        if (oneLine) Assert.True(lines == 1, what + " wraps");
        // Half a unit is allowed for rounding: two lines of 20 fit a box 40 high, three need 60
        // and fail.
        Assert.True(lines * text.FontSize <= box.Height + 0.5f, what + " overflows its box");
    }
}

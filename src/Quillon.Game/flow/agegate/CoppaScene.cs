/*
 * Builds the age gate's object tree in one pass and wires it to the behaviours that run it. Build
 * lays out the card through the Node, Label and Picker helpers, then hands the dropdowns, the
 * button and the inactive ending fade to a COPPASetter, which reads the date and stores the
 * answer. Creation order matters, because later images draw over earlier ones: background, card,
 * ending fade, opening cover. A gate that was already answered is left from the setter's Start,
 * while the opening cover is still black.
 */
using System.Globalization;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Flow.AgeGate;

/// <summary>The age gate: a friendly card asking for the birth date with day, month and year dropdowns.</summary>
public static class CoppaScene
{
    /// <summary>How many years back the year list reaches from the current one.</summary>
    public const int YearsBack = 110;

    // Centre lines of the card's rows, measured down from its top edge.
    private const float CardHeight = 780, PickerLine = 440, ContinueLine = 610, NoticeLine = 740, NoticeRowHeight = 110;

    private static readonly Color Back = new(0.05f, 0.07f, 0.12f);
    private static readonly Color CardColor = new(0.11f, 0.14f, 0.21f);
    private static readonly Color Plate = new(0.18f, 0.22f, 0.31f);
    private static readonly Color ListColor = new(0.21f, 0.25f, 0.35f);
    // Hover and keyboard focus lighten the plates, so Tab shows where it is on this dark card.
    private static readonly ColorBlock Tints = ColorBlock.Default with { Highlighted = new Color(1.35f, 1.35f, 1.35f), Pressed = new Color(0.8f, 0.8f, 0.8f) };
    /// <summary>
    /// Fills the Continue plate and, at low opacity, marks the selected row of an open list.
    /// </summary>
    private static readonly Color Accent = new(0.36f, 0.9f, 0.52f);
    private static readonly Color Ink = new(0.94f, 0.96f, 0.98f);
    private static readonly Color Muted = new(0.68f, 0.73f, 0.8f);

    /// <summary>
    /// Expects a scene that is still being filled: it adds objects and never clears old ones.
    /// Preferences and clock are read once here, so a later change of language does not alter
    /// labels already made.
    /// </summary>
    public static void Build(Scene scene)
    {
        FlowUi.ScreenCamera(scene, Back);
        var canvas = FlowUi.Canvas(scene, "GateCanvas");
        FlowUi.Cover(scene, "Background", canvas.Transform, Back);

        // Laid out from the card's top edge, line by line, with the button close under the dropdowns.
        bool notice = FlashingNotice.Due(scene.World.Preferences);
        // An absent key gives "en", so a first launch shows English.
        string language = scene.World.Preferences.GetString(PrefKeys.Language, "en");
        // The card grows by 110 for the notice row, from 780 to 890. The keyboard hint hangs from
        // the bottom edge and moves down with it, from 736 to 846 below the top, which leaves the
        // notice its own row at 740.
        var card = Node(scene, "Card", canvas.Transform, 0.5f, 0.5f, 0, 0, 920, CardHeight + (notice ? NoticeRowHeight : 0));
        var cardImage = card.AddComponent<Image>();
        cardImage.Color = CardColor; cardImage.CornerRadius = 48;

        Label(scene, "Title", card.Transform, AgeGateTexts.Title.In(language), 72, Ink, true, 0.5f, 1, 0, -90, 820, 100);
        Label(scene, "Question", card.Transform, AgeGateTexts.Question.In(language), 52, Ink, false, 0.5f, 1, 0, -200, 820, 80);
        Label(scene, "Why", card.Transform, AgeGateTexts.Why.In(language), 32, Muted, false,
            0.5f, 1, 0, -275, 820, 70);

        // Taken from the same platform clock that CheckAge later compares against, so the newest
        // year offered and the age test agree.
        int year = scene.World.Platform.Clock().Year;
        // The day list runs to 31 whatever month is chosen; AgeTest compares the day as a plain
        // number, so such a date still gives an answer.
        var day = Picker(scene, card.Transform, "Day", AgeGateTexts.Day.In(language), -280, 220, Numbers(1, 31));
        var month = Picker(scene, card.Transform, "Month", AgeGateTexts.Month.In(language), -20, 220, Numbers(1, 12));
        // Newest first, with both ends included: YearsBack + 1 gives 111 entries, from the current
        // year down to 110 years before it.
        var years = Enumerable.Range(0, YearsBack + 1).Select(i => (year - i).ToString(CultureInfo.InvariantCulture));
        var yearPicker = Picker(scene, card.Transform, "Year", AgeGateTexts.Year.In(language), 250, 260, years);

        var continueGo = Node(scene, "ContinueButton", card.Transform, 0.5f, 1, 0, -ContinueLine, 520, 130);
        var plate = continueGo.AddComponent<Image>();
        plate.Color = Accent; plate.CornerRadius = 40;
        var button = continueGo.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.Colors = Tints;
        // Stays unpressable until one of the three dropdowns reports a change; see the listeners
        // at the end of this method.
        button.Interactable = false;
        Label(scene, "Label", continueGo.Transform, AgeGateTexts.Continue.In(language), 52, CardColor, true, 0.5f, 0.5f, 0, 0, 500, 110);
        Label(scene, "KeyboardHint", card.Transform, AgeGateTexts.KeyboardHint.In(language), 26,
            Muted, false, 0.5f, 0, 0, 44, 860, 44);

        var fade = FlowUi.Cover(scene, "EndingTransition", canvas.Transform, Color.Black.WithAlpha(0));
        // The consent check stays off here: the fade only runs after CheckAge has stored an
        // answer, so it can go straight to the device scene.
        fade.GameObject.AddComponent<EndingTransition>().sceneName = SceneNames.Aldren;
        // Must start inactive, since EndingTransition begins fading when its object is enabled.
        // ContinueButton enables it once the date has been stored.
        fade.GameObject.SetActive(false);

        var opening = FlowUi.Cover(scene, "OpeningTransition", canvas.Transform, Color.Black);
        // The cover stays in place for 1.5 s of black and 0.5 s of fading; without this it could
        // catch clicks meant for the card below.
        opening.RaycastTarget = false;
        opening.GameObject.AddComponent<OpeningTransition>();

        var setter = scene.Create("COPPASetter").AddComponent<COPPASetter>();
        setter.button = button;
        setter.dropdownDay = day; setter.dropdownMonth = month; setter.dropdownYear = yearPicker;
        setter.endingTransition = fade.GameObject;
        // The click is bound by method name; nameof keeps the binding correct when the method is
        // renamed.
        button.OnClickActions.Add(setter, nameof(COPPASetter.ContinueButton));
        // Left null when no notice is due, and ContinueButton then skips MarkSeen. This uses the
        // same flag as the card height, so the row and the room for it appear together.
        if (notice) setter.flashingNotice = Notice(scene, card.Transform, language);
        // Added after the pickers have set their first value, so only a later change enables
        // Continue.
        foreach (var d in new[] { day, month, yearPicker }) d.OnValueChanged.Add(_ => setter.EnableContinueButton());
    }

    // Before anything flashes: one line under Continue, with the switch the settings panel also has.
    private static FlashingNotice Notice(Scene scene, Transform card, string language)
    {
        var prefs = scene.World.Preferences;
        string text = ShellTexts.FlashingNotice.In(language);
        var label = Label(scene, "FlashingNotice", card, text, 30, Ink, false, 0.5f, 1, -130, -NoticeLine, 740, 90);
        // Right-aligned so that the text ends beside the switch: the label's box ends at x = 240
        // and the switch begins at 260.
        label.Alignment = TextAnchor.MiddleRight;
        // Starts from the stored choice, so a value already set elsewhere shows correctly. The
        // listener is added further down, so building the switch stores nothing.
        var toggle = UiKit.CheckBox(scene, "ReduceFlashingToggle", card, prefs.GetInt(PrefKeys.ReduceFlashing) == 1);
        toggle.At(0.5f, 1, 305, -NoticeLine, 90, 90);
        ((Image)toggle.TargetGraphic!).Color = Plate;
        toggle.Colors = Tints;
        var notice = scene.Create("FlashingNotice").AddComponent<FlashingNotice>();
        notice.reduceFlashingToggle = toggle;
        toggle.OnValueChanged.Add(_ => notice.ReduceFlashingToggle());
        return notice;
    }

    /// <summary>
    /// Both ends are included; Range takes a count, hence the + 1: Numbers(1, 12) yields 12
    /// entries. Invariant digits matter because COPPASetter parses the option text back with the
    /// invariant culture.
    /// </summary>
    private static IEnumerable<string> Numbers(int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => i.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Makes one heading and its dropdown. The caption goes into the object names and stays
    /// English, while label is the translated text on screen. The x position and width are shared
    /// by both, so the heading stays centred over its box.
    /// </summary>
    private static Dropdown Picker(Scene scene, Transform card, string caption, string label, float x, float width, IEnumerable<string> options)
    {
        // Sits 88 above the picker's centre line: the 60-high heading ends 3 units above the
        // 110-high box.
        Label(scene, caption + "Label", card, label, 36, Muted, false, 0.5f, 1, x, -PickerLine + 88, width, 60);
        var go = Node(scene, "Dropdown" + caption, card, 0.5f, 1, x, -PickerLine, width, 110);
        var image = go.AddComponent<Image>();
        image.Color = Plate; image.CornerRadius = 24;
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.Colors = Tints;
        // The open list keeps the card's dark look rather than the engine's light default.
        dropdown.ListColor = ListColor;
        dropdown.ItemTextColor = Ink;
        dropdown.SelectedItemColor = Accent.WithAlpha(0.32f);
        dropdown.PressedItemColor = new Color(1, 1, 1, 0.14f);
        dropdown.Options.AddRange(options);
        dropdown.CaptionText = Label(scene, "Caption", go.Transform, "", 48, Ink, true, 0.5f, 0.5f, 0, 0, width - 20, 100);
        // Selects the first option once options and caption text are in place, without raising
        // OnValueChanged, so a preset value never counts as the user's answer.
        dropdown.SetValueWithoutNotify(0);
        return dropdown;
    }

    /// <summary>
    /// The pair ax, ay is the anchor as a fraction of the parent: (0.5, 1) is the top centre, so
    /// rows below it need a negative y, and (0.5, 0) is the bottom centre.
    /// </summary>
    private static GameObject Node(Scene scene, string name, Transform parent, float ax, float ay, float x, float y, float w, float h)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(new Vector2(ax, ay), new Vector2(x, y), new Vector2(w, h));
        return go;
    }

    private static Text Label(Scene scene, string name, Transform parent, string content, float size, Color color, bool bold,
        float ax, float ay, float x, float y, float w, float h)
    {
        var text = Node(scene, name, parent, ax, ay, x, y, w, h).AddComponent<Text>();
        text.Content = content; text.FontSize = size; text.Color = color; text.Bold = bold;
        return text;
    }
}

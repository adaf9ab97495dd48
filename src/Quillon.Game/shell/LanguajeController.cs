using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>
/// Puts the menu's fixed texts in English, Spanish or Portuguese, and keeps the choice for the next scene and launch.
/// Every label the canvas builds is bound to its <see cref="ShellText"/>, so no control is left blank or in English.
/// </summary>
public sealed class LanguajeController : Behaviour
{
    public Text controls = null!;
    public Text selectWatch = null!;
    public Text SelectQuality = null!;
    public Text effects = null!;
    public Text moreApps = null!;
    public Text alsoTry = null!;
    public Text zornLabMesssage = null!;
    public Text watchAdMessage = null!;
    public Text requiresInternet = null!;
    public Text thisHelps = null!;
    public Text watchAnAd = null!;
    public Text backAd = null!;
    public Text? reduceFlashing;
    public Text? volume;
    public Text? mute;
    /// <summary>The quality dropdown, whose option names follow the language.</summary>
    public Dropdown? qualityDropdown;
    /// <summary>The help on this scene's own controls (a device scene's by default).</summary>
    public ShellText controlsHelp = ShellTexts.Controls;
    /// <summary>The language buttons, one for each of <see cref="ShellText.Languages"/> in that order; the chosen one is lit.</summary>
    public List<Button> languageButtons = new();
    public ChoiceColors? languageColors;
    /// <summary>The free camera, whose mode decides which controls help shows.</summary>
    public FreeCameraController? freeCamera;

    private readonly List<(Text Label, ShellText Text)> _labels = new();
    private List<string>? _englishQualityNames;

    /// <summary>Every bound label with its text.</summary>
    public IReadOnlyList<(Text Label, ShellText Text)> Labels => _labels;

    /// <summary>"en", "es" or "pt".</summary>
    public string Language { get; private set; } = "en";

    /// <summary>Binds a label to its text; it shows in the current language from now on.</summary>
    public void Bind(Text label, ShellText text)
    {
        _labels.Add((label, text));
        label.Content = text.In(Language);
    }

    /// <summary><paramref name="text"/> in the current language.</summary>
    public string Say(ShellText text) => text.In(Language);

    protected override void Start()
    {
        string stored = World.Preferences.GetString(PrefKeys.Language);
        Apply(ShellText.Languages.Contains(stored) ? stored : "en");
    }

    public void SetEnglish() => Choose("en");
    public void SetSpanish() => Choose("es");
    public void SetPortugese() => Choose("pt");

    private void Choose(string language)
    {
        World.Preferences.SetString(PrefKeys.Language, language);
        Apply(language);
    }

    private void Apply(string language)
    {
        Language = language;
        foreach (var (label, text) in _labels) label.Content = text.In(language);
        if (controls != null) controls.Content = Say(freeCamera is { freeCameraMode: true } ? ShellTexts.FreeCameraControls : controlsHelp);
        TranslateQualityNames();
        MarkChosen();
    }

    private void MarkChosen()
    {
        if (languageColors is not { } look) return;
        for (int i = 0; i < languageButtons.Count && i < ShellText.Languages.Count; i++)
        {
            bool chosen = ShellText.Languages[i] == Language;
            if (languageButtons[i].TargetGraphic is { } plate) plate.Color = chosen ? look.ChosenPlate : look.Plate;
            if (languageButtons[i].GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.Color = chosen ? look.ChosenLabel : look.Label;
                label.Bold = chosen;
            }
        }
    }

    private void TranslateQualityNames()
    {
        if (qualityDropdown == null) return;
        _englishQualityNames ??= new List<string>(qualityDropdown.Options);
        for (int i = 0; i < _englishQualityNames.Count && i < qualityDropdown.Options.Count; i++)
            qualityDropdown.Options[i] = ShellTexts.QualityNames.TryGetValue(_englishQualityNames[i], out var t) ? Say(t) : _englishQualityNames[i];
        qualityDropdown.RefreshCaption();
    }
}

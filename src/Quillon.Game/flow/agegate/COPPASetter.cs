using System.Globalization;
using Quillon.Engine;

namespace Quillon.Game.Flow.AgeGate;

/// <summary>
/// The age gate: asks once for the birth date, stores the advertising consent and moves on. Once an answer is
/// stored it forwards at once to the last device scene.
/// </summary>
public sealed class COPPASetter : Behaviour
{
    public Button button = null!;
    public Dropdown dropdownDay = null!, dropdownMonth = null!, dropdownYear = null!;
    public GameObject endingTransition = null!;
    /// <summary>The first launch's photosensitivity notice on this card, when it shows.</summary>
    public FlashingNotice? flashingNotice;

    private IPreferences Prefs => World.Preferences;

    protected override void Start()
    {
        World.Platform.Screen.VSyncCount = 0;
        World.Platform.Screen.TargetFrameRate = 60;
        if (!Prefs.HasKey(PrefKeys.ContextualAds)) return;
        Log.Info("ContextualAds Prefs found");
        if (Prefs.HasKey(PrefKeys.CurrentScene)) LoadStoredScene();
        else World.Scenes.Load(SceneNames.Aldren);
    }

    // An old or edited store may name a scene that is not in this build, or the logo or this gate, which would
    // lead straight back here for ever; the default device scene is the safe way on.
    private void LoadStoredScene()
    {
        int index = Prefs.GetInt(PrefKeys.CurrentScene);
        string name = World.Scenes.NameOf(index);
        if (name.Length > 0 && !SceneNames.IsStartUp(name)) { World.Scenes.Load(index); return; }
        string why = name.Length == 0 ? "names no scene in the build" : $"names the start-up scene {name}";
        Log.Warning($"Stored CurrentScene {index} {why}; loading {SceneNames.Aldren} instead");
        World.Scenes.Load(SceneNames.Aldren);
    }

    /// <summary>Computes and stores the consent value; false (nothing stored) when an option is not a number.</summary>
    public bool CheckAge()
    {
        if (!TryRead(dropdownDay, out int day) || !TryRead(dropdownMonth, out int month) || !TryRead(dropdownYear, out int year))
        {
            Log.Warning("The birth date could not be read; nothing stored");
            return false;
        }
        bool minor = AgeTest.IsMinor(World.Platform.Clock(), day, month, year);
        Log.Info(minor ? "Menor" : "Mayor");
        Prefs.SetString(PrefKeys.ContextualAds, minor ? "true" : "false");
        Log.Info(minor ? "contextual ads set true" : "contextual ads set false");
        return true;
    }

    /// <summary>Bound to the dropdowns: the first change makes Continue pressable.</summary>
    public void EnableContinueButton() => button.Interactable = true;

    /// <summary>Bound to Continue: stores the answer and fades on; an unreadable date keeps the user here.</summary>
    public void ContinueButton()
    {
        if (!CheckAge()) return;
        flashingNotice?.MarkSeen();
        endingTransition.SetActive(true);
    }

    private static bool TryRead(Dropdown dropdown, out int value)
    {
        value = 0;
        int i = dropdown.Value;
        return i >= 0 && i < dropdown.Options.Count &&
               int.TryParse(dropdown.Options[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}

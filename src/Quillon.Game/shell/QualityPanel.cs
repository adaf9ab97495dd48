using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>
/// A quality panel of either generation: the quality dropdown and the post-processing toggle. Writes the defaults
/// when it starts, shows the stored choice, and stores and applies each change.
/// </summary>
public abstract class QualityPanel : Behaviour
{
    public GameObject postProcessingObj = null!;
    public Toggle postProcessingToggle = null!;
    public Dropdown qualityDropdown = null!;

    private IPreferences Prefs => World.Preferences;

    protected override void Start()
    {
        if (!Prefs.HasKey(PrefKeys.PostProcessing)) Prefs.SetInt(PrefKeys.PostProcessing, 0);
        if (!Prefs.HasKey(PrefKeys.QualityLevel)) Prefs.SetInt(PrefKeys.QualityLevel, 1);
        UpdateUISettings();
    }

    // Setting the controls' values raises their bound actions only when a value differs.
    private void UpdateUISettings()
    {
        postProcessingToggle.IsOn = Prefs.GetInt(PrefKeys.PostProcessing) == 1;
        qualityDropdown.Value = Prefs.GetInt(PrefKeys.QualityLevel);
    }

    /// <summary>The dropdown's value-changed action.</summary>
    public void QualityDropdown()
    {
        Prefs.SetInt(PrefKeys.QualityLevel, qualityDropdown.Value);
        UpdateQualitySettings();
    }

    /// <summary>The toggle's value-changed action.</summary>
    public void PostProcessingToggle()
    {
        Prefs.SetInt(PrefKeys.PostProcessing, postProcessingToggle.IsOn ? 1 : 0);
        UpdateQualitySettings();
    }

    private void UpdateQualitySettings()
    {
        postProcessingObj.SetActive(Prefs.GetInt(PrefKeys.PostProcessing) == 1);
        World.Platform.Quality.SetQualityLevel(Prefs.GetInt(PrefKeys.QualityLevel));
    }
}

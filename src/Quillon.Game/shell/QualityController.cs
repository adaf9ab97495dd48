using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>The quality dropdown and the post-processing toggle: stores both choices and applies them.</summary>
public sealed class QualityController : Behaviour
{
    public GameObject postProcessingObj = null!;
    public Toggle postProcessingToggle = null!;
    public Dropdown qualityDropdown = null!;

    private IPreferences Prefs => World.Preferences;

    protected override void Start()
    {
        QualityChoice.WriteDefaults(Prefs);
        QualityChoice.ShowStored(Prefs, postProcessingToggle, qualityDropdown);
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

    private void UpdateQualitySettings() => QualityChoice.Apply(World, postProcessingObj);
}

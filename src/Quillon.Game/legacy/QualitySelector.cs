using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;

namespace Quillon.Game.Legacy;

/// <summary>The first-generation quality panel: stores the quality level and the post-processing choice and applies them.</summary>
public sealed class QualitySelector : Behaviour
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
        QualityChoice.Apply(World, postProcessingObj);
    }

    /// <summary>The toggle's value-changed action.</summary>
    public void PostProcessingToggle()
    {
        Prefs.SetInt(PrefKeys.PostProcessing, postProcessingToggle.IsOn ? 1 : 0);
        QualityChoice.Apply(World, postProcessingObj);
    }
}

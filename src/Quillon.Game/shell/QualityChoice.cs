using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>The stored quality choice both generations' quality panels share: its defaults, and applying it.</summary>
public static class QualityChoice
{
    /// <summary>Writes "PostProcessing" = 0 and "QualityLevel" = 1 where absent.</summary>
    public static void WriteDefaults(IPreferences prefs)
    {
        if (!prefs.HasKey(PrefKeys.PostProcessing)) prefs.SetInt(PrefKeys.PostProcessing, 0);
        if (!prefs.HasKey(PrefKeys.QualityLevel)) prefs.SetInt(PrefKeys.QualityLevel, 1);
    }

    /// <summary>Sets the toggle and the dropdown from the store; setting a value raises its action only when it differs.</summary>
    public static void ShowStored(IPreferences prefs, Toggle postProcessingToggle, Dropdown qualityDropdown)
    {
        postProcessingToggle.IsOn = prefs.GetInt(PrefKeys.PostProcessing) == 1;
        qualityDropdown.Value = prefs.GetInt(PrefKeys.QualityLevel);
    }

    /// <summary>Switches the post-processing object and the platform's quality level as stored.</summary>
    public static void Apply(World world, GameObject postProcessingObj)
    {
        postProcessingObj.SetActive(world.Preferences.GetInt(PrefKeys.PostProcessing) == 1);
        world.Platform.Quality.SetQualityLevel(world.Preferences.GetInt(PrefKeys.QualityLevel));
    }
}

using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>Developer key D: forgets the advertising-related answers so the age gate shows again.</summary>
public sealed class ControlPreferences : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.D)) resetAdPrefs();
    }

    public void resetAdPrefs()
    {
        foreach (var key in PrefKeys.AdWatchedKeys) World.Preferences.DeleteKey(key);
        World.Preferences.DeleteKey(PrefKeys.ContextualAds);
    }
}

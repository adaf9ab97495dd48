using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>
/// Fades its full-screen image to opaque each time its object is enabled, then loads <see cref="sceneName"/>,
/// or the age gate while no consent is stored when <see cref="checkForContextualAds"/> is set.
/// </summary>
public sealed class EndingTransition : Behaviour
{
    public const float FadeSeconds = 0.25f;

    public string sceneName = "";
    public bool checkForContextualAds;

    protected override void OnEnable()
    {
        var image = GetComponent<Image>();
        if (image == null) { changeScene(); return; }
        image.TweenFade(1f, FadeSeconds).OnComplete(changeScene);
    }

    public void changeScene()
    {
        if (!checkForContextualAds || World.Preferences.HasKey(PrefKeys.ContextualAds)) World.Scenes.Load(sceneName);
        else World.Scenes.Load(SceneNames.COPPAScreen);
    }
}

using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Gallery;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Gallery;

/// <summary>The gallery scene in a headless world, every lock open unless asked otherwise, settled past its fade.</summary>
internal sealed class GallerySceneDriver : SceneDriver
{
    public GallerySceneDriver(IPreferences? prefs = null, bool unlocked = true, bool landscape = false)
        : base(GalleryScene.Name, seed: 1, Unlock(prefs ?? new MemoryPreferences(), unlocked), landscape)
    {
        Gallery = Find<GalleryController>();
        Run(0.6f);
    }

    public GalleryController Gallery { get; }

    /// <summary>The visible button named <paramref name="name"/> of the loaded scene.</summary>
    public Button Button(string name) =>
        World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    /// <summary>Clicks <paramref name="button"/> and plays on until <paramref name="scene"/> has loaded and started.</summary>
    public void ClickInto(Button button, string scene)
    {
        button.Click();
        RunUntil(() => World.Scene.Name == scene, 3);
        Step();
    }

    private static IPreferences Unlock(IPreferences prefs, bool unlocked)
    {
        if (unlocked) foreach (var key in PrefKeys.UnlockKeys) prefs.SetInt(key, 1);
        return prefs;
    }
}

using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Flow;

namespace Quillon.Game.Scenes.Common;

/// <summary>Gives a scene its audio manager, holding the scene's own sound list voiced by the sound bank.</summary>
public static class SceneAudio
{
    /// <summary>The background bed sits under the device's sounds.</summary>
    private const float ThemeVolume = 0.45f;

    /// <summary>Adds an "AudioManager" object with one record per name of <paramref name="sceneName"/>'s list.</summary>
    public static AudioManager Build(Scene scene, string sceneName)
    {
        var names = SceneSoundLists.For(sceneName);
        SoundBank.Preload(names);   // voices the whole list at once, across cores
        var manager = scene.Create("AudioManager").AddComponent<AudioManager>();
        manager.sounds = names
            .Select(name => new Sound(name, SoundBank.Get(name), name == "Theme" ? ThemeVolume : 1f, loop: SoundBank.Loops(name)))
            .ToArray();
        return manager;
    }
}

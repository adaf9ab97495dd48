using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Scenes.Common;

/// <summary>Gives a scene its audio manager, holding the scene's own sound list voiced by the sound bank.</summary>
public static class SceneAudio
{
    /// <summary>Adds an "AudioManager" object with one record per name of <paramref name="sceneName"/>'s list.</summary>
    public static AudioManager Build(Scene scene, string sceneName) =>
        Audio.SceneAudio.AddTo(scene.Create("AudioManager"), sceneName);
}

using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Audio;

/// <summary>
/// Gives a scene its audio manager. Start-up waits for the scene's clips only up to a budget; clips still being
/// made then are handed to the manager by a <see cref="LateSoundClips"/> on the same object as they finish,
/// so a slow machine starts on time and stays silent for a moment rather than keeping the window blank.
/// </summary>
public static class SceneAudio
{
    /// <summary>Adds an "AudioManager" object with one record per name of <paramref name="sceneName"/>'s list.</summary>
    public static AudioManager Build(Scene scene, string sceneName) => AddTo(scene.Create("AudioManager"), sceneName);

    /// <summary>The window's start-up wait for a scene's sounds.</summary>
    public static readonly TimeSpan WindowBudget = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// The longest the scene's start waits for its sounds. Headless runs set it to infinite: late clips arrive at
    /// moments that depend on the machine, and a replayed script must print the same lines every time.
    /// </summary>
    public static TimeSpan StartUpBudget { get; set; } = WindowBudget;

    /// <summary>Adds the manager with the named scene's sounds to <paramref name="holder"/>, waiting at most the budget.</summary>
    public static AudioManager AddTo(GameObject holder, string sceneName) => AddTo(holder, sceneName, StartUpBudget, SoundBank.Shared);

    /// <summary>The same with a given wait and cache.</summary>
    public static AudioManager AddTo(GameObject holder, string sceneName, TimeSpan wait, SoundCache cache)
    {
        var names = SceneSoundLists.For(sceneName);
        cache.WarmUp(names).Wait(wait);
        var sounds = names.Select(n => SoundBank.Record(n, cache.TryGetMade(n, out var clip) ? clip : null)).ToArray();

        var manager = holder.AddComponent<AudioManager>();
        manager.sounds = sounds;
        var late = sounds.Where(s => s.clip == null).ToList();
        if (late.Count > 0) holder.AddComponent<LateSoundClips>().Follow(manager, cache, late);
        return manager;
    }
}

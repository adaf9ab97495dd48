using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Audio;

/// <summary>
/// The game's named sounds: one shared cache of clips made on first request. <see cref="WarmUp"/> at launch lets
/// the making run while the logo shows; a scene takes its list through <see cref="SceneAudio"/>.
/// </summary>
public static class SoundBank
{
    private static readonly HashSet<string> Known = new(SoundNames.All, StringComparer.Ordinal);

    /// <summary>The cache behind the bank.</summary>
    public static SoundCache Shared { get; } = new(SoundRecipes.Default);

    /// <summary>Every name the bank can voice.</summary>
    public static IReadOnlyList<string> AllNames => SoundNames.All;

    /// <summary>The clip for a name, or null for a name the game never plays. Thread-safe; each clip is made once.</summary>
    public static AudioClip? Get(string name) => Known.Contains(name) ? Shared.Get(name) : null;

    /// <summary>True for the background bed and the other sounds that repeat until stopped.</summary>
    public static bool Loops(string name) => SoundNames.Loops(name);

    /// <summary>Makes the named clips ahead of use, spread over the machine's cores; returns when they are ready.</summary>
    public static void Preload(IEnumerable<string> names) => Shared.Preload(names.Where(Known.Contains));

    /// <summary>Starts making the named clips (all of them when none are given) in the background.</summary>
    public static Task WarmUp(IEnumerable<string>? names = null) => Shared.WarmUp((names ?? AllNames).Where(Known.Contains));

    /// <summary>The record a scene's list holds for a name: its clip (null while not made), volume and loop flag.</summary>
    public static Sound Record(string name, AudioClip? clip) => new(name, clip, SoundMix.Volume, loop: Loops(name));
}

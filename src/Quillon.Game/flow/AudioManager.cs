using System.Runtime.CompilerServices;
using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>
/// The scene's named sounds. Each sound gets its own source once, when the manager is created; code plays and
/// stops sounds by name only, looking the manager up in the loaded scene at each call. Unknown names are ignored.
/// </summary>
public sealed class AudioManager : Behaviour
{
    // The one live manager per run. Kept per world rather than process-wide so that runs side by side
    // (tests, tools) never see each other's manager.
    private static readonly ConditionalWeakTable<World, AudioManager> Instances = new();

    /// <summary>The scene's sound list, in order; set when the scene is built.</summary>
    public Sound[] sounds = [];

    private bool _duplicate;

    /// <summary>Raised at every <see cref="Play"/> and <see cref="Stop"/>: ("play" or "stop", name, whether the name was found).</summary>
    public event Action<string, string, bool>? Called;

    /// <summary>The live manager of <paramref name="world"/>, or null. Serves the single-instance rule; callers use the scene.</summary>
    public static AudioManager? InstanceIn(World world) =>
        Instances.TryGetValue(world, out var m) && IsLive(m) ? m : null;

    protected override void Awake()
    {
        if (InstanceIn(World) is { } existing && existing != this)
        {
            // A live manager already holds the sounds; this one goes away without sources.
            _duplicate = true;
            Enabled = false;
            GameObject.Destroy();
            return;
        }
        Instances.AddOrUpdate(World, this);
        foreach (var sound in sounds) sound.source = MakeSource(sound);
    }

    protected override void Start()
    {
        if (!_duplicate) Play("Theme");
    }

    /// <summary>Starts the first sound named <paramref name="name"/> from its beginning; nothing when there is none.</summary>
    public void Play(string name)
    {
        var sound = Find(name);
        Called?.Invoke("play", name, sound != null);
        sound?.source?.Play();
    }

    /// <summary>Stops the first sound named <paramref name="name"/>; nothing when there is none.</summary>
    public void Stop(string name)
    {
        var sound = Find(name);
        Called?.Invoke("stop", name, sound != null);
        sound?.source?.Stop();
    }

    private Sound? Find(string name)
    {
        foreach (var s in sounds) if (string.Equals(s.name, name, StringComparison.Ordinal)) return s;
        return null;
    }

    private AudioSource MakeSource(Sound sound)
    {
        var source = GameObject.AddComponent<AudioSource>();
        source.Clip = sound.clip;
        source.Volume = sound.volume;
        source.Pitch = sound.pitch;
        source.Loop = sound.loop;
        return source;
    }

    private static bool IsLive(AudioManager m) => !m.IsDestroyed && !m.GameObject.IsDestroyed && !m._duplicate;
}

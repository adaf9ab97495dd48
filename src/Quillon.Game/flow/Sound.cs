using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>One named sound of a scene's list: its clip and how it plays. The source is made by the manager.</summary>
public sealed class Sound
{
    /// <summary>The key code plays and stops it by; compared exactly (ordinal, case-sensitive).</summary>
    public string name = "";
    public AudioClip? clip;
    /// <summary>0 .. 1.</summary>
    public float volume = 1f;
    /// <summary>0.1 .. 3.</summary>
    public float pitch = 1f;
    /// <summary>Repeats until stopped.</summary>
    public bool loop;

    /// <summary>The playback channel the manager made for this sound; null until then (and for a duplicate manager).</summary>
    public AudioSource? source { get; internal set; }

    public Sound() { }

    public Sound(string name, AudioClip? clip, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        this.name = name; this.clip = clip; this.volume = volume; this.pitch = pitch; this.loop = loop;
    }
}

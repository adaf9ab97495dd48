namespace Quillon.Game.Audio;

/// <summary>
/// Playback volumes. Every clip peaks at the same level, so only the sounds that hold under everything else
/// are turned down: the background bed and the standby hums must never cover a dial or a voice.
/// </summary>
public static class SoundMix
{
    private static readonly Dictionary<string, float> Volumes = new(StringComparer.Ordinal)
    {
        ["Theme"] = 0.35f,
        ["Waiting"] = 0.5f,
        ["MasterControl"] = 0.6f,
        ["Randomizing"] = 0.7f,
        ["Beep3"] = 0.6f,
    };

    /// <summary>The volume a scene's list gives the named sound (1 unless turned down above).</summary>
    public static float VolumeOf(string name) => Volumes.GetValueOrDefault(name, 1f);
}

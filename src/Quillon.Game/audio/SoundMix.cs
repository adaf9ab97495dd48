using Quillon.Engine;

namespace Quillon.Game.Audio;

/// <summary>
/// Playback volumes. Every clip peaks at the same level, but a dense square beep at that peak sounds far louder
/// than a voice or a dial, so sounds louder than <see cref="TargetLoudnessDbfs"/> are turned down to it; the
/// background bed and the standby hums sit lower still, so they never cover a dial or a voice.
/// </summary>
public static class SoundMix
{
    /// <summary>The loudness (see <see cref="SoundLevels.LoudnessDbfs"/>) no sound plays above.</summary>
    public const double TargetLoudnessDbfs = -10;

    private static readonly Dictionary<string, float> Beds = new(StringComparer.Ordinal)
    {
        ["Theme"] = 0.35f,
        ["Waiting"] = 0.5f,
        ["MasterControl"] = 0.6f,
        ["Randomizing"] = 0.6f,
        ["Beep3"] = 0.6f,
    };

    /// <summary>The volume a scene's list gives the named sound.</summary>
    public static float VolumeOf(string name, AudioClip? clip)
    {
        if (Beds.TryGetValue(name, out var bed)) return bed;
        if (clip == null) return 1f;
        double over = SoundLevels.Of(clip).LoudnessDbfs - TargetLoudnessDbfs;
        return over > 0 ? (float)Math.Pow(10, -over / 20) : 1f;
    }
}

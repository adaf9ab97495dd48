using Quillon.Game.Audio.Loudness;

namespace Quillon.Game.Audio;

/// <summary>
/// The mix, set by loudness as the ear hears it rather than by peak: each category has one integrated loudness
/// every sound of it is made at, with the big events on top, the voice clear over the effects, the clicks and
/// beeps of every input well under, and the bed under all. The level is in the samples, so every sound plays at
/// full volume.
/// </summary>
public static class SoundMix
{
    /// <summary>The true peak no sound goes over; under −1 dBTP with room for another meter's interpolation.</summary>
    public const double TruePeakCeilingDbtp = -1.2;

    /// <summary>How far a sound may sit from its category's loudness.</summary>
    public const double WindowLu = 2;

    /// <summary>The volume every named sound plays at.</summary>
    public const float Volume = 1f;

    /// <summary>The categories from loudest to quietest.</summary>
    public static readonly IReadOnlyList<SoundCategory> LoudestFirst =
    [
        SoundCategory.Explosion, SoundCategory.Transformation, SoundCategory.Voice, SoundCategory.Power,
        SoundCategory.Display, SoundCategory.Beep, SoundCategory.Mechanism, SoundCategory.Loop,
    ];

    /// <summary>A category's integrated loudness, LUFS.</summary>
    public static double TargetLufs(SoundCategory category) => category switch
    {
        SoundCategory.Explosion => -16,
        SoundCategory.Transformation => -17,
        SoundCategory.Voice => -19,
        SoundCategory.Power => -20,
        SoundCategory.Display => -21,
        SoundCategory.Beep => -23,
        SoundCategory.Mechanism => -24,
        SoundCategory.Loop => -25,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>A named sound at its category's loudness, its true peak under the ceiling.</summary>
    /// <exception cref="InvalidOperationException">The name has no category.</exception>
    public static Rendered Level(string name, Rendered sound) => new(
        Leveller.Level(sound.Samples, sound.Channels, Osc.Rate, SoundNames.Loops(name),
            TargetLufs(SoundCategories.Of(name)), TruePeakCeilingDbtp),
        sound.Channels);

    /// <summary>What the mix does to a named sound, for the names of cached clips: a new level is a new clip.</summary>
    public static string KeyOf(string name) =>
        SoundCategories.TryGet(name, out var category)
            ? FormattableString.Invariant($"{TargetLufs(category)} LUFS {TruePeakCeilingDbtp} dBTP")
            : "as made";
}

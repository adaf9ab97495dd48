namespace Quillon.Game.Audio;

/// <summary>How each named sound is made: synthesized effects and beds, and the spoken announcements.</summary>
public sealed class SoundRecipes
{
    private readonly Dictionary<string, Func<Rendered>> _recipes = new(StringComparer.Ordinal);
    private readonly Func<string, Rendered, Rendered>? _level;

    /// <param name="level">The last step of every sound, given its name (the game's mix); none leaves sounds as made.</param>
    public SoundRecipes(Func<string, Rendered, Rendered>? level = null) => _level = level;

    /// <summary>Every recipe of the game.</summary>
    public static readonly SoundRecipes Default = CreateDefault();

    /// <summary>The names that have a recipe.</summary>
    public IEnumerable<string> Names => _recipes.Keys;

    /// <summary>Registers a mono one-shot; it is finished (clean ends, −1 dBFS peak) after it is made, then levelled.</summary>
    public SoundRecipes OneShot(string name, Func<float[]> make)
    {
        _recipes.Add(name, () => new Rendered(Master.OneShot(make())));
        return this;
    }

    /// <summary>Registers a sound that finishes itself (loops, stereo beds, speech); it is levelled after.</summary>
    public SoundRecipes Finished(string name, Func<Rendered> make)
    {
        _recipes.Add(name, make);
        return this;
    }

    /// <summary>Makes the sound for a name; false when there is no recipe.</summary>
    public bool TryMake(string name, out Rendered sound)
    {
        if (_recipes.TryGetValue(name, out var make))
        {
            sound = make();
            if (_level != null) sound = _level(name, sound);
            return true;
        }
        sound = default;
        return false;
    }

    private static SoundRecipes CreateDefault()
    {
        var r = new SoundRecipes(SoundMix.Level);
        MechanicalSounds.Register(r);
        BeepSounds.Register(r);
        PowerSounds.Register(r);
        DisplaySounds.Register(r);
        TransformSounds.Register(r);
        DestructSounds.Register(r);
        BedSounds.Register(r);
        SpeechSounds.Register(r);
        return r;
    }
}

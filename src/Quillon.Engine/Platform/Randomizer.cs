namespace Quillon.Engine;

/// <summary>Seedable random numbers; one per run so that a seed replays a session exactly.</summary>
public sealed class Randomizer
{
    private Random _random;

    /// <summary>Random numbers from <paramref name="seed"/>.</summary>
    public Randomizer(int seed) { Seed = seed; _random = new Random(seed); }

    public int Seed { get; private set; }

    /// <summary>Restarts the sequence from a new seed (a replayed session).</summary>
    public void Reseed(int seed) { Seed = seed; _random = new Random(seed); }

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}

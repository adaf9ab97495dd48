using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>The self-destruct: charges that build, the detonation signal and the explosions.</summary>
internal static class DestructSounds
{
    public static void Register(SoundRecipes r) => r
        .OneShot("Detonation", Detonation)
        .OneShot("SelfDestructExplosion", () => Explosion(3.5, 110, 90))
        .OneShot("SelfDestructExplosion2", Debris)
        .OneShot("SelfDestructExplosionStart", ExplosionStart)
        .OneShot("SelfDestructPowerCharge", () => Charge(2.8, 150, 2400, 4, 30, 92))
        .OneShot("SelfDestructPowerCharge2", () => Charge(1.5, 400, 4000, 10, 40, 93))
        .OneShot("SelfDestructStartCharge", StartCharge);

    // The count-down is armed: a deep hit, a rumble, and a low metal bell.
    private static float[] Detonation() => new Timeline(2.2)
        .Add(0, Boom(2.0, 70, 25, 94))
        .Add(0, Osc.Noise(2.0, 95).LowPass(180).Shape(Env.Perc(0.05, 0.6)), 1.5)
        .Add(0, Ping(110, 1.6, 1, 2.32, 4.25), 0.35)
        .Samples;

    /// <summary>A blast: sub drop, a roar whose brightness falls, crackle and two later bursts.</summary>
    private static float[] Explosion(double seconds, double f0, int seed) => new Timeline(seconds)
        .Add(0, Boom(2.5, f0, 28, seed))
        .Add(0, Osc.Noise(seconds, seed + 1).LowPass(Osc.Glide(8000, 200, 2.0)).Shape(Env.Perc(0.002, 0.6)), 0.9)
        .Add(0.05, Crackle(1.5, 400, seed + 2).Shape(Env.Perc(0.01, 0.4)), 0.4)
        .Add(0.35, Boom(1.0, 90, 30, seed + 3), 0.5)
        .Add(0.8, Boom(1.0, 70, 25, seed + 4), 0.35)
        .Apply(x => x.Drive(1.5).Reverb(0.7, 0.25, 1.0))
        .Samples;

    private static float[] Debris()
    {
        var c = new Timeline(2.6).Add(0, Osc.Noise(2.4, 96).LowPass(600).Shape(Env.Perc(0.02, 0.7)), 0.9);
        var rng = new Random(97);
        for (int k = 0; k < 7; k++) c.Add(rng.NextDouble() * 1.6, Boom(0.6, 60 + rng.NextDouble() * 60, 25, 98 + k), 0.6 - 0.06 * k);
        return c.Samples.Reverb(0.6, 0.25, 0.8);
    }

    // A reverse swell: noise and tone climb harder and harder until the blast.
    private static float[] ExplosionStart()
    {
        const double d = 1.8;
        Func<double, double> rise = t => Math.Pow(t / d, 3);
        return new Timeline(d)
            .Add(0, Osc.Noise(d, 99).HighPass(Osc.Glide(200, 3000, d)).Shape(rise), 0.8)
            .Add(0, Osc.Tone(d, Osc.Glide(200, 1600, d), Wave.Saw).LowPass(Osc.Glide(500, 6000, d)).Shape(rise), 0.6)
            .Samples;
    }

    /// <summary>A charge: a whine from f0 to f1 whose tremolo speeds up, with sparks that grow.</summary>
    private static float[] Charge(double d, double f0, double f1, double r0, double r1, int seed)
    {
        var env = Env.Ahr(0.1, d - 0.3, 0.2);
        return new Timeline(d)
            .Add(0, Osc.Tone(d, Osc.Glide(f0, f1, d), Wave.Saw).LowPass(Osc.Glide(f0 * 3, 8000, d)).Times(Osc.Lfo(d, t => r0 + (r1 - r0) * t / d, 0.6)).Shape(env), 0.6)
            .Add(0, Osc.Tone(d, Osc.Glide(f0 / 2, f1 / 2, d)).Shape(env), 0.4)
            .Add(0, Crackle(d, 150, seed).Shape(Env.Ramp(0, 1, d)), 0.4)
            .Samples;
    }

    private static float[] StartCharge() => new Timeline(1.6)
        .Add(0, Osc.Tone(0.25, Osc.Glide(150, 45, 0.1)).Shape(Env.Perc(0.002, 0.07)))
        .Add(0, Click(1800, 0.02, 100, 1.5), 0.5)
        .Add(0.1, Osc.Tone(1.4, Osc.Glide(60, 180, 1.2), Wave.Saw).LowPass(900).Shape(Env.Ahr(0.15, 0.95, 0.3)), 0.6)
        .Samples;
}

using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>Transformations (energy whoosh, impact, chord), the way back, and the time-out alarm.</summary>
internal static class TransformSounds
{
    public static void Register(SoundRecipes r) => r
        .OneShot("Transformation", () => Transformation(0.6, [Note(-12), Note(-8), Note(-5), Note(0), Note(7)], 70))
        .OneShot("Transformation2", () => Transformation(1.2, [Note(-16), Note(-12), Note(-9), Note(-5), Note(2)], 71))
        .OneShot("Transformation3", Transformation3)
        .OneShot("Transform", () => Transform(0.55, [Note(-7), Note(-3), Note(0), Note(5)], 72, 400, 6000))
        .OneShot("Transform0", () => Transform(0.5, [Note(-5), Note(-1), Note(2), Note(7)], 73, 500, 7000))
        .OneShot("Transform1", () => Transform(0.5, [Note(-9), Note(-6), Note(-2), Note(3)], 74, 5000, 300))
        .OneShot("Transform2", Transform2)
        .OneShot("UltimateTransformation", UltimateTransformation)
        .OneShot("Untransform", Untransform)
        .OneShot("TimeOut", TimeOut);

    /// <summary>The big one: a rushing riser, an impact at the peak (when the flash hides the switch), and a wide chord that rings out.</summary>
    private static float[] Transformation(double peak, double[] chord, int seed) => new Timeline(peak + 2.2)
        .Add(0, Whoosh(peak * 1.5, 200, 5000, seed, 1.2))
        .Add(0, Osc.Supersaw(peak, Osc.Glide(110, 440, peak), 5, 18).LowPass(Osc.Glide(300, 6000, peak)).Shape(Env.Swell(peak, 0.05)), 0.45)
        .Add(peak, Boom(1.2), 0.9)
        .Add(peak, Chord(2.0, chord, Env.Perc(0.02, 0.7)), 0.8)
        .Add(peak + 0.05, PowerSounds.Sparkle(0.8, 10, 2500, 7000, seed + 1), 0.3)
        .Apply(x => x.Reverb(0.7, 0.35, 1.5))
        .Samples;

    private static float[] Transform(double peak, double[] chord, int seed, double w0, double w1) => new Timeline(peak + 1.5)
        .Add(0, Whoosh(peak * 1.3, w0, w1, seed, 1.5))
        .Add(peak, Boom(0.8, 120, 40, seed + 1), 0.8)
        .Add(peak, Chord(1.4, chord, Env.Perc(0.01, 0.4), 3500), 0.8)
        .Apply(x => x.Reverb(0.6, 0.3, 1.0))
        .Samples;

    private static float[] Transform2() => new Timeline(1.9)
        .Add(0, Crackle(0.6, 500, 75), 0.5)
        .Add(0, Osc.Fm(0.5, Osc.Glide(200, 1600, 0.5), 1.01, t => 4 * t).Shape(Env.Swell(0.45, 0.03)), 0.5)
        .Add(0.45, Boom(0.7, 110, 40, 76), 0.7)
        .Add(0.45, Chord(1.3, [Note(-14), Note(-9), Note(-7), Note(-2)], Env.Perc(0.01, 0.45), 3000), 0.8)
        .Apply(x => x.Reverb(0.6, 0.3, 1.0))
        .Samples;

    // A glitching riser: the rush is chopped ever faster before the chord lands.
    private static float[] Transformation3()
    {
        const double peak = 0.9;
        var riser = Osc.Supersaw(peak, Osc.Glide(150, 600, peak), 5, 20).LowPass(Osc.Glide(500, 7000, peak))
            .Times(Osc.Lfo(peak, t => 6 + 30 * t, 0.9)).Shape(Env.Swell(peak, 0.03));
        return new Timeline(peak + 2.0)
            .Add(0, riser, 0.6)
            .Add(0, Whoosh(peak * 1.2, 400, 6000, 77), 0.6)
            .Add(peak, Boom(1.0, 100, 30, 78), 0.8)
            .Add(peak, Chord(1.6, [Note(-11), Note(-7), Note(-4), Note(1)], Env.Perc(0.02, 0.55)), 0.8)
            .Apply(x => x.Echo(0.18, 0.35, 0.3, 0.5).Reverb(0.6, 0.25, 1.0))
            .Samples;
    }

    // The strongest form: a long riser with a pulse, a huge impact, and two octaves of chord. The impact lands as
    // the badge closes and the flash peaks, about 1.45 s after the tap.
    private static float[] UltimateTransformation()
    {
        const double peak = 1.45;
        var c = new Timeline(peak + 3.0)
            .Add(0, Whoosh(peak * 1.2, 100, 6000, 79, 1))
            .Add(0, Osc.Supersaw(peak, Osc.Glide(55, 440, peak), 7, 25).LowPass(Osc.Glide(200, 7000, peak)).Shape(Env.Swell(peak, 0.05)), 0.5)
            .Add(0, Osc.Tone(peak, Osc.Glide(40, 80, peak)).Times(Osc.Lfo(peak, t => 2 + 3 * t, 1)).Shape(Env.Ramp(0.2, 1, peak)), 0.5)
            .Add(peak, Boom(2.0, 80, 25, 80), 1.0)
            .Add(peak, Chord(3.0, [Note(-24), Note(-17), Note(-12), Note(-8), Note(-5), Note(0), Note(4), Note(7)], Env.Perc(0.03, 1.1)), 0.9)
            .Add(peak + 0.05, PowerSounds.Sparkle(1.5, 20, 2500, 8000, 81), 0.3);
        return c.Samples.Reverb(0.85, 0.35, 2.0);
    }

    // Back to the wearer: the chord sags an octave while the air rushes down.
    private static float[] Untransform()
    {
        const double d = 1.4;
        var c = new Timeline(d + 0.8);
        foreach (var f in new[] { Note(-5), Note(-1), Note(2), Note(7) })
            c.Add(0, Osc.Supersaw(d, Osc.Glide(f, f / 2, d), 3, 14), 0.25);
        c.Apply(x => x.LowPass(Osc.Glide(4000, 300, d)).Shape(Env.Ahr(0.02, 0.6, 0.75)));
        c.Add(0, Whoosh(d, 6000, 200, 82, 1.2), 0.6);
        return c.Samples.Reverb(0.6, 0.3, 0.8);
    }

    // Falling alarm in step with the device's five red blinks: four siren drops half a second apart, a fifth that
    // holds for a second, then the power sinking away under the flash back.
    private static float[] TimeOut()
    {
        var c = new Timeline(3.6);
        for (int k = 0; k < 5; k++)
        {
            double f0 = 1400 - 120 * k, d = k < 4 ? 0.5 : 1.0;
            var env = Env.Ahr(0.005, d - 0.12, 0.1);
            c.Add(k * 0.5, Osc.Tone(d, Osc.Glide(f0, f0 / 4, d), Wave.Square).LowPass(3000).Shape(env), 0.5)
             .Add(k * 0.5, Osc.Tone(d, Osc.Glide(f0 / 2, f0 / 8, d)).Shape(env), 0.5);
        }
        c.Add(3.0, Osc.Tone(0.6, Osc.Glide(300, 70, 0.6), Wave.Saw).LowPass(1200).Shape(Env.Ahr(0.01, 0.25, 0.34)), 0.6);
        return c.Samples.Reverb(0.4, 0.2, 0.4);
    }
}

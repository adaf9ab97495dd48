using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>
/// The sounds that repeat until stopped. Every pitch and wobble completes a whole number of cycles
/// in the loop and every effect runs in its steady state, so the end flows into the start.
/// </summary>
internal static class BedSounds
{
    public static void Register(SoundRecipes r) => r
        .Finished("Theme", Theme)
        .Finished("Waiting", () => new Rendered(Loop.Finish(Waiting())))
        .Finished("MasterControl", () => new Rendered(Loop.Finish(MasterControl())))
        .Finished("Randomizing", () => new Rendered(Loop.Finish(Randomizing())))
        .Finished("Beep3", () => new Rendered(Loop.Finish(Beep3())));

    private const double ThemeSeconds = 16;

    // A calm bed: two soft chords breathing into each other, a hint of air, and sparse bells, in stereo.
    // The channels differ only in detune and reverb spread; the parts are made side by side, as start-up waits on this one.
    private static Rendered Theme()
    {
        const double L = ThemeSeconds;
        double[] a = [Note(-24), Note(-17), Note(-14), Note(-10), Note(-9)];
        double[] b = [Note(-28), Note(-21), Note(-17), Note(-14), Note(-12)];
        Func<double, double> toA = t => 0.5 + 0.5 * Math.Cos(2 * Math.PI * t / L);
        Func<double, double> toB = t => 0.5 - 0.5 * Math.Cos(2 * Math.PI * t / L);
        float[] air = [], bells = [], leftA = [], leftB = [], rightA = [], rightB = [];
        Parallel.Invoke(
            () => air = Loop.Settle(Osc.Noise(L, 120), x => x.BandPass(2500, 0.7), FilterSettle).Gain(0.04),
            () => bells = ThemeBells(),
            () => leftA = ThemeChord(a, 0.996).Shape(toA),
            () => leftB = ThemeChord(b, 0.996).Shape(toB),
            () => rightA = ThemeChord(a, 1.004).Shape(toA),
            () => rightB = ThemeChord(b, 1.004).Shape(toB));
        float[] left = [], right = [];
        Parallel.Invoke(
            () => left = ThemeRoom(leftA, leftB, air, bells, 0),
            () => right = ThemeRoom(rightA, rightB, air, bells, 23));
        return new Rendered(Loop.FinishStereo(left, right), 2);
    }

    // Plain filters forget their start within milliseconds; only reverb needs seconds of the loop played in.
    private const double FilterSettle = 0.25;

    private static float[] ThemeBells()
    {
        const double L = ThemeSeconds;
        var bells = new float[Osc.Length(L)];
        (double at, int note)[] plinks = [(2, 7), (6.5, 12), (10, 10), (13.5, 15)];
        foreach (var (at, note) in plinks) Loop.AddWrapped(bells, Bell(Loop.Fit(Note(note), L), 3, 1, 1.2), at, 0.12);
        return bells;
    }

    private static float[] ThemeRoom(float[] padA, float[] padB, float[] air, float[] bells, int spread)
    {
        const double L = ThemeSeconds;
        Dsp.AddInto(padA, padB, 0, 1);
        var dry = Loop.Settle(padA, x => x.LowPass(t => 900 + 500 * Math.Sin(2 * Math.PI * t * 2 / L), 0.9), FilterSettle);
        Dsp.AddInto(dry, air, 0, 1);
        Dsp.AddInto(dry, bells, 0, 1);
        return Loop.Settle(dry, x => x.Reverb(0.8, 0.5, 0, spread), 3);
    }

    // One channel a hair flat, the other a hair sharp: the two beat gently against each other across the stereo field.
    // Every pitch is fitted to the loop; triangles keep it soft.
    private static float[] ThemeChord(double[] notes, double detune) =>
        Osc.Sum(ThemeSeconds, [.. notes.Select(f => Loop.Fit(f * detune, ThemeSeconds))], Wave.Triangle).Gain(0.2);

    // Standby: a low hum with its fifth, breathing twice a second, and a faint high shimmer.
    private static float[] Waiting()
    {
        const double L = 2;
        var c = Timeline.ForLoop(L)
            .Add(0, Osc.Tone(L, 110, Wave.Triangle), 0.5)
            .Add(0, Osc.Tone(L, 165), 0.25)
            .Add(0, Osc.Tone(L, 220), 0.15)
            .Apply(x => x.Times(Osc.Lfo(L, 2, 0.5)))
            .Add(0, Osc.Tone(L, 1760).Times(Osc.Lfo(L, 1, 1)), 0.04);
        return Loop.Settle(c.Samples, x => x.LowPass(2000));
    }

    // Master control: a deep pulsing drone under a repeating arpeggio.
    private static float[] MasterControl()
    {
        const double L = 4;
        int[] pattern = [0, 7, 12, 15, 19, 15, 12, 7];
        var cycle = Timeline.ForLoop(L)
            .Add(0, Osc.Tone(L, 55, Wave.Saw), 0.5)
            .Add(0, Osc.Tone(L, 55.5, Wave.Saw), 0.5)
            .Apply(x => Loop.Settle(x, y => y.LowPass(t => 350 + 250 * Math.Sin(2 * Math.PI * t / L), 2)).Times(Osc.Lfo(L, 2, 0.6)))
            .Samples;
        for (int k = 0; k < 32; k++)
            Loop.AddWrapped(cycle, Blip(Loop.Fit(Note(-9 + pattern[k % 8] + (k >= 16 ? 5 : 0)), L), 0.09, Wave.Square, 0.05).LowPass(3000), k * L / 32, 0.22);
        return Loop.Settle(cycle, x => x.Echo(0.375, 0.3, 0.25, 0), 3);
    }

    // A roulette spinning: a fixed run of quick blips over ticks, twelve a second.
    private static float[] Randomizing()
    {
        const double L = 1;
        int[] scale = [0, 3, 5, 7, 10, 12, 15];
        var rng = new Random(121);
        var cycle = new float[Osc.Length(L)];
        for (int k = 0; k < 12; k++)
        {
            Loop.AddWrapped(cycle, Blip(Note(12 + scale[rng.Next(scale.Length)]), 0.05, Wave.Square, 0.02).LowPass(4500), k / 12.0, 0.4);
            Loop.AddWrapped(cycle, Click(3500, 0.01, 122 + k), k / 12.0, 0.3);
        }
        return cycle;
    }

    // The power-charge alarm: four pips per half second, triangles so the run stays urgent without buzzing.
    private static float[] Beep3()
    {
        const double L = 0.5;
        var cycle = new float[Osc.Length(L)];
        for (int k = 0; k < 4; k++) Loop.AddWrapped(cycle, Blip(1760, 0.06, Wave.Triangle, 0.015).LowPass(4000), k * L / 4, 0.6);
        return cycle;
    }
}

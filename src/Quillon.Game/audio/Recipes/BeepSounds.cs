using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>Beeps of the device's electronics: counts, warnings, confirmations, chatter.</summary>
internal static class BeepSounds
{
    public static void Register(SoundRecipes r) => r
        .OneShot("Beep", RingBeep)
        .OneShot("Beep1", Beep1)
        .OneShot("Beep2", () => Notes(0.07, 0.01, Wave.Triangle, 880, 1320))
        .OneShot("Beep4", () => Notes(0.09, 0.06, Wave.Sine, 660, 660).LowPass(3000))
        .OneShot("Beep5", () => Chirp(600, 1800, 0.18, Wave.Triangle).LowPass(3500))
        .OneShot("Beep6", () => Notes(0.05, 0.005, Wave.Triangle, Note(27), Note(31), Note(34)).Echo(0.1, 0.3, 0.3, 0.3))
        .OneShot("Beep7", () => Notes(0.1, 0.07, Wave.Square, 740, 740).LowPass(3500))
        .OneShot("Beep8", () => Notes(0.09, 0.01, Wave.Triangle, 1320, 880))
        .OneShot("Beep9", Beep9)
        .OneShot("Beep10", Beep10)
        .OneShot("ActivationBeep", () => Bell(1568, 0.8, 1.4, 3).Echo(0.12, 0.3, 0.35, 0.5))
        .OneShot("SelfDestructBeep", SelfDestructBeep)
        .OneShot("RecalibrationModeBeep", () => Blip(990, 0.12, Wave.Triangle, 0.05).LowPass(2500))
        .OneShot("CountDown", CountDown);

    /// <summary>Notes one after another, each the same length, with a gap between.</summary>
    public static float[] Notes(double each, double gap, Wave wave, params double[] pitches)
    {
        // The length counts a gap after the last note too, plus 20 ms. Beep2 has two 0.07 s notes
        // with 0.01 s gaps: the second starts at 0.08 and the timeline lasts 0.18.
        var c = new Timeline(pitches.Length * (each + gap) + 0.02);
        for (int k = 0; k < pitches.Length; k++) c.Add(k * (each + gap), Blip(pitches[k], each, wave));
        return c.Samples;
    }

    // The ring-turn pip, heard at every turn: a 1 kHz sine with a trace of its third harmonic (the square's hint
    // without its buzz) that falls away quickly, in the same 0.14 s.
    private static float[] RingBeep() => new Timeline(0.14)
        .Add(0, Osc.Tone(0.14, 1000).Shape(Env.Perc(0.003, 0.045)))
        .Add(0, Osc.Tone(0.14, 3000).Shape(Env.Perc(0.003, 0.02)), 0.1)
        .Samples;

    // The count tick: short and bright, so nine of them a second apart read as a clock.
    private static float[] Beep1() => new Timeline(0.12)
        .Add(0, Osc.Tone(0.12, 1568).Shape(Env.Perc(0.002, 0.03)))
        .Add(0, Osc.Tone(0.12, 3136).Shape(Env.Perc(0.002, 0.015)), 0.3)
        .Samples;

    // Computer chatter: a fixed scatter of tiny blips.
    private static float[] Beep9()
    {
        var c = new Timeline(0.5);
        var rng = new Random(9);
        // Blips of 30 ms start every 45 ms, so they stay separate. Next(8) gives 0 to 7, hence
        // pitches from 800 to 2200 Hz in steps of 200.
        for (int k = 0; k < 10; k++) c.Add(k * 0.045, Blip(800 + rng.Next(8) * 200, 0.03, Wave.Square, 0.01), 0.8);
        return c.Samples.LowPass(5000);
    }

    /// <summary>
    /// The vibrato moves the pitch by 1%, about 1163 to 1187 Hz, six times a second.
    /// </summary>
    private static float[] Beep10() =>
        Osc.Fm(0.45, t => 1175 * (1 + 0.01 * Math.Sin(2 * Math.PI * 6 * t)), 2, _ => 0.6).Shape(Env.Ahr(0.01, 0.34, 0.1));

    // The warning at every blink: a fifth of two triangles, a little driven for urgency but round enough to bear repeating.
    private static float[] SelfDestructBeep() => new Timeline(0.18)
        .Add(0, Blip(520, 0.16, Wave.Triangle))
        .Add(0, Blip(780, 0.16, Wave.Triangle), 0.6)
        .Samples.Drive(1.3).LowPass(3000);

    // The last five seconds: ticks that come faster and faster over a drone that rises.
    private static float[] CountDown()
    {
        const double d = 5;
        var c = new Timeline(d);
        c.Add(0, Osc.Tone(d, Osc.Glide(55, 110, d), Wave.Saw).LowPass(Osc.Glide(200, 1200, d)).Shape(Env.Ramp(0.2, 0.7, d)), 0.6);
        double t = 0, gap = 0.5;
        // Stopping 0.1 s before the end leaves room for the 80 ms thump of the last tick.
        while (t < d - 0.1)
        {
            double urgency = t / d;
            c.Add(t, Blip(1800 + 600 * urgency, 0.03, Wave.Square, 0.015).LowPass(5000), 0.5 + 0.4 * urgency);
            c.Add(t, Osc.Tone(0.08, Osc.Glide(120, 60, 0.06)).Shape(Env.Perc(0.002, 0.03)), 0.6);
            t += gap;
            // The floor also guarantees that the loop ends: with shrinking alone the tick times
            // would converge near 0.5 / 0.07 = 7.14 s, and a longer d would never be reached.
            gap = Math.Max(0.12, gap * 0.93);
        }
        return c.Samples;
    }
}

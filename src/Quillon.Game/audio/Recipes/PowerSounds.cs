/*
 * Makes the sounds of power rising, scanning and discharging, mostly from pitch glides whose
 * filter or tremolo moves along with them, often closed by a bell or click. Register stores the
 * recipes by name, and SoundRecipes runs one when it is requested. Layers are added to a Timeline
 * with a start time and level; effects placed after the mix colour all layers at once. Start times
 * are often tied to the end of an earlier layer, so changing one duration usually means moving the
 * next. Sparkle is also used by DisplaySounds.
 */
using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>Power coming up and going round: activations, charges, recharges, scans and energy effects.</summary>
internal static class PowerSounds
{
    /// <summary>
    /// Effect2 adds its reverb here and not inside Sparkle, which stays dry for the recipes that
    /// mix it with other layers.
    /// </summary>
    public static void Register(SoundRecipes r) => r
        .OneShot("Activated", Activated)
        .OneShot("Activation", Activation)
        .OneShot("Activation1", Activation1)
        .OneShot("Activation2", Activation2)
        .OneShot("DialActivation", DialActivation)
        .OneShot("CoreUp", CoreUp)
        .OneShot("PopUp", () => Pop(300, 1400, 600, 900))
        .OneShot("PopUpCore", PopUpCore)
        .OneShot("Preparing", Preparing)
        .OneShot("Prepared", Prepared)
        .OneShot("Recharge", Recharge)
        .OneShot("Recharged", Recharged)
        .OneShot("Reactivate", Reactivate)
        .OneShot("Enhanced", Enhanced)
        .OneShot("ScanActivation", ScanActivation)
        .OneShot("SecretCodeActivation", SecretCodeActivation)
        .OneShot("StartScan", StartScan)
        .OneShot("StartRandom", StartRandom)
        .OneShot("Scanning", Scanning)
        .OneShot("ScanRay", ScanRay)
        .OneShot("Effect1", Effect1)
        .OneShot("Effect2", () => Sparkle(0.6, 14, 2000, 5000, 40).Reverb(0.6, 0.35, 0.8))
        .OneShot("Effect3", Effect3)
        .OneShot("CorvasineCharging", CorvasineCharging);

    // Power on: a tone climbs as its filter opens and lands on a bell.
    private static float[] Activated() => new Timeline(1.4)
        .Add(0, Osc.Tone(0.5, Osc.Glide(180, 720, 0.45), Wave.Saw).LowPass(Osc.Glide(400, 5000, 0.45)).Shape(Env.Ahr(0.02, 0.35, 0.13)), 0.6)
        .Add(0, Osc.Tone(0.5, Osc.Glide(90, 360, 0.45)).Shape(Env.Ahr(0.02, 0.35, 0.13)), 0.5)
        .Add(0.42, Bell(1440, 0.9, 2, 3), 0.7)
        .Apply(x => x.Reverb(0.5, 0.3, 0.6))
        .Samples;

    /// <summary>
    /// The modulation depth decays from 3 to about 0.4 at 0.5 s, so a harsh start clears into a
    /// nearly plain tone. The chirp enters at 0.4 s and takes over from 900 Hz, the pitch the glide
    /// is heading for.
    /// </summary>
    private static float[] Activation() => new Timeline(1.3)
        .Add(0, Osc.Fm(0.55, Osc.Glide(300, 900, 0.5), 2, t => 3 * Math.Exp(-t * 4)).Shape(Env.Ahr(0.01, 0.4, 0.14)))
        .Add(0.4, Chirp(900, 1800, 0.25), 0.5)
        .Apply(x => x.Reverb(0.5, 0.3, 0.6))
        .Samples;

    // An electric zap up into a quick arpeggio.
    private static float[] Activation1()
    {
        var c = new Timeline(1.0)
            .Add(0, Whoosh(0.5, 500, 6000, 40, 2))
            .Add(0, Crackle(0.5, 300, 41), 0.3);
        double[] notes = [Note(3), Note(7), Note(10), Note(15)];
        // The arpeggio begins at 0.3 s, while the 0.5 s whoosh still sounds, so the two overlap.
        // Each 60 ms blip ends as the next one starts.
        for (int k = 0; k < notes.Length; k++) c.Add(0.3 + k * 0.06, Blip(notes[k], 0.06, Wave.Square).LowPass(4000), 0.45);
        return c.Samples.Echo(0.12, 0.3, 0.3, 0.3);
    }

    /// <summary>
    /// The sub tone runs exactly an octave below the saw with the same envelope, so they read as
    /// one rising sound. The click lands at 0.8 s, when both glides arrive.
    /// </summary>
    private static float[] Activation2() => new Timeline(1.0)
        .Add(0, Osc.Tone(0.85, Osc.Glide(60, 120, 0.8), Wave.Saw).LowPass(Osc.Glide(200, 2000, 0.8), 2).Shape(Env.Ahr(0.05, 0.65, 0.15)))
        .Add(0, Osc.Tone(0.85, Osc.Glide(30, 60, 0.8)).Shape(Env.Ahr(0.05, 0.65, 0.15)), 0.6)
        .Add(0.8, Click(2500, 0.02, 42), 0.6)
        .Samples;

    /// <summary>
    /// Three rising clicks come 40 ms apart, and the bells enter on the next 40 ms step. Their
    /// notes are seven semitones apart, a fifth.
    /// </summary>
    private static float[] DialActivation() => new Timeline(1.0)
        .Add(0, Click(3400, 0.012, 43)).Add(0.04, Click(3800, 0.012, 44), 0.8).Add(0.08, Click(4200, 0.012, 45), 0.7)
        .Add(0.12, Bell(Note(14), 0.8, 1, 2), 0.5).Add(0.12, Bell(Note(21), 0.8, 1, 2), 0.4)
        .Samples.Reverb(0.4, 0.2, 0.4);

    // The core rises: a short rush of air over a climbing sub tone, ending in a seat click.
    private static float[] CoreUp() => new Timeline(0.65)
        .Add(0, Whoosh(0.5, 300, 3000, 46, 1.5), 0.8)
        .Add(0, Osc.Tone(0.5, Osc.Glide(70, 140, 0.45)).Shape(Env.Ahr(0.03, 0.35, 0.12)), 0.7)
        .Add(0.46, Click(2400, 0.015, 47), 0.5)
        .Samples;

    /// <summary>
    /// The chirp takes the pitch from f0 to f1 in 50 ms; a softer body from b0 to b1 enters at 20
    /// ms, before the chirp has ended, so the two fuse into one pop.
    /// </summary>
    private static float[] Pop(double f0, double f1, double b0, double b1) => new Timeline(0.22)
        .Add(0, Chirp(f0, f1, 0.05))
        .Add(0.02, Osc.Tone(0.14, Osc.Glide(b0, b1, 0.1)).Shape(Env.Perc(0.003, 0.04)), 0.6)
        .Add(0, Click(2000, 0.008, 48), 0.3)
        .Samples;

    /// <summary>
    /// The second pop follows after 90 ms, about a quarter higher and slightly quieter, over a low
    /// tone that ties the pair together.
    /// </summary>
    private static float[] PopUpCore() => new Timeline(0.5)
        .Add(0, Pop(200, 800, 400, 600))
        .Add(0.09, Pop(260, 1000, 500, 750), 0.9)
        .Add(0, Osc.Tone(0.45, 110, Wave.Triangle).Shape(Env.Perc(0.02, 0.15)), 0.4)
        .Samples;

    // Charging: a whine that climbs while its flutter speeds up. Short, as the screen opens within half a second
    // and "Prepared" follows.
    private static float[] Preparing()
    {
        const double d = 0.65;
        // The three envelope times add up to d. If only d changes, the sound is cut before its
        // release ends or trails off into silence.
        var env = Env.Ahr(0.04, 0.45, 0.16);
        // The flutter rate is 10 + 30t, so it goes from 10 Hz to about 29 at the end. The saw
        // follows the whine an octave lower.
        return new Timeline(d)
            .Add(0, Osc.Tone(d, Osc.Glide(300, 1500, 0.55)).Times(Osc.Lfo(d, t => 10 + 30 * t, 0.6)).Shape(env), 0.6)
            .Add(0, Osc.Tone(d, Osc.Glide(150, 750, 0.55), Wave.Saw).LowPass(1800).Shape(env), 0.35)
            .Samples;
    }

    // Ready: a rising major arpeggio of bells that rings on.
    private static float[] Prepared()
    {
        var c = new Timeline(1.6);
        double[] notes = [Note(27), Note(31), Note(34), Note(39)];
        // Bells start 80 ms apart but last 1.1 s, so all four ring together as a chord; the last
        // one ends at 1.34 s.
        for (int k = 0; k < notes.Length; k++) c.Add(k * 0.08, Bell(notes[k], 1.1, 1, 2.5), 0.6);
        return c.Samples.Echo(0.18, 0.3, 0.3, 0.6);
    }

    private static float[] Recharge()
    {
        var c = new Timeline(2.0)
            .Add(0, Osc.Tone(1.3, Osc.Glide(200, 1200, 1.2), Wave.Saw).LowPass(Osc.Glide(400, 4000, 1.2), 3).Shape(Env.Ahr(0.05, 1.05, 0.2)), 0.5);
        // Both ends of the chirp grow with k, so each one spans an octave: 400 to 800 Hz first,
        // 1400 to 2800 for the sixth.
        for (int k = 0; k < 6; k++) c.Add(0.15 * k, Chirp(400 + 200 * k, 800 + 400 * k, 0.08), 0.3);
        // The bell strikes at 1.2 s, the moment the saw's glide reaches its top.
        return c.Add(1.2, Bell(Note(39), 0.8, 2, 3), 0.6).Samples.Reverb(0.5, 0.25, 0.5);
    }

    /// <summary>
    /// A fast downward zap discharges first, and then two bells a fifth apart answer it.
    /// </summary>
    private static float[] Recharged() => new Timeline(1.1)
        .Add(0, Chirp(2000, 400, 0.08, Wave.Saw).LowPass(5000), 0.5)
        .Add(0.08, Bell(Note(22), 0.7, 1, 2), 0.6)
        .Add(0.2, Bell(Note(29), 0.8, 1, 2), 0.6)
        .Samples.Echo(0.15, 0.25, 0.3, 0.4);

    // A reboot: a sweep from the floor, chattering logic, then the ready bell.
    private static float[] Reactivate()
    {
        var c = new Timeline(1.6)
            .Add(0, Osc.Tone(1.0, Osc.Glide(100, 800, 1.0), Wave.Square).LowPass(2000).Shape(Env.Ahr(0.05, 0.75, 0.2)), 0.4);
        var rng = new Random(50);
        // Next(6) gives 0 to 5, so the blips pick from 1000 to 2250 Hz in steps of 250. The last
        // starts at 0.7 s, clear of the bell at 0.9.
        for (int k = 0; k < 8; k++) c.Add(0.1 * k, Blip(1000 + rng.Next(6) * 250, 0.04, Wave.Square, 0.015).LowPass(5000), 0.3);
        return c.Add(0.9, Bell(Note(27), 0.7, 2, 3), 0.6).Samples.Reverb(0.4, 0.2, 0.4);
    }

    /// <summary>
    /// Sparkle returns 0.3 s more than the span it is given, so here it runs from 0.8 to 1.9 s,
    /// inside the timeline.
    /// </summary>
    private static float[] Enhanced() => new Timeline(2.2)
        .Add(0, Chord(2.0, [Note(-12), Note(-5), Note(0), Note(4)], Env.Swell(1.0, 0.5)), 0.8)
        .Add(0, Whoosh(1.4, 400, 8000, 51, 1.5), 0.5)
        .Add(0.8, Sparkle(0.8, 10, 2500, 6000, 52), 0.4)
        .Apply(x => x.Reverb(0.6, 0.3, 1.0))
        .Samples;

    /// <summary>
    /// A falling zap fades quickly while a 220 Hz hum, pulsing eight times a second, comes in
    /// beneath it. The free time at the end leaves room for the reverb.
    /// </summary>
    private static float[] ScanActivation() => new Timeline(1.2)
        .Add(0, Osc.Fm(0.35, Osc.Glide(2500, 400, 0.35), 1.5, _ => 2).Shape(Env.Perc(0.002, 0.12)))
        .Add(0.1, Osc.Tone(0.8, 220, Wave.Saw).LowPass(1500).Times(Osc.Lfo(0.8, 8, 0.7)).Shape(Env.Ahr(0.05, 0.5, 0.25)), 0.4)
        .Apply(x => x.Reverb(0.5, 0.25, 0.5))
        .Samples;

    // A hidden code accepted: a quick rising arpeggio that blooms into a held chord.
    private static float[] SecretCodeActivation()
    {
        double[] notes = [Note(7), Note(11), Note(14), Note(19)];
        var c = new Timeline(1.4);
        for (int k = 0; k < notes.Length; k++)
        {
            // Four blips of 70 ms follow one another without a gap, so the run ends at 4 * 0.07 =
            // 0.28 s.
            c.Add(k * 0.07, Blip(notes[k], 0.07, Wave.Square).LowPass(3500), 0.4);
            // The pads all start at that same 0.28 s, which turns the arpeggio's notes into a
            // chord. Changing the step or the number of notes means moving this time and the
            // Sparkle below.
            c.Add(0.28, Pad(1.0, notes[k], Env.Perc(0.03, 0.35)), 0.25);
        }
        return c.Add(0.28, Sparkle(0.6, 8, 3000, 6000, 53), 0.3).Samples.Echo(0.14, 0.3, 0.3, 0.5);
    }

    /// <summary>
    /// The closing blip repeats 1600 Hz, the pitch where the glide ends, after a 20 ms pause.
    /// </summary>
    private static float[] StartScan() => new Timeline(0.6)
        .Add(0, Osc.Tone(0.4, Osc.Glide(400, 1600, 0.4), Wave.Triangle).Times(Osc.Lfo(0.4, 12, 0.8)).Shape(Env.Ahr(0.01, 0.3, 0.09)))
        .Add(0.42, Blip(1600, 0.1), 0.7)
        .Samples;

    // A reel spinning down: pentatonic blips that slow before the pick.
    private static float[] StartRandom()
    {
        // Semitone steps of a major pentatonic scale over a little more than an octave, so
        // whichever notes are drawn fit together.
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16];
        var rng = new Random(54);
        var c = new Timeline(1.2);
        double t = 0, gap = 0.04;
        // The limit keeps the last blip clear of the bell: one starting just before 0.85 s ends
        // before 0.885, and the bell comes at 0.9.
        while (t < 0.85)
        {
            c.Add(t, Blip(Note(15 + scale[rng.Next(scale.Length)]), 0.035, Wave.Square, 0.012).LowPass(4000), 0.5);
            t += gap;
            // Growing by 12% each time, the gaps run 0.04, 0.045, 0.050 and so on, which gives
            // twelve blips with the last at about 0.83 s.
            gap *= 1.12;
        }
        return c.Add(0.9, Bell(Note(27), 0.3, 1, 2), 0.6).Samples;
    }

    private static float[] Scanning()
    {
        const double d = 2.5;
        var env = Env.Ahr(0.15, 2.0, 0.35);
        // Tone and noise band follow the same 1.2 Hz sine, so they sweep together: the tone
        // between 600 and 1200 Hz, the band between 1200 and 2800. In 2.5 s that makes exactly
        // three sweeps.
        return new Timeline(d)
            .Add(0, Osc.Tone(d, t => 900 + 300 * Math.Sin(2 * Math.PI * 1.2 * t)).Times(Osc.Lfo(d, 16, 0.25)).Shape(env), 0.6)
            .Add(0, Osc.Noise(d, 55).BandPass(t => 2000 + 800 * Math.Sin(2 * Math.PI * 1.2 * t), 4).Shape(env), 0.5)
            .Samples;
    }

    // A laser: a buzzing saw through a wobbling band with a thin whistle above.
    private static float[] ScanRay()
    {
        const double d = 1.2;
        var env = Env.Ahr(0.03, 0.9, 0.27);
        // The band swings between 800 and 3000 Hz three times a second. The whistle sits at 1760
        // Hz, four octaves above the 110 Hz saw, and wavers by 2%.
        return new Timeline(d)
            .Add(0, Osc.Supersaw(d, Osc.Hz(110), 3, 20).BandPass(t => 1900 + 1100 * Math.Sin(2 * Math.PI * 3 * t), 2).Shape(env))
            .Add(0, Osc.Tone(d, t => 1760 * (1 + 0.02 * Math.Sin(2 * Math.PI * 7 * t))).Shape(env), 0.25)
            .Samples;
    }

    /// <summary>
    /// The noise band and the chirp both fall to 300 Hz, so the crackling burst seems to collapse.
    /// </summary>
    private static float[] Effect1() => new Timeline(0.6)
        .Add(0, Osc.Noise(0.45, 56).BandPass(Osc.Glide(2000, 300, 0.4), 4).Shape(Env.Perc(0.002, 0.12)), 1.2)
        .Add(0, Crackle(0.35, 600, 57), 0.4)
        .Add(0, Chirp(1800, 300, 0.2, Wave.Saw).LowPass(4000), 0.3)
        .Samples;

    /// <summary>
    /// The notes lie seven and five semitones apart, a fifth and an octave with no third, so the
    /// chord sounds neither major nor minor.
    /// </summary>
    private static float[] Effect3() => new Timeline(1.3)
        .Add(0, Chord(1.25, [Note(-17), Note(-10), Note(-5)], Env.Swell(0.8, 0.2), 1800), 0.8)
        .Add(0, Whoosh(1.1, 150, 2500, 58), 0.4)
        .Samples;

    // Charging: a mains-like buzz that rises, flutters faster and starts to spark.
    private static float[] CorvasineCharging()
    {
        const double d = 2.2;
        var env = Env.Ahr(0.1, 1.8, 0.3);
        // The flutter rises from 5 to about 31 Hz over the 2.2 s. The square runs an octave above
        // the saw throughout, and the crackle grows from a tenth to full level.
        return new Timeline(d)
            .Add(0, Osc.Tone(d, Osc.Glide(50, 100, d), Wave.Saw).LowPass(Osc.Glide(300, 2500, d)).Times(Osc.Lfo(d, t => 5 + 12 * t, 0.5)).Shape(env), 0.7)
            .Add(0, Osc.Tone(d, Osc.Glide(100, 200, d), Wave.Square).LowPass(1200).Shape(env), 0.25)
            .Add(0, Crackle(d, 80, 59).Shape(Env.Ramp(0.1, 1, d)), 0.5)
            .Samples;
    }

    /// <summary>Random high bell sparks scattered over a span.</summary>
    public static float[] Sparkle(double seconds, int count, double lo, double hi, int seed)
    {
        var rng = new Random(seed);
        // The extra 0.3 s is the length of one bell, so a spark that starts at the very end of the
        // span still fits.
        var c = new Timeline(seconds + 0.3);
        // Each spark draws its time, then its pitch between lo and hi. Levels start at 0.5 and
        // fall towards 0.2 in the order drawn: with a count of 10 the last gets 0.23. A count of
        // zero skips the loop and leaves silence.
        for (int k = 0; k < count; k++)
            c.Add(rng.NextDouble() * seconds, Bell(lo + rng.NextDouble() * (hi - lo), 0.3, 1.41, 2), 0.5 - 0.3 * k / count);
        return c.Samples;
    }
}

/*
 * Imitates moving parts by stacking clicks, pings, ratchets and low thumps a few milliseconds
 * apart on a Timeline. Register stores the methods and lambdas in SoundRecipes, and the samples
 * are computed on request. Clicks and noise take an explicit seed, and so do the random draws, so
 * a recipe repeats the same choices on every call. Clank and SelectPair are shared shapes that the
 * recipes fill with their own pitches.
 */
using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>Dials, ratchets, buttons and metal: the device's moving parts.</summary>
internal static class MechanicalSounds
{
    /// <summary>
    /// Lambdas serve the recipes that need arguments. The three SelectPair calls keep seven steps
    /// between their two notes and move both up by two each time.
    /// </summary>
    public static void Register(SoundRecipes r) => r
        .OneShot("Dial", Dial)
        .OneShot("Dial0", Dial0)
        .OneShot("Dial1", Dial1)
        .OneShot("Dial2", Dial2)
        .OneShot("Ring", Ring)
        .OneShot("RecalibrationModeRotate", RecalibrationModeRotate)
        .OneShot("Select", Select)
        .OneShot("Select1", () => SelectPair(Note(10), Note(17)))
        .OneShot("Select2", () => SelectPair(Note(12), Note(19)))
        .OneShot("Select3", () => SelectPair(Note(14), Note(21)))
        .OneShot("Mechanism1", Mechanism1)
        .OneShot("Push", Push)
        .OneShot("FastChop", FastChop)
        .OneShot("MetalEffectA", () => Clank(196, [1, 2.32, 4.25, 6.63, 9.38], 1.4, 3))
        .OneShot("MetalEffectB", MetalEffectB)
        .OneShot("ScreenBrakk", ScreenBrakk);

    // Click-tick: a sharp detent, a lighter catch right after, and a faint ring of the bezel.
    private static float[] Dial() => new Timeline(0.2)
        .Add(0, Click(3400, 0.012, 1))
        .Add(0, Click(900, 0.02, 2, 1.5), 0.5)
        .Add(0.034, Click(5200, 0.01, 3), 0.7)
        .Add(0, Ping(2400, 0.09), 0.18)
        .Samples;

    /// <summary>
    /// The ping rings under the first click at 1150 Hz and at 2.3 times that, 2645 Hz, which makes
    /// this dial sound heavier than the others.
    /// </summary>
    private static float[] Dial0() => new Timeline(0.25)
        .Add(0, Click(1700, 0.02, 4, 2))
        .Add(0, Ping(1150, 0.14, 1, 2.3), 0.3)
        .Add(0.05, Click(2800, 0.012, 5), 0.6)
        .Samples;

    /// <summary>
    /// The ping starts together with the second click, so the ring seems to come from the catch.
    /// </summary>
    private static float[] Dial1() => new Timeline(0.18)
        .Add(0, Click(4600, 0.01, 6))
        .Add(0.028, Click(4300, 0.01, 7), 0.8)
        .Add(0.028, Ping(3000, 0.07), 0.2)
        .Samples;

    /// <summary>
    /// Three clicks 30 ms apart fall in pitch and level, and the ping joins the last one to mark
    /// where the dial stops.
    /// </summary>
    private static float[] Dial2() => new Timeline(0.22)
        .Add(0, Click(5000, 0.01, 8))
        .Add(0.03, Click(4200, 0.01, 9), 0.85)
        .Add(0.06, Click(3500, 0.012, 10), 0.7)
        .Add(0.06, Ping(2000, 0.1), 0.2)
        .Samples;

    // A ring turned by hand: a ratchet run that lands on a ringing metal band.
    private static float[] Ring() => new Timeline(1.0)
        .Add(0, Ratchet(0.36, 24, 3000, 11))
        .Add(0.3, Ping(1480, 0.7, 1, 2.76, 5.4, 8.93), 0.35)
        .Samples;

    private static float[] RecalibrationModeRotate()
    {
        const double d = 0.6;
        // Half a sine over the length takes the pitch from 180 Hz up to 260 at the middle and
        // back, like a servo speeding up and braking. The envelope times add up to d, so change
        // them together.
        var servo = Osc.Tone(d, t => 180 + 80 * Math.Sin(Math.PI * t / d), Wave.Saw)
            .BandPass(1200, 1).Shape(Env.Ahr(0.04, 0.4, 0.16));
        return new Timeline(d + 0.05).Add(0, servo).Add(0, Ratchet(d - 0.05, 40, 2600, 12), 0.35).Samples;
    }

    /// <summary>
    /// The echo comes after the filter, so the repeats are made from the already softened chirp.
    /// </summary>
    private static float[] Select() => Chirp(1200, 2400, 0.07, Wave.Square).LowPass(5000).Echo(0.07, 0.3, 0.35, 0.3);

    // Two quick rising notes; the three selection sounds differ only in key, so a random pick stays musical.
    private static float[] SelectPair(double a, double b) => new Timeline(0.2)
        .Add(0, Blip(a, 0.055, Wave.Triangle))
        .Add(0.065, Blip(b, 0.08, Wave.Triangle, 0.05))
        .Samples.Echo(0.09, 0.25, 0.3, 0.3);

    private static float[] Mechanism1()
    {
        const double d = 0.9;
        // Pitch and band centre rise together, so the motor seems to gain speed, while the 25 Hz
        // tremolo adds a mechanical shake.
        var motor = Osc.Tone(d, Osc.Glide(90, 160, d), Wave.Saw)
            .BandPass(Osc.Glide(600, 1400, d), 1.5)
            .Times(Osc.Lfo(d, 25, 0.4))
            .Shape(Env.Ahr(0.05, 0.6, 0.25));
        return new Timeline(d).Add(0, motor).Add(0, Ratchet(0.8, 18, 2500, 13), 0.3).Samples;
    }

    // A heavy button: a short falling thump under a crisp click.
    private static float[] Push() => new Timeline(0.25)
        .Add(0, Osc.Tone(0.2, Osc.Glide(170, 55, 0.08)).Shape(Env.Perc(0.002, 0.05)))
        .Add(0, Click(1500, 0.02, 14, 1.5), 0.6)
        .Add(0.004, Click(4200, 0.008, 15), 0.4)
        .Samples;

    private static float[] FastChop()
    {
        var c = new Timeline(1.1);
        // Fifteen chops 68 ms apart: the last starts at 0.952 s and its 60 ms thump ends at 1.012,
        // inside the 1.1 s timeline.
        for (int k = 0; k < 15; k++)
        {
            double at = k * 0.068;
            // k % 4 cycles the click through 1600, 1900, 2200 and 2500 Hz, and the seed changes
            // with k, so neighbouring chops do not sound identical.
            c.Add(at, Click(1600 + 300 * (k % 4), 0.03, 20 + k, 1.2), 1);
            c.Add(at, Osc.Tone(0.06, Osc.Glide(140, 70, 0.05)).Shape(Env.Perc(0.001, 0.02)), 0.5);
        }
        return c.Samples;
    }

    /// <summary>
    /// Each ratio multiplies f to place one partial: 196 Hz with 2.32 gives about 455 Hz. Ratios
    /// that are not whole numbers make it sound like metal rather than a musical string. The reverb
    /// is already in the returned samples.
    /// </summary>
    private static float[] Clank(double f, double[] ratios, double seconds, int seed) => new Timeline(seconds)
        .Add(0, Ping(f, seconds, ratios))
        .Add(0, Click(2200, 0.03, seed, 1), 0.8)
        .Samples.Reverb(0.4, 0.25, 0.6);

    /// <summary>
    /// The noise is mixed in after Clank has added its reverb, so the scrape itself stays dry.
    /// </summary>
    private static float[] MetalEffectB() => new Timeline(1.0)
        .Add(0, Clank(523, [1, 2.57, 4.9, 7.2], 0.9, 16))
        .Add(0.02, Osc.Noise(0.25, 17).BandPass(Osc.Glide(3000, 5500, 0.25), 4).Shape(Env.Ahr(0.01, 0.1, 0.14)), 0.5)
        .Samples;

    // A screen cracking: a sharp snap, a spray of glassy noise, and shards tinkling as they settle.
    private static float[] ScreenBrakk()
    {
        var c = new Timeline(1.1)
            .Add(0, Click(3000, 0.03, 30, 1))
            .Add(0, Osc.Noise(0.5, 31).HighPass(2500).Shape(Env.Perc(0.001, 0.12)), 0.8)
            .Add(0, Osc.Tone(0.2, Osc.Glide(120, 50, 0.1)).Shape(Env.Perc(0.002, 0.06)), 0.6);
        var rng = new Random(32);
        // Each shard draws its time first and its pitch second; another draw in between would
        // change all the shards that follow. Starts fall between 0.04 and 0.64 s, pitches between
        // 2500 and 6000 Hz. The level drops with k, from 0.35 to about 0.07, so it follows the
        // order of drawing and not the order in time.
        for (int k = 0; k < 14; k++)
            c.Add(0.04 + rng.NextDouble() * 0.6, Ping(2500 + rng.NextDouble() * 3500, 0.18, 1, 2.41), 0.35 * (1 - k / 16.0));
        return c.Samples.Reverb(0.3, 0.2, 0.4);
    }
}

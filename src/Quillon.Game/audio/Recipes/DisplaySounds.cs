/*
 * Makes the sounds for things appearing on the display by layering glides, filtered noise and
 * bells on a Timeline. Register hands the methods to SoundRecipes, which calls one only when its
 * name is requested. Where reverb or echo is used, it is applied to the finished mix, so the
 * layers share one space. The random parts use fixed seeds created inside the method, so repeated
 * calls draw the same sequence.
 */
using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>Aliens and holograms appearing on the device's display.</summary>
internal static class DisplaySounds
{
    public static void Register(SoundRecipes r) => r
        .OneShot("DisplayAlien", DisplayAlien)
        .OneShot("DisplayAlien2", DisplayAlien2)
        .OneShot("DisplayAliens", DisplayAliens)
        .OneShot("DisplayHologram", DisplayHologram)
        .OneShot("DisplayHologram0", DisplayHologram0)
        .OneShot("DisplayHologram1", DisplayHologram1)
        .OneShot("LoadingHologram", LoadingHologram);

    // The silhouette lights up: a soft rush, a resonant wah that opens and closes, and a pure tone.
    private static float[] DisplayAlien() => new Timeline(1.2)
        .Add(0, Whoosh(0.4, 200, 1500, 60), 0.5)
        .Add(0, Osc.Tone(0.65, 110, Wave.Saw).LowPass(t => 200 + 2800 * Math.Sin(Math.PI * Math.Min(1, t / 0.6)), 4).Shape(Env.Ahr(0.02, 0.45, 0.18)), 0.6)
        .Add(0.15, Bell(880, 0.8, 1, 1.5), 0.5)
        .Apply(x => x.Reverb(0.5, 0.3, 0.5))
        .Samples;

    /// <summary>
    /// The saw stays at 82 Hz; the falling impression comes from its filter closing from 3000 to
    /// 300 Hz alongside the falling chirp.
    /// </summary>
    private static float[] DisplayAlien2() => new Timeline(1.0)
        .Add(0, Chirp(1200, 300, 0.5), 0.6)
        .Add(0, Osc.Tone(0.6, 82, Wave.Saw).LowPass(Osc.Glide(3000, 300, 0.55), 5).Shape(Env.Ahr(0.02, 0.4, 0.18)), 0.6)
        .Apply(x => x.Reverb(0.5, 0.3, 0.5))
        .Samples;

    /// <summary>
    /// Three octave glides enter 60 ms apart, each quieter than the last. Their pitches stand at
    /// 4:5:6 (600, 750, 900), so they stack into a major chord.
    /// </summary>
    private static float[] DisplayAliens() => new Timeline(1.0)
        .Add(0, Chirp(600, 1200, 0.3), 0.5)
        .Add(0.06, Chirp(750, 1500, 0.3), 0.45)
        .Add(0.12, Chirp(900, 1800, 0.3), 0.4)
        .Apply(x => x.Reverb(0.6, 0.35, 0.6))
        .Samples;

    // A hologram forms: a shimmering FM glide with sparks.
    private static float[] DisplayHologram() => new Timeline(1.4)
        .Add(0, Osc.Fm(1.0, Osc.Glide(400, 800, 0.6), 1.5, t => 1.5 + Math.Sin(2 * Math.PI * 5 * t)).Shape(Env.Ahr(0.05, 0.6, 0.35)), 0.6)
        .Add(0.3, PowerSounds.Sparkle(0.6, 10, 2500, 6000, 61), 0.4)
        .Apply(x => x.Reverb(0.6, 0.35, 0.8))
        .Samples;

    // A hologram flickering on: stuttering noise while a tone steadies.
    private static float[] DisplayHologram0()
    {
        const double d = 0.65;
        var rng = new Random(62);
        var gate = new float[Osc.Length(d)];
        int slice = Osc.Length(0.03);
        // A new on/off value is drawn at the start of each 30 ms slice and copied through the rest
        // of it. Index 0 is a slice start, so gate[i - 1] never reads before the array. The chance
        // of "on" starts at 0.5 and reaches 1 after 5/7 of the length, about 0.46 s, after which
        // the gate stays open.
        for (int i = 0; i < gate.Length; i++)
            if (i % slice == 0) gate[i] = rng.NextDouble() < 0.5 + 0.7 * i / gate.Length ? 1 : 0; else gate[i] = gate[i - 1];
        // Low-passing the gate rounds its steps, which would otherwise click. The tone's tremolo
        // meanwhile slows from 25 to 5 Hz.
        return new Timeline(d)
            .Add(0, Osc.Noise(d, 63).BandPass(3000, 1).Times(gate.LowPass(200)).Shape(Env.Ramp(1, 0.2, d)), 0.5)
            .Add(0, Osc.Tone(d, 660, Wave.Triangle).Times(Osc.Lfo(d, t => 25 - 20 * t / d, 0.8)).Shape(Env.Ahr(0.05, 0.45, 0.15)), 0.6)
            .Samples;
    }

    /// <summary>
    /// The pitch falls from 1400 to 500 Hz in 0.2 s, then climbs to 1100. Both branches give 500 at
    /// 0.2, so there is no jump; the decimal divisors prevent integer division.
    /// </summary>
    private static float[] DisplayHologram1() => new Timeline(0.7)
        .Add(0, Osc.Tone(0.5, t => t < 0.2 ? 1400 * Math.Pow(500 / 1400.0, t / 0.2) : 500 * Math.Pow(1100 / 500.0, (t - 0.2) / 0.3))
            .Shape(Env.Ahr(0.01, 0.35, 0.14)))
        .Apply(x => x.Echo(0.09, 0.35, 0.4, 0.4))
        .Samples;

    // Data streaming in: a rising spray of tiny blips.
    private static float[] LoadingHologram()
    {
        var rng = new Random(64);
        var c = new Timeline(0.6).Add(0, Osc.Noise(0.5, 65).LowPass(1500).Shape(Env.Ahr(0.05, 0.3, 0.15)), 0.2);
        // The jitter scales only the rise, not the 600 Hz base: k = 0 gives exactly 600, k = 10
        // between 1410 and 1590.
        for (int k = 0; k < 20; k++)
            c.Add(k * 0.022, Blip(600 + 1800 * k / 20.0 * (0.9 + 0.2 * rng.NextDouble()), 0.02, Wave.Square, 0.008).LowPass(5000), 0.45);
        return c.Samples;
    }
}

using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>Reusable sound parts: clicks, blips, bells, whooshes, booms, chords.</summary>
public static class Pieces
{
    /// <summary>A note name's pitch: semitones from A4 (440 Hz).</summary>
    public static double Note(int semitonesFromA4) => 440 * Math.Pow(2, semitonesFromA4 / 12.0);

    /// <summary>A short band-passed noise tick, the body of every mechanical click.</summary>
    public static float[] Click(double centre, double seconds = 0.012, int seed = 1, double q = 3) =>
        Osc.Noise(seconds + 0.01, seed).BandPass(centre, q).Shape(Env.Perc(0.0005, seconds / 3));

    /// <summary>A decaying metallic ping from inharmonic partials.</summary>
    public static float[] Ping(double f, double seconds, params double[] ratios)
    {
        var c = new Timeline(seconds);
        if (ratios.Length == 0) ratios = [1, 2.76, 5.40];
        for (int k = 0; k < ratios.Length; k++)
            c.Add(0, Osc.Tone(seconds, f * ratios[k]).Shape(Env.Perc(0.001, seconds / (3 + 2 * k))), 1.0 / (k + 1));
        return c.Samples;
    }

    /// <summary>A short tone with soft edges.</summary>
    public static float[] Blip(double hz, double seconds, Wave wave = Wave.Sine, double release = 0.02) =>
        Osc.Tone(seconds, hz, wave).Shape(Env.Ahr(0.004, Math.Max(0, seconds - 0.004 - release), release));

    /// <summary>A pitch glide with soft edges.</summary>
    public static float[] Chirp(double f0, double f1, double seconds, Wave wave = Wave.Sine) =>
        Osc.Tone(seconds, Osc.Glide(f0, f1, seconds), wave).Shape(Env.Ahr(0.003, seconds * 0.6, seconds * 0.4 - 0.003));

    /// <summary>An FM bell: bright strike that mellows as it rings.</summary>
    public static float[] Bell(double hz, double seconds, double ratio = 3.5, double index = 4)
    {
        // High bells get a lower index, so their sidebands stay below the top of the band instead of folding back.
        double room = Math.Max(0, (18000 - hz) / (hz * ratio) - 1);
        double strike = Math.Min(index, room);
        return Osc.Fm(seconds, Osc.Hz(hz), ratio, t => strike * Math.Exp(-t / (seconds * 0.25))).Shape(Env.Perc(0.002, seconds / 4));
    }

    /// <summary>Air rushing past: noise through a band that sweeps from f0 to f1.</summary>
    public static float[] Whoosh(double seconds, double f0, double f1, int seed, double q = 1.2)
    {
        // The swell's tail is still audible at the end, so the last quarter fades it out rather than cutting the air off.
        var swell = Env.Swell(seconds * 0.6, seconds * 0.2);
        return Osc.Noise(seconds, seed).BandPass(Osc.Glide(f0, f1, seconds), q)
            .Shape(t => swell(t) * Env.Smooth((seconds - t) / (seconds * 0.25)));
    }

    /// <summary>A low impact: a falling sub tone under a burst of dark noise.</summary>
    public static float[] Boom(double seconds, double f0 = 90, double f1 = 30, int seed = 7)
    {
        var c = new Timeline(seconds);
        c.Add(0, Osc.Tone(seconds, Osc.Glide(f0, f1, seconds * 0.5)).Shape(Env.Perc(0.003, seconds * 0.25)));
        c.Add(0, Osc.Noise(seconds, seed).LowPass(Osc.Glide(3000, 120, seconds * 0.6)).Shape(Env.Perc(0.002, seconds * 0.18)), 0.8);
        return c.Samples;
    }

    /// <summary>A chord of thick saw voices through a low-pass that opens and closes.</summary>
    public static float[] Chord(double seconds, double[] freqs, Func<double, double> env, double brightness = 2500)
    {
        var detune = Osc.Detune(3, 14);
        var voices = freqs.SelectMany(f => detune.Select(d => f * d)).ToArray();
        return Osc.Saws(seconds, Osc.Hz(1), voices).LowPass(t => 300 + brightness * env(t)).Shape(env);
    }

    /// <summary>A soft pad voice: detuned triangles and sines.</summary>
    public static float[] Pad(double seconds, double hz, Func<double, double> env)
    {
        var c = new Timeline(seconds);
        c.Add(0, Osc.Tone(seconds, hz * 0.997, Wave.Triangle), 0.5);
        c.Add(0, Osc.Tone(seconds, hz * 1.003, Wave.Triangle), 0.5);
        c.Add(0, Osc.Tone(seconds, hz * 2), 0.15);
        return c.Samples.Shape(env);
    }

    /// <summary>A run of ticks at a steady rate, like a ratchet.</summary>
    public static float[] Ratchet(double seconds, double rate, double centre, int seed)
    {
        var c = new Timeline(seconds + 0.05);
        int n = (int)(seconds * rate);
        for (int k = 0; k < n; k++) c.Add(k / rate, Click(centre * (1 + 0.05 * (k % 3)), 0.01, seed + k), 1 - 0.4 * k / Math.Max(1, n));
        return c.Samples;
    }

    /// <summary>Electric crackle: sparse random spikes through a bright band.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Crackle(double seconds, double density, int seed)
    {
        var x = new float[Osc.Length(seconds)];
        var rng = new Random(seed);
        for (int i = 0; i < x.Length; i++)
            if (rng.NextDouble() < density / Osc.Rate) x[i] = (float)(rng.NextDouble() * 2 - 1);
        return x.BandPass(4000, 0.8).Gain(3);
    }
}

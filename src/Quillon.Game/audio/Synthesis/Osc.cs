using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>Oscillators and noise rendered into fresh buffers at <see cref="Osc.Rate"/>.</summary>
public static class Osc
{
    /// <summary>The sample rate of every synthesized sound.</summary>
    public const int Rate = 44100;

    /// <summary>Samples in a duration.</summary>
    public static int Length(double seconds) => Math.Max(1, (int)Math.Round(seconds * Rate));

    /// <summary>A constant pitch.</summary>
    public static Func<double, double> Hz(double f) => _ => f;

    /// <summary>An exponential glide from f0 to f1 over the given seconds, then held.</summary>
    public static Func<double, double> Glide(double f0, double f1, double seconds) =>
        t => f0 * Math.Pow(f1 / f0, Math.Clamp(t / seconds, 0, 1));

    /// <summary>
    /// A tone whose pitch follows freqAt(t); saw and square are band-limited. The pitch is read once per
    /// <see cref="Control.Block"/> samples and slid between, which no ear hears and keeps making sounds quick.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Tone(double seconds, Func<double, double> freqAt, Wave wave = Wave.Sine, double phase = 0)
    {
        var x = new float[Length(seconds)];
        var dtAt = new Control(freqAt, 1.0 / Rate);
        double p = phase;
        for (int i = 0; i < x.Length; i++)
        {
            double dt = dtAt.Next(i);
            x[i] = (float)Shape(wave, p, dt);
            p += dt;
            p -= Math.Floor(p);
        }
        return x;
    }

    /// <summary>A tone at a fixed pitch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Tone(double seconds, double hz, Wave wave = Wave.Sine)
    {
        var x = new float[Length(seconds)];
        double p = 0, dt = hz / Rate;
        for (int i = 0; i < x.Length; i++)
        {
            x[i] = (float)Shape(wave, p, dt);
            p += dt;
            if (p >= 1) p -= 1;
        }
        return x;
    }

    /// <summary>Fixed pitches summed at equal gain in one pass: a chord without a buffer per note.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Sum(double seconds, IReadOnlyList<double> freqs, Wave wave = Wave.Sine)
    {
        var x = new float[Length(seconds)];
        var p = new double[freqs.Count];
        var dt = freqs.Select(f => f / Rate).ToArray();
        for (int i = 0; i < x.Length; i++)
        {
            double sum = 0;
            for (int k = 0; k < p.Length; k++)
            {
                sum += Shape(wave, p[k], dt[k]);
                p[k] += dt[k];
                if (p[k] >= 1) p[k] -= 1;
            }
            x[i] = (float)sum;
        }
        return x;
    }

    /// <summary>Two-operator FM: a sine carrier whose phase a sine modulator (ratio × carrier) bends by indexAt(t).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Fm(double seconds, Func<double, double> carrierAt, double ratio, Func<double, double> indexAt)
    {
        var x = new float[Length(seconds)];
        var dtAt = new Control(carrierAt, 1.0 / Rate);
        var index = new Control(indexAt);
        double pc = 0, pm = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double dt = dtAt.Next(i);
            x[i] = (float)Math.Sin(2 * Math.PI * pc + index.Next(i) * Math.Sin(2 * Math.PI * pm));
            pc += dt; pc -= Math.Floor(pc);
            pm += dt * ratio; pm -= Math.Floor(pm);
        }
        return x;
    }

    /// <summary>White noise from a fixed seed, so every run makes the same sound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Noise(double seconds, int seed)
    {
        var x = new float[Length(seconds)];
        uint s = (uint)seed * 2654435761u + 1;
        for (int i = 0; i < x.Length; i++)
        {
            s ^= s << 13; s ^= s >> 17; s ^= s << 5;
            x[i] = (float)(s / (double)uint.MaxValue * 2 - 1);
        }
        return x;
    }

    /// <summary>A gain wobble between 1 − depth and 1 at the given rate (tremolo, motor flutter).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Lfo(double seconds, double rate, double depth, double phase = 0)
    {
        var x = Tone(seconds, Hz(rate), Wave.Sine, phase);
        for (int i = 0; i < x.Length; i++) x[i] = (float)(1 - depth * (0.5 - 0.5 * x[i]));
        return x;
    }

    /// <summary>A tremolo whose rate follows rateAt(t).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Lfo(double seconds, Func<double, double> rateAt, double depth)
    {
        var x = Tone(seconds, rateAt);
        for (int i = 0; i < x.Length; i++) x[i] = (float)(1 - depth * (0.5 - 0.5 * x[i]));
        return x;
    }

    /// <summary>A stack of detuned saws: a thick, chorused voice.</summary>
    public static float[] Supersaw(double seconds, Func<double, double> freqAt, int voices = 5, double cents = 12) =>
        Saws(seconds, freqAt, Detune(voices, cents));

    /// <summary>The pitch ratios of voices spread evenly over ±cents.</summary>
    public static double[] Detune(int voices, double cents) =>
        [.. Enumerable.Range(0, voices).Select(v => Math.Pow(2, (v - (voices - 1) / 2.0) * cents / 1200 / Math.Max(1, (voices - 1) / 2.0)))];

    /// <summary>
    /// The average of band-limited saws at freqAt(t) × each ratio, made in one pass; each voice starts at its own
    /// phase so the stack does not open with one sharp edge.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Saws(double seconds, Func<double, double> freqAt, IReadOnlyList<double> ratios)
    {
        var x = new float[Length(seconds)];
        var r = ratios.ToArray();
        var p = new double[r.Length];
        for (int v = 0; v < p.Length; v++) p[v] = v * 0.37 % 1;
        var dtAt = new Control(freqAt, 1.0 / Rate);
        double scale = 1.0 / Math.Max(1, r.Length);
        for (int i = 0; i < x.Length; i++)
        {
            double dt0 = dtAt.Next(i), sum = 0;
            for (int v = 0; v < r.Length; v++)
            {
                double dt = dt0 * r[v], pv = p[v];
                sum += 2 * pv - 1 - Blep(pv, dt);
                pv += dt;
                p[v] = pv >= 1 ? pv - 1 : pv;
            }
            x[i] = (float)(sum * scale);
        }
        return x;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Shape(Wave wave, double p, double dt) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * p),
        Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
        Wave.Saw => 2 * p - 1 - Blep(p, dt),
        Wave.Square => (p < 0.5 ? 1 : -1) + Blep(p, dt) - Blep((p + 0.5) % 1, dt),
        _ => 0,
    };

    // Smooths the jump of a saw or square so high notes do not alias.
    private static double Blep(double p, double dt)
    {
        if (dt <= 0) return 0;
        if (p < dt) { double u = p / dt; return u + u - u * u - 1; }
        if (p > 1 - dt) { double u = (p - 1) / dt; return u * u + u + u + 1; }
        return 0;
    }
}

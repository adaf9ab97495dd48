using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>A compact comb and all-pass reverb; spread offsets its delays so two instances sound as a stereo pair.</summary>
internal sealed class Reverberator
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassTunings = [556, 441, 341, 225];
    private const float Damp = 0.3f, InputGain = 0.03f;
    private readonly float _feedback;
    private readonly int _spread;

    public Reverberator(double size, int spread)
    {
        _feedback = (float)(0.7 + 0.28 * Math.Clamp(size, 0, 1));
        _spread = spread;
    }

    /// <summary>The wet signal for the input.</summary>
    public float[] Process(float[] input)
    {
        // The combs run side by side, the all-passes one after another. A long input splits the combs over two
        // cores, each half summing into its own buffer.
        const int Halves = 2;
        var sums = new float[Halves][];
        var options = new ParallelOptions { MaxDegreeOfParallelism = input.Length > Osc.Rate * 4 ? Halves : 1 };
        Parallel.For(0, Halves, options, h =>
        {
            var sum = new float[input.Length];
            for (int c = h; c < CombTunings.Length; c += Halves) Comb(input, sum, new float[CombTunings[c] + _spread]);
            sums[h] = sum;
        });
        var output = sums[0];
        Dsp.AddInto(output, sums[1], 0, 1);
        foreach (var n in AllPassTunings) AllPass(output, new float[n + _spread]);
        return output;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Comb(float[] input, float[] sum, float[] line)
    {
        float low = 0, feedback = _feedback;
        int at = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float o = line[at];
            low = o * (1 - Damp) + low * Damp;
            line[at] = input[i] * InputGain + low * feedback;
            if (++at == line.Length) at = 0;
            sum[i] += o;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPass(float[] x, float[] line)
    {
        int at = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float b = line[at];
            line[at] = x[i] + b * 0.5f;
            x[i] = b - x[i];
            if (++at == line.Length) at = 0;
        }
    }
}

namespace Quillon.Game.Audio;

/// <summary>A compact comb and all-pass reverb; spread offsets its delays so two instances sound as a stereo pair.</summary>
internal sealed class Reverberator
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassTunings = [556, 441, 341, 225];
    private readonly float[][] _combs;
    private readonly float[][] _allPasses;
    private readonly float _feedback;
    private const float Damp = 0.3f;

    public Reverberator(double size, int spread)
    {
        _feedback = (float)(0.7 + 0.28 * Math.Clamp(size, 0, 1));
        _combs = CombTunings.Select(n => new float[n + spread]).ToArray();
        _allPasses = AllPassTunings.Select(n => new float[n + spread]).ToArray();
    }

    /// <summary>The wet signal for the input.</summary>
    public float[] Process(float[] input)
    {
        var output = new float[input.Length];
        var combIndex = new int[_combs.Length];
        var lowState = new float[_combs.Length];
        var apIndex = new int[_allPasses.Length];
        for (int i = 0; i < input.Length; i++)
        {
            float x = input[i] * 0.03f, acc = 0;
            for (int c = 0; c < _combs.Length; c++)
            {
                var buf = _combs[c];
                float o = buf[combIndex[c]];
                lowState[c] = o * (1 - Damp) + lowState[c] * Damp;
                buf[combIndex[c]] = x + lowState[c] * _feedback;
                if (++combIndex[c] == buf.Length) combIndex[c] = 0;
                acc += o;
            }
            for (int a = 0; a < _allPasses.Length; a++)
            {
                var buf = _allPasses[a];
                float b = buf[apIndex[a]];
                buf[apIndex[a]] = acc + b * 0.5f;
                acc = b - acc;
                if (++apIndex[a] == buf.Length) apIndex[a] = 0;
            }
            output[i] = acc;
        }
        return output;
    }
}

namespace Quillon.Game.Audio.Loudness;

/// <summary>One second-order filter section (direct form I), normalised so a0 = 1.</summary>
public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>Filters <paramref name="x"/> in place, carrying the state in <paramref name="state"/> (four values).</summary>
    public void Run(Span<double> x, Span<double> state)
    {
        double x1 = state[0], x2 = state[1], y1 = state[2], y2 = state[3];
        for (int i = 0; i < x.Length; i++)
        {
            double x0 = x[i];
            double y0 = B0 * x0 + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
            x2 = x1; x1 = x0; y2 = y1; y1 = y0;
            x[i] = y0;
        }
        state[0] = x1; state[1] = x2; state[2] = y1; state[3] = y2;
    }
}

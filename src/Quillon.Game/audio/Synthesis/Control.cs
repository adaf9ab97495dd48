namespace Quillon.Game.Audio;

/// <summary>
/// Reads a curve over time (pitch, gain, cutoff) at a control rate: once every <see cref="Block"/> samples,
/// sliding in between. Far cheaper than reading it at every sample, and no ear can tell the two apart.
/// Call <see cref="Next"/> with consecutive sample indexes from 0.
/// </summary>
public struct Control
{
    /// <summary>Samples between two readings of the curve (about 0.2 ms).</summary>
    public const int Block = 8;

    private readonly Func<double, double> _at;
    private readonly double _scale;
    private double _value, _step, _end;

    /// <summary>Reads <paramref name="at"/>(t) × <paramref name="scale"/>.</summary>
    public Control(Func<double, double> at, double scale = 1)
    {
        _at = at; _scale = scale; _end = at(0) * scale;
    }

    /// <summary>The curve's value at sample <paramref name="i"/>.</summary>
    public double Next(int i)
    {
        if (i % Block == 0)
        {
            _value = _end;
            _end = _at((i + Block) / (double)Osc.Rate) * _scale;
            _step = (_end - _value) / Block;
        }
        else _value += _step;
        return _value;
    }
}

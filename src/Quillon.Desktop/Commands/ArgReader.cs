using System.Globalization;

namespace Quillon.Desktop.Commands;

/// <summary>
/// Reads a verb's options (<c>--name VALUE</c>, <c>--name=VALUE</c>, <c>--flag</c>) and takes each one off the list;
/// <see cref="Finish"/> rejects whatever is left. Mistakes are <see cref="UsageException"/>s.
/// </summary>
public sealed class ArgReader
{
    private readonly List<string> _args;

    /// <summary>Reads the arguments after the verb name.</summary>
    public ArgReader(IEnumerable<string> args) => _args = args.ToList();

    /// <summary>True when the flag is present.</summary>
    public bool Flag(string name)
    {
        bool found = false;
        for (int i = _args.Count - 1; i >= 0; i--)
        {
            if (_args[i] != name) continue;
            _args.RemoveAt(i);
            found = true;
        }
        return found;
    }

    /// <summary>The option's value (the last one given wins), or null when absent.</summary>
    public string? Value(string name)
    {
        string? value = null;
        for (int i = 0; i < _args.Count;)
        {
            if (_args[i] == name)
            {
                if (i + 1 >= _args.Count || _args[i + 1].StartsWith("--", StringComparison.Ordinal) || _args[i + 1].Length == 0)
                    throw new UsageException($"{name} needs a value");
                value = _args[i + 1];
                _args.RemoveRange(i, 2);
            }
            else if (_args[i].StartsWith(name + "=", StringComparison.Ordinal))
            {
                value = _args[i][(name.Length + 1)..];
                if (value.Length == 0) throw new UsageException($"{name} needs a value");
                _args.RemoveAt(i);
            }
            else i++;
        }
        return value;
    }

    /// <summary>A whole number within [<paramref name="min"/>, <paramref name="max"/>], or null when absent.</summary>
    public int? Int(string name, int min, int max)
    {
        string? text = Value(name);
        if (text == null) return null;
        // A sign is read only where the range goes below zero.
        var style = min < 0 ? NumberStyles.AllowLeadingSign : NumberStyles.None;
        if (!int.TryParse(text, style, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            throw new UsageException($"{name} wants a whole number from {min} to {max}, not \"{text}\"");
        return n;
    }

    /// <summary>A finite number within [<paramref name="min"/>, <paramref name="max"/>] (no upper limit by default), or null when absent.</summary>
    public double? Number(string name, double min, double max = double.PositiveInfinity)
    {
        string? text = Value(name);
        if (text == null) return null;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double x) || !double.IsFinite(x) || x < min || x > max)
        {
            var range = double.IsPositiveInfinity(max)
                ? string.Create(CultureInfo.InvariantCulture, $"of at least {min}")
                : string.Create(CultureInfo.InvariantCulture, $"from {min} to {max}");
            throw new UsageException($"{name} wants a number {range}, not \"{text}\"");
        }
        return x;
    }

    /// <summary>A positive number of seconds, or null when absent.</summary>
    public double? Seconds(string name, double max)
    {
        string? text = Value(name);
        if (text == null) return null;
        if (!double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s) || s <= 0 || s > max)
            throw new UsageException($"{name} wants a number of seconds above 0 and up to {max}, not \"{text}\"");
        return s;
    }

    /// <summary>A window size written WIDTHxHEIGHT, or null when absent.</summary>
    public WindowSize? Size(string name)
    {
        string? text = Value(name);
        if (text == null) return null;
        return WindowSize.TryParse(text, out var size)
            ? size
            : throw new UsageException($"{name} wants WIDTHxHEIGHT in pixels ({WindowSize.Min} to {WindowSize.Max} each), e.g. 540x960, not \"{text}\"");
    }

    /// <summary>Rejects anything not read: an unknown option or a stray word.</summary>
    public void Finish()
    {
        if (_args.Count == 0) return;
        string first = _args[0];
        throw new UsageException(first.StartsWith('-') ? $"unknown option {first}" : $"unexpected argument \"{first}\"");
    }
}

/*
 * Turns a verb's arguments into typed option values. The constructor checks names and pairing and
 * keeps raw strings; the getters parse on demand, so a malformed number fails only when it is
 * asked for. An absent option yields the fallback or null, a bad one a UsageException.
 */
using System.Globalization;

namespace Quillon.Desktop.Scripting;

/// <summary>Reads "--name value" options of a verb; anything unknown or malformed is a usage error.</summary>
public sealed class ArgReader
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <summary>
    /// Known names are given without the dashes and match case-sensitively.
    /// </summary>
    public ArgReader(IReadOnlyList<string> args, params string[] known)
    {
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal) || !known.Contains(a[2..])) throw new UsageException($"unknown argument '{a}'");
            if (i + 1 >= args.Count) throw new UsageException($"'{a}' needs a value");
            // The next item is the value even if it starts with dashes, so "-5" works; a repeated
            // option keeps its last value.
            _values[a[2..]] = args[++i];
        }
    }

    public string? String(string name) => _values.GetValueOrDefault(name);

    public double Double(string name, double fallback, double min = double.MinValue)
    {
        if (!_values.TryGetValue(name, out var s)) return fallback;
        // NaN compares false with min, so the finite test is what rejects it; min itself passes.
        if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v) || v < min)
            throw new UsageException($"--{name}: '{s}' is not a valid number");
        return v;
    }

    public int Int(string name, int fallback)
    {
        if (!_values.TryGetValue(name, out var s)) return fallback;
        if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) throw new UsageException($"--{name}: '{s}' is not a whole number");
        return v;
    }

    public (int W, int H)? Size(string name)
    {
        if (!_values.TryGetValue(name, out var s)) return null;
        // Lowercasing lets "540X960" split too; each side must lie in 64 to 8192 inclusive.
        var p = s.ToLowerInvariant().Split('x');
        if (p.Length != 2 || !int.TryParse(p[0], out var w) || !int.TryParse(p[1], out var h) || w < 64 || h < 64 || w > 8192 || h > 8192)
            throw new UsageException($"--{name}: '{s}' is not a size like 540x960");
        return (w, h);
    }
}

/// <summary>A bad command line: the verb prints its usage and exits with code 2.</summary>
public sealed class UsageException(string message) : Exception(message);

namespace Quillon.Engine;

/// <summary>Key–value pairs of one metadata category ("privacy", "user") sent to the advertising service.</summary>
public sealed class AdsMetaData(string category)
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public string Category { get; } = category;

    /// <summary>The pairs set so far.</summary>
    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>Sets a pair (null stores ""), returning this for chaining.</summary>
    public AdsMetaData Set(string key, string value) { _values[key] = value ?? ""; return this; }

    /// <summary>The value stored under <paramref name="key"/>, or null.</summary>
    public string? Get(string key) => _values.TryGetValue(key, out var v) ? v : null;
}

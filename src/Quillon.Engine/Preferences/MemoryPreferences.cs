namespace Quillon.Engine;

/// <summary>Preferences kept in memory (tests, and a fallback when no file can be used).</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>The stored values: int or string by key, compared ordinally.</summary>
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public bool HasKey(string key) => Values.ContainsKey(key);
    /// <summary>Every stored value (int or string) by key, live, for tests and diagnostics.</summary>
    public IReadOnlyDictionary<string, object> Snapshot => Values;

    public void SetInt(string key, int value) { Values[key] = value; Changed(); }
    public void SetString(string key, string value) { Values[key] = value ?? ""; Changed(); }
    public void DeleteKey(string key) { if (Values.Remove(key)) Changed(); }
    public void DeleteAll() { Values.Clear(); Changed(); }
    public virtual void Save() { }

    /// <summary>Called after every change; file-backed stores write through here.</summary>
    protected virtual void Changed() { }
}

using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>Passes every call to the real store and reports the game's writes to the trace.</summary>
public sealed class TracingPreferences(IPreferences inner, Action<string, string?, object?> onWrite) : IPreferences
{
    /// <summary>The store behind the trace (scripts write here directly, untraced).</summary>
    public IPreferences Inner { get; } = inner;

    public int GetInt(string key, int fallback = 0) => Inner.GetInt(key, fallback);
    public string GetString(string key, string fallback = "") => Inner.GetString(key, fallback);
    public bool HasKey(string key) => Inner.HasKey(key);
    public void Save() => Inner.Save();

    public void SetInt(string key, int value) { Inner.SetInt(key, value); onWrite("set", key, value); }
    public void SetString(string key, string value) { Inner.SetString(key, value); onWrite("set", key, value); }
    public void DeleteKey(string key) { Inner.DeleteKey(key); onWrite("delete", key, null); }
    public void DeleteAll() { Inner.DeleteAll(); onWrite("deleteAll", null, null); }
}

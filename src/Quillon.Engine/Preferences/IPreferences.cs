namespace Quillon.Engine;

/// <summary>Integer and text values by key that outlive the run. An absent integer reads 0, an absent text "".</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Makes sure every change is on disk (a no-op where writes go straight through).</summary>
    void Save();
}

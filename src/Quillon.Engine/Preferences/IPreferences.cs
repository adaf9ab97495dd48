namespace Quillon.Engine;

/// <summary>Integer and text values by key that outlive the run. An absent integer reads 0, an absent text "".</summary>
public interface IPreferences
{
    /// <summary>The integer under <paramref name="key"/>, or <paramref name="fallback"/> when absent or a text.</summary>
    int GetInt(string key, int fallback = 0);
    /// <summary>The text under <paramref name="key"/>, or <paramref name="fallback"/> when absent or an integer.</summary>
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    /// <summary>Stores a text; null is stored as "".</summary>
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>Removes every key.</summary>
    void DeleteAll();
    /// <summary>Makes sure every change is on disk (a no-op where writes go straight through).</summary>
    void Save();
}

namespace Quillon.Desktop.Platform;

/// <summary>
/// Where a run keeps the pictures, meshes and sounds it has made: under <c>--data-dir</c> when one is given,
/// else the folder the <c>QUILLON_CACHE_DIR</c> variable names (empty: keep nothing on disk), else the user's
/// cache folder (on Linux the XDG cache directory) under <c>quillon/</c>.
/// </summary>
public static class CacheFolder
{
    /// <summary>The variable that moves the cache (tests point it at a temporary folder).</summary>
    public const string Variable = "QUILLON_CACHE_DIR";
    /// <summary>The folder the cache goes in under the user's cache directory.</summary>
    public const string AppFolderName = "quillon";

    /// <summary>The cache folder for a run, or null to keep everything in memory.</summary>
    public static string? For(string? dataDir, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (dataDir != null) return Path.Combine(Path.GetFullPath(dataDir), "cache");
        string? chosen = environment(Variable);
        if (chosen != null) return string.IsNullOrWhiteSpace(chosen) ? null : Path.GetFullPath(chosen);

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", AppFolderName);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName, "cache");
        // The base-directory convention only allows absolute paths; anything else falls back to ~/.cache.
        string? xdg = environment("XDG_CACHE_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, AppFolderName);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache", AppFolderName);
    }

    /// <summary>The value of <c>--data-dir</c> among a verb's arguments, if any.</summary>
    public static string? DataDirIn(IReadOnlyList<string> args)
    {
        const string option = "--data-dir";
        string? found = null;
        // Read as the verbs read it: either spelling, the last one wins; an empty value is left to the verb to refuse.
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == option && i + 1 < args.Count) found = args[++i];
            else if (args[i].StartsWith(option + "=", StringComparison.Ordinal)) found = args[i][(option.Length + 1)..];
        }
        return string.IsNullOrEmpty(found) ? null : found;
    }
}

namespace Quillon.Desktop.Platform;

/// <summary>Where a run keeps its files: persistent data, preferences and the picture gallery.</summary>
public sealed record DesktopPaths(string DataFolder, string ConfigFolder, string PicturesFolder)
{
    /// <summary>The folder the program's files go in under each user folder.</summary>
    public const string AppFolderName = "Quillon";

    /// <summary>The preferences file inside the config folder.</summary>
    public string PreferencesFile => Path.Combine(ConfigFolder, "preferences.json");

    /// <summary>All three folders under one root (the <c>--data-dir</c> option).</summary>
    public static DesktopPaths UnderRoot(string root)
    {
        string full = Path.GetFullPath(root);
        return new DesktopPaths(Path.Combine(full, "data"), Path.Combine(full, "config"), Path.Combine(full, "Pictures"));
    }

    /// <summary>The user's own folders on this platform; <paramref name="environment"/> reads variables (tests inject it).</summary>
    public static DesktopPaths ForUser(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            return new DesktopPaths(
                Path.Combine(XdgFolder(environment, "XDG_DATA_HOME") ?? Path.Combine(home, ".local", "share"), AppFolderName),
                Path.Combine(XdgFolder(environment, "XDG_CONFIG_HOME") ?? Path.Combine(home, ".config"), AppFolderName),
                PicturesOr(Path.Combine(home, "Pictures")));
        }

        if (OperatingSystem.IsMacOS())
        {
            string support = Path.Combine(home, "Library", "Application Support", AppFolderName);
            return new DesktopPaths(support, Path.Combine(home, "Library", "Preferences", AppFolderName), PicturesOr(Path.Combine(home, "Pictures")));
        }

        return new DesktopPaths(
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName),
            PicturesOr(Path.Combine(home, "Pictures")));
    }

    // The base-directory convention only allows absolute paths; anything else is ignored rather than resolved
    // against whatever the working directory happens to be.
    private static string? XdgFolder(Func<string, string?> environment, string variable)
    {
        string? value = environment(variable);
        return !string.IsNullOrWhiteSpace(value) && Path.IsPathFullyQualified(value) ? value : null;
    }

    private static string PicturesOr(string fallback)
    {
        string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(pictures) ? fallback : pictures;
    }
}

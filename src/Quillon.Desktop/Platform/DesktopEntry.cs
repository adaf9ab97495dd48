using System.Globalization;
using System.Text;

namespace Quillon.Desktop.Platform;

/// <summary>The Linux desktop entry that puts Quillon in the application menu, and where it and its icons go.</summary>
public static class DesktopEntry
{
    /// <summary>The entry's file name (the application's id).</summary>
    public const string FileName = "quillon.desktop";
    /// <summary>The icon's name in the icon theme.</summary>
    public const string IconName = "quillon";

    /// <summary>The entry for an executable at <paramref name="executable"/>.</summary>
    public static string Text(string executable)
    {
        var sb = new StringBuilder();
        sb.Append("[Desktop Entry]\n");
        sb.Append("Type=Application\n");
        sb.Append("Version=1.0\n");
        sb.Append("Name=Quillon\n");
        sb.Append("GenericName=Alien device toy\n");
        sb.Append("Comment=Wrist-worn alien devices to tap, turn and transform\n");
        sb.Append(CultureInfo.InvariantCulture, $"Exec={Quote(executable)}\n");
        sb.Append(CultureInfo.InvariantCulture, $"Icon={IconName}\n");
        sb.Append("Terminal=false\n");
        sb.Append("Categories=Game;Simulation;\n");
        sb.Append("Keywords=alien;watch;toy;\n");
        sb.Append("StartupNotify=true\n");
        sb.Append("StartupWMClass=Quillon\n");
        return sb.ToString();
    }

    /// <summary>The user's data folder for applications and icons (XDG_DATA_HOME, or ~/.local/share).</summary>
    public static string DataHome(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string? xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathFullyQualified(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }

    /// <summary>Where the entry file goes under <paramref name="dataHome"/>.</summary>
    public static string EntryPath(string dataHome) => Path.Combine(dataHome, "applications", FileName);

    /// <summary>Where the icon of one size goes under <paramref name="dataHome"/>.</summary>
    public static string IconPath(string dataHome, int size) =>
        Path.Combine(dataHome, "icons", "hicolor", $"{size}x{size}", "apps", IconName + ".png");

    // Exec takes a quoted argument where the path has spaces or specials; inside quotes \, ", ` and $ are escaped.
    private static string Quote(string path)
    {
        if (path.All(c => char.IsLetterOrDigit(c) || "/._-+".Contains(c))) return path;
        var escaped = new StringBuilder();
        foreach (char c in path)
        {
            if (c is '"' or '`' or '$' or '\\') escaped.Append('\\');
            escaped.Append(c);
        }
        // The desktop-entry format reads backslashes in values once more.
        return "\"" + escaped.ToString().Replace("\\", "\\\\", StringComparison.Ordinal) + "\"";
    }
}

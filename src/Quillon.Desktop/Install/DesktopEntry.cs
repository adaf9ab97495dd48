using System.Text;
using Quillon.Desktop.Host;
using Quillon.Game.Flow.Logo;

namespace Quillon.Desktop.Install;

/// <summary>
/// The Linux application-menu entry: a <c>.desktop</c> file in the user's applications folder and the icon in the
/// user's icon theme, so the game shows in the menu with its picture. Installed and removed by the program itself.
/// </summary>
public sealed class DesktopEntry
{
    /// <summary>The entry's file name, also its desktop id.</summary>
    public const string FileName = "quillon.desktop";
    /// <summary>The icon's theme name.</summary>
    public const string IconName = "quillon";

    private readonly string _dataHome;

    /// <summary>An entry under <paramref name="dataHome"/> (the user's data folder: <c>$XDG_DATA_HOME</c> or <c>~/.local/share</c>).</summary>
    public DesktopEntry(string dataHome) => _dataHome = dataHome;

    /// <summary>The user's data folder as the base-directory convention gives it (only an absolute <c>XDG_DATA_HOME</c> counts).</summary>
    public static string UserDataHome(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string? value = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(value) && Path.IsPathFullyQualified(value)) return value;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }

    /// <summary>Where the entry file goes.</summary>
    public string EntryPath => Path.Combine(_dataHome, "applications", FileName);

    /// <summary>
    /// The link the entry starts the program through when its own path holds characters that launchers treat
    /// differently (GLib will not start an Exec line holding a %, however it is escaped).
    /// </summary>
    public string LinkPath => Path.Combine(_dataHome, Platform.DesktopPaths.AppFolderName, "bin", "quillon");

    /// <summary>True when <paramref name="executable"/> must be started through <see cref="LinkPath"/>.</summary>
    public static bool NeedsLink(string executable) =>
        executable.Any(c => c is '%' or '"' or '`' or '$' or '\\' || char.IsControl(c));

    /// <summary>Where the icon goes at one size.</summary>
    public string IconPath(int size) => Path.Combine(_dataHome, "icons", "hicolor", $"{size}x{size}", "apps", IconName + ".png");

    /// <summary>The entry's text for the program at <paramref name="executable"/>.</summary>
    public static string Text(string executable) => new StringBuilder()
        .Append("[Desktop Entry]\n")
        .Append("Type=Application\n")
        .Append("Version=1.4\n")
        .Append("Name=Quillon\n")
        .Append("GenericName=Alien Device Toy\n")
        .Append("Comment=Play with 3D alien-DNA wrist devices\n")
        .Append("Exec=").Append(ExecField(executable)).Append('\n')
        .Append("TryExec=").Append(EscapeString(executable)).Append('\n')
        .Append("Icon=").Append(IconName).Append('\n')
        .Append("Terminal=false\n")
        .Append("Categories=Game;Simulation;\n")
        .Append("Keywords=toy;alien;device;3D;\n")
        .Append("StartupWMClass=Quillon\n")
        .Append("X-Quillon-Version=").Append(AppVersion.Current).Append('\n')
        .ToString();

    /// <summary>Writes the entry and the icons; returns the files written.</summary>
    public IReadOnlyList<string> Install(string executable)
    {
        var written = new List<string>();
        foreach (int size in AppIconArt.StandardSizes)
        {
            string path = IconPath(size);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!IconPictures.Write(size, path)) throw new IOException($"could not write {path}");
            written.Add(path);
        }
        string started = executable;
        if (NeedsLink(executable))
        {
            MakeLink(executable);
            started = LinkPath;
            written.Add(LinkPath);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(EntryPath)!);
        File.WriteAllText(EntryPath, Text(started));
        written.Add(EntryPath);
        return written;
    }

    /// <summary>Removes the entry and the icons it installed; returns the files removed.</summary>
    public IReadOnlyList<string> Uninstall()
    {
        var removed = new List<string>();
        foreach (var path in AppIconArt.StandardSizes.Select(IconPath).Append(EntryPath))
        {
            if (!File.Exists(path)) continue;
            File.Delete(path);
            removed.Add(path);
        }
        // The link is ours only while it is a link; a file someone put there stays.
        if (new FileInfo(LinkPath).LinkTarget != null)
        {
            File.Delete(LinkPath);
            removed.Add(LinkPath);
        }
        return removed;
    }

    private void MakeLink(string executable)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LinkPath)!);
        var existing = new FileInfo(LinkPath);
        if (existing.LinkTarget != null || existing.Exists) File.Delete(LinkPath);
        File.CreateSymbolicLink(LinkPath, executable);
    }

    // The program's path is quoted as one argument, so spaces or shell characters in it can never split it or run
    // anything else; inside quotes the desktop-entry rules escape ", `, $ and \ with a backslash, and field codes
    // start with %, which is doubled.
    private static string ExecField(string executable)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in executable)
        {
            if (c is '"' or '`' or '$' or '\\') quoted.Append('\\');
            if (c == '%') quoted.Append('%');
            quoted.Append(c);
        }
        quoted.Append('"');
        return EscapeString(quoted.ToString());
    }

    // A string value: backslashes and line breaks are escaped, so a path can never add a line of its own.
    private static string EscapeString(string value) => value
        .Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t");
}

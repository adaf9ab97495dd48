using Quillon.Desktop.Install;

namespace Quillon.Desktop.Commands;

/// <summary>The verbs that put the program on a desktop: its icons, and the application-menu entry and its undo.</summary>
public static class InstallCommands
{
    public const string IconsUsage = "quillon icons --out DIR";
    public const string InstallUsage = "quillon install-desktop-entry";
    public const string UninstallUsage = "quillon uninstall-desktop-entry";

    /// <summary><c>quillon icons</c>: writes the icon at every standard size as quillon-SIZE.png.</summary>
    public static int Icons(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string? outDir = reader.Value("--out");
        reader.Finish();
        if (outDir == null) throw new UsageException("--out DIR is required");
        OutputFolder.Make(outDir);
        try
        {
            foreach (var file in IconPictures.WriteAll(outDir)) terminal.Out.WriteLine(file);
            return CommandLine.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.Error.WriteLine($"quillon icons: {e.Message}");
            return CommandLine.Failed;
        }
    }

    /// <summary><c>quillon install-desktop-entry</c>: the menu entry and icons for this executable, for the current user.</summary>
    public static int InstallEntry(string[] args, Terminal terminal) =>
        Install(args, terminal, Environment.ProcessPath, DesktopEntry.UserDataHome());

    /// <summary>The install for a given executable and data folder (tests give their own).</summary>
    public static int Install(string[] args, Terminal terminal, string? executable, string dataHome)
    {
        new ArgReader(args).Finish();
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            terminal.Error.WriteLine("quillon install-desktop-entry: desktop entries are for Linux desktops; on this system start the program directly");
            return CommandLine.Failed;
        }
        // Run through the dotnet host, the process is dotnet itself: an entry for it would not start the game.
        if (string.IsNullOrEmpty(executable) || Path.GetFileNameWithoutExtension(executable) == "dotnet")
        {
            terminal.Error.WriteLine("quillon install-desktop-entry: run it from the quillon executable (a release, or the built program), not through dotnet");
            return CommandLine.Failed;
        }
        try
        {
            var entry = new DesktopEntry(dataHome);
            foreach (var file in entry.Install(Path.GetFullPath(executable))) terminal.Out.WriteLine(file);
            terminal.Out.WriteLine("Quillon is in the application menu (undo: quillon uninstall-desktop-entry)");
            return CommandLine.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.Error.WriteLine($"quillon install-desktop-entry: {e.Message}");
            return CommandLine.Failed;
        }
    }

    /// <summary><c>quillon uninstall-desktop-entry</c>: removes what the install wrote.</summary>
    public static int UninstallEntry(string[] args, Terminal terminal) => Uninstall(args, terminal, DesktopEntry.UserDataHome());

    /// <summary>The undo for a given data folder (tests give their own).</summary>
    public static int Uninstall(string[] args, Terminal terminal, string dataHome)
    {
        new ArgReader(args).Finish();
        try
        {
            var removed = new DesktopEntry(dataHome).Uninstall();
            foreach (var file in removed) terminal.Out.WriteLine(file);
            if (removed.Count == 0) terminal.Out.WriteLine("no desktop entry was installed");
            return CommandLine.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.Error.WriteLine($"quillon uninstall-desktop-entry: {e.Message}");
            return CommandLine.Failed;
        }
    }
}

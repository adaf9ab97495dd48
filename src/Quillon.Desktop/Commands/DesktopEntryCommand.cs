using Quillon.Desktop.Platform;
using Quillon.Game.Scenes.Flow;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon install-desktop-entry</c> and its undo: the desktop entry in the user's applications folder and
/// the icon at every size in the user's icon theme, pointing at the running executable.
/// </summary>
public static class DesktopEntryCommand
{
    public static int Install(string[] args, Terminal terminal)
    {
        new ArgReader(args).Finish();
        if (!OperatingSystem.IsLinux()) { terminal.Error.WriteLine("quillon: desktop entries are for Linux desktops"); return CommandLine.Failed; }
        string? executable = Environment.ProcessPath;
        // Run through `dotnet quillon.dll` the process is dotnet itself; the apphost beside the dll is what to start.
        if (executable == null || Path.GetFileNameWithoutExtension(executable) == "dotnet")
            executable = Path.Combine(AppContext.BaseDirectory, "quillon");
        string home = DesktopEntry.DataHome();
        foreach (int size in QuillonIcon.Sizes)
        {
            string path = DesktopEntry.IconPath(home, size);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!AppIcon.Export(size, path)) { terminal.Error.WriteLine($"quillon: could not write {path}"); return CommandLine.Failed; }
        }
        string entry = DesktopEntry.EntryPath(home);
        Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
        File.WriteAllText(entry, DesktopEntry.Text(executable));
        terminal.Out.WriteLine($"installed {entry}");
        return CommandLine.Ok;
    }

    public static int Uninstall(string[] args, Terminal terminal)
    {
        new ArgReader(args).Finish();
        string home = DesktopEntry.DataHome();
        int removed = 0;
        foreach (var path in QuillonIcon.Sizes.Select(s => DesktopEntry.IconPath(home, s)).Append(DesktopEntry.EntryPath(home)))
        {
            if (!File.Exists(path)) continue;
            File.Delete(path);
            removed++;
        }
        terminal.Out.WriteLine(removed > 0 ? $"removed {DesktopEntry.EntryPath(home)} and its icons" : "nothing to remove");
        return CommandLine.Ok;
    }
}

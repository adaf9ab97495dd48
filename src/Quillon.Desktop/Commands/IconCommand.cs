/*
 * Exports the application icon to the folder given by --export, one PNG for each size in
 * QuillonIcon.Sizes, and prints each path as it is written.
 */
using Quillon.Desktop.Platform;
using Quillon.Game.Scenes.Flow;

namespace Quillon.Desktop.Commands;

/// <summary><c>quillon icon --export DIR</c>: the application icon as <c>quillon-SIZE.png</c> at every size.</summary>
public static class IconCommand
{
    public static int Run(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string? dir = reader.Value("--export");
        reader.Finish();
        if (dir == null) throw new UsageException("--export DIR is required");
        Directory.CreateDirectory(dir);
        foreach (int size in QuillonIcon.Sizes)
        {
            string path = Path.Combine(dir, $"quillon-{size}.png");
            // The first size that fails ends the run with Failed; the smaller set already written
            // stays in the folder.
            if (!AppIcon.Export(size, path)) { terminal.Error.WriteLine($"quillon icon: could not write {path}"); return CommandLine.Failed; }
            terminal.Out.WriteLine(path);
        }
        return CommandLine.Ok;
    }
}

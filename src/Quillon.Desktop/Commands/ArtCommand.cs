/*
 * Chooses the aliens, then works in two passes: the flat forms of all of them are encoded and
 * saved first, and only then is an offscreen window opened and each mesh form drawn from a small
 * world of its own. Both passes take their paths from one naming helper and print each file once
 * it is written. A missing display or a failed picture gives the failed exit code but leaves the
 * files already written in place.
 */
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon art</c>: every form of every alien (or of the one named) as pictures,
/// <c>DIR/&lt;index&gt;-&lt;name&gt;-&lt;form&gt;.png</c>. The flat forms are written straight from their pixels; the
/// figure and hologram are renders of the meshes (front, three-quarter and profile), so they need a display.
/// </summary>
public static class ArtCommand
{
    public const string Usage = "quillon art --out DIR [--alien NAME] [--data-dir DIR]";
    private static readonly WindowSize ShotSize = new(960, 420);

    public static int Run(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string outDir = reader.Value("--out") ?? throw new UsageException("--out DIR is required");
        string? only = reader.Value("--alien");
        reader.Value("--data-dir");   // read by the command line: where the cache of made art is
        reader.Finish();

        // With --alien 3 the alien at index 3 matches by number; a name matches in any letter
        // case. The number is compared as text, so 03 matches no index.
        var aliens = Enumerable.Range(0, AlienArt.Count)
            .Where(i => only == null || string.Equals(AlienArt.Names[i], only, StringComparison.OrdinalIgnoreCase) || i.ToString() == only).ToList();
        // Checked before the folder is made, so a mistyped name leaves nothing on disk.
        if (aliens.Count == 0) throw new UsageException($"no alien \"{only}\" (aliens: {string.Join(", ", AlienArt.Names)})");
        OutputFolder.Make(outDir);

        foreach (int i in aliens)
        {
            Write(terminal, outDir, i, "silhouette", AlienArt.Silhouette(i).Texture!);
            Write(terminal, outDir, i, "portrait", AlienArt.Portrait(i).Texture!);
            Write(terminal, outDir, i, "icon", AlienArt.Icon(i, 1f, 64).Texture!);
        }

        if (!OffscreenWindow.TryOpen(out var why))
        {
            terminal.Error.WriteLine($"quillon art: the figure and hologram pictures need a display or a virtual screen ({why})");
            return CommandLine.Failed;
        }
        // A failed picture is counted and the loop goes on, so the others are still attempted.
        int failures = 0;
        foreach (int i in aliens)
            foreach (bool hologram in new[] { false, true })
            {
                string file = FileFor(outDir, i, hologram ? "hologram" : "figure");
                bool ok = OffscreenWindow.Invoke(() => Render(i, hologram, file));
                if (ok) terminal.Out.WriteLine(file);
                else { terminal.Error.WriteLine($"quillon art: could not write {file}"); failures++; }
            }
        return failures == 0 ? CommandLine.Ok : CommandLine.Failed;
    }

    private static bool Render(int index, bool hologram, string file)
    {
        // Each picture gets a new world, so no scene state carries over from the one before. The
        // showcase is registered here and loaded as index 0, then stepped once by 1/60 s before it
        // is drawn.
        var world = new World();
        world.Platform.Screen.Width = ShotSize.Width;
        world.Platform.Screen.Height = ShotSize.Height;
        world.Scenes.Register("Art", scene => FigureShowcase.Build(scene, index, hologram));
        world.Scenes.LoadNow(0);
        world.Step(1f / 60f);
        using var drawer = FrameDrawers.Game();
        Rl.Raylib.BeginDrawing();
        drawer.Draw(world, ShotSize.Width, ShotSize.Height);
        Rl.Raylib.EndDrawing();
        return drawer.WritePng(file);
    }

    private static void Write(Terminal terminal, string outDir, int index, string form, Texture2D texture)
    {
        string file = FileFor(outDir, index, form);
        File.WriteAllBytes(file, PngFile.Encode(texture));
        terminal.Out.WriteLine(file);
    }

    private static string FileFor(string outDir, int index, string form) =>
        Path.Combine(outDir, $"{index}-{AlienArt.Names[index].ToLowerInvariant()}-{form}.png");
}

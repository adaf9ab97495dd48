using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Scripting;
using Quillon.Engine;
using Quillon.Game.Scenes;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon tour</c>: plays each scene through its key moments in a hidden window and saves a picture of each,
/// so every state of every scene can be looked at in a minute.
/// </summary>
public static class TourCommand
{
    /// <summary>Tours every scene (or the one --scene names) into the --out folder; returns the exit code.</summary>
    public static int Run(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string outDir = reader.Value("--out") ?? throw new UsageException("--out DIR is required");
        string? only = reader.Value("--scene");
        var size = reader.Size("--size") ?? new WindowSize(540, 960);
        reader.Finish();

        var scenes = SceneList(only);
        if (scenes.Count == 0)
            throw new UsageException($"no scene \"{only}\" (scenes: {ScenesCommand.Describe(SceneCatalog.RegisterAll(new World()))})");
        OutputFolder.Make(outDir);
        if (!OffscreenWindow.TryOpen(out var why))
        {
            terminal.Error.WriteLine($"quillon tour: {why}");
            return CommandLine.Failed;
        }

        int errors = 0;
        foreach (var (index, name) in scenes)
            errors += OffscreenWindow.Invoke(() => TourScene(index, name, outDir, size, terminal));
        return errors == 0 ? CommandLine.Ok : CommandLine.Failed;
    }

    private static List<(int Index, string Name)> SceneList(string? only)
    {
        var world = SceneCatalog.RegisterAll(new World());
        return world.Scenes.Names.Select((n, i) => (i, n))
            .Where(s => only == null || s.n == only || s.i.ToString() == only).ToList();
    }

    /// <summary>One scene's moments, each followed by a drawn frame saved as a PNG; returns the errors seen.</summary>
    private static int TourScene(int index, string name, string outDir, WindowSize size, Terminal terminal)
    {
        var options = new SimOptions { Scene = index.ToString(), Width = size.Width, Height = size.Height };
        using var session = new SimSession(options, TextWriter.Null);
        using var drawer = FrameDrawers.Game();
        // Only the pictures are drawn, and drawing is what moves particles: the frames in between move them here, so
        // smoke and sparks have their age at each picture (its own drawing adds one frame more).
        var particles = new ParticleClock();
        session.EveryFrame = world => particles.Advance(world.Scene, world.Time.DeltaTime);
        session.Begin();
        session.Step();
        foreach (var moment in SceneMoments.For(name))
        {
            var (commands, parseErrors) = ScriptParser.Parse(moment.Script);
            foreach (var e in parseErrors) terminal.Error.WriteLine($"quillon tour: {name}/{moment.Name}: {e.Message}");
            foreach (var c in commands)
            {
                try { session.Execute(c); }
                catch (ScriptError e) { terminal.Error.WriteLine($"quillon tour: {name}/{moment.Name}: {e.Message}"); }
            }
            // Only the pictures are drawn: the moments in between run headless at full speed.
            Draw(drawer, session.World, size);
            string file = Path.Combine(outDir, $"{index}-{SafeName(name)}-{moment.Name}.png");
            if (drawer.WritePng(file)) terminal.Out.WriteLine(file);
            else terminal.Error.WriteLine($"quillon tour: could not write {file}");
        }
        return session.Trace.Errors;
    }

    private static void Draw(IFrameDrawer drawer, World world, WindowSize size)
    {
        Rl.Raylib.BeginDrawing();
        drawer.Draw(world, size.Width, size.Height);
        Rl.Raylib.EndDrawing();
    }

    private static string SafeName(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '_'));
}

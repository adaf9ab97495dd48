/*
 * Feeds seeded random input to the game and turns the errors and stuck states it finds into a
 * report and an exit code. Run reads the options and takes one of two paths: by default Soak
 * drives each chosen scene in a simulated session of its own, timed by the world's clock, while
 * --window hands the whole run to a WindowMonkey. Each simulated session writes its trace to an
 * ErrorSink, which keeps the error lines for the report.
 */
using Quillon.Desktop.Scripting;
using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Desktop.Commands;

/// <summary>quillon monkey: random input against every scene, then a check that no device is left locked.</summary>
public static class MonkeyCommand
{
    /// <summary>The verb's usage line.</summary>
    public const string Usage = "quillon monkey [--scene NAME] [--seconds S] [--seed N] [--window [--switch-every S] [--size WxH]]";

    /// <summary>Runs the verb; mistakes in the options are <see cref="UsageException"/>s.</summary>
    public static int Run(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string? only = reader.Value("--scene");
        double seconds = reader.Number("--seconds", min: 0) ?? 600;
        // The mask binds tighter than ??, so it limits only the fallback: a seed taken from the
        // clock lies in 0 to 65535, while a given one is used as it is.
        int seed = reader.Int("--seed", int.MinValue, int.MaxValue) ?? Environment.TickCount & 0xFFFF;
        bool window = reader.Flag("--window");
        double switchEvery = reader.Number("--switch-every", min: 0.5) ?? 4;
        var size = reader.Size("--size") ?? new WindowSize(540, 960);
        reader.Finish();
        if (window)
        {
            if (only != null) throw new UsageException("--window visits every scene; --scene goes without it");
            return RunWindow(seconds, switchEvery, seed, size, terminal);
        }

        var names = SceneNames();
        // Returned directly instead of thrown, so the dispatcher does not add the verb's usage
        // line.
        if (only != null && !names.Contains(only)) { terminal.Error.WriteLine($"quillon monkey: no scene '{only}' (see: quillon scenes)"); return CommandLine.BadUsage; }
        int errors = 0, stuck = 0, scenes = 0;
        foreach (var name in only != null ? new List<string> { only } : names)
        {
            var r = Soak(name, seconds, seed);
            // Errors add up over the scenes, but a stuck scene counts once.
            scenes++; errors += r.Errors; stuck += r.Stuck ? 1 : 0;
            terminal.Out.WriteLine($"{name}: errors={r.Errors} stuck={(r.Stuck ? 1 : 0)} ended-in={r.EndScene}{(r.Note.Length > 0 ? " " + r.Note : "")}");
            if (r.Errors > 0 || r.Stuck)
            {
                terminal.Out.WriteLine($"  replay: quillon sim --scene {name} --seed {seed} --script FILE, with the last inputs:");
                foreach (var l in r.LastInputs) terminal.Out.WriteLine("    " + l);
                foreach (var e in r.ErrorLines.Take(5)) terminal.Out.WriteLine("  error: " + e);
            }
        }
        // The seconds shown are those given to each scene, not the total: three scenes at 600 soak
        // for 1800 simulated seconds, besides the quiet time.
        terminal.Out.WriteLine($"monkey: scenes={scenes} seconds={seconds:0.###} errors={errors} stuck={stuck}");
        return errors == 0 && stuck == 0 ? 0 : 1;
    }

    private static int RunWindow(double seconds, double switchEvery, int seed, WindowSize size, Terminal terminal)
    {
        if (!Host.DisplayCheck.Available())
        {
            terminal.Error.WriteLine("quillon monkey --window: needs a display or a virtual screen (run under xvfb-run -a)");
            return CommandLine.Failed;
        }
        var monkey = new WindowMonkey(seconds, switchEvery, seed, size);
        // Null means that no run took place, which is told apart from a run that found errors.
        var r = monkey.Run();
        if (r == null)
        {
            terminal.Error.WriteLine(monkey.WindowFailure ?? "quillon monkey --window: the window could not be opened");
            return CommandLine.Failed;
        }
        foreach (var e in r.ErrorLines.Take(5)) terminal.Out.WriteLine("  error: " + e);
        if (r.Stuck) terminal.Out.WriteLine("  stuck: " + r.Note);
        if (r.MemoryGrew) terminal.Out.WriteLine($"  memory grew {r.RssLastMb / r.RssFirstMb - 1:P0} after the first round of scenes");
        // Invariant formatting keeps the decimal point the same under every system language.
        terminal.Out.WriteLine(System.FormattableString.Invariant(
            $"monkey: window seconds={seconds:0.###} seed={seed} switches={r.Switches} direct-loads={r.DirectLoads} errors={r.Errors} stuck={(r.Stuck ? 1 : 0)} worst-frame-ms={r.WorstFrameMs:0.0} worst-frame-at={r.WorstFrameAt} p99-frame-ms={r.P99FrameMs:0.0} rss-first-mb={r.RssFirstMb:0} rss-last-mb={r.RssLastMb:0} gpu-first={r.GpuFirst} gpu-last={r.GpuLast}"));
        // Memory growth alone fails the run, even with no errors and nothing stuck.
        return r.Errors == 0 && !r.Stuck && !r.MemoryGrew ? CommandLine.Ok : CommandLine.Failed;
    }

    private static List<string> SceneNames()
    {
        // A throwaway world, filled only to read the scene names from its registry.
        var w = new World();
        SceneCatalog.RegisterAll(w);
        return w.Scenes.Names.ToList();
    }

    /// <summary>One soaked scene: errors traced, whether it ended stuck and why, the scene it ended in, its last inputs and error lines.</summary>
    public sealed record Result(int Errors, bool Stuck, string EndScene, string Note, IReadOnlyList<string> LastInputs, IReadOnlyList<string> ErrorLines);

    /// <summary>One scene: random input for <paramref name="seconds"/>, 30 s of quiet, then the lock check.</summary>
    public static Result Soak(string scene, double seconds, int seed)
    {
        var errorLines = new List<string>();
        var sink = new ErrorSink(errorLines);
        using var session = new SimSession(new SimOptions { Scene = scene, Seed = seed }, sink);
        session.Begin();
        var monkey = new MonkeyInput(new Random(seed), session);
        var last = new Queue<string>();
        session.Step();
        // Taken after the first step and measured in world time, so the length does not depend on
        // how fast the machine runs. With 0 seconds the loop is skipped and only the quiet time
        // and the check remain.
        double end = session.World.Time.TimePrecise + seconds;
        // The waits have their own generator, with a seed derived from the same number, so they do
        // not use up the monkey's draws and one seed still fixes both sequences.
        var random = new Random(seed ^ 0x5bd1);
        while (session.World.Time.TimePrecise < end)
        {
            var cmd = monkey.Next();
            last.Enqueue(cmd.ToString());
            // Keeps the latest 25 inputs: the 26th pushes out the first. An input is queued before
            // it runs, so one that ends in a ScriptError is listed too.
            if (last.Count > 25) last.Dequeue();
            try { session.Execute(cmd); } catch (ScriptError) { }
            session.RunSeconds(random.NextDouble() * 0.6);
            // A press may open another scene; the soak goes back, so its time and the lock check are this scene's.
            if (session.World.Scene.Name != scene && session.World.Scenes.Load(scene)) session.Step();
        }
        session.RunSeconds(30);
        // Runs before the error count is read below, so errors traced during the check are
        // included.
        var (isStuck, note) = StuckCheck.Run(session);
        return new Result(session.Trace.Errors, isStuck, session.World.Scene.Name, note, last.ToList(), errorLines);
    }

    /// <summary>Keeps the error lines of a trace and drops the rest.</summary>
    private sealed class ErrorSink(List<string> lines) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        public override void WriteLine(string? value)
        {
            // Matches the exact text of the event field, without a space after the colon. Text
            // sent through Write is dropped, as the base TextWriter does nothing with it.
            if (value != null && value.Contains("\"ev\":\"error\"", StringComparison.Ordinal)) lines.Add(value);
        }
    }
}

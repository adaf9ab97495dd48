using Quillon.Desktop.Scripting;

namespace Quillon.Desktop.Commands;

/// <summary>quillon sim: replays a script headless and prints the trace as JSON lines.</summary>
public static class SimCommand
{
    public const string Usage = "usage: quillon sim [--scene NAME] [--script FILE|-] [--dt SECONDS] [--seed N] [--data-dir DIR]";

    public static int Run(string[] args) => Run(args, Console.Out, Console.In, Console.Error);

    public static int Run(string[] args, TextWriter stdout, TextReader stdin, TextWriter stderr)
    {
        SimOptions options;
        string script = "";
        try
        {
            var a = new ArgReader(args, "scene", "script", "dt", "seed", "data-dir");
            double dt = a.Double("dt", 1.0 / 60, min: 1e-4);
            if (dt > 1) throw new UsageException("--dt must be at most 1 second");
            options = new SimOptions { Scene = a.String("scene"), Dt = (float)dt, Seed = a.Int("seed", 1), DataDir = a.String("data-dir") };
            var file = a.String("script");
            if (file == "-") script = stdin.ReadToEnd();
            else if (file != null)
            {
                if (!File.Exists(file)) throw new UsageException($"no script file '{file}'");
                script = File.ReadAllText(file);
            }
        }
        catch (UsageException e) { stderr.WriteLine($"quillon sim: {e.Message}"); stderr.WriteLine(Usage); return 2; }

        using var session = new SimSession(options, stdout);
        if (!session.Begin())
        {
            stderr.WriteLine($"quillon sim: no scene '{options.Scene}' (see: quillon scenes)");
            return 2;
        }
        return Play(session, script);
    }

    /// <summary>Runs a parsed script in a session, reporting script errors in the trace; returns the exit code.</summary>
    public static int Play(SimSession session, string script)
    {
        var (commands, errors) = ScriptParser.Parse(script);
        foreach (var e in errors) session.Trace.Error(e.Message);
        session.Step();
        foreach (var c in commands)
        {
            try { session.Execute(c); }
            catch (ScriptError e) { session.Trace.Error(e.Message); }
        }
        return session.End();
    }
}

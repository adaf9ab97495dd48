using Quillon.Desktop.Scripting;
using Quillon.Engine.Files;

namespace Quillon.Desktop.Commands;

/// <summary>quillon sim: replays a script headless and prints the trace as JSON lines.</summary>
public static class SimCommand
{
    /// <summary>The verb's usage line.</summary>
    public const string Usage = "quillon sim [--scene NAME] [--script FILE|-] [--dt SECONDS] [--seed N] [--data-dir DIR]";

    /// <summary>Runs the verb; a script named "-" is read from <paramref name="stdin"/>. Mistakes are <see cref="UsageException"/>s.</summary>
    public static int Run(string[] args, Terminal terminal, TextReader stdin)
    {
        var reader = new ArgReader(args);
        var options = new SimOptions
        {
            Scene = reader.Value("--scene"),
            Dt = (float)(reader.Number("--dt", 1e-4, 1) ?? 1.0 / 60),
            Seed = reader.Int("--seed", int.MinValue, int.MaxValue) ?? 1,
            DataDir = reader.Value("--data-dir"),
        };
        string? file = reader.Value("--script");
        reader.Finish();
        string script = ReadScript(file, stdin);
        if (options.DataDir != null) OutputFolder.Make(options.DataDir);

        using var session = new SimSession(options, terminal.Out);
        if (!session.Begin())
        {
            terminal.Error.WriteLine($"quillon sim: no scene '{options.Scene}' (see: quillon scenes)");
            return CommandLine.BadUsage;
        }
        return Play(session, script);
    }

    /// <summary>The longest script read: a day of commands is far less, and a device or a pipe can give without end.</summary>
    public const int MaxScriptBytes = 1 << 20;

    private static string ReadScript(string? file, TextReader stdin)
    {
        try
        {
            if (file == "-") return RegularFile.ReadText(stdin, MaxScriptBytes, "the script on standard input");
            if (file == null) return "";
            if (!File.Exists(file)) throw new UsageException($"no script file '{file}'");
            return RegularFile.ReadText(file, MaxScriptBytes);
        }
        catch (Exception e) when (e is NotRegularFileException or FileTooLargeException)
        {
            throw new UsageException($"script refused: {e.Message}");
        }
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

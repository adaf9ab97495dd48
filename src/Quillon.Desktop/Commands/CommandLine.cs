using Quillon.Desktop.Platform;
using Quillon.Game.Cache;

namespace Quillon.Desktop.Commands;

/// <summary>
/// The quillon command line: picks the verb named first (none, or an option first, means "play") and runs it.
/// A usage mistake prints a short message and the verb's usage on the error stream and exits with code 2; a place
/// the verb cannot write (or read) is one line and exit code 1. A verb never ends with a stack trace for either.
/// </summary>
public sealed class CommandLine
{
    /// <summary>Exit codes: success, a run that failed, a usage mistake.</summary>
    public const int Ok = 0, Failed = 1, BadUsage = 2;

    private readonly List<Verb> _verbs;
    private readonly string _defaultVerb;

    /// <summary>A command line over <paramref name="verbs"/>; <paramref name="defaultVerb"/> runs when none is named.</summary>
    public CommandLine(IEnumerable<Verb> verbs, string defaultVerb = "play")
    {
        _verbs = verbs.ToList();
        _defaultVerb = defaultVerb;
    }

    /// <summary>The program's own verbs.</summary>
    public static CommandLine Default() => new(VerbTable.All);

    /// <summary>Runs the verb the arguments name (or prints help) and returns the exit code.</summary>
    public int Run(string[] args, Terminal terminal)
    {
        if (args.Length > 0 && args[0] is "help" or "--help" or "-h")
        {
            PrintUsage(terminal.Out);
            return Ok;
        }
        if (args.Length > 0 && args[0] is "--version" or "version")
        {
            terminal.Out.WriteLine($"quillon {Host.AppVersion.Current}");
            return Ok;
        }

        bool named = args.Length > 0 && !args[0].StartsWith('-');
        string name = named ? args[0] : _defaultVerb;
        var verb = _verbs.Find(v => v.Name == name);
        if (verb == null)
        {
            // A short answer on a typo: the verbs by name, the full usage on --help.
            terminal.Error.WriteLine($"quillon: unknown verb \"{name}\"");
            terminal.Error.WriteLine($"usage: quillon VERB ... (verbs: {string.Join(", ", _verbs.Select(v => v.Name))}; quillon --help for more)");
            return BadUsage;
        }

        var rest = named ? args[1..] : args;
        if (rest.Any(a => a is "--help" or "-h"))
        {
            terminal.Out.WriteLine($"usage: {verb.Usage}");
            return Ok;
        }

        // Every verb reads and keeps its made art and sounds in the run's cache folder.
        DiskCache.Use(CacheFolder.For(CacheFolder.DataDirIn(rest)));
        try
        {
            return verb.Run(rest, terminal);
        }
        catch (UsageException e)
        {
            terminal.Error.WriteLine($"quillon {verb.Name}: {e.Message}");
            terminal.Error.WriteLine($"usage: {verb.Usage}");
            return BadUsage;
        }
        catch (Exception e) when (e is CannotWriteException or IOException or UnauthorizedAccessException)
        {
            // The file system said no somewhere the verb did not expect: its reason names the path.
            terminal.Error.WriteLine($"quillon {verb.Name}: {e.Message}");
            return Failed;
        }
    }

    private void PrintUsage(TextWriter to)
    {
        to.WriteLine($"quillon {Host.AppVersion.Current}");
        to.WriteLine("usage:");
        foreach (var v in _verbs) to.WriteLine($"  {v.Usage}\n      {v.Summary}");
    }
}

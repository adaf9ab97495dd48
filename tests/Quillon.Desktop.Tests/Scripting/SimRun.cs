/*
 * Drives the sim verb through the real CommandLine with in-memory streams, so that tests need no
 * process or script file.
 */
using System.Text.Json.Nodes;
using Quillon.Desktop.Commands;

namespace Quillon.Desktop.Tests.Scripting;

/// <summary>One `quillon sim` run in-process: its exit code, its trace lines parsed, and its error stream.</summary>
internal sealed record SimRun(int Code, List<JsonObject> Lines, string Error)
{
    public static SimRun Of(string script, params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var sim = new Verb("sim", SimCommand.Usage, "", (a, terminal) => SimCommand.Run(a, terminal, new StringReader(script)));
        // The "-" makes the command read its script from the StringReader above. Standard output
        // must hold nothing but one JSON object per line, or the parsing below throws.
        int code = new CommandLine([sim]).Run(["sim", .. args, "--script", "-"], new Terminal(stdout, stderr));
        var lines = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        return new SimRun(code, lines, stderr.ToString());
    }

    public IEnumerable<JsonObject> Events(string ev) => Lines.Where(l => (string?)l["ev"] == ev);

    /// <summary>
    /// Lines are written out again from the parsed objects, so property order counts in a
    /// comparison but spacing does not.
    /// </summary>
    public string Raw => string.Join("\n", Lines.Select(l => l.ToJsonString()));
}

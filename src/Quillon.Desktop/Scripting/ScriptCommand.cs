namespace Quillon.Desktop.Scripting;

/// <summary>One line of a sim script: its verb and arguments, with the line number for error reports.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    public string Arg(int i, string fallback = "") => i < Args.Count ? Args[i] : fallback;
    public override string ToString() => Args.Count == 0 ? Verb : Verb + " " + string.Join(' ', Args);
}

namespace Quillon.Desktop.Scripting;

/// <summary>One line of a sim script: its verb and arguments, with the line number for error reports.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    /// <summary>The argument at <paramref name="i"/>, or <paramref name="fallback"/> when the line has fewer.</summary>
    public string Arg(int i, string fallback = "") => i < Args.Count ? Args[i] : fallback;
    /// <summary>The command as a script line.</summary>
    public override string ToString() => Args.Count == 0 ? Verb : Verb + " " + string.Join(' ', Args);
}

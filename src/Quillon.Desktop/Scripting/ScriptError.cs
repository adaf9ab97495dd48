namespace Quillon.Desktop.Scripting;

/// <summary>A script line that cannot be carried out.</summary>
public sealed class ScriptError(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}

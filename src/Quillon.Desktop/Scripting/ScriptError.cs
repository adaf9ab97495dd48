namespace Quillon.Desktop.Scripting;

/// <summary>A script line that cannot be carried out.</summary>
public sealed class ScriptError(int line, string message) : Exception($"line {line}: {message}")
{
    /// <summary>The script line number (1-based; 0 for generated commands).</summary>
    public int Line { get; } = line;
}

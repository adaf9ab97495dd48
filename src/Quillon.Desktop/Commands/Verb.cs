namespace Quillon.Desktop.Commands;

/// <summary>One command-line verb: its name, its usage line, a one-line summary and what it runs.</summary>
public sealed record Verb(string Name, string Usage, string Summary, Func<string[], Terminal, int> Run);

namespace Quillon.Desktop.Commands;

/// <summary>A mistake on the command line: the dispatcher prints it with the verb's usage and exits with code 2.</summary>
public sealed class UsageException(string message) : Exception(message);

namespace Quillon.Desktop.Commands;

/// <summary>A verb cannot write where it was told to: the dispatcher prints it on one line and exits with code 1.</summary>
public sealed class CannotWriteException(string message) : Exception(message);

namespace Quillon.Engine.Files;

/// <summary>A path names a pipe, device or socket where a file was expected.</summary>
public sealed class NotRegularFileException(string path) : IOException($"{path} is not a regular file");

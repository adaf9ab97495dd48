namespace Quillon.Desktop.Commands;

/// <summary>The folder a verb writes into, made when missing; one that cannot be made is a <see cref="CannotWriteException"/>.</summary>
public static class OutputFolder
{
    /// <summary>Makes <paramref name="path"/> (and its parents) and returns its full path.</summary>
    public static string Make(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CannotWriteException($"cannot make folder \"{path}\" ({e.Message})");
        }
    }
}
